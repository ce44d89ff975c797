namespace Korvel.Engine;

/// <summary>The sizes in which a host can draw its loading spinner.</summary>
public enum SpinnerStyle
{
    Small,
    Large,
}

/// <summary>The sign of life that the host draws while the app loads.</summary>
public static class LoadingSpinner
{
    public static bool IsSpinning { get; private set; }

    /// <summary>How large the host draws it; a style that is set holds for every later start.</summary>
    public static SpinnerStyle Style { get; set; } = SpinnerStyle.Small;

    public static void Start() => IsSpinning = true;

    public static void Stop() => IsSpinning = false;
}

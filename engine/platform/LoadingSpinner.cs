namespace Korvel.Engine;

/// <summary>The small sign of life that the host draws while the app loads.</summary>
public static class LoadingSpinner
{
    public static bool IsSpinning { get; private set; }

    public static void Start() => IsSpinning = true;

    public static void Stop() => IsSpinning = false;
}

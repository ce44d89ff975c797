namespace Korvel.Engine;

/// <summary>
/// The picture that a host may show while the app itself starts. A host that shows one clears
/// <see cref="IsFinished"/> until it is gone; the desktop host shows none.
/// </summary>
public static class SplashScreen
{
    public static bool IsFinished { get; set; } = true;
}

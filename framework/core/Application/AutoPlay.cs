namespace Korvel.Framework;

/// <summary>The switch for automated play runs, which is off in this build.</summary>
public static class AutoPlay
{
    public const string k_AutoPlayParamName = "-AutoPlay";
    public const int k_ModePlay = 1;
    public const int k_ModeLoad = 2;
    public const int k_ModePerformance = 3;

    private const int k_NoMode = -1;

    public static bool enabled => mode != k_NoMode;
    public static int mode => k_NoMode;
}

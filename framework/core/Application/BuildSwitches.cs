namespace Korvel.Framework;

/// <summary>The compiler symbols that bring in the developer tools; a release build defines none of them.</summary>
internal static class BuildSwitches
{
    // Those of conditional calls, which count where the caller is compiled.
    public const string Editor = "KORVEL_EDITOR";
    public const string Debug = "KORVEL_DEBUG";
    public const string DbgDraw = "KORVEL_DBGDRAW";

#if KORVEL_DEBUG || KORVEL_EDITOR
    public const bool IsDebugBuild = true;
#else
    public const bool IsDebugBuild = false;
#endif

#if KORVEL_CHEATS
    public const bool IsCheatBuild = true;
#else
    public const bool IsCheatBuild = false;
#endif
}

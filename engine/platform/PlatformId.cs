namespace Korvel.Engine;

/// <summary>The kinds of system that an app can find itself on; the numbers are stored in content and must not change.</summary>
public enum PlatformId
{
    MacEditor = 0,
    Mac = 1,
    Windows = 2,
    WindowsEditor = 7,
    IOS = 8,
    Android = 11,
    Linux = 13,
    LinuxEditor = 16,
    WebGL = 17,
    PS4 = 25,
    XboxOne = 27,
    TvOS = 31,
    Switch = 32,
}

namespace Korvel.Engine;

/// <summary>Facts about the machine, as the host finds them.</summary>
public interface ISystemInfo
{
    PlatformId Platform { get; }

    SystemLanguage Language { get; }

    /// <summary>Language and country, as in "de_AT".</summary>
    string Locale { get; }

    int MemoryMegabytes { get; }

    /// <summary>The bytes that the app holds, its managed heap included.</summary>
    long MemoryInUse { get; }

    string Model { get; }

    string OperatingSystem { get; }
}

/// <summary>The machine that the app runs on.</summary>
public static class Device
{
    public static PlatformId Platform => App.Host.System.Platform;

    public static SystemLanguage Language => App.Host.System.Language;

    public static string Locale => App.Host.System.Locale;

    public static int MemoryMegabytes => App.Host.System.MemoryMegabytes;

    public static long MemoryInUse => App.Host.System.MemoryInUse;

    public static string Model => App.Host.System.Model;

    public static string OperatingSystem => App.Host.System.OperatingSystem;
}

/// <summary>The languages that a host tells apart.</summary>
public enum SystemLanguage
{
    Unknown, English, German, French, Spanish, Italian, Russian, Japanese, ChineseSimplified, ChineseTraditional,
    Korean, Portuguese, Dutch, Polish, Turkish, Swedish, Danish, Norwegian, Finnish, Czech, Arabic,
}

namespace Korvel.Framework;

/// <summary>The platform that the app runs on, and its short names for texts and tools.</summary>
public static class PlatformUtility
{
    private const PlatformId k_NotRead = (PlatformId)(-1);

    // The first row of a name is the platform that the name stands for.
    private static readonly (PlatformId Platform, string Name)[] s_Names =
    [
        (PlatformId.Mac, "osx"),
        (PlatformId.MacEditor, "osx"),
        (PlatformId.Windows, "windows"),
        (PlatformId.WindowsEditor, "windows"),
        (PlatformId.Linux, "linux"),
        (PlatformId.LinuxEditor, "linux"),
        (PlatformId.IOS, "ios"),
        (PlatformId.Android, "android"),
        (PlatformId.WebGL, "webgl"),
        (PlatformId.PS4, "ps4"),
        (PlatformId.XboxOne, "xboxone"),
        (PlatformId.TvOS, "tvos"),
        (PlatformId.Switch, "switch"),
    ];

    private static PlatformId s_CachedPlatform = k_NotRead;

    /// <summary>Read from the engine once; writing another value overrides it and tells the bus.</summary>
    public static PlatformId platform
    {
        get => s_CachedPlatform == k_NotRead ? s_CachedPlatform = GetPlatform() : s_CachedPlatform;
        set
        {
            var previous = s_CachedPlatform;
            s_CachedPlatform = value;
            if (value != previous)
                Message.Send(new PlatformChangedMessage(value, previous));
        }
    }

    public static string platformString => GetPlatformString(platform);
    public static string platformGroupString => GetPlatformGroupString(platform);

    public static string GetPlatformString(PlatformId value)
    {
        foreach (var row in s_Names)
        {
            if (row.Platform == value)
                return row.Name;
        }

        throw new NotImplementedException($"Code for platform '{value}' is not implemented yet.");
    }

    public static string GetPlatformGroupString(PlatformId value) => GetPlatformString(value) switch
    {
        "osx" or "windows" or "linux" => "desktop",
        var name => name,
    };

    internal static PlatformId StringToPlatform(string? text, PlatformId defaultValue) =>
        s_Names.Where(row => row.Name == text).Select(row => row.Platform).FirstOrDefault(defaultValue);

    private static PlatformId GetPlatform() => Device.Platform;
}

namespace Lumbrook.Desktop;

/// <summary>The user's folder for what the game can make again whenever it is lost.</summary>
internal static class CacheFolder
{
    public static string Of(string productName)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Path.GetTempPath(), productName);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches", productName);
        // The freedesktop.org rule: an absolute XDG_CACHE_HOME, or else ~/.cache.
        var caches = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.Combine(caches is { Length: > 0 } && Path.IsPathRooted(caches) ? caches : Path.Combine(home, ".cache"),
            productName);
    }
}

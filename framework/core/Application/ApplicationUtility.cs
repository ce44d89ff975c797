using System.Reflection;

namespace Korvel.Framework;

/// <summary>The build's switches and stamps, its scenes, and where its read-only files are.</summary>
public static class ApplicationUtility
{
    private const string k_BundleFolder = "bundles";
    private const string k_GameScenePrefix = "game_";

    private static string? s_GitRevision;
    private static string? s_GitHash;

    public static string versionControlRevision => s_GitRevision ??= internalRevision;
    public static string versionControlHash => s_GitHash ??= internalHash;

    public static bool isDebug { get; internal set; } = BuildSwitches.IsDebugBuild;
    public static bool isProfile { get; internal set; }
    public static bool assetBundleEnabled { get; internal set; }
    public static bool assetBundleFromMemoryEnabled { get; internal set; }
    public static bool assetBundleThreadEnabled { get; internal set; }
    public static string assetBundleUsageString => $"assetBundleEnabled={assetBundleEnabled}";

    /// <summary>Writing does nothing in a browser, which paces the frames itself.</summary>
    public static int targetFrameRate
    {
        get => Rendering.TargetFrameRate;
        set
        {
            if (PlatformUtility.platform != PlatformId.WebGL)
                Rendering.TargetFrameRate = value;
        }
    }

    public static bool supportsQuit =>
        PlatformUtility.platform is PlatformId.Mac or PlatformId.Windows or PlatformId.Linux;

    public static bool supportsSystemCommandline => Device.Platform != PlatformId.Android;

    private static string internalRevision => BuildStamp("Revision") ?? "no rev";
    private static string internalHash => BuildStamp("Hash") ?? "0000000";

    public static void Quit()
    {
        if (supportsQuit)
            App.Quit();
    }

    /// <summary>A path, or an address where the platform serves the app's files over HTTP.</summary>
    public static string CombineStreamingAssetsPath(string fileName)
    {
        var name = fileName.ToLowerInvariant();
        return Http.IsWebAddress(Files.AssetFolder)
            ? $"{Files.AssetFolder.TrimEnd('/')}/{string.Join('/', name.Split('/').Select(Uri.EscapeDataString))}"
            : Path.Combine(Files.AssetFolder, name);
    }

    /// <exception cref="ArgumentException">The name leads out of the bundle folder.</exception>
    public static string CombineBundlePath(string fileName) => Files.TryResolve(k_BundleFolder, fileName, out _)
        ? CombineStreamingAssetsPath($"{k_BundleFolder}/{fileName}")
        : throw new ArgumentException($"The bundle name '{fileName}' leads out of the bundle folder.", nameof(fileName));

    /// <summary>Appends the build's scenes, and can then drop every name that is an add-on of an earlier one in the list.</summary>
    public static void GetSceneNames(List<string> sceneNames, bool includeAddonScenes)
    {
        sceneNames.AddRange(Scenes.InBuild.Select(scene => scene.Name));
        if (includeAddonScenes)
            return;

        for (var i = 0; i < sceneNames.Count; i++)
        {
            var main = sceneNames[i];
            RemoveFrom(sceneNames, i + 1, name => IsAddonOf(main, name));
        }
    }

    /// <summary>Appends the scenes that are named like the given one followed by "_", which load together with it.</summary>
    public static void GetAddonSceneNamesFor(string sceneName, List<string> result) =>
        result.AddRange(Scenes.InBuild.Select(scene => scene.Name).Where(name => IsAddonOf(sceneName, name)));

    /// <summary>Appends the scenes whose names begin with "game_"; add-on scenes are left out whatever the flag says.</summary>
    public static void GetGameSceneNames(List<string> sceneNames, bool includeAddonScenes)
    {
        var first = sceneNames.Count;
        GetSceneNames(sceneNames, includeAddonScenes: false);
        RemoveFrom(sceneNames, first, name => !name.StartsWith(k_GameScenePrefix, StringComparison.OrdinalIgnoreCase));
    }

    private static bool IsAddonOf(string main, string name) => name.StartsWith(main + "_", StringComparison.OrdinalIgnoreCase);

    private static void RemoveFrom(List<string> names, int first, Predicate<string> unwanted)
    {
        for (var i = names.Count - 1; i >= first; i--)
        {
            if (unwanted(names[i]))
                names.RemoveAt(i);
        }
    }

    private static string? BuildStamp(string key) => typeof(ApplicationUtility).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(stamp => stamp.Key == key)?.Value;
}

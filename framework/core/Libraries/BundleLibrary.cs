namespace Korvel.Framework;

/// <summary>The table of content bundles, whose names match in any letter case.</summary>
public sealed class BundleLibrary
{
    /// <summary>One bundle's size, checksum and dependencies.</summary>
    public sealed class Manifest
    {
        public string bundleName = "";
        public long bundleSize;
        public uint bundleCRC;

        /// <summary>Stays loaded, with all its assets, for the rest of the run.</summary>
        public bool isPersistent;
        public bool isScene;
        public string[] directDependencies = [];

        /// <summary>Every bundle that has to be loaded before this one, in loading order.</summary>
        public string[] dependencyChain = [];

        public bool hasCircularDependency => dependencyChain.Any(IsNamed);

        public override string ToString() =>
            $"bundleName: {bundleName}, directDependencies: {directDependencies.Length}, dependencyChain: {dependencyChain.Length}";

        internal bool IsNamed(string name) => bundleName.Equals(name, StringComparison.OrdinalIgnoreCase);
    }

    private const string k_FileName = "bundle_library.json";

    private static BundleLibrary? s_Instance;

    public List<Manifest> m_List = [];

    public static bool isLoaded => s_Instance != null;
    public static string assetPath => ApplicationUtility.CombineBundlePath(k_FileName);

    public int count => m_List.Count;

    private static BundleLibrary instance =>
        s_Instance ?? throw new InvalidOperationException("The bundle library is not loaded.");

    public Manifest this[int index] => m_List[index];

    /// <summary>When the routine is done the library is loaded, or the failure is logged.</summary>
    public static Routine LoadAsync() => SceneObject.Create(k_FileName).Add<BundleLibraryWebRequest>().LoadAsync();

    public static int GetManifestCount() => instance.count;

    public static Manifest GetManifest(int index) => instance[index];

    public static Manifest? FindManifest(string bundleName) => instance.FindManifestByBundleName(bundleName);

    public static bool IsPersistent(string bundleName) => RequireManifest(bundleName).isPersistent;

    public static string[] GetDependencyChain(string bundleName) => RequireManifest(bundleName).dependencyChain;

    public static long GetLargestBundleSize() => instance.m_List.Select(manifest => manifest.bundleSize).Append(0).Max();

    public Manifest? FindManifestByBundleName(string bundleName) => m_List.Find(manifest => manifest.IsNamed(bundleName));

    public void AddManifest(Manifest manifest) => m_List.Add(manifest);

    internal static Manifest RequireManifest(string bundleName) =>
        FindManifest(bundleName) ?? throw new KeyNotFoundException($"The bundle library doesn't list '{bundleName}'.");

    /// <summary>Loads the bundle library.</summary>
    public sealed class BundleLibraryWebRequest : LibraryWebRequest<BundleLibrary>
    {
        private protected override string AssetPath => assetPath;

        private protected override void Store(BundleLibrary library) => s_Instance = library;
    }
}

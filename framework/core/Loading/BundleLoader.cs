/*
 * Brings a scene's bundles into memory one after another, dependencies first. LoadWithDependencies
 * takes the order from the manifest and waits for Load on each bundle, which gets the content
 * through BundleReader or straight from the file. Loaded bundles join a static list that all
 * loaders share and that UnloadTransient clears of what isn't persistent. The bundle library must
 * be loaded first, because looking up a manifest throws without it.
 */
namespace Korvel.Framework;

/// <summary>Loads the bundles that scenes need, as the bundle library lists them, and unloads them for the next scene.</summary>
internal sealed class BundleLoader
{
    private static readonly List<Bundle> s_LoadedBundles = [];

    private readonly BundleReader m_Reader = new();

    /// <summary>Does nothing while bundles are switched off.</summary>
    public IEnumerator<Wait> LoadWithDependencies(string bundleName)
    {
        if (!ApplicationUtility.assetBundleEnabled)
            yield break;

        var manifest = BundleLibrary.RequireManifest(bundleName);
        foreach (var dependency in manifest.dependencyChain)
        {
            // In a circular dependency the chain names the bundle itself, which is loaded last
            // anyway.
            if (!manifest.IsNamed(dependency))
                yield return Wait.For(Load(BundleLibrary.RequireManifest(dependency)));
        }

        yield return Wait.For(Load(manifest));
    }

    /// <summary>Unloads what isn't persistent; assets already taken from those bundles live on.</summary>
    public void UnloadTransient()
    {
        // Runs backwards because RemoveAt shifts the items behind the removed one.
        for (var i = s_LoadedBundles.Count - 1; i >= 0; i--)
        {
            var bundle = s_LoadedBundles[i];
            if (bundle.IsAlive() && BundleLibrary.IsPersistent(bundle.Name))
                continue;

            bundle.Unload();
            s_LoadedBundles.RemoveAt(i);
        }
    }

    public void StopReader() => m_Reader.StopThread();

    private IEnumerator<Wait> Load(BundleLibrary.Manifest manifest)
    {
        var name = manifest.bundleName;
        // A bundle that is already present, such as a persistent one or a shared dependency, isn't
        // loaded twice.
        if (Bundles.Find(name) != null)
            yield break;

        var path = ApplicationUtility.CombineBundlePath(name);
        if (ApplicationUtility.assetBundleFromMemoryEnabled)
        {
            yield return Wait.For(m_Reader.Read(path, manifest.bundleSize));
            // Bytes is a view of the shared buffer, so this load has to end before the next read
            // overwrites it. The checksum is passed only if isDebug is set.
            yield return Wait.For(Bundles.LoadBytes(name, m_Reader.Bytes, ApplicationUtility.isDebug ? manifest.bundleCRC : null));
        }
        else
        {
            yield return Wait.For(Bundles.LoadFile(name, path));
        }

        var bundle = Bundles.Find(name)!;
        s_LoadedBundles.Add(bundle);
        if (manifest.isPersistent)
            yield return Wait.For(KeepWhole(bundle));
    }

    private static IEnumerator<Wait> KeepWhole(Bundle bundle)
    {
        // Flags the bundle and then each of its assets, since the retention is set on every object
        // separately.
        bundle.Retention |= Retention.KeepWhenUnused;
        List<Asset> assets = [];
        yield return Wait.For(bundle.LoadAll(assets));
        foreach (var asset in assets)
            asset.Retention |= Retention.KeepWhenUnused;
    }
}

using System.IO.Compression;

namespace Korvel.Engine;

/// <summary>A loaded zip archive of assets, each of which is the resource "bundle name/file name" while it is loaded.</summary>
public sealed class Bundle : Asset
{
    private const int k_MaxPixels = 4096 * 4096;
    private const int k_AssetsPerFrame = 8;

    private readonly Dictionary<string, byte[]> m_Files = [];

    /// <summary>Unpacks the whole archive, so that the caller may reuse its bytes afterwards.</summary>
    internal Bundle(string name, Stream archive)
    {
        Name = name;
        using var zip = new ZipArchive(archive);
        if (zip.Entries.Sum(entry => entry.Length) > Bundles.MaxBytes)
            throw new InvalidDataException("It unpacks to more than a bundle may hold.");

        foreach (var entry in zip.Entries.Where(entry => entry.Name != ""))
        {
            using var content = entry.Open();
            content.ReadExactly(m_Files[$"{name}/{entry.FullName}"] = new byte[entry.Length]);
        }
    }

    /// <summary>The names under which <see cref="Resources"/> knows its assets.</summary>
    public IReadOnlyCollection<string> AssetNames => m_Files.Keys;

    /// <summary>A picture is a <see cref="Texture"/> and any other file a <see cref="BinaryAsset"/>.</summary>
    public T? Load<T>(string fileName) where T : Asset => Resources.Load<T>($"{Name}/{fileName}");

    /// <summary>Appends every asset, a few in each frame.</summary>
    public IEnumerator<Wait> LoadAll(List<Asset> assets)
    {
        foreach (var names in AssetNames.Chunk(k_AssetsPerFrame).ToArray())
        {
            assets.AddRange(names.Select(Resources.Load<Asset>).OfType<Asset>());
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The assets that were already taken from it live on.</summary>
    public void Unload() => DestroyNow();

    public override void DestroyNow()
    {
        base.DestroyNow();
        foreach (var name in AssetNames)
            Resources.Forget(name);
        m_Files.Clear();
        Bundles.Remove(this);
    }

    internal Asset? Make(string assetName)
    {
        if (!m_Files.TryGetValue(assetName, out var bytes))
            return null;

        var asset = (Asset?)Texture.Decode(bytes, k_MaxPixels) ?? new BinaryAsset(bytes);
        asset.Name = assetName;
        return asset;
    }
}

/// <summary>A bundled file that the engine gives no meaning to.</summary>
public sealed class BinaryAsset(byte[] bytes) : Asset
{
    public ReadOnlySpan<byte> Bytes => bytes;
}

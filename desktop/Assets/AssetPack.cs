using System.IO.Compression;
using System.Reflection;

namespace Lumbrook.Desktop;

/// <summary>
/// A zip file of computed assets by name, which <see cref="AssetBaker"/> writes so that the player needn't wait for them.
/// It counts only for the very build that baked it; without it the game computes its assets as it runs.
/// </summary>
public sealed class AssetPack : IPrecomputedAssets, IDisposable
{
    private readonly ZipArchive m_Archive;
    private readonly Lock m_Lock = new();

    private AssetPack(ZipArchive archive) => m_Archive = archive;

    public static string UsualPath => Path.Combine(AppContext.BaseDirectory, "assets", "computed.zip");

    /// <summary>Changes whenever any code does that an asset could be computed with.</summary>
    internal static string Build => Stamp(module => module.ModuleVersionId);

    /// <summary>Null when the file is missing, damaged or from another build.</summary>
    public static AssetPack? Open(string path)
    {
        if (!File.Exists(path))
            return null;
        ZipArchive? archive = null;
        try
        {
            archive = ZipFile.OpenRead(path);
            if (archive.Comment == Build && archive.Entries.Count > 0)
                return new AssetPack(archive);
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Log.Warning($"The baked assets in {path} can't be read: {exception.Message}");
        }
        archive?.Dispose();
        return null;
    }

    public bool Holds(ComputedAsset asset)
    {
        lock (m_Lock)
            return m_Archive.GetEntry(EntryOf(asset)) is not null;
    }

    public object? Read(ComputedAsset asset)
    {
        try
        {
            return ReadEntry(EntryOf(asset)) is { } bytes ? AssetCodec.Decode(asset, bytes) : null;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Log.Warning($"The baked {asset} is damaged, and is computed instead.");
            return null;
        }
    }

    public void Dispose() => m_Archive.Dispose();

    internal static string Stamp(Func<Module, Guid> versionOf) => string.Join(' ', Array.ConvertAll(
        [typeof(Content.LumbrookApp), typeof(Game), typeof(Mesh), typeof(AssetCodec)], type => versionOf(type.Module)));

    internal static string EntryOf(ComputedAsset asset) => $"{asset.GetType().Name}/{asset.Name}";

    private static bool IsDamage(Exception exception) => exception is InvalidDataException || Files.IsFailure(exception);

    /// <summary>Entries are compressed by the codec rather than by the zip, so that many threads can unpack at once.</summary>
    private byte[]? ReadEntry(string name)
    {
        lock (m_Lock)
        {
            if (m_Archive.GetEntry(name) is not { } entry)
                return null;
            using var stream = entry.Open();
            var bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}

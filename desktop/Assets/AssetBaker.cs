using System.Collections.Concurrent;
using System.IO.Compression;

namespace Lumbrook.Desktop;

/// <summary>Writes an <see cref="AssetPack"/> of every named asset that building an app's scenes declares.</summary>
public static class AssetBaker
{
    /// <summary>Does nothing when the pack is from this build already.</summary>
    public static void Bake(string path, Func<AppDefinition> define)
    {
        using var current = AssetPack.Open(path);
        if (current is not null)
            return;

        Console.Error.WriteLine("Making the models, pictures and sounds...");
        var entries = Partitioner.Create(Declare(define), EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .ToLookup(AssetPack.EntryOf, AssetCodec.Encode);

        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var archive = new ZipArchive(File.Create(temporary), ZipArchiveMode.Create) { Comment = AssetPack.Build })
        {
            foreach (var namesakes in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
                Add(archive, namesakes.Key, [.. namesakes]);
        }
        File.Move(temporary, path, overwrite: true);
    }

    private static IEnumerable<ComputedAsset> Declare(Func<AppDefinition> define)
    {
        var declared = new ConcurrentQueue<ComputedAsset>();
        ComputedAsset.Declared += declared.Enqueue;
        _ = define().Scenes.SelectMany(scene => scene.Build()).ToList();
        ComputedAsset.Declared -= declared.Enqueue;

        // Assets that are declared together often share work, and would wait for each other if they were made together.
        var assets = declared.Where(asset => asset.Name != "").ToArray();
        new Random(0).Shuffle(assets);
        return assets;
    }

    private static void Add(ZipArchive archive, string name, byte[][] namesakes)
    {
        if (!Array.TrueForAll(namesakes, bytes => bytes.AsSpan().SequenceEqual(namesakes[0])))
        {
            Console.Error.WriteLine($"Different assets are named {name}, so none of them is baked.");
            return;
        }
        using var stream = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
        stream.Write(namesakes[0]);
    }
}

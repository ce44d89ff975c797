/*
 * Packs the data of textures, sounds, mesh layouts and meshes into compressed bytes for the baker,
 * and unpacks it again when the pack is read. The bytes don't say what kind of asset they hold, so
 * Decode relies on the asset it is given, and must read arrays in the order in which Encode wrote
 * them. Textures go through EncodeSlices and DecodeSlices, the rest through one stream of
 * length-prefixed arrays. Nothing is shared between calls, so several threads can encode or decode
 * at once.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Lumbrook.Desktop;

/// <summary>
/// An asset's data as compressed bytes with a checksum: its arrays one after another, each behind its length. The pixels
/// of a texture are compressed in slices instead, each behind its compressed length, so that every core can inflate one.
/// </summary>
internal static class AssetCodec
{
    /// <summary>
    /// Stands in the length's place for a null array, which keeps it apart from an empty one, whose
    /// length is 0.
    /// </summary>
    private const int k_Absent = -1;
    /// <summary>
    /// Counts elements, not bytes: 67,108,864 of them. A damaged length is refused before it can
    /// ask for a huge allocation.
    /// </summary>
    private const int k_LongestArray = 1 << 26;
    /// <summary>Slices are inflated side by side, since a large picture in one piece would hold up the frame that reads it.</summary>
    internal const int SliceBytes = 1 << 20;

    public static byte[] Encode(ComputedAsset asset)
    {
        if (asset is Texture texture)
            return EncodeSlices(texture.Data);
        return Compress(stream =>
        {
            if (asset is SoundClip clip)
                Write(stream, clip.Data);
            else if (asset is MeshLayout layout)
                Write(stream, layout.Data);
            else
                Write(stream, ((Mesh)asset).Data);
        });
    }

    /// <exception cref="InvalidDataException">The bytes are damaged.</exception>
    public static object Decode(ComputedAsset asset, byte[] bytes)
    {
        if (asset is Texture texture)
            return DecodeSlices(bytes, texture.Width * texture.Height * Texture.BytesPerPixel);
        using var stream = new ZLibStream(new MemoryStream(bytes), CompressionMode.Decompress);
        // Arguments are evaluated from left to right, so a layout's indices are read before its
        // patches, as they were written.
        object data = asset switch
        {
            SoundClip clip => Read<float>(stream, clip.SampleCount),
            MeshLayout => new MeshLayoutData(Read<int>(stream), Read<MeshPatch>(stream)),
            _ => ReadMesh(stream),
        };
        return HasEnded(stream) ? data : throw new InvalidDataException();
    }

    private static byte[] Compress(Action<Stream> write)
    {
        var bytes = new MemoryStream();
        // The stream must be closed before the bytes are taken, since closing writes the last of
        // the data and the checksum.
        using (var stream = new ZLibStream(bytes, CompressionLevel.Optimal))
            write(stream);
        return bytes.ToArray();
    }

    private static byte[] EncodeSlices(byte[] pixels)
    {
        var bytes = new MemoryStream();
        foreach (var slice in pixels.Chunk(SliceBytes))
        {
            var compressed = Compress(stream => stream.Write(slice));
            bytes.Write(BitConverter.GetBytes(compressed.Length));
            bytes.Write(compressed);
        }
        return bytes.ToArray();
    }

    private static byte[] DecodeSlices(byte[] bytes, int length)
    {
        // Rounds up: 2,500,000 bytes make three slices, the last of 402,848 bytes.
        var slices = new (int Start, int Length)[(length + SliceBytes - 1) / SliceBytes];
        var at = 0;
        for (var i = 0; i < slices.Length; i++)
        {
            // With fewer than four bytes left there is no length to read, and -1 is refused below
            // like any negative size.
            var size = at <= bytes.Length - sizeof(int) ? BitConverter.ToInt32(bytes, at) : -1;
            at += sizeof(int);
            if (size < 0 || size > bytes.Length - at)
                throw new InvalidDataException();
            (slices[i], at) = ((at, size), at + size);
        }
        if (at != bytes.Length)
            throw new InvalidDataException();

        // Needn't be cleared: the slices cover every byte, and a slice that fails throws before
        // the array is returned.
        var pixels = GC.AllocateUninitializedArray<byte>(length);
        try
        {
            // Each slice fills its own range of the pixels, so no lock is needed.
            Parallel.For(0, slices.Length, i =>
            {
                var (start, size) = slices[i];
                using var stream = new ZLibStream(new MemoryStream(bytes, start, size), CompressionMode.Decompress);
                stream.ReadExactly(pixels.AsSpan(i * SliceBytes, Math.Min(SliceBytes, length - i * SliceBytes)));
                if (!HasEnded(stream))
                    throw new InvalidDataException();
            });
        }
        catch (AggregateException failures)
        {
            // Parallel.For wraps what its slices throw, so the first failure is passed on inside
            // the exception that callers expect for damage.
            throw new InvalidDataException("A slice of the pixels is damaged.", failures.InnerExceptions[0]);
        }
        return pixels;
    }

    /// <summary>Only reading past the end makes the stream check its sum.</summary>
    private static bool HasEnded(Stream stream) => stream.ReadByte() < 0;

    private static void Write(Stream stream, MeshData mesh)
    {
        Write(stream, mesh.Positions);
        Write(stream, mesh.Normals);
        Write(stream, mesh.Colors);
        Write(stream, mesh.Indices);
        Write(stream, mesh.Gloss);
        Write(stream, mesh.Uvs);
        Write(stream, mesh.Weights);
    }

    private static void Write(Stream stream, MeshLayoutData layout)
    {
        Write(stream, layout.Indices);
        Write(stream, layout.Patches);
    }

    /// <summary>
    /// Follows the order of Write; only gloss, texture coordinates and weights may be absent.
    /// </summary>
    private static MeshData ReadMesh(Stream stream) => new()
    {
        Positions = Read<Vector3>(stream),
        Normals = Read<Vector3>(stream),
        Colors = Read<Color32>(stream),
        Indices = Read<int>(stream),
        Gloss = ReadOptional<float>(stream),
        Uvs = ReadOptional<Vector2>(stream),
        Weights = ReadOptional<BoneWeights>(stream),
    };

    private static void Write<T>(Stream stream, T[]? items) where T : unmanaged
    {
        stream.Write(BitConverter.GetBytes(items?.Length ?? k_Absent));
        stream.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }

    /// <summary>
    /// Refuses an absent array, and one whose length differs from the expected length if that is
    /// given.
    /// </summary>
    private static T[] Read<T>(Stream stream, int? expectedLength = null) where T : unmanaged =>
        ReadOptional<T>(stream) is { } items && items.Length == (expectedLength ?? items.Length)
            ? items
            : throw new InvalidDataException();

    private static T[]? ReadOptional<T>(Stream stream) where T : unmanaged
    {
        var length = 0;
        stream.ReadExactly(MemoryMarshal.AsBytes(new Span<int>(ref length)));
        if (length == k_Absent)
            return null;
        if (length is < 0 or > k_LongestArray)
            throw new InvalidDataException();
        var items = GC.AllocateUninitializedArray<T>(length);
        stream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }
}

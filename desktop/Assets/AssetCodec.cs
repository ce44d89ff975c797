using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Lumbrook.Desktop;

/// <summary>An asset's data as compressed bytes with a checksum: its arrays one after another, each behind its length.</summary>
internal static class AssetCodec
{
    private const int k_Absent = -1;
    private const int k_LongestArray = 1 << 26;

    public static byte[] Encode(ComputedAsset asset)
    {
        var bytes = new MemoryStream();
        using (var stream = new ZLibStream(bytes, CompressionLevel.Optimal))
        {
            if (asset is Texture texture)
                Write(stream, texture.Data);
            else if (asset is SoundClip clip)
                Write(stream, clip.Data);
            else if (asset is MeshLayout layout)
                Write(stream, layout.Data);
            else
                Write(stream, ((Mesh)asset).Data);
        }
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are damaged.</exception>
    public static object Decode(ComputedAsset asset, byte[] bytes)
    {
        using var stream = new ZLibStream(new MemoryStream(bytes), CompressionMode.Decompress);
        object data = asset switch
        {
            Texture texture => Read<byte>(stream, texture.Width * texture.Height * Texture.BytesPerPixel),
            SoundClip clip => Read<float>(stream, clip.SampleCount),
            MeshLayout => new MeshLayoutData(Read<int>(stream), Read<MeshPatch>(stream)),
            _ => ReadMesh(stream),
        };

        // Only reading past the end makes the stream check its sum.
        return stream.ReadByte() < 0 ? data : throw new InvalidDataException();
    }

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

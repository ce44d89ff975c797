using System.Buffers.Binary;
using System.Collections.Frozen;
using System.Reflection;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Lumbrook.Desktop;

/// <summary>
/// A zip file of computed assets by name, which <see cref="AssetBaker"/> writes so that the player needn't wait for them.
/// It counts only for the very build that baked it; without it the game computes its assets as it runs.
/// </summary>
public sealed class AssetPack : IPrecomputedAssets, IDisposable
{
    private const uint k_EndOfDirectory = 0x06054b50;
    private const uint k_DirectoryEntry = 0x02014b50;
    private const uint k_LocalHeader = 0x04034b50;
    private const int k_EndOfDirectorySize = 22;
    private const int k_DirectoryEntrySize = 46;
    private const int k_LocalHeaderSize = 30;

    private readonly SafeFileHandle m_File;
    private readonly long m_Length;
    private readonly FrozenDictionary<string, Entry> m_Entries;

    private AssetPack(SafeFileHandle file, FrozenDictionary<string, Entry> entries) =>
        (m_File, m_Length, m_Entries) = (file, RandomAccess.GetLength(file), entries);

    public static string UsualPath => Path.Combine(AppContext.BaseDirectory, "assets", "computed.zip");

    /// <summary>Changes whenever any code does that an asset could be computed with.</summary>
    internal static string Build => Stamp(module => module.ModuleVersionId);

    /// <summary>Null when the file is missing, damaged or from another build.</summary>
    public static AssetPack? Open(string path)
    {
        if (!File.Exists(path))
            return null;
        SafeFileHandle? file = null;
        try
        {
            file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (ReadDirectory(file, Build) is { Count: > 0 } entries)
                return new AssetPack(file, entries);
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Log.Warning($"The baked assets in {path} can't be read: {exception.Message}");
        }
        file?.Dispose();
        return null;
    }

    public bool Holds(ComputedAsset asset) => m_Entries.ContainsKey(EntryOf(asset));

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

    public void Dispose() => m_File.Dispose();

    internal static string Stamp(Func<Module, Guid> versionOf) => string.Join(' ', Array.ConvertAll(
        [typeof(Content.LumbrookApp), typeof(Authoring.MeshBuilder), typeof(Game), typeof(Mesh), typeof(AssetCodec)],
        type => versionOf(type.Module)));

    internal static string EntryOf(ComputedAsset asset) => $"{asset.GetType().Name}/{asset.Name}";

    private static bool IsDamage(Exception exception) => exception is InvalidDataException || Files.IsFailure(exception);

    /// <summary>
    /// The stored entries of a zip file by name, found through its central directory; null when its comment isn't the
    /// stamp wanted.
    /// </summary>
    /// <exception cref="InvalidDataException">The directory is damaged.</exception>
    private static FrozenDictionary<string, Entry>? ReadDirectory(SafeFileHandle file, string stamp)
    {
        var length = RandomAccess.GetLength(file);
        var comment = Encoding.UTF8.GetByteCount(stamp);
        var end = ReadAt(file, length, length - k_EndOfDirectorySize - comment, k_EndOfDirectorySize + comment);
        if (U32(end, 0) != k_EndOfDirectory || U16(end, 20) != comment
            || Encoding.UTF8.GetString(end, k_EndOfDirectorySize, comment) != stamp)
            return null;

        var (count, size, start) = (U16(end, 10), U32(end, 12), U32(end, 16));
        var directory = ReadAt(file, length, start, size);
        var entries = new Dictionary<string, Entry>(count);
        for (var (at, i) = (0, 0); i < count; i++)
        {
            var record = Slice(directory, at, k_DirectoryEntrySize);
            if (U32(record, 0) != k_DirectoryEntry)
                throw new InvalidDataException("The zip directory is damaged.");
            var (nameLength, extraLength, commentLength) = (U16(record, 28), U16(record, 30), U16(record, 32));
            var name = Encoding.UTF8.GetString(Slice(directory, at + k_DirectoryEntrySize, nameLength));
            if (U16(record, 10) != 0 || U32(record, 20) > int.MaxValue)
                throw new InvalidDataException($"The zip entry {name} isn't stored as it is.");
            entries[name] = new Entry(U32(record, 42), (int)U32(record, 20));
            at += k_DirectoryEntrySize + nameLength + extraLength + commentLength;
        }
        return entries.ToFrozenDictionary();
    }

    /// <summary>Reads without a lock or a shared position, so that every thread can read at the same time.</summary>
    private byte[]? ReadEntry(string name)
    {
        if (!m_Entries.TryGetValue(name, out var entry))
            return null;
        var header = ReadAt(m_File, m_Length, entry.Header, k_LocalHeaderSize);
        if (U32(header, 0) != k_LocalHeader)
            throw new InvalidDataException($"The zip entry {name} is damaged.");
        var data = entry.Header + k_LocalHeaderSize + U16(header, 26) + U16(header, 28);
        return ReadAt(m_File, m_Length, data, entry.Length);
    }

    private static byte[] ReadAt(SafeFileHandle file, long length, long offset, long count)
    {
        if (offset < 0 || count < 0 || count > Array.MaxLength || offset + count > length)
            throw new InvalidDataException("The zip file is cut short or damaged.");
        var bytes = new byte[count];
        if (RandomAccess.Read(file, bytes, offset) != count)
            throw new InvalidDataException("The zip file is cut short.");
        return bytes;
    }

    private static ReadOnlySpan<byte> Slice(byte[] bytes, int start, int count) =>
        start >= 0 && count >= 0 && start + count <= bytes.Length
            ? bytes.AsSpan(start, count)
            : throw new InvalidDataException("The zip directory is damaged.");

    private static ushort U16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    private static uint U32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);

    /// <summary>Where an entry's local header begins, and how many bytes it holds.</summary>
    private readonly record struct Entry(long Header, int Length);
}

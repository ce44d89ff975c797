/*
 * Stores each save as one file on disk. Save builds the whole file in memory before handing it to
 * Files.Replace, and Load checks the header, giving null for a missing or rejected file. Both get
 * their path from GetFilePath, which throws for a name that leads out of the folder.
 */
namespace Korvel.Framework;

/// <summary>Keeps each save in a file of its own: magic, version, length and payload, filled up with zeros.</summary>
public sealed class SaveManagerStandalone : ISaveManager
{
    public const int k_SaveDataSize = 65536;
    public const uint k_SaveDataMagic = 0xDEADBEEF;
    public const uint k_SaveDataVersion = 1;

    private const int k_HeaderSize = 12;

    public void Save(string fileName, byte[] bytes)
    {
        // A payload of 100 bytes gives a file of 65536 bytes, and one of 70000 bytes gives 70012.
        var file = new byte[Math.Max(k_SaveDataSize, k_HeaderSize + bytes.Length)];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write(k_SaveDataMagic);
        writer.Write(k_SaveDataVersion);
        writer.Write(bytes.Length);
        writer.Write(bytes);
        Files.Replace(GetFilePath(fileName), file);
    }

    public byte[]? Load(string fileName)
    {
        var path = GetFilePath(fileName);
        if (!Files.Exists(path))
            return null;

        var file = Files.ReadBytes(path);
        using var reader = new BinaryReader(new MemoryStream(file));
        if (reader.ReadUInt32() != k_SaveDataMagic || reader.ReadUInt32() == 0)
            return null;

        var length = reader.ReadInt32();
        // The stored length separates the payload from the zeros after it.
        return length > file.Length - k_HeaderSize ? null : reader.ReadBytes(length);
    }

    private static string GetFilePath(string fileName) =>
        Files.TryResolve(App.IsEditor ? Files.AssetFolder : Files.DataFolder, fileName + ".save", out var path)
            ? path
            : throw new ArgumentException($"The save name '{fileName}' leads out of the data folder.", nameof(fileName));
}

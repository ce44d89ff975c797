namespace Korvel.Engine;

/// <summary>Files on the real disk.</summary>
public class DiskFiles(string dataFolder, string assetFolder) : IFiles
{
    public string DataFolder => dataFolder;

    /// <summary>An HTTP address on platforms that serve the shipped files.</summary>
    public string AssetFolder { get; set; } = assetFolder;

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadBytes(string path) => File.ReadAllBytes(path);

    public Stream OpenRead(string path) => File.OpenRead(path);

    public void Replace(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                Write(stream, bytes);
                stream.Flush(flushToDisk: true);
            }
            if (backupPath != null && File.Exists(path))
                File.Replace(temporary, path, backupPath);
            else
                File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            Delete(temporary);
        }
    }

    public void Move(string from, string to) => File.Move(from, to);

    public void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    protected virtual void Write(Stream stream, ReadOnlySpan<byte> bytes) => stream.Write(bytes);
}

namespace Korvel.Engine;

/// <summary>Files on the real disk.</summary>
public class DiskFiles(string dataFolder, string assetFolder) : IFiles
{
    public string DataFolder => dataFolder;

    /// <summary>An HTTP address on platforms that serve the shipped files.</summary>
    public string AssetFolder { get; set; } = assetFolder;

    public bool Exists(string path) => File.Exists(path);

    public bool IsPlainFile(string path) =>
        new FileInfo(path) is { Exists: true, LinkTarget: null } file && !file.Attributes.HasFlag(FileAttributes.ReparsePoint);

    /// <summary>
    /// A file whose size is 0 is not opened: that is also how a pipe or a device looks, and opening a pipe waits for a
    /// writer, or reading a device never ends.
    /// </summary>
    public byte[] ReadBytes(string path, int mostBytes = Files.MostBytes)
    {
        var size = Target(path).Length;
        if (size == 0)
            return [];
        if (size > mostBytes)
            throw TooLarge(path, mostBytes);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[size];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        // A file that grows while it is read is read no further than it was long.
        return length == bytes.Length ? bytes : bytes[..length];
    }

    public Stream OpenRead(string path) => File.OpenRead(path);

    /// <summary>
    /// The new content is written to a temporary file that is made afresh, so that a link planted in its place leads
    /// nowhere, and the backup is replaced only by a whole copy of the file before; then one rename puts the new file in
    /// place. A kill at any point leaves the file, or the backup, whole.
    /// </summary>
    public void Replace(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var temporary = path + ".tmp";
        var backupTemporary = backupPath + ".tmp";
        try
        {
            WriteAfresh(temporary, bytes);
            if (backupPath != null && File.Exists(path))
            {
                WriteAfresh(backupTemporary, ReadBytes(path));
                File.Move(backupTemporary, backupPath, overwrite: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            Delete(temporary);
            if (backupPath != null)
                Delete(backupTemporary);
        }
    }

    public void Move(string from, string to) => File.Move(from, to);

    /// <summary>A link is deleted itself, never what it leads to.</summary>
    public void Delete(string path)
    {
        if (File.Exists(path) || new FileInfo(path).LinkTarget != null)
            File.Delete(path);
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    protected virtual void Write(Stream stream, ReadOnlySpan<byte> bytes) => stream.Write(bytes);

    private static FileInfo Target(string path)
    {
        var file = new FileInfo(path);
        return file.LinkTarget == null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
    }

    private static IOException TooLarge(string path, int mostBytes) =>
        new($"{Path.GetFileName(path)} is larger than the {mostBytes / (1024 * 1024)} MB that such a file may be.");

    private void WriteAfresh(string path, ReadOnlySpan<byte> bytes)
    {
        Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        Write(stream, bytes);
        stream.Flush(flushToDisk: true);
    }
}

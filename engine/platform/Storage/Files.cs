using System.Buffers;

namespace Korvel.Engine;

/// <summary>The file system; a failure is an exception that <see cref="Files.IsFailure"/> knows.</summary>
public interface IFiles
{
    string DataFolder { get; }

    string AssetFolder { get; }

    bool Exists(string path);

    /// <summary>Whether the path names a file itself: neither a folder nor a link.</summary>
    bool IsPlainFile(string path);

    /// <summary>Reads a file whole; a file that is larger than the bound fails as a failure of the disk does.</summary>
    byte[] ReadBytes(string path, int mostBytes = Files.MostBytes);

    /// <summary>May be called from any thread.</summary>
    Stream OpenRead(string path);

    /// <summary>Writes a file whole or not at all, keeping what it held before under a second path if one is given.</summary>
    void Replace(string path, ReadOnlySpan<byte> bytes, string? backupPath = null);

    /// <summary>Fails rather than overwrite.</summary>
    void Move(string from, string to);

    void Delete(string path);

    void CreateFolder(string path);
}

/// <summary>The app's files: a data folder to write in, and an asset folder that ships with it.</summary>
public static class Files
{
    /// <summary>The most that a file is read, unless its reader says otherwise; far more than any file of ours holds.</summary>
    public const int MostBytes = 64 * 1024 * 1024;

    private const int k_MaxNameLength = 200;

    // The strictest system's rules hold everywhere, so that a data folder can move between systems.
    private static readonly SearchValues<char> s_Forbidden = SearchValues.Create("\\:*?\"<>|");

    public static string DataFolder => App.Host.Files.DataFolder;

    public static string AssetFolder => App.Host.Files.AssetFolder;

    /// <summary>Joins a folder and a name from outside, refusing any name that could lead out of the folder.</summary>
    public static bool TryResolve(string folder, string? name, out string path)
    {
        var isPlain = name is { Length: <= k_MaxNameLength } && !name.AsSpan().ContainsAny(s_Forbidden)
            && !name.Any(char.IsControl) && name.Split('/').All(step => step.Trim('.', ' ').Length > 0);
        path = isPlain ? $"{folder.TrimEnd('/')}/{name}" : "";
        return isPlain;
    }

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static bool Exists(string path) => App.Host.Files.Exists(path);

    public static bool IsPlainFile(string path) => App.Host.Files.IsPlainFile(path);

    /// <inheritdoc cref="IFiles.ReadBytes"/>
    public static byte[] ReadBytes(string path, int mostBytes = MostBytes) => App.Host.Files.ReadBytes(path, mostBytes);

    public static Stream OpenRead(string path) => App.Host.Files.OpenRead(path);

    /// <inheritdoc cref="IFiles.Replace"/>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? backupPath = null) =>
        App.Host.Files.Replace(path, bytes, backupPath);

    public static void Move(string from, string to) => App.Host.Files.Move(from, to);

    public static void Delete(string path) => App.Host.Files.Delete(path);

    public static void CreateFolder(string path) => App.Host.Files.CreateFolder(path);

    /// <summary>Keeps a damaged file under a name of its own, out of the way of a new one.</summary>
    public static void SetAside(string path)
    {
        var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}");
        if (Exists(path))
            Move(path, names.First(name => !Exists(name)));
    }
}

namespace Korvel.Testing;

/// <summary>Real files below one folder, on a disk that a test can fill up.</summary>
public sealed class LimitedDisk(string folder) : DiskFiles(Subfolder(folder, "data"), Subfolder(folder, "assets"))
{
    /// <summary>While true, every write breaks off half way.</summary>
    public bool IsFull { get; set; }

    /// <summary>Writes to the files whose names it holds for break off half way, as if the disk were full.</summary>
    public Func<string, bool> Refuses { get; set; } = _ => false;

    /// <summary>While closed, every write waits for it, as on a disk that is busy with something else.</summary>
    public ManualResetEventSlim Open { get; } = new(initialState: true);

    /// <summary>Told the path of each file before it is written, on the writer's thread: where a test can stand in for a kill.</summary>
    public event Action<string> Writing = delegate { };

    protected override void Write(Stream stream, ReadOnlySpan<byte> bytes)
    {
        var path = ((FileStream)stream).Name;
        Writing(path);
        if (!Open.Wait(TimeSpan.FromSeconds(10)))
            throw new IOException("The disk stayed busy");
        var full = IsFull || Refuses(Path.GetFileName(path));
        stream.Write(full ? bytes[..(bytes.Length / 2)] : bytes);
        if (full)
            throw new IOException("No space left on device");
    }

    private static string Subfolder(string folder, string name) => Directory.CreateDirectory(Path.Combine(folder, name)).FullName;
}

/*
 * Unpack reads an archive on a background thread while its routine waits, then adds the finished
 * bundle to s_Loaded from the routine itself. Files and byte arrays go there directly, downloads
 * by way of LoadBytes. Find and MakeAsset search s_Loaded, and a bundle leaves it through Remove
 * when destroyed.
 */
namespace Korvel.Engine;

/// <summary>Loads bundles in the background; a load is steps for a routine, which throw if the bundle is unusable.</summary>
public static class Bundles
{
    /// <summary>
    /// 1 GiB, which caps both a download and the summed unpacked sizes of an archive's entries.
    /// </summary>
    internal const int MaxBytes = 1 << 30;

    private static readonly TimeSpan s_DownloadTimeout = TimeSpan.FromMinutes(5);
    private static readonly List<Bundle> s_Loaded = [];

    public static IReadOnlyList<Bundle> Loaded => s_Loaded;

    /// <summary>How hard loading competes with the frames.</summary>
    public static ThreadPriority Priority { get; set; } = ThreadPriority.Normal;

    /// <summary>Names match in any letter case.</summary>
    public static Bundle? Find(string name) =>
        s_Loaded.Find(bundle => bundle.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The path may be an HTTP address.</summary>
    public static IEnumerator<Wait> LoadFile(string name, string path) =>
        Http.IsWebAddress(path) ? Download(name, path) : Unpack(name, () => Files.OpenRead(path));

    /// <summary>The bytes must stay as they are until the load ends.</summary>
    public static IEnumerator<Wait> LoadBytes(string name, ArraySegment<byte> bytes, uint? checksum = null) => Unpack(name, () =>
        checksum is { } expected && Crc32.Of(bytes) != expected
            ? throw new InvalidDataException("Its checksum is wrong.")
            : new MemoryStream(bytes.Array!, bytes.Offset, bytes.Count, writable: false));

    /// <summary>
    /// Select is lazy, so bundles are asked in load order and none after the first that holds the
    /// name.
    /// </summary>
    internal static Asset? MakeAsset(string name) =>
        s_Loaded.Select(bundle => bundle.Make(name)).FirstOrDefault(made => made != null);

    internal static void Remove(Bundle bundle) => s_Loaded.Remove(bundle);

    private static IEnumerator<Wait> Download(string name, string address)
    {
        var fetch = Http.Get(address, MaxBytes, s_DownloadTimeout);
        yield return Wait.Until(() => fetch.IsDone);
        if (fetch.Error != null)
            throw Failure(name, fetch.Error);
        yield return Wait.For(LoadBytes(name, fetch.Bytes));
    }

    private static IEnumerator<Wait> Unpack(string name, Func<Stream> open)
    {
        // Taken at the routine's first step; changing Priority later leaves this load alone.
        var priority = Priority;
        var unpacking = Task.Factory.StartNew(() =>
        {
            Thread.CurrentThread.Priority = priority;
            using var archive = open();
            return new Bundle(name, archive);
        }, TaskCreationOptions.LongRunning);
        yield return Wait.Until(() => unpacking.IsCompleted);

        // The task wraps what was thrown in an AggregateException; the inner exception carries the
        // message worth reporting.
        if (unpacking.Exception?.InnerException is { } cause)
            throw Failure(name, cause.Message);
        // Checked after the wait, because another load of that name may have finished meanwhile;
        // the later one then fails and its bundle is never listed.
        if (Find(name) != null)
            throw Failure(name, "A bundle of that name is loaded already.");
        s_Loaded.Add(unpacking.Result);
    }

    private static IOException Failure(string name, string reason) => new($"The bundle {name} can't be loaded. {reason}");
}

/*
 * Reads one bundle file at a time into a static buffer. Read either calls ReadFile directly or
 * hands the path to the thread running Serve and checks once per frame whether it is done. The
 * path is the signal both ways: setting it gives the buffer, size and error to the thread, and
 * emptying it gives them back. Callers must use Bytes before the next read.
 */
namespace Korvel.Framework;

/// <summary>Reads bundle files into one buffer that all of them share, on a thread of its own if the build says so.</summary>
internal sealed class BundleReader
{
    private const long k_BufferStep = 1 << 20;
    private const int k_PollMilliseconds = 16;

    private static byte[]? s_LoadBuffer;

    private Thread? m_LoadThread;
    private volatile bool m_ThreadAbort;

    // While this is set, the buffer and the two fields below belong to the thread.
    private volatile string m_ThreadLoadPath = "";
    private Exception? m_ThreadError;
    private int m_Size;

    /// <summary>The file read last, until the next read.</summary>
    public ArraySegment<byte> Bytes => new(s_LoadBuffer ?? [], 0, m_Size);

    public IEnumerator<Wait> Read(string path, long size)
    {
        // Allocated once for the largest listed bundle, so the library has to be loaded before the
        // first read.
        s_LoadBuffer ??= new byte[RoundUp(BundleLibrary.GetLargestBundleSize())];
        m_Size = checked((int)size);
        if (!ApplicationUtility.assetBundleThreadEnabled)
        {
            ReadFile(path);
            yield break;
        }

        m_ThreadError = null;
        // Set after the size and the cleared error, because the thread may start reading as soon
        // as it sees a path.
        m_ThreadLoadPath = path;
        m_LoadThread ??= StartThread();
        while (m_ThreadLoadPath != "")
            yield return Wait.NextFrame;
        // The thread's exception is rethrown here, where the waiting routine can receive it.
        if (m_ThreadError != null)
            throw new IOException($"The bundle reader failed: {m_ThreadError.Message}", m_ThreadError);
    }

    public void StopThread()
    {
        m_ThreadAbort = true;
        // Waits for a read in progress to end; the cleared field lets a later read start a new
        // thread.
        m_LoadThread?.Join();
        m_LoadThread = null;
    }

    /// <summary>
    /// Rounds up to whole steps of 1048576: 1 gives 1048576, 1048577 gives 2097152, and 0 stays 0.
    /// </summary>
    private static int RoundUp(long size) => checked((int)((size + k_BufferStep - 1) / k_BufferStep * k_BufferStep));

    private Thread StartThread()
    {
        m_ThreadAbort = false;
        var thread = new Thread(Serve) { Name = nameof(BundleReader), IsBackground = true, Priority = Bundles.Priority };
        thread.Start();
        return thread;
    }

    private void Serve()
    {
        for (; !m_ThreadAbort; Thread.Sleep(k_PollMilliseconds))
        {
            if (m_ThreadLoadPath == "")
                continue;

            try
            {
                ReadFile(m_ThreadLoadPath);
            }
            catch (Exception exception)
            {
                m_ThreadError = exception;
            }

            // Comes after the error is stored, and after a failure too, or Read would wait
            // forever.
            m_ThreadLoadPath = "";
        }
    }

    private void ReadFile(string path)
    {
        using var file = Files.OpenRead(path);
        // Checked before reading, so a file that doesn't match its listed size leaves the buffer
        // untouched.
        if (file.Length != m_Size)
            throw new InvalidDataException($"{path} holds {file.Length} bytes, but the bundle library lists {m_Size}.");
        file.ReadExactly(s_LoadBuffer.AsSpan(0, m_Size));
    }
}

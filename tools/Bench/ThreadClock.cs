using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumbrook.Tools;

/// <summary>
/// The processor time that the calling thread has spent, so that work can be timed apart from the time that other
/// programs on the machine took from it.
/// </summary>
/// <remarks>Where the system can't tell, it is the time on the wall.</remarks>
internal static partial class ThreadClock
{
    private const int k_ThreadCpuTime = 3;

    public static bool CountsThreadTime { get; } = OperatingSystem.IsLinux() && TryRead(out _);

    public static double NowMilliseconds =>
        CountsThreadTime && TryRead(out var milliseconds) ? milliseconds : Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    private static bool TryRead(out double milliseconds)
    {
        try
        {
            var ok = ReadClock(k_ThreadCpuTime, out var time) == 0;
            milliseconds = time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
            return ok;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            milliseconds = 0;
            return false;
        }
    }

    /// <summary>The system's time value, in seconds and nanoseconds.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out TimeSpec time);
}

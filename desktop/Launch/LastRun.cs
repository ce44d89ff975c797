using System.Text;

namespace Lumbrook.Desktop;

/// <summary>
/// Tells from the log whether the last run closed. A fault in native code, such as a driver's, ends the process before any
/// handler of the runtime's can write a word, so the run after it is the first that can say so.
/// </summary>
internal static class LastRun
{
    public const string Closing = "closes.";

    /// <summary>Far more than the last entry takes; a repeat count can follow it.</summary>
    private const int k_TailBytes = 4096;

    /// <summary>Whether the log in a folder ends with something other than a closing line; a missing log is no sign.</summary>
    public static bool EndedSuddenly(string folder)
    {
        try
        {
            // A pipe or a device in the log's place shows no length, and opening it could wait for good.
            var path = Path.Combine(folder, "log.txt");
            if (new FileInfo(path) is not { Exists: true, Length: > 0 })
                return false;
            using var log = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            log.Seek(Math.Max(0, log.Length - k_TailBytes), SeekOrigin.Begin);
            var tail = new byte[log.Length - log.Position];
            log.ReadExactly(tail);
            var lines = Encoding.UTF8.GetString(tail).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            return lines is [.., var last] && !last.EndsWith(Closing, StringComparison.Ordinal);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return false;
        }
    }
}

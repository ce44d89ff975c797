using System.Globalization;
using System.Text;

namespace Lumbrook.Desktop;

/// <summary>Writes the log to a file, a line for each entry; repeats are counted, and a full file makes way for a new one.</summary>
public sealed class LogFile : IDisposable
{
    public const int MostBytes = 512 * 1024;

    private const int k_LongestEntry = 16 * 1024;

    /// <summary>Unlike the default, it doesn't throw on half a character, which cutting an entry short can leave.</summary>
    private static readonly UTF8Encoding s_Encoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    private readonly Lock m_Lock = new();
    private LogEntry m_Last;
    private bool m_IsLastWritten;
    private int m_Repeats;

    public LogFile(string folder)
    {
        Location = Path.Combine(folder, "log.txt");
        Log.Written += Write;
        Current = this;
    }

    /// <summary>The one that is open.</summary>
    public static LogFile? Current { get; private set; }

    public string Location { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        Current = null;
        lock (m_Lock)
            WriteRepeats();
    }

    private void Write(LogEntry entry)
    {
        lock (m_Lock)
        {
            if (entry == m_Last)
            {
                m_Repeats++;
                return;
            }
            WriteRepeats();
            m_IsLastWritten = Append(m_Last = entry);
        }
    }

    private void WriteRepeats()
    {
        // A count must follow its line; where the disk refused the line, it is written now, late, rather than lost.
        if (m_Repeats > 0 && !m_IsLastWritten)
            m_IsLastWritten = Append(m_Last);
        if (m_Repeats > 0 && m_IsLastWritten)
            Append(m_Last with { Text = $"(repeated {m_Repeats} more times)" });
        m_Repeats = 0;
    }

    /// <summary>Whether the line is in the file.</summary>
    private bool Append(LogEntry entry)
    {
        var text = entry.Text[..Math.Min(entry.Text.Length, k_LongestEntry)].ReplaceLineEndings(" | ");
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        try
        {
            if (new FileInfo(Location) is { Exists: true, Length: >= MostBytes })
                File.Move(Location, Path.ChangeExtension(Location, ".old.txt"), overwrite: true);
            using var file = LinkFreeFile.OpenToAppend(Location);
            file.Write(s_Encoding.GetBytes($"{time} [{entry.Level.ToString().ToLowerInvariant()}] {text}\n"));
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // A full disk must not end the game, and there is nowhere left to report it.
            return false;
        }
    }
}

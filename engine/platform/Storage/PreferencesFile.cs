using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Korvel.Engine;

/// <summary>The preferences on disk: the file, the previous good one as a backup, and damaged ones set aside.</summary>
internal sealed class PreferencesFile(string folder)
{
    private static readonly JsonWriterOptions s_Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A name given twice would let one of its values silently win over the other.</summary>
    private static readonly JsonDocumentOptions s_Strict = new() { AllowDuplicateProperties = false };

    private readonly string m_Path = Path.Combine(folder, "preferences.json");
    private readonly string m_BackupPath = Path.Combine(folder, "preferences.backup.json");

    private readonly byte[]? m_BackupAsFound = ReadIfThere(Path.Combine(folder, "preferences.backup.json"));

    /// <summary>Files that could neither be read nor moved; writing would destroy them.</summary>
    private readonly List<string> m_InTheWay = [];

    private Task m_Writing = Task.CompletedTask;
    private volatile bool m_LastWriteFailed;

    /// <summary>Whether the last write that has finished failed.</summary>
    public bool LastWriteFailed => m_LastWriteFailed;

    public Dictionary<string, object> Read() => TryRead(m_Path) ?? TryRead(m_BackupPath) ?? [];

    /// <summary>
    /// A text as the backup held it when this run began, or null where that backup or the text can't be read. The first write
    /// of the run puts the file that it replaces in the backup's place.
    /// </summary>
    public string? ReadBackupString(string key)
    {
        try
        {
            return m_BackupAsFound is { } bytes ? Parse(bytes).GetValueOrDefault(key) as string : null;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException
            or KeyNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Starts writing the values on another thread once the write before has finished, so that the file on disk is always
    /// the newest or the one before it. Only a write that comes while the last is still going on waits for the disk.
    /// </summary>
    public void BeginWrite(Dictionary<string, object> values)
    {
        var bytes = Format(values).ToArray();
        Wait();
        m_Writing = Task.Run(() => m_LastWriteFailed = !TryWrite(bytes));
    }

    /// <summary>Waits for the write that is going on; a fault in it is thrown here, once.</summary>
    public void Wait()
    {
        var writing = m_Writing;
        m_Writing = Task.CompletedTask;
        writing.GetAwaiter().GetResult();
    }

    private bool TryWrite(byte[] bytes)
    {
        try
        {
            for (; m_InTheWay.Count > 0; m_InTheWay.RemoveAt(0))
                Files.SetAside(m_InTheWay[0]);
            Files.Replace(m_Path, bytes, m_BackupPath);
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"The preferences could not be written, so the previous file stays: {exception.Message}");
            return false;
        }
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!Files.Exists(path))
            return null;
        try
        {
            // The bound keeps out any text too long to be written back, which would fail every later write.
            return Parse(Files.ReadBytes(path));
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is JsonException or FormatException
            or InvalidOperationException or KeyNotFoundException)
        {
            Log.Warning($"{Path.GetFileName(path)} can't be read and is set aside: {exception.Message}");
        }

        try
        {
            Files.SetAside(path);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            m_InTheWay.Add(path);
        }
        return null;
    }

    private static byte[]? ReadIfThere(string path)
    {
        try
        {
            return Files.Exists(path) ? Files.ReadBytes(path) : null;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return null;
        }
    }

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        // Read as a stream, which allows the byte-order mark that some editors add.
        using var document = JsonDocument.Parse(new MemoryStream(bytes), s_Strict);
        Dictionary<string, object> values = [];
        foreach (var entry in document.RootElement.GetProperty("ints").EnumerateObject())
            values[entry.Name] = entry.Value.GetInt32();
        foreach (var entry in document.RootElement.GetProperty("floats").EnumerateObject())
            values[entry.Name] = float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture);
        foreach (var entry in document.RootElement.GetProperty("strings").EnumerateObject())
            values[entry.Name] = entry.Value.GetString() ?? "";
        return values;
    }

    private static ReadOnlySpan<byte> Format(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, s_Readable);
        writer.WriteStartObject();
        WriteSection<int>("ints", writer.WriteNumber);
        WriteSection<float>("floats", WriteFloat);
        WriteSection<string>("strings", writer.WriteString);
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;

        void WriteSection<T>(string name, Action<string, T> write)
        {
            writer.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                if (value is T typed)
                    write(key, typed);
            }
            writer.WriteEndObject();
        }

        // JSON has no number for NaN or infinity.
        void WriteFloat(string key, float value)
        {
            if (float.IsFinite(value))
                writer.WriteNumber(key, value);
            else
                writer.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
        }
    }
}

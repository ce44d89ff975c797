using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Korvel.Engine;

/// <summary>The preferences on disk: the file, the previous good one as a backup, and damaged ones set aside.</summary>
internal sealed class PreferencesFile(string folder)
{
    private const int k_MostMegabytes = Files.MostBytes / (1024 * 1024);

    private static readonly JsonWriterOptions s_Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A name given twice would let one of its values silently win over the other.</summary>
    private static readonly JsonDocumentOptions s_Strict = new() { AllowDuplicateProperties = false };

    private readonly string m_Path = Path.Combine(folder, "preferences.json");
    private readonly string m_BackupPath = Path.Combine(folder, "preferences.backup.json");

    private readonly byte[]? m_BackupAsFound = ReadIfThere(Path.Combine(folder, "preferences.backup.json"));

    /// <summary>Files that could neither be read nor moved; writing would destroy them.</summary>
    private readonly List<string> m_InTheWay = [];

    /// <summary>What a newer version wrote beside the values, written back as it stands.</summary>
    private List<(string Name, string Json)> m_OtherSections = [];

    private Task m_Writing = Task.CompletedTask;
    private volatile bool m_LastWriteFailed;
    private bool m_WasTooLarge;

    /// <summary>Whether the last write that has finished failed.</summary>
    public bool LastWriteFailed => m_LastWriteFailed;

    /// <summary>Whether the last write failed on the disk, which may have room again, and no other is going on.</summary>
    public bool MayTryAgain => m_LastWriteFailed && !m_WasTooLarge && m_Writing.IsCompleted;

    public OrderedDictionary<string, object> Read()
    {
        var contents = TryRead(m_Path) ?? TryRead(m_BackupPath) ?? new();
        m_OtherSections = contents.OtherSections;
        return contents.Values;
    }

    /// <summary>
    /// A text as the backup held it when this run began, or null where that backup or the text can't be read. The first write
    /// of the run puts the file that it replaces in the backup's place.
    /// </summary>
    public string? ReadBackupString(string key)
    {
        try
        {
            return m_BackupAsFound is { } bytes ? Parse(new MemoryStream(bytes)).Values.GetValueOrDefault(key) as string : null;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException
            or KeyNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Starts writing the values on another thread once the write before has finished, so that the file on disk is always
    /// the newest or the one before it. Only a write that comes while the last is still going on waits for the disk. No
    /// file is written that a start would refuse for its size: the values that may give way are dropped for it first.
    /// </summary>
    public void BeginWrite(OrderedDictionary<string, object> values, Predicate<string>? mayGiveWay)
    {
        var bytes = FormatWithinBound(values, mayGiveWay);
        Wait();
        m_WasTooLarge = bytes == null;
        if (bytes == null)
        {
            Log.Error($"The preferences would be larger than the {k_MostMegabytes} MB that a start reads, so the previous file stays.");
            m_LastWriteFailed = true;
            return;
        }
        m_Writing = Task.Run(() => m_LastWriteFailed = !TryWrite(bytes));
    }

    /// <summary>Waits for the write that is going on; a fault in it is thrown here, once.</summary>
    public void Wait()
    {
        var writing = m_Writing;
        m_Writing = Task.CompletedTask;
        writing.GetAwaiter().GetResult();
    }

    /// <summary>The file, once values that may give way have been taken out of it, oldest first; null if it is still too large.</summary>
    private byte[]? FormatWithinBound(OrderedDictionary<string, object> values, Predicate<string>? mayGiveWay)
    {
        var bytes = Format(values, m_OtherSections).ToArray();
        while (bytes.Length > Files.MostBytes)
        {
            // A value takes at least its name's and its own bytes in the file, so that taking out this many is enough.
            var excess = bytes.Length - Files.MostBytes;
            List<string> givers = [];
            foreach (var (key, value) in values)
            {
                if (excess <= 0)
                    break;
                if (mayGiveWay?.Invoke(key) != true)
                    continue;
                givers.Add(key);
                excess -= Encoding.UTF8.GetByteCount(key)
                    + Encoding.UTF8.GetByteCount(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
            }
            if (givers.Count == 0)
                return null;
            foreach (var key in givers)
            {
                values.Remove(key);
                Log.Warning($"The preferences would be larger than the {k_MostMegabytes} MB that a start reads, so \"{key}\" gives way.");
            }
            bytes = Format(values, m_OtherSections).ToArray();
        }
        return bytes;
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

    private PreferencesContents? TryRead(string path)
    {
        if (!Files.Exists(path))
            return null;
        try
        {
            // The bound keeps out any text too long to be written back, which would fail every later write.
            var contents = Parse(new MemoryStream(Files.ReadBytes(path)));
            foreach (var value in contents.Unreadable)
                Log.Warning($"{Path.GetFileName(path)} has a value that can't be read, so its default is used: {value}");
            return contents;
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

    /// <summary>
    /// Reads a preferences document. A value that can't be read costs only its own key, and a section that this version
    /// doesn't know is kept as its text; a document of another shape fails with the exception of the JSON reader.
    /// </summary>
    internal static PreferencesContents Parse(Stream stream)
    {
        // Read as a stream, which allows the byte-order mark that some editors add.
        using var document = JsonDocument.Parse(stream, s_Strict);
        PreferencesContents contents = new();
        var root = document.RootElement;
        ReadSection("ints", value => value.GetInt32());
        // A number or its text, as a newer or older version may write it; no group separators, so "1,5" isn't read as 15.
        ReadSection("floats", value => float.Parse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture));
        ReadSection("strings", value => value.GetString() ?? "");
        foreach (var section in root.EnumerateObject())
        {
            if (section.Name is not ("ints" or "floats" or "strings"))
                contents.OtherSections.Add((section.Name, section.Value.GetRawText()));
        }
        return contents;

        void ReadSection(string name, Func<JsonElement, object> read)
        {
            foreach (var entry in root.GetProperty(name).EnumerateObject())
            {
                try
                {
                    contents.Values[entry.Name] = read(entry.Value);
                }
                catch (Exception exception) when (exception is FormatException or InvalidOperationException
                    or OverflowException)
                {
                    contents.Unreadable.Add($"\"{entry.Name}\" in {name} ({exception.Message})");
                }
            }
        }
    }

    private static ReadOnlySpan<byte> Format(OrderedDictionary<string, object> values, List<(string Name, string Json)> otherSections)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, s_Readable);
        writer.WriteStartObject();
        WriteSection<int>("ints", writer.WriteNumber);
        WriteSection<float>("floats", WriteFloat);
        WriteSection<string>("strings", writer.WriteString);
        foreach (var (name, json) in otherSections)
        {
            writer.WritePropertyName(name);
            writer.WriteRawValue(json, skipInputValidation: true);
        }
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

/// <summary>What a preferences document holds, and what of it couldn't be read.</summary>
internal sealed class PreferencesContents
{
    /// <summary>In the order of the file, so that what came last is the newest.</summary>
    public OrderedDictionary<string, object> Values { get; } = [];

    /// <summary>Each value that was left out, with its name, its section and why.</summary>
    public List<string> Unreadable { get; } = [];

    /// <summary>The sections of a newer version, each with its JSON text.</summary>
    public List<(string Name, string Json)> OtherSections { get; } = [];
}

using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;

// The current game, its coins, and the slots in the preferences.
public sealed partial class SaveData
{
    public const int NoSlot = -1;

    private const string k_UnreadableSuffix = ".unreadable";

    public static bool saveFlag;

    public static event Action<int> OnCoinsUpdated = delegate { };

    /// <summary>The record made last; null only after a slot has failed to load.</summary>
    public static SaveData currentData { get; private set; } = new();
    public static int saveSlot { get; private set; } = NoSlot;

    public static int coins
    {
        get => currentData.stars;
        set
        {
            currentData.stars = Math.Max(value, 0);
            OnCoinsUpdated(currentData.stars);
        }
    }

    private static readonly XmlReaderSettings s_ReaderSettings = new() { DtdProcessing = DtdProcessing.Prohibit };

    private static XmlSerializer Serializer => field ??= new XmlSerializer(typeof(SaveData));

    /// <summary>Takes coins when negative; the change is written with the next save that someone requests.</summary>
    public static bool AddCoins(int value)
    {
        coins = int.CreateSaturating((long)coins + value);
        return true;
    }

    public static void RequestSave() => saveFlag = true;

    /// <summary>Writes the running game if that was requested.</summary>
    public static void Save()
    {
        if (!saveFlag)
            return;
        saveFlag = false;
        if (saveSlot < 0)
            return;
        currentData.OnPreSave();
        WriteSaveGame(currentData, GetSaveFileName(saveSlot));
    }

    /// <summary>Writes the running game and the rest of the preferences, and waits until they are on disk.</summary>
    /// <returns>False when the write failed, so that what has changed is only in memory.</returns>
    public static bool SaveNow()
    {
        RequestSave();
        Save();
        Preferences.Flush();
        Preferences.Settle();
        return !Preferences.LastWriteFailed;
    }

    public static void Create(int slot)
    {
        currentData = new SaveData();
        saveSlot = slot;
    }

    public static void Load(int slot)
    {
        currentData = LoadSaveGame(GetSaveFileName(slot))!;
        saveSlot = slot;
    }

    public static string GetSaveFileName(int slot) => $"lumbrook_{slot}.sav";

    public static string? GetPath(string fileName) => LegacySaveFile.PathOf(fileName);

    public static bool SaveGameExists(string fileName) => Preferences.Has(fileName) || LegacySaveFile.Exists(fileName);

    public static SaveData? LoadSaveGame(string fileName)
    {
        try
        {
            var text = ReadDocument(fileName);
            if (text == "")
            {
                Log.Warning("savegame file does not exist: " + fileName);
                return null;
            }
            return Read(fileName, text);
        }
        catch (Exception e)
        {
            Log.Error($"savegame loading error: {fileName}  exception: {e}");
            return null;
        }
    }

    /// <summary>Reads a slot's document; one that can't be read at all throws.</summary>
    private static SaveData? Read(string fileName, string text)
    {
        var (readable, taken) = WithoutUnreadablePieces(text);
        using var reader = XmlReader.Create(new StringReader(readable), s_ReaderSettings);
        var data = (SaveData?)Serializer.Deserialize(reader);
        // The slot screen reads each slot whenever it opens, and one line about a document is enough.
        if (taken.Count > 0 && Rescue(fileName, text))
        {
            Log.Warning($"savegame {fileName} is read without what this version can't read, and kept whole for rescue: "
                + string.Join("; ", taken));
        }
        return data;
    }

    /// <summary>The document as it stands when all of it can be read, else without the pieces that can't be.</summary>
    private static (string Text, List<string> Taken) WithoutUnreadablePieces(string text)
    {
        XDocument document;
        using (var reader = XmlReader.Create(new StringReader(text), s_ReaderSettings))
            document = XDocument.Load(reader, LoadOptions.PreserveWhitespace);
        var taken = document.Root is { Name.LocalName: nameof(SaveData) } root
            ? UnreadablePieces.TakeOut(root, typeof(SaveData))
            : [];
        return taken.Count == 0 ? (text, taken) : (document.ToString(SaveOptions.DisableFormatting), taken);
    }

    public static void WriteSaveGame(SaveData data, string fileName)
    {
        try
        {
            using var text = new StringWriter(CultureInfo.InvariantCulture);
            // This writer refuses characters that the reader would refuse, so a good save is never replaced by a bad one.
            using (var writer = XmlWriter.Create(text))
                Serializer.Serialize(writer, data);
            Preferences.SetString(fileName, text.ToString());
        }
        catch (Exception e)
        {
            Log.Warning($"savegame saving error: {fileName}  exception: {e}");
        }
    }

    public static void Delete(int slot)
    {
        var fileName = GetSaveFileName(slot);
        Preferences.Delete(fileName);
        Preferences.Delete(RewardedVideos.KeyPrefix + fileName);
        LegacySaveFile.Retire(fileName);
    }

    /// <summary>
    /// Keeps a document that can't be read for whoever can rescue it, and puts the slot's copy from the preferences' backup in
    /// its place where that copy can be read; else the slot is freed.
    /// </summary>
    /// <returns>The game from the backup, or null when the slot is empty now.</returns>
    internal static SaveData? SetAside(string fileName)
    {
        if (Preferences.Has(fileName))
        {
            Rescue(fileName, ReadDocument(fileName));
            Preferences.Delete(fileName);
        }
        else
            LegacySaveFile.Retire(fileName);

        if (Preferences.BackupString(fileName) is not { Length: > 0 } copy)
            return null;
        try
        {
            if (Read(fileName, copy) is not { } data)
                return null;
            Preferences.SetString(fileName, copy);
            Log.Warning($"savegame {fileName} can't be read, so its copy in the backup of the preferences takes its place");
            return data;
        }
        catch (Exception e)
        {
            Log.Warning($"savegame {fileName} can't be read in the backup of the preferences either: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Keeps a document under the first free key of its slot's rescues, so that no earlier one is lost; a document that is
    /// kept already is not kept twice, since the slot screen reads every slot each time it opens. The keys may have gaps
    /// where an old rescue gave way to make room.
    /// </summary>
    /// <returns>False when the document was kept already.</returns>
    private static bool Rescue(string fileName, string document)
    {
        var first = fileName + k_UnreadableSuffix;
        if (Preferences.Keys.Any(key => (key == first || key.StartsWith(first + ".", StringComparison.Ordinal))
            && Preferences.GetString(key) == document))
        {
            return false;
        }
        for (var number = 1; ; number++)
        {
            var key = first + (number == 1 ? "" : $".{number}");
            if (!Preferences.Has(key))
            {
                Preferences.SetString(key, document);
                return true;
            }
        }
    }

    /// <summary>Whether a key of the preferences holds a rescued document, which gives way before anything else when room runs out.</summary>
    public static bool IsRescue(string key) =>
        key.StartsWith("lumbrook_", StringComparison.Ordinal) && key.Contains(".sav" + k_UnreadableSuffix, StringComparison.Ordinal);

    private static string ReadDocument(string fileName) =>
        Preferences.Has(fileName) ? Preferences.GetString(fileName, "") : LegacySaveFile.Read(fileName);
}

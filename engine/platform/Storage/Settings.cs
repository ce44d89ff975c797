/*
 * Load turns one flat JSON object into a table that Get looks up by name, so Get answers null
 * until Load has filled it.
 */
using System.Text.Json;

namespace Korvel.Engine;

/// <summary>Addresses, ids and keys from the data folder's optional settings.json, which the app never writes.</summary>
public static class Settings
{
    private const int k_MostBytes = 1024 * 1024;

    private static Dictionary<string, string?> s_Values = [];

    /// <summary>Null when the setting is missing or empty.</summary>
    public static string? Get(string key) => s_Values.GetValueOrDefault(key) is { Length: > 0 } value ? value : null;

    internal static void Load()
    {
        var path = Path.Combine(Files.DataFolder, "settings.json");
        if (!Files.Exists(path))
            return;
        try
        {
            // Parsing from a stream accepts a leading byte-order mark, which parsing the bytes
            // directly would reject.
            using var document = JsonDocument.Parse(new MemoryStream(Files.ReadBytes(path, k_MostBytes)));
            // The table is assigned only after every entry is read, so {"a":"x","b":5} loses "a"
            // too, as GetString throws on 5; a JSON null passes and counts as missing.
            s_Values = document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString());
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"settings.json is ignored: {exception.Message}");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"settings.json is ignored; it must be one object of texts, each named once: {exception.Message}");
        }
    }
}

/// <summary>The fields of one line of a translation table: the key, then a text per language.</summary>
public sealed class LanguageItemPack
{
    public List<string> packItems = [];
}

/// <summary>Imports a translation table into language packs.</summary>
public static class LocalizationParser
{
    public const int languageCount = 13;
    public const char lineSeperater = '\n';
    public const char fieldSeperator = ';';

    /// <summary>One pack per language column, or null when a line lacks a column.</summary>
    public static List<LanguagePack>? CreateLanguageLists(string csvData)
    {
        var lines = Array.ConvertAll(
            csvData.Split(lineSeperater), line => new LanguageItemPack { packItems = [.. line.Split(fieldSeperator)] });
        var shortLine = Array.FindIndex(lines, line => line.packItems.Count <= languageCount);
        if (shortLine >= 0)
        {
            Log.Error($"LocalizationParser: line {shortLine + 1} has fewer than {languageCount + 1} fields");
            return null;
        }

        return [.. Enumerable.Range(1, languageCount).Select(column => PackOf(lines, column))];
    }

    public static void CheckOrCreateFolder() => Directory.CreateDirectory(Files.AssetFolder);

    public static string GetLanguageFileName(int id) => Path.Combine(Files.AssetFolder, $"LangFile_{(LanguageID)id}.json");

    public static string GetLanguageFileName() => GetLanguageFileName((int)LocalizationController.Instance.Language);

    internal static string SystemLanguage() => Device.Language.ToString();

    private static LanguagePack PackOf(LanguageItemPack[] lines, int column) =>
        new() { packItems = [.. lines.Select(line => new LanguageItem(line.packItems[0], line.packItems[column]))] };
}

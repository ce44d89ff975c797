namespace Lumbrook.Content;

/// <summary>The language packs, read from the embedded text files: a "KEY = text" per line, and "#" before a comment.</summary>
public static class Languages
{
    private const char k_Separator = '=';
    private const char k_Comment = '#';

    /// <summary>Only these are trimmed, so that a text may end in a no-break space, as French does before a colon.</summary>
    private static readonly char[] s_Blanks = [' ', '\t', '\r', '\uFEFF'];

    /// <summary>The file of each language that the game speaks; the other packs of the list take the English texts.</summary>
    public static readonly IReadOnlyDictionary<LanguageID, string> Codes = new Dictionary<LanguageID, string>
    {
        [LanguageID.German] = "de",
        [LanguageID.English] = "en",
        [LanguageID.French] = "fr",
        [LanguageID.Spanish] = "es",
        [LanguageID.Italian] = "it",
        [LanguageID.Russian] = "ru",
        [LanguageID.Japanese] = "ja",
        [LanguageID.Chinese] = "zh",
    };

    public static LanguageList All => field ??= new LanguageList
    {
        Name = nameof(LanguageList),
        LanguagePack = [.. Enumerable.Range(0, LocalizationParser.languageCount).Select(index => Load((LanguageID)index))],
    };

    public static LanguagePack Parse(TextReader reader)
    {
        var pack = new LanguagePack();
        while (reader.ReadLine()?.Trim(s_Blanks) is { } line)
        {
            if (line is "" or [k_Comment, ..])
                continue;
            if (line.Split(k_Separator, 2) is [var key, var text])
                pack.packItems.Add(new LanguageItem(key.Trim(s_Blanks), text.Trim(s_Blanks)));
            else
                Log.Error($"A line of a text file has no '{k_Separator}': {line}");
        }

        return pack;
    }

    private static LanguagePack Load(LanguageID language)
    {
        var code = Codes.GetValueOrDefault(language, Codes[LanguageID.English]);
        using var reader = new StreamReader(typeof(Languages).Assembly.GetManifestResourceStream($"Texts/{code}.txt")!);
        return Parse(reader);
    }
}

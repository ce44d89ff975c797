namespace Lumbrook.Content;

/// <summary>How each language writes a price in euros: where the sign goes and what parts the cents.</summary>
public static class PriceWriting
{
    // The game runs without the system's cultures, so each language's habit is written down here.
    private static readonly Dictionary<LanguageID, (string Before, char Separator, string After)> s_Ways = new()
    {
        [LanguageID.English] = ("€", '.', ""),
        [LanguageID.German] = ("", ',', " €"),
        [LanguageID.French] = ("", ',', " €"),
        [LanguageID.Spanish] = ("", ',', " €"),
        [LanguageID.Italian] = ("", ',', " €"),
        [LanguageID.Russian] = ("", ',', " €"),
        [LanguageID.Japanese] = ("€", '.', ""),
        [LanguageID.Chinese] = ("€", '.', ""),
    };

    public static string Euros(decimal price, LanguageID language)
    {
        var (before, separator, after) = s_Ways.GetValueOrDefault(language, s_Ways[LanguageID.English]);
        var cents = (long)Math.Round(price * 100, MidpointRounding.AwayFromZero);
        return $"{before}{cents / 100}{separator}{cents % 100:00}{after}";
    }
}

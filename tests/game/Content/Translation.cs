/*
 * Looks up one language's texts by key, in the order of its language pack, and finds keys by
 * pattern.
 */
using System.Text.RegularExpressions;

namespace Lumbrook.Tests;

/// <summary>The texts of one language.</summary>
internal sealed record Translation(LanguageID Language)
{
    public static IEnumerable<Translation> All => Languages.Codes.Keys.Select(language => new Translation(language));

    public static Translation English { get; } = new(LanguageID.English);

    /// <summary>
    /// Keeps the pack's order, which the translation tests compare. A key that occurs twice throws
    /// here.
    /// </summary>
    public OrderedDictionary<string, string> Texts { get; } =
        new(Languages.All.LanguagePack[(int)Language].packItems.Select(item => KeyValuePair.Create(item.Key, item.Value)));

    public string this[string key] => Texts[key];

    /// <summary>The keys that a pattern matches whole.</summary>
    public IEnumerable<string> Keys(string pattern) => Texts.Keys.Where(key => Regex.IsMatch(key, $"^(?:{pattern})$"));
}

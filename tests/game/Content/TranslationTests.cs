/*
 * Compares each other language with English, key by key. The theory gathers missing keys,
 * superfluous keys and whatever FaultsOf yields for the shared ones into one list, so a single run
 * reports them all. A separate fact covers the French labels to which a colon is added outside the
 * translated text, where FaultsOf cannot see it.
 */
using System.Text.RegularExpressions;

namespace Lumbrook.Tests;

/// <summary>Every language says all that English says, in its own words.</summary>
public sealed partial class TranslationTests
{
    /// <summary>Texts that other languages spell as English does.</summary>
    private static readonly Dictionary<LanguageID, string[]> s_SharedWords = new()
    {
        [LanguageID.German] = ["Name", "Hamster", "Gecko", "Radio", "Cola"],
        [LanguageID.French] = ["Hamster", "Gecko", "Radio", "Infection", "Parasites"],
        [LanguageID.Spanish] = ["No", "Radio", "Tractor", "Chocolate", "Perfume"],
        [LanguageID.Italian] = ["No", "Radio", "Picnic"],
    };

    public static TheoryData<LanguageID> Others => [.. Languages.Codes.Keys.Except([LanguageID.English])];

    [Theory]
    [MemberData(nameof(Others))]
    public void ALanguageHasEveryTextInOrderWithItsPlaceholdersAndNoEnglish(LanguageID language)
    {
        var (english, translation) = (Translation.English, new Translation(language));
        string[] faults =
        [
            .. english.Texts.Keys.Except(translation.Texts.Keys).Select(key => $"{key} is missing"),
            .. translation.Texts.Keys.Except(english.Texts.Keys).Select(key => $"{key} is never shown"),
            .. from key in translation.Texts.Keys.Intersect(english.Texts.Keys)
            from fault in FaultsOf(key, translation[key], english[key], language)
            select $"{key} {fault}: {translation[key]}",
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
        // Both sets of keys are equal once the assertion above has passed, so this can fail only
        // on their order.
        Assert.Equal(english.Texts.Keys, translation.Texts.Keys);
    }

    private static IEnumerable<string> FaultsOf(string key, string text, string english, LanguageID language)
    {
        // Checking goes on after a fault, so one text can yield several.
        if (text == "")
            yield return "is empty";
        if (!Placeholders(text).SequenceEqual(Placeholders(english)))
            yield return "has other placeholders";
        // These keys must be filled and have the right placeholders, but skip the checks of
        // wording and punctuation.
        if (key == "FONT" || key.EndsWith("_URL", StringComparison.Ordinal))
            yield break;

        // A language listed in s_SharedWords is compared with the whole English text, leaving out
        // shared words and pet names. For any other language, two Latin letters in a row count as
        // English once placeholders and the game's name are removed: "OK" is a fault, a lone "A"
        // is not.
        var isEnglish = s_SharedWords.TryGetValue(language, out var shared)
            ? text == english && !shared.Contains(text) && !key.StartsWith("NAME_", StringComparison.Ordinal)
            : LatinWord().IsMatch(Placeholder().Replace(text, "").Replace("Lumbrook", ""));
        if (isEnglish)
            yield return "is still English";
        if (text.Contains('\'') || text.Contains('"'))
            yield return "has a typewriter's quote";
        if (language == LanguageID.French && MarkWithoutFixedSpace().IsMatch(text))
            yield return "lacks a no-break space";
    }

    /// <summary>The clipboard and the adoption card write these, then ": " and a value.</summary>
    [Fact]
    public void FrenchPutsANoBreakSpaceBeforeTheColonAfterALabel()
    {
        var french = new Translation(LanguageID.French);
        string[] labels = ["PROPS_NAME", "PROPS_TYPE", "PROPS_AGE", "PROPS_ILLNESS"];
        // The no-break space must be the last character of the label itself, since the colon is
        // appended directly to it.
        Assert.Equal([], labels.Select(key => french[key] + ": Médor").Where(line => MarkWithoutFixedSpace().IsMatch(line)));
    }

    /// <summary>
    /// Sorted, so a translation may move placeholders around, but repeats are kept: two %s in
    /// English need two here.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Also matches %BREAK%, so a translation needs as many line breaks as the English text.
    /// </summary>
    [GeneratedRegex("%[A-Z_]+%|%s")]
    private static partial Regex Placeholder();

    [GeneratedRegex("[A-Za-z]{2}")]
    private static partial Regex LatinWord();

    /// <summary>
    /// Matches a mark that follows anything but a no-break space: both "Oui!" and "Oui !" with a
    /// plain space are caught.
    /// </summary>
    [GeneratedRegex("[^\u00a0][?!:;]")]
    private static partial Regex MarkWithoutFixedSpace();
}

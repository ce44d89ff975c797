/*
 * Checks how a LocalizationController picks a language, reads tables, answers lookups and hands
 * fonts to labels. Most tests build a controller from in-memory tables, spawn it and then reach it
 * through the static Instance, so a controller has to be spawned before Texts is used. The import
 * tests go through LocalizationParser instead, which reads tables separated by semicolons rather
 * than lines of the form key = value.
 */
namespace Lumbrook.Tests;

/// <summary>Choosing the language, importing tables, looking texts up and giving labels their fonts.</summary>
public sealed class LocalizationTests : EngineTest
{
    private static LocalizationController Texts => LocalizationController.Instance;

    [EngineTheory]
    [InlineData(SystemLanguage.German, "0")]
    [InlineData(SystemLanguage.Portuguese, "1")]
    [InlineData(SystemLanguage.French, "3")]
    [InlineData(SystemLanguage.Spanish, "4")]
    [InlineData(SystemLanguage.Italian, "6")]
    [InlineData(SystemLanguage.Russian, "8")]
    [InlineData(SystemLanguage.Japanese, "9")]
    [InlineData(SystemLanguage.ChineseSimplified, "10")]
    [InlineData(SystemLanguage.ChineseTraditional, "10")]
    public void TheSystemLanguageChoosesAColumnOfAnImportedTable(SystemLanguage language, string column)
    {
        Host.Language = language;
        // The line becomes FONT;0;1;...;12, a key and 13 columns, which makes the 14 fields the
        // parser asks for. Each cell holds its own column number, so the looked-up text tells
        // which column was chosen: French reads "3", and both kinds of Chinese read "10".
        var packs = LocalizationParser.CreateLanguageLists($"FONT;{string.Join(';', Enumerable.Range(0, 13))}")!;
        Spawn(LocalizationController.For(new LanguageList { LanguagePack = packs }));
        Assert.Equal(column, Texts.GetLocalizedValue("FONT"));
    }

    [EngineTheory]
    [InlineData(PlatformId.Linux, "en_GB")]
    [InlineData(PlatformId.LinuxEditor, "de")]
    public void TheLocaleIsThePlatformsExceptInAnEditor(PlatformId platform, string locale)
    {
        Host.Platform = platform;
        Start();
        Assert.Equal(locale, SystemLocaleWrapper.GetPreferredLocale());
    }

    [EngineFact]
    public void ALanguageFileIsNamedAfterItsLanguageOrElseItsNumber()
    {
        Spawn(Controller("FONT = f"));
        // Without an argument the name comes from the current language. Number 2 lies past the two
        // tables of the controller, so the number itself goes into the name.
        string[] files = [LocalizationParser.GetLanguageFileName(), LocalizationParser.GetLanguageFileName(2)];
        Assert.Equal(["LangFile_English.json", "LangFile_2.json"],
            files.Select(file => Path.GetRelativePath(Files.AssetFolder, file)));
    }

    [EngineFact]
    public void ATableWithAShortLineIsNotImported()
    {
        Start();
        ExpectError("line 2 has fewer than 14 fields");
        // The first line is complete, with a key and 13 empty fields. The line break after it
        // opens a second, empty line, and that one short line makes the whole result null.
        Assert.Null(LocalizationParser.CreateLanguageLists($"KEY{new string(';', 13)}\n"));
    }

    [EngineFact]
    public void LookupsBreakLinesKeepTheFirstOfTwinsAndNameWhatIsMissing()
    {
        ExpectError("Duplicate Localization Key: TWIN");
        Spawn(Controller("# note\nFONT = f\nLINES = a%BREAK%b = c\nEMPTY =\nTWIN = 1\nTWIN = 2"));

        // Only the first equals sign separates key from text, so LINES keeps its second one. EMPTY
        // is a found text of no length, not a missing key.
        Assert.Equal(["a\nb = c", "", "1"], new[] { "LINES", "EMPTY", "TWIN" }.Select(Texts.GetLocalizedValue));
        // The last argument turns the warning off, which is why the check below finds a single
        // warning, the one for LOUD.
        Assert.Equal(("Localized ID missing: QUIET", false), (Texts.GetLocalizedValue("QUIET", out var found, false), found));
        Texts.GetLocalizedValue("LOUD");
        Assert.Equal("LOCALIZER :: VALUE - LOUD not found ", Assert.Single(Logged, entry => entry.Level == LogLevel.Warning).Text);
        // The set is sorted and drawn from the raw texts of both tables: z comes from the first, 2
        // from the rejected twin, and the capitals from the unreplaced %BREAK% marker. Letters
        // found only in keys, such as the O of FONT, are absent.
        Assert.Equal(" %12=ABEKRabcfz", Texts.GetUsedCharacterSet());
    }

    [EngineFact]
    public void LabelsGetTheLanguagesFontUnlessTheyKeepTheirOwn()
    {
        Font Face(string name) => new(name, false);
        var (replacement, counter, own) = (Face("Replacement"), Face("Counter"), Face("Own"));
        Start(new AppDefinition { Resources = { ["Second"] = () => replacement } });
        // The text of FONT names the font set. "Second" has a counter font of its own, while its
        // bold font is loaded from the resource of the same name.
        var fonts = new FontManager { fontsets = [new() { id = "First" }, new() { id = "Second", fontCounter = counter }] };
        var labels = new[] { FontType.bold, FontType.counter, FontType.undef }
            .Select(role => new SceneObject("Label", new TextView { Font = own },
                new LocaText { fontType = role, id = "HELLO" }))
            .Append(new SceneObject("Plain", new TextView { Font = own }, new LocalizationText { key = "HELLO" })).ToArray();

        // The labels come first in the scene, and still find texts and fonts ready.
        Spawn(new SceneObject("Scene", labels).With(fonts, Controller("FONT = Second\nHELLO = Hi")));
        Frames();
        Assert.Equal([(replacement, "Hi"), (counter, "Hi"), (own, "Hi"), (own, "Hi")],
            labels.Select(label => label.Require<TextView>()).Select(view => (view.Font, view.Text)));
    }

    [EngineFact]
    public void ASecondControllerGivesWayToTheFirst()
    {
        Spawn(Controller("FONT = first"));
        var second = Spawn(Controller("FONT = second"));
        Frames();
        Assert.Equal((true, "first"), (second.IsDestroyed, Texts.GetLocalizedValue("FONT")));
    }

    /// <summary>
    /// Puts the given lines in the second table, the one these tests read from. The z in the first
    /// table would show up in a lookup if the wrong language were chosen.
    /// </summary>
    private static LocalizationController Controller(string english) => LocalizationController.For(
        new LanguageList
        {
            LanguagePack = [Languages.Parse(new StringReader("FONT = z")),
            Languages.Parse(new StringReader(english))]
        });
}

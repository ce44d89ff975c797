/*
 * Covers the way from a language code, system setting or command-line option to a LanguageId, and
 * from there to a finished text. The first tests call the conversions directly; the later ones
 * start the host, because the game language depends on its platform. Texts are resolved from
 * LocaTextAsset fields, with placeholders replaced by other languages, platform names or
 * substitute assets. Missing texts give visible markers instead of errors.
 */
namespace Korvel.Framework.Tests;

/// <summary>Detecting the language and resolving the framework's texts.</summary>
public sealed class LocalizationTests : EngineTest
{
    /// <summary>
    /// Case is ignored. A region of its own such as es-419 gives ESMX, while es-mx drops to ES; an
    /// unknown language or null gives ENUS, but en-us itself gives None.
    /// </summary>
    [Theory]
    [InlineData("EN-GB", LanguageId.ENGB)]
    [InlineData("en-us", LanguageId.None)]
    [InlineData("es-mx", LanguageId.ES)]
    [InlineData("es-419", LanguageId.ESMX)]
    [InlineData("sr-latn-rs", LanguageId.ENUS)]
    [InlineData(null, LanguageId.ENUS)]
    public void A_code_falls_back_to_its_language_and_then_to_English(string? code, LanguageId expected) =>
        Assert.Equal(expected, LanguageUtility.CodeToLanguageId(code));

    /// <summary>
    /// The list holds the ids that fail the round trip, so None, which GetValues includes, has to
    /// survive it too.
    /// </summary>
    [Fact]
    public void Every_language_but_American_English_comes_back_from_its_code() => Assert.Equal(
        [LanguageId.ENUS],
        Enum.GetValues<LanguageId>().Where(id => LanguageUtility.CodeToLanguageId(LanguageUtility.LanguageIdToCode(id)) != id));

    [Fact]
    public void An_edit_forgets_the_emptied_texts()
    {
        var asset = new LocaTextAsset { m_ENUS = "Hello", m_DE = "", m_ZHS = "" };
        asset.OnEdited();
        Assert.Equal(("Hello", null, null), (asset.m_ENUS, asset.m_DE, asset.m_ZHS));
    }

    /// <summary>
    /// On the console the locale decides over the system language, and what follows its first NUL
    /// is ignored, so fr_CA gives FRCA. An option beats the system and is trimmed: " PT-br " gives
    /// PT.
    /// </summary>
    [EngineTheory]
    [InlineData(PlatformId.Linux, SystemLanguage.ChineseTraditional, null, LanguageId.ZHTW)]
    [InlineData(PlatformId.Linux, SystemLanguage.Polish, null, LanguageId.None)]
    [InlineData(PlatformId.Switch, SystemLanguage.German, null, LanguageId.FRCA)]
    [InlineData(PlatformId.Linux, SystemLanguage.German, " PT-br ", LanguageId.PT)]
    public void The_game_language_starts_as_the_systems_or_the_options(
        PlatformId platform, SystemLanguage system, string? option, LanguageId expected)
    {
        (Host.Platform, Host.Language, Host.Locale) = (platform, system, "fr_CA\0\0x");
        if (option != null)
            Commandline.Overrides["-Language"] = option;
        Start();
        Assert.Equal(expected, LanguageUtility.gameLanguage);
    }

    [EngineFact]
    public void A_text_follows_the_game_language_and_says_so_when_it_is_missing()
    {
        Start(new AppDefinition { StartHooks = FrameworkStart.Hooks });
        var asset = new LocaTextAsset { Name = "greeting", m_ENUS = "Hello {0}", m_DE = "Hallo $(THIS:en)$(this:fr)" };
        var text = new LocaString(asset);
        Assert.Equal(("Hello Mia", "<null>"), (text.Format("Mia"), default(LocaString).ToString()));

        // The reset drops ordinary receivers, yet the language change below must still clear the
        // stale cache.
        Message.Send(new ResetMessageSystemMessage());
        asset.m_CachedString = "stale";
        LanguageUtility.gameLanguage = LanguageId.DE;
        // $(THIS:en) inserts the English text with its {0} unfilled, and $(this:fr) has no text
        // and adds nothing.
        Assert.Equal(("Hallo Hello {0}", null), ((string)text, asset.m_CachedString));
        Assert.Equal("<FRCA: greeting>", LocaTextAsset.GetString(asset, LanguageId.FRCA));

        // The switches stay on, so each later one is seen to beat those before it: English over
        // German, empty over English, the identifier over both.
        asset.m_AllUseEnglish = true;
        Assert.Equal("Hello {0}", text);
        asset.m_Empty = true;
        Assert.Equal("", text);
        LocaTextAsset.s_ShowIdentifier = true;
        Assert.Equal("greeting", text);
    }

    [EngineFact]
    public void Substitutes_fill_the_placeholders_of_their_platform_and_a_cycle_ends()
    {
        Host.Platform = PlatformId.Android;
        Start();
        var asset = Text("$(platform) $(Platform:android) $(Platform:ios) $(PlatformGroup) $(gap)");
        asset.m_Substitutes = [new("$(Platform:ios)", Text("I")), new("$(Platform:android)", Text("A")), new("$(gap)", null)];
        // $(platform) takes the substitute of the running platform, so it reads A like
        // $(Platform:android). A substitute without an asset gives <null>.
        Assert.Equal("A A I android <null>", LocaTextAsset.GetString(asset));

        var (hen, egg) = (Text("hen from $(egg)"), Text("egg from $(hen)"));
        (hen.Name, hen.m_Substitutes, egg.m_Substitutes) = ("hen", [new("$(egg)", egg)], [new("$(hen)", hen)]);
        // The second visit to hen ends the cycle with a marker. The repeat shows that the first
        // run leaves no mark behind that would cut the next one short.
        for (var i = 0; i < 2; i++)
            Assert.Equal("hen from egg from <ENUS: hen>", LocaTextAsset.GetString(hen, LanguageId.ENUS));

        static LocaTextAsset Text(string english) => new() { m_ENUS = english };
    }

    [Fact]
    public void A_language_menu_offers_what_is_available_and_falls_back_to_its_first_entry()
    {
        var english = new LanguageConfig.Entry { languages = [LanguageId.ENUS] };
        var dutch = new LanguageConfig.Entry { languages = [LanguageId.NL], available = false };
        var config = new LanguageConfig { m_Languages = [english, dutch] };
        Assert.Equal([english], config.languages);
        // The search covers unavailable entries too, so Dutch is found; Korean isn't listed and
        // gives the first entry.
        Assert.Equal((dutch, english), (config.FindLanguage(LanguageId.NL), config.FindLanguage(LanguageId.KO)));
    }
}

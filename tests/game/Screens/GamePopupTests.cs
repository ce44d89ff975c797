/*
 * Opens popups through the display's buttons or UISystem.ShowPopup, answers them as a player would
 * and checks what they show or change. Scenarios that need only the title screen use Launch, while
 * those about animals and days use Play. Reports are opened directly after their data has been
 * set, so chosen numbers can be compared with the text, stars and pictures. Closing a popup
 * matters as much as opening it, because an open one stands in the way of the next step.
 */
namespace Lumbrook.Tests;

/// <summary>The game's popup windows: options, links, the choice of kinds and the day's reports.</summary>
public sealed class GamePopupTests : PlayTest
{
    [EngineFact]
    public void EveryTypeOfPopupHasAWindowThatAMouseCanClose()
    {
        Play();
        foreach (var type in Enum.GetValues<PopupType>())
        {
            // Starts as null so that a callback that never came differs from one that brought
            // undef, the answer of a closed window.
            PopupRetval? answer = null;
            UISystem.ShowPopup(type, "Hello", given => answer = given);
            player.Answer(type);
            Assert.Equal(PopupRetval.undef, answer);
        }
    }

    [EngineFact]
    public void TheOptionsSwitchTheSoundsSignInAndKeepTheirLinksBehindTheGate()
    {
        Launch();
        var music = Scenes.Find<MusicTheme>()!.Require<SoundSource>();
        Assert.True(music.IsPlaying);
        player.Press("Options");
        player.Press("music_off");
        // The music fades out before it stops, which takes most of this time.
        Seconds(1.5f);
        // The default of 1 means that a missing entry fails the check: the 0 must really have been
        // stored.
        Assert.Equal((false, 0), (music.IsPlaying, Preferences.GetInt("playMusic", 1)));

        // Goes to the credits and back, to see that the switches still work afterwards.
        player.Press("credits");
        player.Press("buttons");
        player.Press("music_on");
        Assert.True(music.IsPlaying);

        player.Press("sound_off");
        player.Press("services");
        Frames(2);
        Assert.Equal((false, true), (Options.playSounds, ((PopupOptions)Player.OpenPopup!).overlayLoggedIn.Active));
        foreach (var link in new[] { "contact", "policy" })
        {
            player.Press(link);
            // The gate opens a link only after it has been held, here for just over five seconds.
            player.HoldGate(5.1f);
        }
        Assert.Equal([new Uri(Text("MAIL_URL")), new Uri(Text("POLICY_URL"))], Host.OpenedLinks);
    }

    [EngineFact]
    public void TheLinksToPagesOnTheInternetShowOnlyWhileOnline()
    {
        var network = new SwitchedNetwork();
        Host.Http = network;
        Launch();
        var title = Scenes.Find<StartMenu>()!.btnPolicy;
        Assert.False(title.Owner.ActiveInScene);
        player.Press("Options");
        var options = ((PopupOptions)Player.OpenPopup!).privacyPolicy!;
        // The contact link opens a mail and not a page, so it stays visible without a connection.
        Assert.Equal((false, true), (options.ActiveInScene, Scenes.FindObject("contact")!.ActiveInScene));

        network.IsReachable = true;
        // The open window has to notice the connection by itself, within about ten seconds.
        player.Wait(10.1f);
        Assert.True(options.ActiveInScene);
        player.Answer(PopupType.options);
        Assert.True(title.Owner.ActiveInScene);
    }

    [EngineFact]
    public void AKindThatIsCrossedOutStaysAwayInThisGame()
    {
        Play();
        player.Press("animals");
        var rows = UISystem.popup.GetAllBelow<PopupAnimalSelectButton>();
        Assert.Equal(AnimalKinds.All.Count, rows.Count);
        // The first row is pressed once and so crossed out; the second is pressed twice and so
        // accepted again.
        foreach (var row in new[] { rows[0], rows[1], rows[1] })
            player.Press(row.m_Button);
        player.Answer(PopupType.animals);

        player.ReturnToTitle();
        player.StartGame();
        // Starting the game again reads the choice back from the save, and only the first row's
        // kind may be missing.
        Assert.Equal([AnimalType.Hamster], AnimalKinds.All.Select(kind => kind.Type).Except(Game.animalFactory.animalTypesToAccept));
    }

    /// <summary>
    /// The fixed weight and health bring 40 percent, and each point of care adds 6 across the three
    /// other values: 40 + 6 * 5 = 70, 40 + 6 * 4 = 64. Exactly 70 still earns the star.
    /// </summary>
    [EngineTheory]
    [InlineData(10, 100, true)]
    [InlineData(5, 70, true)]
    [InlineData(4, 64, false)]
    public void TheThirdStarNeedsSeventyPercent(int care, int percent, bool thirdStar)
    {
        Play(AnimalType.Dog);
        var values = Game.animalFactory.animals[0].props.properties;
        (values.weight, values.health, values.furcare, values.activity, values.attitude) = (5, 10, care, care, care);
        UISystem.ShowPopup(PopupType.endDayReport, "", null);

        var report = (PopupEndDayReport)Player.OpenPopup!;
        Assert.Contains($" {percent}%", report.m_Text.Text);
        Assert.Equal((true, thirdStar), (report.m_Star2.Owner.Active, report.m_Star3.Owner.Active));
    }

    [EngineFact]
    public void TheMorningBriefingShowsExactlyThatMorningsArrivals()
    {
        Play(AnimalType.Dog, AnimalType.Cat);
        player.EndDay();
        // The popup reads this same list, so emptying and refilling it changes what the next
        // briefing shows.
        var (animals, arrivals) = (Game.animalFactory.animals, Game.dayCycle.report!.newAnimals);
        foreach (var (count, wording) in
            new[] { (2, "BRIEFING_NEW_ANIMALS_PLURAL_"), (1, "BRIEFING_NEW_ANIMALS_SINGULAR_"), (0, "BRIEFING_NO_") })
        {
            arrivals.Clear();
            arrivals.AddRange(animals.TakeLast(count));
            UISystem.ShowPopup(PopupType.newDayReport, "", null);
            var briefing = (PopupDayReport)Player.OpenPopup!;
            // Compares the order as well as the number of pictures, and for no arrivals expects
            // none.
            Assert.Equal(arrivals.Select(animal => animal.image),
                briefing.GetAllBelow<DayReportAnimalImage>().Select(row => row.Icon.Sprite));
            // Several wordings share a key prefix, so any one of them may end the text.
            Assert.Contains(Languages.All.LanguagePack[(int)LanguageID.English].packItems,
                item => item.Key.StartsWith(wording) && briefing.txtReport.Text.EndsWith(item.Value));
            player.Answer(PopupType.newDayReport);
        }
    }

    [EngineFact]
    public void APopupClosedInTheFrameThatOpenedItHoldsUpNoLaterOne()
    {
        Play();
        UISystem.ShowPopup(PopupType.options, "", null);
        // Closes the popup before a single frame has run, while it is still about to open.
        UISystem.OnBack();
        Seconds(1);
        // EndDay is itself the check: it has to get through the popups of the evening and morning,
        // which a stuck one would hold back.
        player.EndDay();
    }
}

/*
 * Plays through the prompts that interrupt the game and checks what each leaves behind: links
 * handed to the host, two counters in the preferences, or a note on disk. The gate tests request
 * links directly and hold the gate for a measured time. The rating tests go through
 * AskWhetherSheLikesIt, which stores the counters, launches and raises the question; the test then
 * answers and compares Counters. The feedback test asks the prompt three times whether it should
 * appear, with the state changed in between.
 */
namespace Lumbrook.Tests;

/// <summary>The parental gate, the question whether she likes the game, the rating dialog and the feedback widget.</summary>
public sealed class PromptTests : PlayTest
{
    /// <summary>
    /// Reads both values afresh from the preferences on each use, so a test sees what was stored
    /// and not what a component holds in memory.
    /// </summary>
    private static (int Starts, int Round) Counters => (Preferences.GetInt(RateMyApp.key), Preferences.GetInt(RateMyApp.keyInterval));

    [EngineFact]
    public void AGatedLinkOpensAfterFiveSecondsNotATenthBeforeAndAnUngatedOneAtOnce()
    {
        Launch();
        // With the game clock stopped, the gate can open only if it counts its five seconds in
        // time that ignores the scale.
        Clock.Scale = 0;
        ParentalControl.OpenURL("https://first.example/");
        ParentalControl.OpenURL("https://second.example/");

        // Two holds of 4.9 seconds add up to 9.8, yet nothing opens and the counter is back at 5,
        // so letting go discards the progress.
        player.HoldGate(4.9f);
        player.HoldGate(4.9f);
        Assert.Empty(Host.OpenedLinks);
        Assert.Equal("5", Scenes.Find<ParentalControlPopup>()!.textCounter.Text);

        // Two links were requested, but one full hold opens just the second: a later request
        // replaces the waiting one. The six further seconds show that nothing else follows.
        player.HoldGate(5);
        player.Wait(6);
        Assert.Equal("second.example", Assert.Single(Host.OpenedLinks).Host);

        Scenes.Find<ParentalControl>()!.m_UseParentalControl = false;
        ParentalControl.OpenURL("https://third.example/");
        Assert.Equal("third.example", Host.OpenedLinks[^1].Host);
    }

    [EngineFact]
    public void TheBackKeyClosesTheGateAndNothingBehindIt()
    {
        Play();
        ParentalControl.OpenURL("https://first.example/");
        player.Wait(1);
        // If the key also reached the game behind the gate, the store could not be opened in a
        // running game afterwards.
        player.PressKey(Key.Escape);

        player.OpenStore();
        Assert.True(Game.isIngame);
        Assert.Empty(Host.OpenedLinks);
    }

    [EngineFact]
    public void AnAdoptionAtTheFirstTryIsFollowedByTheQuestion()
    {
        // One animal of each kind lives here, so whichever kind the visitor wants has an occupied
        // box.
        Play(AnimalKinds.All.Select(kind => kind.Type).ToArray());
        var box = Game.animalFactory.GetAnimalTypeBoxForMap(Player.Visitor!.wantedAnimals[0])!;
        var care = box.animal!.props.properties;
        // Weight goes to half its maximum and the four other values to the full maximum, which
        // makes this first offer a match.
        care.weight = Properties.maxValue / 2;
        care.furcare = care.activity = care.attitude = care.health = Properties.maxValue;
        player.EnterBox(box);
        player.Offer();
        player.Answer(PopupType.matchSuccess);

        player.WaitUntil(() => Player.OpenPopup?.type == PopupType.rating, "the question");
        Assert.Equal(["Do you like Lumbrook?", "No", "Yes"], Player.OpenPopup!.texts.Select(text => text.Text));
    }

    /// <summary>
    /// A null answer means the dialog must stay closed. In round 0 a count of 1 just becomes 2,
    /// while 2 makes it due; in round 70 it takes 9. Remind sets the count to 0 and moves on a
    /// round, with rounds outside the range pulled in first: -4 leads to 1 and 70 to 3. A count of
    /// 999 marks the matter as settled and stays.
    /// </summary>
    [EngineTheory]
    [InlineData(1, 0, null, 2, 0)]
    [InlineData(2, 0, "Remind", 0, 1)]
    [InlineData(2, 0, "Ignore", 999, 1)]
    [InlineData(2, -4, "Rate", 999, 1)]
    [InlineData(8, 70, null, 9, 70)]
    [InlineData(9, 70, "Remind", 0, 3)]
    [InlineData(999, 0, null, 999, 0)]
    public void LikingTheGameLeadsToTheRatingDialogWhenItIsDue(int starts, int round, string? answer, int startsAfter, int roundAfter)
    {
        AskWhetherSheLikesIt(starts, round);
        player.Answer(PopupType.rating, PopupRetval.yes);
        Assert.Equal(answer is not null, Scenes.Find<RatingDialog>()!.Require<ServiceDialog>().IsOpen);
        if (answer is not null)
            player.Press(answer);
        player.Wait(0.5f);

        Assert.Equal((startsAfter, roundAfter), Counters);
        Assert.Equal(answer == "Rate", Host.OpenedLinks.Exists(link => link.Query == "?id=com.korvel.lumbrook"));
    }

    /// <summary>
    /// A "No" starts the next round, from (5, 0) to (0, 1), but a settled count of 999 is left
    /// alone together with its round.
    /// </summary>
    [EngineTheory]
    [InlineData(5, 0, 1)]
    [InlineData(999, 999, 0)]
    public void NotLikingItOffersAMailBehindTheGate(int starts, int startsAfter, int roundAfter)
    {
        AskWhetherSheLikesIt(starts, round: 0);
        // The space and the ampersand have to arrive as %20 and %26, since a bare ampersand would
        // end the subject within a mailto link.
        Scenes.Find<RateWrapper>()!._supportSubject = "Cats & dogs";
        player.Press("No");
        player.WaitUntil(() => Player.OpenPopup?.texts[0].Text == Text("RATE_MY_APP_FEEDBACK"), "the second question");
        player.Answer(PopupType.rating, PopupRetval.yes);
        player.HoldGate(5.1f);

        Assert.Equal((startsAfter, roundAfter), Counters);
        Assert.Equal("mailto:hello@lumbrook.example?subject=Cats%20%26%20dogs", Assert.Single(Host.OpenedLinks).OriginalString);
    }

    [EngineFact]
    public void TheFeedbackWidgetOpensOnceAfterThreeVisitorsAndItsNoteIsKept()
    {
        Play(game => game.day = 5);
        var prompt = Scenes.Find<FeedbackPromptAfterAdoptions>()!;
        var dialog = Scenes.Find<FeedbackDialog>()!.Require<ServiceDialog>();
        // The first check comes before any visitor has left and must not open the dialog.
        prompt.CheckDisplay(PopupRetval.undef);
        Assert.False(dialog.IsOpen);

        player.SendVisitorsAway();
        prompt.CheckDisplay(PopupRetval.undef);
        player.Press("Mood 4");
        player.Press(dialog.GetBelow<TextField>()!);
        player.Type("More ponies");
        player.Press("FEEDBACK_SEND");
        player.Wait(0.5f);
        // The note has been sent by now, so the same check that opened the dialog before must
        // leave it closed.
        prompt.CheckDisplay(PopupRetval.undef);

        Assert.False(dialog.IsOpen);
        string note = File.ReadAllText(Path.Combine(Host.Files.DataFolder, FeedbackBox.NotesFile));
        // Besides the mood and the typed text, the note carries facts the player did not enter,
        // such as the language.
        Assert.All(["\"mood\": 4", "More ponies", "non-paying", "Headless", "English"], part => Assert.Contains(part, note));
    }

    private static void AskWhetherSheLikesIt(int starts, int round)
    {
        // The counters are stored in the callback given to Launch, so the launched game finds them
        // as if left by earlier starts.
        Launch(() =>
        {
            Preferences.SetInt(RateMyApp.key, starts);
            Preferences.SetInt(RateMyApp.keyInterval, round);
        });
        Scenes.Find<RateWrapper>()!.ShowRatingPopup(PopupRetval.undef);
    }
}

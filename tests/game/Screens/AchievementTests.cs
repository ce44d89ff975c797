/*
 * Feeds achievements through events, save data and the screen, then reads the outcome from the
 * AchievementInfo objects of the running game. Each test calls Play first, because Info looks
 * these objects up in the live Achievements instance. Two numbers are followed throughout:
 * eventCount, the progress made, and redeemCount, the steps already cashed in.
 */
using static AchievementType;

namespace Lumbrook.Tests;

/// <summary>Achievements: counting, redeeming, saving, older save games and the order of the list.</summary>
public sealed class AchievementTests : PlayTest
{
    /// <summary>
    /// Read anew at each use, so it reflects the rows as they stand after the screen has opened.
    /// </summary>
    private static IEnumerable<AchievementEntry> Rows => Achievements.instance.GetAllBelow<AchievementEntry>();

    [EngineFact]
    public void ARedeemedStepPaysOnceSurvivesARestartAndStaysInItsSlot()
    {
        Play();
        var goal = Info(clickedProf).steps[0];
        // Taps exactly as often as the first step asks, so one step is complete and the badge
        // shows 1. Each tap opens a popup that has to be answered before the next.
        for (var i = 0; i < goal.target; i++)
        {
            player.Tap(Game.GetProfessor());
            player.Answer(PopupType.iconText);
        }
        Assert.Equal("1", IngameUI.instance!.notifierAchievements.text.Text);

        player.Press("achievements");
        player.Press("ACHIEVEMENT_COLLECT");
        // Redeeming moves the goal on but keeps the count: with targets of 5 and 20 the row would
        // read "5 / 20".
        Assert.Equal($"{goal.target} / {Info(clickedProf).steps[1].target}", Info(clickedProf).entry!.txtProgress.Text);
        Assert.False(IngameUI.instance.notifierAchievements.Owner.Active);
        App.Pause(true);
        // The reward is passed on as the whole expected purse, so a second payment would show up
        // after the restart.
        Restart(FindsTheRedeemedStep, goal.rewards);
    }

    [EngineFact]
    public void RecordsReplaceWhatAnotherSlotLeftAndAreHeldWithinTheSteps()
    {
        Play();
        // Leaves a count behind that the records below do not mention, to show that loading clears
        // it.
        Achievements.OnEvent(npcMatch, AnimalType.Dog);
        // 99 is more than the steps there are and is held at the last one, so a further Redeem
        // pays 0; -4 is held at 0.
        Achievements.SetSaveData([Record(treatsGiven, 99), Record(wasteToBin, -4)], new AchievementData(), [], 0, 1, 0);

        Assert.Equal((AchiementState.redeemed, 0), (Info(treatsGiven).entryState, Info(treatsGiven).Redeem()));
        Assert.Equal((0, 0f), (Info(wasteToBin).redeemCount, Info(npcMatch, AnimalType.Dog).eventCount));
        var saved = Achievements.GetSaveData();
        Assert.Equal(saved.Length, saved.DistinctBy(record => (record.type, record.animal)).Count());

        static AchievementSavaData Record(AchievementType type, int redeemed) =>
            new() { type = type, animal = AnimalType.None, numRedeemed = redeemed };
    }

    [EngineFact]
    public void AnOlderSaveBringsItsCountersAndCompletedGoals()
    {
        Play();
        var healing = Info(healedAnimals).steps;
        var old = new AchievementData
        {
            numHealedAnimals = 12, npcMatchingStreak = 2,
            completedAchievements = [healing[0].oldId, healing[1].oldId, -1]
        };
        // Each old format feeds a different counter: the 6 in the fifth place becomes the dog's
        // matches, the three set bits of 0b1011 become 3 decorations bought, and 9 becomes the
        // days played. Of the three completed ids, -1 matches no step, so two count as redeemed.
        Achievements.SetSaveData([], old, [0, 0, 0, 0, 6], 0b1011, 9, 0);

        Assert.Equal((2, 2), (Info(healedAnimals).redeemCount, Achievements.GetCurrentatchingStreak()));
        AchievementInfo[] counted = [Info(healedAnimals), Info(decoBought), Info(playedDays), Info(npcMatch, AnimalType.Dog),
            Info(npcMatch, AnimalType.Horse)];
        Assert.Equal([12, 3, 9, 6, 0], counted.Select(info => info.eventCount));
    }

    [EngineFact]
    public void ARefusedAdoptionTakesBackAnUnredeemedStreak()
    {
        Play();
        // Exactly enough matches for the first step, which is left unredeemed so that the reset
        // has a completed step to take back.
        for (var i = 0; i < Info(npcMatchingStreak).steps[0].target; i++)
            Achievements.OnEvent(npcMatchingStreak);
        Assert.Equal(1, Achievements.GetCountCompleted());

        Achievements.ResetMatchingStreak();
        Assert.False(IngameUI.instance!.notifierAchievements.Owner.Active);
        Achievements.OnEvent(npcMatchingStreak);
        // A count of 1 shows that the streak began again from zero.
        Assert.Equal(1, Info(npcMatchingStreak).eventCount);
    }

    [EngineFact]
    public void TheListRunsFromCompleteOverNearlyDoneToRedeemedHoweverFarACountOvershoots()
    {
        Play();
        // Every step is redeemed while the count is far too high, so a sort by progress alone
        // would put this row first instead of last.
        Info(treatsGiven).SetData(1e6f, Info(treatsGiven).steps.Length);
        Achievements.OnEvent(StrokeMeter, Info(StrokeMeter).steps[0].target * 0.99f);
        Achievements.OnEvent(npcMatch, AnimalType.Fox);
        player.Press("achievements");

        Assert.Equal([Info(npcMatch, AnimalType.Fox).entry, Info(StrokeMeter).entry], Rows.Take(2));
        Assert.Equal((Info(treatsGiven).entry, Pictures.GoldCup), (Rows.Last(), Rows.Last().imgCup.Sprite));
    }

    [EngineFact]
    public void VideosBoostAStepByATenthAndItsCompletionWinsTheMedal()
    {
        Play();
        GameServiceController.OnLoginButton();
        var (healing, stroking, profile) = (Info(healedAnimals), Info(StrokeMeter), (LocalProfile)Host.Online.GameServices);
        // One short of the target, so an accepted boost completes the step while the refused one
        // before it must leave the medal locked.
        healing.SetData(healing.currentStep.target - 1, 0);
        Boost(healing, PopupRetval.no);
        Boost(stroking, PopupRetval.yes);
        // Starts from zero, so one video gives exactly a tenth: 20 for a target of 200.
        Assert.Equal(stroking.currentStep.target / 10f, stroking.eventCount);
        Assert.False(profile.IsUnlocked(AchievementID.lb_veterinarian));

        Boost(healing, PopupRetval.yes);
        Assert.True(profile.IsUnlocked(AchievementID.lb_veterinarian));

        // Tries four steps of each type. Steps without a medal give null, which OfType drops
        // before the distinct ids are counted.
        var medals = Enum.GetValues<AchievementType>()
            .SelectMany(type => Enumerable.Range(0, 4).Select(step => AchievementID.UnlockedBy(type, step)));
        Assert.Equal(14, medals.OfType<string>().Distinct().Count());

        static void Boost(AchievementInfo info, PopupRetval answer)
        {
            info.entry!.OnAchievementRVButton();
            player.Answer(PopupType.simpleRequest, answer);
        }
    }

    [EngineFact]
    public void EveryStepHasItsTextsAndEveryEventFindsAnAchievement()
    {
        Play();
        // npcMatch is left out because its achievements are told apart by animal; the next loop
        // raises it once for each kind.
        foreach (var type in Enum.GetValues<AchievementType>().Except([npcMatch]))
            Achievements.OnEvent(type);
        foreach (var kind in AnimalKinds.All)
            Achievements.OnEvent(npcMatch, kind.Type);
        foreach (var info in Achievements.instance.achievements)
        {
            // Ends only if each Redeem moves on by a step, and so takes every achievement through
            // all of its steps.
            while (!info.IsFullyRedeemed)
                info.Redeem();
        }

        Assert.DoesNotContain(Logged, entry => entry.Text.StartsWith("LOCALIZER"));
    }

    /// <summary>
    /// Runs after the restart, so it launches the app anew. The second slot must start at zero
    /// although the first, with its redeemed step, was loaded just before.
    /// </summary>
    private void FindsTheRedeemedStep(int coins)
    {
        Launch();
        player.StartGame();
        Assert.Equal((1, coins), (Info(clickedProf).redeemCount, SaveData.coins));
        player.ReturnToTitle();
        player.StartGame(slot: 1);
        Assert.Equal((0, 0f), (Info(clickedProf).redeemCount, Info(clickedProf).eventCount));
    }

    /// <summary>
    /// Throws unless exactly one achievement matches. npcMatch needs its animal; the other types
    /// are looked up with None.
    /// </summary>
    private static AchievementInfo Info(AchievementType type, AnimalType kind = AnimalType.None) =>
        Achievements.instance.achievements.Single(info => info.Matches(type, kind));
}

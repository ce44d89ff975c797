/*
 * Plays through the daily gift panel by moving the host's clock while the app is paused and then
 * letting the game notice on its return. Most scenarios start with Play, jump in time through
 * ComeBackAfter and take a gift with Collect, then compare the saved gift count and coins. Where
 * one particular gift matters, the saved progress is set to that gift's index and OnGameStart is
 * called again. FindsTheGifts is handed to Restart and checks what the save game brought back.
 */
namespace Lumbrook.Tests;

/// <summary>The daily gifts, and the presents.</summary>
public sealed class DailyLoginTests : PlayTest
{
    /// <summary>
    /// Looked up anew on each use, so it stays valid after a restart or a return to the title.
    /// </summary>
    private static DailyLogin Login => Scenes.Find<DailyLogin>()!;
    private static List<RewardEntry> Rewards => Login.RewardList.RewardEntries;
    private static int Given => DailyLogin.GetSaveData().RewardsGiven;

    [EngineFact]
    public void AWeekOfVisitsBringsEveryGiftOnceAndThenThePanelStaysAway()
    {
        Play();
        // Gift types may repeat within the list, hence Distinct; the sorted result must still
        // cover the whole enum.
        Assert.Equal(Enum.GetValues<RewardEntry.Rewards>(), Rewards.Select(reward => reward.Type).Distinct().Order());
        foreach (var _ in Rewards)
        {
            ComeBackAfter(hours: 22);
            Collect();
        }

        // Forty-eight hours is more than two periods of 22, so a panel that stays away now has run
        // out of gifts and is not merely waiting.
        ComeBackAfter(hours: 48);
        Assert.Equal(UIStateID.ingame, Player.State);
        Restart(FindsTheGifts);
    }

    [EngineFact]
    public void ARunningGameOpensThePanelWhenTheTimeHasComeAndNotBefore()
    {
        Play();
        // This is 21 hours, 59 minutes and 30 seconds, half a minute short of the period. The
        // button still opens the panel, but with the okay label, and Collect then only closes it.
        ComeBackAfter(hours: 22 - 0.5 / 60);
        player.Press("daily");
        Assert.Equal(Text("DAILYLOGIN_OKAY"), Login.ButtonText.Text);
        Collect();
        Assert.Equal(0, Given);

        // Nothing is pressed here: the running game has to open the panel by itself. About half a
        // minute is left, and the limit of 62 seconds allows for a check that does not run in
        // every frame.
        player.WaitUntil(() => Player.State == UIStateID.dailyLogin, "the panel", seconds: 62);
        Assert.Equal(Text("DAILYLOGIN_CLAIM"), Login.ButtonText.Text);
        Collect();
        Assert.Equal((1, Rewards[0].Amount), (Given, SaveData.coins));
    }

    /// <summary>A gift claimed while the clock ran a year ahead must not hold the next one back for that year.</summary>
    [EngineFact]
    public void AClockPutBackAfterAClaimDelaysTheNextGiftByOnePeriodOnly()
    {
        Play();
        ComeBackAfter(hours: 365 * 24);
        Collect();
        // Going back is a visit of its own, so the game runs with the earlier clock before the 22
        // hours pass. The second claim then happens almost a year before the recorded time of the
        // first.
        ComeBackAfter(hours: -365 * 24);
        ComeBackAfter(hours: 22);
        Assert.Equal(UIStateID.dailyLogin, Player.State);
        Collect();
        Assert.Equal(2, Given);
    }

    [EngineFact]
    public void AGiftedDecorationIsShownOffOrElsePaidOutIfItIsOwned()
    {
        Play();
        var day = Rewards.FindIndex(reward => reward.Type == RewardEntry.Rewards.Deco);
        var item = DecoShop.GetItem(Rewards[day].Identifier)!;
        // The first round gives the decoration and no coins. The second round offers the same gift
        // while it is owned, so its price is paid out instead.
        foreach (var coins in new[] { 0, item.price })
        {
            // The second argument is the number of gifts already given, so the gift at index day
            // comes next.
            DailyLogin.ApplySaveData(0, day);
            Login.OnGameStart();
            Collect();
            player.WaitUntil(() => !UICoins.AreCoinsFlying, "the coins");
            Assert.Equal((DecoState.purchased, coins), (item.state, SaveData.coins));
        }

        // The middle of the viewport is (0.5, 0.5); a distance of at most 0.2 means the camera was
        // turned to the decoration.
        var seenAt = Camera.Main!.ToViewport(item.obj!.Transform.Position);
        Assert.InRange(Vector2.Distance(seenAt.XY(), new Vector2(0.5f)), 0, 0.2f);
    }

    /// <summary>As a bought animal does, the gifted one waits for its box, and its gift counts once it can move in.</summary>
    [EngineFact]
    public void AGiftedAnimalWhoseBoxIsTakenWaitsForItAndIsGivenThen()
    {
        // Starting with an animal of the gifted kind occupies the box the gift would need.
        Play(DailyRewards.GiftedAnimal);
        var day = Rewards.FindIndex(reward => reward.Type == RewardEntry.Rewards.Animal);
        DailyLogin.ApplySaveData(0, day);
        Login.OnGameStart();
        // The panel is opened by hand, because it does not come up by itself while the box is
        // taken.
        player.Press("daily");
        Collect();
        // The refused claim leaves the count at day, so the same gift is still the next one.
        Assert.Equal((Text("STORE_NO_ROOM"), day), (Player.OpenPopup?.texts[0].Text, Given));
        player.Answer(PopupType.iconText);

        var factory = Game.animalFactory;
        var lodger = Assert.Single(factory.animals);
        ComeBackAfter(hours: 1);
        Assert.Equal(UIStateID.ingame, Player.State);
        factory.RemoveAnimal(lodger);
        // The freed box alone brings the panel back, without a pause or a jump of the clock.
        player.WaitUntil(() => Player.State == UIStateID.dailyLogin, "the panel", seconds: 2);
        Collect();
        Assert.Equal(day + 1, Given);
        Assert.NotSame(lodger, Assert.Single(factory.animals, animal => animal.Kind == DailyRewards.GiftedAnimal));
    }

    [EngineFact]
    public void TilesLeftFromAnotherSlotGiveNothingDuringTheTutorial()
    {
        Play();
        player.ReturnToTitle();
        player.StartGame(slot: 1);
        // Asks for the reward directly in the second slot, after the first slot has filled the
        // panel. Neither the count nor a coin animation may react.
        Login.CheckReward();
        Assert.Equal((0, false), (Given, UICoins.AreCoinsFlying));
    }

    [EngineFact]
    public void APresentIsNeverLaidOutButPaysWhenAskedTo()
    {
        Play();
        Assert.Empty(Scenes.FindAll<Present>());
        // A click pays five coins even though no present lies in the scene; the four seconds let
        // them arrive.
        PresentManager.OnPresentClick();
        Seconds(4);
        Assert.Equal(5, SaveData.coins);

        var manager = Scenes.Find<PresentManager>()!;
        // Puts a present out by hand, since the game does not. Tapping it must pay five more and
        // clear it away again.
        var present = manager.current = manager.presents[0];
        present.Owner.Active = true;
        Frames();
        player.Tap(present);
        Seconds(4);
        Assert.Equal((10, false, false), (SaveData.coins, manager.presentExists, present.Owner.Active));
    }

    /// <summary>
    /// The clock moves only while the app is paused, so the game meets the whole jump on resuming.
    /// Negative hours turn it back. The second afterwards gives a due panel time to open.
    /// </summary>
    private static void ComeBackAfter(double hours)
    {
        App.Pause(true);
        Host.Now += TimeSpan.FromHours(hours);
        App.Pause(false);
        Seconds(1);
    }

    /// <summary>
    /// Presses the panel's one button, whether it reads claim or okay, and returns once the game is
    /// in play again.
    /// </summary>
    private static void Collect()
    {
        player.Press("Collect");
        player.WaitFor(UIStateID.ingame);
    }

    /// <summary>
    /// With the gifts all taken, coins must equal the sum of the amounts, and two decorations and
    /// one animal must be there. Slot 1 must show none of it, as progress belongs to a slot.
    /// </summary>
    private void FindsTheGifts()
    {
        Launch();
        player.StartGame();
        Assert.Equal((Rewards.Count, Rewards.Sum(reward => reward.Amount)), (Given, SaveData.coins));
        Assert.Equal(2, DecoShop.GetSaveData().Count(record => record.purchased));
        Assert.Equal(DailyRewards.GiftedAnimal, Assert.Single(Game.animalFactory.animals).props.properties.animalType);

        player.ReturnToTitle();
        player.StartGame(slot: 1);
        Assert.Equal((0, 0), (Given, SaveData.coins));
    }
}

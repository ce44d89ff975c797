using System.Globalization;
using Store;

namespace Lumbrook.Tests;

/// <summary>Coins of a reward, credited at once, and the counters that they fly to and that count them as they land.</summary>
public sealed class CoinTests : PlayTest
{
    private static readonly DateTime s_Christmas = new(2025, 12, 24, 10, 0, 0);

    [EngineFact]
    public void CoinsArePaidAtOnceAndCountedOneByOneAsTheyArrive()
    {
        Play();
        List<int> shown = [];
        UICoins.onShownCoinsChanged += shown.Add;
        UICoins.AddCoins(Player.At(0.8f, 0.2f), 5);
        Seconds(1);
        Assert.Equal((5, "0"), (SaveData.coins, IngameUI.instance!.txtCoins.Text));

        player.WaitUntil(() => !UICoins.AreCoinsFlying, "the coins to land");
        Assert.Equal([1, 2, 3, 4, 5], shown);
        Assert.Equal("5", IngameUI.instance.txtCoins.Text);
    }

    [EngineFact]
    public void EachCoinCountsOnceAcrossLongFramesAndAPause()
    {
        Play();
        UICoins.AddCoins(Player.At(0.8f, 0.2f), 9);
        while (UICoins.AreCoinsFlying)
            Host.RunFrame(Clock.MaxDelta);
        Assert.Equal(9, SaveData.coins);

        // The first of these is shrinking, and so already counted, when the pause comes.
        UICoins.AddCoins(Player.At(0.8f, 0.2f), 4);
        player.WaitUntil(() => UICoins.shownCoins > 9, "the first coin");
        App.Pause(true);
        UICoins.AddCoins(Vector2.Zero, 2);
        App.Pause(false);
        Seconds(3);
        Assert.Equal((15, "15", false), (SaveData.coins, IngameUI.instance!.txtCoins.Text, UICoins.AreCoinsFlying));
    }

    [EngineFact]
    public void CoinsStillInTheAirAreSavedOnTheWayToTheTitleScreen()
    {
        Play();
        UICoins.AddCoins(Player.At(0.8f, 0.2f), 30);
        player.ReturnToTitle();
        player.StartGame();
        Seconds(5);
        Assert.Equal(30, SaveData.coins);
    }

    /// <summary>The gift is saved with its coins, in flight or landed; the flight only counts them up on the display.</summary>
    [EngineTheory]
    [InlineData(0.5f, false)]
    [InlineData(4f, true)]
    public void TheDailyGiftsCoinsOutliveAKillInFlightOrLanded(float seconds, bool landed)
    {
        Play(game => game.LastRewardGiven = 0);
        var gift = Scenes.Find<DailyLogin>()!.RewardList.RewardEntries[0].Amount;
        player.Press("Collect");
        player.Wait(seconds);
        Assert.Equal($"{(landed ? gift : 0)}", IngameUI.instance!.txtCoins.Text);
        Restart(FindsTheGift, gift);
    }

    /// <summary>Whatever gives coins.</summary>
    public enum Giver
    {
        Adoption,
        Gift,
        Achievement,
    }

    /// <summary>
    /// A kill after a reward's coins have landed, or while they fly but after leaving a box has saved the game, keeps both the
    /// reward and its coins; the display counts them as they land.
    /// </summary>
    [EngineTheory]
    [InlineData(Giver.Adoption, false)]
    [InlineData(Giver.Adoption, true)]
    [InlineData(Giver.Gift, false)]
    [InlineData(Giver.Gift, true)]
    [InlineData(Giver.Achievement, false)]
    [InlineData(Giver.Achievement, true)]
    public void ARewardsCoinsOutliveAKillInFlightOrLanded(Giver giver, bool landed)
    {
        var coins = Give(giver);
        if (landed)
        {
            player.WaitUntil(() => !UICoins.AreCoinsFlying, "the coins to land");
        }
        else
        {
            if (Player.State != UIStateID.box)
                player.EnterBox(AnimalType.Dog);
            player.Press(Inventory.instance.btnLeave);
            Assert.True(UICoins.AreCoinsFlying);
        }
        var shown = int.Parse(IngameUI.instance!.txtCoins.Text, CultureInfo.InvariantCulture);
        Assert.True(landed ? shown == coins : shown < coins, $"The display shows {shown} of {coins} coins.");
        Restart(FindsTheReward, giver, coins);
    }

    [EngineFact]
    public void TheDecoShopsCounterCountsTheCoinsThatLandOnIt()
    {
        Host.Now = s_Christmas;
        Play();
        var gift = Scenes.FindAll<Gift>()[0];
        player.Tap(gift);
        player.Press("deco");
        var counter = DecoShop.instance.txtCoins;
        Assert.True(UICoins.AreCoinsFlying);
        Assert.True(int.Parse(counter.Text, CultureInfo.InvariantCulture) < gift.stars, $"The counter shows {counter.Text}.");
        player.WaitUntil(() => !UICoins.AreCoinsFlying, "the coins to land");
        Assert.Equal($"{gift.stars}", counter.Text);
    }

    /// <summary>
    /// Coins take aim at the display, so a screen's own counter must lie over it, whatever the window's shape, and count the
    /// coins as they land.
    /// </summary>
    [EngineTheory]
    [MemberData(nameof(WindowShapes))]
    public void TheShopsCountersLieOverTheDisplay(int width, int height)
    {
        Host.Resize(width, height);
        Play();
        var display = CornerOf(IngameUI.instance!.txtCoins);

        player.Press("deco");
        player.WaitFor(UIStateID.decoShop);
        Assert.Equal(display, CornerOf(DecoShop.instance.txtCoins));
        player.Press("Close");
        player.WaitFor(UIStateID.ingame);

        player.OpenStore();
        var counter = IngameStoreUI.instance!.textCoins;
        Assert.NotNull(counter);
        Assert.Equal((display, true), (CornerOf(counter), counter.Owner.ActiveInScene));
        player.BuyForMoney("coins_25");
        Assert.Equal("24", counter.Text);
        player.WaitUntil(() => !UICoins.AreCoinsFlying, "the coins to land");
        Assert.Equal(("25", "25"), (counter.Text, IngameUI.instance.txtCoins.Text));
    }

    /// <summary>Gives the reward in a game with a dog and a gift on show, and answers its coins.</summary>
    private static int Give(Giver giver)
    {
        var dog = new Properties { animalType = AnimalType.Dog, weight = 5, furcare = 9, activity = 10, health = 5, attitude = 10 };
        Host.Now = s_Christmas;
        Play(game =>
        {
            game.animalData[0].properties = dog;
            game.achievements = [new() { type = AchievementType.playedDays, count = 50, numRedeemed = 3 }];
        }, AnimalType.Dog);
        switch (giver)
        {
            case Giver.Adoption:
                VisitorTests.Invite(AnimalType.Dog);
                player.EnterBox(AnimalType.Dog);
                player.FindVisitor(visitor => visitor.wantedAnimals.Contains(AnimalType.Dog));
                // A visitor who took the first offer is followed by the question of a rating, which would outlast the coin.
                Player.Visitor!.FailedAdoption = true;
                player.Offer();
                player.Answer(PopupType.matchSuccess);
                return AnimalAdoption.instance.starsPerSuccessfulMatch;
            case Giver.Gift:
                var gift = Scenes.FindAll<Gift>()[0];
                player.Tap(gift);
                return gift.stars;
            default:
                player.Press("achievements");
                player.Press("ACHIEVEMENT_COLLECT");
                // The screen's own counter, too, counts them as they land.
                Assert.Equal("0", Achievements.instance.txtCoins.Text);
                player.PressKey(Key.Escape);
                player.WaitFor(UIStateID.ingame);
                return Array.Find(Achievements.instance.achievements, info => info.type == AchievementType.playedDays)!.steps[3].rewards;
        }
    }

    private void FindsTheReward(Giver giver, int coins)
    {
        Host.Now = s_Christmas;
        Launch();
        player.StartGame();
        var given = giver switch
        {
            Giver.Adoption => Game.animalFactory.animals.Count == 0,
            Giver.Gift => SaveData.currentData.giftIds.Length == 1,
            _ => Array.Find(Achievements.instance.achievements, info => info.type == AchievementType.playedDays)!.redeemCount == 4,
        };
        Assert.Equal((true, coins), (given, SaveData.coins));
    }

    private void FindsTheGift(int coins)
    {
        Launch();
        player.StartGame();
        Assert.Equal((1, coins), (DailyLogin.GetSaveData().RewardsGiven, SaveData.coins));
    }

    private static (float, float) CornerOf(TextView counter)
    {
        var pill = ((UIRect)counter.Owner.Parent!.Transform).ScreenRect;
        return (MathF.Round(pill.X), MathF.Round(pill.Y + pill.Height));
    }
}

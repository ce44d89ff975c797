using Store;

namespace Lumbrook.Tests;

/// <summary>Flying coins, credited as they land, and the counters that they aim at.</summary>
public sealed class CoinTests : PlayTest
{
    [EngineFact]
    public void CoinsAreCreditedOneByOneAsTheyArrive()
    {
        Play();
        List<int> balances = [];
        SaveData.OnCoinsUpdated += balances.Add;
        UICoins.AddCoins(Player.At(0.8f, 0.2f), 5);
        Seconds(1);
        Assert.Empty(balances);

        player.WaitUntil(() => !UICoins.AreCoinsFlying, "the coins to land");
        Assert.Equal([1, 2, 3, 4, 5], balances);
        Assert.Equal("5", IngameUI.instance!.txtCoins.Text);
    }

    [EngineFact]
    public void EachCoinCountsOnceAcrossLongFramesAndAPause()
    {
        Play();
        UICoins.AddCoins(Player.At(0.8f, 0.2f), 9);
        while (UICoins.AreCoinsFlying)
            Host.RunFrame(Clock.MaxDelta);
        Assert.Equal(9, SaveData.coins);

        // The first of these is shrinking, and so already credited, when the pause comes.
        UICoins.AddCoins(Player.At(0.8f, 0.2f), 4);
        player.WaitUntil(() => SaveData.coins > 9, "the first coin");
        App.Pause(true);
        UICoins.AddCoins(Vector2.Zero, 2);
        App.Pause(false);
        Seconds(3);
        Assert.Equal((15, false), (SaveData.coins, UICoins.AreCoinsFlying));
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

/*
 * Buys and previews decorations through the shop's own buttons and popups, then checks the coins,
 * the item's state and which objects stand in the scene. Cheapest and Standing are evaluated on
 * each use, so the same expressions serve before and after a purchase or a restart.
 * PreviewWithExactPrice brings the game to an open purchase question with just enough coins, and
 * the scenarios differ in what happens from there.
 */
namespace Lumbrook.Tests;

/// <summary>Previewing and buying decorations, and what a save game keeps of them.</summary>
public sealed class DecoShopTests : PlayTest
{
    private static DecoItemInfo Cheapest => DecoShop.instance.items.MinBy(item => item.price)!;

    /// <summary>
    /// Goes by what is active in the scene, parents included, and not by the item's state, so a
    /// previewed decoration counts as well as a bought one.
    /// </summary>
    private static IEnumerable<string> Standing =>
        DecoShop.instance.items.Where(item => item.obj!.Owner.ActiveInScene).Select(item => item.id);

    [EngineFact]
    public void ABoughtDecorationStandsInTheShelterAfterARestartButNotInAnotherSlot()
    {
        PreviewWithExactPrice();
        Assert.Equal([Cheapest.id], Standing);
        // During the preview the camera stands exactly at the decoration's own camera target.
        Assert.Equal(Cheapest.obj!.camTarget!.Transform.Position, Game.previewCamera.Transform.Position);
        player.Answer(PopupType.buyDeco, PopupRetval.yes);
        Assert.Equal((0, false), (SaveData.coins, Game.previewCamera.Owner.Active));

        player.Press("Close");
        player.WaitFor(UIStateID.ingame);
        player.Press("deco");
        // A bought decoration moves to the end of the shop's list.
        Assert.Equal(Cheapest.shopEntry, DecoShop.instance.GetAllBelow<DecoShopEntry>()[^1]);
        // The game is paused and not led back to the title, so the purchase must be stored by then
        // for FindsTheDecoration to see it.
        App.Pause(true);
        Restart(FindsTheDecoration);
    }

    [EngineFact]
    public void APreviewOutlastsAChangeOfCoinsButThePurchaseStillNeedsItsPrice()
    {
        PreviewWithExactPrice();
        // One coin goes missing while the question is open. The preview stays, but the price is
        // checked again on yes: nothing is charged, the state becomes lowCoins and the decoration
        // disappears.
        SaveData.AddCoins(-1);
        Assert.Equal([Cheapest.id], Standing);

        player.Answer(PopupType.buyDeco, PopupRetval.yes);
        Assert.Equal((DecoState.lowCoins, Cheapest.price - 1), (Cheapest.state, SaveData.coins));
        Assert.Empty(Standing);
    }

    /// <summary>
    /// The cases are a dismissed offer, a dismissed look at an owned decoration, and a yes to an
    /// owned one, which must not charge a second time.
    /// </summary>
    [EngineTheory]
    [InlineData(DecoState.standard, PopupRetval.undef)]
    [InlineData(DecoState.purchased, PopupRetval.undef)]
    [InlineData(DecoState.purchased, PopupRetval.yes)]
    public void APreviewThatBuysNothingLeavesEverythingAsItWas(DecoState before, PopupRetval answer)
    {
        Play();
        SaveData.coins = 500;
        Cheapest.SetState(before);
        // Called directly, so the preview opens for an owned item too, without going through its
        // price button.
        DecoShop.instance.OnItem(Cheapest.shopEntry!);
        player.Answer(PopupType.buyDeco, answer);
        Assert.Equal((before, 500), (Cheapest.state, SaveData.coins));
    }

    [EngineFact]
    public void ANewDecorationSparklesUntilTheNextDayOrForThreeMinutesOnceItIsLetGo()
    {
        PreviewWithExactPrice();
        player.Answer(PopupType.buyDeco, PopupRetval.yes);
        var sparkles = Cheapest.obj!.particles!;
        Assert.True(sparkles.Emitting && sparkles.IsPlaying);
        Game.dayCycle.AnnounceDay();
        Assert.False(sparkles.IsPlaying);

        // Starts the sparkles again by hand, because the new day has just ended them;
        // OnShow(false) then begins the three minutes.
        sparkles.Play();
        Cheapest.OnShow(false);
        var start = Clock.Time;
        // The largest permitted time step keeps the number of frames low. The limit of 200 seconds
        // ends the loop if the sparkles never stop, and the range check then fails.
        while (sparkles.IsPlaying && Clock.Time < start + 200)
            Host.RunFrame(Clock.MaxDelta);
        // The extra second leaves room for the step in which the 180 seconds run out.
        Assert.InRange(Clock.Time - start, 180, 181);
    }

    [EngineFact]
    public void AnOldMaskBringsItsDecorationsAndEverythingIsNewUntilTheShopWasSeen()
    {
        // The older save format holds one bit per decoration, numbered by idOld: 1 << 1 is 2,
        // which stands for the item whose idOld is 1.
        Play(game => game.decoBitmask = 1 << 1);
        var badge = IngameUI.instance!.notifierDecoShop;
        Assert.Equal([DecoShop.instance.items.Single(item => item.idOld == 1).id], Standing);
        // The badge counts the whole range, the owned decoration included, because none has been
        // seen in the shop yet.
        Assert.Equal($"{DecoShop.instance.items.Length}", badge.text.Text);

        player.Press("deco");
        player.Press("Close");
        player.WaitFor(UIStateID.ingame);
        Assert.False(badge.Owner.Active);
        Assert.All(DecoShop.GetSaveData(), record => Assert.True(record.shown));
    }

    [EngineFact]
    public void ABoughtDecorationIsInViewOnceTheShopCloses()
    {
        Play();
        var gnome = DecoShop.GetItem("gnome")!;
        SaveData.coins = gnome.price;
        player.Press("deco");
        player.Press(gnome.shopEntry!.txtPriceOK.GetAbove<Button>()!);
        player.Answer(PopupType.buyDeco, PopupRetval.yes);
        player.Press("Close");
        player.WaitFor(UIStateID.ingame);
        // Gives the camera two seconds to reach its place after the shop has closed.
        player.Wait(2);

        var seen = Camera.Main!.ToViewport(gnome.obj!.Transform.Position);
        // Z above zero means in front of the camera; without it a point behind could also pass the
        // X and Y limits.
        Assert.True(seen is { Z: > 0, X: > 0.2f and < 0.8f, Y: > 0.2f and < 0.8f }, $"The gnome stands at {seen} of the picture.");
    }

    private static void PreviewWithExactPrice()
    {
        Play();
        SaveData.coins = Cheapest.price;
        player.Press("deco");
        // The price label is found first, and the button that encloses it is the one pressed.
        player.Press(Cheapest.shopEntry!.txtPriceOK.GetAbove<Button>()!);
    }

    /// <summary>
    /// Runs after the restart: slot 0 must show the decoration again without any purchase, and slot
    /// 1 must stay empty.
    /// </summary>
    private void FindsTheDecoration()
    {
        Launch();
        player.StartGame();
        Assert.Equal([Cheapest.id], Standing);
        player.ReturnToTitle();
        player.StartGame(slot: 1);
        Assert.Empty(Standing);
    }
}

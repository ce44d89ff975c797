/*
 * Buys through the store's own buttons and checks coins, ownership, unlocks and what survives a
 * restart. Most tests begin with Shop, which starts a game with a given purse and animals,
 * collects unlocked ids in m_Unlocked and opens the store. Tests about persistence then pass a
 * follow-up to Restart, often Finds, which launches again, starts a game and compares the result.
 * A purchase moves through confirmation by the practice service, payout into a running game, and
 * saving; several tests interrupt it between these steps.
 */
using Store;

namespace Lumbrook.Tests;

/// <summary>Buying in the store, for coins or for money, and what is owned after a restart.</summary>
public sealed class ShoppingTests : PlayTest
{
    /// <summary>
    /// Seconds to wait until paid coins have landed. Tests also wait this long to show that no
    /// unexpected payment arrives.
    /// </summary>
    private const float k_CoinFlight = 4;

    /// <summary>
    /// Ids in the order they were unlocked, duplicates included, so a double payout shows up in the
    /// comparison.
    /// </summary>
    private readonly List<string> m_Unlocked = [];

    [EngineFact]
    public void CoinsBuyAnAnimalAfterAYesAndOnlyWhenThereAreEnough()
    {
        // The pig costs 15, so 20 coins pay for it and leave 5, too few for the goat, which costs
        // the same.
        Shop(coins: 20);
        player.BuyForCoins("animal_pig", answer: "No");
        Assert.Equal(20, SaveData.coins);

        player.BuyForCoins("animal_pig");
        var pig = player.Browse("animal_pig");
        Assert.Equal(5, SaveData.coins);
        Assert.True(pig.bought.Active);
        Assert.False(pig.m_BtnBuyCoins.Owner.Active || pig.m_BtnBuy.Owner.Active);
        // The record starts with "0;" and continues with pairs of id and amount.
        Assert.Equal("0;animal_pig;1;", Preferences.GetString(IngameStore.savekeyNew));
        Assert.Equal(14, IngameStore.numPurchaseableItems);

        player.BuyForCoins("animal_goat", answer: "BUTTON_OK");
        Assert.StartsWith("This costs 15 coins, and you have 5.", IngameStoreUI.instance!.m_CoinsPopup.message.Text);
        Assert.Equal(5, SaveData.coins);
        Assert.Equal(["animal_pig"], m_Unlocked);
    }

    [EngineFact]
    public void AnAnimalWhoseOnlyBoxIsTakenCostsNothingAndThePlayerIsShownWhich()
    {
        // The purse holds three times the pig's price, so the occupied box is the reason for the
        // refusal.
        Shop(coins: 45, AnimalType.Pig);
        player.BuyForCoins("animal_pig");
        AssertToldOfNoRoom();
        player.Press(player.Browse("animal_pig").m_BtnBuy.m_Button);
        AssertToldOfNoRoom();
        // One animal without room blocks the whole bundle; it is not sold in part.
        player.BuyForCoins("bundle_farm");
        AssertToldOfNoRoom();

        Assert.Equal((45, 1), (SaveData.coins, Game.animalFactory.animals.Count));
        Assert.Empty(m_Unlocked);
        Assert.False(IngameStore.IsPurchased("animal_pig") || IngameStore.IsPurchased("bundle_farm"));
        Assert.True(player.Browse("animal_pig").m_BtnBuyCoins.Owner.Active);

        // Also closes the dialog and waits, so the next attempt starts from the open store and
        // cannot pass on an old message.
        static void AssertToldOfNoRoom()
        {
            var dialog = IngameStoreUI.instance!.m_CoinsPopup;
            Assert.Equal((true, Text("STORE_NO_ROOM")), (dialog.isOpen, dialog.message.Text));
            Assert.Same(AnimalCatalogue.Of(AnimalType.Pig).displaySprite, dialog.picture!.Sprite);
            player.Press("BUTTON_OK");
            player.Wait(0.5f);
        }
    }

    /// <summary>The title hides its store button; this is where that button leads.</summary>
    [EngineFact]
    public void AtTheTitleCoinsBuyNothingAndMoneyPaysIntoTheGamePlayedNext()
    {
        Shop(coins: 45, AnimalType.Cat);
        player.Press("Close");
        player.ReturnToTitle();
        Scenes.Find<StartMenu>()!.OnButton("store");
        player.Wait(1);
        Assert.False(IngameStoreUI.instance!.coinCounter!.ActiveInScene);
        // Coins belong to a running game, so at the title this attempt has no effect, although the
        // game just left had enough.
        player.BuyForCoins("animal_pig");
        player.BuyForMoney("coins_150");
        player.Press("Close");
        player.Wait(1);
        // The money purchase is complete but has no game to go to yet.
        Assert.Empty(m_Unlocked);

        player.StartGame();
        player.Wait(k_CoinFlight);
        Assert.Equal(["coins_150"], m_Unlocked);
        // 45 coins plus the 150 paid make 195, and the cat is still the only animal.
        Assert.Equal((195, 1), (SaveData.coins, Game.animalFactory.animals.Count));
        Assert.False(IngameStore.IsPurchased("animal_pig"));
        App.Pause(true);
        Restart(Finds, 195, "coins_150", false);
    }

    [EngineFact]
    public void ABoughtAnimalMovesIn()
    {
        Shop(coins: 0);
        player.BuyForMoney("animal_fawn");

        Assert.Equal(AnimalType.Fawn, Assert.Single(Game.animalFactory.animals).props.properties.animalType);
    }

    [EngineFact]
    public void TheClubOffersAPeriodForEachOfItsProductsYetCountsAsOwnedAsEverySubscriptionDoes()
    {
        Shop(coins: 0);
        var club = player.Browse("club_coins_month");
        var config = ProductCatalogue.Of("club_coins_year");
        Assert.Equal(["month", "year"], config.IterateProductBases().Select(product => product.subscriptionPeriod));
        // The card has one button per period, so a product added to the club needs a button as
        // well.
        Assert.Equal(config.IterateProductBases().Count(), club.m_SubButtons.Length);
        Assert.True(club.bought.Active);
        // Nobody bought it, so the card doesn't call it the child's own.
        Assert.Equal([Text("STORE_NOT_FOR_SALE")],
            club.bought.GetAllBelow<TextView>().Where(label => label.Owner.ActiveInScene).Select(label => label.Text));
        // Since the club counts as owned, its card shows none of its buy buttons, not even those
        // for the periods.
        Assert.DoesNotContain([club.m_BtnBuy, club.m_BtnBuyCoins, .. club.m_SubButtons], button => button.Owner.ActiveInScene);
        Assert.Equal(14.99m, ProductCatalogue.Listing("club_coins_year")!.Price);
    }

    [EngineFact]
    public void ACancelledPurchasePaysNothingAndFreesTheButtons()
    {
        Shop(coins: 0);
        player.BuyForMoney("coins_25", answer: "BUTTON_CANCEL");

        var button = player.Browse("coins_25").m_BtnBuy;
        // A second try after the cancelled one shows that the button was freed. While this
        // purchase is open, "." stands in place of the price.
        player.Press(button.m_Button);
        player.Wait(1);
        Assert.Equal(".", button.m_Text.Text);
        // The key cancels the purchase and must leave the store behind it open.
        player.PressKey(Key.Escape);
        player.Wait(k_CoinFlight);

        Assert.True(IngameStoreUI.show);
        Assert.Equal("€0.99", button.m_Text.Text);
        Assert.Equal(0, SaveData.coins);
        Assert.False(IngameStore.anyIAPBought);
    }

    [EngineFact]
    public void OfflineOnlyCoinsBuy()
    {
        // The network starts unreachable and is installed before the game starts, so no money
        // prices are known when the store opens.
        var network = new SwitchedNetwork();
        Host.Http = network;
        Shop(coins: 0);
        var pig = player.Browse("animal_pig");
        Assert.Equal(("---", false), (pig.m_BtnBuy.m_Text.Text, pig.m_BtnBuy.m_Button.Interactable));
        Assert.Equal(("15", true), (pig.m_BtnBuyCoins.m_Text.Text, pig.m_BtnBuyCoins.m_Button.Interactable));

        network.IsReachable = true;
        // The store notices the network by itself within about ten seconds and updates the card
        // that is already on show.
        player.Wait(10.1f);
        Assert.Equal(("€0.99", true), (pig.m_BtnBuy.m_Text.Text, pig.m_BtnBuy.m_Button.Interactable));
    }

    [EngineFact]
    public void ARestartRestoresWhatIsOwnedAndPaysNoCoinsAgain()
    {
        Shop(coins: 0);
        // Coins can be bought repeatedly: two purchases of 60 unlock twice and give 120.
        player.BuyForMoney("coins_60");
        player.BuyForMoney("coins_60");
        player.BuyForMoney("animal_reindeer");
        player.Wait(k_CoinFlight);
        Assert.Equal(["coins_60", "coins_60", "animal_reindeer"], m_Unlocked);
        App.Pause(true);

        // The first restart keeps the record of ownership, the second deletes it and leaves just
        // the receipts. The reindeer is owned either way, and the coins stay at 120 both times.
        Restart(Finds, 120, "animal_reindeer", false);
        Restart(Finds, 120, "animal_reindeer", true);
    }

    [EngineFact]
    public void APurchaseCutShortByAQuitWaitsForAGameAndIsPaidOnce()
    {
        Shop(coins: 0);
        player.Press(player.Browse("coins_150").m_BtnBuy.m_Button);
        // The purchase is agreed to, but no time passes, so the restart comes before any payout.
        player.Press("PRACTICE_BUY");
        Assert.Empty(m_Unlocked);

        // A start that stays at the title must neither pay nor lose the purchase. The next start
        // pays 150 into its game, and the one after that finds the same 150, not 300.
        Restart(StaysOnTheTitleScreen);
        Restart(Finds, 150, "coins_150", false);
        Restart(Finds, 150, "coins_150", false);
    }

    /// <summary>
    /// The service forgets a purchase once the game has confirmed it, so a kill straight after the confirmation must find the
    /// whole purchase on disk, the coins that are still flying included.
    /// </summary>
    [EngineTheory]
    [InlineData("coins_150", 150, AnimalType.None)]
    [InlineData("animal_reindeer", 0, AnimalType.Reindeer)]
    public void APurchaseIsOnDiskBeforeItIsConfirmed(string productId, int coins, AnimalType kind)
    {
        Shop(coins: 0);
        var preferences = Path.Combine(Host.Files.DataFolder, "preferences.json");
        // The last write of the receipts is the one that confirms the sale.
        var onDiskAtConfirmation = "";
        // Each write of the receipts takes a new copy of the preferences, overwriting the previous
        // one, so the copy from the last write remains.
        Host.Files.Writing += path =>
        {
            if (path.EndsWith(PracticeStore.ReceiptFile + ".tmp", StringComparison.Ordinal))
                onDiskAtConfirmation = File.ReadAllText(preferences);
        };
        player.BuyForMoney(productId);
        Preferences.Settle();

        // Putting back the earlier text drops everything saved after the confirmation, just as a
        // kill at that moment would.
        File.WriteAllText(preferences, onDiskAtConfirmation);
        Restart(HasAfterAKill, productId, coins, kind);
    }

    /// <summary>
    /// A payout that can't be written stays unconfirmed, so that a start after a kill pays it; once a later write has taken
    /// it to disk it is confirmed, and no later start pays it again.
    /// </summary>
    [EngineTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void APayoutThatCantBeWrittenIsConfirmedOnlyOnceItIs(bool diskRecovers)
    {
        ExpectError("The preferences could not be written");
        Shop(coins: 0);
        // Only files whose names begin with "preferences" are refused; the receipts can still be
        // written, which is what makes an early confirmation possible.
        Host.Files.Refuses = name => name.StartsWith("preferences", StringComparison.Ordinal);
        player.BuyForMoney("coins_150");
        player.Wait(k_CoinFlight);
        // The player gets the coins in memory although they could not be saved.
        Assert.Equal(150, SaveData.coins);

        if (diskRecovers)
        {
            Host.Files.Refuses = _ => false;
            // Pausing and resuming gives the game occasion to save again, now that the disk
            // accepts it.
            App.Pause(true);
            App.Pause(false);
            player.Wait(1);
        }
        // Both cases end at 150 by different routes: without recovery the unconfirmed purchase is
        // paid again into a game that lost it, with recovery the saved coins are found and nothing
        // is added.
        Restart(Finds, 150, "coins_150", false);
    }

    [EngineFact]
    public void AnAnimalBoughtBeforeAQuitWaitsForItsBoxToBeFree()
    {
        Shop(coins: 0);
        player.Press(player.Browse("animal_fawn").m_BtnBuy.m_Button);
        player.Press("PRACTICE_BUY");
        // The follow-up starts a game in which a fawn already occupies the box, so the waiting
        // purchase cannot be delivered at once.
        Restart(WaitsForTheFawnsBox);
    }

    [EngineFact]
    public void ABundlePaysWhatIsNotOwnedYetAndIsTrackedOnce()
    {
        Shop(coins: 55);
        var tracked = new List<(string, bool)>();
        IngameStore.onPurchaseTracking += (id, withCoins) => tracked.Add((id, withCoins));
        player.BuyForMoney("bundle_forest");
        player.BuyForCoins("animal_pig");
        player.BuyForCoins("bundle_farm");

        // A bundle is unlocked before its contents. The farm bundle adds the foal and the goat but
        // not the pig, which was bought just before.
        Assert.Equal(
            ["bundle_forest", "animal_fawn", "animal_squirrel", "animal_hedgehog", "animal_pig", "bundle_farm", "animal_foal",
                "animal_goat"],
            m_Unlocked);
        // Tracking hears of three purchases, not of the animals inside the bundles; the flag tells
        // whether coins were used.
        Assert.Equal([("bundle_forest", false), ("animal_pig", true), ("bundle_farm", true)], tracked);
        Assert.False(player.Browse("animal_squirrel").m_BtnBuyCoins.Owner.Active);
    }

    [EngineFact]
    public void ABundleThatSavesNothingAnyMoreLeavesTheRow()
    {
        Shop(coins: 15);
        player.BuyForCoins("animal_pig");
        player.Press("Close");
        // The store is closed and opened again because the row is checked as it stands on a new
        // opening.
        player.OpenStore();

        // With the pig owned, the farm bundle is gone, while the forest bundle, of which nothing
        // is owned, remains.
        Assert.Null(IngameStoreUI.FindEntry("bundle_farm"));
        Assert.NotNull(IngameStoreUI.FindEntry("bundle_forest"));
    }

    [EngineFact]
    public void TheRowOpensAtItsCategoryAndTheTabsMoveIt()
    {
        Shop(coins: 0);
        AssertLeftmost("coins_25");
        foreach (var (tab, first) in new[] { ("STORE_TAB_ANIMALS", "animal_foal"), ("STORE_TAB_BUNDLES", "bundle_farm"), ("STORE_TAB_COINS", "coins_25") })
        {
            player.Press(tab);
            player.Wait(1);
            AssertLeftmost(first);
        }

        IngameStoreUI.Close();
        // Opening the store for a particular item brings that item's card to the left edge without
        // a tab being pressed.
        IngameStoreUI.Show(ProductCatalogue.Of("animal_goat").IterateProductBases()[0].iap!);
        player.Wait(1);
        AssertLeftmost("animal_goat");
    }

    [EngineFact]
    public void ACoinsOnlyProductHasNoMoneyButtonAndTheBackKeyClosesLayerByLayer()
    {
        Shop(coins: 0);
        var ui = IngameStoreUI.instance!;
        player.Press(player.Browse("animal_horse").picture.GetAbove<Button>()!);
        Assert.Equal(Text("STORE_ABOUT_HORSE"), ui.m_InfoPopup.textStandard.Text);
        Assert.False(ui.m_InfoPopup.m_BtnBuy.Owner.Active);
        // With no coins, this press opens the coins dialog on top of the info popup, which makes
        // three layers to close.
        player.Press(ui.m_InfoPopup.m_BtnBuyCoins.m_Button);

        (bool, bool, bool)[] open = [(true, true, false), (true, false, false), (false, false, false)];
        // Each tuple gives the state after one key press, as store, info popup, coins dialog. One
        // press closes one layer, from the top down.
        foreach (var expected in open)
        {
            player.PressKey(Key.Escape);
            Assert.Equal(expected, (IngameStoreUI.show, ui.m_InfoPopup.Owner.Active, ui.m_CoinsPopup.isOpen));
        }
        // Had a press also reached the game behind the store, the game would have been left by
        // now.
        player.Wait(2);
        Assert.True(Game.isIngame);
    }

    [EngineFact]
    public void AnOfferStartsWithItsDayCountsDownAndEndsForGood()
    {
        Shop(coins: 0);
        Assert.Null(IngameStoreUI.FindEntry(ProductCatalogue.OfferId));
        player.Press("Close");
        player.EndDay();
        // The start time is stored when the day ends, before the store is opened; the text is
        // compared down to tens of minutes, as some time passes in between.
        Assert.StartsWith("06/10/2025 10:0", Preferences.GetString("SpecialOfferStartTime9"));

        player.OpenStore();
        player.Press("STORE_TAB_BUNDLES");
        player.Wait(1);
        AssertLeftmost(ProductCatalogue.OfferId);
        var offer = player.Browse(ProductCatalogue.OfferId);
        // An offer lasts 48 hours, and a few seconds have already gone.
        Assert.StartsWith("47:59:", offer.m_TextCountdown.Text);
        Assert.Equal(47, IngameStore.GetSpecialOfferTime("").TotalHours, tolerance: 1);
        // A product without a running offer gives the minimum, not zero.
        Assert.Equal(TimeSpan.MinValue, IngameStore.GetSpecialOfferTime("bundle_farm"));
        Assert.True(offer.m_BtnBuy.m_Sale.Active);
        Assert.Equal("€3.96", offer.m_BtnBuy.m_SaleText.Text);

        player.Press("Close");
        // Moves the clock to five seconds before the end. Opening the store uses some of them, so
        // two to four are expected on the card.
        Host.Now += IngameStore.GetSpecialOfferTime(ProductCatalogue.Offer) - TimeSpan.FromSeconds(5);
        player.OpenStore();
        Assert.Matches("00:00:0[2-4]", offer.m_TextCountdown.Text);
        // Six seconds carry the countdown past its end: it stops at zero and the card stays while
        // the store is open.
        player.Wait(6);
        Assert.Equal("00:00:00", offer.m_TextCountdown.Text);

        player.Press("Close");
        // A further check for offers must not start the expired one again.
        IngameStore.CheckForNewSpecialOffers();
        player.OpenStore();
        Assert.Null(IngameStoreUI.FindEntry(ProductCatalogue.OfferId));
    }

    [EngineFact]
    public void BothRecordsOfOwnershipAreReadAndTheirBadPairsSkipped()
    {
        Launch(() =>
        {
            // Of three pairs in the older record one counts: "gone" is no known product and "x" is
            // no number. In the newer one the last id lacks its amount and is skipped.
            Preferences.SetString(IngameStore.savekey, "animal_pig;1;gone;1;animal_goat;x;");
            Preferences.SetString(IngameStore.savekeyNew, "0;bundle_forest;1;animal_horse");
        });

        // The result follows the catalogue's order. The three forest animals appear because owning
        // a bundle includes its contents.
        Assert.Equal(
            ["animal_pig", "animal_fawn", "animal_squirrel", "animal_hedgehog", "bundle_forest"],
            ProductCatalogue.All.Select(config => config.Name).Where(IngameStore.IsPurchased));
    }

    [EngineFact]
    public void AServiceThatNeverStartsLeavesTheStoreBusyAndAGiftIsAddedToTheRecord()
    {
        // The service is replaced before Launch, since the game connects to it while starting.
        var broken = new BrokenService();
        Host.Online.Purchasing = broken;
        Launch(() => Preferences.SetString(IngameStore.savekeyNew, "0;animal_pig;1;"));
        player.StartGame();
        Assert.True(IngameStore.FindItem("animal_fox", out var gift));
        // The number is read twice to show that reading does not change it; the gift then lowers
        // it by one.
        Assert.Equal((15, 15), (IngameStore.numPurchaseableItems, IngameStore.numPurchaseableItems));
        IngameStore.Purchase(gift, buyWithCoins: true, isFree: true);
        Assert.Equal(14, IngameStore.numPurchaseableItems);

        // The failed start never clears the busy state, and ads stay off with it.
        Assert.True(IngameStore.busy);
        Assert.False(AdsWrapper.adsActive);
        // The horse is sold for coins alone, so the purchasing service is not told about it.
        Assert.DoesNotContain(broken.Setup!.Products, product => product.Id == "animal_horse");
        // The gift is appended behind the pig; entries already in the record must be preserved.
        Assert.Equal("0;animal_pig;1;animal_fox;1;", Preferences.GetString(IngameStore.savekeyNew));
        App.Pause(true);
        Restart(Owns, "animal_fox");
    }

    /// <summary>The card stands first in view, and no card before it is cut off at the row's left edge.</summary>
    private static void AssertLeftmost(string productId)
    {
        float left = IngameStoreUI.instance!.scrollRectEntries.Viewport.ScreenRect.X;
        // The card may start up to 100 pixels inside the viewport, but not before its edge.
        Assert.InRange(((UIRect)IngameStoreUI.FindEntry(productId)!.Transform).ScreenRect.X - left, 0, 100);
        var cut = IngameStoreUI.instance.panel.Owner.GetAllBelow<IngameStoreEntry>().Select(entry => ((UIRect)entry.Transform).ScreenRect)
            .Where(card => card.X < left && card.X + card.Width > left);
        // The cards are turned into texts so that a failure tells how many pixels of a card are
        // visible.
        Assert.Empty(cut.Select(card => $"{card.X + card.Width - left} pixels of a card"));
    }

    /// <summary>
    /// The unlock handler is added after Play, so the list holds what is unlocked from then on and
    /// not what the start itself delivers.
    /// </summary>
    private void Shop(int coins, params AnimalType[] kinds)
    {
        Play(game => game.stars = coins, kinds);
        IngameStore.onUnlockContent += (item, _) => m_Unlocked.Add(item.id);
        player.OpenStore();
    }

    private void StaysOnTheTitleScreen()
    {
        Launch();
        player.Wait(2);
        // The purchase is not counted as owned while it waits for a game.
        Assert.False(IngameStore.IsPurchased("coins_150"));
    }

    private void WaitsForTheFawnsBox()
    {
        Shop(coins: 0, AnimalType.Fawn);
        player.Wait(1);
        Assert.Empty(m_Unlocked);

        var factory = Game.animalFactory;
        // Freeing the box is the only change made here, and the waiting fawn moves in without
        // another purchase.
        factory.RemoveAnimal(Assert.Single(factory.animals));
        player.Wait(1);
        Assert.Equal(["animal_fawn"], m_Unlocked);
        Assert.Equal(AnimalType.Fawn, Assert.Single(factory.animals).Kind);
    }

    private void HasAfterAKill(string productId, int coins, AnimalType kind)
    {
        Launch();
        player.StartGame();
        // The coins are compared straight after the start, with no wait for a flight, so they must
        // have been saved in full.
        Assert.Equal(coins, SaveData.coins);
        Assert.True(IngameStore.IsPurchased(productId));
        Assert.Equal(kind != AnimalType.None, Game.animalFactory.animals.Exists(animal => animal.Kind == kind));
    }

    private void Owns(string id)
    {
        Launch();
        Assert.True(IngameStore.IsPurchased(id));
    }

    private void Finds(int coins, string owned, bool fromReceiptsAlone)
    {
        // Deleting the record inside Launch's callback forces ownership to be rebuilt from the
        // receipts alone.
        Launch(fromReceiptsAlone ? () => Preferences.Delete(IngameStore.savekeyNew) : null);
        player.StartGame();
        // The wait gives a mistaken second payment time to land before the coins are compared.
        player.Wait(k_CoinFlight);

        Assert.Equal(coins, SaveData.coins);
        Assert.True(IngameStore.IsPurchased(owned));
        // Pausing lets the game save, so a further Restart begins from the state just checked.
        App.Pause(true);
    }

    /// <summary>A purchasing service that fails to start.</summary>
    private sealed class BrokenService : IPurchasing
    {
        public PurchasingSetup? Setup { get; private set; }

        /// <summary>
        /// The description belongs to test builds, so a call here fails the test.
        /// </summary>
        public void WriteSandboxDescription(IReadOnlyList<ProductRegistration> products) => Assert.Fail("This is no test build.");

        public void Connect(PurchasingSetup setup, IPurchaseListener listener)
        {
            // The setup is kept before the failure is reported, so a test can still see which
            // products were registered.
            Setup = setup;
            listener.OnInitializeFailed("Out of order");
        }
    }
}

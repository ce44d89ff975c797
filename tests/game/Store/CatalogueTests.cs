/*
 * Exercises the store's product rules from single modules up to the running store. Most tests
 * assemble a ProductConfig from the modules they need and ask it, or the IAP made from it, for the
 * outcome. The others hand such configs to a button, a store entry or a spawned IngameStore and
 * read what is shown or announced. The last test leaves products aside and moves simulated time
 * past a network check.
 */
using Korvel.Game;
using Korvel.Purchasing;
using Store;

namespace Lumbrook.Tests;

/// <summary>The store's catalogue: offer windows, subscriptions, former prices, bundles and the online switch.</summary>
public sealed class CatalogueTests : EngineTest
{
    [Theory]
    [InlineData(0, 24.0)]
    [InlineData(23, 1.0)]
    [InlineData(24, 6.0)]
    [InlineData(30, null)]
    [InlineData(-1, null)]
    public void TheFirstWindowThatHoldsTheTimeGivesTheTimeLeft(int elapsed, double? left)
    {
        // The windows overlap from hour 12 to 24. At 23 both hold the time and the first wins,
        // leaving 24 - 23 = 1; at 24 the first has ended, so the second leaves 30 - 24 = 6. An end
        // hour is outside its window, hence null at 30.
        SpecialOfferTime[] windows = [new() { hoursEnd = 24 }, new() { hoursStart = 12, hoursEnd = 30 }];
        var offer = new SpecialOfferProductModule { specialOfferTimes = windows };
        var config = new ProductConfig { m_Modules = [offer] };

        Assert.Equal(left is not null, config.IsInSpecialOffer(TimeSpan.FromHours(elapsed), out var remaining));
        Assert.Equal(left is null ? TimeSpan.MinValue : TimeSpan.FromHours(left.Value), remaining);
        // The two extremes mean different things: MinValue is an offer that isn't running,
        // MaxValue a product with no offer module and so no time limit.
        Assert.Equal(TimeSpan.MaxValue, new IAP(new ProductConfig(), new ProductBase()).GetTimeLeft(TimeSpan.FromHours(elapsed)));
    }

    [Fact]
    public void ASubscriptionCountsAsBoughtAndASingleProductBesideItIsTheOneSold()
    {
        var periods = new SubscriptionProductModule { m_Products = [new() { m_Id = "month" }, new() { m_Id = "year" }] };
        var config = new ProductConfig { m_Modules = [periods] };
        Assert.True(config.MatchesIAP("year"));
        Assert.False(config.purchasable);

        // The single product takes over the selling: "year" stops matching and only "once" is
        // iterated, yet the product type stays Subscription.
        config.m_Modules.Add(new IAPProductModule { m_Product = new() { m_Id = "once" } });
        Assert.Equal(ProductType.Subscription, config.productType);
        Assert.Equal("once", Assert.Single(config.IterateProductBases()).id);
        Assert.False(config.MatchesIAP("year"));
    }

    [EngineTheory]
    [InlineData("1,99 €", "3,98 €")]
    [InlineData("$1.99", "$3.98")]
    public void AFormerPriceKeepsTheStoresWayOfWriting(string price, string former)
    {
        var config = new ProductConfig { m_Modules = [new SpecialOfferProductModule { strikethroughPriceMultiplier = 2 }] };
        // The amount comes from the decimal, 1.99 * 2 = 3.98, while the price string supplies the
        // comma or point and the place of the currency sign.
        var item = new IAP(config, new ProductBase()) { product = new(new(), new ProductMetadata(price, "", "", "", 1.99m)) };
        var button = ProductCard.BuyButton(forCoins: false, new UIRect());

        button.SetData(item, isSale: true);
        Assert.Equal(former, button.m_SaleText.Text);
    }

    [EngineFact]
    public void ASubscriptionGetsOneButtonForEachPeriod()
    {
        Spawn(Fonts.Texts());
        var month = new ProductBase { m_SubscriptionPeriodLocaID = new OptionalString("BUTTON_YES") };
        var config = new ProductConfig { m_Modules = [new SubscriptionProductModule { m_Products = [month] }] };
        // The object is discarded, so whatever the entry gains from it comes from what the
        // constructor does.
        _ = new IAP(config, month);
        var entry = ProductCard.Build().Require<IngameStoreEntry>();
        entry.m_SubButtons = [ProductCard.BuyButton(false, new UIRect()), ProductCard.BuyButton(false, new UIRect())];
        IngameStoreButton[] buttons = [entry.m_BtnBuy, entry.m_BtnBuyCoins, .. entry.m_SubButtons];

        entry.Init(config, null, "Club", bought: false, StoreCategories.Bundles);
        // In order: buy, buy for coins, then the two period buttons. One period fills the first of
        // these, and the spare one is hidden.
        Assert.Equal([false, false, true, false], buttons.Select(button => button.Owner.Active));
        Assert.Equal("0.99€ /\nYes", entry.m_SubButtons[0].m_SaleText.Text);
        entry.OnItemBought();
        Assert.DoesNotContain(buttons, button => button.Owner.Active);
    }

    [Fact]
    public void ASpecialBundleIsValuableOnlyForItsCoins()
    {
        var config = new ProductConfig
        {
            m_Modules = [new BundleRewardProductModule(), new SpecialRewardProductModule { m_Reward = "hat" }],
        };
        // Tuple items are evaluated left to right, so the out variable is set before the second
        // item reads it.
        Assert.Equal((true, "hat"), (config.TryGetSpecialReward(out string? reward), reward));
        Assert.False(IngameStore.IsBundleValuable(config));
        config.m_Modules.Add(new CoinRewardProductModule());
        Assert.True(IngameStore.IsBundleValuable(config));
    }

    [EngineFact]
    public void ADayChangeStartsOneOfferAtMostAndNoOfferTwice()
    {
        ProductConfig[] configs = [.. new[] { "bought", "first", "second" }.Select(id => new ProductConfig
        {
            m_Modules =
            [
                new IAPProductModule { m_Product = new() { m_Id = id } },
                new SpecialOfferProductModule { specialOfferTimes = [new() { hoursEnd = 24 }] },
            ],
        })];
        Spawn(new IngameStore { m_ProductConfigs = configs });
        // An amount of 1 marks the product as bought. It has to be set before the first check, or
        // this config, being first in the list, could be the one to start.
        configs[0].GetFirstIAP()!.amount = 1;
        var started = new List<string>();
        IngameStore.onSpecialOfferStarted += item => started.Add(item.id);

        IngameStore.CheckForNewSpecialOffers();
        Assert.Equal(["first"], started);
        IngameStore.CheckForNewSpecialOffers();
        IngameStore.CheckForNewSpecialOffers();
        // Three checks give two offers: the second check passes over "first", which has already
        // started, and the third finds nothing left to start.
        Assert.Equal(["first", "second"], started);
        // The offer runs on while the test does; 0.01 hours allows 36 seconds for that.
        Assert.Equal(24, IngameStore.GetSpecialOfferTime(configs[1]).TotalHours, tolerance: 0.01);
        Assert.Equal(TimeSpan.MinValue, IngameStore.GetSpecialOfferTime(configs[0]));
    }

    [EngineFact]
    public void AnOnlineSwitchFollowsTheNetworkWithinTenSeconds()
    {
        var network = new SwitchedNetwork();
        Host.Http = network;
        var (shown, hidden) = (Spawn(), Spawn());
        Spawn(new OnlineTester(), new ConditionalActive { objects = [shown] },
            new ConditionalActive { type = ConditionalActiveType.offline, objects = [hidden] });
        Frames();
        network.IsReachable = true;

        // The first check ran while the network was down. Nine seconds on, the old answer must
        // still stand; 9 + 1.1 = 10.1 then carries the clock past the next check.
        Seconds(9);
        Assert.Equal((false, true), (shown.Active, hidden.Active));
        Seconds(1.1f);
        Assert.Equal((true, false), (shown.Active, hidden.Active));
    }
}

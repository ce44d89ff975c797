using Korvel.Game;
using Korvel.Purchasing;
using Store;

namespace Lumbrook.Tests;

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
        SpecialOfferTime[] windows = [new() { hoursEnd = 24 }, new() { hoursStart = 12, hoursEnd = 30 }];
        var offer = new SpecialOfferProductModule { specialOfferTimes = windows };
        var config = new ProductConfig { m_Modules = [offer] };

        Assert.Equal(left is not null, config.IsInSpecialOffer(TimeSpan.FromHours(elapsed), out var remaining));
        Assert.Equal(left is null ? TimeSpan.MinValue : TimeSpan.FromHours(left.Value), remaining);
        Assert.Equal(TimeSpan.MaxValue, new IAP(new ProductConfig(), new ProductBase()).GetTimeLeft(TimeSpan.FromHours(elapsed)));
    }

    [Fact]
    public void ASubscriptionCountsAsBoughtAndASingleProductBesideItIsTheOneSold()
    {
        var periods = new SubscriptionProductModule { m_Products = [new() { m_Id = "month" }, new() { m_Id = "year" }] };
        var config = new ProductConfig { m_Modules = [periods] };
        Assert.True(config.MatchesIAP("year"));
        Assert.False(config.purchasable);

        config.m_Modules.Add(new IAPProductModule { m_Product = new() { m_Id = "once" } });
        Assert.Equal(ProductType.Subscription, config.productType);
        Assert.Equal("once", Assert.Single(config.IterateProductBases()).id);
        Assert.False(config.MatchesIAP("year"));
    }

    [Fact]
    public void APayoutTakesOnlyExactTypeNamesAndTextsWithinTheirLimits()
    {
        Assert.Equal(PayoutType.Currency, new PayoutDefinition("Currency", "", 1).type);
        Assert.Equal(PayoutType.Other, new PayoutDefinition("currency", "", 1).type);
        Assert.Equal(PayoutType.Other, new PayoutDefinition("1", "", 1).type);

        var payout = new PayoutDefinition(new string('s', 64), 1, new string('d', 1024));
        Assert.Equal("Subtype cannot be longer than 64 characters.",
            Assert.Throws<ArgumentException>(() => payout.subtype += "s").Message);
        Assert.Equal("Data cannot be longer than 1024 characters.",
            Assert.Throws<ArgumentException>(() => payout.data += "d").Message);
        Assert.Equal(64, payout.subtype.Length);
    }

    [EngineTheory]
    [InlineData("1,99 €", "3,98 €")]
    [InlineData("$1.99", "$3.98")]
    public void AFormerPriceKeepsTheStoresWayOfWriting(string price, string former)
    {
        var config = new ProductConfig { m_Modules = [new SpecialOfferProductModule { strikethroughPriceMultiplier = 2 }] };
        var item = new IAP(config, new ProductBase()) { product = new(new(), new ProductMetadata(price, "", "", "", 1.99m)) };
        var button = ProductCard.BuyButton(forCoins: false, new UIRect());

        button.SetData(item, isSale: true);
        Assert.Equal(former, button.m_SaleText.Text);
    }

    [EngineFact]
    public void ASubscriptionGetsOneButtonForEachPeriod()
    {
        Spawn(Fonts.Texts());
        var month = new ProductBase { m_SubscriptionPeriodLocaID = new OptionalString("BUTTON_OK") };
        var config = new ProductConfig { m_Modules = [new SubscriptionProductModule { m_Products = [month] }] };
        _ = new IAP(config, month);
        var entry = ProductCard.Build().Require<IngameStoreEntry>();
        entry.m_SubButtons = [ProductCard.BuyButton(false, new UIRect()), ProductCard.BuyButton(false, new UIRect())];
        IngameStoreButton[] buttons = [entry.m_BtnBuy, entry.m_BtnBuyCoins, .. entry.m_SubButtons];

        entry.Init(config, null, "Club", bought: false, StoreCategories.Bundles);
        Assert.Equal([false, false, true, false], buttons.Select(button => button.Owner.Active));
        Assert.Equal("0.99€ /\nOK", entry.m_SubButtons[0].m_SaleText.Text);
        entry.OnItemBought();
        Assert.DoesNotContain(buttons, button => button.Owner.Active);
    }

    [Fact]
    public void ASnapshotCopiesTheServicesProductAndEqualsAnyWithItsId()
    {
        var terms = new ProductTerms("oats", "g.oats", ProductKind.Consumable, true, [new(GrantKind.Item, "sack", 3, "")]);
        var source = new StoreProduct(terms, new ProductListing("Oats", "", "$2.00", 2, "USD")) { Receipt = "paid" };
        Product snapshot = source;
        source.Receipt = null;

        var definition = snapshot.definition;
        Assert.Equal(("g.oats", ProductType.Consumable, "paid"), (definition.storeSpecificId, definition.type, snapshot.receipt));
        Assert.Equal(("Item", 3, 2), (definition.payout!.typeString, definition.payout.quantity, snapshot.metadata.localizedPrice));
        definition.SetPayouts(null);
        definition.SetPayouts(definition.payouts);
        Assert.Single(definition.payouts);

        HashSet<Product> known = [snapshot];
        Assert.Contains(new Product(new("oats", ProductType.Subscription), new()), known);
        Assert.DoesNotContain(new Product(new("hay", ProductType.Consumable), new()), known);
    }

    [Fact]
    public void AnOlderRecordKnowsItsContentItsSkuAndItsPlaceInTheRow()
    {
        var pony = new IapItem { id = "pony", skuGoogle = "g.pony", bundleContent = ["oats"], amount = 1 };
        var farm = new IapItem { type = IapType.bundle, bundleContent = ["pony"], displayPriority = 1 };
        var coins = new IapItem { Category = StoreCategories.Coins, productType = KorvelProductType.Consumable, amount = 1 };
        List<IapItem> row = [coins, pony, farm];
        row.Sort(IapItem.Compare);

        Assert.Equal([farm, pony, coins], row);
        Assert.Equal([true, false, true], row.Select(item => item.purchasable));
        Assert.Equal([true, true, false], row.Select(item => item.Contains("pony")));
        Assert.False(pony.Contains("oats") || farm.Contains("") || farm.HasIdOrSku(""));
        Assert.True(pony.HasIdOrSku(pony.GetSku()));

        Assert.Equal(TimeSpan.MaxValue, pony.GetTimeLeft(TimeSpan.Zero));
        pony.specialOfferTimes = [new() { hoursStart = 1, hoursEnd = 2 }];
        Assert.Equal(TimeSpan.MinValue, pony.GetTimeLeft(TimeSpan.Zero));
    }

    [EngineFact]
    public void OnlyProductsWithASkuAreRegisteredAndATestBuildTakesItsKeyFromTheSettings()
    {
        File.WriteAllText(Path.Combine(Host.Files.DataFolder, "settings.json"), """{ "googleBillingTestKey": "test key" }""");
        Start();
        ProductBase[] products =
        [
            new() { m_Id = "listed", m_SkuGoogle = new OptionalString("g"), m_SkuApple = new OptionalString("") },
            new() { m_Id = "unlisted", m_SkuGoogle = new OptionalString("") },
        ];
        var manager = new StoreManager();
        manager.Initialize([.. products.Select(product => new IAP(new ProductConfig(), product))], "real key", isTest: true);

        string sandbox = File.ReadAllText(Path.Combine(Host.Files.DataFolder, PracticeStore.SandboxFile));
        Assert.Contains("AppleAppStore", sandbox);
        Assert.DoesNotContain("AmazonApps", sandbox);
        Assert.DoesNotContain("unlisted", sandbox);
        Assert.Equal("test key", manager.InitializeBuilder("real key", isTest: true).PublicKey);
    }

    [EngineFact]
    public void AnOnlineSwitchFollowsTheNetworkWithinTenSeconds()
    {
        var network = new Network();
        Host.Http = network;
        var shown = Spawn();
        Spawn(new OnlineTester(), new ConditionalActive { objects = [shown] });
        Frames();
        network.IsReachable = true;

        Seconds(9);
        Assert.False(shown.Active);
        Seconds(1.1f);
        Assert.True(shown.Active);
    }

    /// <summary>A network that a test plugs in.</summary>
    private sealed class Network : IHttp
    {
        public bool IsReachable { get; set; }

        public Task<byte[]> Get(Uri address, int maxBytes, TimeSpan timeout) => throw new NotSupportedException();
    }
}

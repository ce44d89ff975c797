/*
 * Checks the layer between the store and a purchasing service without playing the game. The first
 * two tests initialize a StoreManager with a few products and look at what it registers, which
 * events it raises and when it counts as busy. The others need no engine: they build products,
 * payouts and IapItem records by hand and check copying, equality, limits, ordering and ownership
 * rules. The engine tests call Start before creating the manager.
 */
using Korvel.Game;
using Korvel.Purchasing;
using Store;

namespace Lumbrook.Tests;

/// <summary>The adapter to the purchasing service, its snapshots and the older records.</summary>
public sealed class PurchasingTests : EngineTest
{
    [EngineFact]
    public void OnlyProductsWithASkuAreRegisteredAndATestBuildTakesItsKeyFromTheSettings()
    {
        // The settings file has to exist before Start for the test key in it to be found.
        File.WriteAllText(Path.Combine(Host.Files.DataFolder, "settings.json"), """{ "googleBillingTestKey": "test key" }""");
        Start();
        ProductBase[] products =
        [
            new() { m_Id = "listed", m_SkuGoogle = new OptionalString("g"), m_SkuApple = new OptionalString("") },
            new() { m_Id = "unlisted", m_SkuGoogle = new OptionalString("") },
        ];
        var manager = new StoreManager();
        manager.Initialize([.. products.Select(product => new IAP(new ProductConfig(), product))], "real key", isTest: true);

        // An Apple SKU was set on the listed product, though empty, and its store appears in the
        // description; no Amazon SKU was set and that store is missing. The product whose only SKU
        // is empty is left out altogether.
        string sandbox = File.ReadAllText(Path.Combine(Host.Files.DataFolder, PracticeStore.SandboxFile));
        Assert.Contains("AppleAppStore", sandbox);
        Assert.DoesNotContain("AmazonApps", sandbox);
        Assert.DoesNotContain("unlisted", sandbox);
        Assert.Equal("test key", manager.InitializeBuilder("real key", isTest: true).PublicKey);
    }

    [EngineFact]
    public void TheAdapterTakesOnePurchaseAtATimeAndARestoreFreesIt()
    {
        Start();
        var manager = new StoreManager();
        var heard = new List<string>();
        Product oats = null!;
        manager.onInitialized += () => heard.Add("ready");
        manager.onRestored += () => heard.Add("restored");
        // The handler keeps the product because Purchase wants the adapter's own Product, and
        // Single fails if the list holds any other number than one.
        manager.onInventoryUpdate += products =>
        {
            heard.Add("list");
            oats = products.Single();
        };
        manager.Initialize([new IAP(new(), new() { m_Id = "oats", m_SkuAmazon = new("a.oats") })], "", isTest: false);
        Frames();

        // Tuple elements are evaluated left to right: the first purchase is accepted and still
        // pending when the second is refused.
        Assert.Equal((true, false), (manager.Purchase(oats), manager.Purchase(oats)));
        manager.OnTransactionsRestored(success: true);
        Assert.False(manager.busy);
        Assert.Equal(["ready", "list", "list", "restored"], heard);
    }

    [Fact]
    public void ASnapshotCopiesTheServicesProductAndEqualsAnyWithItsId()
    {
        var terms = new ProductTerms("oats", "g.oats", ProductKind.Consumable, true, [new(GrantKind.Item, "sack", 3, "")]);
        var source = new StoreProduct(terms, new ProductListing("Oats", "", "$2.00", 2, "USD")) { Receipt = "paid" };
        Product snapshot = source;
        // Changing the source after the conversion shows that the snapshot holds its own receipt,
        // still "paid" below.
        source.Receipt = null;

        var definition = snapshot.definition;
        Assert.Equal(("g.oats", ProductType.Consumable, "paid"), (definition.storeSpecificId, definition.type, snapshot.receipt));
        Assert.Equal(("Item", 3, 2), (definition.payout!.typeString, definition.payout.quantity, snapshot.metadata.localizedPrice));
        // Null leaves the payouts as they are. Passing the definition its own collection must not
        // empty it while it is being read, so one payout remains.
        definition.SetPayouts(null);
        definition.SetPayouts(definition.payouts);
        Assert.Single(definition.payouts);

        // The set finds a product of another type under the same id, so both the hash code and
        // equality must rest on the id; changing one without the other breaks the lookup.
        HashSet<Product> known = [snapshot];
        Assert.Contains(new Product(new("oats", ProductType.Subscription), new()), known);
        Assert.DoesNotContain(new Product(new("hay", ProductType.Consumable), new()), known);
    }

    [Fact]
    public void APayoutTakesOnlyExactTypeNamesAndTextsWithinTheirLimits()
    {
        // The name must match exactly. "currency" differs in case, and "1" is a number that a
        // plain enum parse would accept; both end as Other.
        Assert.Equal(PayoutType.Currency, new PayoutDefinition("Currency", "", 1).type);
        Assert.Equal(PayoutType.Other, new PayoutDefinition("currency", "", 1).type);
        Assert.Equal(PayoutType.Other, new PayoutDefinition("1", "", 1).type);

        // Both texts are exactly at their limit and are accepted; one character more throws, and
        // the subtype keeps its 64 characters.
        var payout = new PayoutDefinition(new string('s', 64), 1, new string('d', 1024));
        Assert.Equal("Subtype cannot be longer than 64 characters.",
            Assert.Throws<ArgumentException>(() => payout.subtype += "s").Message);
        Assert.Equal("Data cannot be longer than 1024 characters.",
            Assert.Throws<ArgumentException>(() => payout.data += "d").Message);
        Assert.Equal(64, payout.subtype.Length);
    }

    [Fact]
    public void AnOlderRecordKnowsItsContentItsSkuAndItsPlaceInTheRow()
    {
        var pony = new IapItem { id = "pony", skuGoogle = "g.pony", productType = KorvelProductType.NonConsumable, amount = 1 };
        pony.bundleContent = ["oats"];
        // The display priority of 1 brings the bundle to the front of the row, ahead of the single
        // item and the coins.
        var farm = new IapItem { type = IapType.bundle, bundleContent = ["pony"], displayPriority = 1 };
        var coins = new IapItem { Category = StoreCategories.Coins, productType = KorvelProductType.Consumable, amount = 1 };
        List<IapItem> row = [coins, pony, farm];
        row.Sort(IapItem.Compare);

        Assert.Equal([farm, pony, coins], row);
        // The middle entry is the pony, a non-consumable with an amount of 1, which counts as
        // owned; the coins have the same amount but are consumable and can be bought again.
        Assert.Equal([true, false, true], row.Select(item => item.purchasable));
        Assert.Equal([true, true, false], row.Select(item => item.Contains("pony")));
        // The pony lists "oats" as content but is no bundle, so the list is ignored. An empty id
        // matches nothing.
        Assert.False(pony.Contains("oats") || farm.Contains("") || farm.HasIdOrSku(""));
        Assert.True(pony.HasIdOrSku(pony.GetSku()));

        // Without offer times there is no deadline, hence the maximum. With a window from hour 1
        // to hour 2, zero lies outside it and gives the minimum.
        Assert.Equal(TimeSpan.MaxValue, pony.GetTimeLeft(TimeSpan.Zero));
        pony.specialOfferTimes = [new() { hoursStart = 1, hoursEnd = 2 }];
        Assert.Equal(TimeSpan.MinValue, pony.GetTimeLeft(TimeSpan.Zero));
    }
}

using System.Globalization;
using Korvel.Game;
using Korvel.Purchasing;
using Store;

namespace Lumbrook.Content;

/// <summary>Everything that the store sells, in the order in which each category lists it.</summary>
public static class ProductCatalogue
{
    public const string OfferId = "offer_keeper";

    private static readonly Dictionary<string, decimal> s_Prices = [];
    private static readonly List<ProductConfig> s_All = [];

    // An offer's start is saved under its position, so new products go at the end.
    static ProductCatalogue()
    {
        var foal = Animal(AnimalType.Foal, coins: 20, price: 0.99m);
        var pig = Animal(AnimalType.Pig, coins: 15, price: 0.99m);
        var goat = Animal(AnimalType.Goat, coins: 15, price: 0.99m);
        var fawn = Animal(AnimalType.Fawn, coins: 20, price: 0.99m);
        var squirrel = Animal(AnimalType.Squirrel, coins: 15, price: 0.99m);
        var hedgehog = Animal(AnimalType.Hedgehog, coins: 15, price: 0.99m);
        var reindeer = Animal(AnimalType.Reindeer, coins: 25, price: 0.99m);
        Animal(AnimalType.Horse, coins: 30, price: null);

        // The daily login gives the fox away, and stays off while one of its animals is for sale.
        Animal(AnimalType.Fox, coins: 0, price: null).Sellable = false;

        Offer = Bundle(OfferId, "STORE_OFFER", ProductPictures.WithGift(reindeer.icon!), coins: 0, price: 0.99m, [reindeer],
            new CoinRewardProductModule { m_Coins = 100 },
            new SpecialOfferProductModule
            {
                dayToTriggerSpecialOffer = 3,
                specialOfferTimes = [new() { hoursStart = 0, hoursEnd = 48 }],
                OnlyShowInOfferTime = true,
                strikethroughPriceMultiplier = 4,
            });
        Trio("bundle_farm", "STORE_FARM", foal, pig, goat);
        Trio("bundle_forest", "STORE_FOREST", fawn, squirrel, hedgehog);

        Coins(25, price: 0.99m, Treasure.Stacks);
        Coins(60, price: 1.99m, Treasure.Purse);
        Coins(150, price: 3.99m, Treasure.Bucket);
        Coins(400, price: 7.99m, Treasure.Chest);

        // Counted as owned from the start, as every subscription is, so its card shows as bought and offers no periods.
        Subscription("club_coins", "STORE_CLUB", coins: 100,
            ProductPictures.Recurring("club_coins", ProductPictures.Of("club_purse", Treasure.Purse)),
            ("month", 1.99m), ("year", 14.99m));
    }

    public static IReadOnlyList<ProductConfig> All => s_All;
    public static ProductConfig Offer { get; }

    public static string AnimalId(AnimalType type) => "animal_" + type.ToString().ToLowerInvariant();

    public static ProductConfig Of(string id) => s_All.First(config => config.MatchesIAP(id));

    /// <summary>What the practice store pretends to charge for a product.</summary>
    public static ProductListing? Listing(string id) => s_Prices.TryGetValue(id, out decimal price)
        ? new ProductListing(Of(id).title, Of(id).description, price.ToString("0.00 €", CultureInfo.InvariantCulture), price, "EUR")
        : null;

    private static ProductConfig Animal(AnimalType type, int coins, decimal? price)
    {
        var kind = type.ToString().ToUpperInvariant();
        var config = Add(AnimalId(type), StoreCategories.Animals, kind, AnimalKinds.Of(type).Picture, coins, price);
        config.locaIdDescription = "STORE_ABOUT_" + kind;
        return config;
    }

    private static void Trio(string id, string titleKey, ProductConfig tall, ProductConfig left, ProductConfig right) =>
        Bundle(id, titleKey, ProductPictures.Trio(id, tall.icon!, left.icon!, right.icon!), coins: 40, price: 1.99m,
            [tall, left, right]);

    private static ProductConfig Bundle(
        string id, string titleKey, Sprite picture, int coins, decimal price, ProductConfig[] content,
        params ProductModule[] modules) =>
        Add(id, StoreCategories.Bundles, titleKey, picture, coins, price,
            [new BundleRewardProductModule { m_Content = content }, .. modules]);

    private static void Coins(int amount, decimal price, Action<MeshBuilder> model)
    {
        var id = $"coins_{amount}";
        Add(id, StoreCategories.Coins, $"STORE_COINS_{amount}", ProductPictures.Of(id, model), coins: 0, price,
            new CoinRewardProductModule { m_Coins = amount });
    }

    /// <summary>Pays the coins once in every period; each period is a store product of its own, with a label of its own.</summary>
    private static void Subscription(
        string id, string titleKey, int coins, Sprite picture, params (string Period, decimal Price)[] periods)
    {
        ProductBase[] products =
        [
            .. periods.Select(period => Product($"{id}_{period.Period}", ProductType.Subscription, period.Price,
                "STORE_PERIOD_" + period.Period.ToUpperInvariant())),
        ];
        Config(id, StoreCategories.Coins, titleKey, picture, coins: 0, coinsOnly: false,
            [new SubscriptionProductModule { m_Products = products }, new CoinRewardProductModule { m_Coins = coins }]);
    }

    private static ProductConfig Add(
        string id, StoreCategories category, string titleKey, Sprite picture, int coins, decimal? price,
        params ProductModule[] modules)
    {
        var type = category == StoreCategories.Coins ? ProductType.Consumable : ProductType.NonConsumable;
        return Config(id, category, titleKey, picture, coins, coinsOnly: price is null,
            [new IAPProductModule { m_Product = Product(id, type, price) }, .. modules]);
    }

    private static ProductBase Product(string id, ProductType type, decimal? price, string? periodKey = null)
    {
        if (price is not null)
            s_Prices[id] = price.Value;
        return new ProductBase
        {
            Name = id,
            m_Id = id,
            m_ProductType = type,
            m_SkuGoogle = new OptionalString(price is null ? null : "lumbrook." + id),
            m_SubscriptionPeriodLocaID = new OptionalString(periodKey),
        };
    }

    private static ProductConfig Config(
        string id, StoreCategories category, string titleKey, Sprite picture, int coins, bool coinsOnly,
        List<AbstractModule> modules)
    {
        var config = new ProductConfig
        {
            Name = id,
            Category = category,
            icon = picture,
            screenshot = picture,
            locaIdTitle = titleKey,
            locaIdDescription = titleKey + "_ABOUT",
            coins = coins,
            coinsOnly = coinsOnly,
            displayPriority = -s_All.Count,
            m_Modules = modules,
        };
        s_All.Add(config);
        return config;
    }
}

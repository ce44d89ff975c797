/*
 * Builds the store's product list once, in the static constructor, and answers lookups by id from
 * it. Product makes a config without listing it, Register gives it its place and price, and Add
 * does both. Animals are registered first because the offer and the bundles find their contents
 * among them through Of. An exception during this set-up leaves the whole class unusable, as a
 * static constructor isn't run again.
 */
using Korvel.Game;
using Korvel.Purchasing;
using Store;

namespace Lumbrook.Content;

/// <summary>Everything that the store sells, in the order in which each category lists it.</summary>
public static class ProductCatalogue
{
    public const string OfferId = "offer_keeper";

    /// <summary>
    /// Holds only products sold for money, so Listing returns null for a product sold for coins
    /// alone, as it does for an unknown id.
    /// </summary>
    private static readonly Dictionary<string, decimal> s_Prices = [];
    private static readonly List<ProductConfig> s_All = [];

    // An offer's start is saved under its position, so new products go at the end.
    static ProductCatalogue()
    {
        foreach (var design in AnimalKinds.Designs.Where(design => design.Sale is not null).OrderBy(design => design.Sale!.Place))
            Register(Animal(AnimalKinds.Of(design.Type)), design.Sale!.Price);
        // Of throws if no reindeer has been registered, so that kind must keep its sale for the
        // catalogue to load.
        var reindeer = Of(AnimalId(AnimalType.Reindeer));

        // The offer carries two rewards, the reindeer and 100 coins; the coins argument is a
        // separate field of the config and stays 0.
        Offer = Bundle(OfferId, "STORE_OFFER", ProductPictures.WithGift(reindeer.icon!), coins: 0, price: 0.99m, [reindeer],
            new CoinRewardProductModule { m_Coins = 100 },
            new SpecialOfferProductModule
            {
                dayToTriggerSpecialOffer = 3,
                specialOfferTimes = [new() { hoursStart = 0, hoursEnd = 48 }],
                OnlyShowInOfferTime = true,
                strikethroughPriceMultiplier = 4,
            });
        Trio("bundle_farm", "STORE_FARM");
        Trio("bundle_forest", "STORE_FOREST");

        Coins(25, price: 0.99m, Treasure.Stacks);
        Coins(60, price: 1.99m, Treasure.Purse);
        Coins(150, price: 3.99m, Treasure.Bucket);
        Coins(400, price: 7.99m, Treasure.Chest);
    }

    public static IReadOnlyList<ProductConfig> All => s_All;
    public static ProductConfig Offer { get; }

    /// <summary>
    /// The id is built from the enum member's name, for example animal_reindeer, and goes on into
    /// the Google SKU, so renaming a member changes what the store is asked for. The invariant
    /// lower case keeps it the same under any system language.
    /// </summary>
    public static string AnimalId(AnimalType type) => "animal_" + type.ToString().ToLowerInvariant();

    /// <summary>
    /// Throws when nothing matches; Listing avoids that by checking the price table first.
    /// </summary>
    public static ProductConfig Of(string id) => s_All.First(config => config.MatchesIAP(id));

    /// <summary>What the practice store pretends to charge for a product, written as the game's language writes a price.</summary>
    public static ProductListing? Listing(string id) => s_Prices.TryGetValue(id, out decimal price)
        ? new ProductListing(Of(id).title, Of(id).description,
            PriceWriting.Euros(price, LocalizationController.Instance.Language), price, "EUR")
        : null;

    /// <summary>The product that sells a kind, which the store lists once it is registered.</summary>
    internal static ProductConfig Animal(AnimalKind kind)
    {
        // Fails early for a kind without a sale, since the coins, price and Sellable below all
        // come from it.
        var sale = kind.Design.Sale ?? throw new ArgumentException($"The store doesn't sell a {kind.Type}.", nameof(kind));
        var key = kind.Type.ToString().ToUpperInvariant();
        var config = Product(AnimalId(kind.Type), StoreCategories.Animals, key, kind.Picture, sale.Coins, sale.Price);
        // Replaces the key that Product derived from the title: a reindeer gets
        // STORE_ABOUT_REINDEER instead of REINDEER_ABOUT.
        config.locaIdDescription = "STORE_ABOUT_" + key;
        config.Sellable = sale.Sellable;
        return config;
    }

    /// <summary>The three kinds whose sale names the bundle, the first of them drawn tall.</summary>
    private static void Trio(string id, string titleKey)
    {
        // Sorting by Place decides which kind becomes the tall one, so changing a Place can change
        // the picture as well as the order in the store.
        var content = AnimalKinds.Designs.Where(design => design.Sale?.Bundle == id).OrderBy(design => design.Sale!.Place)
            .Select(design => Of(AnimalId(design.Type))).ToArray();
        // The pattern matches exactly three products; two or four stop the catalogue from loading.
        if (content is not [var tall, var left, var right])
            throw new InvalidOperationException($"The bundle {id} holds {content.Length} kinds rather than three.");
        Bundle(id, titleKey, ProductPictures.Trio(id, tall.icon!, left.icon!, right.icon!), coins: 40, price: 1.99m, content);
    }

    private static ProductConfig Bundle(
        string id, string titleKey, Sprite picture, int coins, decimal price, ProductConfig[] content,
        params ProductModule[] modules) =>
        Add(id, StoreCategories.Bundles, titleKey, picture, coins, price,
            [new BundleRewardProductModule { m_Content = content }, .. modules]);

    private static void Coins(int amount, decimal price, Action<MeshBuilder> model)
    {
        var id = $"coins_{amount}";
        // The amount appears in the id, the title key and the reward: 25 gives coins_25 and
        // STORE_COINS_25, so a new amount needs texts of its own.
        Add(id, StoreCategories.Coins, $"STORE_COINS_{amount}", ProductPictures.Of(id, model), coins: 0, price,
            new CoinRewardProductModule { m_Coins = amount });
    }

    private static ProductConfig Add(
        string id, StoreCategories category, string titleKey, Sprite picture, int coins, decimal? price,
        params ProductModule[] modules) =>
        Register(Product(id, category, titleKey, picture, coins, price, modules), price);

    private static ProductConfig Product(
        string id, StoreCategories category, string titleKey, Sprite picture, int coins, decimal? price,
        params ProductModule[] modules)
    {
        // Only coin packs are consumable and can be bought again; animals and bundles are bought
        // once. A null price leaves the SKU empty and marks the config as coinsOnly below.
        var product = new ProductBase
        {
            Name = id,
            m_Id = id,
            m_ProductType = category == StoreCategories.Coins ? ProductType.Consumable : ProductType.NonConsumable,
            m_SkuGoogle = new OptionalString(price is null ? null : "lumbrook." + id),
        };
        return new ProductConfig
        {
            Name = id,
            Category = category,
            icon = picture,
            screenshot = picture,
            locaIdTitle = titleKey,
            locaIdDescription = titleKey + "_ABOUT",
            coins = coins,
            coinsOnly = price is null,
            m_Modules = [new IAPProductModule { m_Product = product }, .. modules],
        };
    }

    /// <summary>Lists a product after those before it.</summary>
    /// <param name="price">In euros, as the practice store charges it.</param>
    private static ProductConfig Register(ProductConfig config, decimal? price)
    {
        // Set before the product is added, so the first gets 0, the second -1 and so on;
        // priorities fall in the order of registration.
        config.displayPriority = -s_All.Count;
        if (price is not null)
            s_Prices[config.Name] = price.Value;
        s_All.Add(config);
        return config;
    }
}

/*
 * Joins a store entry's config, its purchasing product and what the service reports into one
 * record. The constructor adds the record to the config's list, through which ProductConfig sees
 * the amounts bought. Prices come from the product given to SetProduct, with fixed fallbacks until
 * then.
 */
using Store;

namespace Korvel.Purchasing;

/// <summary>The run-time record of one store product: whether it is owned and what the service says it costs.</summary>
public sealed class IAP
{
    private const string k_FallbackPrice = "0.99€";
    private const decimal k_FallbackPriceValue = 0.99m;

    public IAP(ProductConfig config, ProductBase productBase)
    {
        this.config = config;
        config.RegisterIAP(this);
        this.productBase = productBase;
    }

    public ProductConfig config { get; set; }
    public ProductBase productBase { get; set; }
    public Product? product { get; set; }
    public int amount { get; set; }

    /// <summary>Whether the unlock event was raised for this record in this run.</summary>
    public bool notified { get; set; }

    public string id => productBase.m_Id;
    /// <summary>
    /// An amount above 0 blocks another purchase except for consumables: in a sellable entry,
    /// amount 1 gives false for NonConsumable and true for Consumable.
    /// </summary>
    public bool purchasable => config.Sellable && (amount <= 0 || config.productType == ProductType.Consumable);
    public string price => product?.metadata.localizedPriceString ?? k_FallbackPrice;
    public decimal priceValue => product?.metadata.localizedPrice ?? k_FallbackPriceValue;
    public int coins => config.coins;
    public bool coinsOnly => config.coinsOnly;
    public StoreCategories category => config.Category;
    public bool sellable => config.Sellable;
    public bool onlyShowInOfferTime => config.onlyShowInOfferTime;
    public bool isBundle => config.isBundle;
    public bool isSpecialBundle => config.isSpecialBundle;
    public float strikethroughPriceMultiplier => config.HasSpecialOffer(out var offer) ? offer.strikethroughPriceMultiplier : 1;

    public static int Compare(IAP a, IAP b) => ProductConfig.Compare(a.config, b.config);

    public void SetProduct(Product product) => this.product = product;

    /// <summary>
    /// No offer module gives TimeSpan.MaxValue, and an offer outside its windows gives
    /// TimeSpan.MinValue. SpecialOfferTime.IsRunning tells both from a real time left.
    /// </summary>
    public TimeSpan GetTimeLeft(TimeSpan elapsed) =>
        config.HasSpecialOffer(out var offer) ? offer.GetTimeLeft(elapsed) : TimeSpan.MaxValue;
}

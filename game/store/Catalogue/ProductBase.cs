/*
 * Describes a product by its own id, its type and an optional id for each store, and links it to
 * its run-time IAP record. The record isn't set from outside but looked up in IngameStore by m_Id
 * on demand.
 */
using Korvel.Game;
using Store;

namespace Korvel.Purchasing;

/// <summary>One product of the purchasing service, with the ids that the stores know it by.</summary>
public sealed class ProductBase : DataAsset, IVerify
{
    public string m_Id = "";
    public ProductType m_ProductType = ProductType.NonConsumable;
    public OptionalString m_SubscriptionPeriodLocaID = new();
    public OptionalString m_SkuApple = new();
    public OptionalString m_SkuAmazon = new();
    public OptionalString m_SkuGoogle = new();

    private IAP? m_Iap;

    public string id => m_Id;
    public ProductType productType => m_ProductType;
    /// <summary>
    /// The conversion gives the user value if one is set, else the default; null means that this
    /// store has no id for the product.
    /// </summary>
    public string? skuApple => m_SkuApple;
    public string? skuAmazon => m_SkuAmazon;
    public string? skuGoogle => m_SkuGoogle;
    public bool hasSkuApple => skuApple is not null;
    public bool hasSkuAmazon => skuAmazon is not null;
    public bool hasSkuGoogle => skuGoogle is not null;
    public string subscriptionPeriod => LocalizationController.Instance.GetLocalizedValue((string?)m_SubscriptionPeriodLocaID ?? "");

    public IAP? iap
    {
        get
        {
            // A record once found is kept; while the field is null, each read searches again.
            if (m_Iap is null)
                IngameStore.FindItem(m_Id, out m_Iap);
            return m_Iap;
        }
    }

    public bool IsIDEqual(string id) => m_Id == id;
}

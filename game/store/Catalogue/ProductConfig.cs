/*
 * Describes a store entry whose abilities depend on the modules attached to it: a missing module
 * means that the entry lacks that aspect, and the getters then return false, null, zero or an
 * empty list. What is sold comes from the IAP or subscription module, and what is paid out from
 * the reward modules. Each IAP record adds itself through RegisterIAP, and ownership is worked out
 * from the amounts in those records.
 */
using System.Diagnostics.CodeAnalysis;
using Store;

namespace Korvel.Purchasing;

/// <summary>One entry of the store: how it is shown and priced, with modules for what it sells and pays out.</summary>
public sealed class ProductConfig : AbstractModuleConfigT<ProductModule>
{
    public Sprite? icon;
    public Sprite? screenshot;
    public bool Sellable = true;
    public StoreCategories Category;
    public int coins;
    public bool coinsOnly;
    public int displayPriority;
    public string? locaIdTitle;
    public string? locaIdDescription;

    private readonly List<IAP> m_RegisteredIAPs = [];
    private string? m_Title;
    private string? m_Description;
    /// <summary>
    /// None doubles as "not worked out yet". An entry without a selling module stays at None, so
    /// its modules are searched at each read.
    /// </summary>
    private ProductType m_ProductType = ProductType.None;

    /// <summary>
    /// Looked up at the first read and then kept, like the description.
    /// </summary>
    public string title => m_Title ??= LocalizationController.Instance.GetLocalizedValue(locaIdTitle ?? "");
    public string description => m_Description ??= LocalizationController.Instance.GetLocalizedValue(locaIdDescription ?? "");
    public bool isBundle => GetModule<BundleRewardProductModule>() is not null;
    public bool isSpecialBundle => GetModule<SpecialRewardProductModule>() is not null;
    public bool purchasable => Sellable && (productType == ProductType.Consumable || !IsAnyIAPBought());
    public bool onlyShowInOfferTime => HasSpecialOffer(out var offer) && offer.OnlyShowInOfferTime;

    public ProductType productType
    {
        get
        {
            if (m_ProductType == ProductType.None)
            {
                // A subscription module decides the type by its presence; the type set on its
                // products isn't consulted.
                m_ProductType = GetModule<SubscriptionProductModule>() is not null
                    ? ProductType.Subscription
                    : GetModule<IAPProductModule>()?.product.productType ?? ProductType.None;
            }

            return m_ProductType;
        }
    }

    public static void Register<T>() where T : ProductModule => ModuleUtility.RegisterModule<ProductConfig, T>();

    /// <summary>Orders by category, then by falling priority; an absent config comes last.</summary>
    public static int Compare(ProductConfig? a, ProductConfig? b)
    {
        if (a is null)
            return 1;
        if (b is null)
            return -1;
        // The priorities are swapped between the two tuples to make them fall. For two Deco
        // entries with priorities 5 (a) and 2 (b), (Deco, 2) is compared with (Deco, 5), so a
        // comes first.
        return (a.Category, b.displayPriority).CompareTo((b.Category, a.displayPriority));
    }

    public bool HasSpecialOffer([NotNullWhen(true)] out SpecialOfferProductModule? module) =>
        (module = GetModule<SpecialOfferProductModule>()) is not null;

    public bool IsInSpecialOffer(TimeSpan elapsed, out TimeSpan remaining)
    {
        // Stays at the smallest span, the marker for "not running", when there is no offer module,
        // because the second operand is then skipped.
        remaining = TimeSpan.MinValue;
        return HasSpecialOffer(out var offer) && offer.IsInSpecialOffer(elapsed, out remaining);
    }

    /// <summary>
    /// A false from the IAP module ends the chain, since it isn't null; the subscription module is
    /// asked only when there is no IAP module.
    /// </summary>
    public bool MatchesIAP(string id) =>
        GetModule<IAPProductModule>()?.MatchesIAP(id) ?? GetModule<SubscriptionProductModule>()?.MatchesIAP(id) ?? false;

    public ProductConfig[] GetBundleContent() => GetModule<BundleRewardProductModule>()?.content ?? [];

    public bool TryGetSpecialReward([NotNullWhen(true)] out string? reward) =>
        (reward = GetModule<SpecialRewardProductModule>()?.reward) is not null;

    public bool TryGetCoinReward(out int coins)
    {
        var module = GetModule<CoinRewardProductModule>();
        coins = module?.coins ?? 0;
        // Tells a module that pays 0 coins from no module at all, as both give a count of 0.
        return module is not null;
    }

    public IReadOnlyList<ProductBase> IterateProductBases() =>
        GetModule<IAPProductModule>() is { } single ? [single.product] : GetModule<SubscriptionProductModule>()?.products ?? [];

    public int GetProductAmount() => IterateProductBases().Count;

    public void RegisterIAP(IAP iap) => m_RegisteredIAPs.Add(iap);

    /// <summary>
    /// Hands out the list itself, not a copy, so records registered later show up in it.
    /// </summary>
    public IReadOnlyList<IAP> IterateIAPs() => m_RegisteredIAPs;

    public IAP? GetFirstIAP() => m_RegisteredIAPs.FirstOrDefault();

    public int GetRegisteredIAPCount() => m_RegisteredIAPs.Count;

    public bool IsAnyIAPBought() => productType == ProductType.Subscription || m_RegisteredIAPs.Exists(iap => iap.amount > 0);
}

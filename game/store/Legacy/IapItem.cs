/*
 * Holds one product's store data, offer times, texts and purchase state in plain mutable fields,
 * with a few queries over them. The queries work from the current fields at each call, except
 * title and description, which keep their text. Of the SKUs only the Google one takes part in the
 * queries.
 */
namespace Store;

/// <summary>The single record for each product that the store used before it had a catalogue of configs and modules.</summary>
public sealed class IapItem
{
    public StoreProduct? product;
    public string id = "";
    public Sprite? icon;
    public Sprite? banner;
    public Sprite? screenshot;
    public bool Sellable = true;
    public bool restoreInEditor = true;
    public StoreCategories Category;
    public IapType type;
    public KorvelProductType productType;
    public string[] bundleContent = [];
    public bool hideIfContentBought = true;

    public SpecialOfferTime[]? specialOfferTimes;
    public bool OnlyShowInOfferTime;
    public int dayToTriggerSpecialOffer = -1;
    public Sprite? SpecialOfferSprite;
    public string? SpecialOfferTitleLocaID;
    public string? SpecialOfferDescriptionLocaID;
    public string? SpecialOfferDescription2LocaID;
    public float strikethroughPriceMultiplier = 1;

    public int coins;
    public bool coinsOnly;
    public int coinReward;
    public int displayPriority;
    public string locaIdTitle = "";
    public string locaIdDescription = "";

    public string? trackingIdApple, trackingIdAmazon, trackingIdGoogle;
    public string? coinTrackingIdApple, coinTrackingIdAmazon, coinTrackingIdGoogle;
    public string? skuApple, skuAmazon, skuGoogle, skuWindows;

    public IapState state;
    public int amount;
    public bool notified;
    public string? price;
    public decimal priceValue;
    public string? currency;
    public bool dontHideBundle;
    public bool specialBundle;

    /// <summary>
    /// Filled at the first read and then kept, so a later change of language or of the text ids
    /// does not show.
    /// </summary>
    private string? m_Title;
    private string? m_Description;

    public string title => m_Title ??= LocalizationController.Instance.GetLocalizedValue(locaIdTitle);
    public string description => m_Description ??= LocalizationController.Instance.GetLocalizedValue(locaIdDescription);
    /// <summary>
    /// Something already owned can be bought again only if it is consumable: with an amount of 1, a
    /// NonConsumable gives false and a Consumable true. Sellable overrules both.
    /// </summary>
    public bool purchasable => Sellable && (amount <= 0 || productType == KorvelProductType.Consumable);

    /// <summary>
    /// Sorts by ascending category, then by descending priority, which is why the two priorities
    /// are swapped. In one category, priorities 5 and 2 compare as 2 against 5, so the item with 5
    /// comes first.
    /// </summary>
    public static int Compare(IapItem a, IapItem b) => (a.Category, b.displayPriority).CompareTo((b.Category, a.displayPriority));

    /// <summary>
    /// Looks one level deep: a bundle matches its own id and the ids it lists, but a listed bundle
    /// is not opened. An empty id matches nothing, even if this record's id is empty too.
    /// </summary>
    public bool Contains(string? id) =>
        !string.IsNullOrEmpty(id) && (id == this.id || (type == IapType.bundle && bundleContent.Contains(id)));

    public bool HasIdOrSku(string? id) => !string.IsNullOrEmpty(id) && (id == this.id || id == skuGoogle);

    public string? GetSku() => skuGoogle;

    /// <summary>
    /// An item without offer times has no limit, which MaxValue stands for.
    /// </summary>
    public TimeSpan GetTimeLeft(TimeSpan elapsed) =>
        specialOfferTimes is { Length: > 0 } ? SpecialOfferTime.TimeLeft(specialOfferTimes, elapsed) : TimeSpan.MaxValue;
}

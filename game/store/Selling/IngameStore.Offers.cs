/*
 * Starts time-limited offers on catalogue products and answers how long they have left.
 * CheckForNewSpecialOffers picks a due product and StartSpecialOffer stores its UTC start in the
 * preferences; the GetSpecialOfferTime overloads all end in FirstRunningOffer, which reads the
 * starts back and sets them against the clock. Until the store is created the product list is
 * empty, so nothing starts and each query answers TimeSpan.MinValue.
 */
using System.Globalization;
using Korvel.Purchasing;

namespace Store;

// Special offers. Each starts once, at a day change, and then runs by the real clock.
public sealed partial class IngameStore
{
    /// <summary>
    /// The product's place in Items follows, as in "SpecialOfferStartTime3", so reordering the
    /// catalogue would hand stored starts to other products.
    /// </summary>
    public const string savekeySpecialOfferStartTime = "SpecialOfferStartTime";

    private const string k_StartTimeFormat = "MM/dd/yyyy HH:mm:ss";

    public static event Action<IAP>? onSpecialOfferStarted;

    private static IAP[] Items => m_Instance?.iaps ?? [];

    public static void CheckForNewSpecialOffers()
    {
        foreach (var config in IterateConfigs())
        {
            var index = Array.IndexOf(Items, config.GetFirstIAP());
            if (index < 0 || !IsOfferDue(config) || StoredStart(index) != "")
                continue;
            if (config.isBundle && !IsBundleValuable(config))
                continue;

            // At most one offer starts per call; another that is due waits for a later one.
            StartSpecialOffer(index);
            return;
        }
    }

    public static void StartSpecialOffer(int itemIndex)
    {
        // An index outside the list gives null, which fails the pattern just as an owned product
        // does.
        if (Items.ElementAtOrDefault(itemIndex) is not { amount: 0 } item)
            return;

        // The invariant culture fixes the separators, which TryReadStart needs to read the text
        // back.
        var now = Clock.UtcNow.ToString(k_StartTimeFormat, CultureInfo.InvariantCulture);
        Preferences.SetString(savekeySpecialOfferStartTime + itemIndex, now);
        onSpecialOfferStarted?.Invoke(item);
    }

    public static TimeSpan GetSpecialOfferTime(ProductConfig config) => GetSpecialOfferTime(config, out _);

    public static TimeSpan GetSpecialOfferTime(ProductConfig config, out IAP? currentItem) =>
        FirstRunningOffer(item => config.MatchesIAP(item.id), out currentItem);

    public static TimeSpan GetSpecialOfferTime(string? id) => GetSpecialOfferTime(id, out _);

    /// <summary>The time left of the product's offer; an empty id asks for any running offer.</summary>
    public static TimeSpan GetSpecialOfferTime(string? id, out IAP? currentItem) =>
        FirstRunningOffer(item => string.IsNullOrEmpty(id) || item.id == id, out currentItem);

    /// <summary>Whether a bundle still gives more than buying what the player lacks of it one by one.</summary>
    public static bool IsBundleValuable(ProductConfig config)
    {
        if (!config.isBundle)
            return false;
        if (config.TryGetCoinReward(out _))
            return true;
        if (config.isSpecialBundle)
            return false;

        // Contents without a purchasable record add 0. Two at 2.99 and 1.99 make 4.98 and justify
        // a bundle at 3.99; with only the second purchasable, 1.99 doesn't.
        var separately = config.GetBundleContent()
            .Sum(content => content.IterateIAPs().FirstOrDefault(item => item.purchasable)?.priceValue ?? 0);
        return separately > config.GetFirstIAP()?.priceValue;
    }

    private static bool IsOfferDue(ProductConfig config) =>
        !config.IsAnyIAPBought()
        && config.HasSpecialOffer(out var offer)
        && offer.specialOfferTimes is { Length: > 0 }
        && offer.dayToTriggerSpecialOffer is var day
        && (day == SpecialOfferProductModule.AnyDay || day == Game.dayCycle.day);

    private static TimeSpan FirstRunningOffer(Predicate<IAP> wanted, out IAP? currentItem)
    {
        // Catalogue order decides between several running offers, not the time left.
        foreach (var (index, item) in Items.Index())
        {
            if (IsPurchased(item) || !wanted(item) || !TryReadStart(index, out var start))
                continue;

            var left = item.GetTimeLeft(Clock.UtcNow - start);
            if (SpecialOfferTime.IsRunning(left))
            {
                currentItem = item;
                return left;
            }
        }

        currentItem = null;
        return TimeSpan.MinValue;
    }

    private static string StoredStart(int index) => Preferences.GetString(savekeySpecialOfferStartTime + index, "");

    private static bool TryReadStart(int index, out DateTime start) =>
        DateTime.TryParseExact(StoredStart(index), k_StartTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out start);
}

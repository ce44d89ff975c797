using Store;

namespace Korvel.Purchasing;

/// <summary>One aspect of a store entry: what is sold, when it is on offer, or what it pays out.</summary>
public abstract class ProductModule : AbstractModule, IVerify;

/// <summary>Names the one store product of an entry.</summary>
public sealed class IAPProductModule : ProductModule
{
    public ProductBase m_Product = null!;

    public ProductBase product => m_Product;

    public bool MatchesIAP(string id) => m_Product.IsIDEqual(id);
}

/// <summary>Names the store products of a subscription, one for each period.</summary>
public sealed class SubscriptionProductModule : ProductModule
{
    public ProductBase[] m_Products = [];

    public ProductBase[] products => m_Products;

    public bool MatchesIAP(string id) => m_Products.Any(product => product.IsIDEqual(id));
}

/// <summary>Lets an entry run as a timed special offer.</summary>
public sealed class SpecialOfferProductModule : ProductModule
{
    public const int AnyDay = -1;

    public bool hideIfContentBought = true;
    public SpecialOfferTime[] specialOfferTimes = [];
    public bool OnlyShowInOfferTime;
    public int dayToTriggerSpecialOffer = AnyDay;
    public float strikethroughPriceMultiplier = 1;

    public TimeSpan GetTimeLeft(TimeSpan elapsed) => SpecialOfferTime.TimeLeft(specialOfferTimes, elapsed);

    public bool IsInSpecialOffer(TimeSpan elapsed, out TimeSpan remaining)
    {
        remaining = GetTimeLeft(elapsed);
        return remaining != TimeSpan.MinValue;
    }
}

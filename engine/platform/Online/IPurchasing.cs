namespace Korvel.Engine;

/// <summary>A service that sells products for money.</summary>
public interface IPurchasing
{
    /// <summary>Answers on a later frame with exactly one of the listener's two start-up calls.</summary>
    void Connect(PurchasingSetup setup, IPurchaseListener listener);

    /// <summary>Writes the products down in the form that a store's test mode reads.</summary>
    void WriteSandboxDescription(IReadOnlyList<ProductRegistration> products);
}

/// <summary>A connected purchasing service.</summary>
public interface IStorefront
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Answers on a later frame with either a purchase or a failure.</summary>
    void Buy(StoreProduct product);

    /// <summary>Closes a purchase that the listener left pending.</summary>
    void Confirm(StoreProduct product);
}

/// <summary>Hears a purchasing service, always on the main thread.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IStorefront storefront);
    void OnInitializeFailed(string reason);

    /// <summary>Called for each paid purchase that is not confirmed yet, also for one from an earlier run.</summary>
    PurchaseHandling ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}

/// <summary>Whether a delivered purchase is done with, or is to be delivered again at every start until it is confirmed.</summary>
public enum PurchaseHandling
{
    Complete,
    Pending,
}

/// <summary>Why a purchase came to nothing.</summary>
public enum PurchaseFailure
{
    Cancelled,
    Unavailable,
    AlreadyOwned,
    NotRecorded,
}

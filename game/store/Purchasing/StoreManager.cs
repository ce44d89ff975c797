using Korvel.Purchasing;

namespace Store;

/// <summary>The only code that talks to the purchasing service, whose callbacks it turns into plain events.</summary>
public sealed class StoreManager : IPurchaseListener
{
    private const string k_TestKeySetting = "googleBillingTestKey";

    private readonly Queue<StoreProduct> m_LatePurchases = new();
    private readonly List<StoreProduct> m_UnwrittenPayouts = [];
    private bool m_Busy = true;
    private bool m_UserTriggeredPurchase;
    private IStorefront? m_StoreController;

    public event Action<IReadOnlyList<StoreProduct>>? onInventoryUpdate;
    public event Action<StoreProduct, bool>? onItemPurchased;
    public event Action? onInitialized;
    public event Action? onInitializeFailed;
    public event Action? onRestored;

    /// <summary>Whether a purchase can be paid out now; one that can't waits, unconfirmed, until it can.</summary>
    public Func<StoreProduct, bool> canPayOut = _ => true;

    /// <summary>Whether all that has been paid out is on disk; the service is told of a payout only once it is.</summary>
    public Func<bool> isWritten = () => true;

    public bool busy => m_Busy;
    public bool initialized { get; private set; }
    public bool anyIAPBought { get; private set; }

    private static IPurchasing Service => App.Host.Online.Purchasing;

    public void Initialize(IAP[] items, string googlePublicKey, bool isTest)
    {
        var setup = InitializeBuilder(googlePublicKey, isTest);
        foreach (var product in items.Select(item => item.productBase).Where(HasAnySku))
            AddToBuilder(product, setup);
        if (isTest)
            Service.WriteSandboxDescription(setup.Products);
        Service.Connect(setup, this);
    }

    public PurchasingSetup InitializeBuilder(string googlePublicKey, bool isTest) => new()
    {
        Practice = PracticeMode.Default,
        PublicKey = isTest ? Settings.Get(k_TestKeySetting) ?? "" : googlePublicKey,
    };

    public void AddToBuilder(ProductBase product, PurchasingSetup setup)
    {
        var storeIds = new Dictionary<string, string>();
        if (product.skuApple is { } apple)
            storeIds[PurchasingSetup.AppleStore] = apple;
        if (product.skuAmazon is { } amazon)
            storeIds[PurchasingSetup.AmazonStore] = amazon;
        if (product.skuGoogle is { } google)
            storeIds[PurchasingSetup.GoogleStore] = google;
        setup.Products.Add(new ProductRegistration(product.id, (ProductKind)product.productType, storeIds));
    }

    public bool Purchase(Product snapshot)
    {
        if (m_Busy || snapshot.product is null)
            return false;

        m_Busy = m_UserTriggeredPurchase = true;
        m_StoreController!.Buy(snapshot.product);
        return true;
    }

    /// <summary>Has nothing to do: the product list already carries the receipts at every start.</summary>
    public void Restore() { }

    public void OnInitialized(IStorefront storefront)
    {
        m_StoreController = storefront;
        initialized = true;
        m_Busy = false;
        onInitialized?.Invoke();
        onInventoryUpdate?.Invoke(storefront.Products);
    }

    public void OnInitializeFailed(string reason) => onInitializeFailed?.Invoke();

    public PurchaseHandling ProcessPurchase(StoreProduct product)
    {
        anyIAPBought = true;
        if (m_UserTriggeredPurchase && canPayOut(product))
        {
            FinalizePurchase(product);
            if (isWritten())
                return PurchaseHandling.Complete;
            m_UnwrittenPayouts.Add(product);
            return PurchaseHandling.Pending;
        }

        // One that arrived unasked, or that has no game or no home to go to yet, is kept pending: once it is confirmed
        // the service never mentions it again.
        m_LatePurchases.Enqueue(product);
        if (m_UserTriggeredPurchase)
            m_Busy = m_UserTriggeredPurchase = false;
        return PurchaseHandling.Pending;
    }

    public void FinalizePurchase(StoreProduct product)
    {
        onItemPurchased?.Invoke(product, m_UserTriggeredPurchase);
        m_Busy = m_UserTriggeredPurchase = false;
    }

    /// <summary>
    /// Pays out the waiting purchases that can be paid now as the player's own, and only then confirms them; the others
    /// keep their turn.
    /// </summary>
    public void DeliverLatePurchases()
    {
        for (var waiting = m_LatePurchases.Count; waiting > 0; waiting--)
        {
            var product = m_LatePurchases.Dequeue();
            if (!canPayOut(product))
            {
                m_LatePurchases.Enqueue(product);
                continue;
            }
            onItemPurchased?.Invoke(product, true);
            if (isWritten())
                m_StoreController?.Confirm(product);
            else
                m_UnwrittenPayouts.Add(product);
        }
    }

    /// <summary>
    /// Confirms the purchases whose payout failed to be written, once a later write has taken it to disk. Until then the
    /// service keeps them pending, so that a start after a kill pays them again rather than never.
    /// </summary>
    public void ConfirmWrittenPayouts()
    {
        if (m_UnwrittenPayouts.Count == 0 || !isWritten())
            return;
        foreach (var product in m_UnwrittenPayouts)
            m_StoreController?.Confirm(product);
        m_UnwrittenPayouts.Clear();
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => m_Busy = m_UserTriggeredPurchase = false;

    public void OnTransactionsRestored(bool success)
    {
        m_Busy = false;
        if (success && m_StoreController is not null)
            onInventoryUpdate?.Invoke(m_StoreController.Products);
        onRestored?.Invoke();
    }

    private static bool HasAnySku(ProductBase product) =>
        !string.IsNullOrEmpty(product.skuApple + product.skuAmazon + product.skuGoogle);
}

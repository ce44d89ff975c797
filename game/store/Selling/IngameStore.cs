using System.Diagnostics.CodeAnalysis;
using Korvel.Purchasing;

namespace Store;

/// <summary>The store controller: it sells the catalogue for coins or money, and pays out by raising events.</summary>
public sealed partial class IngameStore : Behaviour
{
    private const int k_NotCounted = -1;
    private const int k_CountBeforeReady = 15;

    private static IngameStore? m_Instance;
    private static StoreManager? m_StoreManager;
    private static int s_NumPurchaseableItems = k_NotCounted;

    public ProductConfig[] m_ProductConfigs = [];
    public string googleBillingFree = "";

    private IAP[] iaps = [];

    /// <summary>Raised with a record that is paid out and whether the player has just bought it.</summary>
    public static event Action<IAP, bool>? onUnlockContent;

    /// <summary>Raised with the id of a bought product and whether it was paid in coins.</summary>
    public static event Action<string, bool>? onPurchaseTracking;

    /// <summary>Raised with the id of a bought product, or with an empty text when the whole list has changed.</summary>
    public static event Action<string>? updateUI;

    public static event Action<int>? onNumPurchaseableItemsChanged;

    public static bool initialized => m_StoreManager?.initialized ?? false;
    public static bool busy => m_StoreManager?.busy ?? true;
    public static bool anyIAPBought => m_StoreManager?.anyIAPBought ?? false;

    public static int numPurchaseableItems
    {
        get
        {
            if (s_NumPurchaseableItems >= 0)
                return s_NumPurchaseableItems;
            return initialized ? s_NumPurchaseableItems = IterateConfigs().Count(config => config.purchasable) : k_CountBeforeReady;
        }
        set
        {
            s_NumPurchaseableItems = value;
            onNumPurchaseableItemsChanged?.Invoke(value);
        }
    }

    protected override void OnCreate()
    {
        m_Instance = this;
        iaps = [.. m_ProductConfigs.SelectMany(config => config.IterateProductBases(),
            (config, product) => new IAP(config, product))];

        m_StoreManager = new StoreManager();
        m_StoreManager.onInitialized += OnInitialized;
        m_StoreManager.onInventoryUpdate += OnInventoryUpdate;
        m_StoreManager.onItemPurchased += OnItemPurchased;
        m_StoreManager.canPayOut = product =>
            Game.isIngame && (FindItem(product) is not { } item || Game.KindWithoutRoom(item) == AnimalType.None);
        m_StoreManager.isWritten = () => !Preferences.LastWriteFailed;
        m_StoreManager.Initialize(iaps, googleBillingFree, isTest: false);
    }

    protected override void OnFrame()
    {
        m_StoreManager?.ConfirmWrittenPayouts();
        if (Game.isIngame)
            m_StoreManager?.DeliverLatePurchases();
    }

    public static IReadOnlyList<ProductConfig> IterateConfigs() => m_Instance?.m_ProductConfigs ?? [];

    public static bool FindItem(string? id, [NotNullWhen(true)] out IAP? item) => (item = m_Instance?.FindItem(id)) is not null;

    public static bool IsPurchased(IAP item) => item.amount > 0;

    public static bool IsPurchased(string id) => FindItem(id, out var item) && IsPurchased(item);

    public static void Restore() => m_StoreManager?.Restore();

    /// <summary>
    /// Buys for coins out of the game being played, or for money; a money purchase made while no game is played is
    /// paid into the next one. Nothing is taken for an animal without a free box.
    /// </summary>
    public static void Purchase(IAP item, bool buyWithCoins, bool isFree)
    {
        if (RefusedForWantOfRoom(item))
            return;
        if (buyWithCoins)
            m_Instance?.PurchaseWithCoins(item, isFree ? 0 : item.config.coins);
        else if (item.product is not null)
            m_StoreManager?.Purchase(item.product);
    }

    /// <summary>Tells the player, with the kind's picture, when an animal that the product brings would find no free box.</summary>
    internal static bool RefusedForWantOfRoom(IAP item)
    {
        var homeless = Game.isIngame ? Game.KindWithoutRoom(item) : AnimalType.None;
        if (homeless == AnimalType.None)
            return false;

        var text = LocalizationController.Instance.GetLocalizedValue("STORE_NO_ROOM");
        var picture = Game.animalFactory.FindInfoForType(homeless)?.definition.displaySprite;
        // The store lies over the popup queue, so while it is open it says so in its own dialog.
        if (IngameStoreUI.show)
            IngameStoreUI.instance!.m_CoinsPopup.Tell(text, picture);
        else
            UISystem.ShowPopup(PopupType.iconText, text, picture, null);
        return true;
    }

    private IAP? FindItem(string? id) => string.IsNullOrEmpty(id) ? null : Array.Find(iaps, item => item.id == id);

    private IAP? FindItem(StoreProduct? product) => FindItem(product?.Terms.Id);

    private IAP? FindItem(ProductConfig? config) => Array.Find(iaps, item => item.config == config);

    private void PurchaseWithCoins(IAP item, int cost)
    {
        // Outside a game the coins belong to no saved game, and what they bought would be swept away when one starts.
        if (!Game.isIngame || (cost >= 0 && SaveData.coins < cost))
            return;

        SaveData.AddCoins(-cost);
        Save();
        onPurchaseTracking?.Invoke(item.id, true);
        OnItemPurchased(item, userTriggeredPurchase: true, alreadyTracked: true);
    }

    private void OnInitialized()
    {
        Load();
        AdsWrapper.Init();
    }

    private void OnInventoryUpdate(IReadOnlyList<StoreProduct> products)
    {
        foreach (var product in products)
        {
            var owned = product.Receipt is not null;
            if (!(product.IsAvailable || owned) || FindItem(product) is not { } item)
                continue;

            item.SetProduct(product);
            if (owned)
                OnItemPurchased(item, userTriggeredPurchase: false);
        }

        updateUI?.Invoke("");
    }

    /// <summary>
    /// The service confirms the purchase once this returns with the payout on disk, and then forgets it, so the payout goes
    /// to disk first: a kill in between would otherwise lose it for good.
    /// </summary>
    private void OnItemPurchased(StoreProduct product, bool userTriggeredPurchase)
    {
        OnItemPurchased(FindItem(product), userTriggeredPurchase);
        if (!SaveData.SaveNow())
            Log.Warning($"The payout of {product.Terms.Id} can't be written yet, so its purchase stays unconfirmed");
    }

    private void OnItemPurchased(IAP? item, bool userTriggeredPurchase, bool alreadyTracked = false)
    {
        if (item is null)
            return;

        TriggerItemPayout(item, userTriggeredPurchase);
        foreach (var content in item.config.GetBundleContent())
            TriggerItemPayout(FindItem(content), userTriggeredPurchase);

        if (!userTriggeredPurchase)
            return;
        if (!alreadyTracked)
            onPurchaseTracking?.Invoke(item.id, false);
        updateUI?.Invoke(item.id);
        Save();
    }

    private static void TriggerItemPayout(IAP? item, bool userTriggeredPurchase)
    {
        if (item is null)
            return;

        var consumable = item.config.productType == ProductType.Consumable;
        if (item.amount <= 0 && !consumable)
            numPurchaseableItems--;
        item.amount = 1;
        if (!item.notified || consumable)
            onUnlockContent?.Invoke(item, userTriggeredPurchase);
        item.notified = true;
    }
}

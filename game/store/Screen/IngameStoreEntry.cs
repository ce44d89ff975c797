/*
 * Shows one product in the store's row and keeps its offer's countdown. Init fills the cell at
 * each rebuild and ends in CheckSaleStarted, which fetches the remaining time from IngameStore.
 * After that IngameStoreUI calls UpdateTimer once a second for as long as HasSale holds.
 * OnItemBought updates the cell after a purchase without a rebuild.
 */
using Korvel.Purchasing;

namespace Store;

/// <summary>One product's cell in the store's row.</summary>
public sealed class IngameStoreEntry : Behaviour
{
    public ImageView picture = null!;
    public TextView description = null!;
    public SceneObject timer = null!;
    public SceneObject m_Countdown = null!;
    public SceneObject bought = null!;
    public IngameStoreButton m_BtnBuy = null!;
    public IngameStoreButton m_BtnBuyCoins = null!;
    public TextView m_TextCountdown = null!;
    public IngameStoreButton[] m_SubButtons = [];

    // For a row that highlights its selected entry, which this one doesn't.
    public static IngameStoreEntry? selected;
    public Sprite? spriteNormal;
    public Sprite? spriteHighlight;

    private ProductConfig? m_Config;
    private SpecialOfferProductModule? m_SpecialOfferModule;
    private TimeSpan m_Time;
    private bool m_Bought;

    public StoreCategories Category { get; private set; }

    public ProductConfig? Config => m_Config;

    /// <summary>Whether the running rebuild of the list has reached this entry.</summary>
    public bool updated { get; set; }

    public void Init(ProductConfig config, Sprite? icon, string name, bool bought, StoreCategories category)
    {
        m_Bought = bought;
        updated = true;
        m_Config = config;
        m_SpecialOfferModule = config.GetModule<SpecialOfferProductModule>();

        // Starts without a sale mark. CheckSaleStarted adds it at the end, when the config, the
        // module and m_Bought, which it relies on, are set.
        IngameStoreButton.Offer(config, !bought, isSale: false, m_BtnBuy, m_BtnBuyCoins, m_SubButtons);
        picture.Sprite = icon;
        description.Text = name;
        Category = category;
        this.bought.Active = bought;
        CheckSaleStarted();
    }

    public bool IsIDEqual(string id) => m_Config?.MatchesIAP(id) ?? false;

    public bool HasSale() => m_SpecialOfferModule is not null && m_Time > TimeSpan.Zero;

    public void OnInfo()
    {
        AnalyticsHelper.TrackStoreInfoButtonClick();
        IngameStoreUI.ShowInfo(m_Config!, HasSale());
    }

    public void OnItemBought()
    {
        // A product may remain purchasable after a purchase, so the buttons and the bought mark
        // follow the config, not the purchase itself.
        var stillForSale = m_Config!.purchasable;
        IngameStoreButton.SetVisible(m_Config, stillForSale, m_BtnBuy, m_BtnBuyCoins, m_SubButtons);
        bought.Active = !stillForSale;
        // This can only hide the countdown: one that was off stays off even if the product is
        // still for sale.
        m_Countdown.Active &= stillForSale;
        m_Bought = true;
    }

    public void CheckSaleStarted()
    {
        m_Time = IngameStore.GetSpecialOfferTime(m_Config!);
        var running = SpecialOfferTime.IsRunning(m_Time);
        // Zero seconds takes nothing off and only writes the text, so the right time shows before
        // the first tick.
        if (running)
            UpdateTimer(0);
        SetSale(running);
    }

    public void SetSale(bool isSale)
    {
        // A product listed only for its offer disappears when the offer isn't running, unless it
        // has been bought.
        if (m_SpecialOfferModule is { OnlyShowInOfferTime: true } && !isSale && !m_Bought)
            Owner.Active = false;

        var shown = isSale && !m_Bought;
        m_Countdown.Active = timer.Active = shown;
        m_BtnBuy.SetSale(shown);
    }

    public void UpdateTimer(int seconds)
    {
        m_Time -= TimeSpan.FromSeconds(seconds);
        var shown = m_Time > TimeSpan.Zero ? m_Time : TimeSpan.Zero;
        // Hours aren't turned into days: 26 hours, 5 minutes and 3 seconds show as 26:05:03. A
        // time below zero shows as 00:00:00.
        m_TextCountdown.Text = $"{(int)shown.TotalHours:00}:{shown.Minutes:00}:{shown.Seconds:00}";
    }
}

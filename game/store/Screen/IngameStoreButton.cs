/*
 * Shows one product's price and starts its purchase, at once for money or after a confirming popup
 * for coins. Offer, shared by the store's entries and the info popup, hands the items to the
 * buttons through SetData and lets SetVisible choose which buttons appear. OnFrame then swaps the
 * price for a busy or offline text while the button can't be used. SetData must have run before a
 * click, because OnBuy relies on its item.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Korvel.Purchasing;

namespace Store;

/// <summary>A button that buys one product, for money or for coins.</summary>
public sealed partial class IngameStoreButton : Behaviour
{
    public TextView m_Text = null!;
    public Button m_Button = null!;
    public bool m_IsCoinButton;
    public SceneObject m_Sale = null!;
    public TextView m_SaleText = null!;

    private string m_Price = "";
    private string m_ValuePrice = "";
    private IAP? m_Item;
    /// <summary>
    /// True while the label may show something other than the current price, so that OnFrame writes
    /// the price once and not at every frame.
    /// </summary>
    private bool textNeedsReset = true;

    [GeneratedRegex("[0-9]+[,.][0-9][0-9]")]
    private static partial Regex Amount { get; }

    /// <summary>Hands a config's records to the buttons of an entry or of the info popup, and shows those that apply.</summary>
    public static void Offer(
        ProductConfig config, bool forSale, bool isSale, IngameStoreButton money, IngameStoreButton coins,
        IngameStoreButton[] periods)
    {
        if (config.productType == ProductType.Subscription)
        {
            // Zip stops at the shorter side: with three buttons and two items, the third button
            // gets no data.
            foreach (var (button, item) in periods.Zip(config.IterateIAPs()))
                button.SetData(item, isSale: false);
        }
        else if (config.GetFirstIAP() is { } item)
        {
            money.SetData(item, isSale);
            coins.SetData(item, isSale);
        }

        // Comes last because SetData also sets Owner.Active, from the coin price alone, and would
        // otherwise override the choice made here.
        SetVisible(config, forSale, money, coins, periods);
    }

    public static void SetVisible(
        ProductConfig config, bool forSale, IngameStoreButton money, IngameStoreButton coins, IngameStoreButton[] periods)
    {
        var subscription = config.productType == ProductType.Subscription;
        money.Owner.Active = forSale && !subscription && !config.coinsOnly;
        coins.Owner.Active = forSale && !subscription && config.coins > 0;
        foreach (var (index, button) in periods.Index())
            button.Owner.Active = forSale && subscription && index < config.GetRegisteredIAPCount();
    }

    public void SetData(IAP item, bool isSale)
    {
        m_Item = item;
        m_Price = m_IsCoinButton ? item.coins.ToString(CultureInfo.InvariantCulture) : item.price;
        if (item.config.productType == ProductType.Subscription)
            m_Price = $"{m_Price} /\n{item.productBase.subscriptionPeriod}";

        // Only the amount is replaced, so a subscription's period stays in the text. A whole coin
        // price such as 500 has no decimals to match and stays unchanged.
        m_ValuePrice = WithAmount(m_Price, (float)item.priceValue * item.strikethroughPriceMultiplier);
        m_SaleText.Text = m_ValuePrice;
        SetSale(isSale);
        textNeedsReset = true;
        Owner.Active = !m_IsCoinButton || item.coins > 0;
    }

    public void SetSale(bool on) => m_Sale.Active = on;

    protected override void OnFrame()
    {
        // A closed store has no reason to keep testing the network.
        if (!IngameStoreUI.show)
            return;

        // A coin button works without a network, but both kinds wait while the store is busy.
        var usable = !IngameStore.busy && (m_IsCoinButton || OnlineTester.online);
        m_Button.Interactable = usable;
        if (!usable)
            m_Text.Text = IngameStore.busy ? IngameStoreUI.GetBusyString() : IngameStoreUI.GetOfflineString();
        else if (textNeedsReset)
            m_Text.Text = m_Price;
        // An unusable frame has overwritten the label, so the next usable one must put the price
        // back.
        textNeedsReset = !usable;
    }

    public void OnBuy()
    {
        // The coin branch only asks; the purchase itself starts in OnPopup after a yes.
        if (m_IsCoinButton)
            IngameStoreUI.ShowCoinsPopup(SaveData.coins, m_Item!.coins, OnPopup);
        else
            IngameStore.Purchase(m_Item!, buyWithCoins: false, isFree: false);
        IngameStoreUI.PlayClickSound();
    }

    public void OnPopup(bool confirmed)
    {
        if (confirmed)
            IngameStore.Purchase(m_Item!, buyWithCoins: true, isFree: false);
    }

    /// <summary>Writes another amount into a store's price text, keeping its currency sign and its decimal mark.</summary>
    private static string WithAmount(string price, float amount)
    {
        // The amount is first written with a point, which becomes a comma if the price had one:
        // "4,99 €" with an amount of 9.98 gives "9,98 €".
        var text = Amount.Replace(price, amount.ToString("0.00", CultureInfo.InvariantCulture));
        return price.Contains(',') ? text.Replace('.', ',') : text;
    }
}

/*
 * Fills the info popup for one product and fits it to the screen. IngameStoreUI.ShowInfo activates
 * the popup and calls SetData, which sets up the buttons, then the margins, and last the size of
 * the picture.
 */
using Korvel.Purchasing;

namespace Store;

/// <summary>The store's info popup: a product's large picture, its description and its buy buttons.</summary>
public sealed class IngameStoreSelection : Behaviour
{
    private const float k_AuthoredAspect = 1.3334f;
    private const float k_WideScreenGain = 1.25f;

    public UIRect transformMask = null!;
    public ImageView screenshot = null!;
    public TextView textStandard = null!;
    public IngameStoreButton m_BtnBuy = null!;
    public IngameStoreButton m_BtnBuyCoins = null!;
    public IngameStoreButton[] m_SubButtons = [];

    // A scene may set these, but only the entry shows an offer's countdown.
    public SceneObject? countdown;
    public TextView? textCountdown;
    public TextView? textWithCountdown;

    /// <summary>
    /// The left margin as first found, or -1 until it is read. Later fits scale from it and not
    /// from a margin already scaled, so repeated openings don't add up.
    /// </summary>
    private float border = -1;

    public void SetData(ProductConfig config, bool hasSale)
    {
        IngameStoreButton.Offer(config, config.purchasable, hasSale, m_BtnBuy, m_BtnBuyCoins, m_SubButtons);
        FitToScreen();
        screenshot.Sprite = config.screenshot;
        textStandard.Text = config.description;

        // Measured after FitToScreen has set the margins. The longer side becomes both width and
        // height of the picture.
        var area = transformMask.Rect;
        ((UIRect)screenshot.Transform).Size = new Vector2(MathF.Max(MathF.Abs(area.Width), MathF.Abs(area.Height)));
    }

    public void Close() => Owner.Active = false;

    private void FitToScreen()
    {
        var rect = (UIRect)Transform;
        if (border < 0)
            border = rect.OffsetMin.X;

        // On a 1920 by 1080 screen widening is about 1.333, and the extra gain turns a border of
        // 20 into about 33.3. A screen narrower than the authored aspect only shrinks the border.
        var widening = Screen.Width / (Screen.Height * k_AuthoredAspect);
        var margin = border * (widening > 1 ? widening * k_WideScreenGain : widening);
        rect.OffsetMin = rect.OffsetMin with { X = margin };
        rect.OffsetMax = rect.OffsetMax with { X = -margin };
        IngameStoreUI.SetScrollOffset(margin);
    }
}

/*
 * Opens the store, scrolls to a product and buys it with coins or money, using the same gestures
 * as a player. Both ways of buying go through Browse, which brings the card into view, and then
 * Buy, which presses the price button and the named answer. The store must be open before Browse,
 * since it reads the live store's row.
 */
using Store;

namespace Lumbrook.Tests;

// Shopping.
public sealed partial class Player
{
    private const int k_MostRowDrags = 20;

    public void OpenStore()
    {
        Press("coins");
        Wait(0.5f);
    }

    /// <summary>Drags the store's row until the product's card is wholly in view.</summary>
    public IngameStoreEntry Browse(string productId)
    {
        var entry = IngameStoreUI.FindEntry(productId) ?? throw new InvalidOperationException($"The store doesn't list {productId}.");
        var row = IngameStoreUI.instance!.scrollRectEntries;
        var (card, view) = ((UIRect)entry.Transform, row.Viewport.ScreenRect);
        for (var i = 0; i < k_MostRowDrags && !(view.Contains(card.ScreenRect.Min) && view.Contains(card.ScreenRect.Max)); i++)
        {
            // The drag is centred on the view and at most 0.8 of its width: with a view 1000 wide
            // and a card 1500 to the right of its centre, way is -800, so she grabs 400 right of
            // the centre and lets go 400 left of it.
            var way = Vector2.UnitX * Math.Clamp(view.Center.X - card.ScreenRect.Center.X, -view.Width * 0.8f, view.Width * 0.8f);
            Grab(view.Center - way / 2);
            Move(view.Center - way / 2, view.Center + way / 2, k_DragSeconds);
            Wait(0.5f);
            Release(view.Center + way / 2);
            Wait(0.5f);
        }
        return entry;
    }

    public void BuyForCoins(string productId, string answer = "Yes") => Buy(Browse(productId).m_BtnBuyCoins, answer);

    public void BuyForMoney(string productId, string answer = "PRACTICE_BUY") => Buy(Browse(productId).m_BtnBuy, answer);

    /// <summary>Holds the parental gate's button down, and lets go.</summary>
    public void HoldGate(float seconds)
    {
        var button = Await(Scenes.Find<ParentalControlPopup>()!.textParentButton.GetAbove<Button>()!);
        Grab(button);
        Wait(seconds);
        Release(button);
    }

    private void Buy(IngameStoreButton button, string answer)
    {
        Press(button.m_Button);
        Press(answer);
        Wait(0.5f);
    }
}

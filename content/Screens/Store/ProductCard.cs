/*
 * Builds the template card for one store product, and the buy buttons used on it. Build makes an
 * IngameStoreEntry and fills its fields with the picture, timer, countdown, buttons and sold
 * notice while it lays them out. BuyButton makes one button for coins or for money, with its text
 * and a sale tag, and PeriodButtons calls it twice for a subscription's two periods.
 */
using Store;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The template of one product in the store's row, and its buy buttons.</summary>
public static class ProductCard
{
    /// <summary>
    /// The width leaves 20 units on either side of the 216 wide buttons.
    /// </summary>
    public static readonly Vector2 Size = new(256, 386);

    public static SceneObject Build()
    {
        var entry = new IngameStoreEntry();
        // The button column is 120 high, which holds two buttons of 58 and the gap of 4 with
        // nothing to spare. The names "Owned" and "Not for sale" must stay as they are, since
        // OwnedOrNotForSale finds these children by name in every frame.
        return Card("Product", Sized(Size.X, Size.Y), entry,
            Pressable("Picture", Surfaces.Meadow, Top(0, 12, 216, 204), entry.OnInfo,
                entry.timer = Sunburst(Sized(210, 210)).Owner,
                entry.picture = Icon(null, Stretch(9))),
            RoundButton(Pictures.Info, Palette.InterfaceBlue, TopRight(4, 4, 56, 56), entry.OnInfo),
            entry.description = Label(TextStyle.Caption with { Size = 26, Wrap = false }, TopBand(218, 36, 14)),
            Column("Buttons", BottomBand(10, 120), 4,
                entry.m_Countdown = Group("Countdown", Sized(216, 50),
                    Icon(Pictures.Clock, Left(14, 4, 42, 42)),
                    entry.m_TextCountdown = Label((TextStyle.Caption with { Size = 28, Color = Palette.InterfaceRed, Wrap = false }).Left,
                        Stretch(66, 0, 0, 8))),
                entry.m_BtnBuyCoins = BuyButton(forCoins: true, Sized(216, 58)),
                entry.m_BtnBuy = BuyButton(forCoins: false, Sized(216, 58)),
                entry.m_SubButtons = PeriodButtons(() => Sized(216, 58)),
                entry.bought = Well("Bought", Sized(216, 64), new OwnedOrNotForSale { entry = entry },
                    Group("Owned", Stretch(),
                        Tick(Left(10, 0, 48, 48)).Named("Seal"),
                        Label(TextStyle.Caption with { Size = 27 }, Stretch(62, 6, 16, 6), "STORE_BOUGHT")),
                    Label(TextStyle.Caption with { Size = 27 }, Stretch(12, 6, 12, 6), "STORE_NOT_FOR_SALE").Named("Not for sale"))
                    .Owner)).Owner;
    }

    /// <summary>A money button for each period of a subscription; a price and its period take a line each.</summary>
    public static IngameStoreButton[] PeriodButtons(Func<UIRect> place) =>
        [BuyButton(forCoins: false, place(), lines: 2), BuyButton(forCoins: false, place(), lines: 2)];

    /// <summary>
    /// Text and coin are scaled from the height of place, so the rect passed in must have a fixed
    /// height and not take it from its parent.
    /// </summary>
    public static IngameStoreButton BuyButton(bool forCoins, UIRect place, int lines = 1)
    {
        var buy = new IngameStoreButton { m_IsCoinButton = forCoins };
        var color = forCoins ? Palette.InterfaceGreen : Palette.InterfaceBlue;
        var height = place.Size.Y;
        // At a height of 58 one line gets size 28 (27.84 rounded) and two lines get size 21 (20.88
        // rounded).
        var textSize = lines == 1 ? MathF.Round(height * 0.48f) : MathF.Round(height * 0.36f);
        // With a height of 58 the coin is about 38 wide and sits 30 left of the middle, and the
        // text's left inset grows from 20 to about 66 to make way for it. The tag's offset is 48 -
        // 58 = -10, so it sticks out over the upper edge. The coin button gets a tag too, which
        // keeps m_Sale and m_SaleText set on both kinds; its alpha of 0 below makes it invisible
        // even when it is switched on.
        buy.m_Button = Pressable(forCoins ? "ForCoins" : "ForMoney", Surfaces.ButtonFace(color), place, buy.OnBuy, buy,
            forCoins ? Icon(Pictures.Coin, Center(-height * 0.52f, 2, height * 0.66f, height * 0.66f)) : null,
            buy.m_Text = Label(TextStyle.On(color, textSize) with { Wrap = false },
                lines == 1 ? Stretch(forCoins ? 20 + height * 0.8f : 20, 4, 20, 9) : Stretch(12, 2, 12, 5)),
            buy.m_Sale = Pill("Sale", TopRight(-20, 48 - height, 84, 32).Tilted(-8),
                buy.m_SaleText = Label(TextStyle.Caption with { Size = 19, Wrap = false }, Stretch(10, 2, 10, 3)),
                Image("Slash", ProductPictures.Slash, Stretch(10, 7, 10, 7))).Hidden().Owner);

        // A tag on the coin button would only repeat its price.
        buy.m_Sale.Add(new FadeGroup { Alpha = forCoins ? 0 : 1, BlocksPointer = false });
        return buy;
    }
}

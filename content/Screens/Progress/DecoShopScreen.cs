/*
 * Builds the deco shop's page: a scrolling grid, and the template card for one decoration. Build
 * fills the shop's template, parent and coin text fields as the page is put together. Entry makes
 * the card with three price areas in the same place, for a decoration that can be bought, is too
 * dear or is already owned, and ties each to a flag in conditionalElements.
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The deco shop's cards, three to a row.</summary>
public static class DecoShopScreen
{
    private static readonly Vector2 s_Card = new(292, 240);

    public static SceneObject Build(DecoShop shop)
    {
        var grid = new GridLayout
        {
            CellSize = s_Card, Spacing = new(14), Columns = DecoShop.Columns, Padding = new Padding(0, 0, 6, 18),
            Alignment = new(0.5f, 1),
        };
        // The template is stored in the shop and placed in the list in one step.
        var list = ScrollColumn(ProgressPage.ListPlace(), grid, shop.entryTemplate = Entry(shop).Owner);

        // The shop gives the grid its height.
        grid.FitHeight = false;
        shop.entryParent = list.Content;
        return ProgressPage.Build("Deco shop", shop, "DECOSHOP_TITLE", shop.OnClose, list, out shop.txtCoins);
    }

    private static DecoShopEntry Entry(DecoShop shop)
    {
        var entry = new DecoShopEntry();
        // One action, with this entry as its argument, serves both the hotspot and the price
        // button.
        var open = Bind.To(shop.OnItem, entry);

        // A child taps the picture as readily as the price, so both open the preview.
        var buyable = Group("Buyable", Stretch(),
            Hotspot(open),
            Pressable("Buy", Surfaces.ButtonFace(Palette.InterfaceGreen), PricePlace(), open,
                Price(TextStyle.On(Palette.InterfaceGreen), out entry.txtPriceOK)));
        var tooDear = Well("Too dear", PricePlace(),
            Price(TextStyle.Counter with { Size = 30, Color = Palette.SoftInk }, out entry.txtPriceLow),
            Icon(Pictures.Lock, Right(16, 1, 28, 28)).Tinted(Palette.FrameWood));
        var owned = Group("Owned", PricePlace(),
            Tick(Left(4, 0, 44, 44)),
            Label(TextStyle.Heading with { Size = 26, Color = Palette.Darker(Palette.InterfaceGreen, 0.25f) }, Stretch(54, 0, 0, 0),
                "DECOSHOP_OWNED"));
        // The three groups share one place on the card and would overlap if shown together, so
        // each carries a different flag for the state it belongs to.
        entry.conditionalElements =
        [
            new() { obj = buyable, standard = true }, new() { obj = tooDear.Owner, lowCoins = true },
            new() { obj = owned, purchased = true },
        ];

        // The buyable group comes after the picture, so its hotspot lies in front and receives the
        // taps. Inside that group the price button follows the hotspot for the same reason.
        Card("Decoration", Sized(s_Card.X, s_Card.Y), entry,
            Image("Backdrop", Surfaces.Rounded, TopBand(10, 128, 10)).Tinted(Palette.Lighter(Palette.Sky, 0.25f)),
            Image("Light", Surfaces.Glow, Top(0, 10, 230, 128)),
            entry.icon = Icon(null, Top(0, 4, 240, 140)),
            entry.txtName = Label(TextStyle.Caption with { Size = 24, Wrap = false }, TopBand(138, 32, 14)),
            entry.indicatorMusic = Mark(Pictures.Music, Palette.Purple, TopRight(16, 16, 46, 46)).Owner,
            entry.indicatorNew = Image("New", Surfaces.ButtonFace(Palette.InterfaceOrange), TopLeft(4, 14, 96, 40).Tilted(10),
                Label(TextStyle.On(Palette.InterfaceOrange, 20) with { Wrap = false }, Stretch(10, 3, 10, 7), "DECOSHOP_NEW")).Owner,
            buyable, tooDear, owned);
        return entry;
    }

    /// <summary>
    /// A method and not a shared field, so each caller gets a rect of its own.
    /// </summary>
    private static UIRect PricePlace() => Bottom(0, 12, 184, 58);

    /// <summary>
    /// The clear image is invisible but gives the button a surface over the whole card.
    /// </summary>
    private static SceneObject Hotspot(Action clicked) =>
        Group("Card", Stretch(), new ImageView { Color = Color.Clear }, new Button { Clicked = clicked, Navigation = Navigation.None });

    /// <summary>
    /// The coin ends at 20 + 40 = 60 and the amount starts at 62. The right inset of 44 is the
    /// space the lock takes on the too dear version (16 + 28), kept here for both versions so the
    /// price stays put.
    /// </summary>
    private static Graphic[] Price(TextStyle style, out TextView amount) =>
        [Icon(Pictures.Coin, Left(20, 2, 40, 40)), amount = Label(style with { Wrap = false }, Stretch(62, 4, 44, 9))];
}

/*
 * Builds the store screen and wires it to one IngameStoreUI, which receives the tabs' animators,
 * the scroll row, the card template, the buttons and both popups as they are made. Build puts the
 * tree together from helpers that either return a finished part or write further parts into that
 * object on the way. Taps go back to its methods: one for each tab, one for restoring and one for
 * closing. The two popups are controllers of their own, with their own buttons and animators, and
 * come last in the tree so that they lie over the stall.
 */
using Store;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The store: a market stall with three tabs over a row of product cards.</summary>
public static class StoreScreen
{
    private const float k_StallWidth = 1204;
    /// <summary>
    /// The shelf fits between the two sides of the stall's frame, so a change of the stall's width
    /// also moves the point where tabs land.
    /// </summary>
    private const float k_RowWidth = k_StallWidth - 2 * Surfaces.FrameWidth;
    private const float k_RowPadding = 21;

    /// <summary>
    /// Where a tab's first card comes to rest, and the gap between cards. The row stops gliding up to 10 short of its goal
    /// from either side, which neither cuts that card nor lets the one before it peek in.
    /// </summary>
    private const float k_TabLanding = 12;
    /// <summary>
    /// Twice the landing distance, so that the edge of the row falls in the middle of a gap. At
    /// rest the first card starts at 12 and the card before it ends at 12 - 24 = -12. If the row
    /// stops 10 off, these become 2 and -22, or 22 and -2, and the edge still lies in the gap.
    /// </summary>
    private const float k_CardSpacing = 24;

    /// <summary>The info popup's margin on a 4:3 screen, from which the row's padding is worked out anew when it opens.</summary>
    private const float k_InfoBorder = 14;

    /// <summary>
    /// Order matters among the children: the awning comes after the shelf and the tabs and so
    /// covers them, while the title ribbon and the close button follow it to stay in front. The
    /// coin counter is outside the stall and so doesn't slide in with it.
    /// </summary>
    public static SceneObject Build()
    {
        var ui = new IngameStoreUI();
        ui.animator = new Animator { Graph = GroupAnimators.Toggle("show", new OnAnimatorStateReached()), UseRealTime = true };
        return Group("Store", Stretch(), ui, ui.animator, new Presence(), new FadeGroup { Alpha = 0 },
            Dim(0.55f),
            Panel("Stall", Center(0, -34, k_StallWidth, 616), Entrance.Slide(0, -260),
                Group("Shelf", Top(0, 146, k_RowWidth, ProductCard.Size.Y + 14), Shelf(ui)),
                Row("Tabs", Top(0, 74, 800, 68), 18, new SharedTextSize(),
                    Tab("STORE_TAB_ANIMALS", Pictures.Animals, Palette.InterfacePink, ui.ShowCategoryAnimals,
                        out ui._animalCategoryButtonAnimator),
                    Tab("STORE_TAB_BUNDLES", Pictures.Gift, Palette.Purple, ui.ShowCategoryBundles,
                        out ui._bundleCategoryButtonAnimator),
                    Tab("STORE_TAB_COINS", Pictures.Coin, Palette.InterfaceOrange, ui.ShowCategoryCoins, out ui._coinsCategoryButtonAnimator)),
                Label(TextStyle.Note with { Size = 20 }, BottomBand(22, 28, 60), "STORE_PRACTICE_NOTE"),
                ui.btnRestore = RestoreButton(ui),
                Image("Awning", ProductPictures.Awning, Top(0, -34, ProductPictures.AwningWidth, ProductPictures.AwningHeight)),
                Ribbon("STORE_TITLE", Palette.Teal, Top(0, -68, 400, 84)),
                ui.btnClose = RoundButton(Pictures.Cross, Palette.InterfaceRed, TopRight(-18, -70, 76, 76), ui.OnClose).Named("Close").Owner),
            CoinCounter(ui),
            ui.m_InfoPopup = InfoPopup(),
            ui.m_CoinsPopup = CoinsPopup());
    }

    /// <summary>It lies exactly over the display's, which is where flying coins land, and over the awning that hides that one.</summary>
    private static SceneObject CoinCounter(IngameStoreUI ui) =>
        ui.coinCounter = Pill("Coins", TopLeft(40, 22, 198, 60),
            Icon(Pictures.Coin, Left(-24, 1, 76, 76)),
            ui.textCoins = Label(TextStyle.Counter, Stretch(54, 6, 30, 10), null, new ChangeBounce())).Owner;

    private static ScrollView Shelf(IngameStoreUI ui)
    {
        // The left padding holds only while the row is at its very start. A tab's landing place
        // comes from the pivot set below and not from this padding.
        var padding = new Padding(k_RowPadding, 0, 4, 0);
        var grid = new GridLayout { Rows = 1, CellSize = ProductCard.Size, Spacing = new(k_CardSpacing, 0), Padding = padding };
        var row = ScrollRow(Stretch(), grid);
        grid.FitWidth = false;
        row.Dragged = ui.OnScrollRectDrag;

        // A tab puts its first card's right edge on the row's pivot, so that is one card in from the left.
        row.Viewport.Pivot = new(0, 0.5f);
        ((UIRect)row.Transform).Pivot = new((k_TabLanding + ProductCard.Size.X) / k_RowWidth, 0.5f);

        (ui.scrollRectEntries, ui.panel) = (row, row.Content);
        // The template card is attached to the row's own object and not to its scrolling content,
        // which the screen gets separately as its panel.
        row.Owner.With(ui.entryTemplate = ProductCard.Build());
        return row;
    }

    private static SceneObject Tab(string key, Sprite picture, Color color, Action clicked, out Animator animator)
    {
        // The chosen look is a second, coloured face with its own copy of the caption, laid over
        // the plain one. It starts at alpha 0, and its "Selected" animator is handed out so that
        // the screen can switch the tab.
        var chosen = Image("Chosen", Surfaces.ButtonFace(color), Stretch(), new Presence(), new FadeGroup { Alpha = 0 },
            animator = new Animator { Graph = GroupAnimators.Toggle("Selected"), UseRealTime = true },
            Label(TextStyle.On(color, 27), Lettering(), key));
        // The picture comes after the chosen face, so that one icon serves both looks and is never
        // covered. Three tabs of 244 with two gaps of 18 take 768 of the row's 800.
        return Pressable(key, Surfaces.ButtonFace(Palette.Biscuit), Sized(244, 64), clicked,
            Label(TextStyle.Caption with { Size = 27 }, Lettering(), key), chosen, Icon(picture, Left(10, 6, 58, 58))).Owner;

        // Both captions use this one place, so the words don't jump when a tab changes its look.
        static UIRect Lettering() => Stretch(70, 6, 20, 11);
    }

    private static SceneObject RestoreButton(IngameStoreUI ui)
    {
        // The handler takes the button's own object as its argument, which exists only once the
        // button is made. So the button starts with no action and gets it on the next line.
        var button = PillButton("STORE_RESTORE", Pictures.Refresh, Palette.InterfaceBlue, TopRight(30, 78, 176, 56), null);
        button.Clicked = Bind.To<SceneObject?>(ui.OnClick, button.Owner);
        return button.Owner;
    }

    private static IngameStoreSelection InfoPopup()
    {
        // The controller is filled while the tree is built. Its picture sits in an area inset by
        // 18 on the meadow, and that area is also given to it as the mask. The button row is 386
        // wide, which has room for two buttons of 184 with a gap of 14, 382 in all.
        var info = new IngameStoreSelection();
        var graph = new AnimatorGraph("Info");
        graph.State("Showing", GroupAnimators.Arriving("Showing", GroupAnimators.ShowSeconds, ""));

        // The dimming reaches past the margins that the popup sets itself.
        Group("Info", Stretch(k_InfoBorder, 0, k_InfoBorder, 0), info, new Animator { Graph = graph, UseRealTime = true },
            new Presence(), new FadeGroup { Alpha = 0 },
            Group("Veil", Stretch(-10 * k_InfoBorder), Dim()),
            Window("Window", Sized(860, 450), null, info.Close,
                Image("Meadow", Surfaces.Meadow, Left(44, 0, 362, 362),
                    Group("Area", info.transformMask = Stretch(18), info.screenshot = Icon(null, Sized(326, 326)))),
                info.textStandard = Label(TextStyle.Body with { Size = 29 }, Stretch(434, 48, 48, 142)),
                Row("Buttons", BottomRight(44, 48, 386, 72), 14,
                    info.m_BtnBuyCoins = ProductCard.BuyButton(forCoins: true, Sized(184, 72)),
                    info.m_BtnBuy = ProductCard.BuyButton(forCoins: false, Sized(184, 72)),
                    info.m_SubButtons = ProductCard.PeriodButtons(() => Sized(184, 72)))));
        return info;
    }

    private static IngameStorePopup CoinsPopup()
    {
        // The buttons answer with "no", "yes" or "ok" through one method. No spans -205 to -15 and
        // yes 15 to 205, while OK spans -110 to 110 at the same height and so overlaps each by 95.
        // Show either the pair or OK, not both.
        var popup = new IngameStorePopup { animator = new Animator { Graph = GroupAnimators.Toggle(), UseRealTime = true } };
        Group("Confirm", Stretch(), popup, popup.animator, new Presence(), new FadeGroup { Alpha = 0 },
            Dim(),
            Window("Window", Center(0, -20, 640, 350), null, null,
                Sunburst(Top(0, -130, 280, 280)),
                popup.picture = Icon(Pictures.Coin, Top(0, -56, 132, 132), new Fidget { Sway = 5 }),
                popup.message = Label(TextStyle.Body with { Size = 30 }, Stretch(48, 86, 48, 132)),
                popup.btnNo = NoButton(Bottom(-110, 42, 190, 80), Bind.To<string?>(popup.OnClick, "no")).Owner,
                popup.btnYes = YesButton(Bottom(110, 42, 190, 80), Bind.To<string?>(popup.OnClick, "yes")).Owner,
                popup.btnOK = PillButton("BUTTON_OK", null, Palette.InterfaceGreen, Bottom(0, 42, 220, 80),
                    Bind.To<string?>(popup.OnClick, "ok")).Owner));
        return popup;
    }
}

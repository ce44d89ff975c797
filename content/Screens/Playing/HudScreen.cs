/*
 * Builds three separate screen groups: the counters that stay in view, the menu of the overview
 * and the day counter. The widgets that IngameUI needs are divided between Build and Menu, so both
 * have to run on the same hud before its fields are complete. Taps reach hud.OnButton as a word
 * through Sends, except for the title button, which asks UISystem to go back. Small helpers make
 * the tiles, badges and price tags.
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The counters and buttons round the edge of the shelter.</summary>
public static class HudScreen
{
    /// <summary>
    /// Side of a menu tile, and also the width of the two columns, so they change together.
    /// </summary>
    private const float k_Tile = 92;

    /// <summary>
    /// The face that the visitor button is built with. The other emblem is only handed to the hud,
    /// which can swap it in.
    /// </summary>
    private static readonly Sprite s_VisitorsWaiting = Surfaces.Emblem("Visitors waiting", Palette.InterfaceBlue, Pictures.DrawVisitors);
    private static readonly Sprite s_VisitorsDone = Surfaces.Emblem("Visitors done", Color.Hex(0x6f63c9), Pictures.DrawMoon);

    /// <summary>What stays in view inside a box too.</summary>
    public static SceneObject Build(IngameUI hud, Clipboard clipboard)
    {
        // The hud is given just this second face here, as the first is already on the button that
        // Visitors makes.
        hud._visitorLogSpriteComplete = s_VisitorsDone;
        return ScreenGroup("HUD", hud,
            CoinCounter(hud),
            Group("Right", Stretch(), new MakesWay { For = clipboard, To = new(170, 0) },
                RoundButton(Pictures.Gear, Palette.InterfaceBlue, TopRight(20, 16, 72, 72), Sends(hud, "home")).Named("Options"),
                Visitors(hud)),
            Group("Well in view", Stretch(110),
                hud.imgTutorialDirection = Icon(null, Sized(130, 130)).Hidden()));
    }

    /// <summary>The buttons that are there only in the overview, so that nothing crowds an animal in its box.</summary>
    public static SceneObject Menu(UIGroup menu, IngameUI hud) =>
        ScreenGroup("Menu", menu,
            RoundButton(Pictures.Home, Palette.InterfaceOrange, TopRight(106, 16, 72, 72), Clicking(menu, GoToTitle), Entrance.Slide(0, 110))
                .Named("Title"),
            Column("Right", TopRight(16, 108, k_Tile, 0), 16, Entrance.Slide(140, 0),
                Tile(hud, "achievements", Pictures.GoldCup, hud.notifierAchievements = Badge()),
                Tile(hud, "deco", Pictures.Flower, hud.notifierDecoShop = Badge()),
                AnimalsTile(hud),
                hud.btnStore = Tile(hud, "store", Pictures.Shop, hud.notifierStore = Badge()),
                hud._specialOfferButton = Tile(hud, "store", Pictures.Star).Named("offer")).FromTop(),
            Column("Left", TopLeft(16, 220, k_Tile, 0), 26, Entrance.Slide(-140, 0),
                hud.btnDoctor = Tile(hud, "doctor", Pictures.Doctor, Price()),
                hud.btnHelper = Tile(hud, "helper", Pictures.Broom, Price()),
                hud.m_BtnPresent = Tile(hud, "present", Pictures.Gift)).FromTop());

    /// <summary>
    /// The number is made before the group because CaptionAround needs its rectangle. The word's
    /// key is set on the first label alone; the second gets no text here, and both go to
    /// CaptionAround with the number.
    /// </summary>
    public static SceneObject DayCounter(DayCounterUI counter)
    {
        var caption = Label(TextStyle.Caption, Left(56, 2, 66, 40), "HUD_DAY");
        var after = Label(TextStyle.Caption, Right(14, 2, 66, 40)).Named("After");
        counter._txtDayNumber = Label(TextStyle.Counter with { Size = 32 }, Right(14, 2, 46, 44));
        return ScreenGroup("Day", counter,
            Pill("Counter", TopLeft(270, 22, 180, 60), Entrance.Slide(0, 110),
                Icon(Pictures.Sun, Left(-18, 1, 74, 74), new Fidget { Sway = 7, Seconds = 5 }),
                caption, after, counter._txtDayNumber,
                new CaptionAround { Caption = caption, After = after, Number = (UIRect)counter._txtDayNumber.Transform }));
    }

    /// <summary>
    /// Leaves for the title only from the state "ingame" and with no transition running; any other
    /// tap is dropped. With no current state the comparison is false, so that case is dropped too.
    /// </summary>
    private static void GoToTitle()
    {
        if (UISystem.currentState?.id == UIStateID.ingame && !UISystem.IsTransitionActive())
            UISystem.GoBackToStart();
    }

    // It fades in on the spot, since coins take aim at it even while it is hidden.
    private static ImageView CoinCounter(IngameUI hud) =>
        Pill("Coins", TopLeft(40, 22, 186, 60),
            hud.imgCoin = Icon(Pictures.Coin, Left(-24, 1, 76, 76)),
            hud.txtCoins = Label(TextStyle.Counter, Stretch(52, 6, 54, 10), null, new ChangeBounce()),
            RoundButton(Pictures.Plus, Palette.InterfaceGreen, Right(-4, 0, 58, 58), Sends(hud, "coins")).Named("coins"));

    /// <summary>
    /// CountBadge sets hud.VisitorLogText through its out argument, so it has to run before the
    /// badge can be told to follow that text.
    /// </summary>
    private static SceneObject Visitors(IngameUI hud)
    {
        // The code shows and hides the number alone, so the badge that it sits on follows it.
        var badge = CountBadge(out hud.VisitorLogText, 46);
        badge.Owner.Add(new ShownWith { Other = hud.VisitorLogText });
        hud.VisitorLogButton = Pressable("npc", s_VisitorsWaiting, Stretch(), Sends(hud, "npc"), badge);
        return Group("Visitors", BottomRight(20, 20, 120, 120), Entrance.Slide(0, -170), hud.VisitorLogButton);
    }

    /// <summary>
    /// The shine sits on a group round the tile, since its picture is 220 wide and the tile only
    /// 92. The tile's press and release reach it through the relay.
    /// </summary>
    private static SceneObject AnimalsTile(IngameUI hud)
    {
        var shine = hud.m_AnimalSelectShine = new ButtonShine { m_Up = Surfaces.Rays, m_Down = Surfaces.Glow };
        // Pressing passes true and releasing false. Bind.Ignoring drops the pointer event, which
        // OnButtonState has no use for.
        var relay = new PointerRelay
        {
            Down = Bind.Ignoring<PointerEvent>(Bind.To(shine.OnButtonState, true)),
            Up = Bind.Ignoring<PointerEvent>(Bind.To(shine.OnButtonState, false)),
        };
        return Group("Animals", Sized(k_Tile, k_Tile), shine,
            shine.m_Image = Sunburst(Sized(220, 220)).Tinted(Palette.Lighter(Palette.InterfaceGold, 0.4f)),
            Tile(hud, "animals", Pictures.Animals, relay));
    }

    /// <summary>
    /// Both the doctor's and the helper's tile carry this tag, so they show one shared price. The
    /// text is made once, when the interface is built.
    /// </summary>
    private static ImageView Price() =>
        Pill("Price", Bottom(6, -14, 58, 30),
            Icon(Pictures.Coin, Left(-8, 0, 32, 32)),
            Label(TextStyle.Counter with { Size = 20 }, Stretch(24, 2, 8, 4)).Showing($"{IngameUI.ServicePrice}")).LettingThrough();

    /// <summary>
    /// The id is both the word sent to the hud and the object's name. The special offer sends
    /// "store" like the shop itself and differs in its name, which is set afterwards.
    /// </summary>
    private static Button Tile(IngameUI hud, string id, Sprite picture, params object?[] parts) =>
        TileButton(picture, Sized(k_Tile, k_Tile), Sends(hud, id), parts).Named(id);

    /// <summary>
    /// The word has to match one that hud.OnButton knows; the compiler can't check it.
    /// </summary>
    private static Action Sends(IngameUI hud, string id) => Bind.To(hud.OnButton, id);

    /// <summary>
    /// The columns are given a height of 0, so the alignment decides which way their tiles spread:
    /// 1 is the upper edge, which makes them hang down from it. The object must already have a
    /// StackLayout.
    /// </summary>
    private static SceneObject FromTop(this SceneObject column)
    {
        column.Require<StackLayout>().Alignment = new Vector2(0.5f, 1);
        return column;
    }
}

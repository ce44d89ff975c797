/*
 * Builds the title screen around a StartMenu and fills the menu's fields with the views it works
 * on. Most buttons send an id such as "start" or "store" to its OnButton, while the policy button
 * is handled here. The screen has no backdrop picture, only a clear image with faint beams and
 * glows, so the scene behind stays visible.
 */
using static Lumbrook.Content.Contours;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The logo and the big play button over the living shelter.</summary>
public static class TitleScreen
{
    /// <summary>
    /// Used as both anchors and as the pivot, so the wide beams hang from one corner and don't
    /// stretch with the screen.
    /// </summary>
    private static readonly Vector2 s_Corner = Vector2.UnitY;

    /// <summary>
    /// Each beam is one narrow wedge turned about its own tip, 6 above the sprite's corner, so the
    /// four fan out from a single point. A wedge is about 6 degrees wide and the angles are 16 to
    /// 18 apart, which keeps gaps between them.
    /// </summary>
    private static readonly Sprite s_Sunbeams = Sketch.Draw("Sunbeams", 128, 128, s =>
    {
        foreach (var angle in new[] { -20, -36, -54, -70 })
            s.Radiant(Svg("M0 -6L-7 120H7z").Turned(angle, 0, -6), Palette.Cream.WithAlpha(0.3f), 0, -6, 90);
    });

    public static SceneObject Build(StartMenu menu)
    {
        Action Sends(string id) => Bind.To(menu.OnButton, id);

        menu.btnCrosspromo = PillButton(null, Pictures.Gift, Palette.Purple, BottomRight(20, 96, 260, 68), Sends("crosspromo"),
            menu.notifierCrosspromo = Badge());
        // The button is made without a text key, so its caption is handed to the menu as a field
        // of its own.
        menu.txtCrosspromoButton = menu.btnCrosspromo.Caption();
        menu.btnPolicy = PillButton("OPTIONS_POLICY", Pictures.Shield, Palette.Teal, BottomLeft(20, 20, 220, 58), OpenPolicy);
        // Made ahead of the tree, since the group is both a child of the holder and the object
        // that the holder's condition switches.
        var online = Group("Online", Stretch(), menu.btnPolicy);
        return ScreenGroup("Title", menu,
            new ImageView { Color = Color.Clear },
            Splash(menu.splashScreen = new ScreenFitAndFill()),
            Logo.Build(0.68f, Entrance.Slide(0, 260)),
            Group("Play", Bottom(0, 30, 320, 110), Entrance.Pop(0.4f),
                Group("Beat", Stretch(), new Fidget { Pulse = 0.025f, Seconds = 1.6f },
                    PillButton("TITLE_PLAY", Pictures.Play, Palette.InterfaceGreen, Sized(320, 110), Sends("start")).Named("Start"))),
            RoundButton(Pictures.Gear, Palette.InterfaceBlue, TopRight(20, 16, 72, 72), Sends("options")).Named("Options"),
            menu.btnStore = TileButton(Pictures.Shop, TopLeft(20, 16, 92, 92), Sends("store")),
            menu.btnCrosspromo,
            // The policy is a page on the internet. The switch works a holder, as the menu shows the button itself.
            Group("While online", Stretch(), new ConditionalActive { objects = [online] }, online),
            Version());
    }

    /// <summary>
    /// This button bypasses the menu's OnButton, so it plays the click itself. The address is a
    /// localized text and can therefore differ by language.
    /// </summary>
    private static void OpenPolicy()
    {
        SoundPlayer.Instance.Play(ESound.ButtonClick);
        ParentalControl.OpenURL(LocalizationController.Instance.GetLocalizedValue("POLICY_URL"));
    }

    /// <summary>
    /// The fit component gets its four images here, two centre versions and two sides, and sits on
    /// the group that holds them.
    /// </summary>
    private static SceneObject Splash(ScreenFitAndFill fit) =>
        Group("Splash", Stretch(), fit,
            fit.imgCenterAndroid = Image("Wide", s_Sunbeams,
                new UIRect { AnchorMin = s_Corner, AnchorMax = s_Corner, Pivot = s_Corner }),
            fit.imgCenterIOS = Image("Square", s_Sunbeams, Sized(720, 720)),
            fit.imgLeft = Image("Left", Surfaces.Glow, Left(0, 0, 280, 720)).Tinted(Palette.Cream.WithAlpha(0.2f)),
            fit.imgRight = Image("Right", Surfaces.Glow, Right(0, 0, 280, 720)).Tinted(Palette.Cream.WithAlpha(0.2f)));

    private static TextView Version() =>
        Label(TextStyle.Floating.Right with { Size = 18 }, BottomRight(24, 18, 160, 28), null, new VersionText());
}

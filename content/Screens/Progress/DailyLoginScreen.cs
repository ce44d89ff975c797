/*
 * Builds two scene objects for the daily gifts: a window with a grid of day tiles and a collect
 * button, and a smaller button that opens it. Build fills the fields of the login it is given
 * while it lays out the window, so that object holds its reward list, tile template, tile parent
 * and button caption once Build returns. Tile makes the single template and stores its overlays,
 * picture and label in a RewardContainer.
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The calendar of daily gifts, and the display's button that opens it.</summary>
public static class DailyLoginScreen
{
    /// <summary>
    /// Sizes both the grid's cells and the template tile, so a change here moves the two together.
    /// </summary>
    private static readonly Vector2 s_Tile = new(190, 200);

    public static SceneObject Build(DailyLogin login, DailyLoginRewards rewards)
    {
        // Four cells of 190 and three gaps of 18 take 814 of the 840 units between the side insets
        // (920 - 2 * 40). Seven gifts make rows of four and three, and the short one is centred.
        var grid = new GridLayout { CellSize = s_Tile, Spacing = new(18), Columns = 4, CenterLastRow = true, Alignment = new(0.5f) };
        // Built without a text key, so its caption stays empty until something writes to
        // login.ButtonText.
        var button = PillButton(null, Pictures.Check, Palette.InterfaceGreen, Bottom(0, -30, 300, 84), login.CheckReward,
            new ClickSound()).Named("Collect");
        login.RewardList = rewards;
        login.RewardTemplate = Tile();
        login.RewardParent = Group("Days", Stretch(40, 66, 40, 104), grid).Transform;
        login.ButtonText = button.Caption();
        return ScreenGroup("Daily login", login,
            Dim(0.35f),
            Window("Daily login", Center(0, -4, 920, 604), "DAILYLOGIN_TITLE", null,
                login.RewardParent, Label(TextStyle.Note with { Size = 24 }, BottomBand(60, 40, 60), "DAILYLOGIN_HINT"), button));
    }

    public static SceneObject Opener(DailyLoginButton opener) =>
        ScreenGroup("Daily login button", opener,
            opener.button = TileButton(Pictures.Calendar, TopLeft(16, 108, 92, 92), opener.OnButton, new ClickSound(),
                Entrance.Slide(-140, 0)).Named("daily").Owner);

    private static RewardContainer Tile()
    {
        // The overlays tell the three states apart, so the picture keeps its colours in all of them.
        var tile = new RewardContainer { m_Off = Color.White };
        // The parts lie from back to front: the picture covers the waiting and today backgrounds,
        // and the half-clear collected veil covers the picture.
        Card("Day", Sized(s_Tile.X, s_Tile.Y), tile,
            tile.NormalOverlay = Backdrop("Waiting", Palette.Lighter(Palette.Sky, 0.25f)),
            tile.ActiveOverlay = Group("Today", Stretch(),
                Image("Frame", Surfaces.Rounded, Stretch(-6), new Fidget { Pulse = 0.012f, Seconds = 1.2f }).Tinted(Palette.InterfaceOrange),
                Image("Card", Surfaces.Rounded, Stretch()).Tinted(Palette.Lighter(Palette.InterfaceGold, 0.62f)),
                Group("Rays", Stretch(4), new Mask(), Sunburst(Center(0, -18, 250, 250)))),
            tile.RewardSprite = Icon(null, Bottom(0, 12, 144, 144)),
            tile.AwardedOverlay = Group("Collected", Stretch(),
                Backdrop("Veil", Palette.Lighter(Palette.InterfaceGreen, 0.7f).WithAlpha(0.6f)),
                Tick(BottomRight(8, 10, 64, 64))),
            tile.Day = Label(TextStyle.Caption with { Size = 26, Wrap = false }, TopBand(7, 36, 12)));
        return tile;
    }

    /// <summary>
    /// The upper inset of 46 leaves the day label free, whose band ends at 7 + 36 = 43.
    /// </summary>
    private static SceneObject Backdrop(string name, Color color) =>
        Image(name, Surfaces.Rounded, Stretch(10, 46, 10, 13)).Tinted(color).Owner;
}

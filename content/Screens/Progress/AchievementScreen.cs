/*
 * Builds the trophy page: a scrolling column with a backing, a banner and one entry that serves as
 * the template for the rows. Build hands the catalogue, the template and the list's content to the
 * Achievements screen, which gets what it needs to fill the list. An entry holds the views for all
 * its states at once, grouped in arrays by state.
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The list of trophies.</summary>
public static class AchievementScreen
{
    private const float k_RowWidth = 908;
    private const float k_RowHeight = 118;
    private const float k_BannerHeight = 160;

    public static SceneObject Build(Achievements screen)
    {
        screen.achievements = AchievementCatalogue.Create();
        screen.entryTemplate = Entry(screen).Owner;
        // The backing is a child of the same column as the rows, so it must ignore the layout or
        // it would be stacked as a row. It comes first among the parts to lie behind them.
        screen.bgScroll = Image("Backing", null, Stretch()).Tinted(Palette.Biscuit.WithAlpha(0.45f)).Transform;
        ((UIRect)screen.bgScroll).IgnoresLayout = true;
        var list = ScrollColumn(ProgressPage.ListPlace(),
            new StackLayout { Vertical = true, Spacing = 10, Padding = new Padding(0, 0, 4, 14) },
            screen.bgScroll, screen.banner = Banner(), screen.entryTemplate);
        screen.entryParent = list.Content;
        return ProgressPage.Build("Achievements", screen, "ACHIEVEMENTS_TITLE", screen.OnClose, list, out screen.txtCoins);
    }

    private static AchievementEntry Entry(Achievements screen)
    {
        // The cups run from lowest to highest, jade, bronze, silver, gold, so their order matters
        // to whatever picks one by index.
        var entry = new AchievementEntry { cupSprites = [Pictures.JadeCup, Pictures.BronzeCup, Pictures.SilverCup, Pictures.GoldCup] };
        var glow = Image("Glow", Surfaces.Rounded, Stretch(3, 3, 3, 6)).Tinted(Palette.InterfaceGold.WithAlpha(0.24f)).Owner;
        var reward = Group("Reward", Right(330, 0, 104, 56),
            entry.imgCoin = Icon(Pictures.Coin, Left(0, 0, 48, 48)),
            entry.txtReward = Label(TextStyle.Counter.Left with { Size = 30 }, Stretch(54, 0, 0, 0)));
        // Bar, collect button and done sign start at the same 112 from the right, so a row has
        // room for one of them at a time.
        entry.progressBar = Bar(Palette.InterfaceGold, Right(112, 0, 210, 40),
            entry.txtProgress = Label(TextStyle.Caption with { Wrap = false }, Stretch(12, 2, 12, 2)));
        var collect = Group("Collect", Right(112, 0, 210, 72), new Fidget { Pulse = 0.025f, Seconds = 1.2f },
            PillButton("ACHIEVEMENT_COLLECT", null, Palette.InterfaceGreen, Sized(210, 72), Bind.To(screen.OnAchievement, entry)));
        var done = Group("Done", Right(112, 0, 260, 60),
            Icon(Pictures.Star, Left(0, 0, 56, 56)),
            Label(TextStyle.Heading with { Size = 28, Color = Palette.Darker(Palette.InterfaceGreen, 0.25f) }, Stretch(60, 0, 0, 0),
                "ACHIEVEMENT_DONE"));

        // The reward belongs to two states, in progress and complete. The done sign reaches 372
        // from the right, into the reward's place at 330, so the two can't be shown together.
        entry.progressObjects = [reward, entry.progressBar.Owner];
        entry.completeObjects = [glow, reward, collect];
        entry.redeemedObjects = [done];
        // This is the union of the three lists above. It is also what puts these objects on the
        // card below, so a new state object missing here would have no place in the row.
        entry.conditionalObjects = [glow, reward, entry.progressBar.Owner, collect, done];
        Card("Achievement", Sized(k_RowWidth, k_RowHeight), entry, entry.conditionalObjects,
            Portrait(Left(14, 1, 92, 92), out entry.imgIcon),
            entry.txtTitle = Label(TextStyle.Heading.Left with { Size = 28, Wrap = false }, TopLeft(124, 12, 344, 38)),
            entry.txtDescription = Label(TextStyle.Note.Left with { Size = 21 }, TopLeft(124, 48, 344, 56)),
            entry.imgCup = Icon(null, Right(16, 1, 84, 84)),
            entry.videoButton = RoundButton(Pictures.Video, Palette.Purple, TopRight(88, 4, 56, 56), entry.OnAchievementRVButton).Owner);
        return entry;
    }

    /// <summary>Takes no room in the list while there is no banner to show.</summary>
    private static CrossPromo.CrossPromoSingleBanner Banner()
    {
        var banner = BannerList.Single(Sized(k_RowWidth, 0));
        // Equal anchors give the picture a fixed size. With stretched ones its height would depend
        // on the parent, which starts at zero.
        var picture = (UIRect)banner.visibleObject.Transform;
        (picture.AnchorMax, picture.Size) = (picture.AnchorMin, new Vector2(k_RowWidth, k_BannerHeight));
        // The parent takes its height from its contents, 160 while the picture is shown.
        banner.Owner.Add(new StackLayout { Vertical = true, FitHeight = true });
        return banner;
    }
}

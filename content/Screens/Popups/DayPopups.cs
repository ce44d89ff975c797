/*
 * Builds the evening report, the night window and the morning briefing, each a framed popup with a
 * wide sky picture, a text and a green button that closes it. The evening and morning reports also
 * keep references to the views created here, which are assigned while the arguments of Framed are
 * evaluated. Small helpers make the stars, the twinkles and the template for one arriving animal.
 */
using static Lumbrook.Content.Popups;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The three windows between one day and the next.</summary>
internal static class DayPopups
{
    public static Popup Evening(PopupManager queue)
    {
        // The stars' delays are 0.4 apart (0.35, 0.75, 1.15), from left to right, and the middle
        // star is larger and higher.
        var report = new PopupEndDayReport();
        return Framed(report, PopupType.endDayReport, 780, 520, "END_DAY_TITLE",
            Image("Sunset", SkyPictures.Sunset, Top(0, 66, 696, 236),
                StarPlace(-190, -14, 138, 12, 0.35f, out report.m_Star1),
                StarPlace(0, 14, 176, 0, 0.75f, out report.m_Star2),
                StarPlace(190, -14, 138, -12, 1.15f, out report.m_Star3)),
            report.m_Text = Label(TextStyle.Body with { Size = 29 }, BottomBand(70, 136, 56)),
            report.m_VideoButton = VideoButton(out report.m_VideoButtonText),
            report.btnClose = CarryOn(queue));
    }

    public static Popup Night(PopupManager queue)
    {
        var popup = new Popup();
        return Framed(popup, PopupType.clockout, 780, 470, "CLOCKOUT_TITLE",
            Image("Night", SkyPictures.Night, Top(0, 66, 696, 236),
                Icon(Pictures.Moon, Center(-220, 38, 118, 118), new Fidget { Sway = 6, Seconds = 4 }),
                Twinkle(-100, 78, 22, 0), Twinkle(-60, 20, 16, 0.3f), Twinkle(40, 62, 26, 0.6f),
                Twinkle(250, 76, 22, 0.15f), Twinkle(300, 24, 16, 0.8f), Twinkle(-310, 84, 16, 0.45f)),
            Label(TextStyle.Body with { Size = 29 }, BottomBand(70, 86, 56), "CLOCKOUT_TEXT"),
            popup.btnClose = CarryOn(queue, "CLOCKOUT_NEXT", Pictures.Play));
    }

    public static Popup Morning(PopupManager queue)
    {
        // The template is held by rowTemplate alone and isn't a part of the window, while
        // AnimalContainer is the scrolling content inside the picture.
        var report = new PopupDayReport { rowTemplate = Arrival() };
        var list = ScrollRow(Stretch(10, 8, 10, 8), new StackLayout { Spacing = 14, Padding = new Padding(14, 14, 0, 0) });
        // With its pivot in the middle, the row widens evenly to both sides instead of from one
        // edge.
        list.Content.Pivot = new Vector2(0.5f);
        report.AnimalContainer = list.Content;
        return Framed(report, PopupType.newDayReport, 940, 560, "BRIEFING_TITLE",
            Image("Sunrise", SkyPictures.Morning, Top(0, 66, 856, 270),
                Icon(Pictures.Sun, TopLeft(14, 10, 112, 112), new Fidget { Sway = 8, Seconds = 4 }), list),
            report.txtReport = Label(TextStyle.Body, BottomBand(66, 140, 56)),
            report.btnClose = CarryOn(queue, "BRIEFING_START", Pictures.Paw));
    }

    private static DayReportAnimalImage Arrival()
    {
        // Card's result isn't needed, as the row is itself one of the card's parts and leads to
        // its icon and name.
        var row = new DayReportAnimalImage();
        Card("Arrival", Sized(168, 206), row,
            row.Icon = Icon(null, Top(0, 10, 144, 144)),
            row.Name = Label(TextStyle.Caption with { Size = 25, Wrap = false }, BottomBand(14, 36, 10)));
        return row;
    }

    private static ImageView StarPlace(float x, float y, float size, float tilt, float delay, out Particles sparkles)
    {
        // One particle object has three uses: it sits on the filled star's group, it is the Burst
        // of that star's LatePop, and it goes out to the report. It doesn't play on enable, so
        // something has to start it. The empty star is the parent and stays visible underneath.
        sparkles = Celebration.Sparkles();
        return Icon(Pictures.EmptyStar, Center(x, y, size, size).Tilted(tilt),
            Group("Star", Stretch(), sparkles, new ParticlesGraphic(),
                Icon(Pictures.Star, Stretch(-4), new LatePop { Delay = delay, Burst = sparkles })));
    }

    /// <summary>
    /// Each caller passes its own lead, so the sparkles differ in phase as well as in size.
    /// </summary>
    private static ImageView Twinkle(float x, float y, float size, float lead) =>
        Icon(Pictures.Sparkle, Center(x, y, size, size),
            new Fidget { Pulse = 0.3f, Lead = lead }).Tinted(Palette.Lighter(Palette.InterfaceGold, 0.6f));
}

/*
 * Paints three wide landscapes once, when the class is first used, and keeps them as sprites for
 * the day windows. Landscape wraps Draw in a sketch, and Draw lays sky, clouds, hills, trees and
 * an optional house over one another in the colours of a Tints value. Later shapes cover earlier
 * ones, so the order of the calls is part of the picture.
 */
using static Lumbrook.Content.Contours;

namespace Lumbrook.Content;

/// <summary>The shelter on its hills at three times of day, as wide pictures for the day's reports.</summary>
internal static class SkyPictures
{
    /// <summary>
    /// The size equals that of the Image in the morning window, so a change belongs in both places.
    /// The same holds for the other two pictures.
    /// </summary>
    public static readonly Sprite Morning = Landscape(nameof(Morning), 856, 270, new(0x8fd6fa, 0xfff3cf, 0xbfe38c, 0x8ecb5c, 0.7f),
        s => s.Place(560, 160, 140, 0, MapSigns.House));

    public static readonly Sprite Sunset = Landscape(nameof(Sunset), 696, 236, new(0xb59be8, 0xffd08a, 0xc2b77c, 0x86ad5c, 0.5f));

    public static readonly Sprite Night = Landscape(nameof(Night), 696, 236, new(0x2b3577, 0x6f6cbd, 0x41628a, 0x33566f, 0.12f),
        s => s.Place(500, 128, 128, 0, DrawSleepingHouse));

    private static Sprite Landscape(string name, float width, float height, Tints tints, Action<Sketch>? house = null) =>
        Sketch.Draw(name, width, height, s => Draw(s, width, height, tints, house), overhang: 4);

    private static void Draw(Sketch s, float width, float height, Tints tints, Action<Sketch>? house)
    {
        var view = Box(0, 0, width, height, 24);
        s.Shaded(view, Color.Hex(tints.Zenith), Color.Hex(tints.Horizon));
        // Shapes in here are clipped to the rounded frame, which lets hills and clouds run past
        // its edges.
        s.Within(view, () =>
        {
            var cloud = Color.White.WithAlpha(tints.Clouds);
            s.Place(width * 0.3f, 44, 110, 0, s => DrawCloud(s, cloud));
            s.Place(width * 0.88f, 58, 140, 0, s => DrawCloud(s, cloud));
            s.Flat(Union(Oval(width * 0.78f, height + 14, width * 0.42f, 86), Oval(width * 0.1f, height, width * 0.3f, 60)),
                Color.Hex(tints.Far));
            // Leaves take the near hill's colour, slightly darker, so they suit each time of day
            // without a tint of their own.
            var leaves = Palette.Darker(Color.Hex(tints.Near), 0.14f);
            s.Place(width * 0.06f, height - 72, 78, 0, s => DrawTree(s, leaves));
            s.Place(width * 0.94f, height - 84, 88, 0, s => DrawTree(s, leaves));
            house?.Invoke(s);
            // The near hill comes last and covers whatever reaches down into it, so trees and
            // house stand behind it.
            s.Flat(Oval(width * 0.36f, height + 40, width * 0.66f, 76), Color.Hex(tints.Near));
        });
        // The rim is drawn outside the clipping and after it, so the line keeps its full width and
        // lies on top.
        s.Hollow(view, 3.5f, 0.2f);
        s.Line(view, Palette.Butter, 3);
    }

    /// <summary>
    /// The box ends at 66 and the circles at 66, 64 and 65, which gives the cloud a flat base.
    /// </summary>
    private static void DrawCloud(Sketch s, Color color) =>
        s.Flat(Union(Circle(22, 54, 12), Circle(44, 45, 19), Circle(68, 51, 14), Box(14, 52, 76, 14, 7)), color);

    private static void DrawTree(Sketch s, Color leaves)
    {
        // The trunk starts at 50 and the leaves reach down to 70, so they hide its upper end.
        s.Flat(Box(45, 50, 10, 50, 3), Palette.Darker(leaves, 0.3f));
        s.Flat(Union(Circle(50, 28, 24), Circle(31, 48, 19), Circle(69, 48, 19), Circle(50, 52, 18)), leaves);
    }

    private static void DrawSleepingHouse(Sketch s)
    {
        // The chimney goes first, because wall and roof then cover its foot.
        s.Flat(Box(66, 14, 11, 26, 2), Color.Hex(0x6e4b66));
        s.Flat(Svg("M50 16L84 48V94H16V48z"), Color.Hex(0x96566a));
        s.Line("M8 52L50 13L92 52", Color.Hex(0x2c4868), 10);
        s.Flat(Box(55, 60, 20, 34, 5), Color.Hex(0x5e3f58));
        // The glow shares its centre, 35 by 68, with the square window. It is painted after the
        // door and before the panes, so it tints the wall and the door's edge but not the glass.
        s.Radiant(Circle(35, 68, 30), Palette.InterfaceGold.WithAlpha(0.6f), 35, 68, 30);
        s.Flat(Union(Box(25, 58, 20, 20, 4), Circle(50, 41, 6.5f)), Palette.Lighter(Palette.InterfaceGold, 0.3f));
        // Bars in the wall's colour split the window into four panes.
        s.Line("M35 58V78M25 68H45", Color.Hex(0x96566a), 2);
    }

    /// <summary>The colours of one time of day: the sky from top to horizon, the far and near hills, and the clouds' opacity.</summary>
    private readonly record struct Tints(uint Zenith, uint Horizon, uint Far, uint Near, float Clouds);
}

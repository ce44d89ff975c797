/*
 * Draws the game's name as separate letter sprites and sets them on a sign of three planks, with
 * animals behind it. The sprites are made once in static fields, and Build places them each time a
 * logo is wanted. The art is laid out at its full 960 by 200 and scaled as a whole, while the
 * tagline's ribbon stands outside that group and multiplies its own numbers by the scale. The
 * animals come before the sign among the children, so it hides their lower parts.
 */
using static Lumbrook.Content.Contours;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The game's name in bouncing candy letters on a wooden sign, with animals peeping over it.</summary>
public static class Logo
{
    private const float k_LetterHeight = 170;
    private const float k_Pen = 30;

    /// <summary>
    /// The order here is the order on the sign. Each path must fit the width beside it, because the
    /// widths alone decide the spacing.
    /// </summary>
    private static readonly Sprite[] s_Letters =
    [
        Letter("L", 98, Palette.InterfaceRed, "M24 30V140H76"),
        Letter("u", 102, Palette.InterfaceOrange, "M22 76V112C22 150 80 150 80 112V76V140"),
        Letter("m", 146, Palette.InterfaceGold, "M22 140V76V100C22 66 73 66 73 100V140V100C73 66 124 66 124 100V140"),
        Letter("b", 110, Palette.InterfaceGreen, "M22 30V140V108A33 33 0 1 1 22 108.1"),
        Letter("r", 80, Palette.Teal, "M22 140V76V108C22 84 40 74 60 76"),
        Letter("paw", 104, Palette.InterfaceBlue, null, s => s.Flat(PawShape(52, 106, 64), Color.White)),
        Letter("heart", 104, Palette.Purple, null, s => s.Flat(HeartShape(52, 110, 62), Color.White)),
        Letter("k", 96, Palette.InterfacePink, "M22 30V140M72 76L28 112M46 102L76 140"),
    ];

    private static readonly Sprite s_Sign = Sketch.Draw("Logo sign", 960, 200, DrawSign, overhang: 24);

    /// <summary>At the top of the screen; at scale 1 it is 960 wide.</summary>
    public static SceneObject Build(float scale, params object?[] parts) =>
        Group("Logo", Top(0, 150 * scale, 960 * scale, 200 * scale), parts,
            Group("Art", Sized(960, 200),
                Peeping(AnimalType.Bunny, -330, 148, 190, 9),
                Peeping(AnimalType.Dog, -160, 136, 190, 4),
                Peeping(AnimalType.Pig, 0, 134, 160, 0),
                Peeping(AnimalType.Cat, 160, 146, 180, -4),
                Peeping(AnimalType.Foal, 315, 132, 210, -8),
                Image("Sign", s_Sign, Stretch(), Letters())).Scaled(scale),
            Ribbon("TITLE_TAGLINE", Palette.InterfaceGreen, Center(0, -122 * scale, 520 * scale, 80 * scale)));

    private static IEnumerable<ImageView> Letters()
    {
        // A sprite's size includes the overhang on both sides, given in pixels, so it is turned
        // into units and taken off. The eight widths then add up to 840, and x starts at -420. The
        // first letter, 98 wide, is centred at -371 and the second, 102 wide, at -322 + 51 = -271.
        var widths = Array.ConvertAll(s_Letters, letter => letter.Size.X - 2 * letter.Overhang / letter.PixelsPerUnit);
        var x = -widths.Sum() / 2;
        for (var i = 0; i < s_Letters.Length; x += widths[i++])
        {
            // Lead and the entrance both depend on the index, so the letters bob and pop in one
            // after the other, the first at 0.15 and the last at 0.5.
            yield return Image("Letter", s_Letters[i], Center(x + widths[i] / 2, 12, widths[i], k_LetterHeight),
                new Fidget { Bob = new(0, 4), Sway = 1.5f, Seconds = 2.6f, Lead = -0.11f * i }, Entrance.Pop(0.15f + 0.05f * i));
        }
    }

    private static ImageView Peeping(AnimalType kind, float x, float y, float size, float tilt) =>
        Icon(AnimalKinds.Of(kind).Picture, Center(x, y, size, size).Tilted(tilt),
            new Fidget { Bob = new(0, 5), Seconds = 3.1f, Lead = x / 400 }, Entrance.Slide(0, -90, 0.3f));

    /// <summary>Without a pen line the letter is a round o.</summary>
    private static Sprite Letter(string name, float width, Color color, string? line, Action<Sketch>? mark = null) =>
        Sketch.Draw($"Logo {name}", width, k_LetterHeight, s =>
        {
            // The white rim below grows the shape by 7. The round letter spans 4 to 100 of its
            // 104, and with the rim -3 to 107, so it needs the overhang to avoid being cut off.
            var shape = line is null ? Circle(width / 2, 108, 48) : Stroke(line, k_Pen);
            s.Shadow(shape.Grown(7), 3, 6, 0.45f);
            s.Flat(shape.Grown(7), Color.White);
            s.Flat(shape, Palette.Darker(color, 0.24f));
            s.Within(shape, () =>
            {
                // The face lies 6 higher than the dark shape under it, which leaves a dark lower
                // edge that makes the letter look thick.
                s.Shaded(shape.Moved(0, -6), Palette.Lighter(color, 0.3f), color);
                // The shape without its copy moved by 1 and 4 is a thin sliver along the upper
                // left edges, blurred into a gleam.
                s.Blurred(Color.White.WithAlpha(0.55f), 1, 4, () => s.Flat(shape.Without(shape.Moved(1, 4)), Color.White));
            });
            mark?.Invoke(s);
        }, overhang: 16);

    private static void DrawSign(Sketch s)
    {
        // A fixed seed gives the same grain each time the sign is drawn. Adding or reordering
        // calls to Next changes the streaks that follow.
        var grain = new Random(4);
        s.Shadow(Box(6, 0, 948, 200, 30), 8, 9, 0.4f);
        // From the bottom plank up: each is 68 high but only 66 above the last, so it overlaps the
        // one below by 2 and leaves no slit.
        foreach (var (left, top, width, tone) in new[] { (10, 132, 934, 0.0f), (0, 66, 960, 0.14f), (16, 0, 934, 0.06f) })
        {
            var plank = Box(left, top, width, 68, 24);
            s.Solid(plank, Palette.Lighter(Palette.FrameWood, tone), 3.5f);
            for (var i = 0; i < 9; i++)
            {
                // The longest streak at the furthest start ends 32 short of the plank's right end:
                // on 934 that is 40 + 713 + 149 = 902.
                var streak = Box(left + 40 + grain.Next(width - 220), top + 12 + grain.Next(44), 50 + grain.Next(100), 2.5f, 2);
                s.Flat(streak, Palette.Darker(Palette.FrameWood, 0.3f).WithAlpha(0.25f));
            }
            s.Solid(Union(Circle(left + 22, top + 34, 5), Circle(left + width - 22, top + 34, 5)), Palette.Steel, 1.5f);
        }
    }
}

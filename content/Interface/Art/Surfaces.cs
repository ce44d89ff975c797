/*
 * Paints the backgrounds of widgets through Sketch, in canvas units with y running down. The plain
 * pictures are static fields, painted once when the class is initialised. Those in a chosen colour
 * come from methods that go through Coloured, which keeps one sprite for each kind and colour,
 * while Emblem paints a new one at each call. Plank, Candy and Hollow hold the layers that several
 * pictures share. Later layers cover earlier ones, so shadows come first and outlines or gloss
 * last. The corners given with a picture set its unstretched border, so detail that must keep its
 * shape has to lie inside them.
 */
using SkiaSharp;
using static Lumbrook.Content.Contours;

namespace Lumbrook.Content;

/// <summary>The backgrounds that widgets are made of; all but the round ones stretch to any size.</summary>
public static class Surfaces
{
    /// <summary>The wood round a <see cref="Frame"/>'s cream.</summary>
    public const float FrameWidth = 18;

    private static readonly Dictionary<(string, Color), Sprite> s_Coloured = [];

    public static readonly Sprite Frame = Sketch.Draw("Frame", 160, 160, s =>
    {
        Plank(s, 160, 160, 42);
        // Runs from y 17 to 139, which leaves 17 units of wood above it and 21 below, where the
        // plank has its thicker lip.
        var sheet = Box(FrameWidth, FrameWidth - 1, 160 - 2 * FrameWidth, 160 - 2 * FrameWidth - 2, 25);
        // Drawn before the cream, which then hides the inner half of the stroke and leaves a dark
        // edge 2 units wide.
        s.Line(sheet, Palette.Darker(Palette.FrameWood, 0.22f), 4);
        s.Flat(sheet, Palette.Cream);
        s.Hollow(sheet, 3.5f, 0.16f);
    }, overhang: 24, corners: new(60));

    public static readonly Sprite Tray =
        Sketch.Draw("Tray", 120, 120, s => Plank(s, 120, 120, 32), overhang: 24, corners: new(48));

    public static readonly Sprite Card = Sketch.Draw("Card", 72, 72, s =>
    {
        s.Shadow(Box(0, 0, 72, 72, 22), 2.5f, 2.5f, 0.16f);
        s.Flat(Box(0, 0, 72, 72, 22), Palette.Butter);
        // Ends at 66.5 of 72, so 5.5 units of butter show below it against 2.5 on the other sides.
        s.Flat(Box(2.5f, 2.5f, 67, 64, 19.5f), Palette.Paper);
    }, overhang: 10, corners: new(30));

    public static readonly Sprite Well = Hollow("Well", Palette.Biscuit, 0.14f);
    public static readonly Sprite Socket = Hollow("Socket", Palette.Darker(Palette.FrameWood, 0.13f), 0.3f);

    /// <summary>
    /// Corners of 40 at top and bottom use up the whole height of 80, so only the 32 units between
    /// the side corners are left to stretch.
    /// </summary>
    public static readonly Sprite Pill = Sketch.Draw("Pill", 120, 80, s =>
    {
        s.Shadow(Box(0, 0, 120, 80, 40), 4, 5);
        s.Shaded(Box(0, 0, 120, 80, 40), Palette.Butter, Palette.Darker(Palette.Butter, 0.14f));
        s.Shaded(Box(5, 5, 110, 67, 34), Palette.Paper, Palette.Cream);
    }, overhang: 16, corners: new(44, 40));

    public static readonly Sprite Track = Sketch.Draw("Track", 64, 40, s =>
    {
        s.Flat(Box(0, 0, 64, 40, 20), Palette.Darker(Palette.Biscuit, 0.03f));
        s.Hollow(Box(0, 0, 64, 40, 20), 3.5f, 0.2f);
    }, overhang: 2, corners: new(22, 20));

    /// <summary>White, for tinting.</summary>
    public static readonly Sprite Rounded =
        Sketch.Draw("Rounded", 56, 56, s => s.Flat(Box(0, 0, 56, 56, 22), Color.White), 2, new(24));
    public static readonly Sprite Disc = Sketch.Draw("Disc", 100, 100, s => s.Flat(Circle(50, 50, 50), Color.White), 2);
    /// <summary>
    /// The stroke reaches 7 units to each side of radius 57, so the ring fills 50 to 64 and just
    /// touches the edge of its square.
    /// </summary>
    public static readonly Sprite Ring = Sketch.Draw("Ring", 128, 128, s => s.Line(Circle(64, 64, 57), Color.White, 14), 2);
    public static readonly Sprite Glow =
        Sketch.Draw("Glow", 64, 64, s => s.Radiant(Circle(32, 32, 32), Color.White, 32, 32, 32));

    public static readonly Sprite Rays = Sketch.Draw("Rays", 200, 200, s =>
    {
        // Twelve wedges, each about 16 degrees wide, leave gaps of about 14 between them; the
        // colour has faded to nothing at radius 100, so their outer ends don't show.
        for (var angle = 0; angle < 360; angle += 30)
            s.Radiant(Svg("M100 100L86 0H114z").Turned(angle, 100, 100), Color.White, 100, 100, 100);
    });

    /// <summary>The sky and lawn behind a portrait.</summary>
    public static readonly Sprite Meadow = Sketch.Draw("Meadow", 160, 160, s =>
    {
        var view = Box(5, 5, 150, 150, 27);
        s.Shadow(Box(0, 0, 160, 160, 32), 3, 3, 0.24f);
        s.Flat(Box(0, 0, 160, 160, 32), Color.White);
        s.Shaded(view, Color.Hex(0x9fdbfa), Color.Hex(0xeaf9ff));
        s.Within(view, () =>
        {
            // Joined into one path first, because separate translucent circles would show brighter
            // patches where they overlap.
            s.Flat(Union(Circle(24, 38, 9), Circle(37, 33, 12), Circle(50, 39, 8), Box(20, 38, 34, 9, 4)),
                Color.White.WithAlpha(0.85f));
            s.Flat(Oval(130, 140, 80, 42), Color.Hex(0xc3e68e));
            s.Shaded(Oval(40, 160, 130, 46), Color.Hex(0xa9da6c), Color.Hex(0x6db94e));
        });
        s.Line(view, Palette.Butter, 2);
    }, overhang: 12);

    /// <summary>The point of a speech bubble, to sit on a <see cref="Card"/>'s left edge.</summary>
    public static readonly Sprite BubbleTail = Sketch.Draw("BubbleTail", 28, 40, s =>
    {
        s.Flat(Svg("M28 3H23C17 12 9 17 3 19C9 28 16 33 23 36H28z"), Palette.Paper);
        // Left open on the right, so that the last 5 units of fill have no outline and can cover
        // the card's rim where the two meet.
        s.Line("M23 3C17 12 9 17 3 19C9 28 16 33 23 36", Palette.Butter, 2.5f);
    }, overhang: 2);

    public static Sprite ButtonFace(Color color) => Coloured("Button", color, 150, 100, new(54, 50), s => Candy(s, 150, 50, color));
    public static Sprite RoundFace(Color color) => Coloured("Round", color, 100, 100, default, s => Candy(s, 100, 50, color));
    public static Sprite TileFace(Color color) => Coloured("Tile", color, 100, 100, new(38, 50), s => Candy(s, 100, 28, color));

    /// <summary>A round button and its picture in one, for a button whose face the game swaps.</summary>
    public static Sprite Emblem(string name, Color color, Action<Sketch> draw) => Sketch.Draw(name, 100, 100, s =>
    {
        Candy(s, 100, 50, color);
        // The spread is set inside Place and so shrinks with the picture: 3.5 becomes 2.38 units
        // at size 68. It goes under the picture as a white rim.
        s.Place(50, 46, 68, 0, s => s.Silhouette(Color.White, 3.5f, draw));
        s.Place(50, 46, 68, 0, draw);
    }, overhang: 14, pixelsPerUnit: 2.4f);

    public static Sprite BarFill(Color color) => Coloured("Fill", color, 64, 40, new(20), s =>
    {
        s.Shaded(Box(0, 0, 64, 40, 20), Palette.Lighter(color, 0.12f), Palette.Darker(color, 0.1f));
        s.Flat(Box(11, 6, 42, 9, 4.5f), Color.White.WithAlpha(0.42f));
    });

    /// <summary>
    /// The tails and folds end at x 64 and start again at 156, inside the side corners of 84, so
    /// only the plain middle of the band stretches.
    /// </summary>
    public static Sprite Ribbon(Color color) => Coloured("Ribbon", color, 220, 84, new(84, 42), s =>
    {
        var tail = Svg("M62 22H6L20 50L6 79H62z").Grown(3);
        SKPath[] tails = [tail, Svg("M158 22H214L200 50L214 79H158z").Grown(3)];
        var band = Box(36, 0, 148, 70, 16);
        // One shadow for the joined outline, so that it doesn't darken where band and tails
        // overlap.
        s.Shadow(Union([band, .. tails]), 3.5f, 4);
        foreach (var end in tails)
            s.Solid(end, Palette.Darker(color, 0.14f));
        s.Flat(Svg("M40 66L64 82V66zM180 66L156 82V66z"), Palette.Darker(color, 0.45f));
        s.Solid(band, color);
        s.Line(Box(42, 6, 136, 58, 11), Color.White.WithAlpha(0.4f), 2);
    });

    /// <summary>
    /// Size, corners and painter are not part of the key, so a kind must come with the same ones
    /// each time, or the first sprite made is returned. The count is read before the new entry goes
    /// in, which numbers the names from 0 across all kinds.
    /// </summary>
    private static Sprite Coloured(string kind, Color color, float width, float height, Vector2 corners, Action<Sketch> draw)
    {
        if (!s_Coloured.TryGetValue((kind, color), out var sprite))
            s_Coloured[(kind, color)] = sprite = Sketch.Draw($"{kind} {s_Coloured.Count}", width, height, draw, 14, corners);
        return sprite;
    }

    private static Sprite Hollow(string name, Color color, float shade) => Sketch.Draw(name, 72, 72, s =>
    {
        s.Flat(Box(0, 0, 72, 72, 20), color);
        s.Hollow(Box(0, 0, 72, 72, 20), 3.5f, shade);
    }, overhang: 2, corners: new(30));

    private static void Plank(Sketch s, float width, float height, float radius)
    {
        // Taking the inset off the radius keeps the corners concentric, so it must stay below the
        // radius. The extra 4 leaves a lip: at height 160, an inset of 3 ends at 153, with 7 units
        // below it and 3 above.
        SKPath Inset(float by) => Box(by, by, width - 2 * by, height - 2 * by - 4, radius - by);

        s.Shadow(Box(0, 0, width, height, radius), 6, 7, 0.36f);
        s.Flat(Box(0, 0, width, height, radius), Palette.Darker(Palette.FrameWood, 0.36f));
        s.Shaded(Inset(3), Palette.Lighter(Palette.FrameWood, 0.16f), Palette.Darker(Palette.FrameWood, 0.03f));
        s.Line(Inset(4.5f), Palette.Lighter(Palette.FrameWood, 0.55f).WithAlpha(0.55f), 2);
        s.Line(Inset(10), Palette.Darker(Palette.FrameWood, 0.25f).WithAlpha(0.2f), 1.2f);
    }

    /// <summary>A glossy button 100 high, in a white rim and on a darker lip.</summary>
    private static void Candy(Sketch s, float width, float radius, Color color)
    {
        // Near-white and cream colours get butter for their lip and outline instead of a darker
        // shade of themselves.
        var isPale = color.B > 0.75f && color.R > 0.9f;
        var rim = Box(0, 0, width, 100, radius);
        var body = Box(4.5f, 4.5f, width - 9, 91, radius - 4.5f);
        s.Shadow(rim, 3.5f, 4.5f, 0.36f);
        s.Flat(rim, Color.White);
        s.Flat(body, isPale ? Palette.Butter : Palette.Darker(color, 0.27f));
        s.Within(body, () =>
        {
            // Moved up 8 inside the clip, the face ends at 87.5 while the body ends at 95.5, and
            // the strip between shows as the lip.
            s.Shaded(body.Moved(0, -8), Palette.Lighter(color, 0.2f), Palette.Darker(color, 0.03f));
            var isRound = width == 2 * radius;
            // The long gloss has its curved ends within 1.02 times the radius from each side, 51
            // for a radius of 50, so the side corners of a stretching button must be at least that
            // wide.
            var gloss = isRound ? Oval(50, 27, 30, 18) : Box(radius * 0.42f, 9.5f, width - radius * 0.84f, 34, radius * 0.6f);
            s.Shaded(gloss, Color.White.WithAlpha(0.46f), Color.White.WithAlpha(0.04f));
        });
        s.Line(body, isPale ? Palette.Butter : Palette.Darker(color, 0.2f), 1.6f);
    }
}

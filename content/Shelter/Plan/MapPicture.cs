/*
 * Paints the shelter's map from the same plan, scattering and planting data that the world is
 * built from, so a change to the plan shows in both. Draw works from the bottom layer up: grass,
 * meadow, sand, pond, plots, plants and buildings, each covering what lies below. World points
 * pass through OnPaper, which turns units into pixels and puts north at the top. PlaceOf instead
 * gives fractions counted from the bottom left, for things laid over the picture.
 */
using SkiaSharp;
using static Lumbrook.Content.Contours;

namespace Lumbrook.Content;

/// <summary>The shelter's plan as a picture-book drawing, north at the top.</summary>
public static class MapPicture
{
    public const float Width = 960;
    public const float Height = 620;

    private static readonly Rect s_Shown = ShelterPlan.Grounds.Grown(2.2f);
    /// <summary>
    /// The two scales differ, about 15.3 pixels to a unit across and 11.6 up, so round things in
    /// the world become wider ovals. This field and s_Shown must stay above Sprite, because static
    /// fields are set in the order they are written and the drawing uses both.
    /// </summary>
    private static readonly Vector2 s_Scale = new Vector2(Width, Height) / s_Shown.Size;

    public static readonly Sprite Sprite = Sketch.Draw("Map", Width, Height,
        s => s.Within(Box(0, 0, Width, Height, 22), () => Draw(s)));

    /// <summary>Where a point of the world lies on the picture, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 PlaceOf(Vector3 point) => (new Vector2(point.X, point.Z) - s_Shown.Min) / s_Shown.Size;

    /// <summary>Where a kind's button belongs: in the middle of its boxes.</summary>
    public static Vector2 PlaceOf(AnimalType kind)
    {
        // Takes the middle between the first and last box, so boxes of a kind must stand side by
        // side in the list. The guinea pigs at x -16.5 and -12.9 give -14.7, which is 0.24 of the
        // way across. A kind without a box fails on the index.
        var boxes = ShelterPlan.Boxes.Where(box => box.Kind == kind).ToList();
        return PlaceOf((boxes[0].Centre + boxes[^1].Centre) / 2);
    }

    private static void Draw(Sketch s)
    {
        s.Flat(Box(0, 0, Width, Height, 0), Palette.Grass);
        s.Flat(Shape(ShelterPlan.Grounds, 14), Palette.GrassLight);
        DrawMeadow(s);
        DrawFence(s, ShelterPlan.Grounds, Palette.Trim);
        // The wider, darker sand is laid for all paths, the yard and the beach before the lighter
        // sand, so the rim runs round the whole and never crosses a junction.
        DrawSand(s, Color.Lerp(Palette.Sand, Palette.Wood, 0.5f), rim: 2.5f);
        DrawSand(s, Palette.Sand.Shade(1.03f), rim: 0);
        DrawPond(s);
        DrawPlots(s);
        // Plants go from north to south, so that nearer ones overlap those behind.
        foreach (var plant in Woods.Standing.Concat(Woods.Shrubs().Where((_, i) => i % 3 == 0))
            .OrderByDescending(plant => plant.Z))
            Place(s, new(plant.X, plant.Z + plant.Size), plant.Size * plant.Stock.Radius * 2.3f, plant.Stock.Sign);
        Place(s, ShelterPlan.House.Center + new Vector2(0, 0.4f), 8.6f, MapSigns.House);
        Place(s, ShelterPlan.Stable.Center, 8, MapSigns.Barn);
    }

    private static void DrawMeadow(Sketch s)
    {
        // Nothing here avoids paths, plots or water, as the later layers cover whatever falls
        // there. Three seeds in five draw nothing.
        foreach (var (point, seed) in Lawn.Scatter(s_Shown, 1.5f, layer: 20))
        {
            if (seed % 5 == 0)
                Place(s, point, 0.7f, sign => MapSigns.Flower(sign, Plants.PetalColors[seed / 5 % 3]));
            else if (seed % 5 == 1)
                Place(s, point, 0.8f, MapSigns.Tuft);
        }
    }

    private static void DrawSand(Sketch s, Color color, float rim)
    {
        foreach (var path in ShelterPlan.Paths)
        {
            // Invariant formatting keeps a decimal point in the path text whatever the user's
            // language; a comma would change the coordinates.
            var steps = path.Line.Select(OnPaper).Select(point => FormattableString.Invariant($"{point.X} {point.Y}"));
            s.Line("M" + string.Join("L", steps), color, MathF.Min(path.Width, 2.2f) * s_Scale.Y + 2 * rim);
        }
        s.Flat(Shape(ShelterPlan.Yard, rim), color);
        s.Flat(Shape(ShelterPlan.Pond, rim + 4), color);
    }

    private static void DrawPond(Sketch s)
    {
        s.Solid(Shape(ShelterPlan.Pond, 0), Palette.Water, 1.5f);
        foreach (var offset in (Vector2[])[new(-2.6f, 0.3f), new(0, -0.8f), new(2.2f, 0.7f)])
            Place(s, ShelterPlan.Pond.Centre + offset, 1.8f,
                sign => sign.Shine("M0 50q12 16 25 0q12 16 25 0q12 16 25 0q12 16 25 0", 8));
    }

    private static void DrawPlots(Sketch s)
    {
        var yard = OnPaper(ShelterPlan.Yard.Centre - new Vector2(0, 0.6f));
        s.Flat(PawShape(yard.X, yard.Y, 54), Color.Lerp(Palette.Sand, Palette.Barn, 0.4f));
        foreach (var run in ShelterPlan.Runs)
        {
            s.Flat(Shape(run.Area, 6), Palette.Trim.WithAlpha(0.25f));
            DrawFence(s, run.Area, Palette.Wood);
        }
        foreach (var box in ShelterPlan.Boxes)
            s.Solid(Shape(box.Area.Grown(-0.08f), 7), Palette.Straw);

        var garden = ShelterPlan.KitchenGarden;
        foreach (var (row, crop) in ((Color[])[Palette.Orange, Palette.LeafLight, Palette.Yellow]).Index())
        {
            // Beds are 1.4 deep and 1.9 apart, so the third ends at 5.5 of the garden's 6. Row 0
            // is the southernmost and lies lowest on the map.
            var bed = new Rect(garden.X + 0.4f, garden.Y + 0.3f + row * 1.9f, garden.Width - 0.8f, 1.4f);
            s.Solid(Shape(bed, 5), Palette.Soil, 1.5f);
            for (var i = 0; i < 6; i++)
                Place(s, new(bed.X + 0.6f + i, bed.Center.Y), 0.7f, sign => sign.Solid(Circle(50, 50, 46), crop, 8));
        }
    }

    private static void DrawFence(Sketch s, Rect area, Color color)
    {
        s.Line(Shape(area, 3), color, 2.5f);
        foreach (var (from, to) in ((Vector2, Vector2)[])[(area.Min, new(area.Max.X, area.Y)),
            (area.Min, new(area.X, area.Max.Y))])
        {
            // This counts gaps, so there is one post more: a side of 7 has 5 gaps of 1.4 and 6
            // posts. A side must be at least 1.3 long, or the division below is by zero.
            var posts = (int)(Vector2.Distance(from, to) / 1.3f);
            for (var i = 0; i <= posts; i++)
            {
                var post = Vector2.Lerp(from, to, i / (float)posts);
                // Only the south and west sides are walked; mirroring each post through the centre
                // gives the north and east ones.
                foreach (var point in (Vector2[])[OnPaper(post), OnPaper(2 * area.Center - post)])
                    s.Solid(Box(point.X - 2.2f, point.Y - 5, 4.4f, 9, 2), color, 0.8f);
            }
        }
    }

    private static void Place(Sketch s, Vector2 point, float width, Action<Sketch> sign) =>
        s.Place(OnPaper(point).X, OnPaper(point).Y, width * s_Scale.X, 0, sign);

    /// <summary>
    /// World z grows northwards but the picture's y grows downwards, hence the subtraction from the
    /// north edge. The origin lands near (453, 339).
    /// </summary>
    private static Vector2 OnPaper(Vector2 point) => new Vector2(point.X - s_Shown.X, s_Shown.Max.Y - point.Y) * s_Scale;

    /// <summary>
    /// The top left corner on paper is the north-west one, so x comes from Min and y from Max.
    /// Rounding is in pixels, not units.
    /// </summary>
    private static SKPath Shape(Rect area, float rounding) =>
        Box(OnPaper(area.Min).X, OnPaper(area.Max).Y, area.Width * s_Scale.X, area.Height * s_Scale.Y, rounding);

    private static SKPath Shape(OvalPlot oval, float margin) =>
        Oval(OnPaper(oval.Centre).X, OnPaper(oval.Centre).Y, oval.Radii.X * s_Scale.X + margin, oval.Radii.Y * s_Scale.Y + margin);
}

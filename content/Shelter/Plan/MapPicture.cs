using SkiaSharp;

namespace Lumbrook.Content;

/// <summary>The shelter's plan as a picture-book drawing, north at the top.</summary>
public static class MapPicture
{
    public const int Width = 1536;
    public const int Height = 1024;

    private static readonly Rect s_Shown = ShelterPlan.Grounds.Grown(2.2f);
    private static readonly Vector2 s_PixelsPerUnit = new Vector2(Width, Height) / s_Shown.Size;

    public static readonly Sprite Sprite = new(Texture.Paint("Map", Width, Height, Draw));

    /// <summary>Where a point of the world lies on the picture, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 PlaceOf(Vector3 point) => (new Vector2(point.X, point.Z) - s_Shown.Min) / s_Shown.Size;

    /// <summary>Where a kind's button belongs: in the middle of its boxes.</summary>
    public static Vector2 PlaceOf(AnimalType kind)
    {
        var boxes = ShelterPlan.Boxes.Where(box => box.Kind == kind).ToList();
        return PlaceOf((boxes[0].Centre + boxes[^1].Centre) / 2);
    }

    private static void Draw(SKCanvas canvas)
    {
        var pen = new MapPen(canvas);
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, Width, Height), 36), antialias: true);
        pen.Box(new SKRect(0, 0, Width, Height), Palette.Grass, 0);
        pen.Box(Pixels(ShelterPlan.Grounds), Palette.GrassLight, 24);
        DrawMeadow(pen);
        pen.Fence(Pixels(ShelterPlan.Grounds), Palette.Trim);
        DrawSand(pen, Color.Lerp(Palette.Sand, Palette.Wood, 0.5f), rim: 5);
        DrawSand(pen, Palette.Sand.Shade(1.03f), rim: 0);
        DrawPlots(pen);
        foreach (var planting in Woods.Shrubs().Where((_, i) => i % 2 == 0))
            pen.Crown(Pixels(new Vector2(planting.X, planting.Z)), planting.Size * s_PixelsPerUnit.Y, planting.Stock.Color);
        foreach (var tree in Woods.Standing.OrderByDescending(tree => tree.Z))
            pen.Tree(Pixels(new Vector2(tree.X, tree.Z)), tree.Size * tree.Stock.Radius * s_PixelsPerUnit.Y, tree.Stock.Color, Woods.IsFir(tree));
        pen.House(Pixels(ShelterPlan.House), Color.Hex(0xffdf94), Palette.Barn);
        pen.House(Pixels(ShelterPlan.Stable), Palette.Barn, Palette.WoodDark);
    }

    private static void DrawMeadow(MapPen pen)
    {
        foreach (var (point, seed) in Lawn.Scatter(s_Shown, 1.5f, layer: 20).Where(place => Lawn.WallDistance(place.Point) > 0.3f))
        {
            if (seed % 4 == 0)
                pen.Flower(Pixels(point), Plants.PetalColors[seed / 4 % 3]);
            else if (seed % 4 == 1)
                pen.Tuft(Pixels(point), Palette.Leaf);
        }
    }

    private static void DrawSand(MapPen pen, Color color, float rim)
    {
        foreach (var path in ShelterPlan.Paths)
            pen.Line([.. path.Line.Select(Pixels)], color, MathF.Min(path.Width, 2.2f) * s_PixelsPerUnit.Y + 2 * rim);
        pen.Oval(Pixels(ShelterPlan.Yard, rim), color);
        pen.Oval(Pixels(ShelterPlan.Pond, rim + 8), color);
    }

    private static void DrawPlots(MapPen pen)
    {
        pen.Oval(Pixels(ShelterPlan.Pond, 0), Palette.Water);
        pen.Oval(Pixels(ShelterPlan.Pond, -18), Color.Lerp(Palette.Water, Palette.WaterDeep, 0.5f));
        foreach (var offset in (Vector2[])[new(-2.4f, 0.3f), new(0.3f, -0.6f), new(1.9f, 0.7f)])
            pen.Wave(Pixels(ShelterPlan.Pond.Centre + offset));
        pen.Paw(Pixels(ShelterPlan.Yard.Centre - new Vector2(0, 0.6f)), 84, Color.Hex(0xe8ab88));
        foreach (var run in ShelterPlan.Runs)
        {
            pen.Box(Pixels(run.Area), Palette.Trim.WithAlpha(0.22f), 10);
            pen.Fence(Pixels(run.Area), Palette.Wood);
        }
        foreach (var box in ShelterPlan.Boxes)
            pen.Box(Pixels(box.Area), Palette.Straw, 12, Palette.WoodDark);

        var garden = ShelterPlan.KitchenGarden;
        foreach (var (row, crop) in ((Color[])[Palette.Orange, Palette.Leaf, Palette.Yellow]).Index())
        {
            var bed = Pixels(new Rect(garden.X + 0.4f, garden.Y + 0.3f + row * 1.9f, garden.Width - 0.8f, 1.4f));
            pen.Box(bed, Palette.Soil, 8, Palette.Wood);
            for (var i = 0; i < 6; i++)
                pen.Dot(new(bed.Left + (i + 0.7f) * bed.Width / 6.4f, bed.MidY), 8, crop);
        }
    }

    private static SKPoint Pixels(Vector2 point) =>
        new((point.X - s_Shown.X) * s_PixelsPerUnit.X, (s_Shown.Max.Y - point.Y) * s_PixelsPerUnit.Y);

    private static SKRect Pixels(Rect area) => new(Pixels(area.Min).X, Pixels(area.Max).Y, Pixels(area.Max).X, Pixels(area.Min).Y);

    private static SKRect Pixels(OvalPlot oval, float margin) =>
        SKRect.Inflate(Pixels(Rect.Between(oval.Centre - oval.Radii, oval.Centre + oval.Radii)), margin, margin);
}

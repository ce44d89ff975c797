/*
 * Builds SkiaSharp paths for the pictures, many of them from SVG path data in a square of 100.
 * Lines become filled areas through Stroke, so they can be joined with Union and cut with Without
 * like other shapes. Turned, Moved and Placed work on a copy, so a path can be used again after
 * them.
 */
using SkiaSharp;

namespace Lumbrook.Content;

/// <summary>The flat shapes that pictures are drawn from; y runs down.</summary>
public static class Contours
{
    /// <summary>A shape from SVG path data.</summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, because SVG drops an arc that ends where it starts.
    /// </summary>
    public static SKPath Oval(float x, float y, float rx, float ry) =>
        Trace($"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0z");

    /// <summary>
    /// The radius is limited to half the shorter side, so the straight parts don't get a negative
    /// length: 10 by 4 with radius 3 uses 2 and leaves h at 0.
    /// </summary>
    public static SKPath Box(float x, float y, float width, float height, float radius)
    {
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (w, h) = (width - 2 * r, height - 2 * r);
        var arc = FormattableString.Invariant($"a{r} {r} 0 0 1");
        return Trace($"M{x + r} {y}h{w}{arc} {r} {r}v{h}{arc} {-r} {r}h{-w}{arc} {-r} {-r}v{-h}{arc} {r} {-r}z");
    }

    /// <summary>
    /// Outer and inner corners take turns, starting straight up; five points give ten corners 36
    /// degrees apart. The numbers are written invariantly, since a decimal comma would read as a
    /// break between two numbers.
    /// </summary>
    public static SKPath Burst(float x, float y, float outer, float inner, int points)
    {
        var corners = Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            return FormattableString.Invariant($"{x + sin * radius} {y - cos * radius}");
        });
        return Svg($"M{string.Join('L', corners)}z");
    }

    public static SKPath HeartShape(float x, float y, float size) =>
        Svg("M50 86C38 77 11 60 11 37C11 23 21 15 32 15C40 15 47 20 50 27C53 20 60 15 68 15C79 15 89 23 89 37C89 60 62 77 50 86z")
            .Placed(x, y, size);

    public static SKPath PawShape(float x, float y, float size) =>
        Union(
            Svg("M50 47C60 47 64 55 70 62C78 70 76 84 64 84C58 84 55 81 50 81C45 81 42 84 36 84C24 84 22 70 30 62C36 55 40 47 50 47z"),
            Oval(38, 29, 9.5f, 13).Turned(-10, 38, 29), Oval(62, 29, 9.5f, 13).Turned(10, 62, 29),
            Oval(19, 48, 8.5f, 11.5f).Turned(-25, 19, 48), Oval(81, 48, 8.5f, 11.5f).Turned(25, 81, 48)).Placed(x, y, size);

    public static SKPath Twinkle(float x, float y, float size) =>
        Svg("M50 4C54 34 66 46 96 50C66 54 54 66 50 96C46 66 34 54 4 50C34 46 46 34 50 4z").Placed(x, y, size);

    /// <summary>The area that a round pen covers along SVG path data.</summary>
    public static SKPath Stroke(string data, float width) => Svg(data).Widened(width);

    /// <summary>
    /// Where Skia can't join two shapes, the second is left out. At least one shape is needed, as
    /// Aggregate throws on none.
    /// </summary>
    public static SKPath Union(params SKPath[] shapes) => shapes.Aggregate((a, b) => a.Op(b, SKPathOp.Union) ?? a);

    public static SKPath Without(this SKPath shape, SKPath hole) => shape.Op(hole, SKPathOp.Difference) ?? shape;

    /// <summary>Grown all round, which also rounds its corners.</summary>
    public static SKPath Grown(this SKPath shape, float by) => Union(shape, shape.Widened(by * 2));

    public static SKPath Turned(this SKPath shape, float degrees, float x = 50, float y = 50) =>
        shape.Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public static SKPath Moved(this SKPath shape, float x, float y) => shape.Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>A shape drawn in a square of 100, with that square centred on a point at another size.</summary>
    public static SKPath Placed(this SKPath shape, float x, float y, float size) =>
        shape.Transformed(SKMatrix.CreateScaleTranslation(size / 100, size / 100, x - size / 2, y - size / 2));

    /// <summary>
    /// Half the pen's width falls on each side of the line, which is why Grown asks for twice its
    /// distance.
    /// </summary>
    private static SKPath Widened(this SKPath line, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        var area = pen.GetFillPath(line, resScale: 4);
        // Without this, an outline would also trace where the pen crossed its own track.
        return area.Simplify() ?? area;
    }

    private static SKPath Transformed(this SKPath shape, SKMatrix matrix)
    {
        var copy = new SKPath(shape);
        copy.Transform(matrix);
        return copy;
    }

    /// <summary>
    /// Takes a FormattableString so that the numbers are still unformatted here and don't pick up
    /// the culture's decimal comma.
    /// </summary>
    private static SKPath Trace(FormattableString data) => Svg(FormattableString.Invariant(data));
}

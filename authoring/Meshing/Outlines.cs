/*
 * Makes closed outlines and prepares them for filling. The last point joins the first without
 * being repeated. Star and Heart run clockwise, so a user first calls Anticlockwise; Outward and
 * Triangles rely on that order for their signs.
 */
namespace Lumbrook.Authoring;

/// <summary>Flat closed shapes about the origin, for <see cref="MeshBuilder.Slab"/> and <see cref="MeshBuilder.Patch"/>.</summary>
public static class Outlines
{
    public static Vector2[] Oval(float radiusX, float radiusY, int points = 16) =>
        Trace(points, angle => new(MathF.Cos(angle) * radiusX, MathF.Sin(angle) * radiusY));

    /// <summary>
    /// The cosine is 1 at even points and -1 at odd ones, so tips and waists alternate, starting
    /// with a tip at the top.
    /// </summary>
    public static Vector2[] Star(float radius, int tips = 5, float waist = 0.5f) => Trace(tips * 2, angle =>
        new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius * (MathF.Cos(angle * tips) > 0 ? 1 : waist));

    public static Vector2[] Heart(float width, int points = 24) => Trace(points, angle =>
    {
        var y = 13 * MathF.Cos(angle) - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle);
        // The signed square of the sine reaches 16 either way, hence the division by 32 below.
        var x = 16 * MathF.Sin(angle) * MathF.Abs(MathF.Sin(angle));
        return new Vector2(x, y + 2.5f) * width / 32;
    });

    /// <summary>A doorway with a round top that stands on the origin.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 8) =>
    [
        new(-width / 2, 0), new(width / 2, 0),
        .. Enumerable.Range(0, steps + 1).Select(i =>
            new Vector2(float.CosPi(i / (float)steps), float.SinPi(i / (float)steps) - 1) * width / 2 + new Vector2(0, height)),
    ];

    /// <summary>The end wall of a house, standing on the origin.</summary>
    public static Vector2[] Gable(float width, float eaves, float ridge) =>
        [new(-width / 2, 0), new(width / 2, 0), new(width / 2, eaves), new(0, ridge), new(-width / 2, eaves)];

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        // Sums to twice the signed area: 2 for an anticlockwise unit square, -2 for a clockwise
        // one.
        var area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0 ? [.. outline] : [.. outline.Reverse()];
    }

    internal static Vector2 Outward(Vector2[] points, int i)
    {
        var before = (points[i] - points[(i + points.Length - 1) % points.Length]).Normalized();
        var after = (points[(i + 1) % points.Length] - points[i]).Normalized();
        // Turns the summed edge directions a quarter clockwise. At (1, 0) of a unit square, (1, 0)
        // + (0, 1) gives (0.71, -0.71).
        return new Vector2(before.Y + after.Y, -before.X - after.X).Normalized();
    }

    // Cuts off one corner after another that holds no other point.
    internal static IEnumerable<(int, int, int)> Triangles(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        // Ends when two points are left or a whole round is refused, as a self-crossing outline
        // may cause. A square gives (3, 0, 1), then (1, 2, 3).
        for (int i = 0, refused = 0; left.Count >= 3 && refused < left.Count; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var isCorner = Turn(points[a], points[b], points[c]) >= 0
                && !left.Exists(other => other != a && other != b && other != c
                    && Holds(points[a], points[b], points[c], points[other]));
            refused = isCorner ? 0 : refused + 1;
            if (!isCorner)
                continue;
            left.RemoveAt(i);
            yield return (a, b, c);
        }
    }

    /// <summary>
    /// Points on the border count as inside.
    /// </summary>
    private static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    /// <summary>
    /// Twice the triangle's signed area, positive for a left turn.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2[] Trace(int points, Func<float, Vector2> pointAt) =>
        [.. Enumerable.Range(0, points).Select(i => pointAt(i * MathF.Tau / points))];
}

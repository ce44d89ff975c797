namespace Lumbrook.Authoring;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a profile about the y axis. The profile climbs the outside (and may come down the inside again);
    /// it is shaded smooth, except where a point is given twice. With no <paramref name="sides"/> they follow the size.
    /// </summary>
    public Piece Lathe(IReadOnlyList<(float Radius, float Y)> profile, Color color, int sides = 0)
    {
        var start = Mark();
        var points = profile.Select(point => new Vector2(point.Radius, point.Y)).ToArray();
        sides = Segments(sides > 0 ? sides : SidesFor(points.Max(point => point.X)), Math.Min(5, sides > 0 ? sides : 5));
        for (var i = 0; i < points.Length; i++)
        {
            var before = (points[i] - points[Math.Max(i - 1, 0)]).Normalized();
            var after = (points[Math.Min(i + 1, points.Length - 1)] - points[i]).Normalized();
            var along = before + after;
            if (points[i].X == 0 && MathF.Abs(along.X) > MathF.Abs(along.Y))
                along.Y = 0;
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var normal = new Vector3(along.Y * cos, -along.X, along.Y * sin);
                AddVertex(new(points[i].X * cos, points[i].Y, points[i].X * sin), normal, color);
            }
        }
        Stitch(start.Vertex, points.Length, sides, closed: true);
        return Since(start);
    }

    /// <summary>A ball about the origin; scale it for eggs, leaves and cushions.</summary>
    public Piece Ball(float radius, Color color, int sides = 0)
    {
        sides = sides > 0 ? sides : SidesFor(radius);
        var rows = Segments((sides + 1) / 2, Math.Min(3, sides / 2));
        return Lathe(Arc(rows, -90, 90, radius), color, sides);
    }

    public Piece Ball(Vector3 radii, Color color, int sides = 0)
    {
        var largest = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        return Ball(largest, color, sides).Scaled(radii / largest);
    }

    /// <summary>The upper half of a ball, open below.</summary>
    public Piece Dome(float radius, Color color, int sides = 0)
    {
        sides = sides > 0 ? sides : SidesFor(radius);
        return Lathe(Arc(Segments((sides + 3) / 4, 2), 0, 90, radius), color, sides);
    }

    /// <summary>A closed cylinder with soft edges that stands on the origin.</summary>
    public Piece Cylinder(float radius, float height, Color color, int sides = 0) => Cone(radius, radius, height, color, sides);

    /// <summary>A closed cone with soft edges that stands on the origin; <paramref name="top"/> may be 0.</summary>
    public Piece Cone(float bottom, float top, float height, Color color, int sides = 0)
    {
        if (top <= 0)
            return Lathe([(0, 0), (bottom, 0), (bottom, 0), (0, height)], color, sides);
        var edge = IsFine ? MathF.Min(k_UsualRounding, MathF.Min(top, height) * 0.3f) : 0;
        var shoulder = Maths.Lerp(top, bottom, edge / height);
        (float, float) foot = (bottom, 0), rim = (top - edge, height);
        return Lathe([(0, 0), foot, foot, (shoulder, height - edge), rim, rim, (0, height)], color, sides);
    }

    /// <summary>A flat disc that faces up.</summary>
    public Piece Disc(float radius, Color color, int sides = 0) => Lathe([(radius, 0), (0, 0)], color, sides);

    /// <summary>A ring that lies flat about the origin; <paramref name="thickness"/> is the radius of its cross-section.</summary>
    public Piece Ring(float radius, float thickness, Color color, int sides = 0)
    {
        var section = Arc(Segments(SidesFor(thickness), 4), -180, 180, thickness);
        return Lathe([.. section.Select(point => (point.Radius + radius, point.Y))], color, sides);
    }

    /// <summary>An uneven ball, for stones, heaps and foliage; equal seeds give equal shapes.</summary>
    public Piece Lump(Vector3 radii, Color color, int seed, float roughness = 0.2f, int sides = 0)
    {
        var shift = new Vector3(seed * 7.31f % 97, seed * 3.17f % 89, seed * 5.73f % 83);
        return Ball(1, color, sides > 0 ? sides : SidesFor(MathF.Max(radii.X, radii.Z)))
            .Bent(point => point * (1 + roughness * Noise.At(point * 1.4f + shift)))
            .Scaled(radii);
    }

    private static int SidesFor(float radius) => radius switch
    {
        < 0.035f => 6,
        < 0.09f => 8,
        < 0.2f => 12,
        < 0.45f => 16,
        < 1 => 20,
        _ => 28,
    };

    private static (float Radius, float Y)[] Arc(int steps, float fromDegrees, float toDegrees, float radius)
    {
        var points = new (float, float)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(Maths.Lerp(fromDegrees, toDegrees, i / (float)steps) / 180);
            points[i] = (cos * radius, sin * radius);
        }
        return points;
    }
}

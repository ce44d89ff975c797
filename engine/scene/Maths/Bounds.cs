/*
 * Immutable box arithmetic for growing, testing and transforming boxes; Of and the Including
 * methods build on component-wise minima and maxima, which keep Min at or below Max.
 */
namespace Korvel.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) =>
        new(center - Vector3.Abs(size) / 2, center + Vector3.Abs(size) / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points give a zero-sized box at the origin, and growing that one further keeps the
        // origin inside.
        if (points.IsEmpty)
            return default;
        var bounds = new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Clamping leaves a point unchanged only within the box, faces included.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public float SquaredDistanceTo(Vector3 point) => Vector3.DistanceSquared(point, Vector3.Clamp(point, Min, Max));

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Each row is where one axis ends up; absolute values add up its reach whatever its sign.
        // A quarter turn about z makes size (2, 4, 6) into (4, 2, 6).
        var size = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z;
        return Around(Vector3.Transform(Center, m), size);
    }
}

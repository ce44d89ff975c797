namespace Lumbrook.Authoring;

/// <summary>A point on a shape's spine, with the shape's radius there.</summary>
public readonly record struct Knot(Vector3 Position, float Radius)
{
    public Knot(float x, float y, float z, float radius) : this(new Vector3(x, y, z), radius)
    {
    }

    public static Knot Lerp(Knot from, Knot to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), float.Lerp(from.Radius, to.Radius, t));

    /// <summary>The knots of a smooth curve that passes through all the given ones.</summary>
    public static Knot[] Smoothed(Knot[] knots, int stepsPerSpan)
    {
        var positions = Spline.Through(Array.ConvertAll(knots, knot => knot.Position), stepsPerSpan);
        var radii = Spline.Through(Array.ConvertAll(knots, knot => new Vector3(knot.Radius)), stepsPerSpan);
        return [.. positions.Zip(radii, (position, radius) => new Knot(position, radius.X))];
    }
}

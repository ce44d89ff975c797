/*
 * Keeps a position and a radius together, so that a tapering shape can be blended as one value.
 * Lerp goes straight between two knots, while Spline packs them into four-part vectors and smooths
 * the radius by the same curve as the position.
 */
namespace Lumbrook.Content;

/// <summary>A point on a shape's spine, with the shape's radius there.</summary>
public readonly record struct Knot(Vector3 Position, float Radius)
{
    public Knot(float x, float y, float z, float radius) : this(new Vector3(x, y, z), radius)
    {
    }

    public static Knot Lerp(Knot from, Knot to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), float.Lerp(from.Radius, to.Radius, t));

    /// <summary>The knots of a smooth curve that passes through all the given ones.</summary>
    public static Knot[] Spline(ReadOnlySpan<Knot> knots, int stepsPerSpan)
    {
        // Spans share their end knots, so 4 knots at 3 steps give 3 * 3 + 1 = 10.
        var curve = new Knot[(knots.Length - 1) * stepsPerSpan + 1];
        for (int i = 0; i < curve.Length - 1; i++)
        {
            int span = i / stepsPerSpan;
            Vector4 from = knots[span].Packed, to = knots[span + 1].Packed;
            // The slope at an inner knot is half the step between its two neighbours, the same
            // from both sides, so spans join without a kink.
            var leaving = span > 0 ? (to - knots[span - 1].Packed) / 2 : to - from;
            var arriving = span + 2 < knots.Length ? (knots[span + 2].Packed - from) / 2 : to - from;
            float t = (float)(i % stepsPerSpan) / stepsPerSpan, s = 1 - t;
            var point = s * s * ((1 + 2 * t) * from + t * leaving) + t * t * ((1 + 2 * s) * to - s * arriving);
            curve[i] = new Knot(point.AsVector3(), point.W);
        }
        curve[^1] = knots[^1];
        return curve;
    }

    Vector4 Packed => new(Position, Radius);
}

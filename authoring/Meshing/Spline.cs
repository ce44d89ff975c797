namespace Lumbrook.Authoring;

/// <summary>Smooth curves through given points.</summary>
public static class Spline
{
    /// <summary>The curve as a chain of points, <paramref name="steps"/> of them from each given point to the next.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int steps)
    {
        var chain = new Vector3[(points.Count - 1) * steps + 1];
        for (var i = 0; i < chain.Length - 1; i++)
        {
            var (span, t) = (i / steps, i % steps / (float)steps);
            var (from, to) = (points[span], points[span + 1]);
            var leaving = (to - points[Math.Max(span - 1, 0)]) / 2;
            var arriving = (points[Math.Min(span + 2, points.Count - 1)] - from) / 2;
            chain[i] = from + (to - from) * t * t * (3 - 2 * t) + (leaving * (1 - t) - arriving * t) * t * (1 - t);
        }
        chain[^1] = points[^1];
        return chain;
    }
}

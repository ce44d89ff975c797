namespace Korvel.Engine;

/// <summary>An upright rectangle, from its smallest corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(X + Width, Y + Height);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>The corners, counterclockwise from the smallest.</summary>
    public readonly Vector2[] Corners => [Min, new(X + Width, Y), Max, new(X, Y + Height)];

    /// <summary>
    /// Whether a convex shape, such as a turned rectangle, given by its corners in order, overlaps this one: they do unless
    /// a line along one of their edges' directions separates them.
    /// </summary>
    public readonly bool Overlaps(Vector2[] convex)
    {
        var corners = Corners;
        var across = convex.Select((point, i) => convex[(i + 1) % convex.Length] - point).Select(edge => new Vector2(-edge.Y, edge.X));
        IEnumerable<Vector2> axes = [Vector2.UnitX, Vector2.UnitY, .. across.Where(axis => axis != Vector2.Zero)];
        return axes.All(axis =>
        {
            var (a, b) = (convex.Select(p => Vector2.Dot(p, axis)).ToList(), corners.Select(p => Vector2.Dot(p, axis)).ToList());
            return a.Max() > b.Min() && b.Max() > a.Min();
        });
    }

    /// <summary>How far a point lies past the edges, on the axis on which it lies farther; none within.</summary>
    public readonly float Past(Vector2 point) =>
        MathF.Max(0, MathF.Max(MathF.Max(X - point.X, point.X - Max.X), MathF.Max(Y - point.Y, point.Y - Max.Y)));

    /// <summary>What both cover; without an overlap its size is zero.</summary>
    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}

using System.Runtime.CompilerServices;

namespace Lumbrook.Authoring;

/// <summary>What a shape does to a sculpture.</summary>
public enum SculptTool
{
    Add,
    Carve,
    Paint,
    Bead,
}

/// <summary>One use of a shape in a sculpture, prepared for measuring distances quickly.</summary>
public sealed class SculptStroke
{
    private const float k_Tiny = 1e-9f;

    private readonly Matrix4x4 m_ToRound;
    private readonly Matrix4x4 m_SlopeFromRound;
    private readonly bool m_IsRound;
    private readonly float m_Thinness;
    private readonly Segment[] m_Segments;

    public SculptStroke(SculptTool tool, Shape shape, Pigment? pigment, float defaultBlend)
    {
        Tool = tool;
        Shape = shape;
        Pigment = pigment;
        Blend = Math.Max(shape.BlendWidth ?? defaultBlend, k_Tiny);
        m_ToRound = shape.ToRound;
        m_SlopeFromRound = Matrix4x4.Transpose(m_ToRound);
        m_IsRound = m_ToRound.IsIdentity;
        Matrix4x4.Invert(m_ToRound, out FromRound);
        m_Thinness = LeastStretch(m_ToRound * m_SlopeFromRound);

        RoundKnots = [.. shape.Knots.Select(k => k with { Position = Vector3.Transform(k.Position, m_ToRound) })];
        m_Segments = new Segment[Math.Max(1, RoundKnots.Length - 1)];
        for (var i = 0; i < m_Segments.Length; i++)
            m_Segments[i] = new Segment(RoundKnots[i], RoundKnots[Math.Min(i + 1, RoundKnots.Length - 1)]);

        var reach = Vector3.SquareRoot(Squared(FromRound.X) + Squared(FromRound.Y) + Squared(FromRound.Z));
        (Min, Max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var knot in shape.Knots)
        {
            Min = Vector3.Min(Min, knot.Position - reach * knot.Radius);
            Max = Vector3.Max(Max, knot.Position + reach * knot.Radius);
        }
    }

    public readonly SculptTool Tool;
    public readonly Shape Shape;
    public readonly Pigment? Pigment;
    public readonly float Blend;
    public readonly Knot[] RoundKnots;
    public readonly Matrix4x4 FromRound;
    public readonly Vector3 Min;
    public readonly Vector3 Max;

    /// <summary>Raises each of this shape's bones' pull on a point to the bone's share of the strength.</summary>
    public void Pull(Vector3 point, float strength, Span<float> pulls)
    {
        var bones = Shape.Bones;
        var place = bones.Length > 1 ? Math.Clamp(Progress(point) * bones.Length - .5f, 0, bones.Length - 1) : 0;
        for (var i = 0; i < bones.Length; i++)
            pulls[bones[i].Index] = Math.Max(pulls[bones[i].Index], strength * Edge(.5f - Math.Abs(place - i), .5f));
    }

    /// <summary>A cheap test that errs only towards "no".</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsFartherThan(Vector3 point, float distance) =>
        (Vector3.ClampNative(point, Min, Max) - point).LengthSquared() > Math.Max(distance, 0) * distance;

    /// <summary>The signed distance to the surface: exact for a round shape, and close to it near a squashed one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        if (!m_IsRound)
            point = Vector3.TransformNormal(point, m_ToRound);
        var nearest = float.MaxValue;
        var outward = Vector3.Zero;
        foreach (ref readonly var segment in m_Segments.AsSpan())
        {
            var offset = point - segment.Start;
            var along = Vector3.Dot(offset, segment.Direction);
            var across = MathF.Sqrt(float.MaxNative(offset.LengthSquared() - along * along, 0));
            along = float.ClampNative(along + across * segment.Lean, 0, segment.Length);
            offset -= segment.Direction * along;
            var distance = offset.Length() - segment.Radius - segment.Taper * along;
            if (distance < nearest)
                (nearest, outward) = (distance, offset);
        }
        if (m_IsRound)
            return nearest;
        var slope = Vector3.TransformNormal(outward, m_SlopeFromRound).LengthSquared();
        var estimate = nearest * MathF.Sqrt((outward.LengthSquared() + k_Tiny) / (slope + k_Tiny));

        // Inside a flat shape the nearest way out is through its face, wherever the slope points.
        return nearest >= 0 ? estimate : Math.Max(estimate, -m_Thinness * MathF.Sqrt(nearest * (nearest - 2 * outward.Length())));
    }

    /// <summary>How much of a point lies under this shape as paint, from 0 to 1.</summary>
    public float Coverage(Vector3 point) => IsFartherThan(point, Blend) ? 0 : Edge(-Distance(point), Blend);

    /// <summary>Rises smoothly from 0 to 1 as the depth goes from minus to plus the softness.</summary>
    public static float Edge(float depth, float softness)
    {
        var t = float.ClampNative(.5f + depth / (2 * softness), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>How far along the spine a point lies, from 0 to 1.</summary>
    private float Progress(Vector3 point)
    {
        point = Vector3.TransformNormal(point, m_ToRound);
        float sum = 0, total = 0;
        foreach (var (index, segment) in m_Segments.Index())
        {
            var along = Math.Clamp(Vector3.Dot(point - segment.Start, segment.Direction), 0, segment.Length);
            var nearness = MathF.Pow(Vector3.Distance(point, segment.Start + segment.Direction * along) / segment.Radius + .1f, -8);
            sum += nearness * (index + along / (segment.Length + k_Tiny));
            total += nearness;
        }
        return sum / total / m_Segments.Length;
    }

    /// <summary>Repeated squeezing leaves any direction pointing the way in which the shape is thinnest.</summary>
    private static float LeastStretch(Matrix4x4 squeezeSquared)
    {
        var direction = new Vector3(.7f, .5f, .6f);
        for (var i = 0; i < 8; i++)
            direction = Vector3.TransformNormal(Vector3.Normalize(direction), squeezeSquared);
        return 1 / MathF.Sqrt(direction.Length());
    }

    private static Vector3 Squared(Vector4 row) => (row * row).AsVector3();

    /// <summary>The cone that wraps two neighbouring knots.</summary>
    private readonly struct Segment
    {
        private const float k_SteepestTaper = .98f;

        public readonly Vector3 Start, Direction;
        public readonly float Length, Radius, Taper, Lean;

        public Segment(Knot from, Knot to)
        {
            (Start, Radius) = from;
            Direction = (to.Position - Start).Normalized();
            Length = Vector3.Distance(Start, to.Position);
            Taper = Length > 0 ? (to.Radius - Radius) / Length : 0;
            var sine = Math.Clamp(Taper, -k_SteepestTaper, k_SteepestTaper);
            Lean = sine / MathF.Sqrt(1 - sine * sine);
        }
    }
}

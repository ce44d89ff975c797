using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumbrook.Authoring;

/// <summary>A place on a sculpture's skin.</summary>
public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal)
{
    public Vector3 Lifted(float height) => Position + Normal * height;
}

/// <summary>One smooth skin over a list of blended shapes, with paint on it and crisp beads set into it.</summary>
/// <param name="cell">The size of the finest detail; about a seventieth of the sculpture's height suits a character.</param>
/// <param name="blend">The blend width of shapes that name none.</param>
public sealed class Sculpt(float cell, float blend)
{
    private const int k_MostRaySteps = 200;

    private readonly List<SculptStroke> m_Solids = [];
    private readonly List<SculptStroke> m_Surface = [];
    private readonly List<SculptStroke> m_Beads = [];

    public float Cell { get; } = cell;

    /// <summary>The box round all shapes and beads; the fillets between shapes may bulge a little beyond it.</summary>
    public Bounds Bounds => BoundsOf(m_Solids.Concat(m_Beads));

    internal ReadOnlySpan<SculptStroke> Solids => CollectionsMarshal.AsSpan(m_Solids);
    internal ReadOnlySpan<SculptStroke> SolidsAndPaint => CollectionsMarshal.AsSpan(m_Surface);
    internal IReadOnlyList<SculptStroke> Beads => m_Beads;
    internal Bounds SkinBounds => BoundsOf(m_Solids);

    public Sculpt Add(Pigment pigment, Shape shape) => Use(SculptTool.Add, pigment, shape, blend, m_Solids, m_Surface);

    /// <summary>Hollows out what was added before; without a pigment the hollow keeps the colour around it.</summary>
    public Sculpt Carve(Pigment? pigment, Shape shape) => Use(SculptTool.Carve, pigment, shape, Cell, m_Solids, m_Surface);

    /// <summary>Colours the part of what was added before that lies inside the shape.</summary>
    public Sculpt Paint(Pigment pigment, Shape shape) => Use(SculptTool.Paint, pigment, shape, Cell / 2, m_Surface);

    /// <summary>Sets the shape in as a separate piece, which may be finer than a cell: an eye, a whisker, a button.</summary>
    public Sculpt Bead(Pigment pigment, Shape shape) => Use(SculptTool.Bead, pigment, shape, 0, m_Beads);

    public float Distance(Vector3 point) => Distance(Solids, point);

    /// <summary>Where a ray from a point inside leaves the skin made so far.</summary>
    public SurfacePoint Surface(Vector3 inside, Vector3 direction)
    {
        direction = direction.Normalized();
        var point = inside;
        for (var step = 0; step < k_MostRaySteps; step++)
        {
            var depth = -Distance(point);
            if (Math.Abs(depth) < Cell / 200)
                break;
            point += direction * Math.Min(depth * .8f, Cell * 3);
        }
        return new SurfacePoint(point, Probe(Solids, point, Cell / 2).Normal);
    }

    /// <summary>
    /// The sculpture in vertex colours, with a chain of coarser meshes. The skin has at most that many triangles.
    /// </summary>
    public Mesh ToMesh(string name, int triangles)
    {
        var levels = new SkinLevels(this, triangles, skin => SkinColors.Contrast(this, skin));
        return levels.ToMesh(name, (skin, detail) => SculptMesher.Coloured(this, skin, detail));
    }

    /// <summary>The sculpture in vertex colours, made at once: for use inside the function that makes a larger mesh.</summary>
    public MeshData ToMeshData(int triangles) =>
        SculptMesher.Coloured(this, new SkinLevels(this, triangles, skin => SkinColors.Contrast(this, skin))[0], 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static float Distance(ReadOnlySpan<SculptStroke> solids, Vector3 point)
    {
        var distance = 1e9f;
        foreach (var solid in solids)
        {
            if (solid.Tool == SculptTool.Add)
            {
                if (!solid.IsFartherThan(point, distance + solid.Blend))
                    distance = SmoothMin(distance, solid.Distance(point), solid.Blend);
            }
            else if (!solid.IsFartherThan(point, solid.Blend - distance))
            {
                distance = -SmoothMin(-distance, solid.Distance(point), solid.Blend);
            }
        }
        return distance;
    }

    /// <summary>The shape that formed the skin at a point, by adding or by carving.</summary>
    internal SculptStroke SolidAt(Vector3 point)
    {
        var (nearest, least) = (m_Solids[0], float.MaxValue);
        foreach (var solid in Solids)
        {
            if (solid.IsFartherThan(point, Math.Max(least, Cell)))
                continue;
            var distance = solid.Distance(point);
            if (solid.Tool == SculptTool.Carve ? distance < -least : distance < least)
                (nearest, least) = (solid, solid.Tool == SculptTool.Carve ? -distance : distance);
        }
        return nearest;
    }

    /// <summary>The skin nearest to a point close by, from four samples at the corners of a tetrahedron.</summary>
    internal static SurfacePoint Probe(ReadOnlySpan<SculptStroke> solids, Vector3 point, float spread)
    {
        var slope = Vector3.Zero;
        float mean = 0;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
        {
            var distance = Distance(solids, point + corner * (spread / 2));
            slope += corner * distance;
            mean += distance / 4;
        }
        var normal = slope == Vector3.Zero ? Axis.Up : Vector3.Normalize(slope);
        return new SurfacePoint(point - normal * mean, normal);
    }

    /// <summary>Copies out the strokes that can affect anything within a radius of the skin near a point.</summary>
    internal static ReadOnlySpan<SculptStroke> Near(ReadOnlySpan<SculptStroke> strokes, Vector3 point, float radius,
        SculptStroke[] buffer)
    {
        var count = 0;
        foreach (var stroke in strokes)
        {
            var reach = radius + stroke.Blend * 1.5f;
            if (!stroke.IsFartherThan(point, reach) && stroke.Distance(point) < reach)
                buffer[count++] = stroke;
        }
        return buffer.AsSpan(0, count);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static float SmoothMin(float a, float b, float width)
    {
        var overlap = float.MaxNative(width - Math.Abs(a - b), 0);
        return float.MinNative(a, b) - overlap * overlap / (4 * width);
    }

    private Sculpt Use(SculptTool tool, Pigment? pigment, Shape shape, float defaultBlend,
        params ReadOnlySpan<List<SculptStroke>> lists)
    {
        foreach (var side in shape.Sides())
        {
            var stroke = new SculptStroke(tool, side, pigment, defaultBlend);
            foreach (var list in lists)
                list.Add(stroke);
        }
        return this;
    }

    private static Bounds BoundsOf(IEnumerable<SculptStroke> strokes)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var stroke in strokes.Where(stroke => stroke.Tool != SculptTool.Carve))
            (min, max) = (Vector3.Min(min, stroke.Min), Vector3.Max(max, stroke.Max));
        return new Bounds(min, max);
    }
}

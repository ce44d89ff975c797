namespace Lumbrook.Authoring;

/// <summary>
/// Builds one vertex-coloured mesh from soft shapes, each made at the origin and then placed as a <see cref="Piece"/>.
/// </summary>
/// <example><c>m.Box(new(1, 0.1f, 0.3f), Palette.Wood).Turned(0, 20, 0).At(0, 0.5f, 0).Mirrored();</c></example>
public sealed partial class MeshBuilder(float detail = 1)
{
    private const float k_CoarseDetail = 0.5f;
    private const float k_CloseDetail = 1.6f;
    // In pixels to a unit: the panning camera sees between 45 and 95, a box's camera about 250.
    private const float k_CoarseBelow = 46;
    private const float k_CloseAbove = 110;
    private const float k_LeastSquaredArea = 1e-16f;

    /// <summary>The turn in degrees from one seed of a sunflower to the next, which spreads any number of things evenly.</summary>
    public const float GoldenAngle = 137.5f;

    internal readonly List<Vertex> Vertices = [];
    internal readonly List<int> Indices = [];

    /// <summary>Scales the number of segments of every round shape.</summary>
    public float Detail => detail;

    /// <summary>False in a model's distant version, which may leave small things out.</summary>
    public bool IsFine => detail >= 1;

    public int TriangleCount => Indices.Count / 3;

    /// <summary>A mesh that is built when first needed, with a coarser version for the distance.</summary>
    public static Mesh Model(string name, Action<MeshBuilder> build) => new(name, () => Build(build))
    {
        Coarser = new Mesh(name + " (coarse)", () => Build(build, k_CoarseDetail)),
        CoarserBelow = k_CoarseBelow,
    };

    /// <summary>A <see cref="Model"/> with a third, rounder version for when the camera is close.</summary>
    public static Mesh CloseModel(string name, Action<MeshBuilder> build) =>
        new(name + " (close)", () => Build(build, k_CloseDetail)) { Coarser = Model(name, build), CoarserBelow = k_CloseAbove };

    public static MeshData Build(Action<MeshBuilder> build, float detail = 1)
    {
        var builder = new MeshBuilder(detail);
        build(builder);
        return builder.ToData();
    }

    /// <summary>Everything that <paramref name="build"/> adds, as one piece.</summary>
    public Piece Group(Action<MeshBuilder> build)
    {
        var start = Mark();
        build(this);
        return Since(start);
    }

    /// <summary>Adds a mesh that was made elsewhere, such as a sculpted one.</summary>
    public Piece Add(MeshData data)
    {
        var start = Mark();
        for (var i = 0; i < data.Positions.Length; i++)
            Vertices.Add(new(data.Positions[i], data.Normals[i], data.Colors[i], data.Gloss?[i] ?? 0));
        foreach (var index in data.Indices)
            Indices.Add(start.Vertex + index);
        return Since(start);
    }

    /// <summary>The mesh so far, without unused vertices and with equal ones merged.</summary>
    public MeshData ToData(Func<Vector3, Vector2>? uvAt = null)
    {
        var used = new List<Vertex>();
        var places = new Dictionary<Vertex, int>();
        var indices = new int[Indices.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            var vertex = Vertices[Indices[i]];
            if (places.TryGetValue(vertex, out indices[i]))
                continue;
            places[vertex] = indices[i] = used.Count;
            used.Add(vertex);
        }
        return new()
        {
            Positions = [.. used.Select(vertex => vertex.Position)],
            Normals = [.. used.Select(vertex => vertex.Normal)],
            Colors = [.. used.Select(vertex => (Color32)vertex.Color)],
            Gloss = used.Exists(vertex => vertex.Gloss > 0) ? [.. used.Select(vertex => vertex.Gloss)] : null,
            Uvs = uvAt is null ? null : [.. used.Select(vertex => uvAt(vertex.Position))],
            Indices = indices,
        };
    }

    internal (int Vertex, int Index) Mark() => (Vertices.Count, Indices.Count);

    internal Piece Since((int Vertex, int Index) start) => new(this, start.Vertex, Vertices.Count, start.Index, Indices.Count);

    private int Segments(int fine, int least) => Math.Max(least, (int)MathF.Round(fine * detail));

    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        Vertices.Add(new(position, normal.Normalized(), color, 0));
        return Vertices.Count - 1;
    }

    /// <summary>Winds the triangle so that it faces the way its normals do; one without area is left out.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (Vertices[a], Vertices[b], Vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < k_LeastSquaredArea)
            return;
        var agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        Indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    // Joins the vertices from `first` on, laid out row by row, into a sheet, or a sleeve when `closed`.
    private void Stitch(int first, int rows, int columns, bool closed)
    {
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var here = first + row * columns + column;
                var beside = first + row * columns + (column + 1) % columns;
                AddTriangle(here, beside, beside + columns);
                AddTriangle(here, beside + columns, here + columns);
            }
        }
    }

    /// <summary>A corner of the mesh being built, with its shading and paint; equal corners are merged.</summary>
    internal record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Gloss)
    {
        public override readonly int GetHashCode() => HashCode.Combine(Position, Normal.Y);
    }
}

namespace Lumbrook.Authoring;

/// <summary>The bare triangles of a sculpture's skin.</summary>
public sealed record Skin(Vector3[] Positions, Vector3[] Normals, int[] Indices)
{
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The vertex that follows an entry of the indices round its triangle.</summary>
    public int NextCorner(int corner) => Indices[corner - corner % 3 + (corner + 1) % 3];

    /// <summary>The skin with at most so many triangles, thinned out where that shows least, and only the vertices it uses.</summary>
    /// <param name="importance">For each vertex, how much harder than usual it should be to remove.</param>
    public Skin Reduced(int triangles, float[] importance)
    {
        if (TriangleCount <= triangles)
            return this;
        // A skin is painted only later, so its tints are alike and its shape and importance decide alone.
        var simplifier = new MeshSimplifier(
            new MeshData { Positions = Positions, Normals = Normals, Colors = new Color32[Positions.Length], Indices = Indices },
            importance);
        simplifier.SimplifyTo(triangles);
        var indices = simplifier.Indices();
        int[] used = [.. indices.Distinct()];
        var renumbered = new int[Positions.Length];
        for (var i = 0; i < used.Length; i++)
            renumbered[used[i]] = i;
        return new Skin(
            Array.ConvertAll(used, vertex => Positions[vertex]),
            Array.ConvertAll(used, vertex => Normals[vertex]),
            Array.ConvertAll(indices, vertex => renumbered[vertex]));
    }
}

/// <summary>A sculpture's skin at each level of detail, finest first, made when first asked for.</summary>
public sealed class SkinLevels
{
    /// <summary>Each level's share of the triangles.</summary>
    private static readonly float[] s_Details = [1, .3f, .1f];

    /// <summary>The size of a cell on the screen, in pixels, below which each level gives way to the next.</summary>
    private static readonly float[] s_SmallestCells = [1.7f, .75f, 0];

    private readonly float m_Cell;
    private readonly Lazy<Skin>[] m_Levels = new Lazy<Skin>[s_Details.Length];

    /// <param name="importance">For each vertex of a skin, how much harder than usual it should be to remove.</param>
    public SkinLevels(Sculpt sculpt, int triangles, Func<Skin, float[]> importance)
    {
        m_Cell = sculpt.Cell;
        foreach (var (level, detail) in s_Details.Index())
        {
            m_Levels[level] = new Lazy<Skin>(() =>
            {
                var finer = level == 0 ? SurfaceNet.Build(sculpt) : this[level - 1];
                return finer.Reduced((int)(triangles * detail), importance(finer));
            });
        }
    }

    public Skin this[int level] => m_Levels[level].Value;

    /// <param name="finish">Makes a level's mesh from its skin and its share of the triangles.</param>
    public Mesh ToMesh(string name, Func<Skin, float, MeshData> finish) => MeshAt(0, name, finish);

    private Mesh MeshAt(int level, string name, Func<Skin, float, MeshData> finish) =>
        new(level == 0 ? name : $"{name} coarse {level}", () => finish(this[level], s_Details[level]))
        {
            Coarser = level + 1 < s_Details.Length ? MeshAt(level + 1, name, finish) : null,
            CoarserBelow = s_SmallestCells[level] / m_Cell,
        };
}

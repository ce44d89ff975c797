namespace Korvel.Engine;

/// <summary>A range of a layout's indices whose triangles lie close together, and stray so far from the full shape.</summary>
public readonly record struct MeshPatch(int First, int Count, Bounds Bounds, float Error);

/// <summary>A mesh's triangles, in full and then simplified further and further, each time sorted into patches.</summary>
public sealed record MeshLayoutData(int[] Indices, MeshPatch[] Patches);

/// <summary>The patches that together make up the whole mesh at one fineness.</summary>
public sealed class MeshLevel(MeshPatch[] patches)
{
    public MeshPatch[] Patches => patches;
    public float Error => patches[0].Error;
    public int First => patches[0].First;
    public int Count => patches[^1].First + patches[^1].Count - First;
}

/// <summary>Arranges a mesh's triangles so that what is out of sight, or too fine to see, needn't be drawn.</summary>
public sealed class MeshLayout : ComputedAsset<MeshLayoutData>
{
    private const float k_LeastError = 0.002f;
    private const float k_GreatestError = 0.25f;
    /// <summary>How many pixels the simplest level strays when a coarser version of the mesh takes over.</summary>
    private const float k_GreatestTolerance = 2.5f;
    private const float k_ErrorStep = 1.3f;
    /// <summary>A level is kept only if it has at most this share of the triangles of the one before.</summary>
    private const float k_WorthwhileShare = 0.85f;
    private const int k_LeastTrianglesToSplit = 200;
    private const float k_LeastSizeToSplit = 1;

    // Any asset thread may ask first, and every caller must get the same levels.
    private readonly Lazy<MeshLevel[]> m_Levels;

    internal MeshLayout(Mesh mesh) : base(mesh.Name, () => Arrange(mesh))
    {
        m_Levels = new Lazy<MeshLevel[]>(FindLevels);
        Declare();
    }

    public override bool IsReady => m_Levels.IsValueCreated;

    internal MeshLevel[] Levels => m_Levels.Value;

    public override void Prepare() => _ = Levels;

    /// <summary>The indices aren't needed again until the mesh is first drawn, which may be never.</summary>
    private MeshLevel[] FindLevels()
    {
        var patches = Data.Patches;
        Unload();
        return [.. patches.GroupBy(patch => patch.Error, (_, level) => new MeshLevel([.. level]))];
    }

    /// <summary>
    /// The indices, checked against the vertices that they are drawn with. Native code reads at every index, and a layout that
    /// was baked is checked here rather than when it is read, since until the mesh is drawn its vertices needn't be read.
    /// </summary>
    public int[] IndicesFor(MeshData vertices)
    {
        var indices = Data.Indices;
        return Mesh.Stray(indices, vertices.Positions.Length) is { } stray
            ? throw new InvalidDataException(
                $"The layout of the mesh {Name} has an index {stray} among its {vertices.Positions.Length} vertices.")
            : indices;
    }

    /// <summary>Native code reads a patch's range of the indices unchecked.</summary>
    private protected override MeshLayoutData Checked(MeshLayoutData data)
    {
        foreach (var patch in data.Patches)
        {
            if (patch.First < 0 || patch.Count < 0 || patch.First > data.Indices.Length - patch.Count)
                throw new InvalidDataException($"The layout of the mesh {Name} has a patch of {patch.Count} indices from "
                    + $"{patch.First}, among its {data.Indices.Length}.");
        }
        return data;
    }

    private static MeshLayoutData Arrange(Mesh mesh)
    {
        var (indices, patches) = (new List<int>(), new List<MeshPatch>());
        var data = mesh.Data;
        Split(data.Indices, 0);

        // Textures and bones would be pulled out of place, so such meshes rely on the coarser versions that they come with.
        if (data is { Uvs: null, Weights: null })
        {
            var simplifier = new MeshSimplifier(data);
            var greatest = mesh.Coarser is null ? k_GreatestError : k_GreatestTolerance / mesh.CoarserBelow;
            for (var (error, kept) = (k_LeastError, data.TriangleCount); error < greatest; error *= k_ErrorStep)
            {
                simplifier.Simplify(error);
                if (simplifier.TriangleCount >= kept * k_WorthwhileShare)
                    continue;
                kept = simplifier.TriangleCount;
                Split(simplifier.Indices(), error);
            }
        }
        return new MeshLayoutData([.. indices], [.. patches]);

        void Split(int[] triangles, float error)
        {
            var bounds = Bounds.Of(Array.ConvertAll(triangles, index => data.Positions[index]));
            if (Halve(triangles, data.Positions, bounds) is ({ Length: > 0 } below, { Length: > 0 } above))
            {
                Split(below, error);
                Split(above, error);
                return;
            }
            patches.Add(new MeshPatch(indices.Count, triangles.Length, bounds, error));
            indices.AddRange(triangles);
        }
    }

    /// <summary>Cuts across the longest side, keeping the triangles' order since neighbours share vertices.</summary>
    private static (int[] Below, int[] Above) Halve(int[] triangles, Vector3[] positions, in Bounds bounds)
    {
        var size = bounds.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        if (triangles.Length / 3 < k_LeastTrianglesToSplit || size[axis] < k_LeastSizeToSplit)
            return (triangles, []);

        var (below, above) = (new List<int>(), new List<int>());
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var middle = (positions[triangles[i]] + positions[triangles[i + 1]] + positions[triangles[i + 2]]) / 3;
            (middle[axis] < bounds.Center[axis] ? below : above).AddRange(triangles.AsSpan(i, 3));
        }
        return ([.. below], [.. above]);
    }
}

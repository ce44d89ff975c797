namespace Korvel.Engine;

/// <summary>Triangles that a view draws.</summary>
public sealed class Mesh : ComputedAsset<MeshData>
{
    private const float k_CoarsestBelow = 50;

    // Asked for on asset threads as well as the main one; a bounds box is too large to be written in one step.
    private readonly Lazy<Bounds> m_Bounds;

    public Mesh(string name, Func<MeshData> make) : base(name, make)
    {
        Layout = new MeshLayout(this);
        m_Bounds = new Lazy<Bounds>(Measure);
        Declare();
    }

    /// <summary>A white cube with sides of 1, round its origin.</summary>
    public static Mesh Cube { get; } = new("Cube", UnitCube.Make);

    /// <summary>
    /// Taken from a precomputed layout if there is one, so that the vertices needn't be read before they are seen.
    /// </summary>
    public Bounds Bounds => m_Bounds.Value;

    public MeshLayout Layout { get; }

    /// <summary>From the full mesh to the most simplified.</summary>
    public MeshLevel[] Levels => Layout.Levels;

    /// <summary>Drawn instead when the object is small on the screen.</summary>
    public Mesh? Coarser { get; init; }

    /// <summary>
    /// The pixels to a unit below which <see cref="Coarser"/> will do; unless set, it doubles with each finer version.
    /// </summary>
    public float CoarserBelow
    {
        get => field > 0 ? field : Coarser is { Coarser: not null } ? 2 * Coarser.CoarserBelow : k_CoarsestBelow;
        init;
    }

    public Mesh Coarsest => Coarser?.Coarsest ?? this;

    /// <summary>This mesh and its coarser versions.</summary>
    public IEnumerable<Mesh> Versions => Coarser is null ? [this] : [this, .. Coarser.Versions];

    /// <summary>Turns normals as a matrix turns the surface, uneven scales included; their length is not kept.</summary>
    public static Matrix4x4 NormalMatrix(in Matrix4x4 world) =>
        Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;

    /// <summary>The coarsest version that will do where a unit covers so many pixels.</summary>
    internal Mesh VersionFor(float pixelsPerUnit) =>
        Coarser is not null && pixelsPerUnit < CoarserBelow ? Coarser.VersionFor(pixelsPerUnit) : this;

    private Bounds Measure() => Layout.IsPrecomputed
        ? Levels[0].Patches.Select(patch => patch.Bounds).Aggregate((all, next) => all.Including(next))
        : Bounds.Of(Data.Positions);

    /// <summary>Native code reads every array for as many vertices as there are positions, and at every index.</summary>
    private protected override MeshData Checked(MeshData data)
    {
        var count = data.Positions.Length;
        Match("normals", data.Normals.Length);
        Match("colours", data.Colors.Length);
        Match("gloss values", data.Gloss?.Length);
        Match("texture points", data.Uvs?.Length);
        Match("bone weights", data.Weights?.Length);
        if (Stray(data.Indices, count) is { } stray)
            throw new InvalidDataException($"The mesh {Name} has an index {stray} among its {count} vertices.");
        return data;

        void Match(string part, int? length)
        {
            if (length is { } given && given != count)
                throw new InvalidDataException($"The mesh {Name} has {count} positions but {given} {part}.");
        }
    }

    /// <summary>The first index that isn't one of so many vertices, if there is one.</summary>
    internal static int? Stray(int[] indices, int vertexCount)
    {
        foreach (var index in indices)
        {
            if ((uint)index >= (uint)vertexCount)
                return index;
        }
        return null;
    }

    /// <summary>The simplest level that strays no further than a distance.</summary>
    internal MeshLevel LevelWithin(float error)
    {
        var level = Levels.Length - 1;
        while (level > 0 && Levels[level].Error > error)
            level--;
        return Levels[level];
    }
}

/// <summary>A mesh's vertices and triangles; the front of a triangle a, b, c is where Cross(b - a, c - a) points.</summary>
public sealed class MeshData
{
    public required Vector3[] Positions { get; init; }

    public required Vector3[] Normals { get; init; }

    /// <summary>A tint, baked occlusion included; the alpha is opacity.</summary>
    public required Color32[] Colors { get; init; }

    /// <summary>From 0 to 1, added to the material's.</summary>
    public float[]? Gloss { get; init; }

    /// <summary>(0, 0) is the texture's top left corner.</summary>
    public Vector2[]? Uvs { get; init; }

    public BoneWeights[]? Weights { get; init; }

    public required int[] Indices { get; init; }

    public int TriangleCount => Indices.Length / 3;
}

/// <summary>The four bones that move a vertex, and their shares, which add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}

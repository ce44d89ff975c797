namespace Korvel.Engine;

/// <summary>Triangles that a view draws.</summary>
public sealed class Mesh : ComputedAsset<MeshData>
{
    private Bounds? m_Bounds;

    public Mesh(string name, Func<MeshData> make) : base(name, make) => Declare();

    public Bounds Bounds => m_Bounds ??= Bounds.Of(Data.Positions);

    /// <summary>Drawn instead when the object is small on the screen.</summary>
    public Mesh? Coarser { get; init; }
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

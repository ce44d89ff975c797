using System.Runtime.CompilerServices;

namespace Korvel.Engine;

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public sealed class SkinnedMeshView() : View(Material.Plain)
{
    /// <summary>How far limbs may reach out of the resting shape, as a share of its diagonal.</summary>
    private const float k_Reach = 0.3f;

    /// <summary>A weight names its bone in a byte, so no more can move a vertex.</summary>
    private const int k_MostBones = byte.MaxValue + 1;

    public Mesh? Mesh;
    public Transform[] Bones = [];
    /// <summary>For each bone, from the mesh's space to the bone's.</summary>
    public Matrix4x4[] BindPoses = [];

    /// <summary>
    /// What was posed last; the bones stand still while a pass is filled, so its shadows share the camera's pose of a version.
    /// </summary>
    [NotCopied] private (int Filling, Mesh? Mesh, int First, Bounds Bounds) m_Posed;

    public override Bounds Bounds
    {
        get
        {
            var rest = Mesh?.Coarsest.Bounds ?? default;
            var loose = Bounds.Around(rest.Center, rest.Size + new Vector3(2 * k_Reach * rest.Size.Length()));
            return loose.Transformed(Bones.Length > 0 ? MeshToWorld(0) : Transform.LocalToWorld);
        }
    }

    public override IEnumerable<ComputedAsset> Assets => base.Assets.Concat(Mesh?.Versions.Select(version => version.Layout) ?? []);

    internal override Shadowing Shadowing => BlocksLight ? Shadowing.Moving : Shadowing.None;

    internal override void Draw(Collector collector)
    {
        if (Mesh is null)
            return;
        var (mesh, pass) = (collector.Choose(Mesh, Transform.LocalToWorld, Bounds), collector.Pass);
        if (m_Posed.Filling != pass.Filling || m_Posed.Mesh != mesh)
        {
            var posed = pass.Posed.Add(mesh.Data.Positions.Length, out var first);
            m_Posed = (pass.Filling, mesh, first, Pose(mesh.Data, posed));
        }
        foreach (var material in Materials)
            collector.AddPosed(mesh, isDistant: mesh != Mesh, material, m_Posed.First, m_Posed.Bounds);
    }

    private Matrix4x4 MeshToWorld(int bone) => BindPoses[bone] * Bones[bone].LocalToWorld;

    private Bounds Pose(MeshData data, Span<PosedVertex> posed)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Math.Min(Bones.Length, k_MostBones)];
        for (var i = 0; i < bones.Length; i++)
            bones[i] = MeshToWorld(i);

        var weights = bones.IsEmpty ? null : data.Weights;
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        for (var i = 0; i < posed.Length; i++)
        {
            var blend = weights is null ? Transform.LocalToWorld : Blend(bones, weights[i]);
            var position = Vector3.Transform(data.Positions[i], blend);
            posed[i] = new PosedVertex(position, Vector3.TransformNormal(data.Normals[i], blend));
            (min, max) = (Vector3.MinNative(min, position), Vector3.MaxNative(max, position));
        }
        return new Bounds(min, max);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> bones, in BoneWeights weights) =>
        bones[weights.Bone0] * weights.Shares.X + bones[weights.Bone1] * weights.Shares.Y
        + bones[weights.Bone2] * weights.Shares.Z + bones[weights.Bone3] * weights.Shares.W;
}

/*
 * Joins small static meshes that stand close together, to save draw items. Views are gathered in a
 * shared list by Offer, and FormAll sorts them into groups and makes a batch of each that is large
 * enough. In a round of collecting, the first TryDraw adds the joined mesh and later calls only
 * repeat the answer. Dissolve unlinks the members, which must be offered again to be batched anew.
 */
namespace Korvel.Engine;

/// <summary>Small static neighbours of one material, drawn as one mesh until any of them changes.</summary>
internal sealed class StaticBatch
{
    private const int k_MostTrianglesOfAMember = 300;
    private const int k_LeastMembers = 4;
    private const float k_CellSize = 6;

    private static readonly List<MeshView> s_Offered = [];

    private readonly MeshView[] m_Members;
    private readonly Material m_Material;
    private readonly Mesh m_Mesh;
    private int m_Round;
    private bool m_IsDrawn;

    private StaticBatch(MeshView[] members)
    {
        (m_Members, m_Material) = (members, members[0].Material);
        // Meshes and matrices are taken now, while Join runs later, so a member that moves
        // afterwards isn't followed by the joined mesh.
        var fine = Array.ConvertAll(members, member => (Mesh: member.Mesh!, World: member.Transform.LocalToWorld));
        var coarse = Array.ConvertAll(fine, part => (part.Mesh.Coarsest, part.World));
        // The lists are equal only if each member's mesh is its own coarsest version; a second
        // joined mesh would then be the same as the first.
        m_Mesh = new Mesh("", () => Join(fine)) { Coarser = fine.SequenceEqual(coarse) ? null : new Mesh("", () => Join(coarse)) };
        foreach (var member in members)
            member.Batch = this;
    }

    public static void Offer(MeshView view)
    {
        if (view is { Materials: [{ Blend: BlendMode.Opaque }], Mesh.Levels: [{ Count: <= 3 * k_MostTrianglesOfAMember }, ..] })
            s_Offered.Add(view);
    }

    /// <summary>Batches the views that were offered since the last call.</summary>
    public static void FormAll()
    {
        if (s_Offered.Count == 0)
            return;
        // Grouping happens only as the loop below runs, so the offers must not be cleared before
        // it ends.
        var groups = s_Offered.GroupBy(view => (view.Material, view.Owner.Layer, view.Shadowing, CellOf(view.Bounds.Center)));
        foreach (var group in groups)
        {
            if (group.Count() >= k_LeastMembers)
                _ = new StaticBatch([.. group]);
        }
        s_Offered.Clear();
    }

    /// <summary>False while the joined mesh is still being made, so that the members draw themselves.</summary>
    public bool TryDraw(Collector collector)
    {
        if (m_Round == collector.Round)
            return m_IsDrawn;
        (m_Round, m_IsDrawn) = (collector.Round, m_Mesh.Layout.IsReady && m_Mesh.Coarsest.Layout.IsReady);
        if (m_IsDrawn)
            collector.AddMesh(m_Mesh, m_Material, Matrix4x4.Identity, m_Mesh.Bounds, isStatic: true);
        return m_IsDrawn;
    }

    public void Dissolve()
    {
        foreach (var member in m_Members)
            member.Batch = null;
    }

    /// <summary>
    /// Height is left out: a centre at x 7 and z 2 gives 1.17 and 0.33, so cell (1, 0).
    /// </summary>
    private static Vector2 CellOf(Vector3 point) => Vector2.Round(new Vector2(point.X, point.Z) / k_CellSize);

    private static MeshData Join((Mesh Mesh, Matrix4x4 World)[] parts)
    {
        var (positions, normals, colors) = (new List<Vector3>(), new List<Vector3>(), new List<Color32>());
        var (gloss, uvs, indices) = (new List<float>(), new List<Vector2>(), new List<int>());
        foreach (var (mesh, world) in parts)
        {
            // Taken before this part's vertices are added, as the shift for its indices: after a
            // part of 24 vertices, index 5 becomes 29.
            var (data, first, turn) = (mesh.Data, positions.Count, Mesh.NormalMatrix(world));
            positions.AddRange(data.Positions.Select(position => Vector3.Transform(position, world)));
            normals.AddRange(data.Normals.Select(normal => Vector3.TransformNormal(normal, turn).Normalized()));
            colors.AddRange(data.Colors);
            // Zeros stand in where a part has none, to keep the lists level with the positions; a
            // list with nothing but zeros is left out at the end.
            gloss.AddRange(data.Gloss ?? new float[data.Positions.Length]);
            uvs.AddRange(data.Uvs ?? new Vector2[data.Positions.Length]);
            // A mirroring matrix turns triangles inside out. Reversing the whole list turns them
            // back: 0 1 2, 3 4 5 becomes 5 4 3, 2 1 0.
            var wound = world.GetDeterminant() < 0 ? Enumerable.Reverse(data.Indices) : data.Indices;
            indices.AddRange(wound.Select(index => first + index));
        }
        return new MeshData
        {
            Positions = [.. positions], Normals = [.. normals], Colors = [.. colors], Indices = [.. indices],
            Gloss = gloss.Exists(value => value > 0) ? [.. gloss] : null,
            Uvs = uvs.Exists(uv => uv != default) ? [.. uvs] : null,
        };
    }
}

/*
 * Gathers a mesh in parallel lists, one entry per vertex, and hands them over as MeshData.
 * Coloured and Textured each make a fresh mesher, then call AddSkin, AddBeads and Finish in that
 * order. The skin must come first, because its indices go in without an offset, while a bead's are
 * shifted past the vertices already there. WeightsAt spreads a skin vertex over up to four bones;
 * a bead follows one rigidly.
 */
namespace Lumbrook.Authoring;

/// <summary>Finishes a skin into a mesh: tints, bone weights and texture coordinates, and the sculpture's beads.</summary>
public sealed class SculptMesher(Sculpt sculpt)
{
    private readonly List<Vector3> m_Positions = [];
    private readonly List<Vector3> m_Normals = [];
    private readonly List<Color32> m_Colors = [];
    private readonly List<float> m_Gloss = [];
    private readonly List<Vector2> m_Uvs = [];
    private readonly List<BoneWeights> m_Weights = [];
    private readonly List<int> m_Indices = [];

    public static MeshData Coloured(Sculpt sculpt, Skin skin, float detail)
    {
        var mesher = new SculptMesher(sculpt);
        var corners = Enumerable.Range(0, skin.Positions.Length).Select(vertex => (vertex, Vector2.Zero));
        mesher.AddSkin(skin, SkinColors.AtVertices(sculpt, skin), corners, skin.Indices);
        mesher.AddBeads(detail, pigment => (SkinColors.Of(pigment), Vector2.Zero));
        return mesher.Finish(hasUvs: false);
    }

    /// <summary>A mesh that holds only shading, and takes all its colour from a texture painted for the atlas.</summary>
    public static MeshData Textured(Sculpt sculpt, Skin skin, float detail, SkinAtlas atlas)
    {
        var mesher = new SculptMesher(sculpt);
        var (corners, indices) = atlas.Unwrap(skin);
        // White leaves just the occlusion tint in the vertex colours, while W carries the gloss
        // through.
        var glosses = Array.ConvertAll(SkinColors.AtVertices(sculpt, skin), color => Vector4.One with { W = color.W });
        mesher.AddSkin(skin, glosses, corners, indices);
        mesher.AddBeads(detail, pigment => (Vector4.One with { W = pigment.Gloss }, atlas.SwatchOf(pigment)));
        return mesher.Finish(hasUvs: true);
    }

    /// <summary>A point follows the bone of the nearest shape, and those of other shapes as far as they are blended in.</summary>
    private static BoneWeights WeightsAt(Sculpt sculpt, Vector3 point)
    {
        var solids = sculpt.Solids;
        Span<float> distances = stackalloc float[solids.Length];
        var nearest = float.MaxValue;
        for (var i = 0; i < solids.Length; i++)
        {
            // Carving and distant shapes get an infinite distance, which makes their pull below
            // negative, so they lend no bone.
            var isOut = solids[i].Tool != SculptTool.Add || solids[i].IsFartherThan(point, sculpt.Cell * 4 + solids[i].Blend * 2);
            distances[i] = isOut ? float.PositiveInfinity : solids[i].Distance(point);
            nearest = Math.Min(nearest, distances[i]);
        }

        Span<float> pulls = stackalloc float[Skeleton.MostBones];
        // When no shape pulls, this gives bone 0 the whole weight instead of dividing zero by
        // zero.
        pulls[0] = float.Epsilon;
        for (var i = 0; i < solids.Length; i++)
        {
            // Falls from 1 at the nearest shape to 0 where the gap reaches the blend width or 1.5
            // cells, whichever is larger. A blend of 2 cells and a gap of 1 give .5, squared to
            // .25, so two shapes with one bone each weigh .8 and .2.
            var pull = 1 - (distances[i] - nearest) / Math.Max(solids[i].Blend, sculpt.Cell * 1.5f);
            if (pull > 0)
                solids[i].Pull(point, pull * pull, pulls);
        }
        var (first, second, third, fourth) =
            (TakeStrongest(pulls), TakeStrongest(pulls), TakeStrongest(pulls), TakeStrongest(pulls));
        var weights = new Vector4(first.Pull, second.Pull, third.Pull, fourth.Pull);
        return new BoneWeights(first.Bone, second.Bone, third.Bone, fourth.Bone, weights / Vector4.Sum(weights));
    }

    private static (byte Bone, float Pull) TakeStrongest(Span<float> pulls)
    {
        var strongest = 0;
        for (var bone = 1; bone < pulls.Length; bone++)
            strongest = pulls[bone] > pulls[strongest] ? bone : strongest;
        var taken = ((byte)strongest, pulls[strongest]);
        // Clearing the entry lets the next call find the runner-up. Once nothing is left, calls
        // return bone 0 with no weight.
        pulls[strongest] = 0;
        return taken;
    }

    private void AddSkin(Skin skin, Vector4[] colors, IEnumerable<(int Vertex, Vector2 Uv)> corners, int[] indices)
    {
        var tints = SkinColors.Occlusion(sculpt, skin);
        // Worked out once per skin vertex, so corners that repeat a vertex with other texture
        // coordinates move together.
        var weights = Array.ConvertAll(skin.Positions, position => WeightsAt(sculpt, position));
        foreach (var (i, uv) in corners)
            AddVertex(skin.Positions[i], skin.Normals[i], colors[i] * new Vector4(tints[i], 1), uv, weights[i]);
        m_Indices.AddRange(indices);
    }

    private void AddBeads(float detail, Func<Pigment, (Vector4 Color, Vector2 Uv)> finishOf)
    {
        foreach (var bead in sculpt.Beads)
        {
            var (color, uv) = finishOf(bead.Pigment!);
            var round = BeadMesher.Build(bead, sculpt.Cell, detail);
            // Normals need the inverse transpose of FromRound, which is the transpose of ToRound.
            var normalMatrix = Matrix4x4.Transpose(bead.Shape.ToRound);
            var weights = BoneWeights.Rigid(bead.Shape.Bones.FirstOrDefault()?.Index ?? 0);
            var first = m_Positions.Count;
            // A mirrored bead's matrix flips the winding; reversing the index list flips it back.
            var isInsideOut = bead.FromRound.GetDeterminant() < 0;
            m_Indices.AddRange((isInsideOut ? round.Indices.Reverse() : round.Indices).Select(index => first + index));
            for (var i = 0; i < round.Positions.Length; i++)
            {
                var brightness = bead.Shape.Shade?.Invoke(round.Normals[i]) ?? 1;
                // Vertices run from the first knot to the last, so the index serves as a rough
                // distance from the root.
                brightness *= float.Lerp(bead.Shape.RootBrightness, 1, Ease.InOut((float)i / round.Positions.Length));
                var shade = new Vector4(new Vector3(brightness), 1);
                var normal = Vector3.Normalize(Vector3.TransformNormal(round.Normals[i], normalMatrix));
                // A draped point is placed by its direction alone; its normal still comes from the
                // ball.
                var position = bead.Shape.Drape?.Invoke(round.Normals[i]) ?? Vector3.Transform(round.Positions[i], bead.FromRound);
                AddVertex(position, normal, color * shade, uv, weights);
            }
        }
    }

    private void AddVertex(Vector3 position, Vector3 normal, Vector4 color, Vector2 uv, BoneWeights weights)
    {
        m_Positions.Add(position);
        m_Normals.Add(normal);
        m_Colors.Add(new Color(color.X, color.Y, color.Z));
        m_Gloss.Add(color.W);
        m_Uvs.Add(uv);
        m_Weights.Add(weights);
    }

    /// <summary>
    /// Needs at least one solid: the first one's bones decide whether the mesh has weights at all.
    /// </summary>
    private MeshData Finish(bool hasUvs) => new()
    {
        Positions = [.. m_Positions],
        Normals = [.. m_Normals],
        Colors = [.. m_Colors],
        Gloss = [.. m_Gloss],
        Uvs = hasUvs ? [.. m_Uvs] : null,
        Weights = sculpt.Solids[0].Shape.Bones is [] ? null : [.. m_Weights],
        Indices = [.. m_Indices],
    };
}

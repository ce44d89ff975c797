using System.Runtime.CompilerServices;

namespace Lumbrook.Authoring;

/// <summary>Works out the colour of a sculpture's skin. Colours are sRGB in x, y and z, with the gloss in w.</summary>
public static class SkinColors
{
    private const float k_ContrastImportance = 4000;
    private const int k_OcclusionSamples = 4;

    /// <summary>Creases turn warm rather than grey, as if light had passed through fur or skin.</summary>
    private static readonly Vector3 s_CreaseTint = new(.76f, .65f, .63f);

    public static Vector4 Of(Pigment pigment) => new(pigment.Color.R, pigment.Color.G, pigment.Color.B, pigment.Gloss);

    /// <param name="colorOf">A pigment's colour at a point.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector4 At(
        ReadOnlySpan<SculptStroke> strokes, Vector3 point, float softness, Func<Pigment, Vector3, Vector4> colorOf)
    {
        var color = Vector4.One;
        var skin = 1e9f;
        foreach (var stroke in strokes)
        {
            float distance = stroke.Distance(point), share;
            if (stroke.Tool == SculptTool.Add)
            {
                share = SculptStroke.Edge(skin - distance, softness);
                skin = Sculpt.SmoothMin(skin, distance, stroke.Blend);
            }
            else if (stroke.Tool == SculptTool.Carve)
            {
                share = SculptStroke.Edge(-skin - distance, softness);
                skin = -Sculpt.SmoothMin(-skin, distance, stroke.Blend);
            }
            else
            {
                share = SculptStroke.Edge(-distance, stroke.Blend);
            }
            if (share > 0 && stroke.Pigment is not null)
                color = Vector4.Lerp(color, colorOf(stroke.Pigment, point), share);
        }
        return color;
    }

    public static Vector4[] AtVertices(Sculpt sculpt, Skin skin)
    {
        var buffer = new SculptStroke[sculpt.SolidsAndPaint.Length];
        return Array.ConvertAll(skin.Positions, point =>
            At(Sculpt.Near(sculpt.SolidsAndPaint, point, sculpt.Cell * 2, buffer), point, sculpt.Cell * .7f,
                static (p, _) => Of(p)));
    }

    /// <summary>How much each vertex is needed to keep the edges between colours where they are.</summary>
    public static float[] Contrast(Sculpt sculpt, Skin skin)
    {
        var colors = AtVertices(sculpt, skin);
        var importance = new float[colors.Length];
        for (var i = 0; i < skin.Indices.Length; i++)
        {
            int vertex = skin.Indices[i], next = skin.NextCorner(i);
            var contrast = Vector4.DistanceSquared(colors[vertex], colors[next]);
            importance[vertex] = Math.Max(importance[vertex], 1 + contrast * k_ContrastImportance);
        }
        return importance;
    }

    /// <summary>The tint that nearby skin casts on each vertex by keeping the light off it, evened out among neighbours.</summary>
    public static Vector3[] Occlusion(Sculpt sculpt, Skin skin)
    {
        float[] blocked = [.. skin.Positions.Zip(skin.Normals, (point, normal) => BlockedShare(sculpt, point, normal))];
        var (sums, counts) = (new float[blocked.Length], new int[blocked.Length]);
        foreach (var (corner, vertex) in skin.Indices.Index())
        {
            sums[vertex] += (blocked[vertex] + blocked[skin.NextCorner(corner)]) / 2;
            counts[vertex]++;
        }
        return [.. sums.Zip(counts, (sum, count) => Vector3.Lerp(Vector3.One, s_CreaseTint, sum / Math.Max(count, 1)))];
    }

    private static float BlockedShare(Sculpt sculpt, Vector3 point, Vector3 normal)
    {
        float blocked = 0;
        for (var i = 1; i <= k_OcclusionSamples; i++)
        {
            var height = i * sculpt.Cell * 2;
            blocked += Maths.Clamp01(.9f - sculpt.Distance(point + normal * height) / height) / k_OcclusionSamples;
        }
        return blocked;
    }
}

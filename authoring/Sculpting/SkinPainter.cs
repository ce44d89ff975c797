/*
 * Paints a texture by walking the texels that each triangle covers in its chart, finding the point
 * of the skin behind each and asking SkinColors for the colour there. Paint keeps a fixed order:
 * triangles, then bleeding within each chart, then swatches, then the gaps that are left.
 * Throughout, a texel of zero means unpainted, which works because Pack sets the top byte of each
 * colour. A painter and its buffers serve a single call.
 */
using System.Runtime.InteropServices;

namespace Lumbrook.Authoring;

/// <summary>Paints the texture for a skin's atlas, with the pigments coloured as the caller likes.</summary>
public sealed class SkinPainter
{
    private const int k_Size = SkinAtlas.Size;

    private readonly Sculpt m_Sculpt;
    private readonly SkinAtlas m_Atlas;
    private readonly Func<Pigment, Vector3, Vector4> m_ColorOf;
    private readonly SculptStroke[] m_Buffer;
    private readonly uint[] m_Texels = new uint[k_Size * k_Size];
    private readonly float[] m_Heights = new float[k_Size * k_Size];

    private SkinPainter(Sculpt sculpt, SkinAtlas atlas, Func<Pigment, Vector3, Vector4> colorOf)
    {
        (m_Sculpt, m_Atlas, m_ColorOf) = (sculpt, atlas, colorOf);
        m_Buffer = new SculptStroke[sculpt.SolidsAndPaint.Length];
    }

    /// <param name="colorOf">A pigment's colour at a point of the sculpture.</param>
    public static byte[] Paint(Sculpt sculpt, SkinAtlas atlas, Func<Pigment, Vector3, Vector4> colorOf)
    {
        var painter = new SkinPainter(sculpt, atlas, colorOf);
        for (var triangle = 0; triangle < atlas.Skin.TriangleCount; triangle++)
            painter.PaintTriangle(triangle);
        foreach (var chart in atlas.Charts)
            painter.Bleed(chart);
        foreach (var (index, pigment) in atlas.Swatches.Index())
            painter.PaintSwatch(index, pigment);
        painter.FillGaps();
        return MemoryMarshal.AsBytes(painter.m_Texels.AsSpan()).ToArray();
    }

    private void PaintTriangle(int triangle)
    {
        var (skin, chart) = (m_Atlas.Skin, m_Atlas.ChartOfTriangle[triangle]);
        var corners = skin.Indices.AsSpan(triangle * 3, 3);
        Vector3 a = skin.Positions[corners[0]], b = skin.Positions[corners[1]], c = skin.Positions[corners[2]];
        var center = (a + b + c) / 3;
        var radius = Math.Max(Vector3.Distance(center, a), Math.Max(Vector3.Distance(center, b), Vector3.Distance(center, c)));
        // Strokes are gathered once for the whole triangle, from a sphere that reaches a cell
        // beyond its furthest corner, rather than for each texel.
        var strokes = Sculpt.Near(m_Sculpt.SolidsAndPaint, center, radius + m_Sculpt.Cell, m_Buffer);
        // Makes height grow outwards on either side: with -1, a point at -3 has height 3 and hides
        // one at -2.
        var outward = Math.Sign(Vector3.Cross(b - a, c - a)[chart.Axis]);

        foreach (var (texel, share) in new TriangleScan(chart.TexelOf(a), chart.TexelOf(b), chart.TexelOf(c), k_Size, k_Size))
        {
            var point = a * share.X + b * share.Y + c * share.Z;

            // Where two layers of skin share a texel, the outer one is the one that shows.
            var height = point[chart.Axis] * outward;
            // Heights start at zero, so the texel is checked first, or a point with a negative
            // height could never be painted.
            if (m_Texels[texel] != 0 && height < m_Heights[texel])
                continue;
            m_Heights[texel] = height;
            m_Texels[texel] = Pack(SkinColors.At(strokes, point, m_Sculpt.Cell * .45f, m_ColorOf));
        }
    }

    /// <summary>Spreads a chart's paint outwards over its whole rectangle, for filtering and for coarser meshes.</summary>
    private void Bleed(SkinAtlas.Chart chart)
    {
        // A texel is queued once, when it is found painted or becomes so, and the queue never
        // outgrows the rectangle. The painted ones all go in first, so that paint spreads from
        // them at the same pace.
        var painted = new Queue<int>(chart.Width * chart.Height);
        for (var y = chart.Top; y < chart.Top + chart.Height; y++)
            for (var x = chart.Left; x < chart.Left + chart.Width; x++)
            {
                if (m_Texels[y * k_Size + x] != 0)
                    painted.Enqueue(y * k_Size + x);
            }
        while (painted.TryDequeue(out int texel))
        {
            int x = texel % k_Size - chart.Left, y = texel / k_Size - chart.Top;
            Spread(x > 0, texel, texel - 1);
            Spread(x + 1 < chart.Width, texel, texel + 1);
            Spread(y > 0, texel, texel - k_Size);
            Spread(y + 1 < chart.Height, texel, texel + k_Size);
        }

        void Spread(bool isInChart, int from, int to)
        {
            // The chart test comes first because a neighbour beyond the texture's edge has no
            // valid index.
            if (!isInChart || m_Texels[to] != 0)
                return;
            m_Texels[to] = m_Texels[from];
            painted.Enqueue(to);
        }
    }

    private void PaintSwatch(int index, Pigment pigment)
    {
        // A swatch has no place on the sculpture, so the colour function is given a point at
        // infinity and must cope with it.
        var color = Pack(m_ColorOf(pigment, Vector3.PositiveInfinity));
        for (var y = 0; y < SkinAtlas.SwatchSize; y++)
            m_Texels.AsSpan(y * k_Size + index * SkinAtlas.SwatchSize, SkinAtlas.SwatchSize).Fill(color);
    }

    /// <summary>Unused texels would darken the smaller copies of the texture that are drawn from afar.</summary>
    private void FillGaps()
    {
        // Each gap copies the texel above, or in the top row the one to the left, which this order
        // has already filled. Texel 0 has neither and relies on the first swatch.
        for (var texel = 1; texel < m_Texels.Length; texel++)
        {
            if (m_Texels[texel] == 0)
                m_Texels[texel] = m_Texels[texel >= k_Size ? texel - k_Size : texel - 1];
        }
    }

    private static uint Pack(Vector4 color)
    {
        // The half rounds to the nearest step, as the casts cut off fractions: .5 becomes 128.
        // Channels must lie within 0 to 1, or they would spill into the next byte. The gloss in W
        // is not stored.
        color = color * 255 + new Vector4(.5f);
        return (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | 0xff000000;
    }
}

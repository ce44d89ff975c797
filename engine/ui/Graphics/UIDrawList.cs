using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>
/// A corner of a UI triangle: screen pixels from the bottom left, uv from the top left, a premultiplied sRGB tint.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UIVertex(Vector2 Position, Vector2 Uv, Color32 Color);

/// <summary>A run of triangles with one texture (null is plain white) and one clip rectangle in screen pixels.</summary>
public readonly record struct UIDrawCall(Texture? Texture, Rect ClipRect, int FirstIndex, int IndexCount);

/// <summary>The triangles of a frame's UI, back to front, to be drawn as texture times tint with premultiplied blending.</summary>
public sealed class UIDrawList
{
    private readonly List<UIVertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private readonly List<UIDrawCall> m_Calls = [];

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_Indices);
    public ReadOnlySpan<UIDrawCall> Calls => CollectionsMarshal.AsSpan(m_Calls);

    public void Clear()
    {
        m_Vertices.Clear();
        m_Indices.Clear();
        m_Calls.Clear();
    }

    /// <summary>Adds a quadrilateral whose corners are given in order round its edge.</summary>
    public void AddQuad(Texture? texture, Rect clip, in UIVertex a, in UIVertex b, in UIVertex c, in UIVertex d)
    {
        if (m_Calls.Count == 0 || m_Calls[^1].Texture != texture || m_Calls[^1].ClipRect != clip)
            m_Calls.Add(new UIDrawCall(texture, clip, m_Indices.Count, 0));
        var first = m_Vertices.Count;
        m_Vertices.AddRange(a, b, c, d);
        m_Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        m_Calls[^1] = m_Calls[^1] with { IndexCount = m_Calls[^1].IndexCount + 6 };
    }
}

using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>A vertex of a skinned mesh in this frame's pose, in the world.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PosedVertex(Vector3 Position, Vector3 Normal);

/// <summary>A vertex of something that is built anew each frame; its colour has straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct LooseVertex(Vector3 Position, Vector2 Uv, Color32 Color);

/// <summary>Vertices that are written for one pass, in memory that is used again for the next.</summary>
public class VertexList<T> where T : unmanaged
{
    private readonly List<T> m_Vertices = [];

    public int Count => m_Vertices.Count;
    public ReadOnlySpan<T> Vertices => CollectionsMarshal.AsSpan(m_Vertices);

    internal void Add(params ReadOnlySpan<T> vertices) => m_Vertices.AddRange(vertices);

    /// <summary>Makes room for vertices that the caller fills in.</summary>
    internal Span<T> Add(int count, out int first)
    {
        first = Count;
        CollectionsMarshal.SetCount(m_Vertices, first + count);
        return CollectionsMarshal.AsSpan(m_Vertices)[first..];
    }

    internal void Clear() => m_Vertices.Clear();
}

/// <summary>The triangles and lines of sprites, particles, trails and immediate drawing.</summary>
public sealed class LooseGeometry : VertexList<LooseVertex>
{
    internal void AddQuad(in LooseVertex a, in LooseVertex b, in LooseVertex c, in LooseVertex d) => Add(a, b, c, a, c, d);

    internal void AddCard(Vector3 center, Vector3 right, Vector3 up, Rect uvs, Color32 color) => AddQuad(
        new(center - right + up, uvs.Min, color),
        new(center + right + up, new(uvs.Max.X, uvs.Y), color),
        new(center + right - up, uvs.Max, color),
        new(center - right - up, new(uvs.X, uvs.Max.Y), color));
}

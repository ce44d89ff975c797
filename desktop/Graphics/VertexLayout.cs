using Silk.NET.OpenGL;

namespace Lumbrook.Desktop;

/// <summary>What a vertex can carry, by its location in the shaders.</summary>
internal enum VertexPart : uint { Position, Normal, Color, Gloss, Uv }

/// <summary>Fills buffers, and tells the bound vertex array where in the bound buffer the parts of its vertices are.</summary>
internal static unsafe class VertexLayout
{
    public static void Point(VertexPart part, int components, int stride, int offset, GLEnum type = GLEnum.Float)
    {
        Gl.EnableVertexAttribArray((uint)part);
        Gl.VertexAttribPointer((uint)part, components, type, normalized: true, (uint)stride, (void*)offset);
    }

    /// <summary>Gives a buffer new storage, so that the card needn't finish with the old first.</summary>
    public static void Stream<T>(GLEnum kind, uint buffer, ReadOnlySpan<T> items) where T : unmanaged
    {
        Gl.BindBuffer(kind, buffer);
        if (!items.IsEmpty)
            Gl.BufferData(kind, items, GLEnum.StreamDraw);
    }
}

/*
 * Streams a draw list's vertices and indices into two buffers, then issues one indexed draw for
 * each call in list order, so later calls land on top. Each call picks the plain or the textured
 * program and is clipped to its own rectangle within the screen. A texture that is shown small
 * enough is bound with leave to keep only half its size.
 */
using Silk.NET.OpenGL;

namespace Lumbrook.Desktop;

/// <summary>Paints the UI's triangles over the window.</summary>
internal sealed unsafe class InterfacePainter
{
    private readonly GpuProgram m_Plain = GpuProgram.Load("interface.vert", "interface.frag");
    private readonly GpuProgram m_Textured = GpuProgram.Load("interface.vert", "interface.frag", "TEXTURED");
    private readonly uint m_Array = Gl.GenVertexArray();
    private readonly uint m_Vertices = Gl.GenBuffer();
    private readonly uint m_Indices = Gl.GenBuffer();

    public InterfacePainter()
    {
        // Attribute pointers are recorded in the bound vertex array together with the bound
        // buffer, so both are bound first.
        Gl.BindVertexArray(m_Array);
        Gl.BindBuffer(GLEnum.ArrayBuffer, m_Vertices);
        VertexLayout.Point(VertexPart.Position, 2, sizeof(UIVertex), 0);
        VertexLayout.Point(VertexPart.Uv, 2, sizeof(UIVertex), sizeof(Vector2));
        VertexLayout.Point(VertexPart.Color, 4, sizeof(UIVertex), 2 * sizeof(Vector2), GLEnum.UnsignedByte);
    }

    public void Paint(UIDrawList list, Vector2 screenSize)
    {
        Gl.BindVertexArray(m_Array);
        VertexLayout.Stream(GLEnum.ArrayBuffer, m_Vertices, list.Vertices);
        VertexLayout.Stream(GLEnum.ElementArrayBuffer, m_Indices, list.Indices);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by their alpha.
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        foreach (ref readonly var call in list.Calls)
        {
            var program = call.Texture is null ? m_Plain : m_Textured;
            program.Use();
            program.Set(Uniform.Screen, new Vector4(screenSize, 0, 0));
            if (call.Texture is not null)
                GpuTexture.Bind(Sampler.Texture, call.Texture, IsDrawnSmall(call, list));

            Clip(call.ClipRect.Intersect(new Rect(Vector2.Zero, screenSize)));
            Gl.DrawElements(GLEnum.Triangles, (uint)call.IndexCount, GLEnum.UnsignedInt, (void*)(call.FirstIndex * sizeof(int)));
        }
        Clip(null);
    }

    /// <summary>Whether every triangle of a call puts at least two of its texture's pixels across each of the screen's.</summary>
    private static bool IsDrawnSmall(in UIDrawCall call, UIDrawList list)
    {
        // Both cross products are twice a triangle's area, so the twos cancel. A 64x64 texture on
        // a 32x32 square gives 4096 against 3.5 * 1024 = 3584 and counts as small; on a 40x40
        // square the bound is 5600 and it doesn't. Triangles without area on screen never object.
        const float nearlyFour = 3.5f;
        var texels = call.Texture!.Width * call.Texture.Height;
        for (var i = call.FirstIndex; i < call.FirstIndex + call.IndexCount; i += 3)
        {
            var (a, b, c) = (list.Vertices[list.Indices[i]], list.Vertices[list.Indices[i + 1]], list.Vertices[list.Indices[i + 2]]);
            var onScreen = MathF.Abs(Vector2.Cross(b.Position - a.Position, c.Position - a.Position));
            if (MathF.Abs(Vector2.Cross(b.Uv - a.Uv, c.Uv - a.Uv)) * texels < nearlyFour * onScreen)
                return false;
        }
        return true;
    }
}

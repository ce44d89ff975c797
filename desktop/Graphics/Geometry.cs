using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lumbrook.Desktop;

/// <summary>Sends the triangles of draw items to the card, with whatever program is in use.</summary>
internal sealed unsafe class Geometry
{
    private readonly uint m_Posed = Gl.GenBuffer();
    private readonly uint m_Loose = Gl.GenBuffer();
    private readonly uint m_LooseArray = Gl.GenVertexArray();
    private readonly uint m_EmptyArray = Gl.GenVertexArray();
    private readonly Action m_ReadAhead;
    private readonly HashSet<Mesh> m_Unread = [];
    private CameraPass? m_UnreadPass;

    public Geometry()
    {
        m_ReadAhead = ReadAhead;
        Gl.BindVertexArray(m_LooseArray);
        Gl.BindBuffer(GLEnum.ArrayBuffer, m_Loose);
        VertexLayout.Point(VertexPart.Position, 3, sizeof(LooseVertex), 0);
        VertexLayout.Point(VertexPart.Uv, 2, sizeof(LooseVertex), sizeof(Vector3));
        VertexLayout.Point(VertexPart.Color, 4, sizeof(LooseVertex), sizeof(Vector3) + sizeof(Vector2), GLEnum.UnsignedByte);
    }

    /// <summary>How many triangles have been drawn so far, those of shadows included.</summary>
    public long Triangles { get; private set; }

    /// <summary>Sends a pass's own vertices, and reads the vertices of all its new meshes at once when the first is drawn.</summary>
    public void Upload(CameraPass pass)
    {
        Upload(pass.Posed.Vertices, pass.Loose.Vertices);
        m_UnreadPass = pass;
    }

    public void Upload(ReadOnlySpan<PosedVertex> posed, ReadOnlySpan<LooseVertex> loose)
    {
        VertexLayout.Stream(GLEnum.ArrayBuffer, m_Posed, posed);
        VertexLayout.Stream(GLEnum.ArrayBuffer, m_Loose, loose);
    }

    public void Draw(in DrawItem item) => Draw(item, Bind(item));

    /// <summary>Binds an item's vertices, sending its mesh first if the card hasn't got it; null for loose vertices.</summary>
    public GpuMesh? Bind(in DrawItem item)
    {
        if (item.Mesh is null)
        {
            Gl.BindVertexArray(m_LooseArray);
            return null;
        }
        return item.FirstPosed is { } firstPosed
            ? GpuMesh.Bind(item.Mesh, m_Posed, firstPosed, m_ReadAhead)
            : GpuMesh.Bind(item.Mesh, m_ReadAhead);
    }

    /// <summary>Draws an item whose vertices <see cref="Bind"/> has bound.</summary>
    public void Draw(in DrawItem item, GpuMesh? mesh)
    {
        Switch(EnableCap.CullFace, !item.Material.TwoSided);
        Gl.FrontFace(item.World.GetDeterminant() < 0 ? GLEnum.Ccw : GLEnum.CW);
        Triangles += item.Count / 3;
        if (mesh is null)
            Gl.DrawArrays(item.IsLines ? GLEnum.Lines : GLEnum.Triangles, item.First, (uint)item.Count);
        else
            Frames.DrawIndices(mesh, item.First, item.Count);
    }

    /// <summary>Draws the one triangle of <c>cover.vert</c>.</summary>
    public void Cover()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(m_EmptyArray);
        Gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    /// <summary>
    /// Reading a baked mesh takes a while, and a new scene may have a thousand of them: they are read side by side on
    /// every core rather than one after another as they are drawn.
    /// </summary>
    private void ReadAhead()
    {
        if (m_UnreadPass is not { } pass)
            return;
        m_UnreadPass = null;
        NoteUnread(pass.Opaque);
        NoteUnread(pass.Blended);
        if (pass.Shadows is { } shadows)
        {
            foreach (var tile in shadows.StillTiles)
                NoteUnread(shadows.CastersOf(tile));
            if (shadows.Moving is { } moving)
                NoteUnread(shadows.CastersOf(moving));
        }
        if (m_Unread.Count > 1)
        {
            Parallel.ForEach(m_Unread, static mesh =>
            {
                try
                {
                    _ = mesh.Data;
                    _ = mesh.Layout.Data;
                }
                catch (Exception)
                {
                    // The draw that sends the mesh meets the same failure, where it is reported.
                }
            });
        }
        m_Unread.Clear();
    }

    private void NoteUnread(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Mesh is { } mesh && !GpuMesh.IsSent(mesh, item.FirstPosed is not null))
                m_Unread.Add(mesh);
        }
    }

    private void NoteUnread(List<DrawItem> items) => NoteUnread(CollectionsMarshal.AsSpan(items));
}

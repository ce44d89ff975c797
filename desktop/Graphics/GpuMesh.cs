using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Lumbrook.Desktop;

/// <summary>A mesh's vertices and indices on the graphics card, sent there when they are first drawn.</summary>
internal sealed unsafe class GpuMesh : UploadedAsset
{
    private static readonly ConditionalWeakTable<Mesh, GpuMesh> s_Rigid = [];
    private static readonly ConditionalWeakTable<Mesh, GpuMesh> s_Posed = [];

    private readonly uint m_Array = Gl.GenVertexArray();
    private readonly List<uint> m_Buffers = [];
    private readonly Mesh m_Mesh;
    private readonly bool m_IsPosed;
    private long m_Bytes;

    private GpuMesh(Mesh mesh, bool isPosed)
    {
        (m_Mesh, m_IsPosed) = (mesh, isPosed);
        var data = mesh.Data;
        Gl.BindVertexArray(m_Array);
        IndexSize = data.Positions.Length <= ushort.MaxValue ? sizeof(ushort) : sizeof(int);
        var indices = mesh.Layout.IndicesFor(data);
        if (IndexSize == sizeof(int))
            Upload(GLEnum.ElementArrayBuffer, indices);
        else
            Upload(GLEnum.ElementArrayBuffer, Array.ConvertAll(indices, index => (ushort)index));
        Add(VertexPart.Position, 3, isPosed ? null : data.Positions);
        Add(VertexPart.Normal, 3, isPosed ? null : Array.ConvertAll(data.Normals, PackedNormal.Of), GLEnum.Byte);
        Add(VertexPart.Color, 4, data.Colors, GLEnum.UnsignedByte);
        Add(VertexPart.Gloss, 1, data.Gloss is null ? null : Array.ConvertAll(data.Gloss, PackGloss), GLEnum.UnsignedByte);
        Add(VertexPart.Uv, 2, data.Uvs);
        IsGlossy = data.Gloss is { } gloss && Array.Exists(gloss, value => value > 0);
        NoteUpload(mesh, m_Bytes, readAgain: m_Bytes);
        mesh.Layout.Unload();
        if (!isPosed)
            mesh.Unload();
    }

    /// <summary>Whether some of its vertices shine; a mesh without gloss of its own shines only if its material does.</summary>
    public bool IsGlossy { get; }

    private int IndexSize { get; }

    /// <param name="beforeReading">Called before the mesh is first sent, while its vertices may still have to be read.</param>
    public static GpuMesh Bind(Mesh mesh, Action beforeReading) => Of(mesh, isPosed: false, beforeReading).Bind();

    /// <summary>Binds a mesh whose positions and normals lie in a buffer of posed vertices.</summary>
    public static GpuMesh Bind(Mesh mesh, uint posedBuffer, int firstPosed, Action beforeReading)
    {
        var bound = Of(mesh, isPosed: true, beforeReading).Bind();
        Gl.BindBuffer(GLEnum.ArrayBuffer, posedBuffer);
        var stride = sizeof(PosedVertex);
        VertexLayout.Point(VertexPart.Position, 3, stride, firstPosed * stride);
        VertexLayout.Point(VertexPart.Normal, 3, stride, firstPosed * stride + sizeof(Vector3));
        return bound;
    }

    /// <summary>Whether a mesh is on the card in the form that a draw wants.</summary>
    public static bool IsSent(Mesh mesh, bool isPosed) => (isPosed ? s_Posed : s_Rigid).TryGetValue(mesh, out _);

    /// <summary>Draws a range of the indices of the mesh, which must be bound.</summary>
    public void Draw(int first, int count)
    {
        var type = IndexSize == sizeof(int) ? GLEnum.UnsignedInt : GLEnum.UnsignedShort;
        Gl.DrawElements(GLEnum.Triangles, (uint)count, type, (void*)(first * IndexSize));
    }

    protected override void Drop()
    {
        (m_IsPosed ? s_Posed : s_Rigid).Remove(m_Mesh);
        m_Mesh.Unload();
        Dispose();
    }

    protected override void Delete()
    {
        Gl.DeleteVertexArray(m_Array);
        Gl.DeleteBuffers([.. m_Buffers]);
    }

    private static GpuMesh Of(Mesh mesh, bool isPosed, Action beforeReading)
    {
        var sent = isPosed ? s_Posed : s_Rigid;
        if (sent.TryGetValue(mesh, out var gpu))
            return gpu;
        beforeReading();
        gpu = new GpuMesh(mesh, isPosed);
        sent.Add(mesh, gpu);
        return gpu;
    }

    private static byte PackGloss(float gloss) => (byte)(Maths.Clamp01(gloss) * byte.MaxValue);

    private GpuMesh Bind()
    {
        Gl.BindVertexArray(m_Array);
        NoteUse();
        return this;
    }

    private void Add<T>(VertexPart part, int components, T[]? values, GLEnum type = GLEnum.Float) where T : unmanaged
    {
        if (values is null)
            return;
        Upload(GLEnum.ArrayBuffer, values);
        VertexLayout.Point(part, components, sizeof(T), offset: 0, type);
    }

    private void Upload<T>(GLEnum kind, T[] values) where T : unmanaged
    {
        m_Buffers.Add(Gl.GenBuffer());
        Gl.BindBuffer(kind, m_Buffers[^1]);
        Gl.BufferData<T>(kind, values, GLEnum.StaticDraw);
        m_Bytes += values.Length * sizeof(T);
    }

    /// <summary>A normal in three signed bytes and one of padding, which keeps each vertex's normal on a four-byte boundary.</summary>
    private readonly record struct PackedNormal(sbyte X, sbyte Y, sbyte Z, sbyte Padding = 0)
    {
        public static PackedNormal Of(Vector3 normal)
        {
            var steps = Vector3.Round(normal.Normalized() * sbyte.MaxValue);
            return new PackedNormal((sbyte)steps.X, (sbyte)steps.Y, (sbyte)steps.Z);
        }
    }
}

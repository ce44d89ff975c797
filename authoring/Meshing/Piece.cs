using System.Runtime.InteropServices;

namespace Lumbrook.Authoring;

/// <summary>
/// Shapes just added to a <see cref="MeshBuilder"/>, changed in place in the order of the calls: scale, turn, then move.
/// </summary>
public readonly struct Piece
{
    private readonly MeshBuilder m_Builder;
    private readonly int m_FirstVertex, m_EndVertex, m_FirstIndex, m_EndIndex;

    internal Piece(MeshBuilder builder, int firstVertex, int endVertex, int firstIndex, int endIndex)
    {
        m_Builder = builder;
        (m_FirstVertex, m_EndVertex, m_FirstIndex, m_EndIndex) = (firstVertex, endVertex, firstIndex, endIndex);
    }

    private Span<MeshBuilder.Vertex> Vertices => CollectionsMarshal.AsSpan(m_Builder.Vertices)[m_FirstVertex..m_EndVertex];

    private Span<int> Indices => CollectionsMarshal.AsSpan(m_Builder.Indices)[m_FirstIndex..m_EndIndex];

    public Piece At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Piece At(Vector3 offset)
    {
        foreach (ref var vertex in Vertices)
            vertex.Position += offset;
        return this;
    }

    /// <summary>Turns about the origin by Euler angles in degrees.</summary>
    public Piece Turned(float x, float y, float z) => Turned(Rotations.FromEuler(x, y, z));

    public Piece Turned(Quaternion rotation)
    {
        foreach (ref var vertex in Vertices)
            (vertex.Position, vertex.Normal) = (rotation.Rotate(vertex.Position), rotation.Rotate(vertex.Normal));
        return this;
    }

    /// <summary>Turns about the origin so that +z points along the direction.</summary>
    public Piece Aimed(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Turned(-MathF.Atan2(direction.Y, level) * Maths.ToDegrees,
            MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees, 0);
    }

    public Piece Scaled(float factor) => Scaled(new Vector3(factor));

    public Piece Scaled(float x, float y, float z) => Scaled(new Vector3(x, y, z));

    public Piece Scaled(Vector3 factors)
    {
        foreach (ref var vertex in Vertices)
            (vertex.Position, vertex.Normal) = (vertex.Position * factors, (vertex.Normal / factors).Normalized());
        if (factors.X * factors.Y * factors.Z < 0)
            Rewind();
        return this;
    }

    /// <summary>Moves every point by a smooth function; the shading follows.</summary>
    public Piece Bent(Func<Vector3, Vector3> move)
    {
        const float step = 0.01f;
        foreach (ref var vertex in Vertices)
        {
            var across = Vector3.Cross(vertex.Normal, MathF.Abs(vertex.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)
                .Normalized();
            var along = Vector3.Cross(vertex.Normal, across);
            var moved = move(vertex.Position);
            var normal = Vector3.Cross(move(vertex.Position + across * step) - moved,
                move(vertex.Position + along * step) - moved);
            (vertex.Position, vertex.Normal) = (moved, (normal / (step * step)).Normalized());
        }
        return this;
    }

    /// <summary>Colours every vertex anew from its position and its present colour.</summary>
    public Piece Painted(Func<Vector3, Color, Color> paint)
    {
        foreach (ref var vertex in Vertices)
            vertex.Color = paint(vertex.Position, vertex.Color);
        return this;
    }

    /// <summary>Darkens toward the piece's lowest point, which seats it on whatever is below.</summary>
    public Piece Shaded(float lowest = 0.75f)
    {
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var vertex in Vertices)
            (bottom, top) = (MathF.Min(bottom, vertex.Position.Y), MathF.Max(top, vertex.Position.Y));
        if (top <= bottom)
            return this;
        return Painted((point, color) => color * Maths.Lerp(lowest, 1, (point.Y - bottom) / (top - bottom)));
    }

    public Piece Glossy(float gloss = 1)
    {
        foreach (ref var vertex in Vertices)
            vertex.Gloss = gloss;
        return this;
    }

    /// <summary>Lights the piece as if it faced one way, which lets blades and petals share the light of the ground.</summary>
    public Piece LitFrom(Vector3 direction, float amount = 1)
    {
        foreach (ref var vertex in Vertices)
            vertex.Normal = Vector3.Lerp(vertex.Normal, direction, amount).Normalized();
        return this;
    }

    /// <summary>Adds a copy and returns the copy alone.</summary>
    public Piece Copy()
    {
        var start = m_Builder.Mark();
        for (var i = m_FirstVertex; i < m_EndVertex; i++)
            m_Builder.Vertices.Add(m_Builder.Vertices[i]);
        for (var i = m_FirstIndex; i < m_EndIndex; i++)
            m_Builder.Indices.Add(m_Builder.Indices[i] - m_FirstVertex + start.Vertex);
        return m_Builder.Since(start);
    }

    /// <summary>Adds the mirror image in x; the result is both. Like the other multipliers, for the newest piece only.</summary>
    public Piece Mirrored() => Through(Copy().Scaled(-1, 1, 1));

    /// <summary>Makes <paramref name="count"/> of the piece in all, each one step further.</summary>
    public Piece Repeated(int count, Vector3 step)
    {
        var last = this;
        for (var i = 1; i < count; i++)
            last = Copy().At(step * i);
        return Through(last);
    }

    /// <summary>Makes <paramref name="count"/> of the piece in all, evenly around the y axis.</summary>
    public Piece Around(int count)
    {
        var last = this;
        for (var i = 1; i < count; i++)
            last = Copy().Turned(0, 360f * i / count, 0);
        return Through(last);
    }

    /// <summary>Adds the back of a sheet.</summary>
    public Piece TwoSided()
    {
        var back = Copy();
        foreach (ref var vertex in back.Vertices)
            vertex.Normal = -vertex.Normal;
        back.Rewind();
        return Through(back);
    }

    /// <summary>Drops from the newest piece every triangle whose corners are all hidden, judged by position and normal.</summary>
    public Piece Without(Func<Vector3, Vector3, bool> isHidden)
    {
        var hidden = Array.ConvertAll(Vertices.ToArray(), vertex => isHidden(vertex.Position, vertex.Normal));
        var indices = Indices;
        var kept = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (hidden[indices[i] - m_FirstVertex] && hidden[indices[i + 1] - m_FirstVertex]
                && hidden[indices[i + 2] - m_FirstVertex])
                continue;
            indices.Slice(i, 3).CopyTo(indices[kept..]);
            kept += 3;
        }
        m_Builder.Indices.RemoveRange(m_FirstIndex + kept, indices.Length - kept);
        return new(m_Builder, m_FirstVertex, m_EndVertex, m_FirstIndex, m_FirstIndex + kept);
    }

    private Piece Through(Piece last) => new(m_Builder, m_FirstVertex, last.m_EndVertex, m_FirstIndex, last.m_EndIndex);

    private void Rewind()
    {
        var indices = Indices;
        for (var i = 0; i < indices.Length; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
    }
}

/*
 * Cuts a mesh's index list into contiguous runs, each with its own box. The constructor does all
 * the work: Split measures a range, Partition reorders it around the middle of its longest axis,
 * and Split goes on with both sides until a range is small or won't divide. A patch's First and
 * Count refer to this object's Indices, whose order can differ from the mesh data's.
 */
namespace Korvel.Engine;

/// <summary>A range of a mesh's indices whose triangles lie close together.</summary>
public readonly record struct MeshPatch(int First, int Count, Bounds Bounds);

/// <summary>A mesh's triangles sorted into patches, so that the part of a large mesh that is out of sight can be left out.</summary>
public sealed class MeshPatches
{
    private const int k_LeastTrianglesToSplit = 400;
    private const float k_LeastSizeToSplit = 1.5f;

    internal MeshPatches(MeshData data)
    {
        Indices = data.Indices;
        var patches = new List<MeshPatch>();
        Split(data.Positions, 0, Indices.Length, [], patches);
        All = [.. patches];
        Bounds = Bounds.Of(data.Positions);
    }

    public int[] Indices { get; private set; }
    public MeshPatch[] All { get; }
    public Bounds Bounds { get; }

    private void Split(Vector3[] positions, int first, int count, int[] spare, List<MeshPatch> patches)
    {
        var bounds = BoundsOf(positions, Indices.AsSpan(first, count));
        var size = bounds.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var below = 0;
        if (count / 3 >= k_LeastTrianglesToSplit && size[axis] >= k_LeastSizeToSplit)
        {
            // Only the outermost call can arrive without a buffer, so the indices are copied once,
            // the mesh data's own array keeps its order, and the buffer is long enough for every
            // deeper range.
            if (spare.Length == 0)
                (Indices, spare) = ([.. Indices], new int[count]);
            below = Partition(positions, Indices.AsSpan(first, count), axis, bounds.Center[axis], spare);
        }

        // This also ends a range whose triangles all fall on one side, which would otherwise
        // recurse unchanged without end.
        if (below == 0 || below == count)
        {
            patches.Add(new MeshPatch(first, count, bounds));
            return;
        }
        Split(positions, first, below, spare, patches);
        Split(positions, first + below, count - below, spare, patches);
    }

    /// <summary>Keeps the triangles' order on each side, since neighbours share vertices; returns the lower side's length.</summary>
    private static int Partition(Vector3[] positions, Span<int> indices, int axis, float middle, Span<int> spare)
    {
        var (below, above) = (0, 0);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var triangle = indices.Slice(i, 3);
            // Compares centroids without dividing: corners at 1, 2 and 6 add up to 9, under 12 for
            // a middle of 4, so the triangle goes below.
            var isBelow = (positions[triangle[0]] + positions[triangle[1]] + positions[triangle[2]])[axis] < 3 * middle;
            // The lower side can be written in place because below never passes i.
            triangle.CopyTo(isBelow ? indices[below..] : spare[above..]);
            (isBelow ? ref below : ref above) += 3;
        }
        spare[..above].CopyTo(indices[below..]);
        return below;
    }

    private static Bounds BoundsOf(Vector3[] positions, ReadOnlySpan<int> indices)
    {
        // Starts at a real vertex, so that the box doesn't stretch to the origin.
        var bounds = indices.IsEmpty ? default : new Bounds(positions[indices[0]], positions[indices[0]]);
        foreach (var index in indices)
            bounds = bounds.Including(positions[index]);
        return bounds;
    }
}

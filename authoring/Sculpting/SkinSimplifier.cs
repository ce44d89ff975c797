/*
 * Lowers a skin's triangle count in passes, each merging some vertices into a neighbour, until the
 * target is met or a pass finds nothing to merge. A pass gathers the triangles round each vertex,
 * prices its cheapest merge, carries out the cheapest ones that don't touch each other, and
 * rewrites the indices in place. The fans hold only until that rewrite, so each pass must gather
 * them anew. Positions and normals stay as they were until Compacted copies out the vertices still
 * in use.
 */
using System.Runtime.CompilerServices;

namespace Lumbrook.Authoring;

/// <summary>Thins a skin out by merging vertices into a neighbour, first where the skin is flat. The rest don't move.</summary>
internal sealed class SkinSimplifier
{
    private const int k_MostNeighbours = 14;

    /// <summary>Only the cheapest vertices are tried in a pass, so that dear ones wait for their turn.</summary>
    private const float k_ShareTried = .45f;

    /// <summary>Keeps triangles on flat parts from growing too long to bend with the bones.</summary>
    private const float k_LengthCost = .45f;

    /// <summary>
    /// The least cosine between a new triangle's face and the sum of its corners' normals, an angle
    /// of about 72.5 degrees.
    /// </summary>
    private const float k_LeastUprightness = .3f;

    private readonly Skin m_Skin;
    private readonly float[] m_Importance;
    private readonly float m_LengthCost;
    private readonly int[] m_Indices;
    private readonly int[] m_FanStarts;

    /// <summary>For each vertex, the far edge of every triangle round it.</summary>
    private readonly (int From, int To)[] m_Fans;

    private int m_IndexCount;

    private SkinSimplifier(Skin skin, float[] importance)
    {
        m_Skin = skin;
        m_Importance = importance;
        m_Indices = [.. skin.Indices];
        m_IndexCount = m_Indices.Length;
        m_FanStarts = new int[skin.Positions.Length + 2];
        m_Fans = new (int, int)[m_IndexCount];
        var size = Vector3.Distance(skin.Positions.Aggregate(Vector3.Min), skin.Positions.Aggregate(Vector3.Max));
        // Dividing by the size keeps the balance between length and bend the same at any scale: an
        // edge a tenth of the size adds .45 squared, or .2025, to its bend.
        m_LengthCost = MathF.Pow(k_LengthCost * 10 / size, 2);
    }

    public static Skin Reduce(Skin skin, int triangles, float[] importance)
    {
        if (skin.TriangleCount <= triangles)
            return skin;
        var simplifier = new SkinSimplifier(skin, importance);
        var hasShrunk = true;
        // A merge takes out two triangles, so an excess of 5 asks for 3 merges and may end one
        // below the target.
        while (hasShrunk && simplifier.m_IndexCount / 3 > triangles)
            hasShrunk = simplifier.MergeSome((simplifier.m_IndexCount / 3 - triangles + 1) / 2);
        return simplifier.Compacted();
    }

    private ReadOnlySpan<(int From, int To)> Fan(int vertex) => m_Fans.AsSpan(m_FanStarts[vertex]..m_FanStarts[vertex + 1]);

    private bool MergeSome(int wanted)
    {
        GatherFans();
        int vertexCount = m_Skin.Positions.Length, candidates = 0;
        var (costs, order, targets) = (new float[vertexCount], new int[vertexCount], new int[vertexCount]);
        for (var vertex = 0; vertex < vertexCount; vertex++)
        {
            (targets[vertex], float cost) = CheapestMerge(vertex);
            if (targets[vertex] != vertex)
                (costs[candidates], order[candidates++]) = (cost * m_Importance[vertex], vertex);
        }
        Array.Sort(costs, order, 0, candidates);

        var (isMerged, isLocked) = (new bool[vertexCount], new bool[vertexCount]);
        var merges = 0;
        // The share is rounded down, so with fewer than three candidates none is tried and the
        // pass reports no merge.
        foreach (var vertex in order.AsSpan(0, (int)(candidates * k_ShareTried)))
        {
            if (isLocked[vertex] || merges == wanted)
                continue;
            isMerged[vertex] = true;
            merges++;
            // The merge changes the fans round these vertices, and one of them is the target, so
            // they stay put until the next pass prices them afresh.
            foreach (var edge in Fan(vertex))
                isLocked[edge.From] = true;
        }
        Reconnect(isMerged, targets);
        return merges > 0;
    }

    private void GatherFans()
    {
        Array.Clear(m_FanStarts);
        // Counts go two places on, so that after the sums slot vertex + 1 holds the start of the
        // vertex's fan. Filling moves it to the fan's end, which is where the next one starts. A
        // single triangle 0, 1, 2 gives 0, 0, 1, 2, 3 and then 0, 1, 2, 3, 3.
        foreach (var vertex in m_Indices.AsSpan(0, m_IndexCount))
            m_FanStarts[vertex + 2]++;
        for (var i = 2; i < m_FanStarts.Length; i++)
            m_FanStarts[i] += m_FanStarts[i - 1];
        for (var i = 0; i < m_IndexCount; i++)
        {
            var first = i - i % 3;
            m_Fans[m_FanStarts[m_Indices[i] + 1]++] = (m_Indices[first + (i + 1) % 3], m_Indices[first + (i + 2) % 3]);
        }
    }

    /// <summary>A merge costs as much as the worst new edge sags below the true skin. No merge is the vertex itself.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (int Target, float Cost) CheapestMerge(int vertex)
    {
        var fan = Fan(vertex);
        var (positions, normals) = (m_Skin.Positions, m_Skin.Normals);
        var best = (Target: vertex, Cost: float.MaxValue);
        foreach (var (target, _) in fan)
        {
            float cost = 0;
            foreach (var (other, _) in fan)
            {
                var length = Vector3.DistanceSquared(positions[target], positions[other]);
                var bend = Vector3.DistanceSquared(normals[target], normals[other]);
                cost = float.MaxNative(cost, length * (bend + length * m_LengthCost));
            }
            // Measures how far the vertex stands above or below the target along its normal; a
            // height of .1 adds .8 squared, or .64.
            var dent = 8 * Vector3.Dot(normals[vertex], positions[vertex] - positions[target]);
            cost += dent * dent;
            if (cost < best.Cost && CanMerge(fan, target))
                best = (target, cost);
        }
        return best;
    }

    /// <summary>A merge must neither pinch the skin together nor fold a triangle over.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool CanMerge(ReadOnlySpan<(int From, int To)> fan, int target)
    {
        var (positions, normals) = (m_Skin.Positions, m_Skin.Normals);
        var targetFan = Fan(target);
        // Fans of 6 and 6 would leave the target with 8 neighbours.
        if (fan.Length + targetFan.Length - 4 > k_MostNeighbours)
            return false;
        // The ends of an edge inside a closed skin share two neighbours, one for each triangle at
        // the edge. A third would leave the skin pinched.
        var shared = 0;
        foreach (var (from, to) in fan)
        {
            foreach (var edge in targetFan)
                shared += edge.From == from ? 1 : 0;
            if (from == target || to == target)
                continue;
            var face = Vector3.Cross(positions[from] - positions[target], positions[to] - positions[target]);
            var outward = normals[target] + normals[from] + normals[to];
            // Comparing with the product of the lengths saves normalizing, and the equality also
            // refuses triangles without area.
            if (Vector3.Dot(face, outward) <= k_LeastUprightness * MathF.Sqrt(face.LengthSquared() * outward.LengthSquared()))
                return false;
        }
        return shared == 2;
    }

    private void Reconnect(bool[] isMerged, int[] targets)
    {
        var kept = 0;
        // Writing in place works because kept never passes i. Triangles along a merged edge end up
        // with two equal corners and fall out.
        for (var i = 0; i < m_IndexCount; i += 3)
        {
            int a = Survivor(m_Indices[i]), b = Survivor(m_Indices[i + 1]), c = Survivor(m_Indices[i + 2]);
            if (a != b && b != c && c != a)
                (m_Indices[kept++], m_Indices[kept++], m_Indices[kept++]) = (a, b, c);
        }
        m_IndexCount = kept;

        // Targets are followed only one step, so a target must not be merged in the same pass; the
        // locks in MergeSome serve that.
        int Survivor(int vertex) => isMerged[vertex] ? targets[vertex] : vertex;
    }

    private Skin Compacted()
    {
        var indices = m_Indices[..m_IndexCount];
        int[] used = [.. indices.Distinct()];
        var renumbered = new int[m_Skin.Positions.Length];
        for (var i = 0; i < used.Length; i++)
            renumbered[used[i]] = i;
        return new Skin(
            Array.ConvertAll(used, vertex => m_Skin.Positions[vertex]),
            Array.ConvertAll(used, vertex => m_Skin.Normals[vertex]),
            Array.ConvertAll(indices, vertex => renumbered[vertex]));
    }
}

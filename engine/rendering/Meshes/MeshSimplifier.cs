namespace Korvel.Engine;

/// <summary>
/// Thins a mesh out by folding one point after another onto a neighbour, the least noticeable first. It makes no new
/// vertices, so all its results share the mesh's. A point is a position; along a crease several vertices lie on each.
/// </summary>
public sealed class MeshSimplifier
{
    /// <summary>How much of the error that is already in a place counts toward the next fold there.</summary>
    private const float k_Memory = 0.6f;
    /// <summary>A change of shade counts as a shift of the outline by this, times the change, times the width of the spot.</summary>
    private const float k_ShadeWeight = 0.25f;
    private const float k_ShadePerNormal = 0.4f;
    private const float k_LeastContrast = 0.08f;
    private const float k_LeastAgreementOfFacing = 0.25f;
    private const int k_LargestFan = 32;

    private readonly MeshData m_Mesh;
    private readonly int[] m_Corners;
    private readonly bool[] m_IsGone;
    /// <summary>For each vertex, the first one at its position, which stands for the point.</summary>
    private readonly int[] m_PointOf;
    private readonly List<int>?[] m_Fans;
    private readonly float[] m_Errors;
    private readonly int[] m_Stamps;
    private readonly float[]? m_Importance;
    private readonly PriorityQueue<(int From, int To, int Stamp), float> m_Folds = new();

    /// <param name="importance">For each vertex, how many times dearer than usual it is to fold; null for all alike.</param>
    public MeshSimplifier(MeshData mesh, float[]? importance = null)
    {
        m_Importance = importance;
        var (count, firstAt) = (mesh.Positions.Length, new Dictionary<Vector3, int>());
        (m_Mesh, m_Corners, m_IsGone, TriangleCount) = (mesh, [.. mesh.Indices], new bool[mesh.TriangleCount], mesh.TriangleCount);
        (m_Fans, m_Errors, m_Stamps) = (new List<int>?[count], new float[count], new int[count]);
        m_PointOf = [.. mesh.Positions.Select((position, vertex) => firstAt.TryAdd(position, vertex) ? vertex : firstAt[position])];
        for (var corner = 0; corner < m_Corners.Length; corner++)
            (m_Fans[PointAt(corner)] ??= []).Add(corner);
        foreach (var point in firstAt.Values)
            Consider(point);
    }

    public int TriangleCount { get; private set; }

    public int[] Indices() => [.. m_Corners.Where((_, corner) => !m_IsGone[corner / 3])];

    /// <summary>Goes on folding until the next fold would stray further than a distance.</summary>
    public void Simplify(float greatestError)
    {
        while (m_Folds.TryPeek(out var fold, out var error) && error <= greatestError)
        {
            m_Folds.Dequeue();
            if (fold.Stamp == m_Stamps[fold.From])
                Fold(fold.From, fold.To, error);
        }
    }

    /// <summary>Folds the least noticeable points until at most so many triangles are left, or none can be folded.</summary>
    public void SimplifyTo(int triangles)
    {
        while (TriangleCount > triangles && m_Folds.TryDequeue(out var fold, out var error))
        {
            if (fold.Stamp == m_Stamps[fold.From])
                Fold(fold.From, fold.To, error);
        }
    }

    private static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;
    private static int Previous(int corner) => corner % 3 == 0 ? corner + 2 : corner - 1;

    private int PointAt(int corner) => m_PointOf[m_Corners[corner]];
    private bool Reaches(int corner, int point) => PointAt(Next(corner)) == point || PointAt(Previous(corner)) == point;

    /// <summary>How many triangles of a fan have an edge to a point: two on a closed surface, one along its border.</summary>
    private int CountReaching(List<int> fan, int point)
    {
        var count = 0;
        foreach (var corner in fan)
            count += Reaches(corner, point) ? 1 : 0;
        return count;
    }

    /// <summary>Queues a point's best fold, in place of any that was queued before.</summary>
    private void Consider(int point)
    {
        m_Stamps[point]++;
        if (m_Fans[point] is not { Count: > 1 and <= k_LargestFan } fan)
            return;

        var isOnBorder = false;
        foreach (var corner in fan)
        {
            var sharing = CountReaching(fan, PointAt(Next(corner)));
            if (sharing > 2 || Reaches(corner, point))
                return;
            isOnBorder |= sharing == 1;
        }

        var best = (To: -1, Error: float.PositiveInfinity);
        foreach (var corner in fan)
        {
            // In a closed fan each neighbour is some triangle's next point; along a border one of them isn't.
            ReadOnlySpan<int> neighbours = [PointAt(Next(corner)), PointAt(Previous(corner))];
            foreach (var to in isOnBorder ? neighbours : neighbours[..1])
            {
                if ((!isOnBorder || CountReaching(fan, to) == 1) && ErrorOf(point, to, fan) is var error && error < best.Error)
                    best = (to, error);
            }
        }
        if (best.To >= 0)
            m_Folds.Enqueue((point, best.To, m_Stamps[point]), (best.Error + k_Memory * m_Errors[point]) * (m_Importance?[point] ?? 1));
    }

    /// <summary>The vertex at a point that lies on the same side of any crease as a corner's; -1 if the point has none.</summary>
    private int PartnerOf(int corner, int to, List<int> fan)
    {
        foreach (var other in fan)
        {
            if (m_Corners[other] == m_Corners[corner] && Reaches(other, to))
                return m_Corners[PointAt(Next(other)) == to ? Next(other) : Previous(other)];
        }
        return -1;
    }

    /// <summary>
    /// How far the surface, or its shading, would move where the point was; infinite if it would tear or turn over.
    /// </summary>
    private float ErrorOf(int from, int to, List<int> fan)
    {
        var (positions, old) = (m_Mesh.Positions, m_Mesh.Positions[from]);
        var area = 0f;
        var nearest = (Distance: float.PositiveInfinity, Vertex: 0, A: 0, B: 0, C: 0, Shares: Vector3.Zero);
        foreach (var corner in fan)
        {
            if (Reaches(corner, to))
                continue;
            var (a, b, c) = (PartnerOf(corner, to, fan), m_Corners[Next(corner)], m_Corners[Previous(corner)]);
            if (a < 0)
                return float.PositiveInfinity;
            var before = Vector3.Cross(positions[b] - old, positions[c] - old);
            var after = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            if (Vector3.Dot(before, after) <= k_LeastAgreementOfFacing * before.Length() * after.Length())
                return float.PositiveInfinity;

            area += after.Length() / 2;
            var shares = NearestOnTriangle(old, positions[a], positions[b], positions[c]);
            var distance = Vector3.Distance(old, positions[a] * shares.X + positions[b] * shares.Y + positions[c] * shares.Z);
            if (distance < nearest.Distance)
                nearest = (distance, m_Corners[corner], a, b, c, shares);
        }
        var change = ShadeChange(nearest.Vertex, nearest.A, nearest.B, nearest.C, nearest.Shares);
        return MathF.Max(nearest.Distance, PaintShift(from, to, fan, Tint(nearest.Vertex))) + k_ShadeWeight * MathF.Sqrt(area) * change;
    }

    /// <summary>How far the other colours that meet in a point would draw back from it, which a flat surface doesn't betray.</summary>
    private float PaintShift(int from, int to, List<int> fan, Vector4 covering)
    {
        var (positions, shift) = (m_Mesh.Positions, 0f);
        foreach (var corner in fan)
        {
            var tint = Tint(m_Corners[corner]);
            if (Vector4.Distance(tint, covering) < k_LeastContrast)
                continue;
            var gap = Vector3.Distance(positions[from], positions[to]);
            foreach (var other in fan)
            {
                if (Reaches(other, to) || Vector4.Distance(tint, Tint(m_Corners[other])) >= k_LeastContrast)
                    continue;
                var (a, b, c) = (positions[to], positions[PointAt(Next(other))], positions[PointAt(Previous(other))]);
                var shares = NearestOnTriangle(positions[from], a, b, c);
                gap = MathF.Min(gap, Vector3.Distance(positions[from], a * shares.X + b * shares.Y + c * shares.Z));
            }
            shift = MathF.Max(shift, gap);
        }
        return shift;
    }

    private Vector4 Tint(int vertex) => ((Color)m_Mesh.Colors[vertex]).ToVector();

    private float ShadeChange(int vertex, int a, int b, int c, Vector3 shares)
    {
        var normals = m_Mesh.Normals;
        var normal = (normals[a] * shares.X + normals[b] * shares.Y + normals[c] * shares.Z).Normalized();
        var tint = Tint(a) * shares.X + Tint(b) * shares.Y + Tint(c) * shares.Z;
        return k_ShadePerNormal * Vector3.Distance(normal, normals[vertex]) + Vector4.Distance(tint, Tint(vertex));
    }

    /// <summary>The shares of the three corners in the triangle's point that is nearest to another.</summary>
    private static Vector3 NearestOnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var facing = Vector3.Cross(b - a, c - a);
        var shares = new Vector3(
            Vector3.Dot(facing, Vector3.Cross(c - b, point - b)),
            Vector3.Dot(facing, Vector3.Cross(a - c, point - c)),
            Vector3.Dot(facing, Vector3.Cross(b - a, point - a))) / facing.LengthSquared();
        if (shares is { X: >= 0, Y: >= 0, Z: >= 0 })
            return shares;

        var (ab, bc, ca) = (Along(a, b), Along(b, c), Along(c, a));
        if (ab.Gap <= bc.Gap && ab.Gap <= ca.Gap)
            return new(1 - ab.T, ab.T, 0);
        return bc.Gap <= ca.Gap ? new(0, 1 - bc.T, bc.T) : new(ca.T, 0, 1 - ca.T);

        (float T, float Gap) Along(Vector3 start, Vector3 end)
        {
            var t = Maths.Clamp01(Vector3.Dot(point - start, end - start) / Vector3.DistanceSquared(start, end));
            return (t, Vector3.DistanceSquared(point, Vector3.Lerp(start, end, t)));
        }
    }

    private void Fold(int from, int to, float error)
    {
        var fan = m_Fans[from]!;
        var partners = fan.ConvertAll(corner => Reaches(corner, to) ? -1 : PartnerOf(corner, to, fan));
        var neighbours = fan.SelectMany(corner => (int[])[PointAt(Next(corner)), PointAt(Previous(corner))]).Distinct().ToList();
        foreach (var (corner, partner) in fan.Zip(partners))
        {
            if (partner >= 0)
            {
                m_Corners[corner] = partner;
                m_Fans[to]!.Add(corner);
                continue;
            }
            m_Fans[PointAt(Next(corner))]!.Remove(Next(corner));
            m_Fans[PointAt(Previous(corner))]!.Remove(Previous(corner));
            m_IsGone[corner / 3] = true;
            TriangleCount--;
        }

        m_Fans[from] = null;
        foreach (var neighbour in neighbours)
        {
            m_Errors[neighbour] = MathF.Max(m_Errors[neighbour], error);
            Consider(neighbour);
        }
    }
}

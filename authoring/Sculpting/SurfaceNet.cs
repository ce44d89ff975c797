/*
 * Turns a sculpture's distance field into triangles. Build first samples distances on the whole
 * grid, noting the blocks near the skin, then places vertices in the cells of those blocks, and
 * last joins the vertices of neighbouring cells. Sampling must be complete before vertices are
 * placed, since a cell at a block's edge reads corners from the next block. Cells and samples
 * share one numbering, in which a cell is named by its lowest corner.
 */
namespace Lumbrook.Authoring;

/// <summary>
/// Meshes a sculpture on a grid: a vertex in each cell that the skin crosses, a quad round each edge that it cuts.
/// </summary>
internal sealed class SurfaceNet
{
    private const int k_Block = 4;
    private const int k_MarginCells = 4;

    private readonly Sculpt m_Sculpt;
    private readonly float m_Cell;
    private readonly Vector3 m_Origin;
    private readonly int[] m_Counts;
    private readonly int[] m_Strides;
    private readonly float[] m_Distances;
    private readonly int[] m_VertexOfCell;
    private readonly List<(int X, int Y, int Z, SculptStroke[] Solids)> m_Blocks = [];
    private readonly List<Vector3> m_Positions = [];
    private readonly List<Vector3> m_Normals = [];
    private readonly List<int> m_Cells = [];

    private SurfaceNet(Sculpt sculpt)
    {
        m_Sculpt = sculpt;
        m_Cell = sculpt.Cell;
        var bounds = sculpt.SkinBounds;
        var cells = bounds.Size / m_Cell + new Vector3(2 * k_MarginCells);
        // Goes up to the next multiple of a block: 21.6 cells become (21 / 4 + 1) * 4 = 24, and so
        // do exactly 20.
        m_Counts = [.. new[] { cells.X, cells.Y, cells.Z }.Select(count => ((int)count / k_Block + 1) * k_Block)];
        m_Strides = [1, m_Counts[0], m_Counts[0] * m_Counts[1]];
        m_Origin = bounds.Center - new Vector3(m_Counts[0] - 1, m_Counts[1] - 1, m_Counts[2] - 1) * m_Cell / 2;
        m_Distances = new float[m_Strides[2] * m_Counts[2]];
        m_VertexOfCell = new int[m_Distances.Length];
    }

    public static Skin Build(Sculpt sculpt)
    {
        var net = new SurfaceNet(sculpt);
        net.Sample();
        foreach (var (x, y, z, solids) in net.m_Blocks)
        {
            for (var i = 0; i < k_Block * k_Block * k_Block; i++)
                net.PlaceVertex(x + i % k_Block, y + i / k_Block % k_Block, z + i / (k_Block * k_Block), solids);
        }
        return new Skin([.. net.m_Positions], [.. net.m_Normals], net.Connect());
    }

    private Vector3 PointAt(float x, float y, float z) => m_Origin + new Vector3(x, y, z) * m_Cell;

    private int IndexOf(int x, int y, int z) => x + y * m_Strides[1] + z * m_Strides[2];

    private void Sample()
    {
        var buffer = new SculptStroke[m_Sculpt.Solids.Length];
        for (var z = 0; z < m_Counts[2]; z += k_Block)
            for (var y = 0; y < m_Counts[1]; y += k_Block)
                for (var x = 0; x < m_Counts[0]; x += k_Block)
                    SampleBlock(x, y, z, buffer);
    }

    /// <summary>Most blocks lie wholly inside or outside and need one sample; the others need only the shapes close by.</summary>
    private void SampleBlock(int left, int bottom, int back, SculptStroke[] buffer)
    {
        const float half = k_Block / 2f;
        var center = PointAt(left + half, bottom + half, back + half);
        var radius = k_Block * m_Cell;
        var distance = m_Sculpt.Distance(center);
        // The furthest sample of a block lies about 3.5 cells from its centre, within the radius
        // of 4. When the skin is further off than that, the centre's distance has the right sign
        // for the whole block.
        var isCrossed = Math.Abs(distance) < radius;
        var solids = isCrossed ? Sculpt.Near(m_Sculpt.Solids, center, radius + m_Cell, buffer) : [];
        // Copied, since the same buffer is handed on to the next block.
        if (isCrossed)
            m_Blocks.Add((left, bottom, back, solids.ToArray()));

        for (var z = back; z < back + k_Block; z++)
            for (var y = bottom; y < bottom + k_Block; y++)
                for (var x = left; x < left + k_Block; x++)
                    m_Distances[IndexOf(x, y, z)] = isCrossed ? Sculpt.Distance(solids, PointAt(x, y, z)) : distance;
    }

    private void PlaceVertex(int x, int y, int z, SculptStroke[] solids)
    {
        var cell = IndexOf(x, y, z);
        // The last layer has no samples beyond it for the far corners. A cell's corners are at
        // most 1.73 cells apart, so a first corner over 3 cells from the skin rules out a
        // crossing.
        if (x + 1 == m_Counts[0] || y + 1 == m_Counts[1] || z + 1 == m_Counts[2] || Math.Abs(m_Distances[cell]) > 3 * m_Cell)
            return;
        Span<float> corners = stackalloc float[8];
        // Bits 0, 1 and 2 of a corner's number stand for x, y and z: corner 5 is (1, 0, 1).
        for (var i = 0; i < 8; i++)
            corners[i] = m_Distances[cell + IndexOf(i & 1, i >> 1 & 1, i >> 2)];

        var sum = Vector3.Zero;
        var crossings = 0;
        for (var from = 0; from < 7; from++)
            for (var bit = 1; bit < 8; bit <<= 1)
            {
                // When the bit is already set, both ends are the same corner and the sign test
                // skips it, so each of the cell's 12 edges is tried once.
                var to = from | bit;
                if (corners[from] < 0 == corners[to] < 0)
                    continue;
                // Distances of -1 and 3 put the crossing a quarter of the way along. The signs
                // differ, so the divisor can't be zero.
                sum += Vector3.Lerp(Corner(from), Corner(to), corners[from] / (corners[from] - corners[to]));
                crossings++;
            }
        if (crossings == 0)
            return;

        var surface = Sculpt.Probe(solids, PointAt(x, y, z) + sum / crossings * m_Cell, m_Cell / 2);
        // Stored one higher than the vertex's number, so that the array's initial zero means a
        // cell without a vertex.
        m_VertexOfCell[cell] = m_Positions.Count + 1;
        m_Cells.Add(cell);
        m_Positions.Add(surface.Position);
        m_Normals.Add(surface.Normal);
    }

    private static Vector3 Corner(int bits) => new(bits & 1, bits >> 1 & 1, bits >> 2);

    private int[] Connect()
    {
        var indices = new List<int>(m_Cells.Count * 6);
        foreach (var cell in m_Cells)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var isInside = m_Distances[cell] < 0;
                int u = m_Strides[(axis + 1) % 3], v = m_Strides[(axis + 2) % 3];
                // The edge from the cell's first corner along this axis is shared by four cells:
                // this one and those a step back along u, along v and along both. The second test
                // keeps those steps from going below zero.
                if (isInside == m_Distances[cell + m_Strides[axis]] < 0 || cell < u + v)
                    continue;
                // Swapping the steps reverses the winding, so that the quad faces out of the
                // sculpture whichever end of the edge is inside.
                if (!isInside)
                    (u, v) = (v, u);
                int a = m_VertexOfCell[cell] - 1, b = m_VertexOfCell[cell - u] - 1;
                int c = m_VertexOfCell[cell - u - v] - 1, d = m_VertexOfCell[cell - v] - 1;
                // An empty cell gives -1, whose sign bit survives the combination.
                if ((a | b | c | d) < 0)
                    continue;
                // The quad is split along its shorter diagonal; both splits keep the same winding.
                var isShorter = Vector3.DistanceSquared(m_Positions[a], m_Positions[c])
                    < Vector3.DistanceSquared(m_Positions[b], m_Positions[d]);
                if (isShorter)
                    indices.AddRange([a, b, c, a, c, d]);
                else
                    indices.AddRange([a, b, d, b, c, d]);
            }
        }
        return [.. indices];
    }
}

/*
 * Rasterizes a triangle for foreach, row by row within the image. The constructor clips the
 * bounding box and works out how the barycentric weights change per column and row. MoveNext
 * resumes from the stored pixel and skips those with a negative weight.
 */
namespace Lumbrook.Authoring;

/// <summary>Walks the pixels whose centres lie in a triangle, giving each one's index and its share of the three corners.</summary>
internal struct TriangleScan
{
    /// <summary>
    /// Lets a centre on an edge pass despite rounding, so triangles sharing that edge can both
    /// yield it.
    /// </summary>
    private const float k_Slack = -1e-5f;

    private readonly Vector3 m_PerColumn, m_PerRow;
    private readonly int m_Width, m_Left, m_Right, m_Bottom;
    private Vector3 m_RowStart;
    private int m_X, m_Y;

    public TriangleScan(Vector2 a, Vector2 b, Vector2 c, int width, int height)
    {
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(width - 1, height - 1));
        // Twice the signed area; dividing by it makes the weights positive inside for either
        // winding. Zero sets m_Bottom to -1, which yields no pixels.
        var area = Vector2.Cross(b - a, c - a);
        (m_Width, m_Left, m_Right, m_Bottom) = (width, (int)min.X, (int)max.X, area == 0 || min.X > max.X ? -1 : (int)max.Y);
        (m_X, m_Y) = (m_Left - 1, (int)min.Y);

        var first = new Vector2(m_Left + .5f, m_Y + .5f);
        (a, b, c) = (a - first, b - first, c - first);
        m_PerColumn = new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y) / area;
        m_PerRow = new Vector3(c.X - b.X, a.X - c.X, b.X - a.X) / area;
        // Corners (0,0), (4,0), (0,4) give area 16 and shares (.75, .125, .125) at centre (.5,
        // .5).
        m_RowStart = new Vector3(Vector2.Cross(b, c), Vector2.Cross(c, a), Vector2.Cross(a, b)) / area;
    }

    public (int Pixel, Vector3 Share) Current { get; private set; }

    public readonly TriangleScan GetEnumerator() => this;

    public bool MoveNext()
    {
        for (; m_Y <= m_Bottom; m_Y++, m_X = m_Left - 1)
        {
            while (++m_X <= m_Right)
            {
                var share = m_RowStart + m_PerColumn * (m_X - m_Left);
                if (share.X < k_Slack || share.Y < k_Slack || share.Z < k_Slack)
                    continue;
                Current = (m_Y * m_Width + m_X, share);
                return true;
            }
            m_RowStart += m_PerRow;
        }
        return false;
    }
}

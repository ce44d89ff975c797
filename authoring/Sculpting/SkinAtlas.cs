/*
 * Sorts the triangles of a skin into charts by bone, pigment and the side they face, and packs the
 * charts as rectangles below a strip of swatches. The constructor does all the sorting and
 * packing, and Unwrap then turns a skin into corners with texture coordinates. A chart must take
 * in its points before it is resized, and needs its size and place before TexelOf means anything.
 * Coarser skins reuse the charts of the skin given to the constructor, so one texture can serve
 * them too.
 */
namespace Lumbrook.Authoring;

/// <summary>Lays a skin out flat on a texture: each part as seen from six sides, and a swatch for each bead's pigment.</summary>
public sealed class SkinAtlas
{
    public const int Size = 512;
    public const int SwatchSize = 8;

    /// <summary>In texels. Keeps filtering from picking up the neighbouring chart.</summary>
    public const int Padding = 3;

    private readonly Sculpt m_Sculpt;
    private readonly Dictionary<ChartKey, Chart> m_Charts = [];

    /// <param name="focus">The bone whose part gets the sharpest paint: a face.</param>
    public SkinAtlas(Sculpt sculpt, Skin skin, Bone focus)
    {
        m_Sculpt = sculpt;
        Skin = skin;
        Swatches = [.. sculpt.Beads.Select(bead => bead.Pigment!).Distinct()];
        var keys = KeysOf(skin);
        ChartOfTriangle = new Chart[keys.Length];
        foreach (var (triangle, key) in keys.Index())
        {
            // The remainder drops the sign of the view, so views 1 and 4 both flatten along axis 1
            // but keep separate charts. A sharpness of 1.4 stretches the focus bone's charts both
            // ways, which gives them about twice the texels.
            if (!m_Charts.TryGetValue(key, out var chart))
                m_Charts[key] = chart = new Chart(key.View % 3, key.Bone == focus ? 1.4f : 1);
            ChartOfTriangle[triangle] = chart;
            for (var corner = 0; corner < 3; corner++)
                chart.Include(skin.Positions[skin.Indices[triangle * 3 + corner]]);
        }

        Chart[] tallestFirst = [.. m_Charts.Values.OrderByDescending(chart => chart.Extent.Y)];
        // At this scale the bare charts would just fill the texture: a total area of 4 gives 512 /
        // 2 = 256 texels per unit. Padding, swatches and ragged rows need more room, so the scale
        // shrinks by 2% until all fit.
        var scale = Size / MathF.Sqrt(tallestFirst.Sum(chart => chart.Extent.X * chart.Extent.Y));
        while (!TryPack(tallestFirst, scale))
            scale *= .98f;
    }

    public Skin Skin { get; }
    public Chart[] ChartOfTriangle { get; }
    public IEnumerable<Chart> Charts => m_Charts.Values;
    public List<Pigment> Swatches { get; }

    public Vector2 SwatchOf(Pigment pigment) => new Vector2(Swatches.IndexOf(pigment) + .5f, .5f) * SwatchSize / Size;

    /// <summary>Cuts this skin, or a coarser one of the same sculpture, along the charts' edges.</summary>
    public ((int Vertex, Vector2 Uv)[] Corners, int[] Indices) Unwrap(Skin skin)
    {
        var charts = ReferenceEquals(skin, Skin) ? ChartOfTriangle : Array.ConvertAll(KeysOf(skin), NearestChart);
        var numbers = new Dictionary<(int Vertex, Chart Chart), int>();
        var indices = new int[skin.Indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            // A vertex gets one number for each chart it touches, since its texture coordinates
            // differ between them. TryAdd leaves the number of a known pair alone.
            var corner = (skin.Indices[i], charts[i / 3]);
            numbers.TryAdd(corner, numbers.Count);
            indices[i] = numbers[corner];
        }
        var corners = new (int, Vector2)[numbers.Count];
        foreach (var ((vertex, chart), number) in numbers)
            corners[number] = (vertex, chart.TexelOf(skin.Positions[vertex]) / Size);
        return (corners, indices);
    }

    /// <summary>
    /// Tuples compare from the left, so a matching pigment outweighs a matching bone; the view is
    /// ignored.
    /// </summary>
    private Chart NearestChart(ChartKey key) =>
        m_Charts.GetValueOrDefault(key) ?? m_Charts.MaxBy(pair => (pair.Key.Pigment == key.Pigment, pair.Key.Bone == key.Bone))
            .Value;

    private ChartKey[] KeysOf(Skin skin) =>
        [.. skin.Indices.Chunk(3)
            .Select(corners => KeyOf(skin.Positions[corners[0]], skin.Positions[corners[1]], skin.Positions[corners[2]]))];

    private ChartKey KeyOf(Vector3 a, Vector3 b, Vector3 c)
    {
        var facing = Vector3.Cross(b - a, c - a);
        var size = Vector3.Abs(facing);
        // Ties go to the earlier axis. A facing of (0, -2, 1) gives axis 1 and, being negative
        // there, view 4.
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var solid = m_Sculpt.SolidAt((a + b + c) / 3);
        return new ChartKey(solid.Shape.Bones.FirstOrDefault(), solid.Pigment, facing[axis] > 0 ? axis : axis + 3);
    }

    private bool TryPack(Chart[] charts, float scale)
    {
        int x = 0, y = SwatchSize, rowHeight = 0;
        foreach (var chart in charts)
        {
            chart.Resize(scale);
            if (x + chart.Width > Size)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            (chart.Left, chart.Top) = (x, y);
            x += chart.Width;
            rowHeight = Math.Max(rowHeight, chart.Height);
            // A chart wider than the texture fails here even at the start of a row.
            if (x > Size || y + rowHeight > Size)
                return false;
        }
        return true;
    }

    /// <summary>Pigments get charts of their own, or a horn would print itself on the head below it.</summary>
    private readonly record struct ChartKey(Bone? Bone, Pigment? Pigment, int View);

    /// <summary>A rectangle of the texture that holds part of the skin, seen along one axis.</summary>
    public sealed class Chart(int axis, float sharpness)
    {
        private Vector2 m_Min = Vector2.PositiveInfinity;
        private Vector2 m_Max = Vector2.NegativeInfinity;
        private float m_Scale;

        public int Axis { get; } = axis;
        public int Left { get; set; }
        public int Top { get; set; }
        public int Width { get; private set; }
        public int Height { get; private set; }
        public Vector2 Extent => m_Max - m_Min;

        public void Include(Vector3 point) =>
            (m_Min, m_Max) = (Vector2.Min(m_Min, Flatten(point)), Vector2.Max(m_Max, Flatten(point)));

        public void Resize(float scale)
        {
            m_Scale = scale;
            (Width, Height) = ((int)(Extent.X * scale) + 2 * Padding, (int)(Extent.Y * scale) + 2 * Padding);
        }

        /// <summary>
        /// The clamp keeps points of a coarser skin, which may lie outside the chart's range, out
        /// of the padding.
        /// </summary>
        public Vector2 TexelOf(Vector3 point) =>
            new Vector2(Left + Padding, Top + Padding) + (Vector2.Clamp(Flatten(point), m_Min, m_Max) - m_Min) * m_Scale;

        /// <summary>
        /// Axis 1 gives (Z, X). Sharpness is applied here so that Extent and TexelOf agree on it.
        /// </summary>
        private Vector2 Flatten(Vector3 point) => new Vector2(point[(Axis + 1) % 3], point[(Axis + 2) % 3]) * sharpness;
    }
}

using System.Runtime.InteropServices;

namespace Lumbrook.Desktop;

/// <summary>Rectangles of a camera's picture, in whole pixels from the bottom left, of which none overlaps another.</summary>
internal sealed class TargetAreas
{
    private const float k_MarginPixels = 2;

    private readonly List<Rect> m_Areas = [];
    private Matrix4x4 m_WorldToClip;
    private Rect m_Whole;

    public ReadOnlySpan<Rect> All => CollectionsMarshal.AsSpan(m_Areas);

    /// <summary>The share of the picture that they cover.</summary>
    public float Share
    {
        get
        {
            var pixels = 0f;
            foreach (var area in m_Areas)
                pixels += area.Width * area.Height;
            return pixels / (m_Whole.Width * m_Whole.Height);
        }
    }

    public void CoverWhole() => Add(m_Whole);

    /// <summary>Adds the rows between two shares of the picture's height.</summary>
    public void CoverBand(float from, float to) => Add(Rect.Between(
        new Vector2(0, MathF.Round(from * m_Whole.Height)), new Vector2(m_Whole.Width, MathF.Round(to * m_Whole.Height))));

    public void Clear() => m_Areas.Clear();

    /// <summary>Copies, of the resting items or of the others, as much as reaches into an area.</summary>
    public void Narrow(List<DrawItem> items, bool resting, Rect area, List<DrawItem> narrowed)
    {
        var (center, scale) = (area.Center / m_Whole.Size * 2 - Vector2.One, m_Whole.Size / area.Size);
        var toArea = Matrix4x4.CreateTranslation(-center.X, -center.Y, 0) * Matrix4x4.CreateScale(scale.X, scale.Y, 1);
        var sight = Frustum.Of(m_WorldToClip * toArea);
        narrowed.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.IsResting() == resting && sight.Touches(item.Bounds))
                narrowed.Add(item);
        }
    }

    public void Begin(Camera camera)
    {
        (m_WorldToClip, m_Whole) = (camera.WorldToClip, new Rect(Vector2.Zero, camera.PixelSize));
        m_Areas.Clear();
    }

    public void Cover(in Bounds bounds)
    {
        if (!Frustum.Of(m_WorldToClip).Touches(bounds))
            return;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var clip =
                Vector4.Transform(bounds.Min + bounds.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), m_WorldToClip);
            if (clip.W <= 0)
            {
                CoverWhole();
                return;
            }
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * m_Whole.Size;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        var margin = new Vector2(k_MarginPixels);
        Add(Rect.Between(Vector2.Round(min) - margin, Vector2.Round(max) + margin).Intersect(m_Whole));
    }

    public void Add(Rect area)
    {
        if (area.Width * area.Height == 0)
            return;
        for (var i = m_Areas.Count - 1; i >= 0; i--)
        {
            var other = m_Areas[i];
            if (area.Intersect(other) is { Width: 0 } or { Height: 0 })
                continue;
            area = Rect.Between(Vector2.Min(area.Min, other.Min), Vector2.Max(area.Max, other.Max));
            m_Areas.RemoveAt(i);
            i = m_Areas.Count;
        }
        m_Areas.Add(area);
    }
}

/// <summary>Which items a target that keeps a backdrop may leave in it from frame to frame.</summary>
internal static class Resting
{
    /// <summary>
    /// Whether it is opaque and likely to look the same for many frames to come: part of a static batch, drawn with the
    /// usual program, and not showing a texture that is drawn anew.
    /// </summary>
    public static bool IsResting(this in DrawItem item) => item.IsStatic && item.Material.Blend == BlendMode.Opaque
        && item.Shader is null && item.Texture is not RenderTexture;
}

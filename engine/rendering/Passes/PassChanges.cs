/*
 * Works out which rectangles of the picture must be drawn again by comparing the appearances of a
 * pass's items with those of the pass before. Compare comes first: it notes what is shown, marks
 * what is new, gone or restless, and stores the camera's matrix and picture size. Areas, Share and
 * Narrow then rest on that state. The two sets of appearances swap roles at each Compare, so it
 * should see the passes in order, once each.
 */
using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>Finds the parts of the picture in which a pass differs from the one before, for a renderer that keeps the rest.</summary>
public sealed class PassChanges
{
    private const float k_MarginPixels = 2;
    /// <summary>How far, in texels, softening and sampling spread a moving shadow.</summary>
    private const float k_ShadowSpread = 3;

    private readonly List<Rect> m_Areas = [];
    private HashSet<Appearance> m_Shown = [];
    private HashSet<Appearance> m_ShownBefore = [];
    private Matrix4x4 m_WorldToClip;
    private Rect m_Picture;

    /// <summary>In whole pixels from the bottom left; none overlaps another.</summary>
    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(m_Areas);

    /// <summary>The share of the picture that the areas cover.</summary>
    public float Share
    {
        get
        {
            var pixels = 0f;
            // The areas don't overlap, so their pixels can simply be added up.
            foreach (var area in m_Areas)
                pixels += area.Width * area.Height;
            return pixels / (m_Picture.Width * m_Picture.Height);
        }
    }

    /// <summary>The areas mean something only if camera and lighting are as they were in the pass before.</summary>
    public void Compare(CameraPass pass)
    {
        (m_WorldToClip, m_Picture) = (pass.Camera.WorldToClip, new Rect(Vector2.Zero, pass.Camera.PixelSize));
        (m_Shown, m_ShownBefore) = (m_ShownBefore, m_Shown);
        // After the swap this is the older set, reused for its storage. The areas must be emptied
        // before the notes too, as noting shadows may already mark some.
        m_Shown.Clear();
        m_Areas.Clear();
        Note(pass.Opaque);
        Note(pass.Blended);
        if (pass.Shadows is { } shadows)
            Note(shadows);

        foreach (var now in m_Shown)
        {
            // Remove comes first so that restless items are struck out as well; whatever is left
            // over is gone from the picture. A moved item counts as two appearances: its new place
            // is marked here and its old one below.
            if (!m_ShownBefore.Remove(now) || now.IsRestless)
                Mark(now.Bounds);
        }
        foreach (var gone in m_ShownBefore)
            Mark(gone.Bounds);
    }

    /// <summary>Copies as much of the items as reaches into an area.</summary>
    public void Narrow(List<DrawItem> items, Rect area, List<DrawItem> narrowed)
    {
        // The area's centre in clip units and its enlargement: in a picture of 800 by 600, the
        // area from (400, 0) to (800, 300) gives (0.5, -0.5) and (2, 2).
        var (center, scale) = (area.Center / m_Picture.Size * 2 - Vector2.One, m_Picture.Size / area.Size);
        // Shifts and stretches clip space until the area fills it, so the frustum is just the part
        // of the view behind the area. The shift is multiplied by W and so survives the
        // perspective division.
        var sight = Frustum.Of(m_WorldToClip * Matrix4x4.CreateTranslation(-center.X, -center.Y, 0) * Matrix4x4.CreateScale(scale.X, scale.Y, 1));
        narrowed.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            if (!sight.Touches(item.Bounds))
                continue;
            // Patch bounds describe a mesh at rest, so loose and posed vertices can't be split by
            // them and are copied whole.
            if (item.Mesh is null || item.FirstPosed is not null)
            {
                narrowed.Add(item);
                continue;
            }
            foreach (var patch in item.Mesh.Patches.All)
            {
                // The patches of all levels are looked through, so the range check picks out those
                // that start within this item's run.
                if (patch.First >= item.First && patch.First < item.First + item.Count && sight.Touches(patch.Bounds.Transformed(item.World)))
                    narrowed.Add(item with { First = patch.First, Count = patch.Count });
            }
        }
    }

    private void Note(List<DrawItem> items)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
            m_Shown.Add(Appearance.Of(item));
    }

    private void Note(ShadowPlan shadows)
    {
        // Marked outright, without comparison with the pass before.
        foreach (var tile in shadows.StillTiles)
            Mark(tile.Grid.Receivers(ShadowPlan.HighestReceiver));
        if (shadows.Moving is not { } moving)
            return;
        foreach (ref readonly var caster in shadows.CastersOf(moving))
        {
            var reach = moving.Grid.WithShadow(caster.Bounds);
            var spread = new Vector3(2 * k_ShadowSpread * moving.Grid.Texel);
            // Restless, so the shadow's reach is marked in each pass that has it, and once more
            // when it has gone. The box grows by three texels on each side.
            m_Shown.Add(new Appearance { Bounds = Bounds.Around(reach.Center, reach.Size + spread), IsRestless = true });
        }
    }

    /// <summary>
    /// Adds an area while keeping the list free of overlaps, by swallowing those it meets into one
    /// enclosing rectangle.
    /// </summary>
    private void Mark(in Bounds bounds)
    {
        var area = Cover(bounds);
        if (area.Width * area.Height == 0)
            return;
        for (var i = m_Areas.Count - 1; i >= 0; i--)
        {
            var other = m_Areas[i];
            if (area.Intersect(other) is { Width: 0 } or { Height: 0 })
                continue;
            area = Rect.Between(Vector2.Min(area.Min, other.Min), Vector2.Max(area.Max, other.Max));
            m_Areas.RemoveAt(i);
            // The grown rectangle may now meet areas already passed over, so the search starts
            // again from the end: 0 to 10 joined with 5 to 15 also reaches one at 12 to 20. Each
            // restart removes an area, so it ends.
            i = m_Areas.Count;
        }
        m_Areas.Add(area);
    }

    private Rect Cover(in Bounds bounds)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            // The bits of the number choose the low or high side on x, y and z: corner 5 is high,
            // low, high.
            var clip = Vector4.Transform(bounds.Min + bounds.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), m_WorldToClip);
            // Dividing by such a W would throw the corner to the wrong side, so a box that reaches
            // behind the eye counts as the whole picture if it is in view, and as nothing if not.
            if (clip.W <= 0)
                return Frustum.Of(m_WorldToClip).Touches(bounds) ? m_Picture : default;
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * m_Picture.Size;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        var margin = new Vector2(k_MarginPixels);
        // Rounded, widened by two pixels and cut to the picture, so a box beside the picture
        // leaves nothing to mark.
        return Rect.Between(Vector2.Round(min) - margin, Vector2.Round(max) + margin).Intersect(m_Picture);
    }

    /// <summary>All that decides an item's pixels; a restless item's may change although none of this does.</summary>
    private readonly record struct Appearance(
        Bounds Bounds, Mesh? Mesh, int First, int Count, Matrix4x4 World, Color Color, Texture? Texture,
        (float, bool, BlendMode, bool, bool, float) Surface, int Revision, bool IsRestless)
    {
        /// <summary>
        /// Restless are items whose vertices, shader output or render texture can change while all
        /// fields compared here stay equal. Other changes to a texture show in its Revision.
        /// </summary>
        public static Appearance Of(in DrawItem item)
        {
            var material = item.Material;
            return new Appearance(item.Bounds, item.Mesh, item.First, item.Count, item.World, item.Color, item.Texture,
                (material.Gloss, material.Unlit, material.Blend, material.TwoSided, material.DepthTest, material.DepthBias),
                item.Texture?.Revision ?? 0,
                item.Mesh is null || item.FirstPosed is not null || item.Shader is not null || item.Texture is RenderTexture);
        }

        /// <summary>
        /// Hashes little to stay quick; equality still compares all the fields, so a clash costs
        /// time but doesn't confuse two items.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Bounds.Min, First);
    }
}

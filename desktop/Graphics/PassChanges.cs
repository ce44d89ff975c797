using System.Runtime.InteropServices;

namespace Lumbrook.Desktop;

/// <summary>
/// Finds the parts of the picture in which a pass differs from the one before, for a renderer that keeps the rest.
/// </summary>
internal sealed class PassChanges
{
    /// <summary>How far, in texels, softening and sampling spread a shadow.</summary>
    private const float k_ShadowSpread = 4;

    private HashSet<Appearance> m_Shown = [];
    private HashSet<Appearance> m_ShownBefore = [];

    /// <summary>Where the resting items, or the shadows of things that stand still, have changed.</summary>
    public TargetAreas Resting { get; } = new();

    /// <summary>Where anything has changed.</summary>
    public TargetAreas Any { get; } = new();

    /// <summary>The areas mean something only if camera and lighting are as they were in the pass before.</summary>
    public void Compare(CameraPass pass)
    {
        (m_Shown, m_ShownBefore) = (m_ShownBefore, m_Shown);
        m_Shown.Clear();
        Resting.Begin(pass.Camera);
        Any.Begin(pass.Camera);
        Note(pass.Opaque);
        Note(pass.Blended);
        if (pass.Shadows is { } shadows)
            Note(shadows);

        foreach (var now in m_Shown)
        {
            if (!m_ShownBefore.Remove(now) || now.IsRestless)
                (now.IsResting ? Resting : Any).Cover(now.Bounds);
        }
        foreach (var gone in m_ShownBefore)
            (gone.IsResting ? Resting : Any).Cover(gone.Bounds);
        foreach (var area in Resting.All)
            Any.Add(area);
    }

    private static Bounds ShadowOf(in Bounds caster, in ShadowGrid grid)
    {
        var reach = grid.WithShadow(caster);
        return Bounds.Around(reach.Center, reach.Size + new Vector3(2 * k_ShadowSpread * grid.Texel));
    }

    private void Note(List<DrawItem> items)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
            m_Shown.Add(Appearance.Of(item));
    }

    private void Note(ShadowPlan shadows)
    {
        foreach (var caster in shadows.StillChanges)
            Resting.Cover(ShadowOf(caster, shadows.Still));
        if (shadows.Moving is not { } moving)
            return;
        foreach (ref readonly var caster in shadows.CastersOf(moving))
            m_Shown.Add(new Appearance { Bounds = ShadowOf(caster.Bounds, moving.Grid), IsRestless = true });
    }

    /// <summary>All that decides an item's pixels; a restless item's may change although none of this does.</summary>
    private readonly record struct Appearance(
        Bounds Bounds, Mesh? Mesh, int First, int Count, Matrix4x4 World, Color Color, Texture? Texture,
        (float, bool, BlendMode, bool, bool, float) Surface, int Revision, bool IsResting, bool IsRestless)
    {
        public static Appearance Of(in DrawItem item)
        {
            var material = item.Material;
            return new Appearance(item.Bounds, item.Mesh, item.First, item.Count, item.World, item.Color, item.Texture,
                (material.Gloss, material.Unlit, material.Blend, material.TwoSided, material.DepthTest, material.DepthBias),
                item.Texture?.Revision ?? 0, item.IsResting(),
                IsRestless: item.Mesh is null || item.FirstPosed is not null || item.Shader is not null
                    || item.Texture is RenderTexture);
        }

        public override int GetHashCode() => HashCode.Combine(Bounds.Min, First);
    }
}

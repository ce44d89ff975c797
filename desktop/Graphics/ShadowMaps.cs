/*
 * Turns a plan into two textures that the surface programs sample, in two steps for each: the
 * casters are drawn into a depth target, then a covering pass softens those depths into a colour
 * target. Resting casters are redrawn tile by tile into a map that lasts between calls, while the
 * moving map is cleared and filled again around its casters. DrawHeights has to come before
 * Soften, since it binds the depths and sets the state that the softening relies on.
 */
using Silk.NET.OpenGL;

namespace Lumbrook.Desktop;

/// <summary>Carries out a <see cref="ShadowPlan"/>: draws the casters' heights, and softens them into the two shadow maps.</summary>
internal sealed class ShadowMaps(Geometry geometry)
{
    private const int k_TileWithMargin = ShadowPlan.TileSize + 2 * ShadowPlan.Margin;
    /// <summary>
    /// How far height zero lies on the way from the ceiling down to the floor: a ceiling of 30 and
    /// a floor of -10 would give 0.75.
    /// </summary>
    private const float k_DepthOfTheGround = ShadowGrid.Ceiling / (ShadowGrid.Ceiling - ShadowGrid.Floor);

    private readonly GpuProgram m_Caster = GpuProgram.Load("caster.vert", "caster.frag");
    private readonly GpuProgram m_SoftenStill = GpuProgram.Load("cover.vert", "soften.frag");
    private readonly GpuProgram m_SoftenMoving = GpuProgram.Load("cover.vert", "soften.frag", "MOVING");
    private readonly Target m_StillHeights = new(k_TileWithMargin, k_TileWithMargin, color: null, hasDepth: true);
    private readonly Target m_Blank = new(2, 2, GLEnum.RG16, hasDepth: false);
    private Target? m_Still;
    private Target? m_Moving;
    private Target? m_MovingHeights;

    /// <summary>Leaves the maps bound to their samplers.</summary>
    public void Draw(ShadowPlan? plan)
    {
        if (plan is not null)
        {
            // Tiles that the plan doesn't list keep their earlier picture, unless a new size makes
            // the target anew and clears it.
            Fit(ref m_Still, plan.Still, GLEnum.RG16);
            foreach (var tile in plan.StillTiles)
                DrawStill(tile, plan.CastersOf(tile));
            // Without moving casters an older moving map stays bound. The uniforms then hold a
            // zero mapping, which leads to the map's corner, and that is clear.
            if (plan.Moving is { } moving)
                DrawMoving(moving.Grid, plan.CastersOf(moving));
        }
        (plan is null ? m_Blank : m_Still!).BindColor(Sampler.StillShadows);
        (m_Moving ?? m_Blank).BindColor(Sampler.MovingShadows);
    }

    private static Target Fit(ref Target? target, in ShadowGrid grid, GLEnum? color) =>
        Target.Fit(ref target, grid.Width, grid.Height, color, hasDepth: color is null);

    private void DrawStill(in ShadowTile tile, ReadOnlySpan<DrawItem> casters)
    {
        DrawHeights(m_StillHeights, tile.Grid, casters, k_DepthOfTheGround);
        m_Still!.Begin();
        m_SoftenStill.Use();
        // Leads from a texel of the map to one of the heights: tile.X becomes Margin, the first
        // column inside the margin, so that softening at a tile's edge finds casters beyond it.
        m_SoftenStill.Set(Uniform.Offset, new Vector4(ShadowPlan.Margin - tile.X, ShadowPlan.Margin - tile.Y, 0, 0));
        Soften(new Rect(tile.X, tile.Y, ShadowPlan.TileSize, ShadowPlan.TileSize));
    }

    private void DrawMoving(in ShadowGrid grid, ReadOnlySpan<DrawItem> casters)
    {
        DrawHeights(Fit(ref m_MovingHeights, grid, color: null), grid, casters, emptyDepth: 1);
        Fit(ref m_Moving, grid, GLEnum.RG16).Begin();
        // Only the surroundings of this frame's casters are painted below, so shadows from the
        // last frame would otherwise remain.
        Gl.ClearBuffer(GLEnum.Color, 0, [0f, 0, 0, 0]);
        m_SoftenMoving.Use();

        // The rim stays clear, since everything beyond the map samples it, as does a pass without moving shadows.
        var inside = new Rect(1, 1, grid.Width - 2, grid.Height - 2);
        foreach (ref readonly var caster in casters)
        {
            var texels = grid.Footprint(caster.Bounds);
            // Softening spreads a shadow past its caster's footprint, hence the two texels more.
            // Where areas overlap, the later one overwrites the earlier, as DrawHeights has turned
            // blending off.
            Soften(Rect.Between(texels.Min - new Vector2(2), texels.Max + new Vector2(2)).Intersect(inside));
        }
    }

    private void DrawHeights(Target heights, in ShadowGrid grid, ReadOnlySpan<DrawItem> casters, float emptyDepth)
    {
        heights.Begin();
        Gl.Disable(EnableCap.Blend);
        Gl.Enable(EnableCap.DepthTest);
        // Clearing depth obeys the mask too, so it must be set before the clear.
        Gl.DepthMask(true);
        Gl.ClearBuffer(GLEnum.Depth, 0, [emptyDepth]);
        m_Caster.Use();
        var worldToClip = grid.WorldToClip;
        foreach (ref readonly var caster in casters)
        {
            m_Caster.Set(Uniform.ToClip, caster.World * worldToClip);
            geometry.Draw(caster);
        }
        Gl.Disable(EnableCap.DepthTest);
        heights.BindDepth(Sampler.Texture);
    }

    /// <summary>
    /// Needs the map begun, the softening program in use and the heights bound.
    /// </summary>
    private void Soften(Rect texels)
    {
        Clip(texels);
        geometry.Cover();
        Clip(null);
    }
}

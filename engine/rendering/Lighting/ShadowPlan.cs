using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>A square of a shadow map that is to be drawn: its grid with the margin round it, its place and its casters.</summary>
public readonly record struct ShadowTile(ShadowGrid Grid, int X, int Y, int FirstCaster, int CasterCount);

/// <summary>
/// Decides which shadows a pass must draw. Those of things that stand still are kept in one large map, whose tiles are
/// drawn again only after something on them changed; those of moving things go into a small map round what the camera sees.
/// </summary>
public sealed class ShadowPlan
{
    public const int TileSize = 256;
    /// <summary>The texels round a tile that its blur reads.</summary>
    public const int Margin = 4;

    private const int k_MostTilesAcross = 16;
    private const float k_HighestReceiver = 6;
    private const float k_LowestSun = 0.2f;
    private const float k_FarthestSubject = 16;
    /// <summary>
    /// How far moving things cast shadows, as a multiple of the distance to the ground in the middle of the picture.
    /// </summary>
    private const float k_MovingShadowRange = 1.8f;

    private readonly List<View> m_Views = [];
    private readonly List<DrawItem> m_Casters = [];
    private bool[] m_IsTileCurrent = [];

    public ShadowGrid Still { get; private set; }
    public List<ShadowTile> StillTiles { get; } = [];
    /// <summary>Where casters that stand still have come or gone in this frame.</summary>
    public List<Bounds> StillChanges { get; } = [];
    /// <summary>The whole of the moving things' map; null when none is near.</summary>
    public ShadowTile? Moving { get; private set; }

    private int TilesAcross => Still.Width / TileSize;

    public ReadOnlySpan<DrawItem> CastersOf(in ShadowTile tile) =>
        CollectionsMarshal.AsSpan(m_Casters).Slice(tile.FirstCaster, tile.CasterCount);

    /// <summary>Says that something that stood still in this box has come or gone.</summary>
    internal void Invalidate(in Bounds bounds)
    {
        if (m_IsTileCurrent.Length == 0)
            return;
        StillChanges.Add(bounds);
        var texels = Still.Footprint(bounds);
        var min = Vector2.Max((texels.Min - new Vector2(Margin)) / TileSize, Vector2.Zero);
        var max =
            Vector2.Min((texels.Max + new Vector2(Margin)) / TileSize, new Vector2(Still.Width - 1, Still.Height - 1) / TileSize);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
                m_IsTileCurrent[y * TilesAcross + x] = false;
        }
    }

    internal void Make(Light light, Collector collector)
    {
        var grid = GridFor(light, collector.Pass.Quality.ShadowTexel);
        if (grid != Still)
            (Still, m_IsTileCurrent) = (grid, new bool[grid.Width / TileSize * (grid.Height / TileSize)]);

        var sight = Frustum.Of(collector.Pass.Camera.WorldToClip);
        StillTiles.Clear();
        m_Casters.Clear();
        PlanStill(sight, collector);
        Moving = PlanMoving(sight, collector);
    }

    private static ShadowGrid GridFor(Light light, float finestTexel)
    {
        var (shine, area) = (light.Transform.Forward, light.ShadowArea);
        var texel = MathF.Max(finestTexel, MathF.Max(area.Width, area.Height) / (k_MostTilesAcross * TileSize));
        int Cover(float length) => Math.Clamp((int)MathF.Ceiling(length / texel / TileSize), 1, k_MostTilesAcross) * TileSize;
        var slant = new Vector2(shine.X, shine.Z) / MathF.Max(-shine.Y, k_LowestSun);
        return new ShadowGrid(slant, area.Min, texel, Cover(area.Width), Cover(area.Height));
    }

    private void PlanStill(in Frustum sight, Collector collector)
    {
        var unseen = -1;
        for (var tile = 0; tile < m_IsTileCurrent.Length; tile++)
        {
            if (m_IsTileCurrent[tile])
                continue;
            if (sight.Touches(GridOf(tile).Receivers(k_HighestReceiver)))
                AddStillTile(tile, collector);
            else
                unseen = tile;
        }

        // Quiet frames work ahead, so that a camera that travels finds its shadows ready.
        if (StillTiles.Count == 0 && unseen >= 0)
            AddStillTile(unseen, collector);
    }

    private ShadowGrid GridOf(int tile) =>
        Still.Part(tile % TilesAcross * TileSize - Margin, tile / TilesAcross * TileSize - Margin, TileSize + 2 * Margin);

    private void AddStillTile(int tile, Collector collector)
    {
        if (StillTiles.Count == 0)
        {
            m_Views.Clear();
            foreach (var view in Behaviour.Running<View>())
            {
                if (view.Shadowing == Shadowing.Still)
                    m_Views.Add(view);
            }
        }
        StillTiles.Add(Collect(GridOf(tile), tile % TilesAcross * TileSize, tile / TilesAcross * TileSize, collector));
        m_IsTileCurrent[tile] = true;
    }

    private ShadowTile? PlanMoving(in Frustum sight, Collector collector)
    {
        var down = -collector.Facing.Rotate(Axis.Forward).Y;
        var range = k_MovingShadowRange * (down > 0 ? MathF.Min(collector.Eye.Y / down, k_FarthestSubject) : k_FarthestSubject);
        var ground = Still with { Origin = Vector2.Zero, Texel = 1 };
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        m_Views.Clear();
        foreach (var view in Behaviour.Running<View>())
        {
            if (view.Shadowing != Shadowing.Moving || !collector.Pass.Camera.Shows(view.Owner.Layer))
                continue;
            var bounds = view.Bounds;
            var reach = Still.WithShadow(bounds);
            if (!sight.Touches(reach) || reach.SquaredDistanceTo(collector.Eye) > range * range)
                continue;
            m_Views.Add(view);
            var shadow = ground.Footprint(bounds);
            (min, max) = (Vector2.Min(min, shadow.Min), Vector2.Max(max, shadow.Max));
        }
        return m_Views.Count == 0 ? null : Collect(MovingGrid(min, max, collector.Pass.Quality.MovingShadowSize), 0, 0, collector);
    }

    /// <summary>
    /// Its texels come in a few sizes and lie on a fixed lattice, so that shadows don't shimmer as it follows the camera.
    /// </summary>
    private ShadowGrid MovingGrid(Vector2 min, Vector2 max, int size)
    {
        var needed = MathF.Max(max.X - min.X, max.Y - min.Y) / (size - 4 * Margin);
        var texel = Still.Texel * MathF.Pow(2, MathF.Max(-1, MathF.Ceiling(2 * MathF.Log2(needed / Still.Texel)) / 2));
        var origin = (Vector2.Round(min / texel) - new Vector2(2 * Margin)) * texel;
        return new ShadowGrid(Still.Slant, origin, texel, size, size);
    }

    private ShadowTile Collect(in ShadowGrid grid, int x, int y, Collector collector)
    {
        var first = m_Casters.Count;
        collector.CollectCasters(m_Views, grid.WorldToClip, grid.Texel, m_Casters);
        return new ShadowTile(grid, x, y, first, m_Casters.Count - first);
    }
}

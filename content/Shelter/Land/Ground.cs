/*
 * Lays grid lines over the land, groups them into tiles and gives each tile a mesh that builds its
 * own data through a delegate. A tile samples the terrain at every crossing, splits each cell into
 * two triangles and clips these into bands by distance from the sand's edge, so the border stays
 * sharp though the cells are far coarser. Colour sits in the vertices, while the shared material
 * adds only grain. Samples depend on nothing but their point, which is why neighbouring tiles
 * match along their common line.
 */
using SkiaSharp;

namespace Lumbrook.Content;

/// <summary>
/// The land as tiles of one grid, fine inside the fence and ever wider toward the horizon, cut along the edges of the sand.
/// </summary>
public static class Ground
{
    private const float k_Cell = 0.7f;
    private const float k_CellGrowth = 1.3f;
    private const float k_WidestCell = 7;
    // Every camera looks north.
    private const float k_SouthernReach = 15;
    private const int k_TileCells = 10;
    private const float k_GrainSize = 7;

    // The distances from the sand's edge at which the ground is cut: a shaded rim of sand, then the turf's dark lip.
    private static readonly float[] s_Cuts = [float.MinValue, -0.2f, 0, 0.07f, float.MaxValue];
    private static readonly Color s_Woodland = Color.Hex(0x72a852);
    private static readonly Color s_Cornfield = Color.Hex(0xdfd56e);

    public static readonly Material Material = new() { Texture = Texture.Paint("Ground grain", 512, 512, PaintGrain).Tiling() };

    public static IEnumerable<Mesh> Tiles()
    {
        var (xs, zs) = (Lines(ShelterPlan.Grounds.Min.X, ShelterPlan.Grounds.Max.X),
            Lines(ShelterPlan.Grounds.Min.Y, ShelterPlan.Grounds.Max.Y));
        // The query is deferred, so each pass over it makes new meshes. A row of tiles is dropped
        // only when its northern line, too, lies beyond the southern reach.
        return from columns in Spans(xs)
               from rows in Spans(zs)
               where rows[^1] > ShelterPlan.Grounds.Min.Y - k_SouthernReach
               select new Mesh(FormattableString.Invariant($"Ground {columns[0]:0} {rows[0]:0}"), () => Tile(columns, rows));
    }

    public static Color GrassAt(Vector2 point)
    {
        var (x, z) = (point.X, point.Y);
        var color = Color.Lerp(Palette.Grass, Palette.GrassLight,
            0.62f + 0.5f * Noise.At(x / 5, z / 4) + 0.2f * Noise.At(x / 1.4f, z / 1.2f));
        // Zero up to 14 units from the grounds. Farther out the sign chooses corn or woodland and
        // the size sets the strength; below 0.2 the strength is nil, so the change of sign shows
        // no seam. A value of 0.35 gives half of 0.7.
        var fields = Maths.SmoothStep(14, 26, ShelterPlan.Grounds.DistanceTo(point)) * Noise.At(x / 16 + 9, z / 11);
        color = Color.Lerp(color, fields > 0 ? s_Cornfield : s_Woodland, Maths.SmoothStep(0.2f, 0.5f, MathF.Abs(fields)) * 0.7f);
        return Color.Lerp(color, s_Woodland, Terrain.Woodiness(point) * 0.6f);
    }

    private static float[] Lines(float from, float to)
    {
        // Fine cells continue past the fence on both sides: a width of 30 gives indices -4 to 47,
        // so lines from 2.8 before to 2.9 beyond.
        List<float> lines = [.. Enumerable.Range(-4, (int)((to - from) / k_Cell) + 10).Select(i => from + i * k_Cell)];
        // Both ends grow by the same step, but only the upper one is tested against the reach.
        // Steps go 0.7, 0.91, 1.18 and so on, and the tenth is held at 7.
        for (var cell = k_Cell; lines[^1] < Terrain.Reach; cell = MathF.Min(cell * k_CellGrowth, k_WidestCell))
        {
            lines.Insert(0, lines[0] - cell);
            lines.Add(lines[^1] + cell);
        }
        return [.. lines];
    }

    private static IEnumerable<float[]> Spans(float[] lines)
    {
        // Neighbouring spans share their border line, which leaves no gap between tiles: 25 lines
        // give 0 to 10, 10 to 20 and 20 to 24. Stopping before the last line avoids a span without
        // cells.
        for (var first = 0; first < lines.Length - 1; first += k_TileCells)
            yield return lines[first..Math.Min(first + k_TileCells + 1, lines.Length)];
    }

    private static MeshData Tile(float[] columns, float[] rows)
    {
        var m = new MeshBuilder();
        var grid = Array.ConvertAll(rows, z => Array.ConvertAll(columns, x => Sample.At(new(x, z))));
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = 0; column < columns.Length - 1; column++)
            {
                // Both triangles use the same diagonal and the same winding; reversing one would
                // turn its face downward.
                AddCut(m, [grid[row][column], grid[row][column + 1], grid[row + 1][column + 1]]);
                AddCut(m, [grid[row][column], grid[row + 1][column + 1], grid[row + 1][column]]);
            }
        }
        // Texture coordinates come from the place on the land, not within the tile, so the grain
        // runs on across borders.
        return m.ToData(point => new Vector2(point.X, -point.Z) / k_GrainSize);
    }

    private static void AddCut(MeshBuilder m, List<Sample> triangle)
    {
        for (var band = 0; band < s_Cuts.Length - 1; band++)
        {
            var isSand = s_Cuts[band] < 0;
            // Clips to the band's lower cut, then its upper. Each band adds its own vertices, so a
            // point on the edge exists once as sand and once as grass, and the colours don't blend
            // across it. A triangle outside the band leaves no corners.
            var corners = Clip(Clip(triangle, s_Cuts[band], 1), s_Cuts[band + 1], -1)
                .ConvertAll(corner => m.AddVertex(corner.Position, corner.Normal, corner.ColorAs(isSand)));
            // A triangle cut twice stays convex with at most five corners, so a fan from the first
            // one fills it.
            for (var i = 2; i < corners.Count; i++)
                m.AddTriangle(corners[0], corners[i - 1], corners[i]);
        }
    }

    // Keeps the part of a polygon on one side of a distance from the sand's edge.
    private static List<Sample> Clip(List<Sample> polygon, float cut, int side)
    {
        var kept = new List<Sample>();
        foreach (var (i, from) in polygon.Index())
        {
            var to = polygon[(i + 1) % polygon.Count];
            if (IsKept(from))
                kept.Add(from);
            // The crossing is computed from the lower sample to the higher whichever way the side
            // is walked, so two triangles sharing it get exactly the same point and no crack
            // opens. The ends differ here, so the division in Between is never by zero.
            if (IsKept(from) != IsKept(to))
                kept.Add(from.Edge < to.Edge ? Sample.Between(from, to, cut) : Sample.Between(to, from, cut));
        }
        return kept;

        // Side 1 keeps distances at or above the cut, side -1 those below, so a sample right on a
        // cut is not kept twice.
        bool IsKept(Sample sample) => sample.Edge >= cut == side > 0;
    }

    // Faint dabs, lighter and darker, that tile without a seam.
    private static void PaintGrain(SKCanvas canvas)
    {
        // Must equal the texture size given to Material, or the copies below miss the opposite
        // edge.
        const int size = 512;
        canvas.Clear(new SKColor(248, 246, 244));
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 900; i++)
        {
            // Cubing favours small dabs: a share of 0.5 gives a radius of 4.6, not 9.5.
            var radius = 3 + 13 * MathF.Pow(Noise.Share(i, 1), 3);
            paint.Color = i % 2 == 0 ? new SKColor(255, 255, 250, 170) : new SKColor(230, 230, 230, 120);
            // Draws each dab in a three by three block of shifts, so one that crosses an edge
            // reappears on the opposite side. Copy 5 is shifted one width right and not down.
            for (var copy = 0; copy < 9; copy++)
                canvas.DrawOval((Noise.Share(i, 2) + copy % 3 - 1) * size, (Noise.Share(i, 3) + copy / 3 - 1) * size,
                    radius * 1.3f, radius, paint);
        }
    }

    /// <summary>The ground at one point of a tile: its place, its normal, its distance from the sand's edge and its two colours.</summary>
    private readonly record struct Sample(Vector3 Position, Vector3 Normal, float Edge, Color Grass, Color Sand)
    {
        public static Sample At(Vector2 point)
        {
            // Darkens the ground from 1.025 at 0.7 from a wall to 0.925 at its foot.
            var light = 1.025f - 0.1f * Maths.SmoothStep(0.7f, 0, Lawn.WallDistance(point));
            var sand = Palette.Sand.Shade(0.985f + 0.03f * Noise.At(point.X / 1.3f, point.Y / 1.1f));
            sand = Color.Lerp(sand, Palette.Wood, 0.4f * Maths.SmoothStep(0.3f, -0.3f, Terrain.ShoreDistance(point)));
            return new(Terrain.PointAt(point), Terrain.NormalAt(point), Terrain.SandDistance(point),
                GrassAt(point).Shade(light), sand.Shade(light));
        }

        public static Sample Between(Sample from, Sample to, float edge)
        {
            var t = (edge - from.Edge) / (to.Edge - from.Edge);
            return new(Vector3.Lerp(from.Position, to.Position, t), Vector3.Lerp(from.Normal, to.Normal, t), edge,
                Color.Lerp(from.Grass, to.Grass, t), Color.Lerp(from.Sand, to.Sand, t));
        }

        /// <summary>
        /// Both colours are darkest at the edge and fade out exactly at the neighbouring cut, where
        /// vertices exist to hold the fade. The indices 1 and 3 are tied to the order of s_Cuts.
        /// </summary>
        public Color ColorAs(bool isSand) => isSand
            ? Color.Lerp(Sand, Palette.Wood, 0.36f * Maths.SmoothStep(s_Cuts[1], 0, Edge))
            : Color.Lerp(Grass, Palette.LeafDark, 0.45f * Maths.SmoothStep(s_Cuts[3], 0, Edge));
    }
}

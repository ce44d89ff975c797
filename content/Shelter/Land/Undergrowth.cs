/*
 * Covers the lawn with small plants and stones, as a grid of square meshes that each carry two
 * coarser versions. Squares lays the grid over the fenced land and a strip around it, and gives
 * each mesh a function that calls Grow. Grow scatters points, drops those too near walls or water,
 * and lets GrowAt choose at most one kind of growth for each from its seed and its distances to
 * sand, runs and decoration spots. No state is kept between calls.
 */
namespace Lumbrook.Content;

/// <summary>The tufts, drifts of flowers and pebbles all over the grounds, as one mesh for each square of land.</summary>
public static class Undergrowth
{
    private const float k_Square = 6;
    private const float k_BeyondFence = 4;
    private const float k_PanningDetail = 0.5f;
    // In pixels to a unit: farther than the panning camera sees.
    private const float k_SparseBelow = 38;

    public static IEnumerable<Mesh> Squares()
    {
        // Squares are not clipped at the far edges, so the north and east get half the margin. The
        // last column starts at x 28.5 and still reaches 34.5, past the fence at 31.
        var (min, max) = (ShelterPlan.Grounds.Min - new Vector2(k_BeyondFence),
            ShelterPlan.Grounds.Max + new Vector2(k_BeyondFence / 2));
        for (var z = min.Y; z < max.Y; z += k_Square)
        {
            for (var x = min.X; x < max.X; x += k_Square)
            {
                var square = new Rect(x, z, k_Square, k_Square);
                var name = FormattableString.Invariant($"Undergrowth {x:0} {z:0}");
                // The square is declared inside the loop, so each function keeps its own one
                // however late it is called.
                yield return new Mesh(name, () => Grow(square, detail: 1, oneIn: 1))
                {
                    Coarser = new Mesh(name + " (coarse)", () => Grow(square, k_PanningDetail, oneIn: 1))
                    {
                        Coarser = new Mesh(name + " (sparse)", () => Grow(square, k_PanningDetail, oneIn: 7)),
                        CoarserBelow = k_SparseBelow,
                    },
                };
            }
        }
    }

    private static MeshData Grow(Rect square, float detail, int oneIn)
    {
        var m = new MeshBuilder(detail);
        foreach (var (point, seed) in Lawn.Scatter(square, 0.5f, layer: 1))
        {
            // With oneIn at 1 every seed passes, with 7 only its multiples. Growth is built around
            // the origin and then moved, so offsets in GrowAt are relative to the point on the
            // land.
            if (seed % oneIn == 0 && Lawn.WallDistance(point) > 0.15f && Terrain.ShoreDistance(point) > 0.2f)
                m.Group(_ => GrowAt(m, point, seed)).At(Terrain.PointAt(point));
        }
        return m.ToData();
    }

    /// <summary>
    /// One luck value serves all branches, so their order matters: beside a path a flower chance of
    /// 0.74 overlaps the tufts above 0.55, and the flower wins.
    /// </summary>
    private static void GrowAt(MeshBuilder m, Vector2 point, int seed)
    {
        var (luck, edge, run) = (Noise.Share(seed), Terrain.SandDistance(point), Lawn.RunDistance(point));
        if (edge < 0)
        {
            if (luck < (edge > -0.3f ? 0.13f : 0.012f))
                Pebbles(m, seed);
        }
        else if (run < 0.15f || Lawn.SpotDistance(point) < -0.1f)
        {
            if (luck < 0.11f)
                Plants.Tuft(m, seed, 0.13f, Ground.GrassAt(point).Shade(0.93f), 3);
            else if (luck > 0.93f)
                Plants.Blossom(m, Plants.PetalColors[seed % 2 * 2], 0.065f).Turned(75, 0, seed).At(0, 0.03f, 0);
        }
        else if (luck is > 0.6f and < 0.8f && Terrain.Woodiness(point) > 0.35f)
            ForestFloor(m, point, seed);
        else if (edge > 0.15f && luck < FlowerChance(point, MathF.Min(run, Lawn.WallDistance(point))))
            Flower(m, point, seed);
        else if (luck > (edge < 0.25f ? 0.55f : 0.85f))
            Plants.Tuft(m, seed, 0.17f + 0.1f * Noise.Share(seed, 1), Ground.GrassAt(point).Shade(0.92f), 3 + seed % 3);
    }

    // Flowers come in drifts, and crowd along walls and fences where no mower reaches.
    private static float FlowerChance(Vector2 point, float fenceDistance)
    {
        var drift = Maths.SmoothStep(0.05f, 0.5f, Noise.At(point.X / 2.6f + 40, point.Y / 2.2f));
        // Open lawn gives 0.04, the heart of a drift 0.54, and a fence adds 0.2. Deep wood leaves
        // 45% of that.
        return (0.04f + 0.5f * drift + (fenceDistance < 0.6f ? 0.2f : 0)) * (1 - 0.55f * Terrain.Woodiness(point));
    }

    private static void Flower(MeshBuilder m, Vector2 point, int seed)
    {
        // Points in the same 3.5 unit square share a patch number and so a colour, even across two
        // meshes. Floor keeps the squares on either side of zero apart, where a plain cast would
        // merge them.
        var patch = (int)(Noise.Share((int)MathF.Floor(point.X / 3.5f), (int)MathF.Floor(point.Y / 3.5f)) * 100);
        var color = seed % 4 == 0 ? Palette.White : Plants.PetalColors[patch % 4];
        var isLow = Lawn.IsInSightLine(point, 0.2f) || Lawn.Room(point) < 0.2f;
        if (Terrain.Woodiness(point) > 0.5f && seed % 3 == 0)
            Plants.Toadstool(m, 0.18f + 0.14f * Noise.Share(seed, 2));
        else if (!isLow && patch % 5 == 0 && seed % 4 != 0)
            Plants.Spire(m, patch % 2 == 0 ? Palette.Lilac : Palette.Blue, seed);
        else
            Plants.Flower(m, color, seed, (isLow ? 0.13f : 0.2f) + 0.1f * Noise.Share(seed, 2));
    }

    private static void ForestFloor(MeshBuilder m, Vector2 point, int seed)
    {
        // Seeds that fail the sight or room test fall through to a flat leaf, which can block no
        // view.
        if (seed % 5 == 0 && !Lawn.IsInSightLine(point, 0.5f) && Lawn.Room(point) > 0.4f)
            Plants.Fern(m, seed, 0.5f, Palette.LeafLight);
        else
            m.Patch(Outlines.Oval(0.11f, 0.055f, 6), seed % 2 == 0 ? Palette.Straw : Palette.Terracotta).Turned(84, seed, 0)
                .At(0, 0.012f, 0);
    }

    private static void Pebbles(MeshBuilder m, int seed)
    {
        // Share gets a second number here because the plain share of this seed is luck, which is
        // below 0.13 whenever pebbles are laid and would make them all alike.
        var color = Color.Lerp(Palette.Stone, Palette.Sand, Noise.Share(seed, 3));
        Farmyard.Stone(m, 0.06f + 0.05f * Noise.Share(seed, 1), seed, color);
        if (seed % 2 == 0)
            Farmyard.Stone(m, 0.045f, seed + 1, color).At(0.15f, 0, -0.06f);
    }
}

/*
 * Builds small plants from flat patches, lathed shapes and leaves, with the seed fed to Noise.Hash
 * or straight into angles, so equal arguments repeat the same variation. Flower, Tulip and Spire
 * stand on Stalk, which adds a stem and two blades from Tuft; Flower and Posy set Blossom heads on
 * what they build. Bush is a Posy raised and cut off at the ground, and Posy relies on Foliage for
 * its crown and for the places of its blooms.
 */
namespace Lumbrook.Content;

/// <summary>Small plants that grow from the origin; the seed varies each one.</summary>
public static class Plants
{
    public static readonly IReadOnlyList<Color> PetalColors =
        [Palette.White, Palette.Pink, Palette.Yellow, Palette.Lilac, Palette.Red, Palette.Orange];

    /// <summary>A few blades of grass, to be seen from the south.</summary>
    public static Piece Tuft(MeshBuilder m, int seed, float height = 0.22f, Color? color = null, int blades = 5) => m.Group(_ =>
    {
        var green = color ?? Palette.Grass;
        for (var i = 0; i < blades; i++)
        {
            // Runs evenly across the tuft between -1 and 1: five blades get -0.8, -0.4, 0, 0.4 and
            // 0.8. The outer ones are shorter and lean further outwards.
            var aside = (i + 0.5f) / blades * 2 - 1;
            var tall = height * (1 - 0.3f * MathF.Abs(aside) + 0.18f * Noise.Hash(seed, i));
            var half = height * 0.11f;
            var tip = new Vector2(aside * half * 1.5f, tall);
            // The coarse blade is a single triangle with a wider foot, which makes up for the
            // missing middle points.
            Vector2[] blade = m.IsFine
                ? [new(-half * 0.6f, 0), new(half * 0.6f, 0), new(half, tall / 2), tip, new(-half, tall / 2)]
                : [new(-half * 1.3f, 0), new(half * 1.3f, 0), tip];
            m.Patch(blade, green)
                .Painted((point, paint) => paint.Shade(0.84f + 0.3f * point.Y / height))
                .Turned(14, 25 * Noise.Hash(i, seed, 1), -aside * 26)
                .At(aside * height * 0.2f, -0.005f, 0.03f * Noise.Hash(i, seed, 2));
        }
    }).LitFrom(Vector3.UnitY);

    /// <summary>A daisy-like flower that turns its face to the south.</summary>
    public static Piece Flower(MeshBuilder m, Color color, int seed, float height = 0.26f) => m.Group(_ =>
    {
        // Slots 5 to 8 of the noise keep the head independent of the stalk's two blades, which
        // draw on slots 0 and 1 of the same seed.
        var head = new Vector3(0.15f * Noise.Hash(seed, 5), 1 + 0.15f * Noise.Hash(seed, 6), -0.1f) * height;
        Stalk(m, head, seed);
        Blossom(m, color, 0.05f + height * 0.2f).Turned(50 + 14 * Noise.Hash(seed, 7), 25 * Noise.Hash(seed, 8), seed * 23)
            .At(head);
    });

    /// <summary>A flower's head alone, facing south (-z).</summary>
    public static Piece Blossom(MeshBuilder m, Color color, float radius) => m.Group(_ =>
    {
        // A yellow flower gets an orange heart, as gold would hardly show against its petals.
        var heart = color.Equals(Palette.Yellow) ? Palette.Orange : Palette.Gold;
        // Pulling in every third of 15 points cuts five notches, so one patch stands in for the
        // five petals of the fine mesh.
        if (!m.IsFine)
            m.Patch([.. Outlines.Oval(1, 1, 15).Select((point, i) => i % 3 == 0 ? point * 0.5f : point)], color);
        for (var i = 0; m.IsFine && i < 5; i++)
        {
            m.Patch([new(0, 0), new(0.38f, 0.58f), new(0.24f, 0.95f), new(-0.24f, 0.95f), new(-0.38f, 0.58f)], color)
                .Painted((point, paint) => paint.Shade(0.88f + 0.14f * point.Y)).Turned(-12, 0, 0).Turned(0, 0, i * 72);
        }
        // The fine petals tilt towards the viewer, so the heart sits 0.12 forward to stay in front
        // of their inner ends.
        m.Patch(Outlines.Oval(0.3f, 0.3f, m.IsFine ? 6 : 4), heart).At(0, 0, -0.12f);
    }).Scaled(radius);

    public static Piece Tulip(MeshBuilder m, Color color, int seed, float height = 0.38f) => m.Group(_ =>
    {
        var head = new Vector3(0.1f * Noise.Hash(seed, 5), 0.8f + 0.12f * Noise.Hash(seed, 6),
            0.1f * Noise.Hash(seed, 7)) * height;
        Stalk(m, head, seed);
        // A rounded cup, dipped at the top: with fewer sides or rings it reads as a little box in the boxes' close views.
        m.Lathe([(0, 0), (0.5f, 0.1f), (0.85f, 0.45f), (0.98f, 0.85f), (0.95f, 1.25f), (0.8f, 1.7f), (0.6f, 2), (0.35f, 1.75f),
                (0, 1.5f)], color, 14).Shaded(0.85f).Scaled(height * 0.17f).At(head);
    });

    /// <summary>A spire of small blooms, like lavender or a lupin.</summary>
    public static Piece Spire(MeshBuilder m, Color color, int seed, float height = 0.55f) => m.Group(_ =>
    {
        // The stalk is built in final units and ends at 0.45 of the height, while the blooms start
        // at 0.36 and are scaled afterwards; the overlap hides the joint.
        Stalk(m, new(0, height * 0.45f, 0), seed);
        m.Lathe([(0, 0.36f), (0.11f, 0.45f), (0.065f, 0.56f), (0.09f, 0.65f), (0.045f, 0.76f), (0.06f, 0.85f), (0, 1)], color, 5)
            .Painted((point, paint) => Color.Lerp(paint.Shade(0.9f), Palette.White, point.Y - 0.6f)).Scaled(height);
    }).Turned(8 * Noise.Hash(seed, 1), 0, 8 * Noise.Hash(seed, 2));

    public static Piece Sunflower(MeshBuilder m, int seed, float height = 1.4f) => m.Group(_ =>
    {
        m.Tube([Vector3.Zero, new(0, height * 0.6f, 0.05f), new(0, height, -0.03f)], 0.025f, Palette.Leaf, 5, smoothing: 1);
        for (var i = 0; i < 4; i++)
            m.Leaf(0.36f, 0.24f, Palette.Leaf.Varied(seed + i)).Turned(-15, i % 2 == 0 ? 110 : -110, 0)
                .At(0, height * (0.25f + 0.13f * i), 0.03f);
        // The head is made facing up, with twelve petals around a flattened dome, and is then
        // tipped by 58 degrees to look south.
        m.Group(_ =>
        {
            m.Patch([new(0, 0.05f), new(0.065f, 0.2f), new(0, 0.32f), new(-0.065f, 0.2f)], Palette.Yellow).Shaded(0.88f)
                .Turned(82, 0, 0).Around(12);
            m.Dome(0.14f, Palette.WoodDark, 10).Shaded().Scaled(1, 0.45f, 1).At(0, 0.01f, 0);
        }).Turned(-58, 18 * Noise.Hash(seed), 0).At(0, height, -0.07f);
    });

    /// <summary>A round bush, in bloom when it is given a colour for that.</summary>
    public static Piece Bush(MeshBuilder m, float radius, int seed, Color? color = null, Color? blooms = null) =>
        Posy(m, radius, seed, color, blooms).At(0, radius * 0.42f, 0).Without((point, _) => point.Y < 0);

    /// <summary>A ball of leaves about the origin, for climbers and hanging baskets.</summary>
    public static Piece Posy(MeshBuilder m, float radius, int seed, Color? color = null, Color? blooms = null) => m.Group(_ =>
    {
        // Crown, Sprigs and Dots each work out the puffs anew from count and seed. They must get
        // the same values, and the same radii, or sprigs and blooms would miss the surface of the
        // crown.
        const int puffs = 6;
        var radii = new Vector3(radius, radius * 0.82f, radius * 0.9f);
        Foliage.Crown(m, radii, color ?? Palette.Leaf, seed, puffs, sides: radius < 0.3f ? 6 : 10);
        if (blooms is not { } petals)
        {
            Foliage.Sprigs(m, radii, color ?? Palette.Leaf, seed, radius < 0.3f ? 0 : 14, puffs);
            return;
        }
        // The filter drops blooms that face away to the north or well downwards, so fewer than 7
        // or 16 may appear. Aimed takes the opposite of the facing because a blossom looks along
        // -z.
        foreach (var (point, facing) in Foliage.Dots(radii, seed, radius < 0.3f || !m.IsFine ? 7 : 16, puffs)
            .Where(dot => dot.Facing is { Z: < 0.5f, Y: > -0.3f }))
            Blossom(m, petals, 0.06f + radius * 0.07f).Aimed(-facing).At(point + facing * 0.015f);
    });

    public static Piece Fern(MeshBuilder m, int seed, float size = 0.6f, Color? color = null) => m.Group(_ =>
    {
        // Steps of 51 degrees bring seven fronds almost full circle, 357 degrees, while two
        // alternating tilts keep neighbours apart.
        for (var i = 0; i < 7; i++)
        {
            m.Leaf(size * (1 + 0.2f * Noise.Hash(seed, i)), size * 0.3f, (color ?? Palette.Leaf).Varied(seed + i, 0.08f), 0.45f)
                .Turned(i % 2 == 0 ? -22 : -42, seed * 40 + i * 51, 0);
        }
    }).Shaded(0.8f).LitFrom(Vector3.UnitY, 0.4f);

    /// <summary>Bulrushes for the water's edge.</summary>
    public static Piece Reeds(MeshBuilder m, int seed, float height = 0.9f) => m.Group(_ =>
    {
        Tuft(m, seed, height * 0.8f, Palette.Leaf, 7).Scaled(0.55f, 1, 1);
        for (var i = -1; i <= 1; i++)
        {
            var tip = new Vector3(i * 0.17f, 1 + 0.14f * Noise.Hash(seed, i), 0.06f) * height;
            // The stem runs on to 1.08 of the tip, so it pokes out above the brown head, which
            // covers 0.8 to 1.
            m.Rod(Vector3.Zero, tip * 1.08f, 0.011f, Palette.Moss, 3);
            m.Rod(tip * 0.8f, tip, 0.036f, Palette.Bark, 6);
        }
    });

    public static Piece Toadstool(MeshBuilder m, float height = 0.25f, Color? color = null) => m.Group(_ =>
    {
        m.Lathe([(0.22f, 0), (0.15f, 0.6f)], Palette.Trim, 7).Shaded(0.85f);
        m.Dome(0.52f, color ?? Palette.Red, 10).Shaded(0.88f).Scaled(1, 0.85f, 1).At(0, 0.52f, 0);
        for (var i = 0; m.IsFine && i < 5; i++)
        {
            // Each spot starts on the cap's sphere of radius 0.52 and is swung about its centre.
            // It then gets the cap's own squash and lift, in the same order, and so stays on the
            // surface; change both together.
            m.Patch(Outlines.Oval(0.085f, 0.085f, 6), Palette.White).At(0, 0, -0.52f).Turned(i % 2 == 0 ? 28 : 60, i * 47 - 95, 0)
                .Scaled(1, 0.85f, 1).At(0, 0.52f, 0);
        }
    }).Scaled(height);

    /// <summary>
    /// Adds its parts to the group being built. The head must be above height 0, because the bend
    /// divides by it to move the stem in step with its height: halfway up, it has made half of the
    /// head's Z.
    /// </summary>
    private static void Stalk(MeshBuilder m, Vector3 head, int seed)
    {
        m.Patch([new(-0.01f, 0), new(0.01f, 0), new(head.X + 0.007f, head.Y), new(head.X - 0.007f, head.Y)], Palette.Leaf)
            .Bent(point => point with { Z = 0.012f + head.Z * point.Y / head.Y }).LitFrom(Vector3.UnitY);
        Tuft(m, seed, head.Y * 0.6f, Palette.Leaf, 2).Scaled(1.5f, 1, 1);
    }
}

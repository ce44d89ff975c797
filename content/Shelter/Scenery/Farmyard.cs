/*
 * Builds farm props from the primitives of a MeshBuilder, each returned as one Piece. Several are
 * modelled with a height, length or width near 1 and scaled to the requested size last, so their
 * inner offsets grow along with them; others use final measures from the start. Log is made from
 * Stump, Wheelbarrow from Wheel, and Sack borrows Carpentry.Paw. Paint and bends that read a
 * point's position run before a part is moved, because they count on local coordinates.
 */
namespace Lumbrook.Content;

/// <summary>The things that lie about a farm; each stands on the origin.</summary>
public static class Farmyard
{
    /// <summary>
    /// The lump reaches about 0.62 radii below its middle but is raised by only 0.22, so its lower
    /// part sinks and is cut away. Without has to follow At, since it tests the height above the
    /// ground.
    /// </summary>
    public static Piece Stone(MeshBuilder m, float radius, int seed, Color? color = null) =>
        m.Lump(new Vector3(1, 0.62f, 0.82f) * radius, (color ?? Palette.Stone).Varied(seed, 0.08f), seed, 0.24f,
                sides: radius < 0.12f ? 6 : 10)
            .Shaded(0.66f).Turned(0, seed * 47, 0).At(0, radius * 0.22f, 0).Without((point, _) => point.Y < 0);

    public static Piece HayBale(MeshBuilder m, float length = 1) => m.Group(_ =>
    {
        m.Block(new(1, 0.5f, 0.58f), Palette.Straw, 0.1f).Shaded(0.82f);
        m.Block(new(0.24f, 0.51f, 0.6f), Palette.Barn, 0.1f).Scaled(0.16f, 1, 1).At(0.25f, 0, 0).Mirrored();
        // Seven straws lie on the top at 0.5 and seven on the south face at z -0.29, half the
        // bale's depth; a coarse mesh gets none.
        for (var i = 0; m.IsFine && i < 14; i++)
        {
            var straw = m.Box(new(0.24f, 0.014f, 0.014f), Palette.Straw.Shade(i % 2 == 0 ? 1.1f : 0.84f), 0)
                .Turned(0, 14 * Noise.Hash(i), 7 * Noise.Hash(i, 1));
            straw.At(0.36f * Noise.Hash(i, 2), i < 7 ? 0.5f : 0.25f + 0.14f * Noise.Hash(i, 3),
                i < 7 ? 0.19f * Noise.Hash(i, 4) : -0.29f);
        }
    }).Scaled(length);

    public static Piece Barrel(MeshBuilder m, float height = 0.85f, Color? filling = null) => m.Group(_ =>
    {
        // The profile climbs the outside, crosses the rim at 1 and ends inside at 0.9. The 16
        // sides are 22.5 degrees wide, half a wave of the eightfold cosine, so the shade can
        // alternate from corner to corner like staves.
        m.Lathe([(0.33f, 0), (0.4f, 0.28f), (0.415f, 0.5f), (0.4f, 0.72f), (0.34f, 1), (0.29f, 1), (0.29f, 0.9f)], Palette.Wood,
            16).Shaded(0.85f)
            .Painted((point, paint) => paint.Shade(1 + 0.05f * MathF.Cos(8 * MathF.Atan2(point.Z, point.X))));
        // A radius of 0.3 against the inner 0.29 buries the disc's edge in the rim.
        m.Disc(0.3f, filling ?? Palette.WoodLight, 16).Glossy(filling is null ? 0 : 0.6f).At(0, 0.93f, 0);
        m.Lathe([(0.385f, 0.18f), (0.407f, 0.26f), (0.39f, 0.265f)], Palette.Iron, 16);
        m.Lathe([(0.408f, 0.73f), (0.392f, 0.81f), (0.375f, 0.815f)], Palette.Iron, 16);
    }).Scaled(height);

    /// <summary>An open crate of slats, heaped with fruit when it is given a colour for that.</summary>
    public static Piece Crate(MeshBuilder m, float width = 0.6f, Color? fruit = null) => m.Group(_ =>
    {
        m.Block(new(0.92f, 0.46f, 0.66f), Palette.WoodDark, 0);
        m.Box(new(1, 0.22f, 0.06f), Palette.WoodLight, 0.02f).At(0, 0.14f, -0.35f).Repeated(2, new(0, 0.29f, 0)).Around(2);
        m.Block(new(0.07f, 0.58f, 0.7f), Palette.Wood, 0.02f).At(0.47f, 0, 0).Mirrored();
        // Six fruits fill a grid of three by two, and numbers 6 and 7 land above it at x -0.15 and
        // 0.15. Without a fruit colour the condition fails at once.
        for (var i = 0; fruit is { } ripe && i < 8; i++)
            m.Ball(0.15f, ripe.Varied(i, 0.08f), 8).Glossy(0.4f)
                .At(i < 6 ? new(i % 3 * 0.29f - 0.29f, 0.54f, i / 3 * 0.3f - 0.15f) : new(i * 0.3f - 1.95f, 0.72f, 0));
    }).Scaled(width);

    /// <summary>A sawn log that lies along x.</summary>
    public static Piece Log(MeshBuilder m, float length, float radius) =>
        Stump(m, radius, length, rooted: false).At(0, -length / 2, 0).Turned(0, 0, 90).At(0, radius * 0.92f, 0);

    public static Piece Stump(MeshBuilder m, float radius, float height, bool rooted = true) => m.Group(_ =>
    {
        m.Lathe([(radius * (rooted ? 1.35f : 1), 0), (radius * 1.04f, height * 0.3f), (radius, height),
            (radius * 0.86f, height)], Palette.Bark, 10)
            .Painted((point, paint) => paint.Shade(1 + 0.07f * MathF.Cos(5 * MathF.Atan2(point.Z, point.X))));
        // Painted while the disc lies at height 0, so a point's length is its distance from the
        // axis; the ring at 0.55 radii takes the darker wood.
        var cut = m.Lathe([(radius * 0.87f, 0), (radius * 0.55f, 0), (radius * 0.45f, 0), (0, 0)], Palette.WoodLight, 10)
            .Painted((point, paint) => MathF.Abs(point.Length() / radius - 0.55f) < 0.02f ? Palette.Wood : paint);
        // A log shows both ends. The flipped copy belongs at height 0, so it is taken before the
        // cut moves up; widening by 1.15 brings 0.87 radii to about 1, the radius of the unrooted
        // foot.
        if (!rooted)
            cut.Copy().Scaled(1.15f, -1, 1.15f);
        cut.At(0, height, 0);
    });

    public static Piece Sack(MeshBuilder m, Color color, float height = 0.6f) => m.Group(_ =>
    {
        m.Lathe([(0.3f, 0), (0.42f, 0.14f), (0.41f, 0.5f), (0.28f, 0.74f), (0.12f, 0.84f), (0.22f, 1), (0, 0.95f)], color, 12)
            .Shaded(0.8f);
        m.Ring(0.13f, 0.03f, Palette.Barn, 8).At(0, 0.84f, 0);
        Carpentry.Paw(m, 0.34f, Palette.WoodDark).At(0, 0.36f, -0.425f);
    }).Scaled(height, height, height * 0.85f);

    /// <summary>A clay pot filled with earth up to nine tenths of its height.</summary>
    public static Piece Pot(MeshBuilder m, float height = 0.36f, Color? color = null) => m.Group(_ =>
    {
        m.Lathe([(0.38f, 0), (0.52f, 0.74f), (0.6f, 0.76f), (0.6f, 0.97f), (0.5f, 1), (0.48f, 0.88f)],
            color ?? Palette.Terracotta, 12).Shaded(0.82f);
        // The inner wall is about 0.483 from the axis here, so the edge of the earth ends inside
        // the clay.
        m.Disc(0.5f, Palette.Soil, 12).At(0, 0.9f, 0);
    }).Scaled(height);

    public static Piece MilkChurn(MeshBuilder m) => m.Lathe(
        [(0.2f, 0), (0.2f, 0.38f), (0.12f, 0.5f), (0.12f, 0.56f), (0.16f, 0.58f), (0.15f, 0.63f), (0, 0.66f)], Palette.Metal,
            12).Shaded().Glossy(0.6f);

    public static Piece WateringCan(MeshBuilder m, Color color) => m.Group(_ =>
    {
        m.Cone(0.16f, 0.13f, 0.28f, color).Shaded(0.85f);
        m.Tube([new(0.12f, 0.08f, 0), new(0.3f, 0.22f, 0), new(0.38f, 0.32f, 0)], along => along > 0.9f ? 0.055f : 0.025f, color,
            6);
        m.Tube([new(-0.14f, 0.08f, 0), new(-0.27f, 0.2f, 0), new(-0.2f, 0.36f, 0), new(0, 0.28f, 0)], 0.018f, color.Shade(0.9f),
            5, smoothing: 2);
    }).Glossy(0.5f);

    /// <summary>
    /// Built lying flat, with three bars across the hub that make six spokes, then turned upright
    /// to roll along x and lifted to touch the ground.
    /// </summary>
    public static Piece Wheel(MeshBuilder m, float radius, Color color) => m.Group(_ =>
    {
        m.Ring(radius * 0.9f, radius * 0.11f, color, 14);
        m.Box(new(radius * 1.8f, radius * 0.09f, radius * 0.09f), Palette.WoodLight, 0).Around(3);
        m.Ball(radius * 0.2f, color, 6);
    }).Turned(90, 0, 0).At(0, radius, 0);

    public static Piece Wheelbarrow(MeshBuilder m, Color color, Color load) => m.Group(_ =>
    {
        // Bent before it is raised, so Y runs from -0.15 to 0.15 and the tub widens from 0.85 of
        // its size at the bottom to 1.15 at the rim.
        m.Box(new(0.85f, 0.3f, 0.6f), color, 0.07f)
            .Bent(point => point with { X = point.X * (1 + point.Y), Z = point.Z * (1 + point.Y) })
            .Shaded(0.8f).At(0, 0.48f, 0);
        m.Lump(new(0.42f, 0.2f, 0.29f), load, 3, sides: 10).At(0, 0.63f, 0);
        Wheel(m, 0.21f, Palette.Iron).At(0.52f, 0, 0);
        foreach (var side in (float[])[-1, 1])
        {
            m.Rod(new(0.52f, 0.21f, side * 0.07f), new(-0.95f, 0.52f, side * 0.28f), 0.028f, Palette.Wood, 6);
            m.Rod(new(-0.3f, 0.38f, side * 0.19f), new(-0.36f, 0, side * 0.22f), 0.025f, Palette.WoodDark, 5);
        }
    });

    public static Piece Bench(MeshBuilder m, Color color) => m.Group(_ =>
    {
        m.Box(new(1.5f, 0.06f, 0.2f), color, 0.02f).At(0, 0.42f, -0.14f).Repeated(2, new(0, 0, 0.23f));
        // Stepping 0.037 back for 0.21 up matches the tilt of 10 degrees, so both boards lie in
        // one plane.
        m.Box(new(1.5f, 0.17f, 0.05f), color, 0.02f).Turned(10, 0, 0).At(0, 0.62f, 0.25f).Repeated(2, new(0, 0.21f, 0.037f));
        m.Group(_ =>
        {
            m.Block(new(0.08f, 0.62f, 0.08f), Palette.WoodDark).At(0.68f, 0, -0.2f);
            m.Beam(new(0.68f, 0, 0.2f), new(0.68f, 0.92f, 0.35f), 0.08f, 0.08f, Palette.WoodDark);
            m.Box(new(0.11f, 0.05f, 0.58f), Palette.WoodDark, 0.02f).At(0.68f, 0.63f, 0.02f);
        }).Mirrored();
    });

    /// <summary>A lantern that hangs from, or stands below, the height 0.42.</summary>
    public static Piece Lantern(MeshBuilder m) => m.Group(_ =>
    {
        m.Lathe([(0.08f, 0.04f), (0.12f, 0.27f)], Color.Hex(0xfff0a8), 6).LitFrom(Vector3.UnitY, 0.8f);
        m.Lathe([(0, 0), (0.1f, 0.01f), (0.09f, 0.05f)], Palette.Iron, 6);
        m.Lathe([(0, 0.26f), (0.17f, 0.26f), (0.17f, 0.26f), (0.04f, 0.37f), (0, 0.43f)], Palette.Iron, 6);
    });

    /// <summary>A string of little flags that sags between two points.</summary>
    public static Piece Bunting(MeshBuilder m, Vector3 from, Vector3 to, float sag = 0.3f) => m.Group(_ =>
    {
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Pink, Palette.Mint];
        // Rounds down: a distance of 1 gives two flags, and one below 0.34 leaves the string
        // alone.
        var count = (int)(Vector3.Distance(from, to) / 0.34f);
        m.Tube([.. Enumerable.Range(0, 9).Select(i => PointAt(i / 8f))], 0.01f, Palette.Trim, 3, smoothing: 1);
        for (var i = 0; i < count; i++)
        {
            var along = (i + 0.5f) / count;
            // The flag is drawn along x, so it needs a quarter turn before Aimed can lay it along
            // the string, whose direction comes from a point slightly further on.
            m.Patch([new(-0.125f, 0), new(0.125f, 0), new(0, -0.3f)], colors[i % colors.Length]).TwoSided()
                .Turned(14 + 12 * Noise.Hash(i), -90, 0)
                .Aimed(PointAt(along + 0.01f) - PointAt(along)).At(PointAt(along)).LitFrom(Vector3.UnitY, 0.5f);
        }

        // The product 4 * along * (1 - along) is 0 at both ends and 1 halfway, so the string meets
        // both points and drops by the full sag in the middle.
        Vector3 PointAt(float along) => Vector3.Lerp(from, to, along) - new Vector3(0, sag * 4 * along * (1 - along), 0);
    });
}

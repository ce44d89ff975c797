/*
 * Models the two buckets and the four cleaning tools out of simple shapes, for CareItems to
 * picture. Both buckets start from Bucket and add their contents. The long tools are built upright
 * along the y axis inside a group, which is tilted by 38 degrees as the last step, so their parts
 * can be placed without regard to the tilt.
 */
namespace Lumbrook.Content;

/// <summary>The models of the buckets and of the things to clean with.</summary>
internal static class CareTools
{
    public static void WaterBucket(MeshBuilder m)
    {
        Bucket(m, Palette.Blue);
        // At height 0.82 the bucket's wall reaches from about 0.54 to 0.58, so a disc of radius
        // 0.56 ends inside it and leaves no gap.
        m.Disc(0.56f, Palette.Water.Shade(1.12f)).Glossy().At(0, 0.82f, 0);
        m.Ring(0.26f, 0.02f, Palette.White).At(0, 0.82f, 0);
        // A drop, flattened to 0.3 of its depth and tilted by 8 degrees to follow the wall, which
        // leans outwards by about 9.
        m.Lathe([(0, -0.16f), (0.11f, -0.12f), (0.155f, 0), (0.1f, 0.14f), (0, 0.3f)], Palette.White)
            .Scaled(1, 1, 0.3f).Turned(8, 0, 0).At(0, 0.38f, 0.5f);
    }

    public static void DirtBucket(MeshBuilder m)
    {
        Bucket(m, Palette.Metal);
        m.Lump(new(0.53f, 0.3f, 0.53f), Palette.Soil, 3, sides: 20).At(0, 0.86f, 0);
        // Nine clods at steps of 40 degrees close the circle; the straws' 83 degrees keep them
        // from lining up with the clods.
        for (var i = 0; i < 9; i++)
        {
            m.Lump(new Vector3(0.13f), Palette.Bark.Varied(i, 0.15f), i).At(0.3f, 1.05f, 0).Turned(0, i * 40, 0);
            m.Rod(new(0.1f, 1, 0), new(0.45f, 1.22f + 0.1f * Noise.Hash(i), 0.2f), 0.018f, Palette.Straw).Turned(0, i * 83, 0);
        }
    }

    public static void Shovel(MeshBuilder m) => m.Group(_ =>
    {
        // The bend lifts the blade's sides by the square of their distance from the middle: at x =
        // 0.4 by 0.9 × 0.16 = 0.144. It comes before the blade is moved, while the middle is still
        // at x = 0.
        m.Slab(Outlines.Arch(0.8f, 0.85f), 0.07f, Palette.Orange)
            .Bent(point => point with { Z = point.Z + 0.9f * point.X * point.X })
            .Glossy(0.6f).At(0, -0.85f, 0);
        m.Rod(new(0, -0.1f, 0), new(0, 0.6f, 0), 0.085f, Palette.Green).Glossy(0.6f);
        m.Ring(0.13f, 0.06f, Palette.Green).Turned(90, 0, 0).At(0, 0.72f, 0).Glossy(0.6f);
    }).Turned(0, 0, 38);

    public static void Broom(MeshBuilder m) => m.Group(_ =>
    {
        m.Rod(new(0, 0, 0), new(0, 1.1f, 0), 0.065f, Palette.Wood);
        for (var i = 0; i < 40; i++)
        {
            // 2.4 radians is about the golden angle, and the square root spaces the bristles
            // evenly over the area instead of crowding them in the middle. Halving the sine makes
            // the broom half as deep as it is wide.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var spread = new Vector3(cos, 0, sin * 0.5f) * MathF.Sqrt(i / 40f);
            m.Tube([spread * 0.08f + new Vector3(0, 0.15f, 0), spread * 0.26f - new Vector3(0, 0.2f, 0),
                spread * 0.42f - new Vector3(0, 0.7f, 0)],
                0.05f, Palette.Straw.Varied(i, 0.12f), 6);
        }
        m.Ring(0.19f, 0.05f, Palette.Red).Scaled(1, 1, 0.7f).At(0, -0.02f, 0);
    }).Turned(0, 0, 38);

    public static void Pitchfork(MeshBuilder m) => m.Group(_ =>
    {
        m.Rod(new(0, -0.05f, 0), new(0, 0.85f, 0), 0.07f, Palette.Wood);
        m.Rod(new(-0.2f, 0.88f, 0), new(0.2f, 0.88f, 0), 0.075f, Palette.Red);
        m.Rod(new(0, -0.15f, 0), new(0, 0.12f, 0), 0.09f, Palette.Roof).Glossy();
        // Mirroring turns these two tines into four, at ±0.125 and ±0.37, which are almost evenly
        // spaced.
        foreach (var x in (float[])[0.125f, 0.37f])
        {
            m.Tube([new(0, -0.12f, 0), new(x * 0.85f, -0.2f, 0), new(x, -0.45f, 0), new(x, -0.9f, 0.1f)],
                along => 0.065f - 0.03f * along, Palette.Roof)
                .Glossy().Mirrored();
        }
    }).Turned(0, 0, 38);

    public static void Sponge(MeshBuilder m)
    {
        m.Block(new(1.3f, 0.45f, 0.8f), Palette.Yellow, 0.14f);
        m.Block(new(1.32f, 0.2f, 0.82f), Palette.Green, 0.08f).At(0, 0.38f, 0);
        for (var i = 0; i < 6; i++)
        {
            m.Ball(new Vector3(0.05f, 0.05f, 0.012f), Palette.Gold.Shade(0.85f)).At(i * 0.18f - 0.45f, 0.16f + i % 2 * 0.12f, 0.4f);
            // The first four bubbles sit on the sponge at height 0.64; the last two float above it
            // at 0.86 and 1.
            m.Ball(0.15f + 0.06f * Noise.Hash(i), i % 2 == 0 ? Palette.White : Palette.Glass).Glossy()
                .At(0.4f * Noise.Hash(i, 1), i < 4 ? 0.64f : 0.3f + 0.14f * i, 0.22f * Noise.Hash(i, 2));
        }
    }

    /// <summary>
    /// The inner wall stops at height 0.6, with no floor below it, so the caller has to cover the
    /// opening above that height.
    /// </summary>
    private static void Bucket(MeshBuilder m, Color color)
    {
        m.Lathe([(0, 0), (0.42f, 0), (0.46f, 0.05f), (0.6f, 0.92f), (0.56f, 0.92f), (0.5f, 0.6f)], color, 32).Shaded(0.78f)
            .Glossy(0.6f);
        m.Ring(0.59f, 0.05f, color.Shade(1.1f), 32).Glossy(0.6f).At(0, 0.92f, 0);
        m.Tube([new(-0.62f, 0.8f, 0), new(-0.52f, 1.2f, -0.15f), new(0, 1.46f, -0.26f), new(0.52f, 1.2f, -0.15f),
            new(0.62f, 0.8f, 0)], 0.03f, Palette.Iron);
        // The grip lies on the handle's highest point, (0, 1.46, -0.26), and has to move along
        // with it.
        m.Rod(new(-0.17f, 1.45f, -0.26f), new(0.17f, 1.45f, -0.26f), 0.065f, Palette.Wood);
    }
}

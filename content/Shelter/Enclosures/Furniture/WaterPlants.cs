/*
 * Shapes plants and ornaments for a tank out of sheets, tubes, balls and blocks, all added to the
 * caller's MeshBuilder. Sizes are in a unit space, so the caller scales a piece before placing it.
 * Kelp is still here too; its movement comes from whoever wraps it in a swaying model, with the
 * root at the origin as pivot.
 */
namespace Lumbrook.Content;

/// <summary>What grows and lies under water; each stands on the origin and is about 1 high.</summary>
internal static class WaterPlants
{
    public static Piece Kelp(MeshBuilder m, Color color, int seed) => m.Group(_ =>
    {
        for (var blade = -1; blade <= 1; blade++)
        {
            // The outer blades are 0.22 shorter than the middle one, and the shift moves the wave
            // along so that the three don't run parallel.
            var (tall, shift) = (1 - 0.22f * Math.Abs(blade) + 0.08f * Noise.Hash(seed, blade), seed + blade * 2);
            // The width follows a sine that starts at 0.08 of its half wave, so the foot is about
            // 0.055 wide, the middle 0.11 and the tip a point. Abs keeps a rounding error at the
            // tip from giving Sqrt a negative number, which would make the point NaN.
            m.Sheet(1, m.IsFine ? 14 : 6, (u, v) => new(
                    (u - 0.5f) * 0.11f * MathF.Sqrt(MathF.Abs(float.SinPi(0.08f + 0.92f * v)))
                        + 0.04f * MathF.Sin(v * 11 + shift) + blade * (0.04f + 0.13f * v),
                    v * tall, blade * 0.03f), color.Varied(shift, 0.1f)).Shaded(0.75f);
        }
    }).LitFrom(Vector3.UnitY, 0.6f);

    public static Piece Coral(MeshBuilder m, Color color) => m.Group(_ =>
    {
        Finger(new(0, 0, 0), new(0.04f, 1, 0));
        Finger(new(0, 0.12f, 0), new(0.44f, 0.72f, -0.05f));
        Finger(new(0, 0.2f, 0), new(-0.4f, 0.8f, 0.05f));
        Finger(new(0, 0.06f, 0), new(-0.26f, 0.42f, -0.2f));
        Finger(new(0.02f, 0.5f, 0), new(0.24f, 0.9f, 0.1f));

        void Finger(Vector3 root, Vector3 tip)
        {
            // The middle point has gone 75% of the way sideways but only 40% upwards, which bends
            // the finger out first and then up: from (0, 0.12) to (0.44, 0.72) it passes (0.33,
            // 0.36).
            m.Tube([root, Vector3.Lerp(root, tip, 0.75f) with { Y = float.Lerp(root.Y, tip.Y, 0.4f) }, tip], 0.07f, color, 6,
                smoothing: 2);
            m.Ball(0.085f, color, 6).At(tip);
        }
    }).Painted((point, paint) => Color.Lerp(paint.Shade(0.88f), Palette.White, point.Y * 0.4f - 0.1f));

    public static Piece Starfish(MeshBuilder m, Color color, float radius) =>
        m.Ball(new Vector3(0.26f, 0.16f, 0.6f), color, 6).At(0, 0.05f, 0.42f).Around(5).Scaled(radius);

    public static Piece Castle(MeshBuilder m, Color walls, Color roofs) => m.Group(_ =>
    {
        m.Block(new(0.7f, 0.46f, 0.3f), walls).Shaded(0.85f);
        // Set at 0.45 on a wall 0.46 high, so the battlements sink in a little and leave no gap.
        m.Block(new(0.09f, 0.08f, 0.08f), walls, 0.015f).At(-0.16f, 0.45f, -0.11f).Repeated(3, new(0.16f, 0, 0));
        Homes.Hole(m, 0.24f, 0.32f, roofs).At(0, 0, -0.15f);
        Tower(0.56f).At(0.38f, 0, -0.06f).Mirrored();
        Tower(0.8f).At(0, 0, 0.12f);

        Piece Tower(float height) => m.Group(_ =>
        {
            m.Cone(0.15f, 0.125f, height, walls, 10).Shaded(0.85f);
            m.Cone(0.18f, 0, 0.27f, roofs, 10).At(0, height - 0.01f, 0);
            m.Slab(Outlines.Arch(0.07f, 0.12f, 4), 0.04f, Palette.Roof.Shade(0.6f), 0).At(0, height - 0.2f, -0.12f);
        });
    });

    public static Piece Chest(MeshBuilder m) => m.Group(_ =>
    {
        m.Block(new(1, 0.5f, 0.66f), Palette.WoodDark, 0.05f).Shaded();
        m.Block(new(0.1f, 0.52f, 0.7f), Palette.Gold).Glossy().At(0.34f, 0, 0).Mirrored();
        // The lid is first pushed forward by half its depth, which lays its back edge on the axis,
        // so the turn opens it like a hinge; only then does it go up to the back rim of the chest.
        m.Block(new(1, 0.18f, 0.66f), Palette.Wood, 0.08f).At(0, 0, -0.33f).Turned(62, 0, 0).At(0, 0.5f, 0.33f);
        for (var i = 0; i < 7; i++)
        {
            m.Ball(0.14f, i % 3 == 1 ? Palette.White : Palette.Gold, 8).Glossy()
                .At(i * 0.11f - 0.33f, 0.52f + 0.05f * Noise.Hash(i), i % 2 * 0.22f - 0.16f);
        }
    });
}

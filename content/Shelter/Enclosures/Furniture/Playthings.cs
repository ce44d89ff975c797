/*
 * Builds climbing frames, toys and hanging things as pieces of a mesh, which a habitat then
 * scales, turns and places itself. Parts are set out round the origin because later transforms
 * work about it: what hangs has its fixing point there, what stands has its foot there. Most
 * methods add to the caller's MeshBuilder and so end up in a still model. Swaying instead wraps a
 * model in a scene object of its own with a looping clip, so a moving thing goes among a habitat's
 * extras.
 */
namespace Lumbrook.Content;

/// <summary>What animals climb, chase and swing on; each stands on the origin unless it hangs from it.</summary>
internal static class Playthings
{
    /// <summary>Three carpeted floors on sisal posts, about 1.1 wide and 1.2 high.</summary>
    public static Piece CatTree(MeshBuilder m, Color carpet) => m.Group(_ =>
    {
        m.Block(new(1.15f, 0.06f, 0.6f), carpet);
        m.Block(new(0.52f, 0.46f, 0.48f), carpet, 0.07f).Shaded(0.85f).At(-0.27f, 0.04f, 0);
        Homes.Hole(m, 0.28f, 0.32f, Palette.Trim).At(-0.27f, 0.09f, -0.24f);
        Perch(0.3f, 0, 0.66f);
        // Starts at 0.5 because the carpeted box below, set at 0.04 and 0.46 high, ends there.
        Perch(-0.25f, 0.5f, 1);

        void Perch(float x, float from, float to)
        {
            // The cast rounds down, so the rope may stop short of the floor it carries: 0.66 /
            // 0.025 gives 26 turns ending at 0.65. That still reaches the floor, which is set 0.02
            // below the given height, at 0.64.
            var turns = (int)((to - from) / 0.025f);
            // Radii alternate between 0.06 and 0.072 to make the coils. Their squares, 0.0036 and
            // 0.0052, lie on either side of 0.0045, so grooves are darkened and ridges are not.
            // Paint before moving the post, as the test measures from its own axis.
            m.Lathe([.. Enumerable.Range(0, turns + 1).Select(i => (0.06f + i % 2 * 0.012f, from + i * 0.025f))], Palette.Sand, 8)
                .Painted((point, rope) => rope.Shade(point.X * point.X + point.Z * point.Z > 0.0045f ? 1 : 0.82f))
                .At(x, 0, 0.03f);
            m.Cylinder(0.25f, 0.05f, carpet, 16).At(x, to - 0.02f, 0);
            m.Ring(0.24f, 0.055f, Color.Lerp(carpet, Palette.White, 0.55f), 16).At(x, to + 0.05f, 0);
        }
    });

    /// <summary>Hangs from the origin.</summary>
    public static Piece Pompom(MeshBuilder m, float length, Color color) => m.Group(_ =>
    {
        m.Rod(Vector3.Zero, new(0, -length, 0), 0.006f, Palette.Trim, 4);
        m.Ball(0.055f, color, 10).At(0, -length, 0);
    });

    /// <summary>A running wheel about the origin, of radius 1.</summary>
    public static Piece Wheel(MeshBuilder m, Color color) => m.Group(_ =>
    {
        // The wheel is built lying flat, with its axle along Y, and the closing turn of 90 degrees
        // stands it up.
        m.Ring(1, 0.07f, color, 24).At(0, -0.3f, 0).Repeated(2, new(0, 0.6f, 0));
        // Eighteen slats at 20 degrees close the circle; moving each out to the rim before turning
        // it is what carries it round.
        for (var i = 0; i < 18; i++)
            m.Box(new(0.24f, 0.6f, 0.05f), Plants.PetalColors[i % 3], 0).At(0, 0, 1).Turned(0, i * 20, 0);
        m.Lathe([(0.72f, 0.31f), (1, 0.31f)], Palette.Trim, 24);
        m.Box(new(2, 0.05f, 0.1f), color, 0).At(0, 0.3f, 0).Around(3);
        m.Ball(0.17f, Palette.Yellow, 10).At(0, 0.25f, 0);
    }).Glossy(0.4f).Turned(90, 0, 0);

    /// <summary>Hangs from the origin.</summary>
    public static Piece Swing(MeshBuilder m, float length) => m.Group(_ =>
    {
        m.Rod(new(0.2f, 0, 0), new(0.2f, -length, 0), 0.008f, Palette.Sand, 4).Mirrored();
        m.Rod(new(-0.26f, -length, 0), new(0.26f, -length, 0), 0.024f, Palette.Wood);
        // Colours 1 to 4 are used, so PetalColors needs at least five entries.
        for (var i = 0; i < 4; i++)
            m.Ball(0.032f, Plants.PetalColors[i + 1], 8).Glossy().At(0.2f, 0.06f * (i + 1) - length, 0).Mirrored();
    });

    /// <summary>A bare little tree to climb, about 1 high.</summary>
    public static Piece Branches(MeshBuilder m, Color bark) => m.Group(_ =>
    {
        m.Tube([Vector3.Zero, new(0.04f, 0.35f, 0), new(-0.03f, 0.7f, 0), new(0.03f, 1, 0)], along => 0.065f - 0.04f * along,
            bark, 7);
        foreach (var (i, y) in ((float[])[0.34f, 0.52f, 0.72f]).Index())
        {
            // The sign flips with i, so boughs go right, left, right and get shorter: x is 0.46,
            // -0.41, 0.36.
            var tip = new Vector3((1 - i % 2 * 2) * (0.46f - 0.05f * i), y + 0.16f, -0.06f);
            m.Tube([new(0, y, 0), new(tip.X * 0.55f, y + 0.05f, -0.04f), tip], along => 0.036f - 0.018f * along, bark, 6);
            m.Leaf(0.17f, 0.1f, Palette.Leaf.Varied(i, 0.1f)).Turned(-35, 30, 0).Around(3).At(tip).LitFrom(Vector3.UnitY, 0.5f);
        }
    }).Shaded(0.85f);

    /// <summary>One of the toys of the item bar, lying about.</summary>
    public static Piece Toy(MeshBuilder m, Action<MeshBuilder> toy, float radius) =>
        m.Add(MeshBuilder.Build(toy, m.Detail * 0.55f)).Turned(0, 180, 0).Scaled(radius).At(0, radius, 0);

    /// <summary>Rocks its model to and fro about the origin for ever.</summary>
    public static SceneObject Swaying(string name, Action<MeshBuilder> model, Vector3 degrees, float seconds)
    {
        // The sine is zero at phase 0 and 1, so the loop closes without a jump; the full angle is
        // reached at a quarter and, the other way, at three quarters.
        var sway = new AnimationClip($"{name} swaying", seconds, loop: true)
            .Rotation("", phase => Rotations.FromEuler(degrees * float.SinPi(2 * phase)));
        return Models.Moving(name, model, castsShadow: false).With(new ClipPlayer { Clips = [sway], AutoPlay = sway.Name });
    }
}

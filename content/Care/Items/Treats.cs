/*
 * Models the treats for the item bar, most of them upright and tilted only at the end. Plump turns
 * a few profile points into a smooth round body, and Leaf and Tapered serve the plants and the
 * eggs. Foods borrows Plump for its meat and Fish for the picture on the flakes, so changes to
 * those two show up there as well.
 */
namespace Lumbrook.Content;

/// <summary>The models of the treats.</summary>
internal static class Treats
{
    public static void Carrot(MeshBuilder m) => m.Group(_ =>
    {
        Plump(m, Palette.Orange, (0, -0.9f), (0.08f, -0.78f), (0.2f, -0.3f), (0.29f, 0.2f), (0.24f, 0.43f), (0, 0.48f));
        // Four creases alternate between left and right on the way down; their z shrinks from 0.25
        // to 0.12 as the carrot narrows, which keeps them at its surface.
        for (var i = 0; i < 4; i++)
            m.Ball(new Vector3(0.11f, 0.018f, 0.05f), Palette.Orange.Shade(0.8f))
                .At(i % 2 * 0.1f - 0.05f, 0.2f - 0.22f * i, 0.25f - 0.043f * i);
        // Each leaf is raised before it is turned, so the three fan out from their lower ends at
        // -30, 0 and 30 degrees.
        for (var i = -1; i <= 1; i++)
            m.Ball(new Vector3(0.11f, 0.32f, 0.08f), Palette.Leaf.Varied(i, 0.12f)).At(0, 0.3f, 0).Turned(0, 0, i * 30)
                .At(0, 0.42f, 0);
    }).Turned(0, 0, 40);

    public static void Apple(MeshBuilder m)
    {
        // The yellow share grows to the right and downwards: it is 0 at (0, 0.5) and 0.53 at (0.5,
        // 0.2). The profile dips at both ends, and the stem starts in the upper hollow.
        Plump(m, Palette.Red, (0, 0.07f), (0.2f, 0.01f), (0.45f, 0.26f), (0.55f, 0.6f), (0.42f, 0.91f), (0.18f, 0.95f), (0, 0.85f))
            .Painted((point, paint) => Color.Lerp(paint, Palette.Yellow, point.X * 0.7f + 0.3f - point.Y * 0.6f)).Glossy();
        m.Tube([new(0, 0.84f, 0), new(0.02f, 1.04f, 0), new(0.1f, 1.18f, 0)], 0.035f, Palette.Bark);
        Leaf(m, 0.46f).Turned(0, 0, 55).At(0, 1, 0);
    }

    public static void Strawberry(MeshBuilder m) => m.Group(_ =>
    {
        (float Radius, float Y)[] profile = [(0, 0), (0.14f, 0.05f), (0.32f, 0.28f), (0.45f, 0.56f), (0.46f, 0.78f),
            (0.32f, 0.95f), (0, 0.98f)];
        Plump(m, Palette.Red, profile).Glossy();
        // The seeds reuse the body's profile points, which the smooth outline passes through, so
        // they stay on the skin when the profile changes. Rows 1 to 4 carry 5, 7, 9 and 11 seeds;
        // the ends are left out, as is the point under the leaves.
        for (var row = 1; row < 5; row++)
        {
            m.Ball(new Vector3(0.022f, 0.036f, 0.022f), Palette.Yellow, 6)
                .At(0, profile[row].Y + 0.01f, profile[row].Radius).Around(3 + 2 * row).Turned(0, row * 20, 0);
        }
        Leaf(m, 0.44f).Turned(96, 0, 0).At(0, 1.02f, 0).Around(6);
        m.Rod(new(0, 0.95f, 0), new(0.04f, 1.2f, 0), 0.04f, Palette.LeafDark);
    }).Turned(0, 0, 18);

    public static void Berries(MeshBuilder m)
    {
        Leaf(m, 0.9f).Turned(0, 0, 38).At(0, 0.2f, -0.25f).Mirrored();
        foreach (var (x, y, z) in ((float, float, float)[])[(-0.3f, 0, 0.15f), (0.3f, 0, 0.15f), (0, 0.42f, 0)])
        {
            m.Ball(0.33f, Color.Hex(0x5f6fd6)).Shaded(0.75f).Glossy(0.7f).At(x, y, z);
            // The star is set just inside the berry's radius of 0.33 and turned about the origin,
            // and only then moved with the berry; the other way round, it would swing away from
            // it.
            m.Slab(Outlines.Star(0.11f), 0.05f, Color.Hex(0x343c86)).At(0, 0, 0.32f).Turned(-35, x * 70, 0).At(x, y, z);
        }
    }

    public static void ChewyBone(MeshBuilder m) => m.Group(_ =>
    {
        m.Rod(new(-0.6f, 0, 0), new(0.6f, 0, 0), 0.17f, Palette.Trim);
        // One ball becomes four: repeated 0.34 higher, then mirrored to the other end.
        m.Ball(0.23f, Palette.Trim).At(0.62f, -0.17f, 0).Repeated(2, new(0, 0.34f, 0)).Mirrored();
    }).Painted((point, _) => Color.Lerp(Palette.WoodLight, Palette.Sand, point.Y * 2 + 0.6f)).Turned(0, 0, -30);

    public static void FishBiscuit(MeshBuilder m) => Fish(m, Palette.Water).Turned(0, 0, 22);

    /// <summary>A flat fish that swims towards +x.</summary>
    public static Piece Fish(MeshBuilder m, Color color) => m.Group(_ =>
    {
        m.Ball(new Vector3(0.55f, 0.34f, 0.18f), color).At(0.14f, 0, 0);
        // The fin is shifted before it is turned, so that it swings about its front end, where the
        // tail begins; the flipped copy completes the fork.
        m.Ball(new Vector3(0.26f, 0.12f, 0.07f), color.Shade(0.88f)).At(-0.2f, 0, 0).Turned(0, 0, 38).At(-0.33f, 0, 0).Copy()
            .Scaled(1, -1, 1);
        m.Ball(new Vector3(0.2f, 0.12f, 0.05f), color.Shade(0.88f)).At(0.08f, 0.32f, 0);
        // There is an eye on the +z side alone, so that side has to face the viewer.
        m.Ball(0.06f, Palette.Ink).At(0.44f, 0.07f, 0.12f);
    }).Glossy(0.6f);

    /// <summary>
    /// The 33 heights run from -1 through 0 to exactly 1, which keeps the root in PeanutRadius from
    /// going negative. The shading varies by 9 percent either way in ten ribs around the shell,
    /// broken up along its length.
    /// </summary>
    public static void Peanut(MeshBuilder m) => m.Lathe(
            [.. Enumerable.Range(0, 33).Select(i => (PeanutRadius(i / 16f - 1), (i / 16f - 1) * 0.75f))], Palette.WoodLight, 40)
        .Painted((point, paint) => paint.Shade(1 + 0.09f * MathF.Cos(10 * MathF.Atan2(point.Z, point.X)) * MathF.Cos(point.Y * 33)))
        .Turned(0, 0, 42);

    public static void Acorn(MeshBuilder m) => m.Group(_ =>
    {
        Plump(m, Palette.Wood, (0, -0.62f), (0.06f, -0.54f), (0.26f, -0.42f), (0.39f, -0.16f), (0.4f, 0.15f)).Glossy(0.7f);
        m.Lathe([(0.38f, 0.02f), (0.47f, 0.08f), (0.45f, 0.26f), (0.28f, 0.42f), (0, 0.47f)], Palette.WoodDark, 24);
        m.Ball(0.08f, Palette.Bark, 8).At(0.42f, 0.12f, 0).Around(18);
        m.Ball(0.08f, Palette.Bark, 8).At(0.36f, 0.27f, 0).Around(15);
        m.Tube([new(0, 0.42f, 0), new(0.02f, 0.6f, 0), new(0.1f, 0.7f, 0)], 0.05f, Palette.Bark);
    }).Turned(0, 0, 22);

    public static void Cucumber(MeshBuilder m)
    {
        for (var i = 0; i < 2; i++)
        {
            m.Group(_ =>
            {
                m.Cylinder(0.5f, 0.14f, Palette.LeafDark, 28);
                // The flesh is 0.015 taller than the rind around it, so it shows on top instead of
                // being hidden inside; the seeds lie at its height.
                m.Cylinder(0.44f, 0.155f, Color.Hex(0xd8f0a8), 28).Glossy(0.5f);
                m.Ball(new Vector3(0.04f, 0.02f, 0.09f), Palette.LeafLight).At(0, 0.155f, 0.2f).Around(7);
            }).Turned(62, 0, 0).At(i * 0.45f, -i * 0.2f, i * 0.3f);
        }
    }

    public static void Millet(MeshBuilder m) => m.Group(_ =>
    {
        m.Rod(new(0, -0.9f, 0), new(0, 0.5f, 0), 0.035f, Palette.Leaf);
        Leaf(m, 0.55f).Turned(0, 0, -42).At(0, -0.75f, 0);
        // The ear swells from 0.08 to 0.17 at the thirtieth grain and tapers to 0.03 at the tip.
        // The heights run from -0.35 to 0.76, past the end of the stalk at 0.5.
        for (var i = 0; i < 70; i++)
            m.Ball(0.085f, Palette.Gold.Varied(i, 0.12f), 8).At(0.17f * MathF.Sin(0.5f + i / 28f), i / 62f - 0.35f, 0)
                .Turned(0, i * MeshBuilder.GoldenAngle, 0);
    }).Bent(point => point with { X = point.X - 0.25f * point.Y * point.Y }).Turned(0, 0, 28);

    public static void Egg(MeshBuilder m)
    {
        m.Ball(new Vector3(0.42f, 0.56f, 0.42f), Palette.WoodLight).Bent(Tapered).Turned(0, 0, -14).At(-0.35f, 0.15f, -0.35f);
        m.Group(_ =>
        {
            // The dome is laid on its back and closed by a flat white disc that faces +z and
            // carries the yolk. Stretching comes before tapering, which works on the final height.
            m.Dome(0.44f, Palette.White).Turned(-90, 0, 0);
            m.Ball(new Vector3(0.44f, 0.44f, 0.03f), Palette.White);
            m.Ball(new Vector3(0.25f, 0.2f, 0.07f), Palette.Gold).At(0, -0.05f, 0);
        }).Scaled(1, 1.25f, 1).Bent(Tapered).Turned(-25, 0, 16).At(0.2f, 0, 0.3f);
    }

    public static void Peas(MeshBuilder m) => m.Group(_ =>
    {
        m.Ball(new Vector3(0.9f, 0.3f, 0.18f), Palette.LeafDark);
        // Four peas, from -0.48 to 0.48. The bend at the end applies to the whole group, so the
        // peas and the stem follow the curve of the pod.
        m.Ball(0.18f, Palette.LeafLight).Glossy().At(-0.48f, 0.02f, 0.13f).Repeated(4, new(0.32f, 0, 0));
        m.Tube([new(0.85f, 0, 0), new(1.02f, 0.04f, 0), new(1.08f, 0.18f, 0)], 0.04f, Palette.Leaf);
    }).Bent(point => point with { Y = point.Y + 0.25f * point.X * point.X }).Turned(0, 0, 25);

    /// <summary>A turned shape whose outline is a smooth curve through the profile.</summary>
    public static Piece Plump(MeshBuilder m, Color color, params (float Radius, float Y)[] profile)
    {
        var outline = Spline.Through([.. profile.Select(point => new Vector3(point.Radius, point.Y, 0))], 4);
        // A smooth curve can swing past the axis near an end with radius 0; the lower limit of 0
        // keeps the outline from crossing it.
        return m.Lathe([.. outline.Select(point => (MathF.Max(point.X, 0), point.Y))], color, 32);
    }

    /// <summary>
    /// The foot is moved to the origin before scaling, so the leaf grows from there and its height
    /// equals the given length. Tapering has to come earlier, while y still runs from -0.5 to 0.5.
    /// </summary>
    private static Piece Leaf(MeshBuilder m, float length) =>
        m.Ball(new Vector3(0.26f, 0.5f, 0.06f), Palette.Leaf).Bent(Tapered).At(0, 0.5f, 0).Scaled(length);

    /// <summary>
    /// Narrows the top and widens the bottom: the factor is 0.85 at y = 0.5 and 1.15 at y = -0.5.
    /// </summary>
    private static Vector3 Tapered(Vector3 point) => point * new Vector3(1 - 0.3f * point.Y, 1, 1 - 0.3f * point.Y);

    /// <summary>
    /// Expects -1 to 1. The root closes both ends, and the cosine makes the waist: 0.25 in the
    /// middle against about 0.34 at ±0.68.
    /// </summary>
    private static float PeanutRadius(float along) => MathF.Sqrt(1 - along * along) * (0.36f - 0.11f * MathF.Cos(along * 4.6f));
}

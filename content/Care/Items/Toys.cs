/*
 * Models the balls to play with. CareItems pictures them as they are and scales them by the toy
 * radius for play, so a model that strays far from radius 1 would seem to float or sink as it
 * rolls. Patterns that follow the surface get their points from OnSphere, while the others are
 * rings or slabs set at a fitting distance from the centre.
 */
namespace Lumbrook.Content;

/// <summary>The models of the toys: balls of radius 1 about the origin, since all of them roll.</summary>
internal static class Toys
{
    private const int k_Sides = 24;

    public static void StarBall(MeshBuilder m) => m.Group(_ =>
    {
        m.Ball(1, Palette.Red, k_Sides).Glossy();
        m.Slab(Outlines.Star(0.6f), 0.3f, Palette.Yellow, 0.04f).At(0, 0, 0.88f).Glossy().Around(2);
    }).Turned(-22, 0, 0);

    public static void TennisBall(MeshBuilder m)
    {
        m.Ball(1, Color.Hex(0xd5e84a), k_Sides);
        // The 49 points take 48 steps around the circle, so the last falls on the first and closes
        // the seam.
        m.Tube([.. Enumerable.Range(0, 49).Select(i => Seam(i * MathF.Tau / 48))], 0.06f, Palette.White, 6, smoothing: 1)
            .Turned(-20, 40, 30);
    }

    public static void Yarn(MeshBuilder m)
    {
        m.Ball(0.9f, Palette.Pink.Shade(0.8f), k_Sides);
        for (var skein = 0; skein < 3; skein++)
        {
            for (var strand = -2; strand <= 2; strand++)
            {
                // The five strands are parallel circles on one sphere: a ring raised by radius ×
                // sin shrinks to radius × cos. Each skein's sphere is 0.045 larger than the one
                // before, so it lies on top.
                var (sin, cos) = MathF.SinCos(strand * 0.19f);
                var radius = 0.86f + 0.045f * skein;
                m.Ring(radius * cos, 0.09f, Palette.Pink.Varied(skein, 0.08f), k_Sides).At(0, radius * sin, 0)
                    .Turned(skein * 12, 0, skein * 62 - 20);
            }
        }
    }

    public static void WickerBall(MeshBuilder m)
    {
        m.Ball(0.8f, Palette.WoodDark.Shade(0.7f), k_Sides);
        for (var i = 0; i < 12; i++)
            m.Ring(0.9f, 0.085f, Palette.WoodLight.Varied(i, 0.12f), k_Sides).Turned(25 + i * 11, i * MeshBuilder.GoldenAngle, 0);
    }

    public static void BellBall(MeshBuilder m)
    {
        m.Ball(0.66f, Palette.Gold, k_Sides).Glossy();
        // Three upright hoops give six ribs, through which the golden ball shows.
        m.Ring(0.9f, 0.09f, Palette.Lilac, k_Sides).Turned(90, 0, 0).Around(3).Glossy();
        m.Ring(0.9f, 0.13f, Palette.Mint, k_Sides).Glossy();
    }

    public static void BeachBall(MeshBuilder m)
    {
        Color[] panels = [Palette.Red, Palette.White, Palette.Blue, Palette.Yellow, Palette.White, Palette.Green];
        m.Group(_ =>
        {
            // Each panel spans 60 degrees of longitude. The factor 0.97 stops it about 3 degrees
            // short of the poles, where the two white caps cover the hole.
            foreach (var (index, color) in panels.Index())
                m.Sheet(5, 14, (u, v) => OnSphere((index + u) * MathF.Tau / panels.Length, (v - 0.5f) * 0.97f * MathF.PI), color)
                    .TwoSided();
            m.Ball(new Vector3(0.22f, 0.05f, 0.22f), Palette.White).At(0, -0.975f, 0).Repeated(2, new(0, 1.95f, 0));
        }).Glossy().Turned(25, 0, 20);
    }

    public static void Football(MeshBuilder m)
    {
        m.Ball(1, Palette.White, k_Sides).Glossy(0.6f);
        m.Group(_ =>
        {
            // One pentagon on the pole and five around it at a latitude of 26.6 degrees make half
            // of an icosahedron's twelve corners. The copy, turned upside down and by 36 degrees,
            // supplies the other six in the gaps.
            Pentagon(m).Turned(-90, 0, 0);
            Pentagon(m).Turned(0, 0, 36).Turned(-26.6f, 0, 0).Around(5);
        }).Copy().Turned(0, 0, 180).Turned(0, 36, 0);
    }

    /// <summary>
    /// At 0.34 from the axis the ball's surface is at √(1 - 0.34²) ≈ 0.94, so a slab at 0.945 keeps
    /// its corners on the ball.
    /// </summary>
    private static Piece Pentagon(MeshBuilder m) =>
        m.Slab(Outlines.Oval(0.34f, 0.34f, 5), 0.12f, Palette.Iron).Turned(0, 0, 18).At(0, 0, 0.945f);

    /// <summary>
    /// The latitude swings up and down twice in one turn, to 0.9 radians either way, which gives
    /// the seam its wave. The factor 0.98 sinks it slightly into the ball.
    /// </summary>
    private static Vector3 Seam(float angle) =>
        OnSphere(angle + 0.2f * MathF.Sin(4 * angle - MathF.PI), 0.9f * MathF.Sin(2 * angle)) * 0.98f;

    /// <summary>
    /// Takes radians: longitude 0 points along +x, and latitude π/2 is the top.
    /// </summary>
    private static Vector3 OnSphere(float longitude, float latitude) =>
        new(MathF.Cos(latitude) * MathF.Cos(longitude), MathF.Sin(latitude), MathF.Cos(latitude) * MathF.Sin(longitude));
}

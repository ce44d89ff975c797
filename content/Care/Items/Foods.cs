/*
 * Models the meals for the item bar. Seven of them go through Heaped, which fills a coloured bowl
 * with a Meal; the salad uses the same bowl but lays its own leaves, and the others stand without
 * one. Hay, meat, salad and flakes are modelled here independently of the meals of the same name
 * in Meal, so a change there doesn't alter these items.
 */
namespace Lumbrook.Content;

/// <summary>The models of the daily meals.</summary>
internal static class Foods
{
    public static void Seeds(MeshBuilder m) => Heaped(m, Palette.Mint, Meal.Seeds);

    public static void Kibble(MeshBuilder m) => Heaped(m, Palette.Red, Meal.Kibble);

    public static void CatFood(MeshBuilder m) => Heaped(m, Palette.Lilac, Meal.CatFood);

    public static void Mealworms(MeshBuilder m) => Heaped(m, Palette.Blue, Meal.Mealworms);

    public static void Nuts(MeshBuilder m) => Heaped(m, Palette.Green, Meal.Nuts);

    public static void Potatoes(MeshBuilder m) => Heaped(m, Palette.Pink, Meal.Potatoes);

    public static void Moss(MeshBuilder m) => Heaped(m, Palette.Barn, Meal.Moss);

    public static void Salad(MeshBuilder m)
    {
        Bowl(m, Palette.Yellow);
        m.Ball(0.36f, Palette.LeafLight).At(0, 0.62f, 0);
        // Six steep inner leaves, 60 degrees apart, and seven flatter outer ones, 51.4 apart, each
        // make a full circle.
        for (var i = 0; i < 13; i++)
        {
            // The leaf is bent while its midrib is still at x = 0: the square curls up its sides
            // and the sine wrinkles it, fading out at z = -0.3 near the stem. Moving it by 0.3
            // then puts the stem end near the origin, so that the tilt swings the leaf about its
            // stem.
            m.Ball(new Vector3(0.3f, 0.06f, 0.36f), (i < 6 ? Palette.LeafLight : Palette.Leaf).Varied(i, 0.08f), 16)
                .Bent(point => point with { Y = point.Y + point.X * point.X * 1.2f + 0.03f * MathF.Sin(point.X * 24) * (point.Z + 0.3f) })
                .At(0, 0, 0.3f).Turned(i < 6 ? -68 : -38, 0, 0).At(0, 0.42f, i < 6 ? 0.22f : 0.28f)
                .Turned(0, i * (i < 6 ? 60 : 51.4f), 0);
        }
        m.Ball(0.15f, Palette.Red).Glossy().At(0.3f, 0.76f, 0.44f).Copy().At(-0.52f, -0.02f, 0.08f);
    }

    public static void Hay(MeshBuilder m) => m.Group(_ =>
    {
        for (var i = 0; i < 110; i++)
        {
            // GoldenAngle is in degrees, as Turned wants it, but SinCos takes radians.
            var (sin, cos) = MathF.SinCos(i * MeshBuilder.GoldenAngle * Maths.ToRadians);
            var spread = new Vector3(cos, 0, sin) * MathF.Sqrt(i / 110f);
            var reach = new Vector3(0, 0.72f + 0.12f * Noise.Hash(i), 0);
            var color = i % 6 == 0 ? Palette.GrassLight : Palette.Straw.Varied(i, 0.12f);
            // Each stalk runs through a waist at 0.27 of its spread and fans out to 0.5 at both
            // ends, so the ring of radius 0.3 appears to tie the sheaf.
            m.Tube([spread * 0.5f - reach, spread * 0.27f, spread * 0.5f + reach], 0.032f, color, 5);
        }
        m.Ring(0.3f, 0.06f, Palette.Barn);
    }).Turned(0, 0, 55);

    public static void Meat(MeshBuilder m) => m.Group(_ =>
    {
        Treats.Plump(m, Palette.Terracotta, (0, -0.16f), (0.14f, -0.12f), (0.29f, 0.1f), (0.42f, 0.48f), (0.3f, 0.8f), (0, 0.9f))
            .Shaded(0.75f).Glossy(0.5f);
        m.Rod(new(0, -0.1f, 0), new(0, -0.5f, 0), 0.075f, Palette.Trim);
        m.Ball(0.12f, Palette.Trim).At(0.09f, -0.53f, 0).Mirrored();
    }).Turned(0, 0, 45);

    public static void Milk(MeshBuilder m) => m.Group(_ =>
    {
        // Painting goes by height in the bottle's own coordinates: white milk up to 0.76 and empty
        // glass above.
        m.Lathe([(0, 0), (0.3f, 0), (0.37f, 0.08f), (0.37f, 0.75f), (0.36f, 0.78f), (0.34f, 0.92f), (0.24f, 1.05f)], Palette.White)
            .Painted((point, paint) => point.Y > 0.76f ? Palette.Glass : paint).Glossy();
        m.Cylinder(0.3f, 0.18f, Palette.Blue).At(0, 1.02f, 0).Glossy(0.6f);
        m.Lathe([(0.21f, 1.2f), (0.17f, 1.3f), (0.07f, 1.38f), (0.09f, 1.48f), (0.06f, 1.55f), (0, 1.57f)], Palette.Orange);
        m.Slab(Outlines.Heart(0.32f), 0.06f, Palette.Pink).At(0, 0.42f, 0.35f);
    }).Turned(0, 0, 24);

    public static void Flakes(MeshBuilder m) => m.Group(_ =>
    {
        m.Cylinder(0.48f, 1, Palette.Blue).Shaded(0.8f).Glossy(0.5f);
        m.Cylinder(0.52f, 0.22f, Palette.Yellow).At(0, 0.92f, 0).Glossy(0.5f);
        // The dots lie on top of the lid, whose height is 0.92 + 0.22 = 1.14.
        m.Ball(new Vector3(0.05f, 0.015f, 0.05f), Palette.Ink).At(0.24f, 1.14f, 0).Around(6);
        // Wraps the fish around the tin: for a radius of 0.48, z falls by roughly the square of x.
        // The bend follows the scaling because it needs the fish's final width.
        Treats.Fish(m, Palette.Orange).Scaled(0.5f, 0.5f, 0.3f).Bent(point => point with { Z = point.Z - point.X * point.X })
            .At(0, 0.46f, 0.48f);
    }).Turned(0, 0, 12);

    private static void Bowl(MeshBuilder m, Color color)
    {
        m.Lathe([(0, 0), (0.9f, 0), (0.95f, 0.06f), (0.82f, 0.44f), (0.77f, 0.5f), (0.7f, 0.46f), (0.6f, 0.2f), (0, 0.2f)], color,
            36)
            .Shaded(0.8f).Glossy(0.6f);
        // The wall leans in by 0.13 over a height of 0.38, about 19 degrees, and the paw is tilted
        // to match. At height 0.24 the wall is at 0.89, just behind the paw.
        Carpentry.Paw(m, 0.3f, Palette.White).Turned(19, 180, 0).At(0, 0.24f, 0.9f);
    }

    private static void Heaped(MeshBuilder m, Color bowl, Meal meal)
    {
        Bowl(m, bowl);
        // At height 0.38 the bowl's wall reaches from about 0.67 to 0.84, so the edge of the
        // mound, at 0.7, disappears in it. A smaller heap would leave a gap.
        meal.Heap(m).At(0, 0.38f, 0);
    }
}

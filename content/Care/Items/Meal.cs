/*
 * Describes heaped food as data, a mound's colour, a number of morsels and a function that makes
 * the morsel with a given index, and builds the heap from it. Heap calls that function for the
 * indices from 0 to Count - 1, then tumbles each morsel and moves it to its place on the mound. A
 * morsel therefore has to be modelled around the origin, and it varies its colour or shape by its
 * index alone.
 */
namespace Lumbrook.Content;

/// <summary>A food that is served by the heap: a mound of one colour, covered with so many morsels.</summary>
internal sealed record Meal(Color Mound, int Count, Func<MeshBuilder, int, Piece> Morsel)
{
    /// <summary>
    /// Of every five seeds one is dark, one orange and three are straw-coloured: 14, 14 and 42 out
    /// of 70.
    /// </summary>
    public static readonly Meal Seeds = new(Palette.Straw.Shade(0.8f), 70, (m, i) => m.Ball(new Vector3(0.06f, 0.05f, 0.11f),
        (i % 5) switch { 0 => Palette.Iron, 1 => Palette.Orange, _ => Palette.Straw.Varied(i, 0.1f) }, 8));

    public static readonly Meal Kibble = new(Palette.Soil, 34, (m, i) =>
        m.Cylinder(0.13f, 0.11f, (i % 3 == 0 ? Palette.Terracotta : Palette.WoodDark).Varied(i, 0.12f), 10));

    public static readonly Meal CatFood = new(Palette.Soil, 26, (m, i) =>
        m.Box(new(0.22f, 0.16f, 0.2f), (i % 3 == 0 ? Palette.Pink : Palette.Terracotta).Varied(i, 0.08f), 0.06f).Glossy(0.5f));

    public static readonly Meal Mealworms = new(Palette.Wood, 20, (m, _) => m.Group(_ =>
    {
        for (var ring = 0; ring < 7; ring++)
        {
            // Seven balls at steps of 21 degrees form an arc of 126 degrees with a dark head. The
            // arc bends around a centre 0.2 away, so the last move brings it back near the origin,
            // about which Heap tumbles it.
            m.Ball(0.062f, ring == 0 ? Palette.WoodDark : Palette.Gold.Shade(ring % 2 == 0 ? 0.86f : 1), 8)
                .At(0.2f, 0.05f, 0).Turned(0, ring * 21, 0).At(-0.1f, 0, 0.1f).Glossy(0.4f);
        }
    }));

    /// <summary>
    /// The pale base is painted before the nut is turned, while y still runs along its axis.
    /// </summary>
    public static readonly Meal Nuts = new(Palette.Soil, 12, (m, i) =>
        m.Lathe([(0, -0.15f), (0.13f, -0.11f), (0.18f, 0), (0.15f, 0.11f), (0.06f, 0.19f), (0, 0.23f)],
            Palette.Wood.Varied(i, 0.1f), 14)
            .Painted((point, paint) => point.Y < -0.05f ? Palette.Sand : paint.Shade(0.9f)).Glossy(0.5f).Turned(50, 0, 0)
            .At(0, 0.06f, 0));

    public static readonly Meal Potatoes = new(Palette.Wood, 10, (m, i) =>
        m.Lump(new(0.28f, 0.2f, 0.21f), (i % 3 == 2 ? Palette.Orange : Palette.WoodLight).Varied(i), i, 0.12f, 14).Shaded(0.8f)
            .At(0, 0.06f, 0));

    public static readonly Meal Moss = new(Palette.LeafDark, 44, (m, i) =>
        m.Lump(new Vector3(0.15f), (i % 3 == 0 ? Palette.Mint : Palette.LeafLight).Varied(i, 0.1f), i, 0.35f, 10).Shaded(0.75f));

    /// <summary>
    /// Indices 1, 6 and 11 become tomatoes, and the other eleven become leaves.
    /// </summary>
    public static readonly Meal Salad = new(Palette.Leaf, 14, (m, i) => i % 5 == 1
        ? m.Ball(0.17f, Palette.Red, 12).Glossy().At(0, 0.08f, 0)
        : m.Leaf(0.6f, 0.5f, Palette.LeafLight.Varied(i, 0.1f), 0.4f).LitFrom(Vector3.UnitY, 0.5f).At(0, 0, -0.25f));

    public static readonly Meal Hay = new(Palette.Straw.Shade(0.9f), 60, (m, i) =>
        m.Box(new(0.04f, 0.04f, 0.7f), (i % 4 == 0 ? Palette.LeafLight : Palette.Straw).Varied(i, 0.12f), 0)
            .LitFrom(Vector3.UnitY, 0.5f));

    public static readonly Meal Meat = new(Palette.Soil, 9, (m, i) =>
        m.Lump(new(0.27f, 0.17f, 0.22f), (i % 2 == 0 ? Palette.Terracotta : Palette.Barn).Varied(i), i, 0.2f, 12).Shaded(0.8f)
            .Glossy(0.5f));

    public static readonly Meal Flakes = new(Palette.Orange, 40, (m, i) =>
        m.Cylinder(0.15f, 0.03f, (i % 3) switch { 0 => Palette.Red, 1 => Palette.Yellow, _ => Palette.LeafLight }, 6));

    /// <summary>
    /// Stands on the origin, 0.7 in radius; the morsels are spread like a sunflower's seeds, so that they cover it evenly.
    /// </summary>
    public Piece Heap(MeshBuilder m) => m.Group(_ =>
    {
        m.Dome(0.7f, Mound).Scaled(1, 0.62f, 1);
        for (var i = 0; i < Count; i++)
        {
            // The square root gives each morsel an equal share of the area. With 10 morsels the
            // first lands 0.11 from the middle at height 0.47 and the last 0.60 out at 0.18, which
            // roughly follows the dome. The 0.3 keeps the first off the exact centre and the last
            // inside the rim.
            var outward = MathF.Sqrt((i + 0.3f) / Count);
            // The order counts: the tumble comes first, about the morsel's own middle, then the
            // move outwards, and the golden angle last, which swings the morsel around the heap.
            Morsel(m, i).Turned(25 * Noise.Hash(i), 180 * Noise.Hash(i, 1), 25 * Noise.Hash(i, 2))
                .At(0.62f * outward, 0.48f - 0.32f * outward * outward, 0).Turned(0, i * MeshBuilder.GoldenAngle, 0);
        }
    });
}

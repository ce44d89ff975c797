namespace Lumbrook.Content;

/// <summary>Something to eat or drink from, standing on the origin with a rim of radius 1.</summary>
internal delegate Piece Vessel(MeshBuilder m, Color color, float height);

/// <summary>The kinds of vessel, which are all hollowed alike.</summary>
internal static class Vessels
{
    /// <summary>How far the bottom lies below the rim.</summary>
    public const float Hollow = 0.34f;

    private const int k_Sides = 16;

    /// <summary>Lined with anything paler, an empty wooden vessel seems to have a lid.</summary>
    private static readonly Color s_DarkWood = Palette.Bark.Shade(0.55f);

    public static Piece Dish(MeshBuilder m, Color color, float height) => m.Group(_ =>
    {
        m.Lathe([(1.12f, 0), (1.16f, 0.06f), (1.03f, height - 0.07f)], color, k_Sides).Shaded(0.8f);
        Rim(m, Color.Lerp(color, Palette.White, 0.75f), height);
        Inside(m, Palette.Trim, height);
        var lean = MathF.Atan2(0.13f, height - 0.14f) * Maths.ToDegrees;
        Carpentry.Paw(m, height * 0.62f, Palette.White).Turned(lean, 0, 0).At(0, height * 0.48f, -1.115f);
    }).Glossy(0.5f);

    /// <summary>Wooden staves in painted hoops.</summary>
    public static Piece Tub(MeshBuilder m, Color color, float height) => m.Group(_ =>
    {
        const int staves = 14;
        for (var i = 0; i < staves; i++)
        {
            m.Block(new(0.44f, height, 0.13f), Palette.Wood.Varied(i, 0.07f), m.IsFine ? 0.04f : 0).Shaded(0.8f).At(0, 0, 0.95f)
                .Turned(0, 360f * i / staves, 0);
        }
        foreach (var share in height > 0.9f ? (float[])[0.2f, 0.72f] : [0.45f])
        {
            m.Lathe([(1.02f, -0.12f), (1.09f, -0.08f), (1.09f, 0.08f), (1.02f, 0.12f)], color, m.IsFine ? k_Sides : 2 * k_Sides)
                .Glossy(0.4f).At(0, height * share, 0);
        }
        Inside(m, s_DarkWood, height);
    });

    /// <summary>A hollowed tree stump with a painted band.</summary>
    public static Piece Stump(MeshBuilder m, Color color, float height) => m.Group(_ =>
    {
        m.Lathe([(1.25f, 0), (1.08f, height * 0.35f), (1.06f, height - 0.05f), (1, height)], Palette.Bark, k_Sides).Shaded(0.85f)
            .Painted((point, paint) => paint.Shade(1 + 0.09f * MathF.Cos(8 * MathF.Atan2(point.Z, point.X))));
        Rim(m, color, height + 0.02f);
        Inside(m, s_DarkWood, height);
    });

    /// <summary>A scalloped shell.</summary>
    public static Piece Shell(MeshBuilder m, Color color, float height) => m.Group(_ =>
    {
        var pale = Color.Lerp(color, Palette.White, 0.35f);
        m.Lathe([(0.75f, 0), (0.5f, height * 0.25f), (0.85f, height - Hollow), (0.98f, height - 0.05f)], pale, 16).Shaded(0.8f);
        m.Ball(new Vector3(0.25f, 0.13f, 0.16f), pale, 6).At(0, height - 0.03f, 0.98f).Around(14);
        Inside(m, Palette.Trim, height);
    }).Glossy(0.6f);

    private static void Rim(MeshBuilder m, Color color, float height) =>
        m.Lathe([(1.02f, -0.13f), (1.06f, -0.04f), (0.97f, 0.03f), (0.87f, -0.04f)], color, k_Sides).At(0, height, 0);

    private static void Inside(MeshBuilder m, Color color, float height) =>
        m.Lathe([(0.91f, -0.005f), (0.82f, -Hollow * 0.45f), (0.55f, -Hollow), (0, -Hollow)], color, k_Sides).Shaded(0.8f)
            .At(0, height, 0);
}

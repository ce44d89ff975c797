/*
 * Builds one scene object from still models, each made around its own origin and placed relative
 * to the garden's centre; the last step moves the whole to the plan. One routine makes the three
 * beds and takes the crop as a delegate, which it calls per plant with the plant's index as seed,
 * so plants differ but repeat on a rebuild. The plan's size sets bed length and fence, while beds,
 * sunflowers and scarecrow stand at fixed offsets that need checking by hand when the plan
 * changes.
 */
namespace Lumbrook.Content;

/// <summary>The raised beds in which the animals' carrots, cabbages and pumpkins grow, and their scarecrow.</summary>
public static class KitchenGarden
{
    private const float k_BedHeight = 0.24f;
    private const float k_BedDepth = 1.25f;

    private static readonly Vector2 s_Size = ShelterPlan.KitchenGarden.Size;

    public static SceneObject Build() => new SceneObject("Kitchen garden",
        Models.Still("Carrot bed", m => Bed(m, 11, 2, Carrot)).At(0, 0, -2.1f),
        Models.Still("Cabbage bed", m => Bed(m, 7, 1, Cabbage)).At(0, 0, -0.3f),
        Models.Still("Pumpkin bed", m => Bed(m, 5, 1, Pumpkin)).At(0, 0, 1.5f),
        Models.Still("Kitchen garden fence", Fence),
        Models.Still("Scarecrow", Scarecrow).At(2.2f, 0, 2.5f).Turned(0, 14, 3)).At(ShelterPlan.KitchenGarden.Center.OnGround());

    private static void Bed(MeshBuilder m, int columns, int rows, Func<MeshBuilder, int, Piece> plant)
    {
        var length = s_Size.X - 1.2f;
        m.Block(new(length, k_BedHeight, 0.1f), Palette.Wood).Shaded().At(0, 0, k_BedDepth / 2).Around(2);
        m.Block(new(0.1f, k_BedHeight + 0.03f, k_BedDepth + 0.16f), Palette.Wood.Shade(0.92f)).At(length / 2, 0, 0).Mirrored();
        // The cosine raises one ridge per row: the soil is lowest, 0.14, at v = 0 and highest,
        // 0.22, at v = (row + 0.5) / rows, where the loop below sets the plants. Two rows put the
        // ridges at v = 0.25 and 0.75.
        m.Sheet(16, 6, (u, v) => new((u - 0.5f) * length, k_BedHeight - 0.06f - 0.04f * float.CosPi(2 * rows * v),
            (v - 0.5f) * k_BedDepth), Palette.Soil)
            .Painted((point, soil) => soil.Shade(1 + 0.1f * Noise.At(point.X * 3, point.Z * 4)));
        // Integer division and remainder split i into column and row, filling a column before the
        // next. In the carrot bed i = 3 gives column 1, row 1, so z = (0.75 - 0.5) * 1.25 = 0.31.
        // The base height of 0.20 sinks a plant 0.02 into its ridge.
        for (var i = 0; i < columns * rows; i++)
            plant(m, i).At(((i / rows + 0.5f) / columns - 0.5f) * (length - 0.2f), k_BedHeight - 0.04f,
                ((i % rows + 0.5f) / rows - 0.5f) * k_BedDepth);
    }

    public static Piece Carrot(MeshBuilder m, int seed) => m.Group(_ =>
    {
        m.Dome(0.1f, Palette.Orange, 7).Scaled(1, 1.3f, 1);
        Plants.Tuft(m, seed, 0.34f, Palette.Leaf, 4).At(0, 0.1f, 0);
    });

    public static Piece Cabbage(MeshBuilder m, int seed) => m.Group(_ =>
    {
        // Of the seven cabbages in the bed, seeds 1 and 4 take the first colour.
        var color = seed % 3 == 1 ? Color.Hex(0xa878c4) : Color.Hex(0x9bd67c);
        m.Ball(0.2f, color.Shade(1.08f), 10).Shaded().At(0, 0.16f, 0);
        m.Leaf(0.42f, 0.4f, color.Shade(0.85f), -0.35f).Turned(-28, seed * 30, 0).Around(5).At(0, 0.06f, 0)
            .LitFrom(Vector3.UnitY, 0.4f);
    });

    public static Piece Pumpkin(MeshBuilder m, int seed) => m.Group(_ =>
    {
        // The cut comes before the move, so it is made in the ball's own coordinates and drops the
        // side facing the core, where the seven ribs hide it.
        m.Ball(new Vector3(0.17f, 0.24f, 0.2f), Palette.Orange.Varied(seed), 8).Without((point, _) => point.Z < -0.02f)
            .Shaded(0.8f).At(0, 0.2f, 0.13f).Around(7);
        m.Tube([new(0, 0.36f, 0), new(0.01f, 0.48f, 0), new(0.07f, 0.54f, 0)], 0.035f, Palette.Moss, 5, smoothing: 1);
        m.Leaf(0.4f, 0.36f, Palette.Leaf).Turned(-10, seed * 130 + 100, 0).At(0.25f, 0.04f, -0.1f);
    }).Scaled(1 + 0.2f * Noise.Hash(seed));

    private static void Fence(MeshBuilder m)
    {
        // Pickets close the +z side and one mirrored rail both ends; the -z side stays open.
        var (x, z) = (s_Size.X / 2, s_Size.Y / 2);
        Fences.Picket(m, new(-x, 0, z), new(x, 0, z), 0.75f, Palette.WoodLight);
        Fences.Rail(m, new(x, 0, -z), new(x, 0, z), 0.6f, rails: 1).Mirrored();
        for (var i = 0; i < 5; i++)
            Plants.Sunflower(m, i, 1.35f + 0.2f * Noise.Hash(i)).At(-2.9f + i * 0.85f, 0, z - 0.35f);
        Farmyard.WateringCan(m, Palette.Red).Turned(0, 20, 0).At(-1.8f, 0, -z - 0.1f);
    }

    private static void Scarecrow(MeshBuilder m)
    {
        m.Rod(Vector3.Zero, new(0, 1.3f, 0), 0.04f, Palette.WoodDark);
        m.Lathe([(0, 0.6f), (0.3f, 0.6f), (0.24f, 1), (0.2f, 1.25f), (0, 1.34f)], Palette.Blue, 10).Shaded(0.85f)
            .Scaled(1, 1, 0.7f);
        m.Box(new(0.15f, 0.15f, 0.03f), Palette.Yellow, 0).Turned(10, 0, 12).At(0.07f, 0.82f, -0.18f);
        // Arm, straw hand and eye are modelled for one side only. The eye's centre lies about
        // 0.226 from the head's centre, just inside its radius of 0.23, so half of it shows;
        // moving or resizing the head means moving eyes and mouth too.
        m.Group(_ =>
        {
            m.Tube([new(0.1f, 1.17f, 0), new(0.62f, 1.2f, 0)], along => 0.085f + 0.03f * along, Palette.Blue, 8);
            Plants.Tuft(m, 1, 0.26f, Palette.Straw).Turned(0, 0, -90).At(0.6f, 1.2f, 0);
            m.Ball(0.028f, Palette.Ink).At(0.085f, 1.56f, -0.205f);
        }).Mirrored();
        m.Ring(0.12f, 0.05f, Palette.Red, 10).At(0, 1.31f, 0);
        m.Ball(0.23f, Palette.Sand).At(0, 1.52f, 0);
        m.Tube([new(-0.09f, 1.47f, -0.205f), new(0, 1.425f, -0.213f), new(0.09f, 1.47f, -0.205f)], 0.011f, Palette.Ink, 4);
        m.Lathe([(0, 0), (0.4f, 0), (0.4f, 0.03f), (0.2f, 0.06f), (0.16f, 0.24f), (0, 0.28f)], Palette.Straw, 14)
            .Turned(24, 0, 8).At(0, 1.67f, 0.07f);
    }
}

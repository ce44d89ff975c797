/*
 * Models wall decorations, each in a group about one unit across that is scaled to the wanted size
 * at the end. South is -z, so whatever should be seen in front has the smaller z, and small
 * offsets in z keep the layers apart. Mirrored and Around complete shapes of which only one part
 * is written out.
 */
namespace Lumbrook.Content;

/// <summary>What hangs on a wall; each is centred on the origin and faces south.</summary>
internal static class Hangings
{
    public static Piece Painting(MeshBuilder m, float width, Color paper, Action<MeshBuilder> motif) => m.Group(_ =>
    {
        m.Box(new(1, 0.8f, 0.08f), Palette.Wood);
        m.Box(new(0.84f, 0.64f, 0.02f), paper, 0).At(0, 0, -0.04f);
        // The motif is built as a mesh of its own, turned round and pressed to a tenth of its
        // depth, like a relief. At a scale of 0.36 it stays on the paper up to about 0.89 from its
        // middle in height and 1.16 in width.
        m.Add(MeshBuilder.Build(motif, m.Detail * 0.7f)).Turned(0, 180, 0).Scaled(0.36f, 0.36f, 0.1f).At(0, 0, -0.06f);
    }).Scaled(width);

    /// <summary>A window with a box of flowers under it.</summary>
    public static Piece FlowerWindow(MeshBuilder m, float width, Color box, Color blooms) => m.Group(_ =>
    {
        Carpentry.Window(m, 0.6f, 0.6f);
        Carpentry.BoardWall(m, 0.24f, 0.68f, box, 0.12f).Scaled(1, 1, 0.5f).At(0.49f, -0.34f, 0).Mirrored();
        m.Box(new(0.8f, 0.17f, 0.2f), box).At(0, -0.44f, -0.1f);
        for (var i = -1; i <= 1; i++)
            Plants.Posy(m, 0.17f, i + 3, blooms: blooms).At(i * 0.25f, -0.33f, -0.12f);
    }).Scaled(width);

    public static Piece HayRack(MeshBuilder m, float width) => m.Group(_ =>
    {
        m.Lump(new(0.46f, 0.3f, 0.22f), Palette.Straw, 3, sides: 10).Shaded().At(0, 0.08f, -0.08f);
        // Loose stalks are for fine models only; the lump above fills the rack in all others.
        for (var i = 0; m.IsFine && i < 26; i++)
        {
            m.Block(new(0.016f, 0.26f, 0.016f), Palette.Straw.Varied(i, 0.14f), 0)
                .Turned(-25 * Noise.Share(i), 0, 50 * Noise.Hash(i, 1))
                .At(0.38f * Noise.Hash(i, 2), 0.2f, -0.14f + 0.08f * Noise.Hash(i, 3));
        }
        m.Rod(new(-0.45f, -0.27f, -0.05f), new(-0.45f, 0.2f, -0.34f), 0.02f, Palette.WoodDark, 5).Repeated(7, new(0.15f, 0, 0));
        // The step between the two rails is the difference between the ends of a bar, (0, 0.47,
        // -0.29), so each rail meets the bars at one end. Change them together.
        m.Box(new(1.04f, 0.06f, 0.06f), Palette.Wood, 0.02f).At(0, -0.27f, -0.05f).Repeated(2, new(0, 0.47f, -0.29f));
        m.Box(new(0.05f, 0.06f, 0.36f), Palette.Wood, 0.02f).At(0.49f, 0.2f, -0.16f).Mirrored();
    }).Scaled(width);

    public static Piece WaterBottle(MeshBuilder m, float height) => m.Group(_ =>
    {
        // The profile has points at 0.15 and 0.17, on either side of the colour limit of 0.16, so
        // the change from water to white takes up no more than that narrow band.
        m.Lathe([(0, -0.25f), (0.17f, -0.22f), (0.19f, 0.15f), (0.19f, 0.17f), (0.18f, 0.42f), (0, 0.5f)], Palette.Water, 10)
            .Painted((point, water) => point.Y > 0.16f ? Palette.White : water);
        m.Cylinder(0.13f, 0.12f, Palette.Red, 10).At(0, -0.34f, 0);
        m.Tube([new(0, -0.3f, 0), new(0, -0.45f, -0.03f), new(0, -0.56f, -0.16f)], 0.03f, Palette.Metal);
    }).Glossy().At(0, 0, -0.15f).Scaled(height);

    /// <summary>
    /// Half the shoe, ending at x = 0 so that the mirrored half joins it. Depth is scaled by half
    /// as much, which flattens the round tube.
    /// </summary>
    public static Piece Horseshoe(MeshBuilder m, float width) =>
        m.Tube([new(-0.36f, 0.5f, 0), new(-0.46f, 0, 0), new(-0.28f, -0.38f, 0), new(0, -0.48f, 0)], 0.11f, Palette.Gold, 6)
            .Mirrored().Glossy().Scaled(width, width, width * 0.5f);

    public static Piece Rosette(MeshBuilder m, float width, Color color) => m.Group(_ =>
    {
        m.Patch([new(0, 0), new(0.05f, -1.05f), new(0.2f, -0.88f), new(0.38f, -1), new(0.25f, 0)], color.Shade(0.9f)).Mirrored();
        m.Slab(Outlines.Star(0.5f, 12, 0.82f), 0.1f, color, 0);
        m.Patch(Outlines.Oval(0.26f, 0.26f, 10), Palette.Yellow).At(0, 0, -0.06f);
    }).Scaled(width);

    public static Piece Wreath(MeshBuilder m, float width) => m.Group(_ =>
    {
        // Modelled lying down, as Around turns about the upright axis, and stood up by the final
        // turn of -90 degrees, which brings the berries on top to the front.
        m.Lump(new Vector3(0.17f), Palette.LeafDark, 2, 0.3f, 6).At(0, 0, 0.36f).Around(11);
        m.Ball(0.055f, Palette.Red, 6).Glossy().At(0, 0.16f, 0.37f).Around(7);
    }).Turned(-90, 0, 0).Scaled(width);

    /// <summary>A lantern on an iron arm.</summary>
    public static Piece Lamp(MeshBuilder m, float size) => m.Group(_ =>
    {
        // The arm ends at z = -0.2, where the lantern hangs; move both together.
        m.Tube([new(0, 0.15f, 0), new(0, 0.3f, -0.1f), new(0, 0.22f, -0.2f)], 0.016f, Palette.Iron, 5);
        Farmyard.Lantern(m).At(0, -0.2f, -0.2f);
    }).Scaled(size);
}

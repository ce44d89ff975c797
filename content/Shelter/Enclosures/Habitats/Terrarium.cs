/*
 * Dresses a glass tank instead of a walled pen. Lay covers the floor and also puts up the painted
 * backdrop from Sunset, Enclose adds the frame and back board, and Furnish adds rocks, plants and
 * lamp. The panes come from Extras as a separate sheer object, apart from the solid mesh.
 * k_TankHeight binds frame, board, backdrop and glass, so changing it resizes them together; Ledge
 * and Cactus supply shapes that Furnish repeats.
 */
namespace Lumbrook.Content;

/// <summary>A desert behind glass: red rocks, cacti and a stone to bask on under a lamp.</summary>
internal sealed class Terrarium : Habitat
{
    private const float k_TankHeight = 1.35f;

    private static readonly Color s_Rock = Color.Hex(0xe39a62);
    private static readonly Color s_Cactus = Color.Hex(0x58b277);

    public override Color Accent => Palette.Terracotta;
    public override Meal Meal => Meal.Mealworms;
    public override float SolidHeight => k_TankHeight;
    public override Color FoodColor => Palette.Barn;

    protected override bool IsTank => true;

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Color.Hex(0xf8dda0), Color.Hex(0xefc386));
        Layout.Pebbles(m, 80, s_Rock, Palette.Trim, Palette.WoodLight);
        // A flat stone takes the place of a bed; it is sized from BedRadius and centred on Bed,
        // where the animal goes to sleep.
        m.Lump(new(Layout.BedRadius * 1.1f, 0.05f, Layout.BedRadius * 0.85f), Color.Hex(0xd8b8a0), 5, sides: 14).Shaded(0.6f)
            .At(Layout.Bed);
        // Depth 0.07 brings the backdrop forward of the back board, which is 0.04 thick and would
        // otherwise cover it.
        m.Group(Sunset).LitFrom(Vector3.UnitY, 0.85f).At(Spot(0, 0.07f));
    }

    protected override void Enclose(MeshBuilder m)
    {
        Layout.TankFrame(m, k_TankHeight, Palette.WoodDark);
        m.Block(new(Layout.Width, k_TankHeight, 0.04f), Palette.Wood, 0).At(Spot(0, 0));
    }

    protected override void Furnish(MeshBuilder m)
    {
        // Four ledges stack into a stepped rock: the radius falls from 0.55 to 0.28 while the
        // height climbs by 0.15 a step, from 0.08 to 0.53.
        for (var i = 0; i < 4; i++)
            Ledge(m, 0.55f - 0.09f * i, i).At(Spot(Left + 0.62f - 0.04f * i, 0.45f, 0.08f + 0.15f * i));
        Homes.Hole(m, 0.3f, 0.27f, s_Rock.Shade(0.9f)).Turned(12, -10, 0).At(Spot(Left + 0.7f, 0.87f));
        Ledge(m, 0.36f, 7).At(Spot(0.85f, 0.35f, 0.06f));
        Ledge(m, 0.24f, 8).At(Spot(0.9f, 0.33f, 0.2f));
        Cactus(m).Scaled(0.8f).At(Spot(0.42f, 0.4f));
        Cactus(m).Scaled(0.45f).Turned(0, 160, 0).At(Spot(Left + 0.28f, 1.4f));
        Playthings.Branches(m, Palette.WoodLight).Scaled(0.6f).Turned(0, 0, 20).At(Spot(Right - 0.3f, 1.2f));
        Layout.Edge(m, 6, i => Plants.Fern(m, i, 0.2f, Palette.Mint.Shade(0.85f)).Scaled(0.8f, 1.4f, 0.8f));
        m.Group(_ =>
        {
            // The cable starts at the tank's top and 0.75 back, which cancels the group's depth of
            // 0.75 and so meets the rear. It ends at 0.87, inside the shade, whose top is at 0.9.
            m.Tube([new(0, k_TankHeight, 0.75f), new(0, 1.5f, 0.45f), new(0, 1.35f, 0.05f), new(0, 0.87f, 0)], 0.018f,
                Palette.Iron);
            m.Lathe([(0.17f, 0), (0.13f, 0.1f), (0.04f, 0.17f), (0, 0.18f)], Palette.Barn, 14).Glossy().At(0, 0.72f, 0);
            // Centred on the shade's lower rim, so half the bulb shows beneath it.
            m.Ball(0.07f, Color.Hex(0xfff0a8)).LitFrom(Vector3.UnitY).At(0, 0.72f, 0);
        }).At(Spot(-0.42f, 0.75f));
    }

    protected override IEnumerable<SceneObject> Extras() =>
    [
        Glazing.Sheer("Terrarium glass", m =>
        {
            // One side pane is turned and moved to Right, and Mirrored makes the left one, which
            // relies on the box being centred on X 0.
            Glazing.Pane(m, Layout.Depth, k_TankHeight, Palette.Glass.WithAlpha(0.3f)).Turned(0, 90, 0).At(Right, 0, 0)
                .Mirrored();
            // The front pane is far fainter than the sides, 0.04 against 0.3, as the animal is
            // seen through it.
            Glazing.Pane(m, Layout.Width, k_TankHeight, Palette.Glass.WithAlpha(0.04f)).At(0, 0, Layout.Front);
        }),
    ];

    private static Piece Ledge(MeshBuilder m, float radius, int seed) =>
        m.Lump(new(radius, 0.13f, radius * 0.75f), s_Rock.Varied(seed, 0.08f), seed, sides: 10).Shaded(0.72f);

    /// <summary>
    /// The stem is 1 high, so the scale given by the caller is the plant's height.
    /// </summary>
    private static Piece Cactus(MeshBuilder m) => m.Group(_ =>
    {
        m.Lathe([(0.1f, 0), (0.125f, 0.6f), (0.11f, 0.88f), (0.06f, 0.98f), (0, 1)], s_Cactus, 10).Shaded(0.8f);
        // The arms leave the stem at different heights, right at 0.3 and left at 0.44, so the
        // plant is not symmetrical.
        foreach (var (side, y) in ((int, float)[])[(1, 0.3f), (-1, 0.44f)])
        {
            m.Tube([new(0, y, 0), new(side * 0.24f, y + 0.05f, 0), new(side * 0.28f, y + 0.3f, 0)], 0.07f, s_Cactus, 8)
                .Shaded(0.85f);
            // A ball of the tube's own radius rounds off the open end of the arm.
            m.Ball(0.07f, s_Cactus, 8).At(side * 0.28f, y + 0.3f, 0);
        }
        Plants.Blossom(m, Palette.Pink, 0.1f).Turned(40, 0, 0).At(0.03f, 1, -0.06f);
    });

    // The painted back of the tank.
    private void Sunset(MeshBuilder m)
    {
        // The sheet is split into four rows so the colour can change with height: the blend is 0
        // at about 0.35 and reaches 1 at about 1.12.
        m.Sheet(1, 4, (u, v) => new((u - 0.5f) * Layout.Width, v * k_TankHeight, 0), Palette.Glass)
            .Painted((point, sky) => Color.Lerp(Color.Hex(0xffdf9e), sky, point.Y * 1.3f - 0.45f));
        // Sun and hills are layered towards the player in steps of 0.004, so the hills cover the
        // sun's foot and no two surfaces share a plane.
        m.Patch(Outlines.Oval(0.17f, 0.17f, 20), Palette.Yellow).At(0.82f, 0.66f, -0.004f);
        foreach (var (i, color) in ((Color[])[Color.Hex(0xf4bd8c), Color.Hex(0xeba878)]).Index())
            Glazing.Hills(m, Layout.Width, 0.52f - 0.22f * i, color, i).At(0, 0, -0.008f - 0.004f * i);
    }
}

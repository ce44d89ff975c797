/*
 * Dresses a playroom whose running wheel is split in two. Furnish puts the wheel's stand into the
 * fixed mesh along with the other furniture, while Extras returns the wheel itself as a separate
 * object that can sway. Both are placed at Hub and so stay together when it moves. Lay and Enclose
 * supply floor, walls, roof and fence, with Accent and Paper repeated across them.
 */
namespace Lumbrook.Content;

/// <summary>A pastel playroom deep in wood shavings, with a toadstool house and a running wheel.</summary>
internal sealed class HamsterPlayroom : Habitat
{
    private const float k_WheelRadius = 0.33f;

    public override Color Accent => Either(Palette.Pink, Palette.Orange);
    public override Meal Meal => Meal.Seeds;
    public override Color FoodColor => Palette.Mint.Shade(0.92f);

    private Color Paper => Either(Color.Hex(0x9fdcd0), Color.Hex(0xc9b3ee));
    /// <summary>
    /// The axle's height is the wheel's radius plus 0.08, or 0.41, so the rim clears the floor by
    /// 0.08 whatever the radius.
    /// </summary>
    private Vector3 Hub => Spot(-0.16f, 0.26f, k_WheelRadius + 0.08f);

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Color.Hex(0xf3dfb2), Color.Hex(0xe8cb96));
        Layout.Strew(m, 700, Outlines.Oval(0.035f, 0.016f, 5), Palette.Trim, Palette.WoodLight, Palette.Trim, Palette.Sand,
            Palette.Blossom);
        Layout.Cushion(m, Accent);
    }

    protected override void Enclose(MeshBuilder m)
    {
        Layout.BackWall(m, Walls.Wallpaper(Paper, 0.28f));
        Layout.Roof(m, Accent, Palette.Trim);
        Layout.Fence(m, Walls.Above(0.28f, Walls.Boards(Paper, 0.2f), Walls.Bars(Palette.Trim, 0.13f)),
            Walls.Pickets(Palette.Trim), Accent, 0.7f);
    }

    protected override void Furnish(MeshBuilder m)
    {
        Homes.ToadstoolHouse(m, Either(Palette.Red, Palette.Blue)).Turned(0, -18, 0).Scaled(0.82f).At(Spot(Left + 0.55f, 0.5f));
        // Coordinates are relative to the axle, so -Hub.Y brings the leg's foot down to the floor.
        // Mirrored must come before At, so that the second leg is reflected about the axle.
        m.Beam(new(0.2f, -Hub.Y, 0.14f), new(0, 0, 0.13f), 0.05f, 0.05f, Palette.Yellow, 0.01f).Mirrored().At(Hub);
        Homes.Tunnel(m, 1.7f, Palette.Yellow, Palette.Orange).Scaled(0.34f).Turned(0, 28, 0).At(Spot(Right - 0.36f, 1.3f));
        Hangings.WaterBottle(m, 0.42f).Turned(0, -90, 0).At(Spot(Left + 0.08f, 1.15f, 0.42f));
        foreach (var (i, color) in ((Color[])[Palette.Red, Palette.Blue, Palette.Yellow]).Index())
        {
            // Integer division and remainder stack the three blocks: 0 and 1 lie on the floor at
            // depths 1.65 and 1.49, and 2 sits at 1.57, midway between them and 0.13 up, which is
            // one block's height.
            m.Block(new(0.13f), color, 0.02f).Turned(0, i * 25, 0)
                .At(Spot(Left + 0.25f, 1.65f - i % 2 * 0.16f - i / 2 * 0.08f, i / 2 * 0.13f));
        }
    }

    protected override IEnumerable<SceneObject> Extras() =>
        [Playthings.Swaying($"{Layout.Plot.Name}: wheel", Wheel, new(0, 0, 14), seconds: 5).At(Hub)];

    private void Wheel(MeshBuilder m) => Playthings.Wheel(m, Accent).Scaled(k_WheelRadius);
}

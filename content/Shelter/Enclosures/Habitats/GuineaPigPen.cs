/*
 * Dresses a strawy pen through the Lay, Enclose and Furnish hooks, which add ground, walls and
 * furniture to the MeshBuilder they are handed. Accent and Paint go through Either to choose
 * between two colours. Accent is used for both roof and fence, so those two match, while Paint
 * colours the back wall.
 */
namespace Lumbrook.Content;

/// <summary>A strawy pen with a cottage, a hay rack and a hollow log.</summary>
internal sealed class GuineaPigPen : Habitat
{
    public override Color Accent => Either(Palette.Green, Palette.Barn);
    public override Meal Meal => Meal.Salad;
    public override Color FoodColor => Palette.Gold;

    private Color Paint => Either(Color.Hex(0xffe49a), Color.Hex(0xb5dff2));

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Color.Hex(0xc2d97a), Color.Hex(0xe9dc9a));
        Layout.Straw(m, 380);
        Layout.Grass(m, 60, Palette.GrassLight);
        Layout.StrawBed(m);
    }

    protected override void Enclose(MeshBuilder m)
    {
        Layout.BackWall(m, Walls.Planks(Paint, 0.16f));
        Layout.Roof(m, Accent, Palette.Trim);
        Layout.Fence(m, Walls.Pickets(Palette.Trim), Walls.Pickets(Palette.Trim), Accent);
    }

    protected override void Furnish(MeshBuilder m)
    {
        Homes.Cottage(m, Palette.WoodLight, Either(Palette.Barn, Palette.Roof)).Scaled(0.85f).Turned(0, -16, 0)
            .At(Spot(Left + 0.66f, 0.5f));
        Hangings.HayRack(m, 0.56f).At(OnWall(-0.16f, 0.58f));
        // Scaling and turning come before At, so they act about the tunnel's own origin and leave
        // its place alone. The 1.6 passed here shrinks to about 0.61.
        Homes.Tunnel(m, 1.6f, Palette.Bark, Palette.WoodLight).Scaled(0.38f).Turned(0, 25, 0).At(Spot(Right - 0.42f, 1.4f));
        Farmyard.Crate(m, 0.36f, Palette.Red).Turned(0, -60, 0).At(Spot(Left + 0.32f, 1.5f));
        Layout.Edge(m, 10, i => Plants.Flower(m, i % 3 == 0 ? Palette.White : Palette.Yellow, i, 0.24f).Scaled(0.7f));
    }
}

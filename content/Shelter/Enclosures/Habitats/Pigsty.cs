/*
 * Dresses a sty with three hooks that write into the mesh they are handed: Lay for earth, straw
 * and bed, Enclose for wall, roof and fence, Furnish for the hut, plants and crate. The Accent is
 * a lighter shade of the same colour the roof is given.
 */
namespace Lumbrook.Content;

/// <summary>A red sty with sunflowers, pumpkins and a bed of straw.</summary>
internal sealed class Pigsty : Habitat
{
    public override Color Accent => Palette.Roof.Shade(1.1f);
    public override Meal Meal => Meal.Potatoes;
    public override Color FoodColor => Palette.Pink;
    public override Vessel Vessel => Vessels.Tub;

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Color.Hex(0xe6c692), Color.Hex(0xd2a873));
        Layout.Straw(m, 300);
        Layout.Grass(m, 24, Palette.Grass);
        Layout.StrawBed(m);
    }

    protected override void Enclose(MeshBuilder m)
    {
        // Stone and boards meet at a height of 0.42.
        Layout.BackWall(m, Walls.Above(0.42f, Walls.Stones(Palette.Stone, 0.34f), Walls.Boards(Palette.Barn)));
        Layout.Roof(m, Palette.Roof, Palette.Trim);
        Layout.Fence(m, Walls.Rails(Palette.Wood, 3), Walls.Logs(Palette.Wood, 0.15f), Palette.WoodDark);
    }

    protected override void Furnish(MeshBuilder m)
    {
        Homes.Cottage(m, Palette.WoodLight, Palette.Straw).Scaled(1.25f, 1.05f, 1).Turned(0, -10, 0).At(Spot(Left + 0.8f, 0.48f));
        // The second sunflower is shorter and stands 0.33 further along: heights 1.5 and 1.15
        // become about 1.08 and 0.83 after scaling.
        for (var i = 0; i < 2; i++)
            Plants.Sunflower(m, i, 1.5f - 0.35f * i).Scaled(0.72f).At(Spot(-0.22f + 0.33f * i, 0.2f));
        KitchenGarden.Pumpkin(m, 1).Scaled(0.7f).At(Spot(Left + 0.35f, 1.4f));
        // It shares its distance from the left edge with the larger pumpkin, so the two form a
        // row; move them together.
        KitchenGarden.Pumpkin(m, 2).Scaled(0.45f).At(Spot(Left + 0.35f, 1.9f));
        Farmyard.Crate(m, 0.5f, Palette.Red).Turned(0, 65, 0).At(Spot(Right - 0.4f, 1.55f));
        Layout.Edge(m, 10, i => Plants.Tuft(m, i, 0.24f));
    }
}

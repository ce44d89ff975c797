namespace Lumbrook.Content;

/// <summary>A mountain hut with a heap of boulders to climb.</summary>
internal sealed class GoatCrag : Habitat
{
    public override Color Accent => Palette.Green.Shade(0.9f);
    public override Meal Meal => Meal.Hay;
    public override Vessel Vessel => Vessels.Tub;

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Color.Hex(0xd9d6b0), Palette.GrassLight);
        Layout.Pebbles(m, 50, Palette.Stone, Palette.Trim);
        Layout.Grass(m, 70, Palette.Grass);
        Layout.Daisies(m, 14, Palette.Blue, Palette.White);
        Layout.StrawBed(m);
    }

    protected override void Enclose(MeshBuilder m)
    {
        Layout.BackWall(m, Walls.Above(0.6f, Walls.Planks(Palette.Trim, 0.6f), Walls.Boards(Palette.Wood), Palette.WoodDark));
        Layout.Roof(m, Palette.Barn, Palette.WoodDark);
        Layout.Fence(m, Walls.Rails(Palette.Wood, 3), Walls.Stones(Palette.Stone), Palette.WoodDark, 0.5f);
    }

    protected override void Furnish(MeshBuilder m)
    {
        Farmyard.Stone(m, 0.55f, 3).Scaled(1, 1.5f, 0.9f).At(Spot(Left + 0.6f, 0.5f));
        Farmyard.Stone(m, 0.36f, 5).Scaled(1, 1.5f, 1).At(Spot(Left + 0.48f, 0.38f, 0.6f));
        Farmyard.Stone(m, 0.34f, 8).Scaled(1, 1.3f, 1).At(Spot(Left + 1.2f, 0.4f));
        Farmyard.Stone(m, 0.25f, 9).At(Spot(Left + 0.3f, 1.15f));
        Plants.Flower(m, Palette.White, 1, 0.2f).At(Spot(Left + 0.5f, 0.45f, 0.98f));
        Hangings.FlowerWindow(m, 0.68f, Accent, Palette.Red).At(OnWall(-0.45f, 1.16f));
        Farmyard.Stump(m, 0.2f, 0.4f).At(Spot(Right - 0.38f, 1.6f));
        Layout.Edge(m, 10, i => Plants.Flower(m, i % 3 == 0 ? Palette.Yellow : Palette.Blue, i));
    }
}

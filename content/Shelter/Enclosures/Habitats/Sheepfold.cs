/*
 * Dresses a meadow pen through three hooks that write into the mesh they are handed. Lay spreads
 * grass and daisies, Enclose builds the walls, roof and fence, and Furnish adds hay, a churn,
 * climbing flowers and a basket of wool.
 */
namespace Lumbrook.Content;

/// <summary>A clover meadow inside dry-stone walls, with a hay rack and a basket of wool.</summary>
internal sealed class Sheepfold : Habitat
{
    public override Color Accent => Palette.Blue;
    public override Meal Meal => Meal.Hay;
    public override Vessel Vessel => Vessels.Tub;

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Palette.GrassLight, Palette.Grass);
        Layout.Grass(m, 140, Palette.Grass);
        Layout.Daisies(m, 34, Palette.White, Palette.Yellow, Palette.Lilac);
        Layout.StrawBed(m);
    }

    protected override void Enclose(MeshBuilder m)
    {
        // The same stone builder goes to the back wall and to the fence's second wall, which keeps
        // them alike.
        var stones = Walls.Stones(Palette.Stone);
        Layout.BackWall(m, stones);
        Layout.Roof(m, Palette.Straw, Palette.Wood);
        Layout.Fence(m, Walls.Wattle(Palette.Wood), stones, Palette.WoodDark, 0.48f);
    }

    protected override void Furnish(MeshBuilder m)
    {
        Hangings.HayRack(m, 0.95f).At(OnWall(-0.85f, 0.92f));
        Farmyard.HayBale(m, 0.75f).At(Spot(-0.9f, 0.38f));
        Farmyard.MilkChurn(m).At(Spot(Left + 0.38f, 0.4f));
        // The posies climb the wall in a curve: heights rise evenly from 0.75 to 1.35 while the
        // distance from the edge grows with the square of i, by 0, 0.03, 0.12 and 0.27.
        for (var i = 0; i < 4; i++)
            Plants.Posy(m, 0.2f, i, blooms: Palette.Pink).At(OnWall(Left + 0.2f + 0.06f * i * i / 2, 0.75f + 0.2f * i));
        m.Group(_ =>
        {
            Vessels.Tub(m, Palette.WoodDark, 0.8f).Scaled(0.24f);
            // Turning after the move swings the balls around the tub's centre, to 0, 120 and 240
            // degrees.
            foreach (var (i, wool) in ((Color[])[Palette.White, Palette.Blossom, Palette.Glass]).Index())
                m.Lump(new Vector3(0.12f), wool, i, 0.1f, 10).Shaded(0.85f).At(0.1f, 0.23f, 0).Turned(0, i * 120, 0);
        }).At(Spot(Right - 0.4f, 1.55f));
        Layout.Edge(m, 14, i => Plants.Spire(m, i % 3 == 0 ? Palette.Pink : Palette.Lilac, i, 0.45f));
    }
}

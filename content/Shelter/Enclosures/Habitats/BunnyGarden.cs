/*
 * Dresses a lawn for rabbits, with a hutch at the back left and a vegetable bed on the right.
 * Either gives the first box of this kind one set of colours and another box the second, for
 * accent, back wall and hutch alike. Nothing moves here, so the whole garden is baked into the
 * base class's three still models.
 */
namespace Lumbrook.Content;

/// <summary>A lawn with a hutch and a row of carrots.</summary>
internal sealed class BunnyGarden : Habitat
{
    public override Color Accent => Either(Palette.Lilac, Palette.Pink);
    public override Meal Meal => Meal.Hay;
    public override Color FoodColor => Palette.Orange;

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Palette.GrassLight, Palette.Grass);
        Layout.Grass(m, 130, Palette.Grass);
        Layout.Daisies(m, 26, Palette.White, Palette.White, Palette.Blossom);
        Layout.StrawBed(m);
    }

    protected override void Enclose(MeshBuilder m)
    {
        Layout.BackWall(m, Walls.Boards(Either(Color.Hex(0xbfe8d2), Color.Hex(0xffecb8)), 0.18f));
        Layout.Roof(m, Accent, Palette.Trim);
        Layout.Fence(m, Walls.Pickets(Palette.Trim), Walls.Pickets(Palette.Trim), Accent, 0.5f);
    }

    protected override void Furnish(MeshBuilder m)
    {
        Homes.Hutch(m, Either(Palette.Barn, Palette.Blue), Palette.Roof).At(Spot(Left + 0.85f, 0.42f));
        Hangings.Painting(m, 0.34f, Palette.White, Treats.Carrot).Turned(0, 0, -4).At(OnWall(0.06f, 1.02f));
        // The bed is 1.1 long about a gap of 1.75, so it reaches from 1.2 to 2.3. The carrots
        // below run from 1.35 to 2.16 and stay within it; their height of 0.07 roots them just
        // under its top.
        m.Block(new(0.34f, 0.08f, 1.1f), Palette.Soil, 0.04f).At(Spot(Right - 0.3f, 1.75f));
        for (var i = 0; i < 4; i++)
            KitchenGarden.Carrot(m, i).Scaled(0.7f).At(Spot(Right - 0.3f, 1.35f + i * 0.27f, 0.07f));
        KitchenGarden.Cabbage(m, 0).Scaled(0.55f).At(Spot(Left + 0.3f, 1.3f));
        Farmyard.WateringCan(m, Accent).Scaled(0.8f).Turned(0, 50, 0).At(Spot(Left + 0.3f, 1.85f));
        Layout.Edge(m, 8, i => Plants.Tulip(m, Plants.PetalColors[1 + i % 4], i, 0.34f));
    }
}

/*
 * Shapes a fox's burrow as a bent and painted dome with a hole in its front, under a hedge and a
 * bower. The bank is one group, so hole, stones and plants keep their places on it wherever it is
 * put. Nothing moves, and the furniture is placed by its gap from the back wall.
 */
namespace Lumbrook.Content;

/// <summary>A burrow in a mossy bank at the wood's edge.</summary>
internal sealed class FoxDen : Habitat
{
    public override Color Accent => Palette.Orange;
    public override Meal Meal => Meal.Meat;
    public override float SolidHeight => 0;
    public override Vessel Vessel => Vessels.Stump;

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Palette.Grass, Color.Hex(0xb9c877));
        Layout.Grass(m, 120, Palette.Grass);
        Layout.FallenLeaves(m, 40, Palette.Gold, Palette.LeafLight);
        Layout.LeafBed(m, Palette.Moss, Palette.LeafLight, Palette.Straw);
    }

    protected override void Enclose(MeshBuilder m)
    {
        Layout.BackWall(m, Walls.Hedge(Color.Lerp(Palette.LeafDark, Palette.Leaf, 0.5f)));
        Layout.Bower(m, Palette.Leaf, Palette.White);
        Layout.Fence(m, Walls.Stakes(Palette.Bark.Shade(1.15f), 0.24f), Walls.Logs(Palette.Bark.Shade(1.15f), 0.16f),
            Palette.Bark, 0.48f);
    }

    protected override void Furnish(MeshBuilder m)
    {
        m.Group(_ =>
        {
            // Turf blends in over heights 0.6 to 0.72, and the sine shifts that edge by up to
            // 0.08, so it starts as low as 0.52 in places. These are heights on the unit dome, so
            // the scaling must come last.
            m.Dome(1, Palette.Wood, 20).Bent(point => point * (1 + 0.07f * Noise.At(point * 2.5f)))
                .Painted((point, earth) => Color.Lerp(earth.Shade(0.8f + 0.3f * point.Y), Palette.GrassLight,
                    Maths.SmoothStep(0.6f, 0.72f, point.Y + 0.08f * MathF.Sin(point.X * 12)))).Scaled(0.85f, 0.95f, 0.5f);
            Homes.Hole(m, 0.56f, 0.62f, Palette.Bark).Turned(9, 0, 0).At(0, 0, -0.53f);
            Farmyard.Stone(m, 0.17f, 2).At(0.45f, 0, -0.45f).Mirrored();
            // Before bending, the bank is about 0.85 high at this point, so the toadstool is set
            // slightly into the turf; change the dome's scale and its plants need new heights.
            Plants.Toadstool(m, 0.26f).At(0.32f, 0.82f, -0.12f);
            Plants.Fern(m, 1, 0.42f).At(-0.25f, 0.86f, 0);
        }).At(Spot(Left + 0.85f, 0.36f));
        // The negative gap stands the fir behind the hedge, so that it rises over it.
        Trees.Fir(m, 2.3f, 2).At(Spot(Left + 0.35f, -0.15f));
        Farmyard.Log(m, 0.9f, 0.16f).Turned(0, 80, 0).At(Spot(Right - 0.34f, 1.8f));
        Plants.Bush(m, 0.3f, 5, blooms: Palette.Lilac).At(Spot(Left + 0.32f, 1.9f));
        Layout.Edge(m, 10, i => i % 3 == 0 ? Plants.Spire(m, Palette.Pink, i, 0.6f) : Plants.Fern(m, i, 0.36f));
    }
}

/*
 * Dresses a woodland pen around a hollow tree. Lay, Enclose and Furnish write ground, hedge, fence
 * and furniture into the mesh they are given, and Extras adds drifting leaves as a scene object.
 * No roof is laid; the tree's crown hangs above instead. The tree is modelled around its own
 * origin in Furnish, then turned and placed as one piece.
 */
namespace Lumbrook.Content;

/// <summary>The foot of a hollow oak, with a front door, a store of acorns and branches to climb.</summary>
internal sealed class SquirrelOak : Habitat
{
    public override Color Accent => Palette.Orange;
    public override Meal Meal => Meal.Nuts;
    public override float SolidHeight => 0;
    public override Color FoodColor => Palette.Gold;
    public override Vessel Vessel => Vessels.Stump;

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Palette.GrassLight, Color.Hex(0xcfc884));
        Layout.Grass(m, 70, Palette.Grass);
        Layout.FallenLeaves(m, 60, Palette.Gold, Palette.Leaf, Palette.Straw);
        Layout.LeafBed(m, Palette.Moss, Palette.LeafLight, Palette.Gold);
    }

    protected override void Enclose(MeshBuilder m)
    {
        Layout.BackWall(m, Walls.Hedge(Palette.LeafLight));
        Layout.Fence(m, Walls.Stakes(Palette.Wood), Walls.Stakes(Palette.Wood, 0.15f), Palette.Bark, 0.5f);
    }

    protected override void Furnish(MeshBuilder m)
    {
        m.Group(_ =>
        {
            // The profile gives radius and height: wide at the root, narrowest at 1.1 and flaring
            // again under the crown. The paint darkens and lightens the bark by up to 9 percent in
            // eight stripes, and the term in Y makes them wind around the trunk.
            m.Lathe([(0.62f, 0), (0.48f, 0.12f), (0.42f, 0.45f), (0.38f, 1.1f), (0.46f, 1.7f)], Palette.Bark.Shade(1.15f), 20)
                .Shaded(0.85f)
                .Painted((point, bark) => bark.Shade(1 + 0.09f * MathF.Cos(8 * MathF.Atan2(point.Z, point.X) + 2 * point.Y)));
            Homes.Hole(m, 0.34f, 0.48f, Palette.WoodLight).Turned(10, 0, 0).At(0, 0, -0.54f);
            // The trunk's radius is about 0.4 at this height, so Z -0.41 sets the window just on
            // the bark. Reshaping the trunk means moving this and the hole below.
            Carpentry.Porthole(m, 0.11f, Palette.WoodLight).At(0, 0.8f, -0.41f);
            // The branch starts at X 0.25, inside the trunk, which hides its end. It thins from
            // 0.11 to 0.04, and the posy sits near its tip.
            m.Tube([new(0.25f, 0.85f, 0), new(0.8f, 1.08f, 0.05f), new(1.5f, 1.15f, 0.15f)], along => 0.11f - 0.07f * along,
                Palette.Bark.Shade(1.1f), 8);
            Plants.Posy(m, 0.3f, 2, Palette.LeafLight).At(1.55f, 1.25f, 0.15f);
            Foliage.Crown(m, new(1.15f, 0.7f, 0.85f), Palette.Leaf, 3, sides: 8).At(0.1f, 2.05f, 0.3f);
        }).Turned(0, -8, 0).At(Spot(Left + 0.75f, 0.4f));
        m.Group(Gardens.MossyStump).Scaled(0.6f).At(Spot(0.8f, 0.5f));
        for (var i = 0; i < 3; i++)
        {
            m.Add(MeshBuilder.Build(Treats.Acorn, m.Detail * 0.35f)).Scaled(0.17f).Turned(0, i * 130, 0)
                .At(Spot(Left + 0.3f + i % 2 * 0.14f, 1.3f + i * 0.17f, 0.1f));
        }
        // Toadstools take indices 0, 3, 6 and so on, and ferns the rest.
        Layout.Edge(m, 8, i => i % 3 == 0 ? Plants.Toadstool(m, 0.2f) : Plants.Fern(m, i, 0.3f));
    }

    protected override IEnumerable<SceneObject> Extras() => [Weather.Leaves(Layout, Palette.LeafLight, Palette.Gold)];
}

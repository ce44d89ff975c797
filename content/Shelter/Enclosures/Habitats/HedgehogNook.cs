/*
 * Dresses an open garden corner, with a wattle screen at the back and no roof. Lay, Enclose and
 * Furnish add ground, screen and furniture to the mesh they are given, and Extras adds falling
 * leaves as a scene object. The s_Autumn colours tie the parts together: fallen leaves, bed,
 * posies and drifting leaves draw on them.
 */
namespace Lumbrook.Content;

/// <summary>A corner of an autumn garden: a thatched hut, a pile of logs, pumpkins and heaps of leaves.</summary>
internal sealed class HedgehogNook : Habitat
{
    /// <summary>
    /// Order matters: the posies in Enclose take the first three colours by index, so moving an
    /// entry recolours them.
    /// </summary>
    private static readonly Color[] s_Autumn = [Palette.Orange, Palette.Gold, Palette.Barn, Palette.Yellow];

    public override Color Accent => Palette.Barn;
    public override Meal Meal => Meal.Mealworms;
    public override float SolidHeight => 0;
    public override Vessel Vessel => Vessels.Stump;

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Color.Hex(0xb9cc6c), Color.Hex(0xd8c486));
        Layout.FallenLeaves(m, 190, s_Autumn);
        Layout.Grass(m, 40, Palette.Grass);
        Layout.LeafBed(m, s_Autumn);
    }

    protected override void Enclose(MeshBuilder m)
    {
        // Walls.Wattle returns a wall builder, which is called here directly with a width and 0.68
        // of Height, in place of Layout.BackWall.
        Walls.Wattle(Palette.WoodLight)(m, Layout.Width, Height * 0.68f).At(Spot(0, 0));
        for (var i = 0; i < 5; i++)
        {
            // Depth -0.45 puts the posies on the far side of the screen, which stands at depth 0.
            // They run from -1.32 to 1.32 in steps of 0.66.
            Plants.Posy(m, 0.55f, i, s_Autumn[i % 3]).Scaled(1, 1.5f, 0.7f)
                .At(Spot((i - 2) * 0.66f, -0.45f, 0.55f + 0.1f * Noise.Hash(i)));
        }
        Layout.Fence(m, Walls.Wattle(Palette.WoodLight), Walls.Stakes(Palette.Wood, 0.15f), Palette.Bark, 0.52f);
    }

    protected override void Furnish(MeshBuilder m)
    {
        Homes.Cottage(m, Palette.Wood, Palette.Moss).Scaled(0.95f, 0.75f, 0.9f).Turned(0, -18, 0).At(Spot(Left + 0.72f, 0.52f));
        m.Group(Gardens.LogPile).Scaled(0.45f).At(Spot(0.7f, 0.4f));
        KitchenGarden.Pumpkin(m, 1).Scaled(0.62f).At(Spot(0.05f, 0.35f));
        Plants.Toadstool(m, 0.42f).At(Spot(Left + 0.32f, 1.3f));
        Plants.Toadstool(m, 0.25f).At(Spot(Left + 0.36f, 1.6f));
        for (var i = 0; i < 2; i++)
        {
            // The apple is built at 0.35 of the current detail because it is then shrunk to 0.16,
            // where fine geometry would be wasted.
            m.Add(MeshBuilder.Build(Treats.Apple, m.Detail * 0.35f)).Scaled(0.16f).Turned(0, i * 140, 0)
                .At(Spot(Right - 0.4f - i * 0.12f, 1.35f + i * 0.22f));
        }
        Layout.Edge(m, 6, i => Plants.Fern(m, i, 0.26f, Palette.Moss));
    }

    protected override IEnumerable<SceneObject> Extras() => [Weather.Leaves(Layout, s_Autumn)];
}

/*
 * Plants a clearing for a fawn, enclosed by a hedge and a bower instead of a wall and a roof.
 * Trees and flowers are still models, while the falling petals come from Weather as particles and
 * so belong to Extras. There is one colour scheme, with no choice by box.
 */
namespace Lumbrook.Content;

/// <summary>A flowery clearing among birches and a blossoming cherry.</summary>
internal sealed class FawnThicket : Habitat
{
    public override Color Accent => Palette.Pink;
    /// <summary>
    /// Null stands for an animal fed on milk, so code that reads Meal through the base class must
    /// allow for it.
    /// </summary>
    public override Meal? Meal => null;
    public override float SolidHeight => 0;
    public override Color FoodColor => Palette.Pink;
    public override Vessel Vessel => Vessels.Stump;

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Palette.GrassLight, Palette.Grass);
        Layout.Grass(m, 140, Palette.Grass);
        Layout.Daisies(m, 44, Palette.White, Palette.Blossom, Palette.Glass);
        Layout.LeafBed(m, Palette.Moss, Palette.LeafLight, Palette.Blossom);
    }

    protected override void Enclose(MeshBuilder m)
    {
        Layout.BackWall(m, Walls.Hedge(Palette.Leaf, Palette.White));
        Layout.Bower(m, Palette.LeafLight, Palette.Pink);
        Layout.Fence(m, Walls.Rails(Palette.Trim), Walls.Wattle(Palette.WoodLight), Palette.Trim, 0.48f);
    }

    protected override void Furnish(MeshBuilder m)
    {
        Trees.Cherry(m, 2.1f, 2).At(Spot(Left + 0.6f, 0.35f));
        Trees.Birch(m, 2.7f, 4).At(Spot(-0.4f, 0.25f));
        m.Group(Gardens.MossyStump).Scaled(0.6f).Turned(0, 60, 0).At(Spot(Right - 0.4f, 1.75f));
        // The row runs to the right from 0.35 to 1.6 past the left side and slants back, its gap
        // shrinking from 0.55 to 0.4.
        for (var i = 0; i < 6; i++)
        {
            Plants.Spire(m, i % 2 == 0 ? Palette.Blue : Palette.Lilac, i, 0.55f)
                .At(Spot(Left + 0.35f + i * 0.25f, 0.55f - 0.03f * i));
        }
        // Every third plant is a fern, starting with the first; the flowers between them need
        // PetalColors to have at least four entries.
        Layout.Edge(m, 16, i => i % 3 == 0 ? Plants.Fern(m, i, 0.36f) : Plants.Flower(m, Plants.PetalColors[i % 4], i, 0.3f));
    }

    protected override IEnumerable<SceneObject> Extras() => [Weather.Leaves(Layout, Palette.Blossom, Palette.White)];
}

/*
 * Fits out an indoor room for a cat, in two colour schemes chosen by Either. Paper is used again
 * for rug, walls, fence and flowerpot, so one change recolours them together. The cat tree is part
 * of the still furniture, but its pompom is a moving extra, and the shared Tree point holds the
 * two together.
 */
namespace Lumbrook.Content;

/// <summary>A papered room with a rug, a cat tree and a picture of a fish.</summary>
internal sealed class CatParlour : Habitat
{
    public override Color Accent => Either(Palette.Roof.Shade(1.15f), Palette.Lilac);
    public override Meal Meal => Meal.CatFood;
    public override Color FoodColor => Palette.Lilac;

    private Color Paper => Either(Color.Hex(0xffb9c4), Color.Hex(0xa5dccb));
    private Vector3 Tree => Spot(Left + 0.75f, 0.42f);

    protected override void Lay(MeshBuilder m)
    {
        Layout.Paving(m, new(1.2f, 0.22f), Palette.WoodLight, Color.Hex(0xd9a468));
        Floors.Rings(m, 0.66f, Accent, Palette.Trim, Paper, Palette.Trim).At(Layout.Pose + new Vector3(0, 0, 0.1f));
        Layout.Cushion(m, Either(Palette.Pink, Palette.Gold));
    }

    protected override void Enclose(MeshBuilder m)
    {
        var panelling = Walls.Capped(Walls.Boards(Paper), Accent);
        Layout.BackWall(m, Walls.Wallpaper(Paper));
        Layout.Roof(m, Accent, Palette.Trim);
        Layout.Fence(m, Walls.Capped(Walls.Wallpaper(Paper), Palette.Trim), panelling, Palette.Trim, 0.62f);
    }

    protected override void Furnish(MeshBuilder m)
    {
        Playthings.CatTree(m, Accent).At(Tree);
        Hangings.Painting(m, 0.46f, Palette.Glass, motif => Treats.Fish(motif, Palette.Orange).Scaled(1.2f)).Turned(0, 0, 3)
            .At(OnWall(-0.2f, 1.02f));
        Playthings.Toy(m, Toys.Yarn, 0.11f).At(Spot(Left + 0.42f, 1.85f));
        // The loose thread starts under the ball of yarn and trails towards the front. It is
        // lifted by its own radius of 0.01, to lie on the floor rather than half in it.
        m.Tube([Spot(Left + 0.42f, 1.85f), Spot(Left + 0.3f, 2.1f), Spot(Left + 0.55f, 2.2f), Spot(Left + 0.4f, 2.5f)], 0.01f,
            Palette.Pink, 4).At(0, 0.01f, 0);
        Farmyard.Pot(m, 0.26f, Paper).At(Spot(Right - 0.36f, 1.55f));
        Plants.Fern(m, 3, 0.36f).Scaled(0.8f, 1.5f, 0.8f).At(Spot(Right - 0.36f, 1.55f, 0.22f));
    }

    /// <summary>
    /// The offset is measured from the tree, not the room: the string starts at 0.65, within the
    /// edge of the lower floor, and the pompom hangs 0.35 above the ground.
    /// </summary>
    protected override IEnumerable<SceneObject> Extras() =>
    [
        Playthings.Swaying($"{Layout.Plot.Name}: pompom", m => Playthings.Pompom(m, 0.3f, Palette.Red), new(0, 0, 16), 1.7f)
            .At(Tree + new Vector3(0.46f, 0.65f, -0.15f)),
    ];
}

/*
 * Sets up a yard for a dog, with a sandy patch where the animal stands and stepping stones by the
 * door. Either swaps the colours of accent, cushion, wall and kennel between the boxes of this
 * kind. The ground work is done in Lay, whose model casts no shadow; the kennel and toys belong to
 * Furnish, whose model does.
 */
namespace Lumbrook.Content;

/// <summary>A grassy yard with a kennel, a cushion and a ball.</summary>
internal sealed class DogYard : Habitat
{
    public override Color Accent => Either(Palette.Roof.Shade(1.1f), Palette.Barn);
    public override Meal Meal => Meal.Kibble;

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Palette.GrassLight, Palette.Grass);
        // Only the rim at 1.35 lies beyond 1.2 and is painted as grass, so the sand fades out
        // between 1.1 and there. Paint before bending, while the patch is still round and the
        // length means the radius. The lift of 0.003 keeps it from flickering against the earth.
        m.Lathe([(1.35f, 0), (1.1f, 0), (0, 0)], Palette.Sand, 28)
            .Painted((point, sand) => point.Length() > 1.2f ? Color.Lerp(Palette.GrassLight, Palette.Grass, 0.45f) : sand)
            .Bent(point => point * new Vector3(1, 1, 0.62f) * (1 + 0.1f * Noise.At(point * 2)))
            .At(Layout.Pose + new Vector3(0, 0.003f, 0.08f));
        // The stones start at the door's x and drift left as they come forward, at gaps of 0.3,
        // 0.8 and 1.3.
        for (var i = 0; i < 3; i++)
        {
            m.Cylinder(0.22f, 0.012f, Palette.Stone.Varied(i).Shade(1.1f), 9).Scaled(1.2f, 1, 0.85f)
                .At(Spot(Layout.Door.X - i * 0.16f, 0.3f + i * 0.5f));
        }
        Layout.Grass(m, 70, Palette.Grass);
        Layout.Cushion(m, Either(Palette.Lilac, Palette.Orange));
    }

    protected override void Enclose(MeshBuilder m)
    {
        Layout.BackWall(m, Walls.Planks(Either(Color.Hex(0xffe6a6), Color.Hex(0xb9e0f5))));
        Layout.Roof(m, Accent, Palette.Trim);
        Layout.Fence(m, Walls.Pickets(Palette.Trim), Walls.Pickets(Palette.Trim), Accent, 0.52f);
    }

    protected override void Furnish(MeshBuilder m)
    {
        m.Group(_ =>
        {
            Homes.Cottage(m, Either(Palette.Barn, Palette.Gold), Either(Palette.Roof, Palette.Blue));
            // The bone loses its own colours to plain white. It is fixed in the kennel's space,
            // before the group is scaled and turned, so it stays on the gable.
            m.Add(MeshBuilder.Build(Treats.ChewyBone, m.Detail * 0.6f)).Turned(0, 0, 30).Painted((_, _) => Palette.White)
                .Scaled(0.17f).At(0, 0.68f, -0.31f);
        }).Scaled(1.15f).Turned(0, -12, 0).At(Spot(Left + 0.76f, 0.5f));
        Hangings.FlowerWindow(m, 0.55f, Accent, Palette.Pink).At(OnWall(-0.14f, 1.04f));
        Playthings.Toy(m, Toys.StarBall, 0.13f).At(Spot(Left + 0.42f, 1.75f));
        Plants.Bush(m, 0.3f, 4, blooms: Palette.White).At(Spot(Right - 0.35f, 1.55f));
        Layout.Edge(m, 12, i => Plants.Flower(m, Plants.PetalColors[i % 3], i, 0.26f).Scaled(0.85f));
    }
}

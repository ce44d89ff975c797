/*
 * Dresses a shore with a pool fed by a small spring. Lay paints the pool and its lilies, Enclose
 * sets up bamboo and fence, Furnish adds stones, reeds, shelter and the falling water, and Extras
 * adds the spray as particles. Pool and Spring are the shared anchors: lilies hang on the first,
 * water, spray and one stone on the second. Move them through these properties, and the attached
 * pieces follow.
 */
namespace Lumbrook.Content;

/// <summary>A sandy shore by a shallow pool, with reeds, lilies and a spring among stones.</summary>
internal sealed class TurtlePond : Habitat
{
    // Shallow from front to back, so that the pool stops short of where the dirt lies.
    private static readonly Vector2 s_Radii = new(1, 0.55f);
    /// <summary>
    /// Offsets from Pool. Their height of 0.035 keeps the pads above the water, which lies at 0.02.
    /// </summary>
    private static readonly Vector3[] s_LilyPads =
        [new(-0.35f, 0.035f, 0.15f), new(0.5f, 0.035f, -0.05f), new(0.22f, 0.035f, -0.25f)];

    public override Color Accent => Palette.Green;
    public override Meal Meal => Meal.Salad;
    public override float SolidHeight => Height + 0.1f;
    public override Color FoodColor => Palette.Orange;
    public override Vessel Vessel => Vessels.Shell;

    private Vector3 Pool => Spot(0.5f, 0.9f);
    /// <summary>
    /// The height of 0.42 matches the fall of 0.4 in Furnish, so the water ends at 0.02, level with
    /// the pool. Change them together.
    /// </summary>
    private Vector3 Spring => Spot(0.62f, 0.42f, 0.42f);

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Palette.Sand, Color.Lerp(Palette.Sand, Palette.GrassLight, 0.7f));
        Layout.Pebbles(m, 50, Palette.Stone, Palette.Trim);
        // The rings are made with radius 1 and stretched to an oval, 15 percent beyond s_Radii.
        Floors.Rings(m, 1, Palette.WoodLight, Color.Hex(0xc4f0ee), Palette.Water,
            Color.Lerp(Palette.Water, Palette.WaterDeep, 0.5f))
            .Scaled(s_Radii.X * 1.15f, 1, s_Radii.Y * 1.15f).Glossy(0.4f).At(Pool + new Vector3(0, 0.02f, 0));
        foreach (var (i, pad) in s_LilyPads.Index())
        {
            // Replacing the oval's first point with the centre cuts a notch into the leaf. Turning
            // by 100 degrees per pad makes the notches face different ways.
            m.Slab([Vector2.Zero, .. Outlines.Oval(0.15f, 0.15f, 14)[1..]], 0.012f, Palette.Leaf, 0).Turned(90, i * 100, 0)
                .At(Pool + pad);
            // Two pads carry a flower, white then pink; the third stays bare.
            if (i < 2)
                Pond.WaterLily(m, i == 0 ? Palette.White : Palette.Pink).Scaled(0.55f).At(Pool + pad);
        }
        Layout.LeafBed(m, Palette.Grass, Palette.LeafLight, Palette.Leaf);
    }

    protected override void Enclose(MeshBuilder m)
    {
        // A wall builder used twice: called directly as the rear screen, then handed to the fence.
        var bamboo = Walls.Stakes(Color.Hex(0xd6cf7a), 0.13f);
        bamboo(m, Layout.Width, SolidHeight * 1.15f).At(Spot(0, 0));
        m.Rod(Spot(Left, 0.08f, Height * 0.72f), Spot(Right, 0.08f, Height * 0.72f), 0.03f, Palette.Wood);
        Layout.Fence(m, bamboo, Walls.Stones(Palette.Stone, 0.3f), Palette.Wood, 0.5f);
    }

    protected override void Furnish(MeshBuilder m)
    {
        Farmyard.Stone(m, 0.42f, 1).At(Spot(0.62f, 0.25f));
        Farmyard.Stone(m, 0.27f, 2).At(Spring + new Vector3(0, -0.14f, 0.18f));
        // Scaling X by 2.6 flattens the round tube into a broad ribbon of water.
        m.Tube([new(0, 0, 0.1f), new(0, -0.06f, -0.1f), new(0, -0.4f, -0.24f)], 0.03f, Palette.Glass)
            .Scaled(2.6f, 1, 1).Glossy().LitFrom(Vector3.UnitY, 0.6f).At(Spring);
        // The i / 3 term pushes the last two reeds 0.6 further, to 0.97 and 1.21, leaving a gap
        // after 0.13 in which the spring at 0.62 stays visible. The stones below are split the
        // same way.
        for (var i = 0; i < 5; i++)
        {
            Plants.Reeds(m, i, 0.7f + 0.1f * Noise.Hash(i)).At(Spot(-0.35f + i * 0.24f + i / 3 * 0.6f, 0.22f));
            Farmyard.Stone(m, 0.14f, i).At(Spot(-0.4f + i * 0.2f + i / 3 * 0.85f, 0.4f));
        }
        // The tunnel is sunk by 0.2 and then cut at Y 0, which leaves an arch open at the bottom.
        // The cut has to come before At, while Y 0 still is the tunnel's own floor.
        Homes.Tunnel(m, 1.1f, Palette.Bark, Palette.WoodLight).At(0, -0.2f, 0).Without((point, _) => point.Y < 0).Scaled(0.7f)
            .Turned(0, -22, 0).At(Spot(Left + 0.65f, 0.55f));
        Plants.Posy(m, 0.36f, 3, blooms: Palette.Pink).Scaled(1, 1.4f, 0.8f).At(Spot(Left + 0.35f, 0.25f, 0.42f));
        Layout.Edge(m, 6, i => Plants.Fern(m, i, 0.3f));
    }

    protected override IEnumerable<SceneObject> Extras() =>
    [
        new SceneObject("Spray", new Particles
        {
            Rate = 12, Lifetime = (0.3f, 0.5f), Speed = (0.4f, 0.8f), Size = (0.03f, 0.06f), ConeAngle = 45, Gravity = 3,
            Volume = new(0.14f, 0, 0.04f),
        }).At(Spring + new Vector3(0, -0.38f, -0.26f)),
    ];
}

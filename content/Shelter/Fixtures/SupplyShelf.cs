/*
 * Builds the supply shelf and the waste bin beside it as one object that can be tapped. Build
 * gives the Shelf component its camera view and a drop zone for dirt, then arranges everything
 * relative to the shelf's place in ShelterPlan. The component holds the drop zone, but the zone
 * itself sits on the bin's object, so that is where dirt is dropped. Rack, Awning and Bin model
 * the shapes, and Bin also serves for BinPicture.
 */
namespace Lumbrook.Content;

/// <summary>The shelf of supplies in the yard, with the bin into which the dirt bucket is emptied.</summary>
public static class SupplyShelf
{
    private const float k_Width = 1.5f;
    private const float k_Height = 1.55f;

    /// <summary>Where the bin stands, from the shelf's own place.</summary>
    public static readonly Vector3 BinOffset = new(0.72f, 0, -0.35f);

    public static readonly Sprite BinPicture =
        Sky.Studio.Picture("Waste bin picture", () => [new(MeshBuilder.Build(Bin))], new Shot(Turn: 195));

    public static SceneObject Build(Shelf shelf)
    {
        // The pose is given from the shelf's own place, so its owner has to be added below as a
        // child of the shelf.
        shelf.camTargetEnter = Taps.Pose("Shelf view", new(0.15f, 2.5f, -4.6f), new(0.15f, 0.72f, 0), Viewpoints.FieldOfView);
        shelf.dropzone = new DropZone { dropZoneType = DropZoneType.Shelf, allowedTypes = [AnimalTargetType.Dirt] };
        return new SceneObject("Shelf", shelf, shelf.camTargetEnter.Owner,
            Taps.Area(shelf, new(0, 0.95f, -0.1f), new(2.7f, 1.9f, 1.2f)),
            Models.Still("Supply shelf", Rack).At(-0.55f, 0, 0.1f),
            new SceneObject("Bin", shelf.dropzone, Models.Still("Waste bin", Bin)).At(BinOffset)).At(ShelterPlan.Shelf);
    }

    private static void Rack(MeshBuilder m)
    {
        Carpentry.BoardWall(m, k_Width, k_Height, Palette.WoodLight).At(0, 0, 0.25f);
        m.Block(new(0.09f, k_Height, 0.56f), Palette.Wood).Shaded(0.88f).At(k_Width / 2, 0, 0).Mirrored();
        // The three boards start at 0.06, 0.56 and 1.06 and are 0.06 thick, so their tops are at
        // 0.12, 0.62 and 1.12. The goods below use these heights and must move with the boards.
        m.Block(new(k_Width, 0.06f, 0.54f), Palette.Wood, 0.02f).At(0, 0.06f, 0).Repeated(3, new(0, 0.5f, 0));
        Awning(m).At(0, k_Height + 0.28f, 0.3f);

        Farmyard.Sack(m, Palette.Sand, 0.42f).At(-0.45f, 0.12f, -0.06f);
        Farmyard.Sack(m, Palette.Mint, 0.42f).At(-0.07f, 0.12f, -0.08f);
        Farmyard.Crate(m, 0.46f, Palette.Red).At(0.42f, 0.12f, -0.06f);
        Color[] colors = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green];
        // The bowls take colours 0 to 2 and the boxes 3 to 1, so the index stays inside the array
        // of four. The paws sit at z -0.173, just in front of the boxes' faces at -0.17.
        for (var i = 0; i < 3; i++)
        {
            m.Lathe([(0.12f, 0), (0.17f, 0.09f), (0.15f, 0.1f), (0.1f, 0.03f), (0, 0.03f)], colors[i], 12).Glossy(0.5f)
                .At(-0.45f, 0.62f + i * 0.07f, -0.08f);
            m.Block(new(0.22f, 0.33f, 0.14f), colors[3 - i]).At(i * 0.26f - 0.02f, 0.62f, -0.1f);
            Carpentry.Paw(m, 0.15f, Palette.White).At(i * 0.26f - 0.02f, 0.79f, -0.173f);
        }
        for (var i = 0; i < 4; i++)
        {
            m.Cylinder(0.11f, 0.2f, Color.Lerp(colors[(i + 2) % 4], Palette.White, 0.45f), 10).Glossy()
                .At(i * 0.33f - 0.5f, 1.12f, -0.1f);
            m.Cylinder(0.1f, 0.05f, Palette.WoodDark, 10).At(i * 0.33f - 0.5f, 1.32f, -0.1f);
        }
    }

    private static Piece Awning(MeshBuilder m) => m.Group(_ =>
    {
        // An odd number keeps the awning centred, since i - stripes / 2 runs from -3 to 3, and
        // gives both outer stripes the same colour. Each stripe is 1.75 / 7 = 0.25 wide.
        const int stripes = 7;
        const float stripe = (k_Width + 0.25f) / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var (color, x) = (i % 2 == 0 ? Palette.Barn : Palette.Trim, (i - stripes / 2) * stripe);
            m.Beam(new(x, 0, 0), new(x, -0.24f, -0.72f), stripe, 0.05f, color, 0);
            // The arch is turned upside down to hang as a scallop from the low front end of its
            // stripe.
            m.Slab(Outlines.Arch(stripe, 0.17f, 5), 0.03f, color, 0).Turned(0, 0, 180).At(x, -0.22f, -0.72f);
        }
        m.Block(new(k_Width, 0.28f, 0.08f), Palette.Wood, 0).At(0, -0.3f, -0.04f);
    });

    private static void Bin(MeshBuilder m)
    {
        var green = Color.Hex(0x58b06a);
        // The outline climbs the outside, crosses the rim and goes down inside to 0.55, so the
        // open bin shows an inner wall down to the soil.
        m.Lathe([(0.33f, 0), (0.35f, 0.04f), (0.42f, 0.78f), (0.46f, 0.8f), (0.46f, 0.88f), (0.39f, 0.89f), (0.36f, 0.55f)],
            green, 20).Shaded(0.8f).Glossy(0.4f);
        m.Lump(new(0.37f, 0.12f, 0.37f), Palette.Soil, 2).At(0, 0.64f, 0);
        for (var i = 0; i < 7; i++)
            m.Box(new(0.24f, 0.018f, 0.018f), Palette.Straw, 0).Turned(0, i * 50, 8)
                .At(0.18f * Noise.Hash(i), 0.765f, 0.18f * Noise.Hash(i, 1));
        // The order of moves makes the hinge: the lid is shifted until its back edge lies on the
        // origin, tipped 125 degrees about that edge, and only then lifted to the rim at the back
        // of the bin.
        m.Group(_ =>
        {
            m.Lathe([(0.44f, 0), (0.44f, 0.05f), (0.3f, 0.12f), (0, 0.15f)], green, 20).Glossy(0.4f);
            m.Lathe([(0, 0.03f), (0.36f, 0.03f), (0.36f, 0.03f), (0.44f, 0.03f)], green.Shade(1.2f), 20);
            m.Ring(0.42f, 0.04f, green, 20);
            m.Ball(0.06f, Palette.Trim).At(0, 0.17f, 0);
        }).At(0, 0, -0.44f).Turned(125, 0, 0).At(0, 0.88f, 0.42f);
        m.Slab(Outlines.Oval(0.19f, 0.19f), 0.06f, Palette.Trim).Turned(-5, 0, 0).At(0, 0.43f, -0.375f);
        m.Leaf(0.28f, 0.16f, Palette.Leaf, 0).Turned(-90, 0, 0).Turned(0, 0, -30).At(-0.07f, 0.31f, -0.41f);
    }
}

/*
 * Lists, for each run in the table, a fence, its height and the things to build there. The things
 * are stored as delegates, so the table holds recipes and no mesh is made until one is called with
 * a MeshBuilder. Some entries are methods used directly, such as Hoop, while others come from
 * helpers like Bush or Tunnel, which take colours and return a delegate. For looks up the entry
 * for a run.
 */
namespace Lumbrook.Content;

/// <summary>How each run is fenced, and what stands along its far side.</summary>
internal sealed record RunGarden(Wall Fence, float FenceHeight, params Action<MeshBuilder>[] Things)
{
    private static readonly Dictionary<RunPlot, RunGarden> s_Gardens = new()
    {
        [ShelterPlan.GuineaPigRun] = new(Walls.Pickets(Palette.Trim), 0.5f,
            Tunnel(Palette.Bark, Palette.WoodLight), Flowers(Palette.Yellow),
            m => Homes.Cottage(m, Palette.Yellow, Palette.Barn).Scaled(0.8f), Cabbages, m => Farmyard.HayBale(m, 0.8f)),
        [ShelterPlan.HamsterRun] = new(Walls.Pickets(Palette.Mint), 0.5f,
            m => Homes.ToadstoolHouse(m, Palette.Red).Scaled(0.8f), Flowers(Palette.Pink),
            Tunnel(Palette.Blue, Palette.Yellow), Flowers(Palette.White), Tunnel(Palette.Pink, Palette.Trim)),
        [ShelterPlan.CatGarden] = new(Walls.Pickets(Palette.Trim), 0.75f,
            Bush(Palette.Pink), m => Playthings.CatTree(m, Palette.Lilac), Flowers(Palette.Lilac),
            m => Farmyard.Bench(m, Palette.Mint).Scaled(0.85f), Gardens.FlowerTub),
        [ShelterPlan.DogRun] = new(Walls.Pickets(Palette.Trim), 0.8f,
            Bush(Palette.White), Hurdle(Palette.Red, 0.7f), Hoop, Flowers(Palette.Yellow), Tunnel(Palette.Blue, Palette.Yellow)),
        [ShelterPlan.BunnyRun] = new(Walls.Pickets(Palette.Trim), 0.7f,
            Cabbages, Flowers(Palette.Red), Tunnel(Palette.Bark, Palette.WoodLight), Carrots, Bush(Palette.Pink)),
        [ShelterPlan.Pasture] = new(Walls.Rails(Palette.Wood), 0.9f,
            Sunflowers, m => Farmyard.Wheelbarrow(m, Palette.Barn, Palette.Straw), Flowers(Palette.White),
            m => m.Group(Gardens.Haystack).Scaled(0.6f), m => Farmyard.HayBale(m), Flowers(Palette.Lilac), Gardens.Rockery),
        [ShelterPlan.Glade] = new(Walls.Rails(Palette.Bark.Shade(1.15f)), 0.9f,
            m => Trees.Birch(m, 3, 1), Gardens.MossyStump, Bush(Palette.White), m => Farmyard.Log(m, 1.4f, 0.22f),
            Flowers(Palette.Blue), Gardens.MossyStump, m => Trees.Fir(m, 2.2f, 3)),
        [ShelterPlan.Paddock] = new(Walls.Rails(Palette.Trim), 1.05f,
            m => Farmyard.Barrel(m, filling: Palette.Water), Hurdle(Palette.Red, 1), Flowers(Palette.Yellow),
            Hurdle(Palette.Blue, 1), m => Farmyard.HayBale(m)),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a plot without an entry, so a new run needs one in the table
    /// above.
    /// </summary>
    public static RunGarden For(RunPlot run) => s_Gardens[run];

    private static Action<MeshBuilder> Bush(Color blooms) => m => Plants.Bush(m, 0.5f, 3, blooms: blooms);

    /// <summary>
    /// Scaling brings the 1.5 down to about 0.83, and the turn shows the tunnel at a slant.
    /// </summary>
    private static Action<MeshBuilder> Tunnel(Color outside, Color rim) => m =>
        Homes.Tunnel(m, 1.5f, outside, rim).Scaled(0.55f).Turned(0, 55, 0);

    private static Action<MeshBuilder> Flowers(Color color) => m =>
    {
        // Seven flowers stand 0.15 apart from -0.45 to 0.45, so the row is centred. Numbers 1 and
        // 4 are white, and the hash scatters them in depth.
        for (var i = 0; i < 7; i++)
            Plants.Flower(m, i % 3 == 1 ? Palette.White : color, i, 0.3f).At(i * 0.15f - 0.45f, 0, 0.25f * Noise.Hash(i));
    };

    /// <summary>
    /// The size scales posts and bars together, so the proportions hold for a dog's 0.7 as for the
    /// paddock's 1.
    /// </summary>
    private static Action<MeshBuilder> Hurdle(Color color, float size) => m => m.Group(_ =>
    {
        Fences.Post(m, 0.9f, Palette.Trim, 0.06f).At(0.7f, 0, 0).Mirrored();
        // Ten boxes form two bars of five: i % 5 sets the column and i / 5 the row, at heights
        // 0.35 and 0.67. Boxes 0.28 wide at steps of 0.28 touch and reach the posts at 0.7. Five
        // being odd, the second bar starts with white, which gives a checked pattern.
        for (var i = 0; i < 10; i++)
        {
            m.Box(new(0.28f, 0.09f, 0.09f), i % 2 == 0 ? color : Palette.White, 0)
                .At((i % 5 - 2) * 0.28f, 0.35f + i / 5 * 0.32f, 0);
        }
    }).Scaled(size);

    private static void Hoop(MeshBuilder m)
    {
        Fences.Post(m, 0.7f, Palette.Trim, 0.045f).At(0.44f, 0, 0).Mirrored();
        // The ring's radius and thickness add up to 0.42, which just fits between the posts at
        // 0.44 and leaves 0.2 of air beneath.
        m.Ring(0.36f, 0.06f, Palette.Orange).Glossy(0.4f).Turned(90, 0, 0).At(0, 0.62f, 0);
    }

    private static void Cabbages(MeshBuilder m) => Bed(m, 2, i => KitchenGarden.Cabbage(m, i).Scaled(0.65f));

    private static void Carrots(MeshBuilder m) => Bed(m, 4, i => KitchenGarden.Carrot(m, i));

    /// <summary>
    /// The middle one of the three is taller, 1.5 against 1.2.
    /// </summary>
    private static void Sunflowers(MeshBuilder m) => Bed(m, 3, i => Plants.Sunflower(m, i, 1.2f + i % 2 * 0.3f));

    /// <summary>
    /// The callback builds a plant and must return its Piece, because Bed does the placing.
    /// </summary>
    private static void Bed(MeshBuilder m, int count, Func<int, Piece> plant)
    {
        m.Block(new(1.2f, 0.08f, 0.55f), Palette.Soil, 0.04f);
        // The half step centres the row: two plants stand at -0.275 and 0.275, four at 0.4125 and
        // 0.1375 on either side. Spreading over 1.1 keeps them within the 1.2 of soil, and height
        // 0.06 roots them 0.02 below its top.
        for (var i = 0; i < count; i++)
            plant(i).At(1.1f * ((i + 0.5f) / count - 0.5f), 0.06f, 0);
    }
}

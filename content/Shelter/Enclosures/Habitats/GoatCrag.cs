/*
 * Dresses a pen with rocks by filling in three hooks: Lay covers the ground, Enclose raises back
 * wall, roof and fence, and Furnish sets out the loose pieces. They all write into the MeshBuilder
 * they are given. Positions come from Spot and OnWall, largely as offsets from Left or Right, so
 * the pieces follow those edges when they move. Boulder is the shape made here, and Furnish varies
 * it by size and seed.
 */
namespace Lumbrook.Content;

/// <summary>A mountain hut with a heap of boulders to climb.</summary>
internal sealed class GoatCrag : Habitat
{
    public override Color Accent => Palette.Green.Shade(0.9f);
    public override Meal Meal => Meal.Hay;
    public override Vessel Vessel => Vessels.Tub;

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Color.Hex(0xd9d6b0), Palette.GrassLight);
        Layout.Pebbles(m, 50, Palette.Stone, Palette.Trim);
        Layout.Grass(m, 70, Palette.Grass);
        Layout.Daisies(m, 14, Palette.Blue, Palette.White);
        Layout.StrawBed(m);
    }

    protected override void Enclose(MeshBuilder m)
    {
        Layout.BackWall(m, Walls.Above(0.6f, Walls.Planks(Palette.Trim, 0.6f), Walls.Boards(Palette.Wood), Palette.WoodDark));
        Layout.Roof(m, Palette.Barn, Palette.WoodDark);
        Layout.Fence(m, Walls.Rails(Palette.Wood, 3), Walls.Stones(Palette.Stone), Palette.WoodDark, 0.5f);
    }

    protected override void Furnish(MeshBuilder m)
    {
        Boulder(m, new(0.95f, 0.5f, 0.7f), 1).At(Spot(Left + 0.64f, 0.46f));
        Boulder(m, new(0.58f, 0.42f, 0.5f), 2).At(Spot(Left + 0.48f, 0.38f, 0.48f));
        Boulder(m, new(0.55f, 0.27f, 0.5f), 3).At(Spot(Left + 1.35f, 0.36f));
        Farmyard.Stone(m, 0.22f, 9).At(Spot(Left + 0.3f, 1.1f));
        Plants.Flower(m, Palette.White, 1, 0.2f).At(Spot(Left + 0.45f, 0.4f, 0.9f));
        Hangings.FlowerWindow(m, 0.68f, Accent, Palette.Red).At(OnWall(-0.45f, 1.16f));
        Farmyard.Stump(m, 0.2f, 0.4f).At(Spot(Right - 0.38f, 1.6f));
        Layout.Edge(m, 10, i => Plants.Flower(m, i % 3 == 0 ? Palette.Yellow : Palette.Blue, i));
    }

    /// <summary>
    /// A stone block and its grassy cap are grouped before the bend, so both warp together. The
    /// bend shifts X and Z and leaves Y alone, which keeps the foot level and the height as given.
    /// </summary>
    private static Piece Boulder(MeshBuilder m, Vector3 size, int seed) => m.Group(_ =>
    {
        m.Block(size, Palette.Stone.Varied(seed).Shade(1.05f), 0.12f).Shaded(0.78f);
        // The cap sits 0.02 below the block's top so that no gap shows: a block 0.5 high gets its
        // cap at 0.48.
        m.Lump(new(size.X * 0.47f, 0.07f, size.Z * 0.47f), Palette.GrassLight, seed, sides: 12).At(0, size.Y - 0.02f, 0);
    }).Bent(point => point + 0.05f * new Vector3(Noise.At(point * 4 + new Vector3(seed)), 0, Noise.At(point * 3)))
        .Turned(0, 14 * Noise.Hash(seed), 0);
}

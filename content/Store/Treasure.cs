/*
 * Builds each model by adding pieces to a mesh builder, with Y up and the front towards negative
 * Z. The public methods arrange a container and loose coins; Coin is the one source of all coins,
 * and Stack, Upright and Heap place it in piles, on edge and in mounds. Moves and turns chained to
 * a piece apply in the order written, so swapping a turn and a shift puts the piece elsewhere.
 */
namespace Lumbrook.Content;

/// <summary>Models of the store's coin packs and gift box, which face south.</summary>
public static class Treasure
{
    private const float k_CoinRadius = 0.2f;
    private const float k_CoinThickness = 0.07f;

    private static readonly Color s_Gold = Color.Hex(0xffcb3d);
    private static readonly Color s_DeepGold = Color.Hex(0xeea01c);

    public static void Stacks(MeshBuilder m)
    {
        Stack(m, 10).At(0.1f, 0, 0.25f);
        Stack(m, 7).At(-0.3f, 0, 0.1f);
        Stack(m, 4).At(0.38f, 0, -0.08f);
        Upright(m).At(0, 0, -0.25f);
    }

    public static void Purse(MeshBuilder m)
    {
        (float, float)[] profile =
        [
            (0, 0), (0.36f, 0.02f), (0.52f, 0.16f), (0.55f, 0.36f), (0.45f, 0.6f),
            (0.28f, 0.76f), (0.3f, 0.84f), (0.42f, 0.98f), (0.38f, 1), (0, 0.9f),
        ];
        // The profile pairs a radius with a height. It starts and ends at radius 0, which closes
        // the shape, and its last points dip from 1 to 0.9 to make a hollow for the heap.
        m.Lathe(profile, Palette.Pink, 48).Bent(Gathered).Shaded(0.8f);
        m.Ring(0.29f, 0.04f, Palette.Trim).At(0, 0.78f, 0);
        m.Slab(Outlines.Heart(0.4f), 0.08f, Palette.White, 0.025f).Turned(8, 0, 0).At(0, 0.38f, -0.54f);
        Heap(m, 0.2f, 0.14f, 7).At(0, 0.95f, 0);
        Stack(m, 3).At(-0.6f, 0, -0.35f);
        Upright(m).At(0.52f, 0, -0.48f);

        static Vector3 Gathered(Vector3 point)
        {
            // Nine pleats run round the purse and deepen upwards: none at height 0.4, up to 4.5
            // percent of the radius at 0.675 and 9 percent at 0.95. X and Z are scaled alike, so a
            // point keeps its direction from the axis.
            var pleat = 1 + MathF.Sin(MathF.Atan2(point.X, point.Z) * 9) * 0.09f * Maths.InverseLerp(0.4f, 0.95f, point.Y);
            return new(point.X * pleat, point.Y, point.Z * pleat);
        }
    }

    public static void Bucket(MeshBuilder m)
    {
        m.Cone(0.48f, 0.62f, 0.8f, Palette.Blue, 32).Shaded(0.78f).Glossy(0.4f);
        m.Ring(0.62f, 0.05f, Palette.White, 32).At(0, 0.8f, 0);
        m.Ring(0.5f, 0.035f, Palette.White, 32).At(0, 0.06f, 0);
        // The wall widens by 0.14 over a height of 0.8, a lean of about 10 degrees, and the paw is
        // tilted to match.
        Carpentry.Paw(m, 0.46f, Palette.White, 0.07f).Turned(-10, 0, 0).At(0, 0.42f, -0.54f);
        Heap(m, 0.5f, 0.36f, 26).At(0, 0.82f, 0);
        Stack(m, 5).At(-0.76f, 0, -0.25f);
        Stack(m, 2).At(-0.5f, 0, -0.62f);
        Upright(m).At(0.62f, 0, -0.5f);
    }

    public static void Chest(MeshBuilder m)
    {
        m.Block(new(1.5f, 0.75f, 0.95f), Palette.Wood, 0.07f).Shaded(0.75f);
        m.Box(new(1.58f, 0.12f, 1.03f), Palette.Roof, 0.04f).At(0, 0.72f, 0);
        m.Block(new(0.16f, 0.72f, 1.01f), Palette.Roof, 0.035f).At(0.54f, 0, 0).Mirrored();
        m.Slab(Outlines.Heart(0.34f), 0.08f, s_Gold, 0.025f).Glossy().At(0, 0.42f, -0.5f);
        // The lid is built lying flat, then pushed forward so that its back edge lies on the X
        // axis. The turn by 98 degrees therefore swings it about its hinge, a little past upright,
        // and the last move sets the hinge on the chest's back edge.
        m.Group(_ =>
        {
            m.Block(new(1.54f, 0.26f, 0.95f), Palette.WoodDark, 0.1f);
            m.Box(new(1.58f, 0.1f, 1), Palette.Roof, 0.04f).At(0, 0.04f, 0);
            m.Box(new(1.34f, 0.06f, 0.76f), Palette.Barn, 0.03f);
        }).At(0, 0, -0.48f).Turned(98, 0, 0).At(0, 0.78f, 0.48f);
        Heap(m, 0.34f, 0.3f, 16).At(0.34f, 0.78f, -0.03f).Mirrored();
        Heap(m, 0.3f, 0.3f, 12).At(0, 0.92f, 0);
        Stack(m, 5).At(-0.88f, 0, -0.62f);
        Stack(m, 2).At(-0.5f, 0, -0.85f);
        Upright(m).At(0.62f, 0, -0.75f);
    }

    public static void GiftBox(MeshBuilder m)
    {
        m.Block(new(0.8f, 0.6f, 0.8f), Palette.Red, 0.06f).Shaded(0.8f);
        m.Box(new(0.9f, 0.18f, 0.9f), Palette.Red, 0.06f).At(0, 0.62f, 0);
        // At 0.93 the ribbon is deeper than the lid's 0.9, so it stands out by 0.015 at either
        // end; the turned copy makes the cross.
        m.Block(new(0.18f, 0.73f, 0.93f), Palette.Trim, 0.03f).Copy().Turned(0, 90, 0);
        m.Ring(0.15f, 0.06f, Palette.Trim).Scaled(1.3f, 1.3f, 0.85f).Turned(90, 0, 0).Turned(0, 0, 28).At(0.2f, 0.88f, 0).Mirrored();
        m.Ball(0.1f, Palette.Trim).At(0, 0.78f, -0.02f);
        Stack(m, 4).At(0.55f, 0, -0.45f);
        Upright(m).At(0.12f, 0, -0.66f);
    }

    /// <summary>A coin that lies flat about the origin, with a raised rim round a paw.</summary>
    private static Piece Coin(MeshBuilder m) => m.Group(_ =>
    {
        const float half = k_CoinThickness / 2;
        // Lowered by half its own thickness, 0.0245, to centre the coin on the origin. The ring
        // below is 0.0315 thick to each side and so rises above the face as a rim.
        m.Cylinder(k_CoinRadius - 0.01f, k_CoinThickness * 0.7f, s_Gold, 20).At(0, -half * 0.7f, 0);
        m.Ring(k_CoinRadius - 0.02f, half * 0.9f, s_Gold.Shade(0.96f), 20).Painted((point, gold) => point.Y < 0 ? s_DeepGold : gold);
        // Laid flat at 0.0273, just above the face at 0.0245 and below the top of the rim.
        Carpentry.Paw(m, k_CoinRadius * 1.1f, s_DeepGold).Turned(90, 0, 0).At(0, half * 0.78f, 0);
    }).Glossy(0.7f);

    /// <summary>
    /// The turn brings the paw to the front, leaning back by 18 degrees; the lift equals the
    /// enlarged radius, 0.25, so that the coin stands on the ground.
    /// </summary>
    private static Piece Upright(MeshBuilder m) => Coin(m).Scaled(1.25f).Turned(-72, 0, 8).At(0, k_CoinRadius * 1.25f, 0);

    private static Piece Stack(MeshBuilder m, int count) => m.Group(_ =>
    {
        // Coin i has its centre at (i + 0.5) * 0.07, so ten coins fill the height from 0 to 0.7.
        // The small sideways shifts depend on i and count alone.
        for (var i = 0; i < count; i++)
            Coin(m).At(Noise.Hash(i, count) * 0.025f, (i + 0.5f) * k_CoinThickness, Noise.Hash(count, i) * 0.025f);
    });

    // The coins spiral down a mound, each tilted with its slope.
    private static Piece Heap(MeshBuilder m, float radius, float height, int count) => m.Group(_ =>
    {
        // The dome fills the gaps between the coins and stays lower than they do, at 0.85 of the
        // height.
        m.Dome(radius, s_DeepGold).Scaled(1.1f, height / radius * 0.85f, 1.1f);
        for (var i = 0; i < count; i++)
        {
            // The square root spreads the coins evenly over the area instead of crowding the
            // middle. With 7 coins it runs from about 0.21 to 0.95, and at a height of 0.14 the
            // coins sink from about 0.165 to 0.069.
            var outward = MathF.Sqrt((i + 0.3f) / count);
            // Tilted first, then moved outwards, then swung round the axis, so that each coin
            // leans away from the middle wherever it ends up.
            Coin(m).Scaled(0.85f).Turned(outward * 42 + Noise.Hash(i, 3) * 14, 0, Noise.Hash(i, 5) * 14)
                .At(0, height * (1 - outward * outward * 0.8f) + 0.03f, radius * outward * 0.92f).Turned(0, i * MeshBuilder.GoldenAngle, 0);
        }
    });
}

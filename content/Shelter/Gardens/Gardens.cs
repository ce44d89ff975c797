/*
 * Furnishes the lawns from a fixed table of meshes, places, turns and radii. Each mesh is modelled
 * once and shared by all its entries in the table. Build turns the entries into still objects,
 * while IsTaken checks a point against the same table and against the gifts, so an entry's radius
 * must suit its mesh. The methods further down model the individual pieces, some of them public
 * for use elsewhere.
 */
namespace Lumbrook.Content;

/// <summary>The beds, benches and odds and ends that furnish the lawns between the boxes.</summary>
public static class Gardens
{
    private static readonly Mesh s_Bench = MeshBuilder.Model("Bench", m => Farmyard.Bench(m, Palette.Roof.Shade(1.15f)));
    /// <summary>
    /// Needs a lambda because LampPost returns a Piece, whereas the methods passed by name return
    /// nothing.
    /// </summary>
    private static readonly Mesh s_Lamp = MeshBuilder.Model("Lamp post", m => LampPost(m));
    private static readonly Mesh s_Signpost = MeshBuilder.Model("Signpost", Signpost);
    private static readonly Mesh s_WarmBed = MeshBuilder.Model("Warm flower bed", m => FlowerBed(m, Palette.Red, Palette.Yellow));
    private static readonly Mesh s_CoolBed = MeshBuilder.Model("Cool flower bed", m => FlowerBed(m, Palette.Pink, Palette.Lilac));
    private static readonly Mesh s_Tub = MeshBuilder.Model("Flower tub", FlowerTub);
    private static readonly Mesh s_Rockery = MeshBuilder.Model("Rockery", Rockery);
    private static readonly Mesh s_Hive = MeshBuilder.Model("Beehive", Beehive);
    private static readonly Mesh s_Logs = MeshBuilder.Model("Log pile", LogPile);
    private static readonly Mesh s_Stump = MeshBuilder.Model("Mossy stump", MossyStump);
    private static readonly Mesh s_Haystack = MeshBuilder.Model("Haystack", Haystack);
    private static readonly Mesh s_Harvest = MeshBuilder.Model("Apple crates", AppleCrates);
    private static readonly Mesh s_Sunflowers = MeshBuilder.Model("Sunflowers", Sunflowers);

    /// <summary>
    /// Static fields are set in the order they are written, so this table must stay below the
    /// meshes or its entries would hold null. The numbers are x, z, turn in degrees and radius; an
    /// entry without the last two is unturned and has a radius of 0.5.
    /// </summary>
    private static readonly Furnishing[] s_Furnishings =
    [
        new(s_WarmBed, -2.3f, -9.2f, 90, 1.3f), new(s_CoolBed, 2.55f, -12.4f, 90, 1.3f), new(s_CoolBed, -2.3f, -12.6f, 90, 1.3f),
        new(s_WarmBed, -3.4f, -23, 0, 1.3f), new(s_WarmBed, 3.5f, -23, 0, 1.3f), new(s_CoolBed, 1.1f, 15.2f, 0, 1.2f),
        new(s_Lamp, -2, -17.6f), new(s_Lamp, 2, -17.6f), new(s_Lamp, 13, 0.1f),
        new(s_Lamp, -16.8f, 10.4f), new(s_Lamp, 15.7f, 10.4f),
        new(s_Signpost, -14.1f, 0, 10), new(s_Signpost, 2.4f, -10.1f, -10),
        new(s_Bench, 19.3f, -8.6f, 70, 0.9f), new(s_Bench, -1, 21, 20, 0.9f),
        new(s_Bench, -9.3f, -19.8f, 0, 0.9f), new(s_Bench, 9.3f, -19.8f, 0, 0.9f),
        new(s_Sunflowers, 1.15f, 19.6f, 0, 1), new(s_Sunflowers, -25.6f, -10.6f, 0, 1), new(s_Sunflowers, 29.6f, 1.6f, 0, 1),
        new(s_Tub, -5.2f, -5.3f), new(s_Tub, -12.6f, -5.3f), new(s_Tub, 9.05f, 9.8f), new(s_Tub, -9.5f, 10),
        new(s_Rockery, -8.8f, -5.3f), new(s_Rockery, 22.9f, -5.4f), new(s_Rockery, -20.9f, 9.8f), new(s_Rockery, 5.2f, 10.2f),
        new(s_Hive, -19.4f, -8.4f), new(s_Hive, -20.5f, -9.2f),
        new(s_Logs, -26.6f, 17.6f, 4, 1),
        new(s_Stump, -18.9f, 19.6f, 0, 0.7f), new(s_Stump, -3.6f, 21.6f, 30, 0.7f), new(s_Stump, -25.8f, 12, -20, 0.7f),
        new(s_Haystack, 22.4f, 10.6f, 0, 1.2f), new(s_Haystack, 17.5f, 19.4f, 40, 1.2f),
        new(s_Harvest, 23.9f, -20.4f, 0, 0.8f), new(s_Harvest, -17, -20, 20, 0.8f),
    ];

    /// <summary>
    /// The objects are made as the result is walked, so a second walk would make a second set.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
        s_Furnishings.Select(thing => Models.Still(thing.Mesh).At(thing.X, 0, thing.Z).Turned(0, thing.Turn, 0));

    /// <summary>Whether something of this radius at the point would run into a furnishing or a gift.</summary>
    public static bool IsTaken(Vector2 point, float radius) =>
        s_Furnishings.Any(thing => Vector2.Distance(point, new(thing.X, thing.Z)) < radius + thing.Radius)
            || Gifts.IsNear(point, radius);

    /// <summary>A lamp whose post ends at the height 2.3.</summary>
    public static Piece LampPost(MeshBuilder m) => m.Group(_ =>
    {
        m.Lathe([(0.17f, 0), (0.15f, 0.12f), (0.08f, 0.22f), (0.07f, 0.7f), (0.045f, 0.78f), (0.04f, 2.3f)],
            Palette.Roof.Shade(0.8f), 8).Glossy(0.4f);
        // The lantern starts 0.02 below the end of the post, which leaves no gap between them.
        Farmyard.Lantern(m).Scaled(1.35f).At(0, 2.28f, 0);
    });

    private static void Signpost(MeshBuilder m)
    {
        Fences.Post(m, 1.75f, Palette.WoodDark, 0.06f);
        // The boards hang at 1.5, 1.18 and 0.86. The scale of -1 flips the middle one so that it
        // points the other way, and it comes before the tilt and the move so that only the board
        // itself is flipped.
        foreach (var (i, color) in ((Color[])[Palette.Yellow, Palette.Mint, Palette.Pink]).Index())
        {
            m.Group(_ =>
            {
                m.Slab([new(-0.3f, -0.13f), new(0.36f, -0.13f), new(0.52f, 0), new(0.36f, 0.13f), new(-0.3f, 0.13f)], 0.05f,
                    color);
                Carpentry.Paw(m, 0.17f, Palette.Ink).Turned(0, 0, -90).At(-0.08f, 0, -0.03f).Repeated(2, new(0.28f, 0, 0));
            }).Scaled(i == 1 ? -1 : 1, 1, 1).Turned(0, 0, 6 * Noise.Hash(i)).At(0, 1.5f - i * 0.32f, -0.085f);
        }
    }

    private static void FlowerBed(MeshBuilder m, Color first, Color second)
    {
        const float length = 1.15f, width = 0.42f;
        m.Dome(1, Palette.Soil, 14).Scaled(length, 0.1f, width);
        m.Lump(new(length * 0.9f, 0.17f, width * 0.72f), Palette.LeafDark.Shade(1.15f), 1, sides: 12).At(0, 0.05f, 0);
        // The ring of stones is slightly larger than the soil, so it hides the edge of the bed.
        foreach (var (i, point) in Outlines.Oval(length + 0.05f, width + 0.06f, 16).Index())
            m.Dome(0.15f, Palette.Stone.Shade(1.1f).Varied(i, 0.08f), 6).Shaded().Scaled(1.2f, 0.85f, 0.9f).At(point.OnGround());
        for (var i = 0; i < 15; i++)
        {
            // Tulips run from x -0.91 to 0.91 in three rows. The cosine draws the outer rows in
            // from 0.22 at the middle to about 0.11 at the ends, which keeps them inside the oval.
            var point = new Vector3((i - 7) * 0.13f, 0.04f, (i % 3 - 1) * 0.22f * MathF.Cos((i - 7) * 0.15f));
            // Every other tulip is turned by 90 degrees, since i % 2 is worked out before the
            // product.
            Plants.Tulip(m, i % 2 == 0 ? first : second, i, 0.56f).Turned(0, i % 2 * -90, 0).At(point);
        }
    }

    public static void FlowerTub(MeshBuilder m)
    {
        // The barrel is squashed to 0.42 of its height to make a low tub, and the bush is set at
        // 0.38.
        Farmyard.Barrel(m, 1, Palette.Soil).Scaled(1.05f, 0.42f, 1.05f);
        Plants.Bush(m, 0.4f, 3, blooms: Palette.Red).At(0, 0.38f, 0);
    }

    public static void Rockery(MeshBuilder m)
    {
        Farmyard.Stone(m, 0.36f, 2).At(-0.15f, 0, -0.1f);
        Farmyard.Stone(m, 0.2f, 5).At(0.3f, 0, -0.3f);
        // The middle spire gets 0.8, its neighbours 0.72 and the outer two 0.48.
        for (var i = -2; i <= 2; i++)
            Plants.Spire(m, i % 2 == 0 ? Palette.Lilac : Palette.Pink, i, 0.8f - 0.08f * i * i).At(i * 0.19f, 0, 0.26f);
    }

    private static void Beehive(MeshBuilder m)
    {
        Farmyard.Stump(m, 0.3f, 0.35f);
        // The rings shrink along a cosine, from a radius of 0.28 to about 0.05, and overlap
        // because each is 0.14 thick and the step is 0.1. A seventh ring would come out with a
        // negative radius, so more rings need a smaller angle step.
        for (var i = 0; i < 6; i++)
            m.Ring(0.32f * MathF.Cos(i * 0.26f) - 0.04f, 0.07f, Palette.Straw.Varied(i), 12).Shaded(0.8f)
                .At(0, 0.41f + i * 0.1f, 0);
        m.Ball(0.08f, Palette.Straw).At(0, 0.95f, 0);
        m.Slab(Outlines.Arch(0.15f, 0.16f, 4), 0.06f, Palette.Ink).At(0, 0.37f, -0.33f);
    }

    public static void LogPile(MeshBuilder m)
    {
        // Rows of three, two and one. Half a step of 0.42 for each row sets the logs over the gaps
        // below: x is -0.42, 0 and 0.42, then -0.21 and 0.21, then 0. The rise of 0.35 is a little
        // less than the 0.364 at which round logs of radius 0.21 would just touch, so the rows
        // press together.
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 3 - row; i++)
                Farmyard.Log(m, 1.2f + 0.1f * Noise.Hash(i, row), 0.21f).Turned(0, 90, 0)
                    .At((i - 1 + row * 0.5f) * 0.42f, row * 0.35f, 0);
        }
    }

    public static void MossyStump(MeshBuilder m)
    {
        Farmyard.Stump(m, 0.34f, 0.42f);
        Plants.Toadstool(m, 0.4f).At(0.52f, 0, -0.25f);
        Plants.Toadstool(m, 0.26f).At(0.3f, 0, -0.55f);
        Plants.Fern(m, 2, 0.55f).At(-0.5f, 0, 0);
    }

    public static void Haystack(MeshBuilder m)
    {
        // Three heaps with radii of 0.9, 0.7 and 0.5 start 0.36 apart, and each is 0.78 high, so
        // the next one hides its top. Adding i to the noise position gives each heap its own
        // pattern.
        for (var i = 0; i < 3; i++)
        {
            var radius = 0.9f - i * 0.2f;
            m.Lathe([(radius * 0.8f, 0), (radius, 0.06f), (radius * 0.85f, 0.42f), (radius * 0.45f, 0.68f), (0, 0.78f)],
                Palette.Straw.Shade(0.95f + i * 0.04f), 20)
                .Painted((point, straw) => straw.Shade(1 + 0.08f * Noise.At(point.X * 9 + i, point.Z * 9)))
                .Bent(point => point with { Y = point.Y + 0.05f * Noise.At(point.X * 7, point.Z * 7 + i) })
                .At(0, i * 0.36f - 0.04f, 0);
        }
        // The pole starts at 1.3, inside the top heap, which ends at about 1.46.
        m.Rod(new(0, 1.3f, 0), new(0.04f, 1.75f, 0), 0.035f, Palette.WoodDark);
    }

    private static void AppleCrates(MeshBuilder m)
    {
        Farmyard.Crate(m, 0.7f, Palette.Red).Turned(0, 12, 0).At(-0.3f, 0, 0);
        Farmyard.Crate(m, 0.6f, Palette.LeafLight).Turned(0, -25, 0).At(0.48f, 0, 0.2f);
        // The loose apple's centre is slightly lower than its radius, so it touches the ground
        // without a gap.
        m.Ball(0.1f, Palette.Red).Glossy(0.4f).At(0.3f, 0.09f, -0.45f);
    }

    private static void Sunflowers(MeshBuilder m)
    {
        // The stems get 1.1, 1.5 and 1.3 from left to right, so the outer two differ, and both
        // stand 0.25 in front of the middle one.
        for (var i = -1; i <= 1; i++)
            Plants.Sunflower(m, i, 1.5f - 0.3f * Math.Abs(i) + 0.1f * i).At(i * 0.55f, 0, -0.25f * Math.Abs(i));
    }

    /// <summary>One piece of garden furniture on the lawn, with the room that it takes up.</summary>
    private sealed record Furnishing(Mesh Mesh, float X, float Z, float Turn = 0, float Radius = 0.5f);
}

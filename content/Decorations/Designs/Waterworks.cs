/*
 * Models five water decorations in code. Each property is built once, at type initialisation, and
 * joins a still shape with whichever moving parts, see-through water and effects it needs. The
 * shape methods are handed on as delegates and draw into the MeshBuilder they get, sharing
 * Surface, Bowl and Pedestal. Heights and radii are repeated by hand between a shape, its Movers
 * and its Effects, so a part moved in one place has to be moved in the others too.
 */
using static Lumbrook.Content.Palette;

namespace Lumbrook.Content;

/// <summary>Decorations with water in them.</summary>
internal static class Waterworks
{
    private static readonly Color s_Marble = Color.Hex(0xeae3d8);
    private static readonly Color s_Stream = Color.Hex(0xbfeaff).WithAlpha(.62f);
    /// <summary>
    /// Must stay above WaterMill: static initialisers run in textual order, and that property reads
    /// this value at once for the wheel's pivot, which would otherwise be zero. The channel, the
    /// falling water and its splash take their z from here as well.
    /// </summary>
    private static readonly Vector3 s_MillAxle = new(.42f, .74f, -.34f);

    /// <summary>
    /// The six splashes stand at radius .8 and height .3, the same numbers at which FountainStreams
    /// ends its falling water and FountainStone lays its ripples.
    /// </summary>
    public static Decoration Fountain { get; } = new(Height: 2.05f, FountainStone)
    {
        Glass = FountainStreams,
        Effects = () =>
        [
            DecorationEffects.Jet().At(0, 1.6f, 0),
            .. Enumerable.Range(0, 6).Select(i => DecorationEffects.Splash().At(Beds.Round(.8f, 30 + i * 60, .3f))),
        ],
    };

    /// <summary>
    /// The first bird dips sharply and then rests, as Wave is cut off below zero and raised to the
    /// sixth power. At phase .125 that gives about -6 degrees, at .25 the full -48, and from .5 to
    /// 1 nothing. The second bird's pivot at .78 lies under the water, which Bowl puts at about
    /// .86.
    /// </summary>
    public static Decoration BirdBath { get; } = new(Height: 1.3f, Bath)
    {
        Movers =
        [
            new(m => Figurines.Songbird(m, Blue).Scaled(1.25f), new(.46f, .9f, .2f), Seconds: 3.4f)
                { Turn = phase => new(-48 * MathF.Pow(Math.Max(Mover.Wave(phase), 0), 6), 55, 0) },
            Mover.Swinging(m => Figurines.Songbird(m, Red).Scaled(1.25f).Turned(0, -30, 0),
                new(-.14f, .78f, -.02f), new(0, 14, 8), seconds: .8f),
        ],
        Effects = () => [DecorationEffects.Splash().At(-.14f, .86f, -.02f)],
    };

    public static Decoration DuckPool { get; } = new(Height: .9f, Pool)
    {
        Movers = [Paddling(1.7f, lead: .66f), Paddling(1, lead: .5f), Paddling(1, lead: .37f), Paddling(1, lead: .24f)],
    };

    public static Decoration Well { get; } = new(Height: 2.25f, WellHouse)
    {
        Movers = [Mover.Swinging(WellBucket, new(0, 1.42f, 0), new(5, 0, 4), seconds: 2.8f)],
    };

    /// <summary>
    /// The smoke has to follow the chimney: MillHouse draws it at x -.4 and z .25 with its top at
    /// 1.85 + .8 = 2.65, then shifts the house by -.25 and .6, which gives -.65 and .85.
    /// </summary>
    public static Decoration WaterMill { get; } = new(Height: 2.7f, MillHouse)
    {
        Movers = [Mover.Spinning(MillWheel, s_MillAxle, Axis.Forward, seconds: 7)],
        Glass = m => m.Tube([new(.66f, 1.62f, 0), new(.48f, 1.57f, 0), new(.34f, 1.32f, 0)], .04f, s_Stream).Scaled(1, 1, 2.4f)
            .At(0, 0, s_MillAxle.Z),
        Effects = () =>
        [
            DecorationEffects.Splash().At(.32f, 1.42f, s_MillAxle.Z),
            DecorationEffects.Splash().At(0, .1f, -.5f),
            DecorationEffects.Smoke().At(-.65f, 2.7f, .85f),
        ],
    };

    /// <summary>
    /// The colour depends on the distance from the disc's own centre, so it is painted here, before
    /// callers move the piece. The mix runs from .2 in the middle to 1 at the edge; the ring at
    /// three quarters gives .8.
    /// </summary>
    private static Piece Surface(MeshBuilder m, float radius) => m.Lathe([(radius, 0), (radius * .75f, 0), (0, 0)], Water)
        .Painted((point, _) => Color.Lerp(WaterDeep, Water.Shade(1.08f), .2f + point.Length() / radius * .8f)).Glossy();

    /// <summary>
    /// Sizes are shares of the radius, while top stays a plain height because At comes after
    /// Scaled. The water reaches .9 of the radius and the rim starts at .94 - .09 = .85, which
    /// hides the water's edge in the stone.
    /// </summary>
    private static void Bowl(MeshBuilder m, float radius, float top)
    {
        m.Lathe([(.15f, -.42f), (.62f, -.3f), (.92f, -.06f)], s_Marble, 18).Shaded(.85f).Scaled(radius).At(0, top, 0);
        m.Ring(radius * .94f, radius * .09f, s_Marble, 18).At(0, top - radius * .04f, 0);
        Surface(m, radius * .9f).At(0, top - radius * .03f, 0);
    }

    private static Piece Pedestal(MeshBuilder m, float height) =>
        m.Lathe([(.32f, 0), (.3f, .1f), (.13f, .2f), (.19f, .45f), (.1f, .78f), (.16f, 1)], s_Marble, 12).Shaded(.85f)
            .Scaled(1, height, 1);

    private static void FountainStone(MeshBuilder m)
    {
        m.Lathe([(1.12f, 0), (1.06f, .08f), (1.06f, .34f)], Roof);
        m.Slab(Outlines.Star(.08f, 4), .03f, Trim, 0).At(0, .19f, -1.06f).Around(18);
        m.Ring(1.03f, .095f, s_Marble).At(0, .36f, 0);
        Surface(m, 1).At(0, .3f, 0);
        Pedestal(m, .7f).At(0, .2f, 0);
        Bowl(m, .58f, 1.04f);
        Pedestal(m, .8f).Scaled(.5f).At(0, 1, 0);
        Bowl(m, .3f, 1.48f);
        m.Ball(.085f, Gold).Glossy().At(0, 1.54f, 0);
        m.Ring(.11f, .014f, White).At(Beds.Round(.8f, 30, .3f)).Around(6);
        Figurines.Frog(m).Turned(0, -20, 0).At(Beds.Round(1.03f, 58, .44f));
    }

    private static void FountainStreams(MeshBuilder m)
    {
        m.Tube([new(.5f, 1.07f, 0), new(.65f, 1.04f, 0), new(.76f, .72f, 0), new(.8f, .3f, 0)], .03f, s_Stream).Glossy()
            .Around(6);
        m.Tube([new(0, 1.6f, 0), new(.08f, 1.94f, 0), new(.28f, 1.85f, 0), new(.42f, 1.04f, 0)], .018f, s_Stream, smoothing: 4)
            .Glossy().Around(5);
    }

    private static void Bath(MeshBuilder m)
    {
        Beds.Flowers(m, radius: .68f, count: 14);
        Pedestal(m, .7f);
        Bowl(m, .54f, .88f);
    }

    /// <summary>
    /// Circling has no lead argument, so the record is copied with one. Nine bobs, a whole number,
    /// end a lap at the height where it began, so the loop doesn't jump.
    /// </summary>
    private static Mover Paddling(float size, float lead) =>
        Mover.Circling(m => Figurines.Duck(m, Yellow).Scaled(size),
            new(0, .3f, 0), radius: .52f, seconds: 13, bob: .012f, bobs: 9) with
        { Lead = lead };

    private static void Pool(MeshBuilder m)
    {
        foreach (var (i, color) in ((Color[])[Pink, White, Blue]).Index())
            m.Ring(.94f, .08f, color, 24).Glossy(.7f).At(0, .07f + i * .125f, 0);
        Surface(m, .92f).At(0, .29f, 0);
        Canopies.Round(m, .26f, .2f, bulge: .9f, Red, White, gores: 8).At(0, .66f, 0);
        m.Rod(new(0, .28f, 0), new(0, .8f, 0), .014f, White);
        m.Ring(.12f, .055f, Orange).Glossy().At(0, .31f, 0);
        Beds.Fringe(m, 1.12f, 5, seed: 4);
    }

    private static void WellHouse(MeshBuilder m)
    {
        const int stones = 11;
        m.Cylinder(.6f, .5f, StoneDark);
        // Whole division gives the row: stones 0 to 10 lie lowest, 11 to 21 are .2 higher. Each
        // row turns half a stone further, so stone 11 stands at 11.5 * 360 / 11, about 16 degrees
        // past a full turn, over a joint.
        for (var i = 0; i < stones * 3; i++)
            m.Box(new(.36f, .2f, .2f), Stone.Shade(1.08f).Varied(i, .09f), .055f).At(0, .1f + i / stones * .2f, -.58f)
                .Turned(0, (i + i / stones * .5f) * 360 / stones, 0);
        Surface(m, .52f).At(0, .52f, 0);
        m.Block(new(.11f, 1.35f, .11f), WoodDark).At(.58f, .55f, 0).Mirrored();
        m.Rod(new(-.66f, 1.42f, 0), new(.66f, 1.42f, 0), .05f, Wood);
        m.Ring(.06f, .022f, Straw).Turned(0, 0, 90).At(-.08f, 1.42f, 0).Repeated(5, new(.04f, 0, 0));
        m.Tube([new(.66f, 1.42f, 0), new(.76f, 1.42f, 0), new(.78f, 1.22f, -.06f), new(.94f, 1.2f, -.06f)],
            .022f, Iron, smoothing: 1);
        m.Slab(Outlines.Gable(.95f, .08f, .44f), .08f, Wood).Turned(0, 90, 0).At(.58f, 1.72f, 0).Mirrored();
        Carpentry.GableRoof(m, 1.6f, 1.15f, .46f, Barn, .27f).At(0, 1.76f, 0);
        for (var i = 0; i < 4; i++)
            Plants.Posy(m, .17f - i * .015f, i, blooms: Pink).At(-.62f + i % 2 * .07f, .62f + i * .25f, -.08f);
        Figurines.Frog(m).At(Beds.Round(.58f, 38, .6f));
        Beds.Fringe(m, .88f, 10, seed: 2);
    }

    private static void WellBucket(MeshBuilder m)
    {
        m.Rod(default, new(0, -.26f, 0), .014f, Straw);
        m.Tube([new(-.12f, -.42f, 0), new(0, -.26f, 0), new(.12f, -.42f, 0)], .012f, Iron);
        Farmyard.Barrel(m, .3f, Water).At(0, -.7f, 0);
    }

    private static void MillHouse(MeshBuilder m)
    {
        m.Group(_ =>
        {
            m.Slab(Outlines.Gable(1.7f, 1.55f, 2.3f), 1.2f, Trim).Shaded(.9f);
            m.Block(new(1.78f, .3f, 1.28f), Stone, .05f);
            m.Block(new(.11f, 1.3f, .11f), WoodDark).At(.82f, .28f, -.57f).Mirrored().Around(2);
            m.Box(new(1.7f, .1f, .08f), WoodDark).At(0, 1.5f, -.6f);
            Carpentry.GableRoof(m, 1.45f, 2.1f, .9f, Roof, .32f).Turned(0, 90, 0).At(0, 1.48f, 0);
            Carpentry.Porthole(m, .16f, Barn).At(0, 1.83f, -.61f);
            m.Slab(Outlines.Arch(.46f, .9f), .12f, Barn).At(-.44f, .12f, -.62f);
            m.Ball(.03f, Gold).At(-.3f, .55f, -.69f);
            m.Block(new(.26f, .8f, .26f), Terracotta).At(-.4f, 1.85f, .25f);
        }).At(-.25f, 0, .6f);
        m.Group(_ =>
        {
            Surface(m, .9f).At(0, .05f, 0);
            Beds.Pebbles(m, .92f, .13f);
        }).Scaled(1.05f, 1, .85f).At(.52f, 0, -.66f);
        m.Rod(s_MillAxle, s_MillAxle with { Z = .1f }, .06f, WoodDark);
        m.Group(_ =>
        {
            m.Beam(new(0, 0, -.34f), new(0, 1.5f, -.2f), .08f, .08f, WoodDark).Around(4);
            m.Cylinder(.34f, .06f, Wood).At(0, 1.48f, 0);
            Farmyard.Barrel(m, .66f, Water).At(0, 1.54f, 0);
        }).Turned(0, 45, 0).At(1.45f, 0, s_MillAxle.Z);
        m.Beam(new(1.4f, 1.66f, s_MillAxle.Z), new(.62f, 1.56f, s_MillAxle.Z), .28f, .1f, Wood);
        m.Beam(new(1.4f, 1.71f, s_MillAxle.Z), new(.62f, 1.61f, s_MillAxle.Z), .19f, .02f, Water, 0).Glossy();
        Plants.Bush(m, .3f, 1, blooms: Yellow).At(1.1f, 0, .3f);
        Plants.Reeds(m, 1, .7f).At(1.35f, 0, -1.05f);
        Figurines.Duck(m, White).Turned(0, 55, 0).At(.5f, .05f, -1);
        Farmyard.Sack(m, Sand, .5f).At(-1.15f, 0, -.35f);
    }

    /// <summary>
    /// Built lying flat round the y axis, where Around and Repeated are easy to use, and tipped up
    /// at the end so that its axle follows z, about which the Mover spins it. Each bar spans the
    /// full width of 1.2, so three of them make six spokes.
    /// </summary>
    private static void MillWheel(MeshBuilder m) => m.Group(_ =>
    {
        m.Group(_ =>
        {
            m.Ring(.6f, .045f, WoodDark);
            m.Box(new(1.2f, .05f, .07f), Wood, 0).Around(3);
        }).At(0, -.14f, 0).Repeated(2, new(0, .28f, 0));
        m.Box(new(.24f, .28f, .04f), WoodLight, .015f).At(.58f, 0, 0).Around(12);
        m.Cylinder(.11f, .4f, Barn).At(0, -.2f, 0);
    }).Turned(-90, 0, 0);
}

/*
 * Models a train on a circular track, a tractor with its engine running and a flower cart. The
 * train's still part is the railway, and its engine and wagons are Movers on one shared circle.
 * The tractor is split into still wheels and a shaking body, both turned by the same rotation. The
 * cart has no moving parts. Vehicles are modelled facing negative Z, apart from the cart, which
 * lies along X.
 */
using static Lumbrook.Content.Palette;

namespace Lumbrook.Content;

/// <summary>Decorations on wheels.</summary>
internal static class Vehicles
{
    /// <summary>
    /// Rails and wheels both take their spacing from k_Gauge. The engine and wagons share
    /// k_TrainLap, since different lap times would make them drift into each other.
    /// </summary>
    private const float k_TrackRadius = 1.42f, k_Gauge = .34f, k_TrainLap = 12;

    /// <summary>Shows the tractor's face and its side at once.</summary>
    private static readonly Quaternion s_Parked = Rotations.FromEuler(0, 36, 0);

    /// <summary>
    /// Leads are parts of a lap, and a lap is about 8.92 long: .09 between the engine and the first
    /// wagon is .8, and .078 between the wagons is .7. Half of each chassis takes up .67 and .58 of
    /// that, which leaves room for the couplings.
    /// </summary>
    public static Decoration Train { get; } = new(Height: 1.7f, Railway)
    {
        Movers =
        [
            OnTrack(Engine, lead: .68f) with { Trail = () => DecorationEffects.Smoke().At(0, .85f, -.24f) },
            OnTrack(m => Wagon(m, Yellow, Figurines.Teddy(m, Wood, Blue).Scaled(.8f)), lead: .59f),
            OnTrack(m => Wagon(m, Blue, Figurines.Duck(m, Yellow).Scaled(1.1f).At(0, .12f, 0)), lead: .512f),
        ],
    };

    /// <summary>
    /// The body is a Mover of its own so that it can shake by .008 while the wheels stand still.
    /// Wheels, body and smoke must all be turned by s_Parked; the smoke starts just above the
    /// exhaust, which TractorBody ends at (.16, 1.5, -.55).
    /// </summary>
    public static Decoration Tractor { get; } = new(Height: 1.7f, m => m.Group(TractorWheels).Turned(s_Parked))
    {
        Movers =
        [
            new(m => m.Group(TractorBody).Turned(s_Parked), default, Seconds: .36f)
                { Shift = phase => Axis.Up * .008f * Mover.Wave(phase) },
        ],
        Effects = () => [DecorationEffects.Smoke().At(s_Parked.Rotate(new(.16f, 1.52f, -.55f)))],
    };

    public static Decoration FlowerCart { get; } = new(Height: 1.5f, Cart);

    /// <summary>
    /// The height, .09, is the top of the rails: their centre at .07 plus their thickness of .022.
    /// </summary>
    private static Mover OnTrack(Action<MeshBuilder> shape, float lead) =>
        Mover.Circling(shape, new(0, .09f, 0), k_TrackRadius, k_TrainLap) with { Lead = lead };

    private static void Railway(MeshBuilder m)
    {
        m.Lathe([(k_TrackRadius + .36f, 0), (k_TrackRadius + .28f, .025f), (k_TrackRadius - .28f, .025f),
            (k_TrackRadius - .36f, 0)], Sand);
        m.Block(new(.1f, .06f, .52f), Wood, 0).At(0, 0, k_TrackRadius).Around(32);
        m.Ring(k_TrackRadius - k_Gauge / 2, .022f, Metal, 32).Glossy().At(0, .07f, 0);
        m.Ring(k_TrackRadius + k_Gauge / 2, .022f, Metal, 32).Glossy().At(0, .07f, 0);
        Trees.Fir(m, 1.7f, 2).At(.42f, 0, .42f);
        m.Group(_ =>
        {
            m.Slab(Outlines.Gable(.66f, .54f, .8f), .6f, Trim);
            Carpentry.GableRoof(m, .76f, .9f, .38f, Barn, .2f).Turned(0, 90, 0).At(0, .54f, 0);
            m.Slab(Outlines.Arch(.24f, .38f), .04f, Roof).At(0, 0, -.3f);
            Carpentry.Porthole(m, .08f, Gold).At(0, .55f, -.31f);
        }).Turned(0, -12, 0).At(-.36f, 0, .05f);
        Beds.Fringe(m, .85f, 9);
    }

    private static void Engine(MeshBuilder m) => m.Group(_ =>
    {
        Chassis(m, .76f, Yellow);
        m.Cylinder(.16f, .46f, Red).Turned(-90, 0, 0).At(0, .36f, .1f);
        m.Ring(.16f, .018f, Gold).Turned(90, 0, 0).At(0, .36f, -.3f).Repeated(2, new(0, 0, .22f));
        m.Dome(.14f, Trim).Scaled(1, .4f, 1).Turned(-90, 0, 0).At(0, .36f, -.355f);
        Figurines.Eyes(m, new(.055f, .39f, -.4f), .022f);
        Figurines.Smile(m, new(0, .31f, -.41f), .055f);
        m.Lathe([(.05f, .48f), (.055f, .62f), (.1f, .72f), (.07f, .77f), (0, .75f)], Iron).At(0, 0, -.24f);
        m.Ball(.055f, Gold).At(0, .53f, -.04f);
        m.Block(new(.38f, .5f, .3f), Green).At(0, .2f, .22f);
        m.Box(new(.4f, .16f, .17f), Glass).At(0, .56f, .22f);
        m.Box(new(.27f, .13f, .32f), Glass).At(0, .6f, .22f);
        m.Box(new(.46f, .07f, .4f), Red).At(0, .73f, .22f);
    }).Glossy(.5f);

    /// <summary>
    /// The caller has already built the passenger, with its own scale, before this runs; here it is
    /// only lifted into the wagon.
    /// </summary>
    private static void Wagon(MeshBuilder m, Color paint, Piece passenger)
    {
        passenger.At(0, .28f, .02f);
        Chassis(m, .58f, Red);
        m.Block(new(.4f, .22f, .54f), paint, .04f).Glossy(.5f).At(0, .2f, 0);
        m.Rod(new(0, .17f, -.25f), new(.02f, .17f, -.46f), .022f, Iron);
    }

    private static void Chassis(MeshBuilder m, float length, Color wheels)
    {
        m.Box(new(.32f, .08f, length), Iron).At(0, .18f, 0);
        m.Group(_ =>
        {
            m.Cylinder(.11f, .05f, wheels);
            // The turn points the axle along X. Repeated adds the rear wheel, as far behind the
            // middle as the first is in front, and Mirrored makes four. The height equals the
            // wheel's radius, so the wheels rest on the rails at Y 0.
            m.Ball(.04f, White, 6).At(0, .05f, 0);
        }).Turned(0, 0, -90).At(k_Gauge / 2, .11f, length * -.28f).Repeated(2, new(0, 0, length * .56f)).Mirrored();
    }

    private static void TractorWheels(MeshBuilder m)
    {
        // Height and radius are equal here and in the next step, which puts the tyres on the
        // ground.
        Tyre(m, .48f).At(.52f, .48f, .42f).Mirrored();
        Tyre(m, .28f).At(.42f, .28f, -.62f).Mirrored();
        m.Rod(new(-.42f, .28f, -.62f), new(.42f, .28f, -.62f), .05f, Iron);
        m.Box(new(.86f, .3f, .4f), Iron, .08f).At(0, .48f, .42f);
    }

    /// <summary>
    /// Built lying flat, with the treads reaching a radius of 1, then scaled to size. The hub faces
    /// up until the turn of -90 points it towards positive X, so mirrored tyres both show their
    /// hubs outwards.
    /// </summary>
    private static Piece Tyre(MeshBuilder m, float radius) => m.Group(_ =>
    {
        m.Ring(.7f, .27f, Iron, 14);
        m.Box(new(.15f, .42f, .16f), Iron.Shade(.9f), 0).Turned(0, 0, 20).At(0, 0, .92f).Around(14);
        m.Cylinder(.52f, .34f, Yellow, 12).Glossy(.5f).At(0, -.17f, 0);
        m.Ball(.18f, Red, 8).Glossy().At(0, .16f, 0);
    }).Scaled(radius).Turned(0, 0, -90);

    private static void TractorBody(MeshBuilder m)
    {
        m.Box(new(.42f, .22f, 1.4f), Iron).At(0, .42f, -.15f);
        m.Group(_ =>
        {
            m.Box(new(.6f, .52f, .95f), Red, .16f).At(0, .76f, -.42f);
            m.Box(new(.66f, .3f, .75f), Red, .08f).At(0, .66f, .36f);
            // Five points on an arc of radius .58, from -25 to -153 degrees, with the top near
            // -89. That clears the rear tyre's .48 by .1.
            var mudguard = Enumerable.Range(0, 5).Select(i => Rotations.FromEuler(-25 - i * 32, 0, 0).Rotate(new(0, 0, .58f)));
            // Stretching X widens the round tube into a flat guard, about .17 to either side. It
            // has to come before At, while the path is still at X 0, and At must match the height
            // and depth of the rear wheel.
            m.Tube([.. mudguard], .045f, Red, 8).Scaled(3.8f, 1, 1).At(.5f, .48f, .42f).Mirrored();
        }).Glossy(.7f);
        m.Box(new(.4f, .36f, .08f), Trim, .035f).At(0, .74f, -.88f);
        m.Box(new(.3f, .025f, .02f), Iron, 0).At(0, .64f, -.925f).Repeated(4, new(0, .065f, 0));
        m.Ball(.085f, Yellow).Glossy().At(.32f, .92f, -.8f).Mirrored();
        m.Box(new(.02f, .05f, .55f), Trim, 0).At(.3f, .8f, -.38f).Mirrored();
        m.Lathe([(.035f, 1), (.035f, 1.12f), (.06f, 1.15f), (.06f, 1.33f), (.035f, 1.36f), (.035f, 1.5f)], Metal)
            .Glossy().At(.16f, 0, -.55f);
        m.Rod(new(0, .95f, -.1f), new(0, 1.17f, .1f), .02f, Iron);
        m.Ring(.15f, .025f, Iron).Turned(42, 0, 0).At(0, 1.17f, .1f);
        m.Box(new(.48f, .14f, .42f), Yellow, .06f).At(0, .88f, .44f);
        m.Box(new(.48f, .4f, .1f), Yellow, .045f).At(0, 1.08f, .66f);
        Figurines.Teddy(m, WoodLight, Blue).Scaled(1.08f).At(0, .94f, .44f);
    }

    private static void Cart(MeshBuilder m)
    {
        // Mirrored swaps left and right along X, but the cart's sides lie along Z, so this loop
        // builds them with a sign instead.
        foreach (var side in (float[])[-1, 1])
        {
            Farmyard.Wheel(m, .38f, Red).At(-.22f, 0, side * .46f);
            m.Rod(new(.5f, .48f, side * .3f), new(1.1f, .66f, side * .3f), .028f, Wood);
            m.Block(new(.07f, .45f, .07f), WoodDark).At(.5f, 0, side * .3f);
        }
        m.Rod(new(-.22f, .38f, -.46f), new(-.22f, .38f, .46f), .03f, Iron);
        // Boards .115 tall at steps of .12 leave a thin gap between them. The top one ends at
        // .775, just above the soil at .77.
        m.Block(new(1.3f, .115f, .78f), Mint).At(0, .42f, 0).Repeated(3, new(0, .12f, 0)).Shaded(.85f);
        m.Block(new(.08f, .42f, .08f), Trim).At(.63f, .4f, -.37f).Mirrored().Around(2);
        m.Block(new(1.2f, .02f, .68f), Soil, 0).At(0, .77f, 0);
        m.Slab(Outlines.Heart(.2f), .03f, White).At(.36f, .6f, -.4f);
        for (var i = 0; i < 4; i++)
        {
            Plants.Posy(m, .2f, i, blooms: Plants.PetalColors[i + 1]).At(i * .3f - .45f, .86f, -.2f);
            Plants.Spire(m, i % 2 == 0 ? Lilac : Blue, i, .66f).At(i * .32f - .48f, .78f, .24f);
        }
        // The tulips alternate between two rows and two heights, .42 and .5, from X -.52 to about
        // .53. PetalColors needs at least six entries, as i % 5 + 1 runs from 1 to 5.
        for (var i = 0; i < 12; i++)
            Plants.Tulip(m, Plants.PetalColors[i % 5 + 1], i, .42f + .08f * (i % 2))
                .At(i * .095f - .52f, .78f, .02f + i % 2 * .12f);
        Farmyard.WateringCan(m, Blue).Turned(0, 160, 0).At(.55f, 0, -.68f);
        Farmyard.Pot(m, .3f).At(-.85f, 0, -.45f);
        Plants.Posy(m, .19f, 7, blooms: Red).At(-.85f, .38f, -.45f);
    }
}

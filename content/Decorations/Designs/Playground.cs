/*
 * Models a swing, a seesaw, a picnic and a campsite. Each static property joins the builder of a
 * still scene with Movers for the parts that swing, and the campfire adds embers as an effect.
 * Builders of moving parts work about their own origin, which the Mover puts at the pivot. The
 * swing's top bar and the hearth are shared values, so that the still and moving parts keep
 * meeting there.
 */
using static Lumbrook.Content.Palette;

namespace Lumbrook.Content;

/// <summary>Where the teddies play, picnic and camp.</summary>
internal static class Playground
{
    private const float k_SwingTop = 1.95f;

    /// <summary>
    /// Centre of the fire, used by Camp, by Flame and by the embers. It has to be declared above
    /// Campfire: static initialisers run from top to bottom, and Flame reads it while Campfire is
    /// being set up, so lower down it would still be zero.
    /// </summary>
    private static readonly Vector3 s_Hearth = new(.45f, 0, -.55f);

    public static Decoration Swing { get; } = new(Height: 2.15f, SwingFrame)
    {
        Movers = [Mover.Swinging(SwingSeat, new(0, k_SwingTop, 0), new(24, 0, 0), seconds: 2.5f)],
    };

    /// <summary>
    /// The plank reaches 1.075 from the pivot, so at 15 degrees its end drops by about .28, from
    /// .46 to .18. That just clears the tyres in SeesawStand, whose tops are at .13.
    /// </summary>
    public static Decoration Seesaw { get; } = new(Height: 1.4f, SeesawStand)
    {
        Movers = [Mover.Swinging(SeesawPlank, new(0, .46f, 0), new(0, 0, 15), seconds: 3.2f)],
    };

    public static Decoration Picnic { get; } = new(Height: 1.9f, Spread)
    {
        Movers = [Mover.Swinging(Parasol, new(.35f, 0, .62f), new(1, 5, 1.5f), seconds: 5)],
    };

    public static Decoration Campfire { get; } = new(Height: 1.55f, Camp)
    {
        Movers = [Flame(Orange, .5f, new(0, 0, .03f), .9f), Flame(Yellow, .32f, new(-.03f, 0, -.08f), .62f),
            Flame(Red, .3f, new(.11f, 0, .02f), .74f)],
        Effects = () => [DecorationEffects.Embers().At(s_Hearth + Axis.Up * .3f)],
    };

    private static void SwingFrame(MeshBuilder m)
    {
        m.Group(_ =>
        {
            m.Rod(new(.92f, 0, -.6f), new(.76f, k_SwingTop, 0), .055f, Blue);
            m.Rod(new(.92f, 0, .6f), new(.76f, k_SwingTop, 0), .055f, Blue);
            m.Rod(new(.86f, .7f, -.38f), new(.86f, .7f, .38f), .035f, White);
            m.Ball(.11f, Red).At(.8f, k_SwingTop, 0);
        }).Glossy(.5f).Mirrored();
        m.Rod(new(-.8f, k_SwingTop, 0), new(.8f, k_SwingTop, 0), .055f, Yellow).Glossy(.5f);
        m.Dome(.62f, Sand).Scaled(1, .05f, 1.3f);
        Beds.Fringe(m, 1.02f, 8, seed: 5);
    }

    /// <summary>
    /// Modelled downwards from the bar at Y 0: the seat at -1.46 ends up .49 above the ground once
    /// the pivot is at k_SwingTop.
    /// </summary>
    private static void SwingSeat(MeshBuilder m)
    {
        m.Rod(new(.3f, 0, 0), new(.3f, -1.45f, 0), .016f, Trim).Mirrored();
        m.Ring(.065f, .018f, Metal).Turned(0, 0, 90).At(.3f, 0, 0).Mirrored();
        Plants.Blossom(m, Pink, .07f).At(.3f, -.55f, -.025f).Repeated(2, new(0, .25f, 0)).Mirrored();
        m.Box(new(.74f, .06f, .34f), Red).Glossy(.5f).At(0, -1.46f, 0);
        Figurines.Teddy(m, Wood, Mint).Scaled(1.25f).At(0, -1.43f, .03f);
    }

    private static void SeesawStand(MeshBuilder m)
    {
        m.Dome(1.05f, Sand).Scaled(1, .04f, .6f);
        m.Slab(Outlines.Arch(.46f, .58f), .08f, Blue).Glossy(.5f).At(0, 0, -.2f).Around(2);
        m.Rod(new(0, .44f, -.25f), new(0, .44f, .25f), .04f, Metal);
        m.Slab(Outlines.Star(.13f), .04f, Yellow).At(0, .42f, -.27f);
        m.Ring(.11f, .06f, Iron).At(.9f, .07f, 0).Mirrored();
        Beds.Fringe(m, .9f, 6, seed: 9);
    }

    private static void SeesawPlank(MeshBuilder m)
    {
        m.Box(new(2.15f, .07f, .3f), Red).Glossy(.5f).At(0, .03f, 0);
        m.Group(_ =>
        {
            m.Cylinder(.2f, .04f, Yellow).At(.86f, .06f, 0);
            m.Tube([new(.56f, .06f, -.11f), new(.58f, .3f, -.09f), new(.58f, .3f, .09f), new(.56f, .06f, .11f)], .02f, White);
        }).Mirrored();
        Figurines.Teddy(m, Wood, Blue).Turned(0, 55, 0).At(.87f, .1f, 0);
        Figurines.Teddy(m, Trim, Pink).Turned(0, -55, 0).At(-.87f, .1f, 0);
    }

    private static void Spread(MeshBuilder m)
    {
        // An odd number leaves one square in the middle, so columns and rows run evenly from -3 to
        // 3.
        const int squares = 7;
        const float square = .24f;
        m.Group(_ =>
        {
            for (var i = 0; i < squares * squares; i++)
            {
                var (column, row) = (i % squares - squares / 2, i / squares - squares / 2);
                // Counts the red stripes that cross here: 0 gives white, 1 an even mix and 2 full
                // red, so (-3, -3) is red and (-3, -2) is mixed. The & 1 is also right for
                // negative numbers, where % 2 would give -1.
                var stripes = (column & 1) + (row & 1);
                m.Block(new(square, .03f, square), Color.Lerp(White, Red, stripes / 2f), 0).At(column * square, 0, row * square);
            }
        }).Turned(0, 10, 0);
        Figurines.Teddy(m, Wood, Yellow).Turned(0, -25, 0).At(-.45f, .03f, .35f);
        m.Lathe([(0, 0), (.2f, 0), (.27f, .26f), (.23f, .26f), (0, .2f)], WoodLight).Shaded().At(.48f, .03f, .2f);
        m.Ring(.25f, .025f, Wood).At(.48f, .29f, .2f);
        m.Tube([new(.24f, .28f, .2f), new(.34f, .55f, .2f), new(.62f, .55f, .2f), new(.72f, .28f, .2f)], .02f, Wood);
        // The inner At and Around ring three apples about the group's own origin, and the outer At
        // carries them to the basket. In a single chain, Around would swing them about the centre
        // of the blanket.
        m.Group(_ => m.Ball(.085f, Green).Glossy().At(0, 0, .1f).Around(3)).At(.48f, .31f, .2f);
        m.Group(Cake).At(.05f, .03f, -.3f);
        Cup(m, Blue).At(-.52f, .03f, -.3f);
        Cup(m, Yellow).At(.55f, .03f, -.48f);
    }

    private static void Cake(MeshBuilder m)
    {
        m.Cone(.26f, .32f, .03f, Mint);
        m.Cylinder(.23f, .2f, Straw);
        m.Ring(.22f, .022f, White).At(0, .1f, 0);
        m.Cylinder(.24f, .06f, Blossom).At(0, .17f, 0);
        m.Ball(.04f, White).At(0, .24f, .16f).Around(6);
        m.Ball(.03f, Red).Glossy().At(0, .29f, .16f).Around(6);
    }

    private static Piece Cup(MeshBuilder m, Color color) => m.Group(_ =>
    {
        m.Cone(.1f, .14f, .02f, White);
        m.Cone(.055f, .085f, .13f, color);
        m.Disc(.062f, WoodDark).At(0, .132f, 0);
        m.Ring(.035f, .012f, color).Turned(90, 0, 0).At(.095f, .075f, 0);
    });

    /// <summary>
    /// The lean is applied about the pole's foot, which is also the Mover's pivot, so the foot
    /// stays put while the parasol sways.
    /// </summary>
    private static void Parasol(MeshBuilder m) => m.Group(_ =>
    {
        m.Rod(default, new(0, 1.8f, 0), .025f, White);
        Canopies.Round(m, .85f, .38f, bulge: .8f, Yellow, White).At(0, 1.46f, 0);
    }).Turned(4, 0, 12);

    private static void Camp(MeshBuilder m)
    {
        m.Group(Tent).Turned(0, -16, 0).At(-.25f, 0, .35f);
        m.Group(_ =>
        {
            m.Disc(.32f, Iron).At(0, .02f, 0);
            Beds.Pebbles(m, .34f, .085f);
            m.Rod(new(.24f, .04f, 0), new(.03f, .2f, 0), .042f, Bark).Around(5);
        }).At(s_Hearth);
        Farmyard.Stump(m, .2f, .16f).At(-.55f, 0, -.62f);
        Figurines.Teddy(m, WoodLight, Red).Scaled(.9f).Turned(0, -50, 0).At(-.55f, .16f, -.62f);
        m.Rod(new(-.4f, .38f, -.6f), new(.22f, .6f, -.58f), .01f, WoodDark);
        // The marshmallow has to lie on the stick above, which rises .355 for each unit of X: at X
        // .14 that gives .38 + .54 * .355 = .572. Work both ends out again if the stick moves.
        m.Rod(new(.14f, .572f, -.58f), new(.2f, .594f, -.58f), .04f, White);
    }

    private static void Tent(MeshBuilder m)
    {
        const float height = 1.2f, halfWidth = .72f, halfDepth = .55f;
        // One side of the roof: u runs from front to back and v from the ground to the ridge. The
        // factor with .25 bows the side inwards, giving X .315 and Y .6 at v = .5 on the end
        // edges. SinPi is zero at both ends and 1 halfway, so the ridge sags from 1.2 to about
        // 1.13 in the middle.
        m.Sheet(3, 4, (u, v) => new(halfWidth * (1 - v) * (1 - .25f * v), v * height * (1 - .06f * float.SinPi(u)),
            (2 * u - 1) * halfDepth), Blue)
            .TwoSided().Mirrored();
        // The point (.31, .6) follows the bowed edge of the sheet above at half height, here and
        // in the door flaps. Change the curve and these outlines must change too.
        m.Patch([new(-halfWidth, 0), new(halfWidth, 0), new(.31f, .6f), new(0, height), new(-.31f, .6f)], Blue.Shade(.65f))
            .TwoSided().At(0, 0, halfDepth - .04f);
        m.Patch([new(.4f, 0), new(halfWidth, 0), new(.31f, .6f), new(0, height), new(.08f, .7f), new(.3f, .35f)], Trim)
            .TwoSided().At(0, 0, .02f - halfDepth).Mirrored();
        m.Box(new(.7f, .08f, .95f), Lilac).At(0, .04f, 0);
        m.Rod(new(0, height - .1f, -halfDepth), new(0, 1.52f, -halfDepth), .02f, WoodDark);
        m.Group(_ => Canopies.Pennant(m, Red)).At(0, 1.42f, -halfDepth);
    }

    /// <summary>
    /// The profile is one unit tall, so scaling by height gives the flame its real size. It is
    /// modelled from its base, which the pivot puts .1 above the hearth. Campfire passes three
    /// different periods so that the flames drift out of step.
    /// </summary>
    private static Mover Flame(Color color, float height, Vector3 offset, float seconds) => Mover.Swinging(m =>
        m.Lathe([(0, 0), (.26f, .14f), (.3f, .32f), (.16f, .64f), (0, 1)], color, 8).Scaled(height).LitFrom(Axis.Up),
        s_Hearth + offset + Axis.Up * .1f, new(4, 0, 9), seconds);
}

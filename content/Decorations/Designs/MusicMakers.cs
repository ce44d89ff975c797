/*
 * Models a radio, a rose arch with wind chimes and a music box, and gives each a tune. A static
 * property joins the height, the builder of the still part and the Movers for whatever swings or
 * spins. Moving parts are modelled about their own origin, which the Mover sets at a pivot, so the
 * pivots repeat positions from the still part: the top of the hay, the chime bar, the dancer's
 * gold disc.
 */
using static Lumbrook.Content.Palette;

namespace Lumbrook.Content;

/// <summary>Small decorations that play a tune.</summary>
internal static class MusicMakers
{
    /// <summary>
    /// Height of both the bar in RoseArch and the pivots in Chime, so the chimes stay hung on the
    /// bar when it changes.
    /// </summary>
    private const float k_ChimeBar = 1.74f;

    public static Decoration Radio { get; } = new(Height: 1.7f, RadioStand)
    {
        Tune = Tunes.Polka,
        Movers = [Mover.Swinging(RadioSet, new(0, .6f, 0), new(0, 4, 0), seconds: 3)],
    };

    public static Decoration WindChimes { get; } = new(Height: 2.3f, RoseArch)
    {
        Tune = Tunes.Chimes,
        Movers = [.. ((Color[])[Red, Orange, Yellow, Mint, Blue, Lilac]).Select(Chime)],
    };

    /// <summary>
    /// The dancer's pivot is the top of the gold disc in Casket: the disc starts at .58 and is .08
    /// thick, which gives .66. The key's pivot lies at the casket's side, .62 out.
    /// </summary>
    public static Decoration MusicBox { get; } = new(Height: 1.75f, Casket)
    {
        Tune = Tunes.Lullaby,
        Movers =
        [
            Mover.Spinning(Dancer, new(0, .66f, -.04f), Axis.Up, seconds: 6),
            Mover.Spinning(WindingKey, new(.62f, .38f, 0), Axis.Right, seconds: 4),
        ],
    };

    private static void RoseArch(MeshBuilder m)
    {
        // The loops below read line up to index 12, so this must not exceed the points in line:
        // four spans of three steps, plus the end point, make 13.
        const int posies = 13;
        Vector3[] arch = [new(-.82f, 0, 0), new(-.82f, .7f, 0), new(-.8f, 1.4f, 0), new(-.52f, 1.94f, 0), new(0, 2.14f, 0)];
        // The points trace the left half only, from the ground to the crown at X 0. Repeated sets
        // a second rail .32 behind the first, and Mirrored completes the arch.
        m.Tube(arch, .035f, White).At(0, 0, -.16f).Repeated(2, new(0, 0, .32f)).Mirrored();
        var line = Spline.Through(arch, steps: 3);
        for (var i = 1; i < posies; i++)
            m.Rod(line[i] with { Z = -.16f }, line[i] with { Z = .16f }, .018f, White, 4).Mirrored();
        for (var i = 0; i < posies; i += 2)
            Plants.Posy(m, .17f, i, blooms: i % 4 == 0 ? Pink : White).At(line[i] + new Vector3(0, .08f, -.1f)).Mirrored();
        m.Rod(new(-.68f, k_ChimeBar, -.16f), new(.68f, k_ChimeBar, -.16f), .03f, Wood);
        Beds.Fringe(m, .7f, 8, seed: 7);
    }

    /// <summary>
    /// Index runs from 0 to 5 in the order of the colours. The bars shorten from .85 to .4 and hang
    /// from X -.475 to .475, evenly about the middle. Lead grows by .09 a chime so that they swing
    /// one after another. A bar starts .12 below the pivot, so length has to stay above that.
    /// </summary>
    private static Mover Chime(Color color, int index) => Mover.Swinging(m =>
    {
        var length = .85f - index * .09f;
        m.Rod(default, new(0, -length - .2f, 0), .006f, White, 4);
        m.Rod(new(0, -.12f, 0), new(0, -length, 0), .045f, color).Glossy();
        m.Slab(Outlines.Star(.075f), .03f, Gold).Glossy().At(0, -length - .2f, 0);
    }, new(index * .19f - .475f, k_ChimeBar, -.16f), new(7, 0, 2.5f), seconds: 2.6f) with
    { Lead = index * .09f };

    private static void Casket(MeshBuilder m)
    {
        // One foot becomes four: Mirrored makes the front pair and Around(2) repeats the pair half
        // a turn away, at the back.
        m.Ball(.09f, Gold).Glossy().At(.5f, .08f, -.34f).Mirrored().Around(2);
        m.Block(new(1.2f, .46f, .9f), Pink, .08f).Glossy(.5f).At(0, .12f, 0);
        m.Box(new(1.24f, .06f, .94f), Gold).Glossy().At(0, .56f, 0);
        m.Box(new(1.08f, .08f, .78f), Trim).At(0, .57f, 0);
        m.Slab(Outlines.Heart(.24f), .05f, White).At(0, .34f, -.45f);
        m.Ball(.035f, White).Glossy().At(.24f, .34f, -.45f).Repeated(2, new(.16f, 0, 0)).Mirrored();
        m.Cylinder(.3f, .08f, Gold).Glossy().At(0, .58f, -.04f);
        // The lid is built upright with its lower edge at the origin, then tilted and only then
        // moved to the casket's back edge, so that it leans about its hinge.
        m.Group(_ =>
        {
            m.Slab(Outlines.Arch(1.2f, 1.15f), .12f, Pink, .04f).Glossy(.5f);
            m.Slab(Outlines.Arch(1.02f, .98f), .12f, Blue.Shade(.8f)).At(0, .08f, -.015f);
            foreach (var (x, y) in ((float, float)[])[(.36f, .34f), (.32f, .72f), (.1f, .93f)])
                m.Patch(Outlines.Star(.065f), Yellow).At(x, y, -.08f).Mirrored();
        }).Turned(12, 0, 0).At(0, .56f, .42f);
        Beds.Fringe(m, .95f, 8, seed: 11);
    }

    private static void Dancer(MeshBuilder m)
    {
        m.Tube([default, new(.01f, .28f, 0)], along => .025f + along * .025f, White);
        m.Tube([new(.02f, .26f, 0), new(.14f, .18f, 0), new(.04f, .1f, 0)], .03f, White);
        m.Ball(new Vector3(.07f, .025f, .14f), Blossom, 8).Turned(12, 0, 0).At(0, .28f, .12f).Around(10);
        m.Ball(new Vector3(.085f, .12f, .08f), Lilac).At(0, .38f, 0);
        m.Tube([new(.06f, .44f, 0), new(.18f, .47f, 0), new(.24f, .58f, 0)], .028f, White).Mirrored();
        m.Ball(new Vector3(.14f, .125f, .125f), White).At(0, .59f, 0);
        m.Group(_ =>
        {
            m.Ball(new Vector3(.045f, .14f, .028f), White, 8);
            m.Ball(new Vector3(.024f, .1f, .018f), Blossom, 6).At(0, 0, -.016f);
        }).Turned(0, 0, -12).At(.075f, .8f, 0).Mirrored();
        m.Ball(.018f, Pink).At(0, .57f, -.123f);
        Figurines.Eyes(m, new(.058f, .605f, -.105f), .019f);
    }

    /// <summary>
    /// The shaft lies along X and the two rings sit .1 to either side of it, which keeps the key
    /// balanced about the Axis.Right it spins on.
    /// </summary>
    private static void WindingKey(MeshBuilder m) => m.Group(_ =>
    {
        m.Rod(new(-.05f, 0, 0), new(.2f, 0, 0), .03f, Gold);
        m.Ring(.085f, .03f, Gold).Turned(90, 0, 0).At(.24f, -.1f, 0).Repeated(2, new(0, .2f, 0));
    }).Glossy();

    private static void RadioStand(MeshBuilder m)
    {
        Farmyard.HayBale(m, 1.2f);
        Beds.Fringe(m, .78f, 7);
    }

    private static void RadioSet(MeshBuilder m)
    {
        m.Block(new(.94f, .6f, .36f), Red, .12f).Glossy(.6f);
        m.Box(new(.8f, .46f, .04f), Trim, .018f).At(0, .3f, -.175f);
        // The speaker is built lying flat and facing up; the turn of -90 about X makes it face the
        // front, towards negative Z.
        m.Group(_ =>
        {
            m.Ring(.17f, .025f, Gold).Glossy();
            m.Disc(.17f, WoodDark);
            m.Ring(.1f, .012f, WoodLight);
            m.Dome(.05f, Gold).Glossy();
        }).Turned(-90, 0, 0).At(-.17f, .3f, -.2f);
        m.Box(new(.28f, .13f, .03f), Mint).At(.21f, .41f, -.195f);
        m.Box(new(.016f, .11f, .02f), Red, 0).At(.25f, .41f, -.21f);
        m.Cylinder(.055f, .06f, Roof).Turned(-90, 0, 0).At(.13f, .2f, -.19f).Repeated(2, new(.16f, 0, 0));
        m.Tube([new(-.26f, .58f, 0), new(-.2f, .74f, 0), new(.2f, .74f, 0), new(.26f, .58f, 0)], .03f, WoodDark);
        m.Rod(new(.35f, .58f, .08f), new(.55f, 1.05f, .08f), .012f, Metal);
        m.Ball(.04f, Yellow).Glossy().At(.55f, 1.06f, .08f);
    }
}

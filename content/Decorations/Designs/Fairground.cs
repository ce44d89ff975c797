/*
 * Designs the carousel and the Ferris wheel, each as a fixed stand for the body and a list of
 * movers for what turns. Parts that must stay together, such as ponies and their poles or gondolas
 * and the rim, are separate movers that share a lap time and a radius. Their leads spread them
 * evenly round the lap.
 */
using static Lumbrook.Content.Palette;

namespace Lumbrook.Content;

/// <summary>The big rides.</summary>
internal static class Fairground
{
    /// <summary>
    /// Used for both the turning top, which carries the poles, and the ponies; a value changed for
    /// one alone would pull the ponies off their poles.
    /// </summary>
    private const float k_CarouselLap = 14, k_PonyRing = 1.08f;
    private const float k_WheelLap = 20, k_WheelRadius = 1.3f, k_WheelHalfWidth = .33f;

    /// <summary>
    /// The wheel's clearance depends on this height: the lowest gondola reaches down to 2.2 - 1.3 -
    /// .7 = .2, just above the stand's top at .14.
    /// </summary>
    private static readonly Vector3 s_Hub = new(0, 2.2f, 0);
    /// <summary>
    /// The count sets the number of gondolas and of crossbars. This and s_Hub must stay above
    /// FerrisWheel, whose initialiser reads them.
    /// </summary>
    private static readonly Color[] s_Paints = [Red, Yellow, Mint, Blue, Lilac, Pink];

    public static Decoration Carousel { get; } = new(Height: 3.5f, CarouselBase)
    {
        Tune = Tunes.Waltz,
        Movers =
        [
            Mover.Spinning(CarouselTop, default, Axis.Up, k_CarouselLap),
            Mover.Swinging(m => Canopies.Pennant(m, Yellow), new(0, 3.38f, 0), new(0, 24, 0), seconds: 1.7f),
            Ride(White, Pink, Blue, 0), Ride(WoodLight, WoodDark, Red, .2f), Ride(Blossom, Lilac, Mint, .4f),
            Ride(White, Gold, Red, .6f), Ride(Glass, White, Lilac, .8f),
        ],
    };

    /// <summary>
    /// The gondolas are shifted round the hub instead of spun with the wheel, so they stay upright.
    /// The two waves of Shift are a quarter lap apart and so trace a circle. Lead needs its cast to
    /// float: integer division would give 0 for all six and stack them in one place.
    /// </summary>
    public static Decoration FerrisWheel { get; } = new(Height: 3.6f, WheelStand)
    {
        Movers =
        [
            Mover.Spinning(Wheel, s_Hub, Axis.Forward, k_WheelLap),
            .. s_Paints.Select((paint, i) => new Mover(m => Gondola(m, paint, hasRider: i % 2 == 0), s_Hub, k_WheelLap)
            {
                Shift = phase => new Vector3(Mover.Wave(phase + .25f), Mover.Wave(phase), 0) * k_WheelRadius,
                Turn = phase => new(0, 0, 4 * Mover.Wave(phase * 9)),
                Lead = (float)i / s_Paints.Length,
            }),
        ],
    };

    /// <summary>
    /// Seven bobs in a lap of 14 seconds make one every 2 seconds. A whole number brings the pony
    /// back to its starting height where the lap repeats.
    /// </summary>
    private static Mover Ride(Color coat, Color mane, Color saddle, float lead) =>
        Mover.Circling(m => Figurines.Pony(m, coat, mane, saddle), new(0, .88f, 0), k_PonyRing, k_CarouselLap, bob: .14f, bobs: 7)
            with
        { Lead = lead };

    private static void CarouselBase(MeshBuilder m)
    {
        m.Cylinder(1.72f, .1f, Trim);
        m.Rod(new(0, 3, 0), new(0, 3.5f, 0), .018f, Gold);
    }

    private static void CarouselTop(MeshBuilder m)
    {
        m.Cylinder(1.52f, .27f, Roof);
        // Lies .005 above the top of the cylinder, as two surfaces at the same height would
        // flicker.
        m.Disc(1.42f, WoodLight).At(0, .275f, 0);
        m.Ball(.04f, Gold, 6).Glossy().At(0, .18f, 1.52f).Around(20);
        m.Lathe([(.46f, .27f), (.44f, .5f), (.3f, .58f), (.3f, 1.9f), (.5f, 2.15f)], Trim, 12).Shaded(.9f);
        m.Ring(.33f, .04f, Gold, 12).Glossy().At(0, .58f, 0).Repeated(2, new(0, 1.25f, 0));
        m.Slab(Outlines.Heart(.26f, 16), .05f, Pink, 0).At(0, 1.2f, -.3f).Around(5);
        m.Rod(new(-k_PonyRing, .27f, 0), new(-k_PonyRing, 2.4f, 0), .024f, Gold).Glossy().Around(5);
        Canopies.Round(m, 1.6f, .85f, bulge: -.35f, Red, White, gores: 16).At(0, 2.2f, 0);
        m.Ring(1.6f, .04f, Gold).Glossy().At(0, 2.2f, 0);
        m.Ball(.055f, Yellow, 6).At(0, 2.24f, 1.63f).Around(16);
    }

    private static void WheelStand(MeshBuilder m)
    {
        m.Block(new(2.5f, .14f, 1.4f), WoodLight, .05f);
        m.Block(new(.9f, .07f, .3f), Wood).At(0, 0, -.82f);
        // One leg is modelled; the mirror image and the half turn make it four.
        m.Beam(new(1, .1f, -.55f), s_Hub with { Z = -.46f }, .09f, .12f, Roof).Mirrored().Around(2);
        m.Rod(s_Hub with { Z = -.5f }, s_Hub with { Z = .5f }, .07f, Iron);
        m.Slab(Outlines.Star(.3f), .09f, Gold).Glossy().At(s_Hub with { Z = -.56f });
        Plants.Bush(m, .3f, 3, blooms: Pink).At(1.42f, 0, -.5f).Mirrored();
    }

    /// <summary>
    /// Built lying flat, because rings and Around work about the vertical axis, then tipped
    /// upright. The offsets of k_WheelHalfWidth in height thereby become depth, with a rim at .33
    /// on either side of the hub.
    /// </summary>
    private static void Wheel(MeshBuilder m) => m.Group(_ =>
    {
        m.Group(_ =>
        {
            m.Ring(k_WheelRadius, .04f, White);
            m.Ring(k_WheelRadius * .55f, .028f, Pink);
            m.Rod(default, new(k_WheelRadius, 0, 0), .02f, White, 4).Around(12);
            m.Ball(.062f, Yellow, 6).At(k_WheelRadius, 0, 0).Around(12);
        }).At(0, -k_WheelHalfWidth, 0).Repeated(2, new(0, 2 * k_WheelHalfWidth, 0));
        m.Rod(new(k_WheelRadius, -k_WheelHalfWidth, 0), new(k_WheelRadius, k_WheelHalfWidth, 0), .02f, Metal)
            .Around(s_Paints.Length);
    }).Turned(90, 0, 0);

    /// <summary>
    /// The origin is the point on the wheel from which the gondola hangs, so its cup lies below 0.
    /// </summary>
    private static void Gondola(MeshBuilder m, Color paint, bool hasRider)
    {
        m.Dome(.28f, paint, 12).Scaled(1, .5f, 1).Glossy(.5f).TwoSided().At(0, -.14f, 0);
        m.Rod(new(.24f, -.12f, 0), new(.25f, -.48f, 0), .014f, White).Mirrored();
        m.Lathe([(0, -.7f), (.18f, -.68f), (.26f, -.58f), (.27f, -.46f), (.23f, -.46f), (0, -.6f)], paint, 12).Glossy(.5f);
        m.Ring(.255f, .022f, White, 12).At(0, -.46f, 0);
        // At .62 of its .7 height the teddy is about .43 tall; seated at -.6 it ends near -.17,
        // just under the roof's edge at -.14.
        if (hasRider)
            Figurines.Teddy(m, Wood, paint).Scaled(.62f).At(0, -.6f, .02f);
    }
}

/*
 * Models birdhouses, beehives and a toadstool house. Static properties pair each still scene with
 * its Movers, which are birds and bees, or with chimney smoke. The birds and the smoke are placed
 * by figures that match the houses and the chimney, so moving one of those means moving its
 * partner as well. Birdhouse and Skep build one home standing on the origin, and the caller sets
 * it in place.
 */
using static Lumbrook.Content.Palette;

namespace Lumbrook.Content;

/// <summary>Homes for birds, bees and whoever lives in a toadstool.</summary>
internal static class TinyHomes
{
    /// <summary>
    /// The gills, dome, rim and spots of the toadstool are built from these. Its top is at
    /// k_CapHeight + k_CapRise, or 2.
    /// </summary>
    private const float k_CapRadius = 1, k_CapRise = .8f, k_CapHeight = 1.2f;

    /// <summary>
    /// The red bird stands on the mint house's ledge, whose top is level with the pole at .98. The
    /// yellow one hops on the lowest roof: the tenth power keeps it down until the wave nears 1,
    /// since .5 lifts it only .0001 and 1 lifts it .1. Max cuts off the negative half, which an
    /// even power would turn into a second hop.
    /// </summary>
    public static Decoration Birdhouses { get; } = new(Height: 2.2f, BirdVillage)
    {
        Movers =
        [
            Mover.Swinging(m => Figurines.Songbird(m, Red), new(-.58f, .98f, -.46f), new(0, 35, 0), seconds: 3.1f),
            new(m => Figurines.Songbird(m, Yellow).Turned(0, 30, 0), new(.6f, 1.38f, -.28f), Seconds: 2.2f)
                { Shift = phase => Axis.Up * .1f * MathF.Pow(Math.Max(Mover.Wave(phase), 0), 10) },
        ],
    };

    public static Decoration Beehives { get; } = new(Height: 1.55f, Apiary)
    {
        Movers = [Buzzing(new(-.4f, 1.05f, 0), .52f, 4.2f), Buzzing(new(.42f, .85f, -.05f), .5f, 3.4f),
            Buzzing(new(0, 1.4f, -.1f), .75f, 6)],
    };

    public static Decoration ToadstoolHouse { get; } = new(Height: 2.25f, Toadstool)
    {
        Effects = () => [DecorationEffects.Smoke().At(.52f, 2.25f, .1f)],
    };

    private static void BirdVillage(MeshBuilder m)
    {
        Beds.Flowers(m, radius: .88f, count: 16);
        Birdhouse(m, 1.55f, Yellow, Barn).At(0, 0, .22f);
        Birdhouse(m, .98f, Mint, Roof).At(-.58f, 0, -.18f);
        Birdhouse(m, .74f, Blossom, Lilac).At(.6f, 0, -.22f);
    }

    private static Piece Birdhouse(MeshBuilder m, float pole, Color walls, Color roof) => m.Group(_ =>
    {
        m.Rod(default, new(0, pole, 0), .04f, Trim);
        m.Block(new(.5f, .04f, .6f), WoodLight).At(0, pole - .04f, -.07f);
        m.Slab(Outlines.Gable(.42f, .36f, .57f), .36f, walls).At(0, pole, 0);
        // Mirrored comes before At, and the beam starts .02 past the middle so that the two halves
        // of the roof overlap at the ridge.
        m.Beam(new(-.02f, .62f, 0), new(.31f, .31f, 0), .48f, .055f, roof).Mirrored().At(0, pole, 0);
        m.Patch(Outlines.Oval(.085f, .085f), Ink).At(0, pole + .3f, -.185f);
        m.Ring(.09f, .018f, White).Turned(90, 0, 0).At(0, pole + .3f, -.185f);
    });

    private static Mover Buzzing(Vector3 centre, float radius, float seconds) =>
        Mover.Circling(m => Figurines.Bee(m), centre, radius, seconds, bob: .07f, bobs: 3) with { Lead = radius + .25f };

    private static void Apiary(MeshBuilder m)
    {
        Skep(m, .42f).At(-.42f, 0, .12f);
        Skep(m, .22f).Scaled(.88f).At(.45f, 0, -.05f);
        m.Group(_ =>
        {
            m.Lathe([(.1f, 0), (.16f, .1f), (.15f, .2f), (.1f, .26f), (.12f, .3f)], Terracotta).Glossy(.5f);
            m.Ball(new Vector3(.13f, .045f, .13f), Gold).Glossy().At(0, .3f, 0);
            m.Rod(new(.03f, .29f, -.12f), new(.035f, .17f, -.155f), .025f, Gold).Glossy();
            m.Rod(new(0, .3f, 0), new(.1f, .48f, 0), .014f, WoodLight);
        }).At(-.05f, 0, -.62f);
        Plants.Sunflower(m, 4, 1.4f).At(.2f, 0, .6f);
        for (var i = 0; i < 7; i++)
            Plants.Spire(m, Lilac, i).At(Beds.Round(.92f, 70 + i * 37));
        Beds.Fringe(m, .98f, 8, seed: 8);
    }

    private static Piece Skep(MeshBuilder m, float stand) => m.Group(_ =>
    {
        const int coils = 7;
        Farmyard.Stump(m, .32f, stand);
        m.Cylinder(.42f, .05f, WoodLight).At(0, stand, 0);
        // Coils shrink along a dome-like curve, from .31 at the bottom to about .11 at i = 6. The
        // divisor, 6.3, must stay above the last i, or the root would be taken of a negative
        // number and give NaN.
        for (var i = 0; i < coils; i++)
            m.Ring(.31f * MathF.Sqrt(1 - MathF.Pow(i / (coils - .7f), 2.6f)), .062f, Straw.Varied(i), 14)
                .At(0, stand + .1f + i * .09f, 0);
        m.Ball(.11f, Straw).At(0, stand + .65f, 0);
        m.Slab(Outlines.Arch(.17f, .17f), .12f, Ink).At(0, stand + .05f, -.32f);
    });

    private static void Toadstool(MeshBuilder m)
    {
        m.Lathe([(.6f, 0), (.68f, .25f), (.64f, .7f), (.5f, 1.3f)], Trim).Shaded(.88f);
        m.Lathe([(.45f, .12f), (k_CapRadius, 0)], Sand, 24).At(0, k_CapHeight, 0);
        m.Dome(k_CapRadius, Red, 24).Scaled(1, k_CapRise, 1).Glossy(.5f).At(0, k_CapHeight, 0);
        m.Ring(k_CapRadius - .05f, .06f, Red, 24).Glossy(.5f).At(0, k_CapHeight, 0);
        for (var i = 0; i < 15; i++)
        {
            // Heights on a unit sphere, from .24 to .94. Equal steps in height cover equal areas
            // of a sphere, and the golden angle turns each spot away from the last, so they spread
            // evenly. Up must stay below 1 for the root in the next step.
            var up = .24f + .75f * i / 15;
            var outward = Beds.Round(MathF.Sqrt(1 - up * up), i * MeshBuilder.GoldenAngle, up);
            var size = .13f + .035f * Noise.Hash(i);
            // Squashing the dome tilts its surface, so the spot faces along the direction divided
            // by the scale, not along the direction itself. The height used to place it matches
            // the dome while k_CapRadius is 1.
            m.Ball(new Vector3(size, size, .035f), White, 10).Aimed(outward / new Vector3(1, k_CapRise, 1))
                .At(outward * new Vector3(k_CapRadius, k_CapRise, k_CapRadius) + Axis.Up * k_CapHeight);
        }
        m.Tube([new(.42f, 1.8f, .1f), new(.52f, 1.98f, .1f), new(.52f, 2.16f, .1f)], .075f, StoneDark);
        m.Ring(.08f, .035f, Stone).At(.52f, 2.17f, .1f);
        m.Slab(Outlines.Arch(.52f, .76f), .2f, WoodDark).At(0, 0, -.6f);
        m.Slab(Outlines.Arch(.42f, .7f), .2f, Roof).At(0, 0, -.62f);
        m.Slab(Outlines.Heart(.14f), .03f, Yellow).At(0, .52f, -.72f);
        m.Ball(.03f, Gold).Glossy().At(.13f, .32f, -.73f);
        // Window and posy are placed at the front and then turned 48 degrees about the stem, which
        // carries them round its side; Mirrored adds the pair beyond the door.
        m.Group(_ =>
        {
            Carpentry.Porthole(m, .13f, Wood).At(0, .7f, -.64f);
            Plants.Posy(m, .11f, 2, blooms: Pink).At(0, .48f, -.7f);
        }).Turned(0, 48, 0).Mirrored();
        m.Cylinder(.15f, .04f, Stone).At(0, 0, -.84f).Repeated(2, new(.14f, 0, -.27f));
        Plants.Toadstool(m, .42f, Orange).At(-.85f, 0, -.42f);
        Plants.Toadstool(m, .3f).At(.82f, 0, -.52f);
        Beds.Fringe(m, .95f, 6, seed: 1);
    }
}

/*
 * Models small animals from balls, rods, tubes and cones. Each creature is one group, so a caller
 * can scale, turn and place it as a whole. Paired parts are modelled on the east side and doubled
 * by Mirrored, while parts on the centre line stay outside that call, or they would be there
 * twice. Eyes serves all the creatures, and takes its place in the creature's own coordinates.
 */
using static Lumbrook.Content.Palette;

namespace Lumbrook.Content;

/// <summary>The toy creatures that people the decorations.</summary>
/// <remarks>Each faces south (-z) and rests on the origin.</remarks>
internal static class Figurines
{
    private static readonly Color s_Bead = Color.Hex(0x33241f);

    /// <summary>Sitting, 0.7 high.</summary>
    public static Piece Teddy(MeshBuilder m, Color fur, Color bow) => m.Group(_ =>
    {
        // Mixed from the fur, 65 % of the way to Trim, so that belly, muzzle, ears and soles suit
        // whatever colour is passed in.
        var pale = Color.Lerp(fur, Trim, .65f);
        // The vector holds radii, not full sizes: .18 about a centre at .17 brings the body down
        // to the ground.
        m.Ball(new Vector3(.16f, .18f, .14f), fur).Shaded(.85f).At(0, .17f, 0);
        m.Ball(new Vector3(.1f, .11f, .06f), pale, 8).At(0, .16f, -.095f);
        m.Ball(new Vector3(.19f, .165f, .16f), fur).At(0, .48f, -.01f);
        m.Ball(new Vector3(.08f, .06f, .06f), pale, 8).At(0, .44f, -.145f);
        // The muzzle's front is at -.145 - .06 = -.205; the nose reaches -.22 and so stands clear
        // of it.
        m.Ball(new Vector3(.03f, .022f, .02f), s_Bead).Glossy().At(0, .462f, -.2f);
        m.Group(_ =>
        {
            m.Ball(new Vector3(.07f, .07f, .04f), fur).At(.14f, .62f, 0);
            m.Ball(new Vector3(.04f, .04f, .02f), pale, 6).At(.14f, .62f, -.028f);
            m.Ball(new Vector3(.052f, .052f, .11f), fur, 8).Turned(-20, -12, 0).At(.16f, .25f, -.08f);
            m.Ball(new Vector3(.068f, .068f, .12f), fur, 8).Turned(0, -18, 0).At(.11f, .065f, -.14f);
            m.Ball(new Vector3(.045f, .05f, .02f), pale, 6).Turned(0, -18, 0).At(.142f, .07f, -.243f);
        }).Mirrored();
        Eyes(m, new(.078f, .51f, -.145f), .023f);
        Trinkets.Bow(m, bow).Scaled(.011f).At(0, .32f, -.125f);
    });

    /// <summary>Afloat, 0.34 high.</summary>
    public static Piece Duck(MeshBuilder m, Color color) => m.Group(_ =>
    {
        // Lifts the tail. Points in front of the middle have a negative Z, which Max turns into 0,
        // so the breast keeps its shape while the back rises more the further it lies behind.
        m.Ball(new Vector3(.14f, .11f, .19f), color)
            .Bent(p => p with { Y = p.Y + 3.2f * Ease.In(Math.Max(p.Z, 0)) }).At(0, .06f, 0);
        m.Ball(.105f, color).At(0, .23f, -.09f);
        m.Ball(new Vector3(.062f, .024f, .06f), Orange).At(0, .21f, -.195f);
        m.Ball(new Vector3(.03f, .06f, .1f), color.Shade(.95f), 8).Turned(-15, 0, 0).At(.13f, .1f, .02f).Mirrored();
        Eyes(m, new(.056f, .26f, -.167f), .018f);
    }).Glossy(.6f);

    /// <summary>Perching, 0.3 high.</summary>
    public static Piece Songbird(MeshBuilder m, Color color) => m.Group(_ =>
    {
        m.Ball(new Vector3(.095f, .09f, .115f), color).At(0, .1f, 0);
        m.Ball(.072f, Trim).At(0, .095f, -.05f);
        m.Ball(.08f, color).At(0, .215f, -.05f);
        // A cone points up; turning it by -90 degrees about x aims it south, the way the bird
        // faces. Its base at -.12 is sunk into the head, whose front is at -.13.
        m.Cone(.026f, 0, .06f, Orange).Turned(-90, 0, 0).At(0, .205f, -.12f);
        m.Ball(new Vector3(.045f, .014f, .09f), color.Shade(.85f), 6).Turned(-30, 0, 0).At(0, .15f, .16f);
        m.Ball(new Vector3(.022f, .055f, .085f), color.Shade(.85f), 6).At(.09f, .11f, .02f).Mirrored();
        Eyes(m, new(.042f, .235f, -.11f), .014f);
    });

    /// <summary>In mid-leap about the origin, 0.9 long.</summary>
    public static Piece Pony(MeshBuilder m, Color coat, Color mane, Color saddle) => m.Group(_ =>
    {
        // Centred on the origin, unlike the standing figures, so the legs reach below 0 and
        // whoever places the pony must allow for about .35 beneath it.
        m.Ball(new Vector3(.15f, .15f, .28f), coat, 12);
        m.Rod(new(0, .02f, -.16f), new(0, .28f, -.26f), .085f, coat);
        m.Ball(.135f, coat).At(0, .33f, -.29f);
        m.Ball(new Vector3(.09f, .08f, .11f), Color.Lerp(coat, Blossom, .5f), 8).At(0, .27f, -.41f);
        m.Group(_ =>
        {
            m.Cone(.04f, 0, .12f, coat).At(.075f, .42f, -.26f);
            m.Tube([new(.08f, -.05f, -.16f), new(.08f, -.15f, -.31f), new(.08f, -.29f, -.29f)], .044f, coat, 6, 2);
            m.Tube([new(.08f, -.04f, .16f), new(.08f, -.2f, .24f), new(.08f, -.29f, .34f)], .048f, coat, 6, 2);
            // The front hoof is repeated .64 further back, at .35, to meet the hind leg that ends
            // at .34. Moving either leg's end means changing this step.
            m.Ball(.052f, Gold, 6).At(.08f, -.3f, -.29f).Repeated(2, new(0, 0, .64f));
        }).Mirrored();
        m.Tube([new(0, .45f, -.36f), new(0, .46f, -.22f), new(0, .3f, -.14f), new(0, .15f, -.09f)], .055f, mane, 6, 2);
        // The radius is .025 at both ends and swells to .07 halfway, where the sine is 1.
        m.Tube([new(0, .06f, .25f), new(0, .11f, .38f), new(0, -.1f, .46f)],
            along => .025f + .045f * float.SinPi(along), mane, 6);
        // A shell slightly larger than the body, .162 against .15; at the same radius the coat
        // would show through the saddle.
        m.Dome(.162f, saddle).Scaled(1, 1, .85f).At(0, .005f, .04f);
        Eyes(m, new(.095f, .36f, -.37f), .024f);
    }).Glossy(.5f);

    /// <summary>In flight about the origin.</summary>
    public static Piece Bee(MeshBuilder m) => m.Group(_ =>
    {
        m.Ball(new Vector3(.07f, .07f, .1f), Yellow, 8);
        // The stripes reach .058 + .016 = .074 from the axis, just outside the body's .07; thinner
        // ones would sink into it.
        m.Ring(.058f, .016f, Ink, 8).Turned(90, 0, 0).At(0, 0, -.01f).Repeated(2, new(0, 0, .05f));
        m.Ball(new Vector3(.06f, .01f, .036f), White, 6).Turned(0, 0, 40).At(.055f, .09f, 0).Mirrored();
        Eyes(m, new(.03f, .02f, -.08f), .013f);
    });

    /// <summary>Squatting, 0.24 high.</summary>
    public static Piece Frog(MeshBuilder m) => m.Group(_ =>
    {
        m.Ball(new Vector3(.13f, .1f, .13f), Green).At(0, .09f, 0);
        // These bulges carry the eyes and set the frog's height: .19 + .048 is about .24.
        m.Ball(.048f, Green).At(.062f, .19f, -.05f).Mirrored();
        m.Ball(new Vector3(.05f, .05f, .09f), Leaf).At(.13f, .04f, .01f).Mirrored();
        Eyes(m, new(.062f, .2f, -.082f), .024f);
        Smile(m, new(0, .1f, -.13f), .065f);
    }).Glossy(.5f);

    /// <summary>A pair of shiny beads; the place is that of the one in the east.</summary>
    public static void Eyes(MeshBuilder m, Vector3 place, float radius) => m.Group(_ =>
    {
        m.Ball(radius, s_Bead).Glossy().At(place);
        // The glint's centre is about .88 radii from the bead's, and its own radius is .34, so it
        // breaks through the surface by some .22. It is left out of coarse meshes. Being inside
        // the mirrored group, its sideways offset flips for the western eye.
        if (m.IsFine)
            m.Ball(radius * .34f, White, 4).At(place + new Vector3(.1f, .45f, -.75f) * radius);
    }).Mirrored();

    public static void Smile(MeshBuilder m, Vector3 middle, float halfWidth)
    {
        // The corners rise and recede from the middle, to curve round a face that looks south. A
        // half width of .065 puts them .065 out, .029 up and .014 back.
        var corner = new Vector3(1, .45f, .22f) * halfWidth;
        // The with expression binds before the plus, so it flips the X of the corner's offset and
        // not of the sum; the smile stays symmetrical about any middle.
        m.Tube([middle + corner with { X = -corner.X }, middle, middle + corner], halfWidth * .1f, s_Bead, 4);
    }
}

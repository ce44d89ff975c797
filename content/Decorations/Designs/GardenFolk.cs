/*
 * Models a gnome, a rabbit-shaped hedge and a scarecrow from primitive shapes. Each static
 * property gives a Decoration its height and a builder method as a delegate; the gnome and the
 * scarecrow also have a swinging Mover with its own builder. The still part is modelled with the
 * ground at Y 0 and the face towards negative Z. The moving part is modelled about its pivot, so
 * pivot and still part have to agree.
 */
using static Lumbrook.Content.Palette;

namespace Lumbrook.Content;

/// <summary>The figures that keep watch over a garden.</summary>
internal static class GardenFolk
{
    /// <summary>
    /// The pivot is the shoulder of the waving arm, opposite the still arm that GnomeBody starts at
    /// (-.22, .62, 0). Move one without the other and the shoulders no longer match.
    /// </summary>
    public static Decoration Gnome { get; } = new(Height: 1.6f, GnomeBody)
    {
        Movers = [Mover.Swinging(GnomeArm, new(.22f, .62f, -.02f), new(0, 0, 16), seconds: 1.4f)],
    };

    public static Decoration Topiary { get; } = new(Height: 2.1f, BunnyHedge);

    /// <summary>
    /// The default pivot is the origin, so pole and figure twist together about the pole's foot
    /// while PumpkinPatch stays still.
    /// </summary>
    public static Decoration Scarecrow { get; } = new(Height: 2.2f, PumpkinPatch)
    {
        Movers = [Mover.Swinging(StrawMan, default, new(0, 9, 2), seconds: 4.6f)],
    };

    private static void GnomeBody(MeshBuilder m)
    {
        Farmyard.Stone(m, .42f, 3).Scaled(1.1f, .35f, 1.1f);
        m.Ball(new Vector3(.11f, .08f, .17f), WoodDark).Turned(0, -18, 0).At(.13f, .18f, -.09f).Mirrored();
        m.Lathe([(0, .22f), (.29f, .22f), (.3f, .38f), (.24f, .6f), (.12f, .74f)], Blue).Shaded(.85f);
        m.Ring(.29f, .032f, Ink).At(0, .33f, 0);
        m.Box(new(.11f, .09f, .04f), Gold).Glossy().At(0, .33f, -.315f);
        m.Tube([new(-.22f, .62f, 0), new(-.36f, .5f, -.04f), new(-.3f, .42f, -.14f)], .065f, Blue);
        m.Ball(.065f, Complexions.Rosy).At(-.26f, .41f, -.19f);
        Plants.Sunflower(m, 1, 1.2f).Scaled(.8f).At(-.56f, 0, .16f);
        m.Ball(.22f, Complexions.Rosy).At(0, .86f, -.02f);
        m.Lathe([(0, .42f), (.13f, .52f), (.22f, .68f), (.21f, .79f), (0, .81f)], White).Scaled(1.05f, 1, .8f).At(0, 0, -.12f);
        m.Ball(new Vector3(.085f, .04f, .045f), White).Turned(0, 0, -14).At(.075f, .795f, -.265f).Mirrored();
        m.Ball(.058f, Blossom).At(0, .85f, -.25f);
        m.Ball(.05f, Complexions.Rosy).At(.22f, .87f, 0).Mirrored();
        Figurines.Eyes(m, new(.088f, .905f, -.205f), .027f);
        // The bend shifts a point sideways by .4 times its height squared: about .15 at the tip
        // (.62) but under .001 at the brim (.03), so the hat still fits the head. It comes before
        // At because heights are measured from the brim.
        m.Lathe([(.2f, 0), (.24f, .03f), (.19f, .2f), (.09f, .45f), (0, .62f)], Red)
            .Bent(p => p with { X = p.X - p.Y * p.Y * .4f })
            .Glossy(.4f).Turned(10, 0, 0).At(0, .95f, 0);
        Plants.Toadstool(m, .48f).At(.62f, 0, -.1f);
        Plants.Toadstool(m, .28f).At(.5f, 0, -.46f);
        Plants.Fern(m, 2).At(-.5f, 0, .35f);
        Beds.Fringe(m, .76f, 7, seed: 3);
    }

    private static void GnomeArm(MeshBuilder m)
    {
        m.Tube([default, new(.14f, .06f, -.03f), new(.2f, .2f, -.05f)], .065f, Blue);
        m.Ball(new Vector3(.07f, .08f, .05f), Complexions.Rosy).At(.22f, .28f, -.05f);
        m.Ball(.03f, Complexions.Rosy).At(.155f, .28f, -.06f);
    }

    private static void BunnyHedge(MeshBuilder m)
    {
        Beds.Flowers(m, radius: .82f, count: 18);
        var ear = Shape.Curve(new(.14f, 1.4f, 0, .08f), new(.24f, 1.74f, .02f, .14f), new(.31f, 2, 0, .07f));
        // Halving the cell gives about four times as many cells over a surface, so dividing by the
        // root of Detail makes their number grow in step with Detail, like the figure given to
        // ToMeshData. At Detail 4 the cell is .03. Detail must be above zero.
        var hedge = new Sculpt(cell: .06f / MathF.Sqrt(m.Detail), blend: .08f)
            .Add(Leaf, Shape.Egg(new(0, .5f, .08f), new(.42f, .5f, .42f)))
            .Add(Leaf, Shape.Egg(new(0, 1.16f, -.04f), new(.4f, .34f, .34f)))
            .Add(Leaf, ear.Blend(.04f).Mirrored())
            .Add(Leaf, Shape.Egg(new(.3f, .16f, -.24f), new(.16f, .14f, .28f)).Mirrored())
            .Add(LeafLight, Shape.Limb(new(.3f, .74f, -.16f, .1f), new(.14f, .62f, -.4f, .1f)).Blend(.03f).Mirrored())
            .Add(LeafLight, Shape.Ball(.46f, .3f, .36f, .19f).Blend(.03f))
            .Add(LeafLight, Shape.Ball(.08f, 1.06f, -.31f, .1f).Blend(.03f).Mirrored());
        var skin = hedge.ToMeshData((int)(1100 * m.Detail));
        m.Add(skin).Painted((point, color) => color.Shade(1 + .09f * Noise.At(point * 9)));
        // Leaves grow only on a fine mesh, at every second vertex. As i is even, i % 3 is zero at
        // 0, 6, 12 and so on, so one leaf in three is light.
        for (var i = 0; m.IsFine && i < skin.Positions.Length; i += 2)
        {
            // The leaf is spun by an amount that depends on i, faced along the vertex normal and
            // lifted .015 off the skin. Without comes last because it tests final positions: it
            // clears a ball of radius .3 round the muzzle, which keeps leaves off the face.
            m.Patch(Outlines.Oval(.03f, .055f, 6), (i % 3 == 0 ? LeafLight : Leaf).Varied(i, .1f)).Turned(18, 180, i * 47)
                .Aimed(skin.Normals[i])
                .At(skin.Positions[i] + skin.Normals[i] * .015f)
                .Without((point, _) => Vector3.Distance(point, new(0, 1.15f, -.4f)) < .3f);
        }
        Figurines.Eyes(m, new(.17f, 1.22f, -.325f), .05f);
        m.Ball(new Vector3(.06f, .045f, .04f), Pink).At(0, 1.13f, -.41f);
        Trinkets.Bow(m, Pink).Scaled(.024f).At(0, .86f, -.33f);
        Plants.Blossom(m, White, .13f).At(-.22f, 1.48f, -.17f);
    }

    private static void PumpkinPatch(MeshBuilder m)
    {
        m.Dome(.85f, Soil).Scaled(1, .08f, .8f);
        Pumpkin(m, .27f).At(.5f, 0, -.3f);
        Pumpkin(m, .18f).At(-.42f, .02f, -.42f);
        Plants.Sunflower(m, 2, 1.2f).Scaled(.72f).At(-.62f, 0, .1f);
        Beds.Fringe(m, .9f, 5, seed: 6);
    }

    /// <summary>
    /// Modelled at a radius of about 1 and scaled last: ribs centred .48 out and .55 deep reach
    /// 1.03, which becomes .28 for a radius of .27. At must come before Around, or the eight ribs
    /// would share one centre.
    /// </summary>
    private static Piece Pumpkin(MeshBuilder m, float radius) => m.Group(_ =>
    {
        m.Ball(new Vector3(.42f, .78f, .55f), Orange, 8).Shaded(.8f).At(0, .75f, .48f).Around(8);
        m.Tube([new(0, 1.3f, 0), new(0, 1.7f, 0), new(.2f, 1.9f, 0)], .11f, LeafDark, 5);
        m.Leaf(.9f, .7f, Leaf).Turned(0, -110, 0).At(0, 1.5f, 0);
    }).Scaled(radius);

    private static void StrawMan(MeshBuilder m)
    {
        m.Rod(default, new(0, 1.3f, .02f), .04f, WoodDark);
        m.Lathe([(0, .82f), (.25f, .82f), (.23f, 1.1f), (.21f, 1.34f), (.08f, 1.44f)], Red).Scaled(1, 1, .75f);
        m.Lathe([(0, .72f), (.25f, .76f), (.255f, 1.02f), (.2f, 1.04f)], Blue).Scaled(1, 1, .78f);
        m.Box(new(.24f, .22f, .04f), Blue).At(0, 1.12f, -.17f);
        m.Group(_ =>
        {
            m.Tube([new(.15f, 1.31f, 0), new(.66f, 1.34f, 0)], along => .085f + along * .025f, Red);
            m.Tube([new(.12f, .8f, 0), new(.2f, .42f, -.04f)], .11f, Blue);
            m.Ball(.025f, Yellow).At(.08f, 1.19f, -.195f);
            // A wisp points up as built, so -90 lays it along the sleeve and out of the cuff at
            // (.66, 1.34), and -168 points it down out of the trouser leg.
            Wisp(m).Turned(0, 0, -90).At(.66f, 1.34f, 0);
            Wisp(m).Turned(0, 0, -168).At(.2f, .43f, -.04f);
            Wisp(m).Turned(0, 0, -125).At(.17f, 1.76f, 0);
        }).Mirrored();
        m.Box(new(.1f, .11f, .02f), Yellow, 0).Turned(0, 0, 14).At(-.16f, .6f, -.135f);
        m.Ring(.1f, .04f, Green).At(0, 1.44f, 0);
        m.Ball(new Vector3(.25f, .23f, .22f), Sand).At(0, 1.66f, 0);
        m.Cone(.04f, 0, .13f, Orange).Turned(-90, 0, 0).At(0, 1.65f, -.2f);
        m.Ball(new Vector3(.045f, .035f, .02f), Pink).Turned(0, -35, 0).At(.15f, 1.62f, -.165f).Mirrored();
        Figurines.Eyes(m, new(.09f, 1.71f, -.19f), .03f);
        Figurines.Smile(m, new(0, 1.555f, -.2f), .09f);
        m.Group(_ =>
        {
            m.Lathe([(0, 0), (.42f, -.01f), (.42f, .02f), (.22f, .04f), (.17f, .26f), (0, .3f)], Straw);
            m.Ring(.21f, .03f, Red).At(0, .07f, 0);
        }).Turned(14, 0, -8).At(0, 1.82f, .02f);
        Figurines.Songbird(m, Blue).Turned(0, 25, 0).At(.52f, 1.43f, 0);
    }

    private static Piece Wisp(MeshBuilder m) => m.Cone(.035f, 0, .22f, Straw, 4).Turned(20, 0, 0).At(0, 0, .035f).Around(7);
}

/*
 * Models a snow globe in three layers: the still scene from Winter, a swaying snowman and the
 * clear ball from Globe, with falling snow as an effect. The radius, middle and ground height are
 * shared by these builders, so the snow, figures and glass move together when one changes. Snowman
 * and Fir are modelled from their own base at Y 0 and then set on the ground.
 */
using static Lumbrook.Content.Palette;

namespace Lumbrook.Content;

/// <summary>A winter's day under glass.</summary>
internal static class SnowGlobe
{
    /// <summary>
    /// The ball spans Y .22 to 1.98, and its top is the decoration's height. The snow's rim, at
    /// .64, may be at most .75 wide to stay inside the ball; it is .74.
    /// </summary>
    private const float k_Radius = .88f, k_Middle = 1.1f, k_Ground = .68f;

    public static Decoration Design { get; } = new(Height: k_Middle + k_Radius, Winter)
    {
        Movers = [Mover.Swinging(Snowman, new(-.16f, k_Ground, -.2f), new(0, 16, 3), seconds: 3.6f)],
        Glass = Globe,

        // Some snow always falls; shaking makes a flurry of it.
        Effects = () =>
        [
            Snowfall(),
            Snowfall().With(new Snowglobe { minEmissionRate = 10, maxEmissionRate = 45, minShakeDiff = 6, maxShakeDiff = 30 }),
        ],
    };

    /// <summary>
    /// Makes a new object on each call, as Design needs two: one left plain and one with a
    /// Snowglobe component. Snow starts at 1.65 and drops .95, to .7, about level with the ground.
    /// </summary>
    private static SceneObject Snowfall() => DecorationEffects.Snow(width: .85f, drop: .95f).At(0, k_Middle + .55f, 0);

    /// <summary>
    /// The sky ball is painted and cut while centred on the origin and moved up last. Its tests
    /// depend on that: the colour blend reads heights from the ball's middle, and the dot product
    /// tells outside from inside only about its centre.
    /// </summary>
    private static void Winter(MeshBuilder m)
    {
        m.Lathe([(.95f, 0), (.95f, .1f), (.84f, .16f), (.74f, .52f)], Red).Glossy(.6f);
        m.Ring(.92f, .05f, Gold).Glossy().At(0, .1f, 0);
        m.Ring(.73f, .06f, Gold).Glossy().At(0, .54f, 0);
        // The tilt of 15 degrees lays the stars against the base, which narrows by .1 over a rise
        // of .36.
        m.Slab(Outlines.Star(.11f, 6), .03f, White, 0).Turned(15, 0, 0).At(0, .33f, -.8f).Around(10);
        m.Lathe([(.68f, .55f), (.74f, k_Ground - .04f), (.55f, k_Ground + .01f), (0, k_Ground + .04f)], Snow);

        // Only the inside of this ball is drawn, so it is always behind the snow: a sky for the flakes to show against.
        m.Ball(k_Radius - .01f, Blue, 24)
            .Painted((point, sky) => Color.Lerp(Palette.Glass, sky, Maths.InverseLerp(-.7f, .3f, point.Y)))
            .TwoSided().Without((point, normal) => Vector3.Dot(point, normal) > 0).LitFrom(Axis.Up).At(0, k_Middle, 0);
        Fir(m).At(.4f, k_Ground, .1f);
        Fir(m).Scaled(.7f).At(-.42f, k_Ground, .32f);
    }

    private static Piece Fir(MeshBuilder m) => m.Group(_ =>
    {
        for (var tier = 0; tier < 3; tier++)
        {
            // Radii are .28, .22 and .16. Tiers start .2 apart but are .36 tall, so they overlap,
            // and the last ends at .84, just under the star.
            var radius = .28f - tier * .06f;
            m.Cone(radius, 0, .36f, LeafDark, 10).At(0, .08f + tier * .2f, 0);
            m.Ring(radius - .02f, .028f, Snow, 10).At(0, .09f + tier * .2f, 0);
        }
        m.Slab(Outlines.Star(.08f), .03f, Gold).Glossy().At(0, .86f, 0);
    });

    private static void Snowman(MeshBuilder m)
    {
        m.Ball(.24f, Snow).Shaded(.88f).At(0, .2f, 0);
        m.Ball(.18f, Snow).At(0, .54f, 0);
        m.Ring(.13f, .04f, Red).At(0, .41f, 0);
        m.Box(new(.07f, .17f, .03f), Red).Turned(25, 0, 10).At(.09f, .33f, -.19f);
        m.Cone(.028f, 0, .12f, Orange).Turned(-90, 0, 0).At(0, .54f, -.17f);
        Figurines.Eyes(m, new(.065f, .59f, -.155f), .02f);
        Figurines.Smile(m, new(0, .475f, -.168f), .055f);
        // The second button is set .01 further back to follow the curve of the belly.
        m.Ball(.02f, Iron).At(0, .17f, -.238f).Repeated(2, new(0, .1f, .01f));
        m.Rod(new(.2f, .3f, 0), new(.36f, .46f, -.02f), .013f, Bark).Mirrored();
        m.Cylinder(.17f, .025f, Blue).At(0, .68f, 0);
        m.Cylinder(.11f, .17f, Blue).At(0, .68f, 0);
    }

    private static void Globe(MeshBuilder m)
    {
        m.Ball(k_Radius, Palette.Glass.WithAlpha(.16f), 24).Glossy(.35f).At(0, k_Middle, 0);
        m.Tube([Glint(-62, 14), Glint(-54, 32), Glint(-34, 48)], along => .012f + .022f * float.SinPi(along),
            White.WithAlpha(.7f));

        // Gives a point exactly on the glass, k_Radius from its middle, by turning the front
        // direction through two angles in degrees.
        static Vector3 Glint(float round, float up) =>
            Rotations.FromEuler(up, -round, 0).Rotate(-Axis.Forward) * k_Radius + Axis.Up * k_Middle;
    }
}

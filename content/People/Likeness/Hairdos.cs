/*
 * Builds each hairstyle by adding shapes to a Wig, and a Person holds one of them as its Hairdo.
 * Most begin with a cap of close hair, directly or through Fringe or Parted, then lay locks, curls
 * or loose curves over it. Locks are given in degrees on the scalp, and hair that leaves the head
 * in the head's own coordinates. Styles with ties are functions that take a colour and return the
 * style. The order of the shapes matters to the look, since Wig picks each one's shade by its
 * number.
 */
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>The ways in which people wear their hair.</summary>
internal static class Hairdos
{
    public static void Tousled(Wig w)
    {
        w.Cap();
        // Locks 26 degrees apart, all swept towards +x. The tips hang lower towards the sides:
        // 25.8 degrees up at -10, but 20.6 at -62.
        foreach (var round in (float[])[-62, -36, -10, 16, 42])
            w.Lock(new(round - 20, 76, 4), new(round - 4, 50, 5), new(round + 13, 26 - Math.Abs(round + 8) * .1f, 1.1f));
        Sideburns(w);
        // Two tufts that start at the crown, about 21 high, and stand off the scalp.
        w.Add(Curve(new(0, 21, -2, 4), new(2, 27, -2, 2.8f), new(7, 30, 0, .9f)));
        w.Add(Curve(new(-2, 21, -3, 3.4f), new(-4, 26, -3, 2.2f), new(-8, 27.5f, -2, .9f)));
    }

    public static void SideParting(Wig w)
    {
        w.Cap(hairline: 13);
        // Lock has no twin, so the hair can cross the forehead from the parting on the -x side;
        // the third lock falls the other way.
        w.Lock(new(-36, 44, 3), new(0, 46, 5.6f), new(42, 33, 4.6f), new(76, 14, 1.8f));
        w.Lock(new(-52, 56, 3), new(10, 67, 5.6f), new(66, 44, 4.6f), new(94, 16, 2));
        w.Lock(new(-48, 40, 2.6f), new(-68, 28, 4), new(-84, 10, 2));
        Sideburns(w);
    }

    public static void Quiff(Wig w)
    {
        w.Cap(hairline: 13.5f, thickness: 1.6f);
        // The square of x lowers the outer locks, which rounds the front: they start at 12.6 for
        // -11 but at 14.8 for 3.
        foreach (var x in (float[])[-11, -4, 3, 10])
            w.Add(Curve(new(x, 15 - x * x * .02f, 13, 3.4f), new(x + 1.5f, 21 - x * x * .025f, 12, 5),
                new(x + 6, 28 - x * x * .04f, 7, 1.2f)));
        Sideburns(w);
    }

    public static void Crop(Wig w)
    {
        w.Cap(hairline: 13, thickness: 1.8f);
        // The count is an upper limit, as Curls leaves out places on the face, below the hairline
        // and at the very back.
        w.Curls(190, radius: 3.1f, lift: 1.6f, lowest: 8);
    }

    public static void Curly(Wig w)
    {
        w.Cap();
        w.Curls(84, radius: 5.2f, lift: 2.4f, lowest: 4);
    }

    public static void Afro(Wig w)
    {
        w.Cap();
        // Fills the space between the cap and the curls, which are lifted 6 off the scalp.
        w.Add(Egg(new(0, 7, -8), new(28, 24, 19)).Blend(3));
        w.Curls(110, radius: 5.8f, lift: 6, lowest: -22);
    }

    public static void Bob(Wig w)
    {
        Fringe(w);
        // Fills in the back of the head, while the curves below frame the sides.
        w.Add(Egg(new(0, -6, -9), new(23, 17, 14)));
        w.Add(Curve(new(10, 18, 7, 4), new(20.5f, 6, 6, 4.8f), new(23, -9, 5, 5.4f), new(18.5f, -18.5f, 7, 2.2f)).Mirrored());
        w.Add(Curve(new(12, 17, -2, 5), new(22, 3, -3, 5), new(24.5f, -11, -3, 5.6f), new(20, -20, -2, 2.6f)).Mirrored());
    }

    public static void Long(Wig w)
    {
        Parted(w);
        w.Add(Egg(new(0, -12, -11), new(22, 24, 11)));
        w.Add(Curve(new(17, 12, 2, 4), new(23, -3, -4, 5), new(23.5f, -17, -3, 5.6f), new(27, -28, -3, 4.6f),
            new(24, -36, 0, 1.6f)).Mirrored());
        // Comes forward from behind the ear to lie in front of the shoulder.
        w.Add(Curve(new(18, -8, -4, 4), new(17, -20, 3, 4.6f), new(18, -29, 9, 4.4f), new(14, -37, 12.5f, 1.3f)).Mirrored());
    }

    public static void Bun(Wig w)
    {
        Parted(w);
        // Reaches down to 19.5, below the top of the skull at 21, so the bun sits in the hair and
        // doesn't float.
        w.Add(Egg(new(0, 27, -5), new(9, 7.5f, 8.5f)));
        w.Add(Curve(new(7, 23, -1, 3), new(5, 29, 0, 3.6f), new(-1, 32, -4, 3)).Mirrored());
    }

    public static Action<Wig> Pigtails(Color ties) => w =>
    {
        Fringe(w);
        w.Add(Curve(new(20, 13, -2, 3), new(28, 12, -2, 5.4f), new(31, 1, -1, 6), new(28, -12, 1, 1.4f)).Mirrored());
        w.Add(Curve(new(24, 14, -3, 3), new(32, 7, -4, 4), new(35, -6, -3, 1.2f)).Mirrored());
        w.Ties(ties, new(22.5f, 13.6f, -1), new(1, .5f, 0));
    };

    public static Action<Wig> Puffs(Color ties) => w =>
    {
        w.Cap(hairline: 13, thickness: 1.8f);
        var puff = new Vector3(22, 22, -2);
        w.Add(Ball(puff, 8.4f).Mirrored());
        // Golden-angle steps spread the balls evenly while the pitch goes from -78 to about 78
        // degrees. They reach 6.6 + 3.6 = 10.2 from the middle, 1.8 beyond the ball they cover.
        for (var i = 0; i < 24; i++)
        {
            var outward = Rotations.FromEuler(i * 6.8f - 78, i * MeshBuilder.GoldenAngle, 0).Rotate(Axis.Forward);
            w.Add(Ball(puff + outward * 6.6f, 3.6f).Mirrored());
        }
        w.Ties(ties, new(16.5f, 16.8f, 3), new(1, 1, 0));
    };

    public static Action<Wig> Braids(Color ties) => w =>
    {
        Parted(w);
        w.Braids(new(20, -11, -1), new(17.5f, -29, 11));
        // Sits just below the end of the braid at -29 and hides where the loose tail begins; move
        // all three together.
        w.Ties(ties, new(17, -33, 12.5f), Axis.Up);
        w.Add(Curve(new(17, -34, 12.5f, 2.4f), new(17, -37, 13.5f, 3.2f), new(18, -42, 14, 1)).Mirrored());
    };

    public static Action<Wig> Ponytail(Color tie) => w =>
    {
        w.Cap();
        // The tail hangs on the +x side only, so nothing here is mirrored, and the locks are drawn
        // towards it from both sides.
        w.Lock(new(30, 52, 3), new(-8, 42, 5.2f), new(-48, 25, 4.4f), new(-76, 2, 1.5f));
        w.Lock(new(40, 46, 2.6f), new(62, 28, 4), new(77, 2, 1.4f));
        w.Add(Curve(new(13, 18, -8, 3), new(23, 22, -8, 6), new(30, 9, -7, 6.4f), new(28, -6, -6, 4.6f), new(32, -16, -4, 1.2f)));
        w.Tie(tie, new(17, 20, -5.5f), new(1, .8f, 0));
    };

    /// <summary>Bald but for one curl, and a cloud over each ear.</summary>
    public static void Wreath(Wig w)
    {
        w.Add(Curve(new(-2, 19.5f, 4, 2.6f), new(-1, 25, 4, 2.4f), new(4, 27.5f, 4, 1.6f), new(7, 25, 4, .9f)));
        w.Add(Curve(new(-3, 19.5f, 3, 2.2f), new(-6, 24, 3, 1.8f), new(-10, 24, 3, .9f)));
        // Root serves here only to hold a place and a ball's radius. The places start 78 degrees
        // round, which leaves the forehead bare, and there is no cap beneath.
        foreach (var (round, up, radius) in (Root[])[new(78, 14, 3.6f), new(92, 24, 5), new(100, 8, 5.4f), new(120, 16, 6),
            new(145, 6, 6.4f), new(170, 6, 6.4f)])
            w.Add(Ball(Wig.Scalp(round, up, 1.4f), radius).Blend(1.6f).Mirrored());
    }

    /// <summary>Only what shows at the forehead under a scarf or a turban.</summary>
    public static void Covered(Wig w) => w.Cap(hairline: 15, thickness: 1);

    private static void Fringe(Wig w)
    {
        w.Cap();
        // The lock at 0 lies on the middle line, where its twin falls on top of it.
        foreach (var round in (float[])[0, 22, 44])
            w.Locks(new(round * .7f, 72, 3.4f), new(round, 46, 4.6f), new(round * 1.06f, 27 - round * .1f, 2));
        w.Locks(new(56, 56, 3.4f), new(68, 28, 4), new(76, 0, 1.4f));
    }

    private static void Parted(Wig w)
    {
        w.Cap(hairline: 13);
        // Starting 7 and 10 degrees off the middle, the locks and their twins fall away from a
        // parting.
        w.Locks(new(7, 44, 2.8f), new(36, 34, 4.6f), new(66, 16, 4.2f), new(88, 2, 2.4f));
        w.Locks(new(10, 64, 2.8f), new(56, 50, 4.6f), new(86, 26, 4.4f), new(106, 4, 2.6f));
    }

    private static void Sideburns(Wig w) => w.Locks(new(82, 24, 3), new(77, 6, 2.4f), new(75, -8, 1.1f));
}

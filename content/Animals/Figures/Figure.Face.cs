namespace Lumbrook.Content;

// A face is laid out as it is seen from straight ahead, in x and y from the middle of the skull.
internal sealed partial class Figure
{
    private const float k_LineRadius = .42f;

    /// <summary>The right ear's root and its tip.</summary>
    public Bone[] EarBones { get; private set; } = [];

    /// <summary>The right eye.</summary>
    public Bone Eye { get; private set; } = null!;

    /// <summary>The lashes of closed eyes. Like <see cref="GladLids"/> they hide by shrinking into the skull.</summary>
    public Bone SleepyLids { get; private set; } = null!;

    public Bone GladLids { get; private set; } = null!;
    public Bone? NoseTip { get; private set; }

    /// <summary>Grows from nothing to open the mouth.</summary>
    public Bone? OpenMouth { get; private set; }

    /// <summary>The lower half of a beak.</summary>
    public Bone? Jaw { get; private set; }

    /// <summary>Where food goes in, in the figure's space.</summary>
    public Vector3 Lips { get; private set; }

    /// <param name="opening">The direction in which the hollow of the right ear faces.</param>
    /// <param name="inside">The pigment of the hollow; an ear that hangs has none.</param>
    public void Ears(Vector3 opening, Pigment? inside, float thickness, params Knot[] knots)
    {
        var root = Skeleton.AddPair("Ear", Head.Bone, Head.Origin + knots[0].Position);
        EarBones = [root, Skeleton.AddPair("EarTip", root, Head.Origin + knots[knots.Length / 2].Position)];
        opening = opening.Normalized();
        Head.Add(Coat.Ear, Shape.Curve(knots).Flattened(opening, thickness).On(EarBones).Blend(2).Mirrored());
        if (inside is null)
            return;

        var hollow = Knot.Smoothed(knots, 4)[2..];
        for (var i = 0; i < hollow.Length; i++)
        {
            var (position, radius) = hollow[i];
            hollow[i] = new Knot(position + opening * (radius * thickness * .75f + .5f), Math.Max(radius * .72f - .7f, .1f));
        }
        Head.Carve(inside, Shape.Chain(hollow).Flattened(opening, thickness * 1.1f).Mirrored());
    }

    public void Eyes(float x, float y, float radius, bool hasLashes = false)
    {
        var socket = new Socket(Head, Head.Front(x, y), radius);
        Eye = Skeleton.AddPair("Eye", Head.Bone, Head.Origin + socket.At(0, -.25f, 0));
        Head.Bead(Coat.Iris, socket.Disc(0, 0, 1, lift: 0).Shaded(IrisBrightness).On(Eye).Mirrored());

        // Not mirrored: both eyes catch the same sun.
        foreach (var (side, eye) in new[] { (socket, Eye), (new Socket(Head, Head.Front(-x, y), radius), Eye.Twin) })
        {
            Head.Bead(Coat.Glint, side.Disc(.27f, .38f, size: .31f, lift: .04f).On(eye));
            Head.Bead(Coat.Glint, side.Disc(-.35f, -.36f, size: .14f, lift: .04f).On(eye));
        }
        if (hasLashes)
        {
            var flick = Shape.Curve(socket.Lash(.3f, .94f, .07f), socket.Lash(.84f, .62f, .13f), socket.Lash(1.3f, .74f, .04f));
            Head.Bead(Coat.Line, flick.On(Eye).Mirrored());
        }

        SleepyLids = Lids("SleepyLids", socket, arch: -.58f);
        GladLids = Lids("GladLids", socket, arch: .75f);
    }

    public void Cheeks(float x, float y, float radius) =>
        Head.Paint(Coat.Blush, Shape.Ball(Head.Front(x, y).Position, radius * .1f).Blend(radius).Mirrored());

    /// <summary>A rounded triangle of a nose.</summary>
    public void Nose(float y, float radius)
    {
        var place = Head.Front(0, y).Lifted(radius * .05f);
        NoseTip = Skeleton.Add("Nose", Head.Bone, Head.Origin + place);
        Head.Bead(Coat.Nose, Shape.Egg(place + Axis.Up * radius * .08f, new Vector3(1, .6f, .62f) * radius).On(NoseTip));
        Head.Bead(Coat.Nose, Shape.Egg(place - Axis.Up * radius * .16f, new Vector3(.62f, .58f, .55f) * radius).On(NoseTip));
    }

    public void Nostrils(Pigment pigment, float x, float y, float radius)
    {
        var place = Head.Front(x, y);
        Head.Bead(pigment, Shape.Egg(place.Position, new Vector3(.75f, 1.1f, .35f) * radius).Facing(place.Normal).Mirrored());
    }

    /// <summary>A mouth of two arcs that hang from the nose.</summary>
    public void CleftSmile(float noseY, float y, float halfWidth)
    {
        Line(Head.Front(0, noseY), Head.Front(0, (noseY + y) / 2), Head.Front(0, y));
        Mouth(x => y + halfWidth * (x * x * .14f - .3f * MathF.Pow(Math.Abs(float.SinPi(x)), .7f)), halfWidth, opening: .7f,
            depth: halfWidth * .8f);
    }

    public void Smile(float y, float halfWidth, float rise) =>
        Mouth(x => y + rise * x * x, halfWidth, opening: .8f, depth: Math.Min(halfWidth * .8f, 4.6f));

    /// <summary>Two front teeth that peep out below the lip.</summary>
    public void Teeth(float y, float size)
    {
        var place = Head.Front(size * .52f, y).Lifted(.2f);
        var tooth = Shape.Limb(new(place + new Vector3(0, size * .4f, 0), size * .56f),
            new(place + new Vector3(0, -size * .3f, .5f), size * .56f));
        Head.Bead(Coat.Glint, tooth.Stretched(1, .7f, .6f).Mirrored());
    }

    public void Beak(Shape upper, Shape lower)
    {
        Jaw = Skeleton.Add("Jaw", Head.Bone, Head.Origin + lower.Knots[0].Position);
        Lips = Head.Origin + upper.Knots[^1].Position;
        Head.Bead(Coat.Horn, upper);
        Head.Bead(Coat.Horn, lower.On(Jaw));
    }

    /// <summary>Three a side, fanned from a little below level to a little above, and reaching forward as well as out.</summary>
    public void Whiskers(float x, float y, float length)
    {
        for (var i = -1; i <= 1; i++)
        {
            var root = Head.Front(x, y + i * 1.2f).Position;
            // Reaching forward keeps them in sight from the side, where whiskers that only spread sideways hang like drips.
            Knot At(float along, float radius) =>
                new(root + new Vector3(along, along * (i * .18f + .08f - along * .04f), along * .35f) * length, radius);
            Head.Bead(Coat.Whisker, Shape.Chain(At(0, .28f), At(.35f, .26f), At(.7f, .2f), At(1, .1f)).Mirrored());
        }
    }

    private void Line(params IEnumerable<SurfacePoint> points) =>
        Head.Bead(Coat.Line, Shape.Chain([.. points.Select(point => new Knot(point.Position, k_LineRadius))]));

    /// <param name="lipHeight">The height of the upper lip from one corner, at -1, to the other, at 1.</param>
    /// <param name="opening">The share of the lip's width below which the mouth opens.</param>
    private void Mouth(Func<float, float> lipHeight, float halfWidth, float opening, float depth)
    {
        const int steps = 7;
        SurfacePoint Lip(float across) => Head.Front(across * halfWidth, lipHeight(across));
        Line(Enumerable.Range(-steps, 2 * steps + 1).Select(step => Lip((float)step / steps)));

        var middle = Lip(0);
        var outward = (middle.Normal + Axis.Forward * .3f).Normalized();
        var down = Vector3.Cross(Axis.Right, outward);
        Lips = Head.Origin + middle.Position + down * depth * .4f;
        OpenMouth = Skeleton.Add("Mouth", Head.Bone, Head.Origin + middle.Position);
        var patch = Shape.Egg(middle.Position, new Vector3(1, 1, .2f) * depth).Facing(outward).On(OpenMouth);
        Head.Bead(Coat.Mouth, patch.Draped(place => BelowLip(place.X, (Rim(place.X) - place.Y) / 2, lift: .22f)));
        Head.Bead(Coat.Tongue, patch.Draped(place => BelowLip(place.X * .6f, .72f - place.Y * .24f, lift: .36f)));

        static float Rim(float across) => MathF.Sqrt(Math.Max(1 - across * across, 0));

        Vector3 BelowLip(float across, float drop, float lift)
        {
            var lip = Lip(across * opening).Position;
            return Head.Surface(Vector3.Lerp(lip, middle.Position with { X = lip.X }, drop) + down * depth * drop, outward)
                .Lifted(lift);
        }
    }

    /// <summary>A wide dark pupil, and an iris that glows at the bottom, where light leaves a real eye.</summary>
    private static float IrisBrightness(Vector3 direction)
    {
        var fromPupil = direction.XY().Length();
        var ring = SculptStroke.Edge(fromPupil - .66f, .14f) * SculptStroke.Edge(.95f - fromPupil, .05f);
        return .13f + .87f * ring * Maths.Clamp01(.42f - direction.Y * .9f);
    }

    private Bone Lids(string name, Socket socket, float arch)
    {
        const int steps = 3;
        var bone = Skeleton.Add(name, Head.Bone, Head.Origin + Axis.Up * socket.At(0, 0, 0).Y);
        var knots = Enumerable.Range(-steps, 2 * steps + 1).Select(step =>
        {
            var (across, height) = MathF.SinCos(1.25f * step / steps);
            return socket.Lash(across, (height - .65f) * arch - .15f, .07f + .09f * height);
        });
        Head.Bead(Coat.Line, Shape.Chain([.. knots]).On(bone).Mirrored());
        return bone;
    }
}

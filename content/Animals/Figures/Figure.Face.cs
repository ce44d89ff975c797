namespace Lumbrook.Content;

// A face is laid out as it is seen from straight ahead, in x and y from the middle of the skull.
sealed partial class Figure
{
    const float k_LineRadius = .42f;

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
    public void Ears(Vector3 opening, Pigment? inside, float thickness, params ReadOnlySpan<Knot> knots)
    {
        var root = Skeleton.AddPair("Ear", Head.Bone, Head.Origin + knots[0].Position);
        EarBones = [root, Skeleton.AddPair("EarTip", root, Head.Origin + knots[knots.Length / 2].Position)];
        opening = opening.Normalized();
        Head.Add(Coat.Ear, Shape.Curve(knots).Flattened(opening, thickness).On(EarBones).Blend(2).Mirrored());
        if (inside is null)
            return;

        var hollow = Knot.Spline(knots, 4)[2..];
        for (int i = 0; i < hollow.Length; i++)
        {
            var (position, radius) = hollow[i];
            hollow[i] = new Knot(position + opening * (radius * thickness * .75f + .5f), Math.Max(radius * .72f - .7f, .1f));
        }
        Head.Carve(inside, Shape.Chain(hollow).Flattened(opening, thickness * 1.1f).Mirrored());
    }

    public void Eyes(float x, float y, float radius, bool hasLashes = false)
    {
        var socket = Head.Front(x, y);
        var gaze = (socket.Normal with { Y = socket.Normal.Y * .7f } + Axis.Forward * .2f).Normalized();
        var facing = Rotations.Look(gaze, Axis.Up);
        var center = socket.Lifted(-radius * .1f);
        var radii = new Vector3(1, 1.14f, .52f) * radius;
        Eye = Skeleton.AddPair("Eye", Head.Bone, Head.Origin + center - Axis.Up * radius * .25f);
        Head.Bead(Coat.Iris, Shape.Egg(center, radii).Facing(gaze).Shaded(IrisBrightness).On(Eye).Mirrored());
        Glints(center, gaze, radii, Eye);
        Glints(center with { X = -center.X }, gaze with { X = -gaze.X }, radii, Eye.Twin);
        if (hasLashes)
        {
            Knot Lash(float across, float up, float width) => new(center + facing.Rotate(new Vector3(across, up, .2f) * radii), width * radius);
            Head.Bead(Coat.Line, Shape.Curve(Lash(.3f, .92f, .08f), Lash(.85f, .62f, .13f), Lash(1.32f, .7f, .04f)).On(Eye).Mirrored());
        }

        SleepyLids = Lids("SleepyLids", socket, facing, radius, arch: -.5f);
        GladLids = Lids("GladLids", socket, facing, radius, arch: .65f);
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
        Line(Coat.Line, new(0, noseY), new(0, y));
        Line(Coat.Line, new(0, y), new(halfWidth * .3f, y - halfWidth * .26f), new(halfWidth * .7f, y - halfWidth * .24f), new(halfWidth, y + halfWidth * .08f));
        Mouth(y - halfWidth * .42f, halfWidth * .62f);
    }

    public void Smile(float y, float halfWidth, float depth)
    {
        Line(Coat.Line, new(0, y), new(halfWidth * .5f, y + depth * .22f), new(halfWidth, y + depth));
        float radius = Math.Min(halfWidth * .55f, 4);
        Mouth(y - radius * .45f, radius);
    }

    /// <summary>Two front teeth that peep out below the lip.</summary>
    public void Teeth(float y, float size)
    {
        var place = Head.Front(size * .52f, y).Position;
        var tooth = Shape.Limb(new(place + new Vector3(0, size * .4f, 0), size * .56f), new(place + new Vector3(0, -size * .3f, .5f), size * .56f));
        Head.Bead(Coat.Glint, tooth.Stretched(1, .7f, .6f).Mirrored());
    }

    public void Beak(Shape upper, Shape lower)
    {
        Jaw = Skeleton.Add("Jaw", Head.Bone, Head.Origin + lower.Knots[0].Position);
        Lips = Head.Origin + upper.Knots[^1].Position;
        Head.Bead(Coat.Horn, upper);
        Head.Bead(Coat.Horn, lower.On(Jaw));
    }

    public void Whiskers(float x, float y, float length)
    {
        for (int i = -1; i <= 1; i++)
        {
            var root = Head.Front(x, y + i * 1.2f).Position;
            Knot At(float along, float radius) => new(root + new Vector3(along, along * (i * .26f + .1f - along * .14f), along * .1f) * length, radius);
            Head.Bead(Coat.Whisker, Shape.Chain(At(0, .28f), At(.35f, .26f), At(.7f, .2f), At(1, .1f)).Mirrored());
        }
    }

    /// <summary>Draws a fine line on both sides of the face.</summary>
    public void Line(Pigment pigment, params Vector2[] points)
    {
        var path = Knot.Spline([.. points.Select(point => new Knot(point.X, point.Y, 0, k_LineRadius))], 2);
        Head.Bead(pigment, Shape.Chain([.. path.Select(k => k with { Position = Head.Front(k.Position.X, k.Position.Y).Position })]).Mirrored());
    }

    void Mouth(float y, float radius)
    {
        var place = Head.Front(0, y);
        Lips = Head.Origin + place.Position;
        OpenMouth = Skeleton.Add("Mouth", Head.Bone, Head.Origin + Head.Front(0, y + radius * .4f).Lifted(-.4f));
        Head.Bead(Coat.Mouth, Shape.Egg(place.Lifted(-.25f), new Vector3(1, .85f, .25f) * radius).Facing(place.Normal).On(OpenMouth));
        var tongue = Head.Front(0, y - radius * .32f).Lifted(radius * .08f);
        Head.Bead(Coat.Tongue, Shape.Egg(tongue, new Vector3(.7f, .6f, .25f) * radius).Facing(place.Normal + Axis.Forward).On(OpenMouth));
    }

    /// <summary>A wide dark pupil, and an iris that glows at the bottom, where light leaves a real eye.</summary>
    static float IrisBrightness(Vector3 direction)
    {
        float fromPupil = direction.XY().Length();
        float ring = SculptStroke.Edge(fromPupil - .62f, .16f) * SculptStroke.Edge(.93f - fromPupil, .08f);
        return .13f + .87f * ring * Maths.Clamp01(.42f - direction.Y * .8f);
    }

    /// <summary>Not mirrored: both eyes catch the same sun.</summary>
    void Glints(Vector3 center, Vector3 gaze, Vector3 radii, Bone eye)
    {
        var facing = Rotations.Look(gaze, Axis.Up);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(.28f, .38f, .3f), (-.34f, -.36f, .13f)])
        {
            var onEye = new Vector3(x, y, MathF.Sqrt(1 - x * x - y * y));
            var glint = Shape.Egg(center + facing.Rotate(onEye * radii), new Vector3(1, 1, .35f) * radii.X * size);
            Head.Bead(Coat.Glint, glint.Facing(facing.Rotate(onEye / radii)).On(eye));
        }
    }

    Bone Lids(string name, SurfacePoint socket, Quaternion facing, float radius, float arch)
    {
        const int steps = 3;
        var bone = Skeleton.Add(name, Head.Bone, Head.Origin + socket.Position with { X = 0, Z = 0 });
        var knots = Enumerable.Range(-steps, 2 * steps + 1).Select(step =>
        {
            var (across, height) = MathF.SinCos(1.25f * step / steps);
            var point = socket.Position + facing.Rotate(new Vector3(across, (height - .65f) * arch * 1.3f - .2f, 0) * radius);
            return new Knot(Head.Surface(point, socket.Normal).Position, radius * (.07f + .09f * height));
        });
        Head.Bead(Coat.Line, Shape.Chain([.. knots]).On(bone).Mirrored());
        return bone;
    }
}

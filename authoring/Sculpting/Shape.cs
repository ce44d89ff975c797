namespace Lumbrook.Authoring;

/// <summary>A ball, a tapered limb or a curve of changing thickness, perhaps squashed: what sculptures are made of.</summary>
public sealed record Shape
{
    private const int k_StepsPerSpan = 4;

    private static readonly Matrix4x4 s_Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    private Shape(Knot[] knots) => Knots = knots;

    public Knot[] Knots { get; private init; }

    /// <summary>Takes the sculpture's space to the one in which this shape is round and unturned.</summary>
    public Matrix4x4 ToRound { get; private init; } = Matrix4x4.Identity;

    public float? BlendWidth { get; private init; }
    public Bone[] Bones { get; private init; } = [];
    public bool IsMirrored { get; private init; }
    public Func<Vector3, float>? Shade { get; private init; }
    public Func<Vector3, Vector3>? Drape { get; private init; }
    public float RootBrightness { get; private init; } = 1;
    public int MostSides { get; private init; } = 22;
    public Vector3 Center => (Knots[0].Position + Knots[^1].Position) / 2;

    public static Shape Ball(Vector3 center, float radius) => new([new Knot(center, radius)]);

    public static Shape Ball(float x, float y, float z, float radius) => Ball(new Vector3(x, y, z), radius);

    public static Shape Egg(Vector3 center, Vector3 radii)
    {
        var largest = Math.Max(radii.X, Math.Max(radii.Y, radii.Z));
        return Ball(center, largest).Stretched(radii.X / largest, radii.Y / largest, radii.Z / largest);
    }

    public static Shape Limb(Knot from, Knot to) => new([from, to]);

    public static Shape Curve(params Knot[] knots) => new(Knot.Smoothed(knots, k_StepsPerSpan));

    /// <summary>Straight runs from knot to knot.</summary>
    public static Shape Chain(params Knot[] knots) => new(knots);

    /// <summary>Scales the thickness along each axis; the knots stay where they are.</summary>
    public Shape Stretched(float x, float y, float z) =>
        this with { ToRound = Matrix4x4.CreateScale(1 / x, 1 / y, 1 / z) * ToRound };

    /// <summary>Scales the thickness along one direction, as for an ear or a fin.</summary>
    public Shape Flattened(Vector3 direction, float factor)
    {
        var facing = Matrix4x4.CreateFromQuaternion(LookAlong(direction));
        return this with { ToRound = Matrix4x4.Transpose(facing) * Matrix4x4.CreateScale(1, 1, 1 / factor) * facing * ToRound };
    }

    public Shape Turned(float x, float y, float z) => Turned(Rotations.FromEuler(x, y, z));

    /// <summary>Turns the shape about its centre, so that its z axis points along the direction.</summary>
    public Shape Facing(Vector3 direction) => Turned(LookAlong(direction));

    public Shape Moved(Vector3 offset) => this with
    {
        Knots = [.. Knots.Select(k => k with { Position = k.Position + offset })],
        Drape = Drape is null ? null : direction => Drape(direction) + offset,
    };

    /// <summary>How far the join with earlier shapes is filled in, or how soft the edge of paint is.</summary>
    public Shape Blend(float width) => this with { BlendWidth = width };

    /// <summary>Several bones share the shape evenly from its first knot to its last, so that it bends between them.</summary>
    public Shape On(params Bone[] bones) => this with { Bones = bones };

    /// <summary>Repeats the shape on the other side of the plane x = 0, on its bone's twin.</summary>
    public Shape Mirrored() => this with { IsMirrored = true };

    /// <summary>Caps the number of sides of a bead that there are many of.</summary>
    public Shape Faceted(int sides) => this with { MostSides = sides };

    /// <summary>Darkens a ball bead by the direction in which its surface faces, in the bead's own axes.</summary>
    public Shape Shaded(Func<Vector3, float> brightness) => this with { Shade = brightness };

    /// <summary>Darkens a long bead towards its first knot.</summary>
    public Shape DarkAtRoot(float brightness) => this with { RootBrightness = brightness };

    /// <summary>Keeps only the front half of a ball bead, and lays each point of it where the function says.</summary>
    /// <param name="place">Takes the direction in which the point faces, in the bead's own axes.</param>
    public Shape Draped(Func<Vector3, Vector3> place) => this with { Drape = place };

    /// <summary>This shape and, if it is mirrored, its reflection.</summary>
    public Shape[] Sides() => IsMirrored ? [this, Reflection()] : [this];

    private Shape Reflection() => this with
    {
        Knots = [.. Knots.Select(k => k with { Position = Vector3.Transform(k.Position, s_Mirror) })],
        ToRound = s_Mirror * ToRound,
        Drape = Drape is null ? null : direction => Vector3.Transform(Drape(direction), s_Mirror),
        Bones = [.. Bones.Select(bone => bone.Twin)],
    };

    private Shape Turned(Quaternion rotation) => this with
    {
        Knots = [.. Knots.Select(k => k with { Position = Center + rotation.Rotate(k.Position - Center) })],
        ToRound = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * ToRound,
    };

    private static Quaternion LookAlong(Vector3 direction) =>
        Rotations.Look(direction, Math.Abs(direction.Normalized().Y) > .999f ? Axis.Forward : Axis.Up);
}

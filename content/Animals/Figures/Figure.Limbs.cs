namespace Lumbrook.Content;

/// <summary>The bones of one leg.</summary>
/// <remarks>They hang from the root, so that a planted foot stays put whatever the body does.</remarks>
/// <param name="Carrier">The part of the trunk that the leg is joined to.</param>
/// <param name="Bend">How far the middle joint moves forwards as the leg shortens; negative for backwards.</param>
internal sealed record Leg(Bone Upper, Bone Lower, Bone Foot, Bone Carrier, float Bend, bool IsFront)
{
    public float Length { get; } = Vector3.Distance(Upper.Position, Foot.Position);
    public float Side { get; } = Math.Sign(Upper.Position.X);

    /// <summary>0 to 3: front right, front left, hind right, hind left.</summary>
    public int Index => (IsFront ? 0 : 2) + (Side > 0 ? 0 : 1);
}

internal sealed partial class Figure
{
    private const int k_TailBones = 3;
    private const float k_PawBend = -.4f;

    public List<Leg> Legs { get; } = [];
    public bool HasHooves { get; private set; }
    public Bone[] TailBones { get; private set; } = [];

    /// <summary>The axis about which the tail swings from side to side.</summary>
    public Vector3 WagAxis { get; private set; }

    /// <summary>The right wing or fin.</summary>
    public Bone? Wing { get; private set; }

    /// <summary>A pair of soft legs with three-toed paws.</summary>
    public void Paws(Knot hip, Knot ankle, Vector3 paw, Pigment? pigment = null, Pigment? legPigment = null)
    {
        var knee = Knot.Lerp(hip, ankle, .5f);
        var leg = AddLegs(hip.Position, knee.Position, ankle.Position, k_PawBend);
        Body.Add(legPigment ?? Coat.Fur, Shape.Limb(hip, ankle).On(leg.Upper, leg.Lower).Mirrored());

        var center = new Vector3(ankle.Position.X, paw.Y * .85f, ankle.Position.Z + paw.Z - paw.X * .85f);
        Body.Add(pigment ?? Coat.Sock, Shape.Egg(center, paw).On(leg.Foot).Blend(3).Mirrored());
        for (var toe = -1; toe <= 1; toe++)
        {
            var place = center + new Vector3(toe * paw.X * .6f, -paw.Y * .2f, paw.Z - paw.X * (toe == 0 ? .3f : .48f));
            var radii = new Vector3(paw.X * .4f, paw.Y * .66f, paw.X * .48f);
            Body.Add(pigment ?? Coat.Sock, Shape.Egg(place, radii).On(leg.Foot).Blend(.5f).Mirrored());
        }
    }

    /// <summary>A pair of jointed legs with socks and hooves.</summary>
    public void Hooves(Knot hip, Knot knee, Knot ankle, float sockHeight, Pigment? pigment = null)
    {
        HasHooves = true;
        var leg = AddLegs(hip.Position, knee.Position, ankle.Position, IsFront(hip.Position) ? 1 : -.85f);
        Body.Add(pigment ?? Coat.Fur, Shape.Curve(hip, knee, ankle).On(leg.Upper, leg.Lower).Mirrored());

        var radius = ankle.Radius * 1.22f;
        var sole = ankle.Position with { Y = radius * .38f } + Axis.Forward * .7f;
        var sock = Shape.Limb(new(sole, radius * 1.6f), new(ankle.Position with { Y = sockHeight }, radius * 1.6f));
        var hoof = Shape.Limb(new(sole, radius), new(sole + Axis.Up * radius * .55f, radius * .92f));
        Body.Paint(Coat.Sock, sock.Stretched(1, .2f, 1).Mirrored());
        Body.Add(Coat.Hoof, hoof.Stretched(1, .4f, 1.08f).On(leg.Foot).Blend(1).Mirrored());
    }

    /// <summary>Adds the bones of a pair of legs and returns the right one.</summary>
    public Leg AddLegs(Vector3 hip, Vector3 knee, Vector3 ankle, float bend)
    {
        var isFront = IsFront(hip);
        var name = isFront ? "Front" : "Hind";
        var upper = Skeleton.AddPair(name + "Thigh", Skeleton.Root, hip);
        var lower = Skeleton.AddPair(name + "Shin", Skeleton.Root, knee);
        var foot = Skeleton.AddPair(name + "Foot", Skeleton.Root, ankle);
        var carrier = isFront ? Chest.Bone : Hips.Bone;
        Legs.Add(new Leg(upper, lower, foot, carrier, bend, isFront));
        Legs.Add(new Leg(upper.Twin, lower.Twin, foot.Twin, carrier, bend, isFront));
        return Legs[^2];
    }

    /// <summary>The tail's bones are laid along this shape; more shapes may be put on them.</summary>
    public void Tail(Pigment pigment, Shape shape)
    {
        var knots = shape.Knots;
        TailBones = new Bone[k_TailBones];
        for (var i = 0; i < k_TailBones; i++)
        {
            var place = (knots.Length - 1f) * i / k_TailBones;
            var joint = Knot.Lerp(knots[(int)place], knots[(int)place + 1], place % 1).Position;
            TailBones[i] = Skeleton.Add($"Tail{i + 1}", i == 0 ? Hips.Bone : TailBones[i - 1], joint);
        }
        WagAxis = Vector3.Cross(knots[^1].Position - knots[0].Position, Axis.Right).Normalized();
        Body.Add(pigment, shape.On(TailBones).Blend(shape.BlendWidth ?? 2));
    }

    /// <summary>A pair of wings or fins, made of feathers or rays that start at the shoulder.</summary>
    public void Wings(Pigment pigment, Vector3 shoulder, params Shape[] feathers)
    {
        Wing = Skeleton.AddPair("Wing", Chest.Bone, shoulder);
        foreach (var feather in feathers)
            Body.Add(pigment, feather.On(Wing).Blend(1).Mirrored());
    }

    private bool IsFront(Vector3 hip) => hip.Z > Body.Bone.Position.Z;
}

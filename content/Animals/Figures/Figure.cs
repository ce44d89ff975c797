namespace Lumbrook.Content;

/// <summary>An animal's sculpture and bones.</summary>
/// <remarks>Every kind is modelled about a hundred units tall or long, and scaled afterwards.</remarks>
internal sealed partial class Figure
{
    private const float k_Cell = 1.15f;
    private const float k_Blend = 4;

    /// <param name="body">The middle of the trunk, where the spine bends.</param>
    /// <param name="neck">Where the neck leaves the chest.</param>
    /// <param name="head">The middle of the skull, from which all of the head is measured.</param>
    /// <param name="skull">The skull's radii.</param>
    public Figure(Vector3 body, Vector3 neck, Vector3 head, Vector3 skull)
    {
        Skull = skull;
        Body = new BodyPart(Sculpt, Skeleton.Add("Body", Skeleton.Root, body), Vector3.Zero);
        Chest = new BodyPart(Sculpt, Skeleton.Add("Chest", Body.Bone, body), Vector3.Zero);
        Hips = new BodyPart(Sculpt, Skeleton.Add("Hips", Body.Bone, body), Vector3.Zero);
        Neck = new BodyPart(Sculpt, Skeleton.Add("Neck", Chest.Bone, neck), Vector3.Zero);
        Head = new BodyPart(Sculpt, Skeleton.Add("Head", Neck.Bone, head + (neck - head).Normalized() * skull.Y * .45f), head);
    }

    public Sculpt Sculpt { get; } = new(k_Cell, k_Blend);
    public Skeleton Skeleton { get; } = new();
    public BodyPart Body { get; }
    public BodyPart Chest { get; }
    public BodyPart Hips { get; }
    public BodyPart Neck { get; }
    public BodyPart Head { get; }
    public Vector3 Skull { get; }

    /// <summary>The skin's share of the finest mesh; wool and spines need more.</summary>
    public int Triangles { get; init; } = 7000;

    /// <summary>From 0 to 1: how freely the head turns. A hamster has little neck and a fish none.</summary>
    public float Suppleness { get; init; } = 1;

    /// <summary>The gap between the belly and the ground.</summary>
    public float Clearance { get; set; }

    public Knot Rump { get; private set; }
    public Knot Breast { get; private set; }

    public void Trunk(Pigment pigment, Knot rump, Knot breast, float width = 1)
    {
        (Rump, Breast) = (rump, breast);
        Clearance = Math.Min(rump.Position.Y - rump.Radius, breast.Position.Y - breast.Radius);
        Body.Add(pigment, Shape.Limb(rump, breast).Stretched(width, 1, 1).On(Hips.Bone, Chest.Bone));
    }

    /// <summary>Adds the skull, and a neck of the given radius up to it.</summary>
    public void NeckAndSkull(Pigment pigment, float neckRadius, float blend = k_Blend)
    {
        var nape = new Knot(Head.Bone.Position, neckRadius * .85f);
        Neck.Add(pigment, Shape.Limb(new(Neck.Bone.Position, neckRadius), nape));
        Head.Add(pigment, Shape.Egg(Vector3.Zero, Skull).Blend(blend));
    }
}

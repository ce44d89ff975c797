namespace Lumbrook.Content;

/// <summary>Someone's looks.</summary>
/// <remarks>People are modelled in centimetres from the middle of the skull, facing +z.</remarks>
internal sealed record Person(Face Face, Color HairColor, Action<Wig> Hairdo, Action<MeshBuilder> Outfit)
{
    /// <summary>Where the head turns on the neck.</summary>
    public static readonly Vector3 Nape = new(0, -17, -1);

    private const float k_PortraitDetail = 2;
    private const int k_FaceTriangles = 1300, k_HairTriangles = 1500;

    /// <summary>How far hair and chin keep the light off what is near them.</summary>
    private const float k_ShadeReach = 5;

    private static readonly Color s_Shade = new(.84f, .74f, .72f);
    private static readonly Shot s_Shot = new(Turn: 13, Tilt: 4, Size: 320, Margin: 0) { Focus = new Knot(0, -1, 0, 39) };

    public Action<Wig>? Beard { get; init; }
    public Action<MeshBuilder>? Hat { get; init; }

    /// <summary>What is worn on the head besides a hat.</summary>
    public Action<MeshBuilder>[] Trinkets { get; init; } = [];

    /// <summary>How far the head leans to one side in the portrait, in degrees.</summary>
    public float Lean { get; init; }

    public Sprite Portrait(string name) =>
        Sky.Studio.Picture($"{name} portrait", () => [new(MeshBuilder.Build(Bust, k_PortraitDetail))], s_Shot);

    public Piece Head(MeshBuilder m) => m.Group(_ =>
    {
        var wig = new Wig(HairColor);
        Hairdo(wig);
        Beard?.Invoke(wig);
        m.Add(FaceSculptor.Carve(Face, HairColor).ToMeshData(Budget(m, k_FaceTriangles)))
            .Painted((point, color) => InShade(color, wig.Sculpt.Distance(point)));
        var hair = m.Add(wig.Sculpt.ToMeshData(Budget(m, k_HairTriangles)));
        if (Hat is not null)
            hair.Bent(Hats.Tucked);
        Hat?.Invoke(m);
        foreach (var trinket in Trinkets)
            trinket(m);
    });

    public Piece Neck(MeshBuilder m) => m.Lathe([(8, -25), (6.6f, -22), (6.6f, -14)], Face.Skin, 14).At(0, 0, Nape.Z);

    /// <summary>Portraits keep every triangle, which is quicker than thinning them out.</summary>
    private static int Budget(MeshBuilder m, int triangles) =>
        m.Detail >= k_PortraitDetail ? int.MaxValue : (int)(triangles * m.Detail * m.Detail);

    private static Color InShade(Color color, float distance) =>
        Color.Lerp(color * s_Shade, color, Ease.Out(Maths.Clamp01(distance / k_ShadeReach)));

    private void Bust(MeshBuilder m)
    {
        Head(m).At(-Nape).Turned(0, 6, Lean).At(Nape);
        var build = Face.Age == Age.Child ? .86f : 1;
        m.Group(_ =>
        {
            Neck(m);
            Outfit(m);
        }).Painted((point, color) => InShade(color, (point.Length() - Wig.Skull.Y) / 2)).Scaled(build, 1, build);
    }
}

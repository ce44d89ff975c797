/*
 * Hides gifts at fixed places and models the meshes they use. Build makes a full and an emptied
 * mesh for each kind of gift, and Hide turns such a pair into Gift objects at the first places in
 * s_Hideouts, so gifts of a kind share two meshes. IsNear measures from the same places, so it
 * follows a change to the list. Egg also serves the Easter decoration in Seasons.
 */
namespace Lumbrook.Content;

/// <summary>
/// The gifts hidden about the grounds: a few parcels all year, nests of eggs at Easter and many parcels at Christmas.
/// </summary>
public static class Gifts
{
    private const int k_EverydayGifts = 5;
    /// <summary>
    /// Keeps the ids of different periods apart as long as no period has more than 100 gifts.
    /// </summary>
    private const int k_IdsPerPeriod = 100;
    private const float k_Radius = 0.55f;

    /// <summary>
    /// The order matters: everyday gifts take the first five places, and a place's index goes into
    /// the ids of its gifts, so a place added anywhere but at the end shifts the ids after it.
    /// </summary>
    private static readonly Vector2[] s_Hideouts =
    [
        new(7.4f, -8.9f), new(-25.4f, -4.4f), new(2.9f, 21), new(29.4f, 11.6f), new(-21.4f, -17.6f),
        new(-17, -4.9f), new(20.2f, -12.4f), new(-13.8f, 9.9f), new(-2.3f, -7), new(17.6f, 17),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var parcel = Parcel("Parcel", Palette.Lilac, Palette.Yellow);
        var festive = Parcel("Christmas parcel", Palette.Red, Palette.Gold);
        var nest = (MeshBuilder.Model("Easter nest", m => Nest(m, 3)), MeshBuilder.Model("Empty nest", m => Nest(m, 0)));
        return
        [
            .. Hide(GiftTime.none, k_EverydayGifts, coins: 1, parcel),
            .. Hide(GiftTime.easter, s_Hideouts.Length, coins: 2, nest),
            .. Hide(GiftTime.xmas, s_Hideouts.Length, coins: 2, festive),
        ];
    }

    /// <summary>Whether a bush of this radius at the point would cover a gift from the south.</summary>
    public static bool IsNear(Vector2 point, float radius) =>
        s_Hideouts.Any(hideout => Vector2.Distance(point, hideout - new Vector2(0, 0.3f)) < radius + k_Radius + 0.3f);

    /// <summary>
    /// The stripes are measured on the round ball, at 0.08 to 0.14 above and below its middle. The
    /// bend then scales the width by 0.87 towards the bottom and 0.65 towards the top and lifts the
    /// base to 0, so the egg stands on its origin and is as tall as the height given.
    /// </summary>
    public static Piece Egg(MeshBuilder m, Color color, float height) =>
        m.Ball(0.5f, color, 14).Painted((point, paint) => MathF.Abs(MathF.Abs(point.Y) - 0.11f) < 0.03f ? Palette.White : paint)
            .Bent(point => (point * (0.76f - 0.22f * point.Y)) with { Y = point.Y + 0.5f }).Glossy(0.6f).Scaled(height);

    /// <summary>
    /// The id joins period and index: the fourth gift of a period numbered 2 would get 203.
    /// </summary>
    private static IEnumerable<SceneObject> Hide(GiftTime period, int count, int coins, (Mesh Full, Mesh Emptied) meshes) =>
        s_Hideouts.Take(count).Select((hideout, i) =>
        {
            // The twinkle hangs on the full model, so the emptied one has none.
            var (full, emptied) = (Models.Moving(meshes.Full).With(Twinkle()), Models.Moving(meshes.Emptied));
            var gift = new Gift
            {
                clickTargetType = ClickTargetType.gift, id = (int)period * k_IdsPerPeriod + i, giftTime = period, stars = coins,
                modelNormal = full.Transform, modelCollected = emptied.Transform,
            };
            return new SceneObject("Gift", gift, full, emptied,
                Taps.Area(gift, new(0, 0.35f, 0), new(2 * k_Radius, 0.9f, 2 * k_Radius), ClickableType.gift))
                .At(hideout.OnGround()).Turned(0, 30 * Noise.Hash(i), 0);
        });

    private static SceneObject Twinkle() => new SceneObject("Twinkle", new Particles
    {
        Rate = 3, Lifetime = (0.9f, 1.4f), Speed = (0.15f, 0.35f), Size = (0.1f, 0.18f), Volume = new(0.8f, 0.4f, 0.8f),
        Color = Color.Hex(0xfff6b8),
    }).At(0, 0.45f, 0);

    private static (Mesh, Mesh) Parcel(string name, Color paper, Color ribbon) => (
        MeshBuilder.Model(name, m =>
        {
            Wrapped(m, new(0.5f, 0.38f, 0.5f), paper, ribbon).Shaded(0.82f);
            Lid(m, paper, ribbon).At(0, 0.34f, 0);
        }),
        MeshBuilder.Model(name + ", opened", m =>
        {
            // One wall, with its outer face 0.25 from the middle, is repeated round the four
            // sides.
            m.Block(new(0.5f, 0.38f, 0.04f), paper, 0.015f).Shaded(0.82f).At(0, 0, 0.23f).Around(4);
            m.Block(new(0.46f, 0.1f, 0.46f), paper.Shade(0.6f), 0);
            Lid(m, paper, ribbon).Turned(0, 0, -42).At(0.43f, 0.19f, 0);
        }));

    private static Piece Wrapped(MeshBuilder m, Vector3 size, Color paper, Color ribbon) => m.Group(_ =>
    {
        m.Block(size, paper);
        // The ribbon stands 0.008 proud of the paper so that the two surfaces don't coincide. Its
        // turned copy keeps the same length, so the parcel must be as wide as it is deep.
        m.Block(new(0.1f, size.Y + 0.008f, size.Z + 0.016f), ribbon).Copy().Turned(0, 90, 0);
    }).Glossy(0.5f);

    private static Piece Lid(MeshBuilder m, Color paper, Color ribbon) => m.Group(_ =>
    {
        Wrapped(m, new(0.57f, 0.12f, 0.57f), paper.Shade(1.05f), ribbon);
        m.Ring(0.09f, 0.033f, ribbon, 10).Scaled(1.3f, 1.6f, 0.8f).Turned(90, 0, 0).Turned(0, 0, 28).At(0.12f, 0.22f, 0)
            .Mirrored();
        m.Ball(0.055f, ribbon).At(0, 0.16f, 0);
    });

    private static void Nest(MeshBuilder m, int eggs)
    {
        m.Disc(0.32f, Palette.Straw.Shade(0.75f)).At(0, 0.04f, 0);
        for (var i = 0; i < 4; i++)
            m.Ring(0.3f + i * 0.018f, 0.045f, Palette.Straw.Varied(i, 0.14f), 12).Turned(7, i * 100, 0)
                .At(0, 0.04f + i * 0.03f, 0);
        // There are three colours, so more than three eggs would run past the array. Zero leaves
        // the nest empty.
        for (var i = 0; i < eggs; i++)
            Egg(m, ((Color[])[Palette.Pink, Palette.Blue, Palette.Yellow])[i], 0.38f).Turned(14, 0, 0).At(0, 0.04f, 0.12f)
                .Turned(0, i * 120, 0);
    }
}

/*
 * Makes the seasonal decorations of the yard and a pennant that changes colour with the season.
 * Build gives each decoration a SeasonalObject that names its season, while Pennant keeps one
 * cloth in place and attaches a SeasonalMaterial for each season that recolours it. The remaining
 * methods model the shapes, and the eggs come from Gifts.
 */
namespace Lumbrook.Content;

/// <summary>What dresses the yard at Easter and at Christmas.</summary>
public static class Seasons
{
    /// <summary>
    /// Shared by the eggs and the snowman, which can use one spot because they are set to different
    /// seasons.
    /// </summary>
    private static readonly Vector3 s_ShowPlace = new(-3.2f, 0, 0.1f);

    public static IEnumerable<SceneObject> Build() =>
    [
        Models.Moving("Easter eggs", EasterEggs).With(new SeasonalObject { activeInSeason = Season.easter }).At(s_ShowPlace),
        Models.Moving("Christmas tree", ChristmasTree).With(new SeasonalObject { activeInSeason = Season.xmas }).At(3, 0, -0.5f),
        Models.Moving("Snowman", Snowman).With(new SeasonalObject { activeInSeason = Season.xmas }).At(s_ShowPlace),
    ];

    /// <summary>The pennant over the porch, which flies the colour of the season.</summary>
    public static SceneObject Pennant()
    {
        // This same view goes to both seasonal materials as their target and into the scene below.
        // Orange is its colour to begin with.
        var cloth = new MeshView { Mesh = MeshBuilder.Model("Pennant", Cloth), Material = Dye(Palette.Orange), CastsShadow = false };
        // The two sines make one and three whole swings in a loop, so the end meets the start
        // without a jerk. The track name must match the child called Cloth.
        var flutter = new AnimationClip("Pennant fluttering", 3.2f, loop: true)
            .Rotation("Cloth", phase => Rotations.FromEuler(0, 14 * float.SinPi(2 * phase) + 6 * float.SinPi(6 * phase), 0));
        return new("Pennant", new ClipPlayer { Clips = [flutter], AutoPlay = flutter.Name },
            new SeasonalMaterial { activeInSeason = Season.easter, m_Target = cloth, m_Material = Dye(Palette.Pink) },
            new SeasonalMaterial { activeInSeason = Season.xmas, m_Target = cloth, m_Material = Dye(Palette.Red) },
            new SceneObject("Cloth", cloth).At(0, 0.68f, 0),
            Models.Still("Pennant pole", m =>
            {
                m.Rod(new(0, -0.1f, 0), new(0, 0.95f, 0), 0.025f, Palette.Trim);
                m.Ball(0.06f, Palette.Gold).Glossy().At(0, 0.98f, 0);
            }));
    }

    private static Material Dye(Color color) => new() { Color = color };

    /// <summary>
    /// The height shrinks from 0.44 at the pole to 0.022 at the tip. The ripple is zero at u = 0,
    /// which keeps that edge on the pole. The mesh is white so that the dye gives the colour.
    /// </summary>
    private static void Cloth(MeshBuilder m) =>
        m.Sheet(8, 1, (u, v) => new(u * 0.9f, (v - 0.5f) * 0.44f * (1 - u * 0.95f), 0.07f * float.SinPi(3 * u)), Color.White)
            .TwoSided();

    private static void EasterEggs(MeshBuilder m)
    {
        m.Dome(0.85f, Palette.Grass).Scaled(1, 0.14f, 0.7f);
        Gifts.Egg(m, Palette.Lilac, 0.95f).At(0, 0.02f, 0.12f);
        Gifts.Egg(m, Palette.Yellow, 0.62f).Turned(0, 0, 16).At(-0.42f, 0, -0.15f);
        Gifts.Egg(m, Palette.Pink, 0.52f).Turned(0, 0, -20).At(0.4f, 0, -0.2f);
        // The square of i bends the row into an arc: the middle flower is at z -0.52 and the outer
        // ones at -0.32.
        for (var i = -2; i <= 2; i++)
            Plants.Flower(m, i % 2 == 0 ? Palette.Yellow : Palette.White, i).At(i * 0.33f, 0, -0.52f + 0.05f * i * i);
    }

    private static void ChristmasTree(MeshBuilder m)
    {
        const float height = 2.3f;
        Trees.Fir(m, height, 1);
        m.Slab(Outlines.Star(0.2f), 0.07f, Palette.Gold).Glossy().At(0, height + 0.08f, 0);
        for (var i = 0; i < 20; i++)
        {
            // Whole-number division makes four tiers of five balls, 72 degrees apart, with each
            // tier turned 30 degrees further. Tier 0 hangs at height 0.46 and 0.71 from the trunk,
            // tier 3 at 1.77 and 0.29, to follow the narrowing tree.
            var tier = i / 5;
            m.Ball(0.07f, Plants.PetalColors[i % 6], 8).Glossy()
                .At(0, height * (0.2f + tier * 0.19f), height * (0.31f - tier * 0.062f)).Turned(0, i * 72 + tier * 30, 0);
        }
    }

    private static void Snowman(MeshBuilder m)
    {
        m.Dome(0.7f, Palette.Snow).Scaled(1, 0.12f, 0.8f);
        m.Ball(0.42f, Palette.Snow).At(0, 0.36f, 0);
        m.Ball(0.28f, Palette.Snow).At(0, 0.94f, 0);
        // The scarf covers the joint, where the body reaches up to 0.78 and the head down to 0.66.
        m.Ring(0.22f, 0.06f, Palette.Red).At(0, 0.75f, 0);
        m.Cone(0.045f, 0, 0.22f, Palette.Orange).Turned(-90, 0, 0).At(0, 0.95f, -0.26f);
        m.Ball(0.03f, Palette.Iron).At(0.1f, 1.03f, -0.24f).Mirrored();
        m.Rod(new(0.35f, 0.52f, 0), new(0.72f, 0.78f, 0), 0.02f, Palette.Bark).Mirrored();
        m.Lathe([(0, 0), (0.27f, 0), (0.27f, 0.03f), (0.17f, 0.04f), (0.18f, 0.26f), (0, 0.27f)], Palette.Iron).Turned(12, 0, 8)
            .At(0, 1.16f, 0.03f);
    }
}

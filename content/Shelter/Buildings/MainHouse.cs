/*
 * Models the keeper's house in code: walls, roof and porch are separate meshes, joined by smoke
 * and a pennant in one object at the house's place in the shelter plan. The front faces negative
 * z, so small negative offsets bring windows and trim out of the wall. Parts are usually built
 * around their own origin, then turned, moved and mirrored or repeated. The shared constants tie
 * the walls, roof and porch together, so a change to one moves what rests on it.
 */
namespace Lumbrook.Content;

/// <summary>The keeper's house at the head of the yard: butter-yellow planks, a gabled porch and a smoking chimney.</summary>
public static class MainHouse
{
    /// <summary>
    /// Eaves are measured from the ground and the rise from the eaves, so the ridge line is at 4.9.
    /// Walls stand on the plinth and are therefore built 0.4 shorter.
    /// </summary>
    private const float k_Eaves = 2.8f;
    private const float k_Rise = 2.1f;
    private const float k_Plinth = 0.4f;
    private const float k_PorchWidth = 2.9f;
    private const float k_PorchDepth = 0.6f;

    public static readonly Color WallColor = Color.Hex(0xffdf94);

    private static readonly Vector3 s_ChimneyTop = new(2.4f, 5.55f, -0.5f);
    /// <summary>
    /// The plan is flat, so the Height of its rectangle is the depth of the house here.
    /// </summary>
    private static readonly float s_Width = ShelterPlan.House.Width, s_Depth = ShelterPlan.House.Height;

    public static SceneObject Build() => new SceneObject("Main house",
        Models.Still("House walls", Walls),
        Models.Still("House roof", Roof),
        Models.Still("House porch", Porch).At(0, 0, -s_Depth / 2 - k_PorchDepth),
        Smoke().At(s_ChimneyTop),
        Seasons.Pennant().At(0, 4.75f, -s_Depth / 2 - k_PorchDepth)).At(ShelterPlan.House.Center.OnGround());

    private static void Walls(MeshBuilder m)
    {
        m.Block(new(s_Width + 0.2f, k_Plinth, s_Depth + 0.2f), Palette.Stone, 0.08f).Shaded();
        Carpentry.PlankWall(m, s_Width, k_Eaves - k_Plinth, WallColor).At(0, k_Plinth, -s_Depth / 2).Around(2);
        // One gable end is built facing the front, then turned to the side and mirrored to the
        // other. Its peak is 0.4 + 4.4 = 4.8 above the ground, a little under the roof's ridge at
        // 5.02, so that it doesn't poke through.
        m.Group(_ =>
        {
            Carpentry.PlankWall(m, s_Depth, k_Eaves - k_Plinth, WallColor, k_Eaves + k_Rise - k_Plinth - 0.1f).At(0, k_Plinth, 0);
            Carpentry.Window(m, 1, 1).At(0, 1.7f, -0.06f);
            Carpentry.Porthole(m, 0.3f).At(0, 3.5f, -0.06f);
        }).Turned(0, -90, 0).At(s_Width / 2, 0, 0).Mirrored();
        m.Block(new(0.24f, k_Eaves - k_Plinth, 0.24f), Palette.Trim).At(s_Width / 2, k_Plinth, -s_Depth / 2).Mirrored().Around(2);
        foreach (var side in (int[])[-1, 1])
            FrontWindow(m, side).At(side * 2.6f, 1.65f, -s_Depth / 2 - 0.06f);
    }

    private static Piece FrontWindow(MeshBuilder m, int seed) => m.Group(_ =>
    {
        Carpentry.Window(m, 0.9f, 1);
        m.Group(_ =>
        {
            m.Box(new(0.36f, 1.12f, 0.07f), Palette.Roof);
            m.Patch(Outlines.Heart(0.17f, 12), Palette.Trim).At(0, 0.25f, -0.04f);
        }).At(0.75f, 0, -0.01f).Mirrored();
        m.Box(new(1.25f, 0.24f, 0.3f), Palette.Wood).Shaded(0.85f).At(0, -0.74f, -0.17f);
        // The seed keeps the two window boxes from being twins: side -1 uses 1, 2 and 3 from left
        // to right, and side 1 uses 3, 4 and 5.
        for (var i = -1; i <= 1; i++)
            Plants.Bush(m, 0.24f, seed + i + 3, blooms: i == 0 ? Palette.White : Palette.Red).At(i * 0.38f, -0.66f, -0.2f);
    });

    private static void Roof(MeshBuilder m)
    {
        const float overhang = 0.4f;
        // How far the slope falls over the overhang, so that the roof carries on in one line past
        // the wall. If the depth were 6, it would be 0.4 * 2.1 / 3 = 0.28. The roof is made higher
        // by this and set lower by the same, which leaves the ridge at 2.8 + 2.1 + 0.12 = 5.02.
        var drop = overhang * k_Rise / (s_Depth / 2);
        Carpentry.GableRoof(m, s_Width + 2 * overhang, s_Depth + 2 * overhang, k_Rise + drop, Palette.Roof, 0.55f)
            .At(0, k_Eaves - drop + 0.12f, 0);
        // The chimney is stacked downwards from its top. The first course starts 0.42 below and is
        // 0.26 high, so it ends just where the cap of 0.16 begins. The hash depends on the course
        // alone, so the slight twists are the same in every build.
        for (var course = 0; course < 6; course++)
        {
            m.Block(new(0.72f, 0.26f, 0.72f), Palette.Terracotta.Varied(course, 0.08f)).Turned(0, 3 * Noise.Hash(course), 0)
                .At(s_ChimneyTop - new Vector3(0, 0.42f + course * 0.26f, 0));
        }
        m.Block(new(0.9f, 0.16f, 0.9f), Palette.Trim).At(s_ChimneyTop - new Vector3(0, 0.16f, 0));
        m.Block(new(0.5f, 0.02f, 0.5f), Palette.Iron, 0).At(s_ChimneyTop);
    }

    private static void Porch(MeshBuilder m)
    {
        const float eaves = 3.3f, ridge = 4.6f, length = 3.1f;
        Carpentry.PlankWall(m, k_PorchWidth, eaves, Palette.Trim, ridge);
        // Fills the porch from just behind its front to 1.42 back. The house wall is only 0.6
        // behind, so the body runs into it without a gap.
        m.Block(new(k_PorchWidth, eaves, 1.4f), Palette.Trim.Shade(0.95f), 0).At(0, 0, 0.72f);
        m.Block(new(0.22f, eaves, 0.22f), Palette.Wood).At(k_PorchWidth / 2, 0, 0).Mirrored();
        // Turned so that its ridge runs from front to back. It reaches from 0.35 in front of the
        // porch to 2.75 behind, far enough to run into the main roof.
        Carpentry.GableRoof(m, length, k_PorchWidth + 0.7f, ridge - eaves + 0.3f, Palette.Roof, 0.5f).Turned(0, 90, 0)
            .At(0, eaves - 0.2f, length / 2 - 0.35f);
        // The disc, its lighter face and the paw lie on top of each other, each further forward so
        // that it isn't hidden.
        m.Slab(Outlines.Oval(0.56f, 0.56f, 24), 0.1f, Palette.Wood, 0.03f).At(0, 3.3f, -0.08f);
        m.Slab(Outlines.Oval(0.47f, 0.47f, 24), 0.1f, WallColor).At(0, 3.3f, -0.1f);
        Carpentry.Paw(m, 0.66f, Palette.Barn, 0.06f).At(0, 3.29f, -0.16f);
        Door(m).At(0, 0.26f, -0.06f);
        // The upper step is as high as the door's threshold, 0.26. The lower one is half that and
        // comes out further, to about 0.85.
        m.Block(new(2.1f, 0.26f, 0.5f), Palette.Stone, 0.06f).Shaded(0.85f).At(0, 0, -0.25f);
        m.Block(new(2.5f, 0.13f, 0.85f), Palette.Stone.Shade(1.06f), 0.06f).Shaded(0.85f).At(0, 0, -0.42f);
        m.Group(_ =>
        {
            m.Rod(new(0, 0.44f, 0.2f), new(0, 0.44f, -0.02f), 0.02f, Palette.Iron);
            Farmyard.Lantern(m);
        }).At(1.05f, 1.6f, -0.24f).Mirrored();
    }

    private static Piece Door(MeshBuilder m) => m.Group(_ =>
    {
        m.Slab(Outlines.Arch(1.5f, 2.15f, 12), 0.1f, Palette.Wood, 0.03f);
        m.Slab(Outlines.Arch(1.22f, 2, 12), 0.14f, Palette.Barn).Shaded(0.88f);
        // Three dark strips at -0.3, 0 and 0.3 pass for the joints between the door's boards.
        m.Block(new(0.02f, 1.05f, 0.02f), Palette.Barn.Shade(0.78f), 0).At(-0.3f, 0.04f, -0.065f).Repeated(3, new(0.3f, 0, 0));
        Carpentry.Porthole(m, 0.27f).At(0, 1.45f, -0.07f);
        m.Ball(0.06f, Palette.Gold).Glossy().At(0.45f, 0.9f, -0.12f);
    });

    private static SceneObject Smoke() => new("Smoke", new Particles
    {
        Rate = 1.2f, Lifetime = (4, 5), Speed = (0.4f, 0.55f), Size = (0.5f, 0.7f), Growth = 2.6f, ConeAngle = 10, Sway = 0.2f,
        Color = Palette.White.WithAlpha(0.75f),
    });
}

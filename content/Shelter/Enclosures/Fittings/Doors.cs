/*
 * Builds the two-leaved door of a box, its tap area and its opening and closing clips. Build hands
 * the clips to the Door component and puts a ClipPlayer beside it; both clips are shared by all
 * doors and turn the children called Left and Right, so Leaf must use these names. Each leaf has
 * its origin at its hinge, which is what makes a plain rotation swing it.
 */
namespace Lumbrook.Content;

/// <summary>The two-leaved door to a run, which swings outward and well out of the animal's way.</summary>
internal static class Doors
{
    private const float k_SwingSeconds = 0.6f;
    private const float k_OpenAngle = 112;

    /// <summary>
    /// Overshoots before it settles: at phase 0.7 the openness is about 1.05, or 118 degrees, and
    /// at phase 1 exactly 1.
    /// </summary>
    private static readonly AnimationClip s_Opening =
        Swing("Door opening", phase => 1 - MathF.Pow(1 - phase, 3) + 0.1f * float.SinPi(phase));
    /// <summary>
    /// Falls shut by phase 0.7, where phase² / 0.49 reaches 1, then bounces open once by up to
    /// 0.05, or 5.6 degrees. The bounce is never negative, so the leaves don't swing inward.
    /// </summary>
    private static readonly AnimationClip s_Closing = Swing("Door closing", phase =>
        phase < 0.7f ? 1 - phase * phase / 0.49f : 0.05f * float.SinPi((phase - 0.7f) / 0.3f));

    public static SceneObject Build(AnimalBox box, Habitat habitat)
    {
        var (width, height) = (habitat.Layout.DoorWidth, habitat.Layout.DoorHeight);
        var door = new Door
        {
            clickTargetType = ClickTargetType.boxDoor, dropzone = box.dropzone, camTargetLeave = box.camTargetLeave,
            animOpen = s_Opening, animClose = s_Closing,
        };
        return new SceneObject("Door", door, new ClipPlayer(),
            Taps.Area(door, new(0, height / 2, -0.1f), new(width + 0.1f, height + 0.1f, 0.3f), ClickableType.boxDoor),
            Leaf("Left", -1), Leaf("Right", 1)).At(habitat.Layout.Door);

        // Boards run from the hinge along +x. The left leaf keeps that direction, while the right
        // one is mirrored by a scale of -1, so both meet in the middle.
        SceneObject Leaf(string name, int side) => new SceneObject(name, new MeshView
        {
            Mesh = MeshBuilder.Model($"{habitat.Layout.Plot.Name}: door, {name}",
                m => Boards(m, width / 2, height, habitat.Accent).Scaled(-side, 1, 1)),
            CastsShadow = false,
        }).At(side * width / 2, 0, 0);
    }

    private static AnimationClip Swing(string name, Func<float, float> openness) => new AnimationClip(name, k_SwingSeconds)
        .Rotation("Left", phase => Rotations.FromEuler(0, -k_OpenAngle * openness(phase), 0))
        .Rotation("Right", phase => Rotations.FromEuler(0, k_OpenAngle * openness(phase), 0));

    // From the hinge along +x, rising towards the middle of the doorway.
    private static Piece Boards(MeshBuilder m, float width, float height, Color color) => m.Group(_ =>
    {
        const int boards = 3;
        var (board, low, high) = (width / boards, height * 0.16f, height * 0.56f);
        for (var i = 0; i < boards; i++)
        {
            m.Slab(Outlines.Arch(board * 0.93f, height * (0.7f + 0.07f * i), 5), 0.045f, color.Varied(i, 0.03f), 0.01f)
                .Shaded(0.88f).At((i + 0.5f) * board, 0.03f, 0);
        }
        m.Box(new(width * 0.94f, width * 0.15f, 0.03f), Palette.Trim, 0.01f).At(width / 2, low, -0.035f)
            .Repeated(2, new(0, high - low, 0));
        // The brace joins the two rails, hence the shared low and high.
        m.Beam(new(width * 0.12f, low, -0.03f), new(width * 0.88f, high, -0.03f), 0.025f, width * 0.13f, Palette.Trim, 0);
        m.Ball(0.02f + width * 0.045f, Palette.Gold, 10).Glossy().At(width * 0.84f, high, -0.075f);
    });
}

/*
 * Builds the clipboard for a box and decides what a tap on it opens. Build joins a board
 * component, a tap area and a BoardReach in one scene object, and gives them a mesh that all
 * boards share, so only the object's scale adapts to the box. From then on BoardReach aims the tap
 * area anew in each frame.
 */
namespace Lumbrook.Content;

/// <summary>The clipboard on its post, which stands in a box while an animal lives there.</summary>
internal static class Boards
{
    private const float k_SheetHeight = 1.02f;

    private static readonly Mesh s_Model = MeshBuilder.Model("Inspection board", Model);

    public static SceneObject Build(AnimalBox box, BoxLayout layout)
    {
        var board = new InspectionBoard
        {
            clickTargetType = ClickTargetType.clipboard, dropzone = box.dropzone, camTargetLeave = box.camTargetLeave,
        };
        var (centre, size) = (new Vector3(0, k_SheetHeight, 0), new Vector3(0.72f, 0.9f, 0.3f));

        // In the box a tap opens the clipboard; from outside it means the box, which opens the clipboard on arrival.
        var area = Taps.Area(board, centre, size, ClickableType.clipboard);
        var reach = new BoardReach { Box = box, Area = area.Require<Clickable>() };
        // A span of 2 gives a scale of 0.3 + 0.25 * 2 = 0.8. The fixed 0.3 makes the board shrink
        // less than the box does.
        return new SceneObject("Board", board, area, reach, Models.Moving(s_Model, castsShadow: false))
            .At(layout.Board).Turned(0, 20, 0).Scaled(0.3f + 0.25f * layout.Span);
    }

    private static void Model(MeshBuilder m)
    {
        m.Cone(0.16f, 0.1f, 0.06f, Palette.WoodDark);
        Fences.Post(m, k_SheetHeight, Palette.Wood, 0.04f);
        m.Group(_ =>
        {
            m.Slab(Rounded(0.54f, 0.7f), 0.04f, Palette.Wood);
            m.Box(new(0.44f, 0.57f, 0.012f), Palette.White, 0).LitFrom(Vector3.UnitY, 0.5f).At(0, -0.02f, -0.025f);
            m.Box(new(0.22f, 0.09f, 0.05f), Palette.Metal, 0.02f).Glossy().At(0, 0.29f, -0.035f);
            m.Ring(0.04f, 0.014f, Palette.Metal, 10).Turned(90, 0, 0).At(0, 0.36f, -0.03f);
            m.Slab(Outlines.Heart(0.2f), 0.02f, Palette.Red, 0.006f).At(0, 0.125f, -0.035f);
            // Ticks and lines go down in the same steps of 0.09, so each tick stays beside its
            // line; change both together.
            m.Patch(Outlines.Oval(0.027f, 0.027f, 8), Palette.Green).At(-0.14f, -0.04f, -0.034f).Repeated(3, new(0, -0.09f, 0));
            m.Box(new(0.24f, 0.022f, 0.004f), Palette.Roof, 0).At(0.04f, -0.04f, -0.033f).Repeated(3, new(0, -0.09f, 0));
        }).Turned(12, 0, -3).At(0, k_SheetHeight, -0.06f);
    }

    /// <summary>
    /// Four points for each corner, counter-clockwise. The integer division i / 4 repeats the angle
    /// where a new corner starts: i = 3 and i = 4 both give 3 / 6, a quarter turn, but around
    /// different corner centres, and the straight edge runs between them.
    /// </summary>
    private static Vector2[] Rounded(float width, float height) =>
    [
        .. Enumerable.Range(0, 16).Select(i =>
        {
            var (sin, cos) = float.SinCosPi((i - i / 4) / 6f);
            return new Vector2(cos, sin) * 0.05f
                + new Vector2(i is < 4 or >= 12 ? 1 : -1, i < 8 ? 1 : -1) * new Vector2(width / 2 - 0.05f, height / 2 - 0.05f);
        }),
    ];

    /// <summary>Hands a tap on the board to its box while the player is elsewhere.</summary>
    private sealed class BoardReach : Behaviour
    {
        public AnimalBox Box = null!;
        public Clickable Area = null!;

        protected override void OnFrame() => Area.target = AnimalBox.selected == Box ? Box.board : Box;
    }
}

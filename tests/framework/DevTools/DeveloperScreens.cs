/*
 * Builds small object trees in code, so that tests can spawn a developer tool without a stored
 * scene. Each public factory makes its controls, hands them to the tool's fields and places the
 * same instances in the tree; a second instance in either place would leave the tool working on
 * something that is not shown. The private helpers supply the canvas, the rows and the anchored
 * children, and ClickOn turns a named object into mouse events for the caller to send.
 */
namespace Korvel.Framework.Tests;

/// <summary>Plain screens for the developer tools, each on a canvas of its own; the window tests show them too.</summary>
public static class DeveloperScreens
{
    private const float k_RowWidth = 720;
    private const float k_RowHeight = 52;

    private static readonly Color s_Row = Color.Hex(0x2b3242);
    private static readonly Color s_Button = Color.Hex(0x3f6fb5);

    public static SceneObject Events() => new("Events", new GamePad(), new EventSystem(), new StandardInputModule());

    public static SceneObject Overlay()
    {
        var text = new TextView { Markup = true, Alignment = TextAlignment.TopLeft };
        return Canvas("Overlay", new DevOverlay { m_TextField = text }, new PerformanceTracker(),
            Text(text, 0, 1).With(new TextOutline()));
    }

    public static SceneObject Hud()
    {
        // The fade group goes on the canvas object, above the text child, so the note below it
        // fades as one.
        var hud = new UIDebugHudNotification { m_FadeGroup = new(), m_TextField = new TextView { Markup = true, FontSize = 48 } };
        return Canvas("Notes", hud, hud.m_FadeGroup, Text(hud.m_TextField, 0, 1));
    }

    public static SceneObject Cheats()
    {
        // The value text and both buttons are made first because the option control refers to them
        // and the row below must contain the same ones.
        var option = new UIOptionControl { m_ValueText = new TextView(), m_MinusButton = new(), m_PlusButton = new() };
        var list = Column();
        // The three rows are handed over as fields only and are not put under the list, which
        // starts empty.
        return Canvas("Cheats", list, new UICheatScreen
        {
            m_RootControl = list.Transform,
            m_ItemIndent = 30,
            m_Label = Row(new ImageView { Color = Color.Black }, Caption()),
            m_Button = ButtonRow(),
            m_StringValueSelector = Row(new ImageView { Color = s_Row }, option, Caption(), Text(option.m_ValueText, 0.6f, 0.9f),
                Stepper("-", option.m_MinusButton, 0.5f), Stepper("+", option.m_PlusButton, 0.9f)),
        });
    }

    public static SceneObject SceneList()
    {
        var template = ButtonRow();
        // This template, unlike the cheat rows, sits in the visible column, so it is switched off
        // to keep it from showing as an entry.
        template.Active = false;
        return Canvas("Scenes", new UIDebugSceneSelectionScreen { m_ButtonTemplate = template }, Column().With(template));
    }

    /// <summary>The events of a mouse click on the middle of the first object of that name, or of a child of it.</summary>
    public static InputEvent[] ClickOn(string name, string child = "")
    {
        // Rectangles are read right after this, and objects spawned or changed since the last
        // layout would otherwise give stale positions.
        Engine.Canvas.UpdateLayout();
        var point = Scenes.FindObject(name)!.Child(child)!.Require<UIRect>().ScreenRect.Center;
        return [InputEvent.MouseDown(point), InputEvent.MouseUp(point)];
    }

    private static SceneObject Canvas(string name, params EngineObject[] parts) => new(name, [new UIRect(), new Canvas(), .. parts]);

    private static SceneObject Column() => new("List", Across(0, 1), new StackLayout { Vertical = true, Spacing = 6 });

    private static SceneObject Row(params EngineObject[] parts) =>
        new("Row", [new UIRect { Size = new(k_RowWidth, k_RowHeight) }, .. parts]);

    private static SceneObject ButtonRow() => Row(new ImageView { Color = s_Button }, new Button(), Caption());

    /// <summary>
    /// A stepper takes a tenth of the row: from 0.5 it ends at 0.6, where the value text begins,
    /// and from 0.9 it ends at the right edge.
    /// </summary>
    private static SceneObject Stepper(string sign, Button button, float left) =>
        new(sign, Across(left, left + 0.1f), new ImageView { Color = s_Button }, button, Text(new TextView { Text = sign }, 0, 1));

    private static SceneObject Caption() => Text(new TextView { Alignment = TextAlignment.Left }, 0.02f, 0.45f);

    private static SceneObject Text(Graphic text, float left, float right) => new("Text", Across(left, right), text);

    /// <summary>
    /// Anchors are fractions of the parent, over its full height; in a row 720 wide, 0.02 and 0.45
    /// lie at 14.4 and 324.
    /// </summary>
    private static UIRect Across(float left, float right) => new() { AnchorMin = new(left, 0), AnchorMax = new(right, 1) };
}

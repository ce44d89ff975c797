namespace Korvel.Framework.Tests;

/// <summary>The base of tests that work a menu of managed screens by pad, keys and mouse.</summary>
public abstract class MenuTest : PresentationTest
{
    protected static UIScreenManager Menu { get; } = new();

    protected static NintendoSwitchInputModule Module { get; } = new();

    /// <summary>The screens' messages and the buttons' presses, in order.</summary>
    protected static List<string> Trace { get; } = [];

    protected static string? Focus => EventSystem.Current!.Selected?.Name;

    /// <summary>Starts the menu, and pushes the first of its screens.</summary>
    protected static void Open(params UIScreen[] screens)
    {
        PlugIn();
        Spawn(new SceneObject("Menu", new UIRect(), new Canvas(), new EventSystem(), Module, Menu)
            .With(screens.Select(s => s.Owner)));
        Menu.PushScreen(screens[0]);
        Settle();
        Trace.Clear();
    }

    /// <summary>Runs for longer than any transition takes.</summary>
    protected static void Settle() => Seconds(0.7f);

    /// <summary>A screen that fills the canvas, and whose first element has the focus at first.</summary>
    protected static UIScreen Page(string name, params SceneObject[] elements)
    {
        var screen = new UIScreen { m_FadeGroup = new FadeGroup(), m_FirstSelectedElement = elements.FirstOrDefault() };
        var whole = new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        return new SceneObject(name, [whole, screen, screen.m_FadeGroup, new Witness(), .. elements]).Require<UIScreen>();
    }

    /// <summary>A button in a row across the middle of the screen.</summary>
    protected static SceneObject Item(string name, int column = 0, params EngineObject[] parts) => new(name,
    [
        new UIRect { Offset = new(100 * column, 0), Size = new(80) }, new ImageView(),
        new UIButton { Clicked = () => Trace.Add(name) }, .. parts,
    ]);

    protected static SceneObject[] Row(int count) => [.. Enumerable.Range(0, count).Select(i => Item($"{i}", i))];

    protected static Vector2 Middle(SceneObject element) => element.Require<UIRect>().ScreenRect.Center;

    protected static void Click(SceneObject element)
    {
        Do(InputEvent.MouseDown(Middle(element)));
        Do(InputEvent.MouseUp(Middle(element)));
    }

    protected static TextView Label() => new SceneObject("Label", new UIRect(), new TextView()).Require<TextView>();

    /// <summary>Notes the messages that its screen is sent.</summary>
    private sealed class Witness : Behaviour
    {
        public void OnBeforeScreenEnter() => Trace.Add($"{Name} enters");

        public void OnScreenEnter() => Trace.Add($"{Name} entered");

        public void OnBeforeScreenExit() => Trace.Add($"{Name} exits");

        public void OnScreenExit() => Trace.Add($"{Name} exited");
    }
}

/*
 * Gives interface tests one canvas and a pointer to work it with. Show spawns the canvas and runs
 * a frame, so rectangles have settled before a test reads or clicks them. Click, Drag and Press
 * all go through Play, whose frame after each event makes the interface respond before the next
 * one arrives.
 */
namespace Korvel.Engine.Tests;

/// <summary>The base of tests that put rectangles on a canvas and use the mouse on them.</summary>
public abstract class UITest : EngineTest
{
    protected static SceneObject Show(params ReadOnlySpan<EngineObject?> parts)
    {
        var canvas = Spawn([new UIRect(), new Canvas(), new EventSystem(), .. parts]);
        Frames();
        return canvas;
    }

    /// <summary>A rectangle placed from its parent's bottom left corner.</summary>
    protected static UIRect At(float x, float y, float width, float height) =>
        new()
        {
            AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, Offset = new(x, y),
            Size = new(width, height)
        };

    /// <summary>
    /// The image gives the box something to draw and something for the pointer to hit. The given
    /// rectangle becomes the object's Transform.
    /// </summary>
    protected static SceneObject Box(UIRect place, params ReadOnlySpan<EngineObject?> parts) =>
        new("Box", [place, new ImageView(), .. parts]);

    protected static void Play(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var e in events)
        {
            Host.Send(e);
            Frames();
        }
    }

    protected static void Click(float x, float y) => Play(InputEvent.MouseDown(new(x, y)), InputEvent.MouseUp(new(x, y)));

    protected static void Drag(Vector2 from, Vector2 to)
    {
        Play(InputEvent.MouseDown(from));
        // Eight even moves, the last exactly at the target, so the release itself adds no
        // movement. From 50 to 58 each step is one pixel.
        for (var step = 1; step <= 8; step++)
            Play(InputEvent.MouseMove(Vector2.Lerp(from, to, step / 8f)));
        Play(InputEvent.MouseUp(to));
    }

    protected static void Press(Key key) => Play(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    /// <summary>
    /// Draws into a new list without running a frame, so it shows the interface as it stands now.
    /// </summary>
    protected static UIDrawList Drawn()
    {
        var list = new UIDrawList();
        Canvas.DrawRunning(list);
        return list;
    }
}

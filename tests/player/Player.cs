namespace Lumbrook.Tests;

/// <summary>Plays the game as a child would: she may look at anything, but acts only through the mouse and the keyboard.</summary>
/// <param name="send">Queues input for the next frame.</param>
/// <param name="runFrame">Runs one frame, headless or in a window.</param>
public sealed partial class Player(Action<InputEvent> send, Action runFrame)
{
    private const float k_Patience = 40;
    private const float k_DragSeconds = 0.3f;

    public Player(HeadlessHost host) : this(input => host.Send(input), () => host.RunFrame())
    {
    }

    /// <summary>A point of the screen, given as fractions of it from the bottom left.</summary>
    public static Vector2 At(float x, float y) => new Vector2(x, y) * Screen.Size;

    public void Wait(float seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;)
            runFrame();
    }

    /// <exception cref="TimeoutException">It didn't happen in the time that a player would wait.</exception>
    public void WaitUntil(Func<bool> happened, string what, float seconds = k_Patience)
    {
        for (var end = Clock.RealTime + seconds; !happened(); runFrame())
        {
            if (Clock.RealTime > end)
                throw new TimeoutException($"Waited in vain for {what}; {Whereabouts}.");
        }
    }

    public void Tap(Vector2 point)
    {
        Act(InputEvent.MouseMove(point));
        Act(InputEvent.MouseDown(point));
        Act(InputEvent.MouseUp(point));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = k_DragSeconds)
    {
        Grab(from);
        Move(from, to, seconds);
        Release(to);
    }

    public void Grab(Vector2 point)
    {
        Act(InputEvent.MouseMove(point));
        Act(InputEvent.MouseDown(point));
    }

    public void Move(Vector2 from, Vector2 to, float seconds)
    {
        var start = Clock.RealTime;
        for (var progress = 0f; progress < 1; Act(InputEvent.MouseMove(Vector2.Lerp(from, to, progress))))
            progress = Maths.Clamp01((Clock.RealTime + Clock.RealDelta - start) / seconds);
    }

    public void Release(Vector2 point) => Act(InputEvent.MouseUp(point));

    /// <summary>Spreads two fingers by a fraction of the screen's width, or closes them by a negative one.</summary>
    public void Pinch(float spread)
    {
        const float rest = 0.3f;
        foreach (var (phase, reach) in ((TouchPhase, float)[])
            [(TouchPhase.Began, rest), (TouchPhase.Moved, rest + spread / 2), (TouchPhase.Ended, rest + spread / 2)])
        {
            send(InputEvent.Touch(0, phase, At(0.5f - reach, 0.5f), indirect: true));
            Act(InputEvent.Touch(1, phase, At(0.5f + reach, 0.5f), indirect: true));
        }
    }

    public void PressKey(Key key)
    {
        Act(InputEvent.KeyDown(key));
        Act(InputEvent.KeyUp(key));
    }

    public void Type(string text) => Act(InputEvent.Typed(text));

    /// <summary>Waits until nothing covers the control and it has stopped sliding in, then clicks it.</summary>
    public void Press(Control control) => Tap(Await(control));

    /// <summary>Presses the button of that name that can be pressed first.</summary>
    public void Press(string name)
    {
        Button? found = null;
        WaitUntil(() => (found = FindButton(name)) != null, $"a button {name}");
        Press(found!);
    }

    public static bool CanPress(Control control) => control.IsInteractable && CanSee(control);

    public static bool CanSee(Control control) =>
        new Rect(0, 0, Screen.Width, Screen.Height).Contains(control.Rect.ScreenRect.Center)
        && EventSystem.ObjectAt(control.Rect.ScreenRect.Center)?.GetAbove<Control>() == control;

    private static Button? FindButton(string name) => Scenes.FindAll<Button>().Find(button => button.Name == name && CanPress(button));

    private Vector2 Await(Control control)
    {
        // Some buttons bob to draw attention, so this asks for slow rather than for still.
        const float slowPixelsPerSecond = 120;
        var point = new Vector2(float.NaN);
        WaitUntil(() =>
        {
            (var before, point) = (point, control.Rect.ScreenRect.Center);
            return CanPress(control) && Vector2.Distance(before, point) <= slowPixelsPerSecond * Clock.RealDelta;
        }, $"the control {control.Owner.Path}");
        return point;
    }

    private void Act(InputEvent input)
    {
        send(input);
        runFrame();
    }
}

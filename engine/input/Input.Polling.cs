/*
 * Turns the host's queued input events into the state that holds for one frame. Poll first clears
 * what belonged to the last frame, then takes events in order and applies each until one is
 * refused or none is left. A refused event is kept in s_Postponed and is the first to be tried in
 * the next Poll, so order is preserved. The TryApply methods therefore return false only to mean
 * "not in this frame"; an event that is to be ignored must return true.
 */
namespace Korvel.Engine;

public static partial class Input
{
    private static InputEvent? s_Postponed;
    /// <summary>
    /// Set once a button change is applied, so that the position stays the one at which it happened
    /// until the next frame.
    /// </summary>
    private static bool s_MouseIsPinned;

    /// <summary>
    /// Reads the host's events into this frame's state. An event that would blur an earlier one (the mouse moving on
    /// after a press, a second press of one key) waits for the next frame with all behind it, so a slow frame loses nothing.
    /// </summary>
    internal static void Poll()
    {
        BeginFrame();
        while (TryTake(out var e))
        {
            if (!TryApply(e))
            {
                s_Postponed = e;
                break;
            }
        }
    }

    private static bool TryTake(out InputEvent e)
    {
        // The slot is emptied before the event is tried again; if it is refused once more, Poll
        // refills it.
        if (s_Postponed is not { } postponed)
            return App.Host.Input.TryRead(out e);
        (e, s_Postponed) = (postponed, null);
        return true;
    }

    private static void BeginFrame()
    {
        s_Keys.BeginFrame();
        s_MouseButtons.BeginFrame();
        s_Keystrokes.Clear();
        foreach (var pad in s_Pads)
            pad.Buttons.BeginFrame();
        // A touch that is over stays listed for the rest of its frame and goes here, which frees
        // its id for a new touch.
        s_Touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < s_Touches.Count; i++)
            s_Touches[i] = s_Touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
        MouseDelta = Wheel = Vector2.Zero;
        s_MouseIsPinned = false;
    }

    private static bool TryApply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.Key: return TryApplyKey(e);
            case InputEventKind.MouseMove: return TryMoveMouse(e.Position);
            case InputEventKind.MouseButton: return TryApplyMouseButton(e);
            case InputEventKind.Touch: return TryApplyTouch(e);
            // An unknown pad's event counts as applied, since refusing it would hold up all later
            // events.
            case InputEventKind.PadButton: return FindPad(e.Id) is not { } pad || TrySet(pad.Buttons, e);
            case InputEventKind.PadAxis: FindPad(e.Id)?.Axes[e.Code] = e.Value.X; break;
            case InputEventKind.PadConnected when FindPad(e.Id) is null: s_Pads.Add(new Pad(e.Id, e.Text!)); break;
            case InputEventKind.PadDisconnected when FindPad(e.Id) is { } gone: s_Pads.Remove(gone); break;
            case InputEventKind.Text: s_Keystrokes.Add(new Keystroke(Key.None, e.Text)); Composition = ""; break;
            case InputEventKind.Composition: Composition = e.Text!; break;
            case InputEventKind.Wheel: Wheel += e.Position; break;
            case InputEventKind.Acceleration: Acceleration = e.Value; break;
            case InputEventKind.Focus: SetFocus(e.Flag); break;
        }
        return true;
    }

    private static bool TrySet(Switches switches, in InputEvent e)
    {
        if (!switches.CanSet(e.Code, e.Flag))
            return false;
        switches.Set(e.Code, e.Flag);
        return true;
    }

    private static bool TryApplyKey(in InputEvent e)
    {
        if (!TrySet(s_Keys, e))
            return false;
        // Runs only after the switch was set, so a postponed press is not recorded twice.
        if (e.Flag)
            s_Keystrokes.Add(new Keystroke((Key)e.Code, null));
        return true;
    }

    private static bool TryMoveMouse(Vector2 position)
    {
        if (s_MouseIsPinned)
            return position == MousePosition;
        // The first known position gives no delta, as there is nothing to measure from.
        if (HasMouse)
            MouseDelta += position - MousePosition;
        MousePosition = position;
        HasMouse = true;
        return true;
    }

    private static bool TryApplyMouseButton(in InputEvent e)
    {
        // If the switch refuses, the move has already counted; the retry finds the same position
        // and adds no delta.
        if (!TryMoveMouse(e.Position) || !TrySet(s_MouseButtons, e))
            return false;
        s_MouseIsPinned = true;
        return true;
    }

    private static bool TryApplyTouch(in InputEvent e)
    {
        var phase = (TouchPhase)e.Code;
        HasTouchScreen |= !e.Flag;
        for (var i = 0; i < s_Touches.Count; i++)
        {
            var touch = s_Touches[i];
            if (touch.Id != e.Id)
                continue;
            // A touch that began in this frame accepts no change until BeginFrame has made it
            // stationary.
            if (touch.Phase == TouchPhase.Began || touch.IsOver)
                return false;
            // Deltas add up within a frame: from x 10 to 14 and then 17 gives 4 + 3 = 7.
            s_Touches[i] = touch with { Position = e.Position, Delta = touch.Delta + e.Position - touch.Position, Phase = phase };
            return true;
        }
        if (phase == TouchPhase.Began)
            s_Touches.Add(new Touch(e.Id, e.Position, Vector2.Zero, phase, e.Flag));
        return true;
    }

    private static void SetFocus(bool focused)
    {
        HasFocus = focused;
        // The window that has the focus next gets the releases.
        if (!focused)
            s_Keys.ReleaseAll();
    }

    private static Pad? FindPad(int id)
    {
        foreach (var pad in s_Pads)
        {
            if (pad.Id == id)
                return pad;
        }
        return null;
    }
}

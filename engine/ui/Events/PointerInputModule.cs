namespace Korvel.Engine;

/// <summary>The part of an input module that follows the mouse's buttons and every finger.</summary>
public abstract class PointerInputModule : InputModule
{
    [NotCopied] private readonly Pointer[] m_Buttons = [new(MouseButton.Left), new(MouseButton.Right), new(MouseButton.Middle)];
    [NotCopied] private readonly Dictionary<int, Pointer> m_Fingers = [];
    [NotCopied] private readonly UIEvent m_Event = new();

    // One lifted finger is kept, so that the next tap can count as a double one.
    [NotCopied] private Pointer? m_LiftedFinger;

    /// <summary>The object under the mouse when it was last processed.</summary>
    protected SceneObject? UnderMouse => m_Buttons[0].Event.Over;

    public override void DeactivateModule()
    {
        foreach (var pointer in m_Buttons.Concat(m_Fingers.Values))
            pointer.Abandon();
        m_Fingers.Clear();
        EventSystem.Selected = null;
    }

    /// <summary>The module's shared event, not yet used.</summary>
    protected UIEvent FreshEvent()
    {
        m_Event.Used = false;
        return m_Event;
    }

    /// <summary>Answers whether the selected object used the frame's input itself.</summary>
    protected bool UpdateSelected()
    {
        UIEvents.Send(EventSystem.Selected, FreshEvent(), static (ISelectedFrameHandler h, UIEvent e) => h.OnSelectedFrame(e));
        return m_Event.Used;
    }

    /// <summary>Answers whether any finger is on the screen.</summary>
    protected bool ProcessTouches()
    {
        var any = false;
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].IsIndirect)
                continue;
            any = true;
            ProcessTouch(Input.Touches[i]);
        }
        return any;
    }

    protected void ProcessMouse()
    {
        var over = EventSystem.ObjectAt(Input.MousePosition);
        foreach (var pointer in m_Buttons)
        {
            var button = pointer.Event.Button;
            pointer.MoveTo(Input.MousePosition, Input.MouseDelta, over);
            if (button == MouseButton.Left)
                pointer.Hover(over);
            if (Input.WasPressed(button))
                pointer.Press(EventSystem);
            pointer.Drag(EventSystem.DragThreshold);
            if (Input.WasReleased(button))
                pointer.Release();
        }
        m_Buttons[0].Event.Wheel = Input.Wheel;
        if (Input.Wheel != Vector2.Zero)
            UIEvents.Scroll(over, m_Buttons[0].Event);
    }

    private void ProcessTouch(Touch touch)
    {
        if (!m_Fingers.TryGetValue(touch.Id, out var finger))
        {
            m_Fingers[touch.Id] = finger = m_LiftedFinger ?? new Pointer(MouseButton.Left);
            m_LiftedFinger = null;
        }
        finger.MoveTo(touch.Position, touch.Delta, EventSystem.ObjectAt(touch.Position));
        finger.Hover(finger.Event.Over);
        if (touch.Phase == TouchPhase.Began)
            finger.Press(EventSystem);
        finger.Drag(EventSystem.DragThreshold);
        if (touch.Phase == TouchPhase.Ended)
            finger.Release();
        if (!touch.IsOver)
            return;
        finger.Abandon();
        m_Fingers.Remove(touch.Id);
        m_LiftedFinger = finger;
    }
}

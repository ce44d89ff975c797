/*
 * Keeps the state of one finger or mouse button in a single reused PointerEvent and sends it to
 * handlers as that state changes. MoveTo comes first in a frame, because Hover, Press, Drag and
 * Release read the position and target it stored. Press picks the objects that the press and the
 * drag belong to, and they stay fixed until LetGo and EndPress clear them.
 */
namespace Korvel.Engine;

/// <summary>Turns what one finger or mouse button does into hovers, presses, clicks, drags and drops.</summary>
internal sealed class Pointer(MouseButton button)
{
    private const float k_DoubleClickSeconds = 0.3f;

    private readonly List<SceneObject> m_Hovered = [];
    private SceneObject? m_LastPressed;
    private double m_PressTime;

    public PointerEvent Event { get; } = new() { Button = button };

    public void MoveTo(Vector2 position, Vector2 delta, SceneObject? over) =>
        (Event.Position, Event.Delta, Event.Over, Event.Used) = (position, delta, over, false);

    public void Hover(SceneObject? over)
    {
        // Counts down so that RemoveAt doesn't skip an entry. Moving from one child to its sibling
        // exits the first and enters the second, while their shared parent stays in the list and
        // hears nothing.
        for (var i = m_Hovered.Count - 1; i >= 0; i--)
        {
            var left = m_Hovered[i];
            if (over is not null && over.IsWithin(left))
                continue;
            m_Hovered.RemoveAt(i);
            UIEvents.Send(left, Event, static (IHoverHandler h, PointerEvent e) => h.OnPointerExit(e));
        }
        for (var node = over; node is not null && !m_Hovered.Contains(node); node = node.Parent)
        {
            m_Hovered.Add(node);
            UIEvents.Send(node, Event, static (IHoverHandler h, PointerEvent e) => h.OnPointerEnter(e));
        }
    }

    public void Press(EventSystem system)
    {
        // A press still under way gets its up and drag end first, so no handler sees two downs in
        // a row.
        EndPress();
        (Event.PressPosition, Event.Delta) = (Event.Position, Vector2.Zero);
        // Pressing anywhere but on the selected object clears the selection; gaining it is left to
        // the handlers called below.
        if (UIEvents.Nearest<ISelectHandler>(Event.Over) != system.Selected)
            system.Selected = null;

        // A down handler wins even if a click handler is nearer. The fallback lets an object that
        // only handles clicks hold the press, which Release needs for a click.
        Event.Pressed = UIEvents.Nearest<IPointerDownHandler>(Event.Over) ?? UIEvents.Nearest<IPointerClickHandler>(Event.Over);
        Event.Dragged = UIEvents.Nearest<IDragHandler>(Event.Over);
        // The gap runs from the previous press, not the first: three presses on one object 0.2 s
        // apart count 1, 2, 3, and a wait of 0.3 s starts again at 1.
        var isRepeat = Event.Pressed == m_LastPressed && Clock.RealTime - m_PressTime < k_DoubleClickSeconds;
        Event.ClickCount = isRepeat ? Event.ClickCount + 1 : 1;
        (m_LastPressed, m_PressTime) = (Event.Pressed, Clock.RealTime);
        UIEvents.Send(Event.Pressed, Event, static (IPointerDownHandler h, PointerEvent e) => h.OnPointerDown(e));
        UIEvents.Send(Event.Dragged, Event, static (IDragHandler h, PointerEvent e) => h.OnDragArmed(e));
    }

    public void Drag(float threshold)
    {
        // Press zeroes the delta, so the frame of the press itself can't start a drag.
        if (Event.Dragged is null || Event.Delta == Vector2.Zero)
            return;
        if (!Event.IsDragging)
        {
            // Measured from where the press began, so slow movement adds up until it reaches the
            // threshold.
            if (Vector2.Distance(Event.Position, Event.PressPosition) < threshold)
                return;
            Event.IsDragging = true;
            // A button in a list lets go as soon as the list starts to move.
            if (Event.Pressed != Event.Dragged)
                LetGo();
            UIEvents.Send(Event.Dragged, Event, static (IDragHandler h, PointerEvent e) => h.OnDragBegin(e));
        }
        UIEvents.Send(Event.Dragged, Event, static (IDragHandler h, PointerEvent e) => h.OnDrag(e), evenIfHidden: true);
    }

    public void Release()
    {
        // Kept because LetGo clears it; the up thus comes before the click.
        var pressed = Event.Pressed;
        LetGo();
        // If a drag took the press away, this is null and a drop follows instead. An object that
        // is both pressed and dragged keeps its press, so it can still get a click, and then no
        // drop is sent.
        if (pressed is not null && pressed == UIEvents.Nearest<IPointerClickHandler>(Event.Over))
            UIEvents.Send(pressed, Event, static (IPointerClickHandler h, PointerEvent e) => h.OnPointerClick(e));
        else if (Event.IsDragging)
            Drop(UIEvents.Nearest<IDropHandler>(Event.Over));
        // Comes last, so a drop handler can still read Dragged from the event.
        EndPress();
    }

    /// <summary>Ends whatever is under way, without a click or a drop.</summary>
    public void Abandon()
    {
        EndPress();
        Hover(null);
    }

    private void Drop(SceneObject? onto) => UIEvents.Send(onto, Event, static (IDropHandler h, PointerEvent e) => h.OnDrop(e));

    private void EndPress()
    {
        LetGo();
        if (Event.IsDragging)
            UIEvents.Send(Event.Dragged, Event, static (IDragHandler h, PointerEvent e) => h.OnDragEnd(e), evenIfHidden: true);
        (Event.Dragged, Event.IsDragging) = (null, false);
    }

    /// <summary>
    /// Clearing Pressed makes a second call send nothing, so each press gets one up however it
    /// ends.
    /// </summary>
    private void LetGo()
    {
        UIEvents.Send(Event.Pressed, Event, static (IPointerUpHandler h, PointerEvent e) => h.OnPointerUp(e), evenIfHidden: true);
        Event.Pressed = null;
    }
}

/*
 * Passes each event straight to the matching callback, while Wants decides which events reach this
 * component at all. UIEvents asks Wants both when it looks for the nearest handler and when it
 * sends, so a refused drag, press or click goes to an ancestor.
 */
namespace Korvel.Engine;

/// <summary>Hands the UI events of its object to callbacks; those without a callback pass on to its ancestors.</summary>
public sealed class PointerRelay : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IHoverHandler,
    IDragHandler, ISelectHandler, ISubmitHandler, IChoosyHandler
{
    public Action<PointerEvent>? Down, Up, Click, DragBegin, Drag, DragEnd, Enter, Exit;
    public Action<UIEvent>? Select, Deselect, Submit;

    public void OnPointerDown(PointerEvent e) => Relay(Down, e);
    public void OnPointerUp(PointerEvent e) => Relay(Up, e);
    public void OnPointerClick(PointerEvent e) => Relay(Click, e);
    public void OnPointerEnter(PointerEvent e) => Relay(Enter, e);
    public void OnPointerExit(PointerEvent e) => Relay(Exit, e);
    public void OnDragBegin(PointerEvent e) => Relay(DragBegin, e);
    public void OnDrag(PointerEvent e) => Relay(Drag, e);
    public void OnDragEnd(PointerEvent e) => Relay(DragEnd, e);
    public void OnSelect(UIEvent e) => Select?.Invoke(e);
    public void OnDeselect(UIEvent e) => Deselect?.Invoke(e);
    public void OnSubmit(UIEvent e) => Submit?.Invoke(e);

    bool IChoosyHandler.Wants(Type handler)
    {
        // Pointer picks one object for a whole drag, so any one of the three callbacks claims all
        // of it.
        if (handler == typeof(IDragHandler))
            return (DragBegin ?? Drag ?? DragEnd) is not null;
        // Up and click go only to the object that took the press, so either callback must claim
        // the down as well.
        if (handler == typeof(IPointerDownHandler))
            return (Down ?? Up ?? Click) is not null;
        // Hover, selection, submit and up are accepted even without a callback.
        return handler != typeof(IPointerClickHandler) || Click is not null;
    }

    // Only the left button counts as a finger.
    private static void Relay(Action<PointerEvent>? callback, PointerEvent e)
    {
        // Fingers carry the left button too. Wants doesn't look at the button, so a right press
        // still stops at this object but calls nothing.
        if (e.Button == MouseButton.Left)
            callback?.Invoke(e);
    }
}

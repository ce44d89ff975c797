namespace Korvel.Engine;

/// <summary>Hears of a pointer going down on its object or a descendant.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }

/// <summary>Hears of the end of a press on its object, wherever the pointer is by then.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }

/// <summary>Hears of a press that began and ended on its object.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }

/// <summary>Hears of a pointer coming onto and leaving its object with all descendants.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent e);
    void OnPointerExit(PointerEvent e);
}

/// <summary>Follows a drag that began on its object, even if that is hidden meanwhile.</summary>
public interface IDragHandler
{
    /// <summary>The pointer went down and may start to drag.</summary>
    void OnDragArmed(PointerEvent e) { }
    void OnDragBegin(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnDragEnd(PointerEvent e);
}

/// <summary>Hears of a drag that ends over its object.</summary>
public interface IDropHandler { void OnDrop(PointerEvent e); }

/// <summary>Hears of the wheel turning over its object.</summary>
public interface IScrollHandler { void OnScroll(PointerEvent e); }

/// <summary>Hears of its object gaining and losing the selection.</summary>
public interface ISelectHandler
{
    void OnSelect(UIEvent e);
    void OnDeselect(UIEvent e);
}

/// <summary>Gets the first look at each frame's input while its object is selected.</summary>
public interface ISelectedFrameHandler { void OnSelectedFrame(UIEvent e); }

/// <summary>Hears of navigation while its object is selected.</summary>
public interface IMoveHandler { void OnMove(MoveEvent e); }

/// <summary>Hears of the confirming button while its object is selected.</summary>
public interface ISubmitHandler { void OnSubmit(UIEvent e); }

/// <summary>Hears of the cancelling button while its object is selected.</summary>
public interface ICancelHandler { void OnCancel(UIEvent e); }

/// <summary>A component that wants only some of the events it could take, and lets the others pass to its ancestors.</summary>
internal interface IChoosyHandler { bool Wants(Type handler); }

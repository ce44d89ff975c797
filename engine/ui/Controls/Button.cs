namespace Korvel.Engine;

/// <summary>A control that acts when it is clicked or submitted.</summary>
public class Button : Control, IPointerClickHandler, ISubmitHandler
{
    public Action? Clicked;

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (Accepts(e))
            Clicked?.Invoke();
    }

    public virtual void OnSubmit(UIEvent e)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}

namespace Korvel.Framework;

/// <summary>Reacts to its screen's transitions and to its element's events, and makes the focus follow the pointer.</summary>
public abstract class AbstractUIEvent : Behaviour, IVerify, IRuntimeInspector
{
    /// <summary>What has happened.</summary>
    public readonly record struct EventArgs(UIEventType type);

    /// <summary>Without one, only the screen's transitions arrive.</summary>
    public PointerRelay? m_Trigger;

    [NotCopied] private UIScreen? m_Screen;

    public UIScreen? screen => m_Screen ??= this.GetComponentInParent<UIScreen>(includeInactive: true);
    public UIScreenManager? screenManager => screen?.screenManager;

    public static bool ContainsType(UIEventTypes mask, UIEventType type) => ((int)mask & (1 << (int)type)) != 0;

    public virtual void Verify(VerifyArgs args) { }

    public virtual void OnRuntimeInspectorGUI(RuntimeInspectorArgs args) { }

    public void OnBeforeScreenEnter() => Send(UIEventType.BeforeScreenEnter);

    public void OnScreenEnter() => Send(UIEventType.ScreenEnter);

    public void OnBeforeScreenExit() => Send(UIEventType.BeforeScreenExit);

    public void OnScreenExit() => Send(UIEventType.ScreenExit);

    protected abstract void OnEvent(EventArgs args);

    /// <summary>For authoring tools, after they have put the values back to their defaults.</summary>
    protected virtual void OnReset() { }

    /// <summary>For authoring tools, after they have changed a value.</summary>
    protected virtual void OnEdited() { }

    protected virtual void OnVerify(VerifyArgs args) { }

    protected override void OnCreate()
    {
        if (m_Trigger == null)
            return;
        Listen(ref m_Trigger.Select, OnSelect);
        Listen(ref m_Trigger.Deselect, OnDeselect);
        Listen(ref m_Trigger.Enter, OnPointerEnter);
        Listen(ref m_Trigger.Exit, OnPointerExit);
        Listen(ref m_Trigger.Click, OnSubmit);
        Listen(ref m_Trigger.Submit, OnSubmit);
    }

    /// <summary>Adds a listener only once, since the copy of a living element comes with its listeners.</summary>
    private protected static void Listen<T>(ref T? listeners, T listener) where T : Delegate =>
        listeners = (T)Delegate.Combine(Delegate.Remove(listeners, listener), listener);

    private void OnSelect(UIEvent e) => SendIfInteractable(UIEventType.Select);

    private void OnDeselect(UIEvent e) => Send(UIEventType.Deselect);

    private void OnSubmit(UIEvent e) => SendIfInteractable(UIEventType.Submit);

    private void OnPointerEnter(PointerEvent e)
    {
        if (IsInteractable(EventSystem.Current?.Selected))
            MoveFocus(m_Trigger!.Owner, e);
    }

    private void OnPointerExit(PointerEvent e) => MoveFocus(null, e);

    private static void MoveFocus(SceneObject? element, PointerEvent e)
    {
        if (EventSystem.Current is { IsSelecting: false } events)
            (events.Selected, e.Used) = (element, true);
    }

    // A press on a switched-off control leaves nothing selected, and then the pressed element itself has to answer.
    private void SendIfInteractable(UIEventType type)
    {
        if (IsInteractable(EventSystem.Current?.Selected ?? m_Trigger!.Owner))
            Send(type);
    }

    private bool IsInteractable(SceneObject? element) =>
        element?.Get<Control>() is not { IsInteractable: false } && screen is not { interactable: false };

    private void Send(UIEventType type)
    {
        if (IsRunning)
            OnEvent(new EventArgs(type));
    }
}

/// <summary>A window that closes itself after a while.</summary>
public sealed class PopupTimed : Popup
{
    public float _showDuration;
    public PopupManager _manager = null!;

    private Routine? m_Timer;

    public override void OnShow()
    {
        base.OnShow();
        // Runs on the manager, so that its Reset, which stops the manager's routines, ends the
        // timer too.
        m_Timer = _manager.StartRoutine(CloseLater());
    }

    public override void OnClose()
    {
        base.OnClose();
        // If the player answers first, a timer left running would close whichever popup came next.
        m_Timer?.Stop();
        m_Timer = null;
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(_showDuration);
        // Takes the same path as a tap on close, so the callback receives undef.
        _manager.OnButton(PopupManager.CloseButton);
    }
}

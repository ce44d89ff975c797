/// <summary>The parental gate's popup, which lies over the screen on its own, outside the popup queue.</summary>
public sealed class ParentalControlPopup : HoldPopup
{
    public Animator m_Animator = null!;
    public string m_ShowAnimState = null!;
    public string m_HideAnimState = null!;

    private Action<bool>? m_OnComplete;

    public void Init()
    {
        textParentPopup.Font = textParentButton.Font = FontManager.fontStd;
        textCounter.Font = FontManager.fontCounter;
        textParentPopup.Text = LocalizationController.Instance.GetLocalizedValue("PARENTAL_INFO");
        textParentButton.Text = LocalizationController.Instance.GetLocalizedValue("PARENTAL_CONFIRM");
    }

    /// <summary>Opens the popup for one request, dropping one that still waits.</summary>
    public void Show(Action<bool> onComplete)
    {
        OnUp();
        m_OnComplete = onComplete;
        m_Animator.Play(m_ShowAnimState);
    }

    public void Close(bool succeeded)
    {
        m_Animator.Play(m_HideAnimState);
        StopHold();
        m_OnComplete?.Invoke(succeeded);
    }

    protected override void OnHeld() => Close(true);
}

namespace Korvel.Framework;

/// <summary>A strip that explains the focused control and the pad's buttons.</summary>
public sealed class UITooltipBar : Behaviour, IVerify,
    IMessageReceiver<LanguageChangedMessage>, IMessageReceiver<PlatformChangedMessage>
{
    public Graphic? m_Tooltip;

    /// <summary>Has the states "FadeIn" and "FadeOut".</summary>
    public Animator m_Animator = null!;
    public SceneObject m_ButtonOK = null!, m_ButtonBack = null!, m_ButtonNavigate = null!;

    public void SetKeyhelp(KeyhelpButtonMask mask)
    {
        m_ButtonOK.Active = mask.HasFlag(KeyhelpButtonMask.OK);
        m_ButtonBack.Active = mask.HasFlag(KeyhelpButtonMask.Back);
        m_ButtonNavigate.Active = mask.HasFlag(KeyhelpButtonMask.Move);
    }

    public void SetTooltip(string text) => m_Tooltip.SetText(text);

    public void SetVisible(bool visible)
    {
        if (visible)
            Owner.Active = true;
        m_Animator.Play(visible ? "FadeIn" : "FadeOut");
    }

    public void OnReceiveMessage(LanguageChangedMessage message) => Refresh();

    public void OnReceiveMessage(PlatformChangedMessage message) => Refresh();

    protected override void OnEnable()
    {
        Message.Subscribe<LanguageChangedMessage>(this);
        Message.Subscribe<PlatformChangedMessage>(this);
        SetTooltip("");
        Refresh();
    }

    protected override void OnDisable()
    {
        Message.Unsubscribe<LanguageChangedMessage>(this);
        Message.Unsubscribe<PlatformChangedMessage>(this);
    }

    // The bar is part of no screen, so it prompts its own event actions to set their texts.
    private void Refresh()
    {
        foreach (var part in (ReadOnlySpan<SceneObject?>)[m_Tooltip?.Owner, m_ButtonOK, m_ButtonBack, m_ButtonNavigate])
            part?.Broadcast(UIEventMethodNames.k_OnBeforeScreenEnter);
    }
}

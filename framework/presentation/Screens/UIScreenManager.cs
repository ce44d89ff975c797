namespace Korvel.Framework;

/// <summary>Keeps a stack of the screens beneath it and fades between them; a request during a fade is dropped.</summary>
public sealed partial class UIScreenManager : Behaviour, IVerify,
    IMessageReceiver<LanguageChangedMessage>, IMessageReceiver<PlatformChangedMessage>
{
    public Canvas? m_Canvas;

    /// <summary>Switches the controls of all screens on and off together.</summary>
    public FadeGroup? m_FadeGroup;

    /// <summary>The screen that the scene loader opens.</summary>
    public UIScreen? m_DefaultScreen;
    public UITooltipBar? m_Tooltip;
    public SoundCue? m_OpenScreenCue, m_PopScreenCue, m_SelectCue, m_ChangeCue;

    /// <summary>Goes with both the select and the change cue.</summary>
    public RumbleConfig? m_SelectRumble;

    /// <summary>Keeps <see cref="Refresh"/> from doing anything for the rest of this frame.</summary>
    public bool suppressRefresh;

    private readonly List<UIScreen> m_ScreenStack = [];
    private readonly List<UIScreen> m_Screens = [];
    private UIScreen? m_ActiveScreen;
    private bool m_IsInitialized;

    public UIScreen? defaultScreen => m_DefaultScreen;

    /// <summary>The screen that is shown, fading in or fading out.</summary>
    public UIScreen? activeScreen => m_ActiveScreen;
    public int screenDepth => m_ScreenStack.Count;

    public bool interactable
    {
        get => m_FadeGroup?.Interactable ?? true;
        set => m_FadeGroup?.Interactable = value;
    }

    /// <summary>The screen that is active, or will be when the running transition is over.</summary>
    internal UIScreen? topScreen => m_ScreenStack is [.., var top] ? top : null;

    public void ShowScreen(UIScreen screen) => ShowScreenWithCallback(screen, null);

    /// <summary>Makes the screen the only one on the stack; the callback runs when it begins to fade in.</summary>
    public void ShowScreenWithCallback(UIScreen screen, Action<UIScreen>? enterScreenCB)
    {
        Initialize();
        if (m_IsInTransition)
            return;
        ClearHistory(hard: false);
        Open(screen, enterScreenCB);
    }

    public void PushScreen(UIScreen screen)
    {
        Initialize();
        if (!m_IsInTransition)
            Open(screen, null);
    }

    /// <summary>Goes back to the screen below, with the focus that it had; the last screen stays.</summary>
    public void PopScreen()
    {
        if (m_ScreenStack.Count <= 1 || m_IsInTransition)
            return;
        m_ScreenStack.RemoveAt(m_ScreenStack.Count - 1);
        StartTransition(topScreen);
    }

    /// <summary>Stops any transition, empties the stack and closes the other screens; when hard, the active one too.</summary>
    public void ClearHistory(bool hard)
    {
        if (hard)
            m_ActiveScreen = null;
        var wasInTransition = StopTransition();
        m_ScreenStack.Clear();
        foreach (var screen in m_Screens)
        {
            if (screen == m_ActiveScreen || screen.IsDestroyed)
                continue;
            screen.focusRestoreElement = null;
            screen.SetShown(false);
        }

        if (wasInTransition)
            JumpTo(m_ActiveScreen);
    }

    /// <summary>Fades the active screen out and in again, so that its event actions set their texts and pictures anew.</summary>
    public void Refresh()
    {
        if (!m_IsInTransition && !suppressRefresh)
            StartTransition(m_ActiveScreen);
    }

    public void SetKeyhelp(KeyhelpButtonMask mask) => m_Tooltip?.SetKeyhelp(mask);

    public void SetTooltip(string text) => m_Tooltip?.SetTooltip(text);

    public void SetTooltipVisible(bool visible) => m_Tooltip?.SetVisible(visible);

    public void OnReceiveMessage(LanguageChangedMessage message) => Refresh();

    public void OnReceiveMessage(PlatformChangedMessage message) => Refresh();

    protected override void OnCreate()
    {
        Initialize();
        if (!Commandline.GetBool("-MenuSoundEnabled", true))
            m_OpenScreenCue = m_PopScreenCue = m_SelectCue = m_ChangeCue = null;
    }

    protected override void OnEnable()
    {
        Message.Subscribe<LanguageChangedMessage>(this);
        Message.Subscribe<PlatformChangedMessage>(this);
        if (m_WasInterrupted)
            JumpTo(topScreen ?? m_ActiveScreen);
    }

    protected override void OnDisable()
    {
        Message.Unsubscribe<LanguageChangedMessage>(this);
        Message.Unsubscribe<PlatformChangedMessage>(this);
        m_WasInterrupted = StopTransition();
    }

    protected override void OnFrame()
    {
        WatchFocus();
        if (GamePad.menuCancel.click)
            PopScreen();
        AdvanceFades();
    }

    protected override void OnLateFrame() => suppressRefresh = false;

    private void Initialize()
    {
        if (m_IsInitialized)
            return;
        m_IsInitialized = true;
        Owner.CollectBelow(m_Screens, includeInactive: true);
        foreach (var screen in m_Screens)
            screen.Initialize(this);
    }

    private void Open(UIScreen screen, Action<UIScreen>? enterScreenCB)
    {
        screen.focusRestoreElement = null;
        m_ScreenStack.Add(screen);
        StartTransition(screen, enterScreenCB);
    }
}

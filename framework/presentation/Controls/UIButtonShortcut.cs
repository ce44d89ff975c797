namespace Korvel.Framework;

/// <summary>Presses a button when its shortcut is triggered, provided that a pointer could press it too.</summary>
public sealed class UIButtonShortcut : Behaviour, IVerify
{
    /// <summary>Real seconds between two presses, by whichever shortcuts.</summary>
    private const float k_PressDelay = 0.5f;

    /// <summary>Chooses among the buttons triggered in one frame; without an answer the first is pressed.</summary>
    public static Func<List<SceneObject>, SceneObject?>? filterCandidates;

    private static readonly List<Graphic> s_RaycastCache = [];
    private static float s_LastExecuteTime;

    /// <summary>Execute this button if the shortcut is being pressed.</summary>
    public Button? m_Button;

    /// <summary>The 'Shortcut Id' represents what action/button has to be pressed to trigger this shortcut.</summary>
    public UIButtonShortcutId? m_ShortcutId;

    public UIButtonShortcutId? shortcutId => m_ShortcutId;
    public Button? button { get => m_Button; set => m_Button = value; }

    private static bool IsLocked => Clock.RealTime - s_LastExecuteTime < k_PressDelay;

    protected override void OnFrame()
    {
        if (IsLocked || !m_ShortcutId.IsAlive() || !m_ShortcutId.IsTriggered())
            return;
        if (m_Button is { IsInteractable: true, Transform: UIRect rect } && EventSystem.Current != null && IsUncovered(rect))
            UIButtonShortcutManager.instance.Add(m_Button.Owner);
    }

    protected override void OnDestroy() => s_RaycastCache.Clear();

    private static bool IsUncovered(UIRect rect)
    {
        Canvas.HitRunning(rect.ScreenRect.Center, s_RaycastCache);
        foreach (var hit in s_RaycastCache)
        {
            if (hit.Owner == rect.Owner)
                return true;
            if (!hit.Owner.IsWithin(rect.Owner))
                return false;
        }
        return false;
    }

    /// <summary>Collects the buttons triggered in a frame, and presses one of them at its end.</summary>
    public sealed class UIButtonShortcutManager : Behaviour
    {
        private static UIButtonShortcutManager? s_Instance;

        private readonly List<SceneObject> m_Buttons = [];

        public static UIButtonShortcutManager instance =>
            ServiceObject.FindOrCreate(ref s_Instance, nameof(UIButtonShortcutManager));

        public override int ExecutionOrder => int.MaxValue - 100;

        public void Add(SceneObject button)
        {
            if (!m_Buttons.Contains(button))
                m_Buttons.Add(button);
        }

        protected override void OnLateFrame()
        {
            if (m_Buttons.Count == 0 || EventSystem.Current == null)
                return;
            if (!IsLocked)
            {
                UIEvents.Submit(filterCandidates?.Invoke(m_Buttons) ?? m_Buttons[0], new UIEvent());
                s_LastExecuteTime = Clock.RealTime;
            }
            m_Buttons.Clear();
        }
    }
}

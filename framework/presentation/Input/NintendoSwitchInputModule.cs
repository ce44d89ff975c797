namespace Korvel.Framework;

/// <summary>Drives the UI by mouse and touch as usual, and takes its navigation from <see cref="GamePad"/>.</summary>
[EditorMenu("Event/Nintendo Switch Input Module")]
public sealed partial class NintendoSwitchInputModule : PointerInputModule, IVerify
{
    /// <summary>What the UI is operated with.</summary>
    public enum InputMode { Mouse = 0, Buttons = 1 }

    private const string k_UnboundButton = "no functionality";

    public string m_HorizontalAxis = "Horizontal";
    public string m_VerticalAxis = "Vertical";
    public string m_SubmitButton = "Submit";
    public string m_CancelButton = "Cancel";
    public float m_InputActionsPerSecond = 10;

    /// <summary>Seconds between the first and the second move of a held direction.</summary>
    public float m_RepeatDelay = 0.5f;
    public bool m_ForceModuleActive;

    private Vector2 m_LastMousePosition, m_MousePosition;

    public InputMode inputMode => InputMode.Mouse;
    public bool forceModuleActive { get => m_ForceModuleActive; set => m_ForceModuleActive = value; }

    /// <summary>Another name for <see cref="forceModuleActive"/>.</summary>
    public bool allowActivationOnMobileDevice { get => m_ForceModuleActive; set => m_ForceModuleActive = value; }
    public float inputActionsPerSecond { get => m_InputActionsPerSecond; set => m_InputActionsPerSecond = value; }
    public float repeatDelay { get => m_RepeatDelay; set => m_RepeatDelay = value; }
    public string horizontalAxis { get => m_HorizontalAxis; set => m_HorizontalAxis = value; }
    public string verticalAxis { get => m_VerticalAxis; set => m_VerticalAxis = value; }
    public string submitButton { get => m_SubmitButton; set => m_SubmitButton = value; }
    public string cancelButton { get => m_CancelButton; set => m_CancelButton = value; }

    private static bool IsDesktop => App.IsEditor || Device.Platform is PlatformId.Mac or PlatformId.Windows or PlatformId.Linux;
    private static bool IsHandheld => Device.Platform is PlatformId.Android or PlatformId.IOS or PlatformId.Switch;
    private static bool IsInBackground => !Input.HasFocus && IsDesktop;

    /// <summary>The object under the mouse.</summary>
    public SceneObject? GetCurrentFocusedElement() => UnderMouse;

    public void GetMoveVector(out Vector2 move) => move = GamePad.menuAnalogStick;

    [Obsolete("The mouse never selects by itself.")]
    public bool ForceAutoSelect() => false;

    public override void UpdateModule()
    {
        // With last frame's pad state, one press would arrive twice: as the named button now and as a click a frame later.
        GamePad.CatchUp();
        if (!IsInBackground)
            (m_LastMousePosition, m_MousePosition) = (m_MousePosition, Input.MousePosition);
    }

    // The engine learns of a mouse or a touch screen only at its first use, so the kind of machine vouches for them until then.
    public override bool IsModuleSupported() =>
        m_ForceModuleActive || Input.HasMouse || Input.HasTouchScreen || IsDesktop || IsHandheld;

    public override bool ShouldActivateModule() =>
        base.ShouldActivateModule() && (m_ForceModuleActive || GamePad.anyInput || HasNamedInput() || HasPointerInput());

    public override void ActivateModule()
    {
        if (IsInBackground)
            return;
        m_LastMousePosition = m_MousePosition = Input.MousePosition;
        EventSystem.Selected ??= EventSystem.FirstSelected;
    }

    public override void Process()
    {
        if (IsInBackground)
            return;
        if (!UpdateSelected() && EventSystem.SendsNavigation && !SendMove())
            SendSubmitAndCancel();
        if (!ProcessTouches() && Input.HasMouse)
            ProcessMouse();
    }

    protected override void OnCreate()
    {
        m_MousePosition = Input.MousePosition;
        if (PlatformUtility.platform == PlatformId.Switch && !App.IsEditor)
            m_SubmitButton = m_CancelButton = k_UnboundButton;
    }

    private bool HasNamedInput() =>
        Input.WasButtonPressed(m_SubmitButton) || Input.WasButtonPressed(m_CancelButton)
        || !Maths.Approximately(Input.Axis(m_HorizontalAxis), 0) || !Maths.Approximately(Input.Axis(m_VerticalAxis), 0);

    private bool HasPointerInput() =>
        m_MousePosition != m_LastMousePosition || Input.WasPressed(MouseButton.Left) || Input.Touches.Count > 0;
}

namespace Korvel.Framework;

/// <summary>One page of a menu, which the <see cref="UIScreenManager"/> above it fades in and out.</summary>
public sealed class UIScreen : Behaviour, IVerify
{
    public FadeGroup m_FadeGroup = null!;

    /// <summary>Gets the focus when the screen opens without a remembered one.</summary>
    public SceneObject? m_FirstSelectedElement;

    [EnumMask(typeof(KeyhelpButtonMask))]
    public KeyhelpButtonMask m_KeyhelpMask = KeyhelpButtonMask.Move | KeyhelpButtonMask.Back | KeyhelpButtonMask.OK;

    private UIScreenManager? m_ScreenManager;

    public KeyhelpButtonMask keyhelpMask => m_KeyhelpMask;
    public SceneObject? firstSelectedElement => m_FirstSelectedElement;

    /// <summary>What had the focus when the screen was last left.</summary>
    public SceneObject? focusRestoreElement { get; set; }

    public float visibility { get => m_FadeGroup.Alpha; set => m_FadeGroup.Alpha = Maths.Clamp01(value); }
    public bool interactable { get => m_FadeGroup.Interactable; set => m_FadeGroup.Interactable = value; }

    /// <summary>Null until a manager has taken the screen on.</summary>
    public UIScreenManager? screenManager => m_ScreenManager;

    /// <summary>Hides the screen, after one short activation that creates its components.</summary>
    public void Initialize(UIScreenManager manager)
    {
        m_ScreenManager = manager;

        // Off first: a screen that wakes together with its manager counts as active before any of its hooks has run.
        SetShown(false);
        Owner.Active = true;
        Owner.Active = false;
    }

    /// <summary>Jumps to either end of a fade, without any message.</summary>
    internal void SetShown(bool shown) => (visibility, interactable, Owner.Active) = (shown ? 1 : 0, shown, shown);
}

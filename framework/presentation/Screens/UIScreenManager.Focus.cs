namespace Korvel.Framework;

// Keeping the focus on a control, and the feedback that goes with it.
public sealed partial class UIScreenManager
{
    private const float k_WatchedFromVisibility = 0.5f;
    private const float k_StickPushedAbove = 0.5f;

    private SceneObject? m_LastSelectedObject;

    /// <summary>Phones are worked by touch, where a highlighted control would only confuse.</summary>
    private static bool ensureFocusEnabled => PlatformUtility.platform is not (PlatformId.Android or PlatformId.IOS);

    private static bool HasMenuInput =>
        GamePad.menuAnalogStick.Length() > k_StickPushedAbove || GamePad.menuSubmit.click || GamePad.menuPause.click
        || GamePad.menuLeft.click || GamePad.menuRight.click || GamePad.menuUp.click || GamePad.menuDown.click;

    /// <summary>Focuses the first control on or beneath the element, if there is one; null clears the focus.</summary>
    public void FocusControl(SceneObject? element)
    {
        if (element.IsAlive())
            element.GetBelow<Control>()?.Select();
        else
            EventSystem.Current?.Selected = null;
    }

    public void PlaySelectSound() => PlayFeedback(m_SelectCue);

    public void PlayChangeSound() => PlayFeedback(m_ChangeCue);

    private void PlayFeedback(SoundCue? cue)
    {
        if (m_ActiveScreen is not { visibility: >= 1 })
            return;
        SoundManager.PlayOneShot(cue, Vector3.Zero);
        RumbleManager.PlayOneShot(m_SelectRumble, Vector3.Zero);
    }

    private void WatchFocus()
    {
        if (EventSystem.Current is not { } events || m_ActiveScreen is not { } screen)
            return;

        if (screen is { interactable: true, visibility: >= k_WatchedFromVisibility } && events.Selected != m_LastSelectedObject)
        {
            m_LastSelectedObject = events.Selected;
            if (m_LastSelectedObject != null)
                PlaySelectSound();
        }

        // The mouse leaves the focus on nothing, and a pad could never get it back.
        if (screen.visibility >= 1 && events.Selected == null && HasMenuInput && ensureFocusEnabled)
            FocusControl(screen.firstSelectedElement);
    }
}

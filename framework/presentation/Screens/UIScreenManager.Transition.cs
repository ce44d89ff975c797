/*
 * Runs a transition as a routine: TransitionScreen waits for Leave to fade the old screen out,
 * then BeginEntry makes the new one active and FadeIn raises it. Either screen may be missing, and
 * its half is then skipped. m_IsInTransition is set for the whole run, while m_ActiveScreen
 * changes only at BeginEntry. StopTransition cuts a run short, and JumpTo then brings the screens
 * to a finished state.
 */
namespace Korvel.Framework;

// The fade from one screen to the next, on real time so that it runs while the game is paused.
public sealed partial class UIScreenManager
{
    /// <summary>
    /// A full fade takes a quarter of a second.
    /// </summary>
    private const float k_FadePerSecond = 4;
    private const float k_InteractableAbove = 0.25f;

    /// <summary>
    /// The first screen appears at once, but still passes through one step of the fade, which gives it the focus.
    /// </summary>
    private const float k_FirstScreenVisibility = 0.99f;

    private bool m_IsInTransition;
    private bool m_WasInterrupted;

    internal bool isInTransition => m_IsInTransition;

    private void StartTransition(UIScreen? to, Action<UIScreen>? enterScreenCB = null) =>
        StartRoutine(TransitionScreen(m_ActiveScreen, to, enterScreenCB));

    /// <summary>Answers whether one was running.</summary>
    private bool StopTransition()
    {
        var wasRunning = m_IsInTransition;
        StopRoutines();
        // A stopped routine doesn't reach its own last line, so the flag is cleared here.
        m_IsInTransition = false;
        return wasRunning;
    }

    /// <summary>Tidies up after a stopped transition, so that no screen stays half faded and deaf.</summary>
    private void JumpTo(UIScreen? screen)
    {
        if (m_ActiveScreen != screen && m_ActiveScreen.IsAlive())
            m_ActiveScreen.SetShown(false);
        (m_ActiveScreen, m_WasInterrupted) = (screen, false);
        if (!screen.IsAlive())
            return;
        SetKeyhelp(screen.keyhelpMask);
        screen.SetShown(true);
    }

    private IEnumerator<Wait> TransitionScreen(UIScreen? fromScreen, UIScreen? toScreen, Action<UIScreen>? enterScreenCB)
    {
        (m_IsInTransition, m_WasInterrupted) = (true, false);
        if (fromScreen.IsAlive())
            yield return Wait.For(Leave(fromScreen));

        SetTooltip("");
        if (toScreen.IsAlive())
        {
            BeginEntry(toScreen, enterScreenCB);
            // Replaces the 0 from BeginEntry. A start at 1 would skip the loop in FadeIn and leave
            // the screen without input and focus.
            toScreen.visibility = fromScreen.IsAlive() ? 0 : k_FirstScreenVisibility;
            yield return Wait.NextFrame;
            yield return Wait.For(FadeIn(toScreen));
        }
        m_IsInTransition = false;
    }

    private IEnumerator<Wait> Leave(UIScreen screen)
    {
        SoundManager.PlayOneShot(m_PopScreenCue, Vector3.Zero);
        // Has to come before the focus is cleared, or there would be nothing to return to.
        screen.focusRestoreElement = EventSystem.Current?.Selected;
        FocusControl(null);
        screen.interactable = false;
        screen.Owner.Broadcast(UIEventMethodNames.k_OnBeforeScreenExit);
        yield return Wait.NextFrame;

        while (screen.visibility > 0)
        {
            // The setter clamps the value, so the loop ends at exactly 0 however long the frame
            // was.
            screen.visibility -= k_FadePerSecond * Clock.RealDelta;
            yield return Wait.NextFrame;
        }
        screen.Owner.Broadcast(UIEventMethodNames.k_OnScreenExit);
        screen.Owner.Active = false;
        yield return Wait.NextFrame;
    }

    private void BeginEntry(UIScreen screen, Action<UIScreen>? enterScreenCB)
    {
        SoundManager.PlayOneShot(m_OpenScreenCue, Vector3.Zero);
        m_ActiveScreen = screen;
        SetKeyhelp(screen.keyhelpMask);
        // Runs when m_ActiveScreen is already the new screen but before visibility and
        // interactable are reset, so values that the callback gives these two are lost.
        enterScreenCB?.Invoke(screen);
        (screen.visibility, screen.interactable) = (0, false);
        screen.Owner.Active = true;
        screen.Owner.Broadcast(UIEventMethodNames.k_OnBeforeScreenEnter);
    }

    private IEnumerator<Wait> FadeIn(UIScreen screen)
    {
        while (screen.visibility < 1)
        {
            screen.visibility += k_FadePerSecond * Clock.RealDelta;
            // Normally entered about 0.06 seconds into the fade. As the visibility is raised
            // first, even a slow frame that jumps from 0 to 1 gets here before the loop ends.
            if (screen.visibility > k_InteractableAbove && !screen.interactable)
            {
                screen.interactable = true;
                FocusControl(null);
                yield return Wait.NextFrame;
                if (ensureFocusEnabled)
                    FocusControl(screen.focusRestoreElement.IsAlive() ? screen.focusRestoreElement : screen.firstSelectedElement);
            }
            yield return Wait.NextFrame;
        }
        screen.Owner.Broadcast(UIEventMethodNames.k_OnScreenEnter);
        yield return Wait.NextFrame;
    }
}

/*
 * Runs a state machine: Step advances the time, poses the clip, sends its events, tells the
 * behaviours and then enters at most one new state. During a fade m_State is already the new state
 * and m_Leaving the old one, which hears OnExit once m_Time reaches m_FadeSeconds. A behaviour may
 * reset the run while it is being told, so a step ends as soon as Tell or FinishLeaving returns
 * false.
 */
namespace Korvel.Engine;

/// <summary>One animator's place in one layer of its graph.</summary>
internal sealed class LayerRun(Animator animator, GraphLayer layer, Poser poser)
{
    private AnimatorState m_State = layer.States[0];
    private AnimatorState? m_Leaving;
    private (AnimatorState State, float Seconds)? m_Request;
    private bool m_Entered;
    /// <summary>
    /// Set by Pose once the fade is over and a clip that doesn't loop has ended; Step then leaves
    /// the pose alone.
    /// </summary>
    private bool m_AtRest;
    private float m_Time;
    private float m_FadeSeconds;

    // A state behaviour may reset the animator in the middle of a step; the step sees that here and gives up.
    private int m_Resets;

    public string Name => layer.Name;

    public AnimatorStateInfo Info => new(m_State.Name, m_State.Clip.Length, m_State.Clip.PhaseAt(m_Time));

    public bool IsFading => m_Leaving != null;

    public bool TryRequest(string name, float seconds)
    {
        if (layer.States.Find(state => state.Name == name) is not { } wanted)
            return false;
        // Held until a step reaches its end; a later request replaces it.
        m_Request = (wanted, seconds);
        return true;
    }

    public void Reset()
    {
        (m_State, m_Leaving, m_Request) = (layer.States[0], null, null);
        (m_Entered, m_AtRest, m_Time, m_FadeSeconds) = (false, false, 0, 0);
        m_Resets++;
    }

    public void Step(float seconds)
    {
        if (!m_Entered)
        {
            m_Entered = true;
            if (!Tell(m_State, static (behaviour, animator) => behaviour.OnEnter(animator)))
                return;
        }

        var before = m_Time;
        m_Time += seconds;
        if (!m_AtRest)
            Pose();
        m_State.Clip.SendEvents(animator.Owner, before, m_Time);
        if (m_Time >= m_FadeSeconds && !FinishLeaving())
            return;
        if (!Tell(m_State, static (behaviour, animator) => behaviour.OnUpdate(animator)))
            return;

        // A request leaves the transitions untried, so their triggers stay set.
        if (m_Request is var (requested, fadeSeconds))
            Enter(requested, fadeSeconds);
        else if (TakeDue() is { } transition)
            Enter(transition.Target, transition.FadeSeconds);
    }

    public void Pose()
    {
        // At 0.1 s into a fade of 0.4 s this is 0.25; without a fade it is 1, and nothing is
        // divided by zero.
        var fade = m_Time < m_FadeSeconds ? m_Time / m_FadeSeconds : 1;
        m_AtRest = fade >= 1 && !m_State.Clip.Loop && m_Time >= m_State.Clip.Length;
        poser.Pose(m_State.Clip, m_Time, fade);
    }

    private AnimatorTransition? TakeDue()
    {
        foreach (var transition in m_State.Transitions)
        {
            if (transition.TryTake(animator, Info.Phase))
                return transition;
        }
        return null;
    }

    private void Enter(AnimatorState state, float fadeSeconds)
    {
        m_Request = null;
        // A fade cut short still owes its old state an OnExit, before m_Leaving is overwritten.
        if (!FinishLeaving())
            return;

        (m_Leaving, m_State, m_Time, m_FadeSeconds) = (m_State, state, 0, fadeSeconds);
        if (fadeSeconds > 0)
            poser.BeginFade(state.Clip);
        Pose();
        // Without a fade the old state's OnExit comes before the new one's OnEnter; with one,
        // OnExit waits for a later step.
        if (fadeSeconds > 0 || FinishLeaving())
            Tell(state, static (behaviour, animator) => behaviour.OnEnter(animator));
    }

    private bool FinishLeaving()
    {
        if (m_Leaving is not { } left)
            return true;
        m_Leaving = null;
        return Tell(left, static (behaviour, animator) => behaviour.OnExit(animator));
    }

    /// <summary>False when a behaviour has reset the animator.</summary>
    private bool Tell(AnimatorState state, Action<StateBehaviour, Animator> call)
    {
        var resets = m_Resets;
        foreach (var behaviour in state.Behaviours)
            call(behaviour, animator);
        return resets == m_Resets;
    }
}

/*
 * Runs one effect through delay, playing, stopping and done as a small state machine driven by a
 * single countdown. PlayEffect starts it, OnFrame advances the countdown, and each transition sets
 * the next duration before calling the modules. A finished effect is handed to EffectManager on
 * the frame after it becomes Done. OnDisable puts the state back to None, without which PlayEffect
 * would ignore the next start.
 */
namespace Korvel.Framework;

/// <summary>Where an effect is in its life; <see cref="Stopped"/> is never entered.</summary>
public enum EffectState { None = 0, PlayDelay = 1, Playing = 2, Stopping = 3, Stopped = 4, Done = 5 }

/// <summary>Times an effect on game time, calls the modules beneath it, and returns it to the pool when it is done.</summary>
[EditorMenu("Korvel/Effects/Effect Root")]
public sealed partial class EffectRoot : Behaviour, IPlayInstance
{
    public float m_Duration = 1;

    /// <summary>Seconds in which what is left of the effect can die away.</summary>
    public float m_StopDuration = 1;

    /// <summary>It plays until it is stopped.</summary>
    public bool m_Loop;
    public FloatRange m_PlayDelay;

    [NotCopied] private int m_Id;
    [NotCopied] private float m_RemainingDuration;
    [NotCopied] private EffectState m_State;

    /// <summary>False as soon as it is stopping.</summary>
    public bool isPlaying => m_State is EffectState.PlayDelay or EffectState.Playing;
    public bool isLoop => m_Loop;

    int IPlayInstance.playId { get => m_Id; set => m_Id = value; }

    private bool IsShowing => m_State is EffectState.Playing or EffectState.Stopping;

    public void PlayEffect()
    {
        if (m_State != EffectState.None)
            return;
        (m_State, m_RemainingDuration) = (EffectState.PlayDelay, m_PlayDelay.Random());
        if (m_RemainingDuration <= 0)
            BeginPlaying();
    }

    /// <summary>
    /// Stopping during the delay goes straight to Done, so modules that never got PlayEffect get no
    /// StopEffect either. A call while already Stopping is ignored and doesn't restart the
    /// countdown.
    /// </summary>
    internal void StopEffect()
    {
        if (m_State == EffectState.Playing)
            BeginStopping();
        else if (m_State == EffectState.PlayDelay)
            m_State = EffectState.Done;
    }

    protected override void OnCreate() => CollectModules();

    protected override void OnFrame()
    {
        if (m_State == EffectState.Done)
            EffectManager.Return(this);
        else if (m_State != EffectState.None)
            Advance(Clock.Delta);
    }

    protected override void OnLateFrame()
    {
        if (IsShowing)
            Array.ForEach(m_LateUpdateCalls, static module => module.LateUpdateEffect());
    }

    protected override void OnDisable()
    {
        (m_State, m_RemainingDuration, m_Id) = (EffectState.None, 0, IPlayInstance.k_NoPlay);
        foreach (var module in m_Modules)
            module.ResetEffect();
    }

    private void Advance(float seconds)
    {
        m_RemainingDuration -= seconds;
        // Separate ifs, not a chain, let one frame cross several states: with m_Duration 0, the
        // frame that ends the delay also plays and begins stopping. Each transition sets a fresh
        // duration, so time overshot in the previous state isn't carried over.
        if (m_State == EffectState.PlayDelay && m_RemainingDuration <= 0)
            BeginPlaying();
        if (m_State == EffectState.Playing && m_RemainingDuration <= 0)
            BeginStopping();
        if (m_State == EffectState.Stopping && m_RemainingDuration <= 0)
            (m_State, m_RemainingDuration) = (EffectState.Done, 0);

        if (IsShowing)
            Array.ForEach(m_UpdateCalls, static module => module.UpdateEffect());
    }

    /// <summary>
    /// A loop gets an infinite countdown, which stays infinite however much is subtracted, so only
    /// StopEffect ends it.
    /// </summary>
    private void BeginPlaying()
    {
        (m_State, m_RemainingDuration) = (EffectState.Playing, m_Loop ? float.PositiveInfinity : m_Duration);
        Array.ForEach(m_PlayCalls, static module => module.PlayEffect());
    }

    private void BeginStopping()
    {
        (m_State, m_RemainingDuration) = (EffectState.Stopping, m_StopDuration);
        Array.ForEach(m_StopCalls, static module => module.StopEffect());
    }
}

/*
 * Times, plays and ends one pooled voice. The manager calls Setup, the handle activates the owner
 * and calls Play, and from then on OnFrame drives Advance, which counts down the delay, moves from
 * clip to clip and fades. The end takes two steps: a Completed state makes the next Advance
 * deactivate the owner, and OnDisable then releases the config and returns the voice to the pool.
 */
using static Korvel.Framework.SoundConfig.StopModeMask;

namespace Korvel.Framework;

/// <summary>A pooled voice, which plays a config's clips in turn and then hands itself back.</summary>
public sealed partial class SoundInstance : Behaviour, IRuntimeInspector, IPlayInstance
{
    /// <summary>The clip that the voice has reached.</summary>
    public enum State { None = 0, In = 1, Loop = 2, Out = 3, Completed = 4 }

    private const float k_Started = -1;
    private const float k_FadePerSecond = 5;
    private const float k_Inaudible = 0.01f;

    private int m_Id = IPlayInstance.k_NoPlay;
    [NotCopied] private SoundConfig? m_Config;
    /// <summary>
    /// Seconds since Setup that Advance has counted, the delay included; time in which the
    /// listener's pause holds the voice is left out.
    /// </summary>
    private float m_Age;
    private State m_State;
    private float m_DampenVolume = 1, m_ScriptingVolume = 1, m_StopVolumeMultiplier = 1, m_ClipVolumeMultiplier = 1;
    private SoundConfig.StopModeMask m_StopMode;
    private float m_RemainingPlayDelay;
    private SoundSource m_AudioSource = null!;

    /// <summary>Turned down by a limit group; at 0 the voice ends.</summary>
    public float dampenVolume { get => m_DampenVolume; set => m_DampenVolume = Maths.Clamp01(value); }

    /// <summary>Set through the handle.</summary>
    public float scriptingVolume { get => m_ScriptingVolume; set => m_ScriptingVolume = Maths.Clamp01(value); }

    /// <summary>Seconds until the first clip starts; -1 once it has.</summary>
    public float delay { get => m_RemainingPlayDelay; set => m_RemainingPlayDelay = value; }
    public bool isLoop => m_Config?.loopClip != null;
    public bool isPlaying => m_Config != null && m_State is not (State.None or State.Completed);

    internal float age => m_Age;

    int IPlayInstance.playId { get => m_Id; set => m_Id = value; }

    /// <summary>Takes over an allocation of the config, and gets its first clip ready.</summary>
    public void Setup(SoundConfig config, Vector3 position)
    {
        config.AddInstance(this);
        (m_Config, m_Id, m_Age) = (config, IPlayInstance.k_NoPlay, 0);
        // With all three bits set, Finishes holds for each clip, so nothing fades until Stop
        // narrows the mask.
        m_StopMode = FinishIn | FinishLoop | FinishOut;
        m_DampenVolume = m_ScriptingVolume = m_StopVolumeMultiplier = m_ClipVolumeMultiplier = 1;
        m_RemainingPlayDelay = config.delay.Random();
        Transform.Position = position;
        ConfigureSource(config);
        LoadClipAfter(State.None, config);
    }

    /// <summary>Starts now, or leaves it to the frame in which the delay runs out.</summary>
    public void Play()
    {
        if (m_RemainingPlayDelay > 0)
            return;
        m_RemainingPlayDelay = k_Started;
        UpdateVolume();
        m_AudioSource.Play();
    }

    public void Stop(SoundStopMode mode)
    {
        // A hard stop leaves the mask at 0, so Finishes fails and Advance starts to fade. Stopping
        // as authored keeps the clips that the config names.
        m_StopMode = mode == SoundStopMode.AsAuthored && m_Config != null ? m_Config.stopMode : 0;
        // A looping source would not run out by itself, and Advance waits for that before it loads
        // the out clip. A stop during the in clip keeps at most that clip, so neither loop nor out
        // follows.
        if (m_State == State.Loop)
            m_AudioSource.Loop = false;
        else if (m_State == State.In)
            m_StopMode &= FinishIn;

        // Nothing has sounded yet, so there is nothing to fade. Clearing the delay lets the next
        // Advance get as far as the Completed check.
        if (m_RemainingPlayDelay > 0)
            (m_State, m_RemainingPlayDelay) = (State.Completed, k_Started);
    }

    public void UpdateVolume() =>
        m_AudioSource.Volume = m_StopVolumeMultiplier * m_ClipVolumeMultiplier * m_DampenVolume * m_ScriptingVolume;

    protected override void OnCreate() => m_AudioSource = Owner.Add<SoundSource>();

    protected override void OnFrame()
    {
        if (m_Config is not { } config)
            Owner.Active = false;
        else if (config.ignoreListenerPause)
            Advance(config, Clock.RealDelta);
        else if (!SoundListener.Paused)
            Advance(config, Clock.Delta);
    }

    /// <summary>
    /// Runs on any deactivation, by Advance or with a parent, so both end the play. The config goes
    /// first, so that the voice reaches the pool without one.
    /// </summary>
    protected override void OnDisable()
    {
        ReleaseConfig();
        SoundManager.Return(this);
    }

    // A voice that was set up but never played has no disable hook to run.
    protected override void OnDestroy() => ReleaseConfig();

    private void Advance(SoundConfig config, float seconds)
    {
        m_Age += seconds;
        if (m_RemainingPlayDelay > 0)
        {
            // A delay of 0.05 at 0.02 seconds a frame goes to 0.03, 0.01 and -0.01, so Play starts
            // the source in the third frame.
            m_RemainingPlayDelay -= seconds;
            if (m_RemainingPlayDelay > 0)
                return;
            Play();
        }

        if (m_State is State.None or State.Completed)
        {
            Owner.Active = false;
            return;
        }

        // At 5 per second, frames of 0.02 seconds take off 0.1 each, which ends the voice after
        // about 0.2 seconds. No further clip is loaded during the fade.
        if (!Finishes(m_State))
            m_StopVolumeMultiplier = Maths.Clamp01(m_StopVolumeMultiplier - k_FadePerSecond * seconds);
        else if (!m_AudioSource.IsPlaying && LoadClipAfter(m_State, config))
            m_AudioSource.Play();

        UpdateVolume();
        if (m_StopVolumeMultiplier <= k_Inaudible || m_DampenVolume <= k_Inaudible)
            m_State = State.Completed;
    }

    private bool Finishes(State clip) => (m_StopMode & FinishBitOf(clip)) != 0;

    private static SoundConfig.StopModeMask FinishBitOf(State clip) => clip switch
    {
        State.In => FinishIn,
        State.Loop => FinishLoop,
        _ => FinishOut,
    };

    /// <summary>
    /// Undoes both the AddInstance of Setup and the allocation that the manager took with TryAlloc.
    /// Clearing the config makes a second call harmless, as when OnDestroy follows OnDisable.
    /// </summary>
    private void ReleaseConfig()
    {
        m_Config?.RemoveInstance(this);
        m_Config?.Release();
        (m_Config, m_State, m_Id) = (null, State.None, IPlayInstance.k_NoPlay);
    }
}

namespace Korvel.Framework;

/// <summary>Plays a cue from where its object stands at that moment.</summary>
[EditorMenu("Korvel/Audio/Sound Emitter")]
public sealed class SoundEmitter : Behaviour, IVerify
{
    public SoundCue? m_Cue;

    /// <summary>Plays each time the emitter is enabled.</summary>
    public bool m_PlayOnAwake;

    [NotCopied] private SoundHandle m_Handle;

    public SoundCue? cue { get => m_Cue; set => m_Cue = value; }
    public bool playOnAwake { get => m_PlayOnAwake; set => m_PlayOnAwake = value; }

    /// <summary>Does nothing while the last play still sounds.</summary>
    public void Play()
    {
        if (m_Handle.isPlaying)
            return;
        m_Handle = SoundManager.Acquire(m_Cue, Transform.Position);
        m_Handle.Play(0);
    }

    public void Stop() => m_Handle.Stop(SoundStopMode.AsAuthored);

    protected override void OnEnable()
    {
        if (m_PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => Stop();
}

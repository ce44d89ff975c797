namespace Korvel.Framework;

/// <summary>Plays a cue at the origin; entered again, it leaves the last play running and out of reach.</summary>
[EditorMenu("Korvel/Sequencing/Sound/Play Sound")]
public sealed class PlaySoundTask : AbstractInstantTask
{
    public SoundCue? m_Cue;

    [NotCopied] private SoundHandle m_Handle;

    public void Stop() => m_Handle.Stop(SoundStopMode.AsAuthored);

    protected override void OnEnter()
    {
        m_Handle = SoundManager.Acquire(m_Cue, Vector3.Zero);
        m_Handle.Play(0);
    }
}

/// <summary>Stops what a <see cref="PlaySoundTask"/> has started.</summary>
[EditorMenu("Korvel/Sequencing/Sound/Stop Sound")]
public sealed class StopSoundTask : AbstractInstantTask
{
    public PlaySoundTask m_PlaySoundTask = null!;

    protected override void OnEnter() => m_PlaySoundTask.Stop();
}

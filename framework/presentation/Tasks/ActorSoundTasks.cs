namespace Korvel.Framework;

/// <summary>Plays a cue that follows a bone of the actor above the task; without that bone it sounds from the origin.</summary>
[EditorMenu("Korvel/Sequencing/Sound/Play Actor Sound")]
public sealed class PlayActorSoundTask : AbstractInstantTask
{
    public SoundCue? m_Cue;
    [BoneName] public string m_BoneName = "";

    [NotCopied] private SoundHandle m_Handle;
    [NotCopied] private IBoneProvider? m_BoneProvider;

    public void Stop() => m_Handle.Stop(SoundStopMode.AsAuthored);

    protected override void OnEnter()
    {
        m_BoneProvider ??= this.GetComponentInParent<IBoneProvider>(includeInactive: true);
        m_Handle = SoundManager.Acquire(m_Cue, Vector3.Zero);
        m_Handle.SetParent(m_BoneProvider?.FindBone(m_BoneName), worldPositionStays: false);
        m_Handle.Play(0);
    }
}

/// <summary>Stops what a <see cref="PlayActorSoundTask"/> has started.</summary>
[EditorMenu("Korvel/Sequencing/Sound/Stop Actor Sound")]
public sealed class StopActorSound : AbstractInstantTask
{
    public PlayActorSoundTask m_PlaySound = null!;

    protected override void OnEnter() => m_PlaySound.Stop();
}

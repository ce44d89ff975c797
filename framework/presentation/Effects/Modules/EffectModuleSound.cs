namespace Korvel.Framework;

/// <summary>Plays a cue that travels with the effect until it stops; only a looping one stops with it.</summary>
[EditorMenu("Korvel/Effects/Sound Effect Module")]
public sealed class EffectModuleSound : EffectModule
{
    public SoundCue? m_SoundCue;

    [NotCopied] private SoundHandle m_Handle;

    public override void InitializeEffect(ref InitializeArgs args) =>
        (args.playOrder, args.stopOrder) = (CallOrder.Late, CallOrder.Normal);

    public override void PlayEffect()
    {
        m_Handle = SoundManager.Acquire(m_SoundCue, Vector3.Zero);
        m_Handle.SetParent(effectRoot.Transform, worldPositionStays: false);
        m_Handle.Play(0);
    }

    public override void StopEffect()
    {
        // Let go, or the sound would be cut off when the effect is put away.
        m_Handle.SetParent(null, worldPositionStays: true);
        if (m_Handle.isLoop)
            m_Handle.Stop(SoundStopMode.AsAuthored);
    }
}

namespace Korvel.Framework;

/// <summary>Covers the screen with an overlay in a second of game time, and leaves it covered.</summary>
[EditorMenu("Korvel/Sequencing/Flow/Play Transition")]
public sealed class PlayTransitionTask : AbstractTask
{
    [NotCopied] private TransitionEffect? m_Transition;

    /// <summary>Null while there is no overlay.</summary>
    public TransitionEffect? transition => m_Transition.IsAlive() ? m_Transition : null;

    /// <summary>Takes the overlay away at once.</summary>
    public void Stop()
    {
        transition?.Owner.Destroy();
        m_Transition = null;
    }

    protected override void OnEnter()
    {
        Stop();
        m_Transition = TransitionEffectManager.Create();
    }

    protected override TaskResult OnUpdate()
    {
        transition?.alpha += Clock.Delta;
        return transition is { alpha: < 1 } ? TaskResult.Running : TaskResult.Success;
    }
}

/// <summary>Fades the overlay of a <see cref="PlayTransitionTask"/> out on game time, and takes it away.</summary>
[EditorMenu("Korvel/Sequencing/Flow/Stop Transition")]
public sealed class StopTransitionTask : AbstractTask
{
    public PlayTransitionTask m_PlayTransition = null!;

    protected override TaskResult OnUpdate()
    {
        m_PlayTransition.transition?.alpha -= Clock.Delta;
        if (m_PlayTransition.transition is { alpha: > 0 })
            return TaskResult.Running;
        m_PlayTransition.Stop();
        return TaskResult.Success;
    }
}

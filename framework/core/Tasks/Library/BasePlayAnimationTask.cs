namespace Korvel.Framework;

/// <summary>Plays an animator state and, if asked to, runs until the state is nearly over.</summary>
public abstract class BasePlayAnimationTask : AbstractTask
{
    private const float k_DefaultCrossFadeSeconds = 0.5f;

    [AnimatorStateName] public string m_AnimationStateName = "";

    /// <summary>A bool parameter that is set while the animation should loop; empty for none.</summary>
    public string m_AnimationLoopParameter = "";

    /// <summary>Seconds; 0 cuts, and a negative value takes the default blend.</summary>
    [Clamp(-1, 1)] public float m_CrossFadeDuration = -1;
    public bool m_WaitForCompletion;

    /// <summary>How many seconds before its end the state counts as completed.</summary>
    public float m_AnimationRemainingDuration = 0.1f;

    public bool isDone => animator.HasStateCompleted(m_AnimationStateName, m_AnimationRemainingDuration);

    protected abstract Animator? animator { get; }
    protected abstract AnimatorGraph? animatorController { get; }

    /// <summary>Lets the animator leave its loop by its own transitions.</summary>
    public void Stop() => SetLooping(false);

    protected override void OnEnter()
    {
        if (animator is not { IsDestroyed: false } target)
        {
            Log.Warning($"no animator to play '{m_AnimationStateName}' on: {Transform.GetHierarchyPath()}");
            return;
        }

        SetLooping(true);
        if (m_CrossFadeDuration == 0)
            target.Play(m_AnimationStateName);
        else
            target.CrossFade(m_AnimationStateName, m_CrossFadeDuration < 0 ? k_DefaultCrossFadeSeconds : m_CrossFadeDuration);

        // Puts the new state into effect in this very frame.
        target.Step(0);
    }

    protected override TaskResult OnUpdate() => m_WaitForCompletion && !isDone ? TaskResult.Running : TaskResult.Success;

    private void SetLooping(bool looping)
    {
        if (!string.IsNullOrEmpty(m_AnimationLoopParameter))
            animator?.SetBool(m_AnimationLoopParameter, looping);
    }
}

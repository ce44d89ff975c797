namespace Korvel.Framework;

/// <summary>Plays a state on the animator of the actor that the task sits on or under.</summary>
[EditorMenu("Korvel/Sequencing/Animation/Play Actor Animation")]
public sealed class PlayActorAnimationTask : BasePlayAnimationTask
{
    private IAnimatorProvider? m_AnimatorProvider;

    protected override Animator? animator => Provider?.animator;
    protected override AnimatorGraph? animatorController => Provider?.animatorController;

    private IAnimatorProvider? Provider =>
        m_AnimatorProvider ??= this.GetComponentInParent<IAnimatorProvider>(includeInactive: true);
}

/// <summary>An actor that lends its animator to the tasks below it.</summary>
public interface IAnimatorProvider
{
    Animator? animator { get; }
    AnimatorGraph? animatorController { get; }
}

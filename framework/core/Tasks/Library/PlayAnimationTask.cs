/*
 * Hands the base class the animator held in a public field; playing, looping and waiting all
 * happen there.
 */
namespace Korvel.Framework;

/// <summary>Plays a state on a given animator.</summary>
[EditorMenu("Korvel/Sequencing/Animation/Play Animation")]
public sealed class PlayAnimationTask : BasePlayAnimationTask
{
    public Animator m_Animator = null!;

    protected override Animator? animator => m_Animator;
    /// <summary>
    /// A missing or destroyed animator has no graph.
    /// </summary>
    protected override AnimatorGraph? animatorController => m_Animator.IsAlive() ? m_Animator.Graph : null;
}

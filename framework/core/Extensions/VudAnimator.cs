/// <summary>Extensions of animators; an absent animator counts as playing and as having completed any state.</summary>
public static class VudAnimator
{
    private const float k_CloseEnough = 0.001f;
    private const float k_CompletedPhase = 0.99f;

    /// <summary>
    /// Covers the fraction t of the remaining distance per call: from 0 to 1 with t 0.5 it reaches
    /// 0.5, then 0.75. Closer than k_CloseEnough it leaves the value alone and doesn't snap to the
    /// target.
    /// </summary>
    public static void LerpFloat(this Animator animator, string parameter, float targetValue, float t)
    {
        var value = animator.GetFloat(parameter);
        if (MathF.Abs(value - targetValue) >= k_CloseEnough)
            animator.SetFloat(parameter, Maths.Lerp(value, targetValue, t));
    }

    public static bool IsPlayingState(this Animator? animator, string stateName) =>
        !animator.IsAlive() || IsSettledIn(animator, stateName);

    /// <summary>
    /// The phase has to exceed k_CompletedPhase, so exactly 0.99 isn't completed yet.
    /// </summary>
    public static bool HasStateCompleted(this Animator? animator, string stateName) =>
        !animator.IsAlive() || (IsSettledIn(animator, stateName) && animator.State.Phase > k_CompletedPhase);

    /// <summary>Whether no more than <paramref name="remainingTime"/> seconds of the state are left.</summary>
    public static bool HasStateCompleted(this Animator? animator, string stateName, float remainingTime) =>
        !animator.IsAlive() || (IsSettledIn(animator, stateName) && SecondsLeft(animator) <= remainingTime);

    /// <summary>
    /// During a transition no state counts as settled, even if the current state has the right
    /// name.
    /// </summary>
    private static bool IsSettledIn(Animator animator, string stateName) =>
        !animator.IsInTransition && animator.State.Name == stateName;

    /// <summary>
    /// The phase is scaled by k_CompletedPhase: a state of 2 seconds at phase 0.5 gives 2 * (1 -
    /// 0.495) = 1.01.
    /// </summary>
    private static float SecondsLeft(Animator animator) => animator.State.Length * (1 - k_CompletedPhase * animator.State.Phase);
}

/*
 * Plays each matching task's animator state, either straight away or once a countdown kept in the
 * task itself runs out. Events enter through Perform and waiting tasks through OnFrame, and both
 * end in PlayAfter, which alone decides between playing and waiting.
 */
namespace Korvel.Framework;

/// <summary>Plays animator states on UI events, at once or after some real seconds.</summary>
public sealed class UIEventPlayAnimator : AbstractUIEventAction<UIEventPlayAnimator.Task>
{
    private const float k_NotPending = -1;

    /// <summary>What to play, and when.</summary>
    public sealed class Task : IUIEventTask
    {
        public Animator animator = null!;
        [AnimatorStateName] public string stateName = "";
        [AnimatorLayerName] public string layerName = "Main";
        public float delay;

        /// <summary>
        /// Pending only while above zero, so the initial 0 means idle just as k_NotPending does.
        /// </summary>
        [NotCopied] internal float remainingDelay;

        [field: EnumMask(typeof(UIEventTypes))] public UIEventTypes type { get; set; }
    }

    /// <summary>For authored callbacks.</summary>
    public void PlayScreenEnter() => OnEvent(new EventArgs(UIEventType.ScreenEnter));

    protected override void Perform(Task task) => PlayAfter(task, task.delay);

    protected override void OnFrame()
    {
        foreach (var task in m_Tasks)
        {
            if (task.remainingDelay > 0)
                PlayAfter(task, task.remainingDelay - Clock.RealDelta);
        }
    }

    /// <summary>
    /// Drops waiting plays, so they don't fire when the component is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        foreach (var task in m_Tasks)
            task.remainingDelay = k_NotPending;
    }

    /// <summary>
    /// Stores the rest or plays: a delay of 0.05 with frames of 0.02 leaves 0.03, then 0.01, then
    /// plays on the third frame. Another event during the wait starts the full delay again.
    /// </summary>
    private static void PlayAfter(Task task, float seconds)
    {
        task.remainingDelay = seconds > 0 ? seconds : k_NotPending;
        if (seconds <= 0)
            task.animator.Play(task.stateName, task.layerName);
    }
}

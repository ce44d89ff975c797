namespace Lumbrook.Content;

/// <summary>Waits for a goal, and meanwhile keeps the first of its steps running that is due.</summary>
/// <remarks>
/// Which one that is depends only on the state of the game, so a player who strays or starts the game anew is led on
/// from wherever she is.
/// </remarks>
public sealed class LessonTask : AbstractTask
{
    public AbstractTask Goal = null!;

    /// <summary>The last must always be due. Lessons may share steps.</summary>
    public StepTask[] Steps = [];

    private StepTask? m_Running;

    protected override void OnEnter()
    {
        Goal.EnterState();
        Run(DueStep());
    }

    protected override void OnLeave()
    {
        Run(null);
        Goal.LeaveState();
    }

    protected override TaskResult OnUpdate()
    {
        if (Goal.UpdateState() == TaskResult.Success)
            return TaskResult.Success;

        if (Sight.IsSettled)
            Run(DueStep());
        m_Running!.UpdateState();
        return TaskResult.Running;
    }

    private StepTask DueStep() => Array.Find(Steps, static step => step.IsDue())!;

    private void Run(StepTask? step)
    {
        if (step == m_Running)
            return;

        m_Running?.LeaveState();
        m_Running = step;
        step?.EnterState();
    }
}

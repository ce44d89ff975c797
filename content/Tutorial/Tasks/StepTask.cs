namespace Lumbrook.Content;

/// <summary>One action asked of the player: its children run together, and what they changed is reset when it ends.</summary>
public sealed class StepTask : AbstractTask
{
    public Func<bool> IsDue = null!;

    private readonly List<AbstractTask> m_Items = [];

    protected override void OnInitialize() => GetChildTasks(m_Items);

    protected override void OnEnter()
    {
        foreach (var task in m_Items)
            task.EnterState();
    }

    protected override void OnLeave()
    {
        foreach (var task in m_Items)
        {
            task.LeaveState();
            (task as ResettableTask)?.Reset();
        }
    }

    protected override TaskResult OnUpdate()
    {
        foreach (var task in m_Items)
            task.UpdateState();
        return TaskResult.Running;
    }
}

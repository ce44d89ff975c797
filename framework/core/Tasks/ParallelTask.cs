/*
 * Collects the child tasks once, then passes each entry, update and leave on to all of them in
 * list order.
 */
namespace Korvel.Framework;

/// <summary>Updates all its children in every frame, finished ones too, until none is running.</summary>
[EditorMenu("Korvel/Sequencing/Flow/Parallel")]
public class ParallelTask : AbstractTask
{
    protected readonly List<AbstractTask> m_Items = [];

    protected override void OnInitialize() => GetChildTasks(m_Items);

    protected override void OnEnter()
    {
        foreach (var task in m_Items)
            task.EnterState();
    }

    protected override void OnLeave()
    {
        foreach (var task in m_Items)
            task.LeaveState();
    }

    protected override TaskResult OnUpdate()
    {
        // Stays false without children, so an empty group succeeds at its first update.
        var anyRunning = false;
        // The compound assignment doesn't short-circuit, so children after a running one still get
        // their update.
        foreach (var task in m_Items)
            anyRunning |= task.UpdateState() == TaskResult.Running;
        return anyRunning ? TaskResult.Running : TaskResult.Success;
    }
}

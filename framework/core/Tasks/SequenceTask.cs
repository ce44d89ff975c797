/*
 * Keeps one child entered at a time, the one at the current index, and advances when its update
 * succeeds.
 */
namespace Korvel.Framework;

/// <summary>Runs its children one after another and succeeds one update after the last has.</summary>
[EditorMenu("Korvel/Sequencing/Flow/Sequence")]
public class SequenceTask : AbstractTask
{
    protected int m_Index;
    protected List<AbstractTask> m_Items = [];

    private AbstractTask? Current => m_Index < m_Items.Count ? m_Items[m_Index] : null;

    protected override void OnInitialize() => GetChildTasks(m_Items);

    protected override void OnEnter()
    {
        m_Index = 0;
        Current?.EnterState();
    }

    /// <summary>
    /// Leaves a child that was cut short; once all have succeeded, there is none left to leave.
    /// </summary>
    protected override void OnLeave() => Current?.LeaveState();

    protected override TaskResult OnUpdate()
    {
        if (Current is not { } task)
            return TaskResult.Success;

        if (task.UpdateState() == TaskResult.Success)
        {
            task.LeaveState();
            m_Index++;
            // The next child is entered in this update but first updated in the following one, so
            // three instant children take three updates and the fourth returns success.
            Current?.EnterState();
        }

        return TaskResult.Running;
    }
}

/*
 * Draws an index at entry and forwards updates and the leave to the child there, so the choice
 * holds until the next entry.
 */
namespace Korvel.Framework;

/// <summary>Runs one of its children, drawn anew at every entry.</summary>
[EditorMenu("Korvel/Sequencing/Flow/Random")]
public sealed class RandomTask : AbstractTask
{
    private readonly List<AbstractTask> m_Items = [];
    private int m_Index;

    /// <summary>
    /// Null without children, which makes the task succeed at its first update.
    /// </summary>
    private AbstractTask? Picked => m_Items.ElementAtOrDefault(m_Index);

    protected override void OnInitialize() => GetChildTasks(m_Items);

    protected override void OnEnter()
    {
        m_Index = Chance.Range(0, m_Items.Count);
        Picked?.EnterState();
    }

    protected override void OnLeave() => Picked?.LeaveState();

    protected override TaskResult OnUpdate() => Picked?.UpdateState() ?? TaskResult.Success;
}

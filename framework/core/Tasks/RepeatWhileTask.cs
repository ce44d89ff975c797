namespace Korvel.Framework;

/// <summary>Enters one task again in every frame in which another is still running.</summary>
[EditorMenu("Korvel/Sequencing/Flow/Repeat While")]
public sealed class RepeatWhileTask : AbstractTask
{
    /// <summary>Only ever entered, never updated or left.</summary>
    public AbstractTask m_Repeat = null!;

    /// <summary>Only watched: something else has to run it, such as a common <see cref="ParallelTask"/>.</summary>
    public AbstractTask m_While = null!;

    protected override TaskResult OnUpdate()
    {
        if (m_While.lastResult != TaskResult.Running)
            return TaskResult.Success;

        m_Repeat.EnterState();
        return TaskResult.Running;
    }
}

namespace Lumbrook.Content;

/// <summary>One action asked of the player: its children run together, and what they changed is reset when it ends.</summary>
public sealed class StepTask : ParallelTask
{
    public Func<bool> IsDue = null!;

    protected override void OnLeave()
    {
        base.OnLeave();
        foreach (var task in m_Items)
            (task as ResettableTask)?.Reset();
    }
}

/// <summary>A task that a quest may pass over when it catches up with a later step.</summary>
public interface ISkippableTask
{
    bool ShouldBeSkipped { get; }
}

/// <summary>A task that runs until its condition holds.</summary>
public abstract class ConditionTask : AbstractTask
{
    protected abstract bool IsMet { get; }

    protected sealed override TaskResult OnUpdate() => IsMet ? TaskResult.Success : TaskResult.Running;
}

/// <summary>A wait that a quest may pass over.</summary>
public abstract class SkippableConditionTask : ConditionTask, ISkippableTask
{
    public bool ShouldBeSkipped => true;
}

/// <summary>A task whose effect lasts until it is reset.</summary>
public abstract class ResettableTask : AbstractInstantTask
{
    public abstract void Reset();
}

/// <summary>Undoes what a resettable task did.</summary>
public sealed class ResetResettableTask : AbstractInstantTask
{
    public ResettableTask _task = null!;

    protected override void OnEnter() => _task.Reset();
}

/// <summary>A task that starts something and succeeds at once; a later task can wait for that to complete.</summary>
public abstract class AwaitableTask : AbstractInstantTask, ISkippableTask
{
    public virtual bool ShouldBeSkipped => true;
    public abstract bool HasCompleted { get; }
}

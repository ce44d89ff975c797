namespace Korvel.Framework;

/// <summary>One reaction of an event action, with the events that set it off.</summary>
public interface IUIEventTask
{
    UIEventTypes type { get; }
}

/// <summary>An event action that performs, in order, each of its tasks that names the event.</summary>
public abstract class AbstractUIEventAction<TTask> : AbstractUIEvent where TTask : IUIEventTask
{
    public TTask[] m_Tasks = [];

    protected abstract void Perform(TTask task);

    protected sealed override void OnEvent(EventArgs args)
    {
        foreach (var task in m_Tasks)
        {
            if (ContainsType(task.type, args.type))
                Perform(task);
        }
    }
}

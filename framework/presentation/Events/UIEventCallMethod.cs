namespace Korvel.Framework;

/// <summary>Calls back on UI events.</summary>
public sealed class UIEventCallMethod : AbstractUIEventAction<UIEventCallMethod.Task>
{
    /// <summary>What to call, and when.</summary>
    public readonly record struct Task([field: EnumMask(typeof(UIEventTypes))] UIEventTypes type, Action? method)
        : IUIEventTask;

    protected override void Perform(Task task) => task.method?.Invoke();
}

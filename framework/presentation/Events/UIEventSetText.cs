namespace Korvel.Framework;

/// <summary>Sets localized texts on UI events; being enabled counts as its screen being about to enter.</summary>
public sealed class UIEventSetText : AbstractUIEventAction<UIEventSetText.Task>
{
    /// <summary>What to say, where, and when.</summary>
    public readonly record struct Task(
        [field: EnumMask(typeof(UIEventTypes))] UIEventTypes type, Graphic? target, LocaString text) : IUIEventTask;

    protected override void Perform(Task task) => task.target.SetText(task.text);

    protected override void OnEnable() => OnBeforeScreenEnter();
}

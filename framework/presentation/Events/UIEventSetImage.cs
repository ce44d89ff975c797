namespace Korvel.Framework;

/// <summary>Swaps sprites on UI events; being enabled counts as its screen being about to enter.</summary>
public sealed class UIEventSetImage : AbstractUIEventAction<UIEventSetImage.Task>
{
    /// <summary>What to show, where, and when.</summary>
    public readonly record struct Task(
        [field: EnumMask(typeof(UIEventTypes))] UIEventTypes type, ImageView? target, Sprite? sprite) : IUIEventTask;

    protected override void Perform(Task task) => task.target?.Sprite = task.sprite;

    protected override void OnEnable() => OnBeforeScreenEnter();
}

namespace Korvel.Framework;

/// <summary>Fades graphics to other colours on UI events; outside a managed screen they change at once.</summary>
public sealed class UIEventSetColor : AbstractUIEventAction<UIEventSetColor.Task>
{
    /// <summary>What to colour, how, and when.</summary>
    public sealed class Task : IUIEventTask
    {
        public Graphic target = null!;
        public Color color = Color.White;

        /// <summary>The duration how long the blend lasts. -1 indicates to use a hard-coded default value.</summary>
        [Clamp(-1, 5)] public float duration = -1;

        [field: EnumMask(typeof(UIEventTypes))] public UIEventTypes type { get; set; }
    }

    protected override void Perform(Task task)
    {
        if (screenManager is { } manager)
            manager.FadeColor(task.target, task.target.Color, task.color, task.duration);
        else
            task.target.Color = task.color;
    }
}

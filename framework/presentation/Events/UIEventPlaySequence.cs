namespace Korvel.Framework;

/// <summary>Starts sequences on UI events.</summary>
public sealed class UIEventPlaySequence : AbstractUIEventAction<UIEventPlaySequence.Task>
{
    /// <summary>What to start, and when.</summary>
    public readonly record struct Task([field: EnumMask(typeof(UIEventTypes))] UIEventTypes type, Sequencer sequencer)
        : IUIEventTask;

    protected override void Perform(Task task) => task.sequencer.Play();
}

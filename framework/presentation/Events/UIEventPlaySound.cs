namespace Korvel.Framework;

/// <summary>Plays sound cues on UI events.</summary>
public sealed class UIEventPlaySound : AbstractUIEventAction<UIEventPlaySound.Task>
{
    /// <summary>What to play, and when.</summary>
    public readonly record struct Task([field: EnumMask(typeof(UIEventTypes))] UIEventTypes type, SoundCue? soundCue)
        : IUIEventTask;

    protected override void Perform(Task task) => SoundManager.PlayOneShot(task.soundCue, Vector3.Zero);
}

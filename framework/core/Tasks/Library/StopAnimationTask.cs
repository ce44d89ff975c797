namespace Korvel.Framework;

/// <summary>Ends the loop that a play task started and waits for the animation to run out.</summary>
[EditorMenu("Korvel/Sequencing/Animation/Stop Animation")]
public sealed class StopAnimationTask : AbstractTask
{
    public BasePlayAnimationTask m_PlayAnimationTask = null!;

    protected override void OnEnter() => m_PlayAnimationTask.Stop();

    protected override TaskResult OnUpdate() => m_PlayAnimationTask.isDone ? TaskResult.Success : TaskResult.Running;
}

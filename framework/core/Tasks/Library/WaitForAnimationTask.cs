namespace Korvel.Framework;

/// <summary>Waits for the animation that a play task started.</summary>
[EditorMenu("Korvel/Sequencing/Wait/Wait For Animation")]
public sealed class WaitForAnimationTask : AbstractTask
{
    public BasePlayAnimationTask m_PlayAnimationTask = null!;

    protected override TaskResult OnUpdate() => m_PlayAnimationTask.isDone ? TaskResult.Success : TaskResult.Running;
}

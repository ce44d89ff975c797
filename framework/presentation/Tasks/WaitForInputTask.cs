namespace Korvel.Framework;

/// <summary>Waits until the player touches the pad.</summary>
[EditorMenu("Korvel/Sequencing/Wait/Wait For Input")]
public sealed class WaitForInputTask : AbstractTask
{
    protected override TaskResult OnUpdate() => GamePad.anyInput ? TaskResult.Success : TaskResult.Running;
}

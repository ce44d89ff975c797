/*
 * Fixes a duration at entry, then compares it at each update with the time that the base class has
 * counted.
 */
namespace Korvel.Framework;

/// <summary>Waits for a number of seconds drawn at entry.</summary>
[EditorMenu("Korvel/Sequencing/Wait/Wait For Time")]
public sealed class WaitForTimeTask : AbstractTask
{
    public FloatRange m_Duration;
    public UpdateMode m_UpdateMode;

    private float m_Value;

    protected override void OnEnter() => m_Value = m_Duration.Random();

    protected override TaskResult OnUpdate()
    {
        var elapsed = m_UpdateMode == UpdateMode.UnscaledTime ? elapsedStateUnscaledTime : elapsedStateTime;
        // Elapsed time is 0 at the first update, so a duration of 0 succeeds there.
        return elapsed >= m_Value ? TaskResult.Success : TaskResult.Running;
    }
}

namespace Korvel.Framework;

/// <summary>Measures the frame rate, once in every real second.</summary>
public sealed class PerformanceTracker : Behaviour
{
    private const float k_MillisecondsMeasured = 1000;

    private int m_Frames;
    private float m_ElapsedTime;

    /// <summary>The mean length of the frames that were measured last.</summary>
    public static float cpuMs { get; private set; } = 16.667f;

    public static int fps { get; private set; } = 60;

    protected override void OnFrame()
    {
        m_Frames++;
        m_ElapsedTime += Clock.RealDelta;
        if (m_ElapsedTime < 1)
            return;
        (fps, cpuMs) = (m_Frames, k_MillisecondsMeasured / m_Frames);
        (m_Frames, m_ElapsedTime) = (0, 0);
    }
}

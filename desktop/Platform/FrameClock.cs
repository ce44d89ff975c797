using System.Diagnostics;

namespace Lumbrook.Desktop;

/// <summary>The wall clock, or one on which every frame takes the same time; it also holds frames to a rate.</summary>
internal sealed class FrameClock(TimeSpan? frameLength) : IClock
{
    private readonly Stopwatch m_Watch = Stopwatch.StartNew();
    private TimeSpan m_Stepped;
    private TimeSpan m_FrameDue;

    public TimeSpan Elapsed => frameLength is null ? m_Watch.Elapsed : m_Stepped;
    public DateTime Now => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;

    public void BeginFrame() => m_Stepped += frameLength ?? default;

    /// <summary>Whether the next frame at this rate isn't due yet.</summary>
    public bool IsAheadOf(float framesPerSecond) => m_FrameDue + TimeSpan.FromSeconds(1 / framesPerSecond) > m_Watch.Elapsed;

    /// <summary>Sleeps for what is left of a frame at this rate.</summary>
    public void KeepTo(float framesPerSecond)
    {
        m_FrameDue += TimeSpan.FromSeconds(1 / framesPerSecond);
        var left = m_FrameDue - m_Watch.Elapsed;
        if (left > TimeSpan.Zero)
            Thread.Sleep(left);
        else
            m_FrameDue -= left;
    }
}

using System.Diagnostics;
using Lumbrook.Desktop;

namespace Lumbrook.Tools;

/// <summary>What one frame cost.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, long Triangles);

/// <summary>Runs the frames that the scripted player asks for, and notes what each one costs.</summary>
internal sealed class FrameMeter(DesktopApp app)
{
    private const int k_BlankFrames = 100;

    private List<FrameCost>? m_Costs;
    private bool m_Draws;

    public void Step()
    {
        var (bytes, triangles, start) = (GC.GetAllocatedBytesForCurrentThread(), app.Triangles, Stopwatch.GetTimestamp());
        app.Step(m_Draws);
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        m_Costs?.Add(new FrameCost(milliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, app.Triangles - triangles));
    }

    /// <summary>The frames of some play; outside this call frames are run without drawing.</summary>
    public List<FrameCost> Record(Action play, bool draws = true)
    {
        var costs = m_Costs = [];
        m_Draws = draws;
        play();
        (m_Costs, m_Draws) = (null, false);
        return costs;
    }

    /// <summary>The median time that only clearing and showing the window takes.</summary>
    public double BlankMilliseconds() => Enumerable.Range(0, k_BlankFrames).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        app.ShowBlank();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Median();
}

/// <summary>Summaries of recorded frames.</summary>
internal static class FrameCosts
{
    public static double MedianMilliseconds(this List<FrameCost> costs) => costs.Select(cost => cost.Milliseconds).Median();
}

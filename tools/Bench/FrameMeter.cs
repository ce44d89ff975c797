using System.Diagnostics;
using Lumbrook.Desktop;

namespace Lumbrook.Tools;

/// <summary>What one frame cost: its time on the wall and the time that this thread worked on it.</summary>
internal readonly record struct FrameCost(double Milliseconds, double WorkMilliseconds, long Bytes, long Triangles);

/// <summary>Runs the frames that the scripted player asks for, and notes what each one costs.</summary>
internal sealed class FrameMeter(DesktopApp app)
{
    private const int k_BlankFrames = 100;

    private List<FrameCost>? m_Costs;
    private bool m_Draws;

    public void Step()
    {
        var (bytes, triangles, start) = (GC.GetAllocatedBytesForCurrentThread(), app.Triangles, Stopwatch.GetTimestamp());
        var work = ThreadClock.NowMilliseconds;
        app.Step(m_Draws);
        work = ThreadClock.NowMilliseconds - work;
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        m_Costs?.Add(new FrameCost(milliseconds, work, GC.GetAllocatedBytesForCurrentThread() - bytes, app.Triangles - triangles));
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

    /// <summary>Adds the times of some frames that only clear and show the window.</summary>
    public void AddBlanks(List<double> milliseconds)
    {
        for (var i = 0; i < k_BlankFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            app.ShowBlank();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}

/// <summary>Summaries of recorded frames.</summary>
internal static class FrameCosts
{
    public static double MedianMilliseconds(this List<FrameCost> costs) => costs.Select(cost => cost.Milliseconds).Median();

    public static double MedianWorkMilliseconds(this List<FrameCost> costs) => costs.Select(cost => cost.WorkMilliseconds).Median();
}

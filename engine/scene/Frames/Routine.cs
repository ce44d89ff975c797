/*
 * Runs iterator steps spread over frames: each value they yield is a wait, and the steps go on
 * once it is over. Routines.Start runs the first stretch at once, and each Routines.Resume pass
 * then moves on the routines whose wait belongs to that pass. Stopping only sets IsDone; the entry
 * leaves the shared list at the end of a pass, so steps may stop routines while the list is being
 * walked.
 */
namespace Korvel.Engine;

/// <summary>A behaviour's work that is spread over frames.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of round durations.
    private const double k_Slack = 1e-5;

    private readonly Stack<IEnumerator<Wait>> m_Stack = [];
    private Wait m_Wait;
    private int m_WaitFrame;
    private double m_WaitTime;
    private double m_WaitRealTime;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        m_Stack.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Behaviour Owner { get; }

    public void Stop() => IsDone = true;

    internal void Resume(bool endOfFrame)
    {
        // An end-of-frame wait answers only to the end-of-frame pass and skips the due check, so
        // it can end in the frame that reached it.
        if (!IsDone && endOfFrame == (m_Wait.Kind == WaitKind.EndOfFrame))
            Step(onlyWhenDue: !endOfFrame);
    }

    internal void Step(bool onlyWhenDue = false)
    {
        try
        {
            if (!onlyWhenDue || IsDue())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception, $"routine of {Owner}");
        }
    }

    /// <summary>
    /// The frame test makes each wait checked here last into a later frame, even Seconds(0).
    /// Frames(3) reached in frame 10 is due in frame 13.
    /// </summary>
    private bool IsDue() => Clock.Frame > m_WaitFrame && m_Wait.Kind switch
    {
        WaitKind.Seconds => Clock.PreciseTime - m_WaitTime + k_Slack >= m_Wait.Amount,
        WaitKind.RealSeconds => Clock.PreciseRealTime - m_WaitRealTime + k_Slack >= m_Wait.Amount,
        WaitKind.Until => ((Func<bool>)m_Wait.Subject!)(),
        _ => Clock.Frame - m_WaitFrame >= m_Wait.Amount,
    };

    private void RunToNextWait()
    {
        while (!IsDone && m_Stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The steps that yielded the finished ones go on in the same pass, without a frame
                // between.
                m_Stack.Pop();
            }
            else if (steps.Current.Kind == WaitKind.Nested)
            {
                m_Stack.Push((IEnumerator<Wait>)steps.Current.Subject!);
            }
            else
            {
                (m_Wait, m_WaitFrame) = (steps.Current, Clock.Frame);
                (m_WaitTime, m_WaitRealTime) = (Clock.PreciseTime, Clock.PreciseRealTime);
                return;
            }
        }
        IsDone = true;
    }
}

/// <summary>All unfinished routines, in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> s_Running = [];

    public static Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.ActiveInScene)
        {
            Log.Error($"{owner} can't start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that StopAll called from within that step finds it.
        s_Running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopAll(Behaviour owner)
    {
        foreach (var routine in s_Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(bool endOfFrame)
    {
        // With the count taken first, a routine started during this pass, which has already had
        // its first stretch, waits for the next one.
        for (int i = 0, count = s_Running.Count; i < count; i++)
            s_Running[i].Resume(endOfFrame);
        s_Running.RemoveAll(static routine => routine.IsDone);
    }
}

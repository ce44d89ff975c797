/*
 * Decides which behaviours each stage of a frame calls, and in what order. Enlist queues a
 * behaviour for its first-frame hook and for the stages its type overrides; Run empties the
 * first-frame queue, then walks one stage's list. Disabling removes nothing at once: the stage
 * drops a stopped behaviour when it next walks past it, and until then the bit in ListedStages
 * keeps it from being listed twice.
 */
using System.Reflection;

namespace Korvel.Engine;

/// <summary>The hooks of a behaviour; those up to <see cref="ImmediateUI"/> are the stages of a frame.</summary>
internal enum Hook { FixedStep, Frame, Animate, LateFrame, ImmediateUI, Create, Enable, FirstFrame, Pause, Quit, Disable, Destroy }

/// <summary>Keeps, for each stage of a frame, the running behaviours that override its hook, in execution order.</summary>
internal static class Stages
{
    /// <summary>
    /// Hook values serve as list indices and bit positions, so the stages must stay first in the
    /// enum, with ImmediateUI the last of them.
    /// </summary>
    private const int k_StageCount = (int)Hook.ImmediateUI + 1;

    private static readonly Stage[] s_Stages = [.. Enumerable.Range(0, k_StageCount).Select(index => new Stage((Hook)index))];
    private static readonly Dictionary<Type, int> s_OverriddenStages = [];
    private static readonly List<Behaviour> s_Unstarted = [];

    public static void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            InsertInOrder(s_Unstarted, behaviour);

        var missing = OverriddenStages(behaviour.GetType()) & ~behaviour.ListedStages;
        for (var index = 0; index < k_StageCount; index++)
        {
            if ((missing & (1 << index)) != 0)
                s_Stages[index].Add(behaviour);
        }
    }

    public static void RunFirstFrames()
    {
        while (s_Unstarted.Count > 0)
        {
            // Works on a copy because a first-frame hook may enlist more behaviours; the outer
            // loop then takes those as well.
            var batch = s_Unstarted.ToArray();
            s_Unstarted.Clear();
            foreach (var behaviour in batch)
            {
                // One disabled and enabled again before its first frame is queued twice;
                // HasStarted, set just before the hook runs, stops a second call.
                if (behaviour is { IsRunning: true, HasStarted: false })
                    behaviour.Call(Hook.FirstFrame);
            }
        }
    }

    /// <summary>Whatever came to life earlier in the frame gets its first-frame hook before the stage runs.</summary>
    public static void Run(Hook stage)
    {
        RunFirstFrames();
        s_Stages[(int)stage].Run();
    }

    private static void InsertInOrder(List<Behaviour> list, Behaviour behaviour)
    {
        // Searching from the end puts equal orders in order of arrival: a new 0 put into 0, 5
        // lands between them.
        var index = list.Count;
        while (index > 0 && list[index - 1].ExecutionOrder > behaviour.ExecutionOrder)
            index--;
        list.Insert(index, behaviour);
    }

    private static int OverriddenStages(Type type)
    {
        if (s_OverriddenStages.TryGetValue(type, out var mask))
            return mask;

        for (var index = 0; index < k_StageCount; index++)
        {
            // Looks the hook up by name, so each stage and its On method must be renamed together.
            // A type overriding only OnFrame and OnLateFrame, stages 1 and 3, gets the mask 2 + 8
            // = 10.
            var hook = type.GetMethod($"On{(Hook)index}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (hook?.DeclaringType != typeof(Behaviour))
                mask |= 1 << index;
        }
        return s_OverriddenStages[type] = mask;
    }

    /// <summary>One stage's list, which changes only between runs so that hooks may enable and disable freely.</summary>
    private sealed class Stage(Hook hook)
    {
        private readonly List<Behaviour> m_Members = [];
        private readonly List<Behaviour> m_Joining = [];
        private readonly int m_Bit = 1 << (int)hook;

        public void Add(Behaviour behaviour)
        {
            behaviour.ListedStages |= m_Bit;
            m_Joining.Add(behaviour);
        }

        public void Run()
        {
            foreach (var behaviour in m_Joining)
                InsertInOrder(m_Members, behaviour);
            m_Joining.Clear();

            var kept = 0;
            for (var i = 0; i < m_Members.Count; i++)
            {
                var behaviour = m_Members[i];
                if (!behaviour.IsRunning)
                {
                    // Clearing the bit lets a later Enlist add it again.
                    behaviour.ListedStages &= ~m_Bit;
                    continue;
                }
                m_Members[kept++] = behaviour;
                // A behaviour disabled before its first frame and enabled by an earlier member's
                // hook in this run is running but not started; it stays listed and is first called
                // in a later run.
                if (behaviour.HasStarted)
                    behaviour.Call(hook);
            }
            m_Members.RemoveRange(kept, m_Members.Count - kept);
        }
    }
}

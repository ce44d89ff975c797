namespace Korvel.Framework;

/// <summary>Owns the engine's time scale, which it recomputes from the pause and a multiplier in every frame.</summary>
public static class TimeManager
{
    private static bool s_Pause;
    private static float s_TimeScale = 1;

    /// <summary>0 while paused, else the base scale; the per-frame multiplier is no part of it.</summary>
    public static float timeScale => s_Pause ? 0 : s_TimeScale;

    /// <summary>Takes effect at once.</summary>
    public static bool pause
    {
        get => s_Pause;
        set
        {
            s_Pause = value;
            ApplyTimeScale();
        }
    }

    /// <summary>Applied at the end of this frame and back at 1 in the next, so a lasting effect is written every frame.</summary>
    public static float perFrameTimeScaleMultiplier { get; set; } = 1;

    public static void Reset()
    {
        s_Pause = false;
        s_TimeScale = 1;
        perFrameTimeScaleMultiplier = 1;
        ApplyTimeScale();
    }

    internal static void Initialize()
    {
        Reset();
        ServiceObject.CreatePersistent<TimeManagerPreInternal>("TimeManagerPre");
        ServiceObject.CreatePersistent<TimeManagerPostInternal>("TimeManagerPost");
    }

    private static void ApplyTimeScale() => Clock.Scale = s_Pause ? 0 : s_TimeScale * perFrameTimeScaleMultiplier;

    /// <summary>Clears the multiplier before any other component runs.</summary>
    private sealed class TimeManagerPreInternal : Behaviour
    {
        public override int ExecutionOrder => int.MinValue;

        protected override void OnFrame() => perFrameTimeScaleMultiplier = 1;
    }

    /// <summary>Applies the time scale after every other component has run.</summary>
    private sealed class TimeManagerPostInternal : Behaviour
    {
        public override int ExecutionOrder => int.MaxValue;

        protected override void OnLateFrame() => ApplyTimeScale();
    }
}

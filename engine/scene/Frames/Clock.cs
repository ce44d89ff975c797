namespace Korvel.Engine;

/// <summary>The passing of time and the calendar.</summary>
public interface IClock
{
    /// <summary>Never runs backwards.</summary>
    TimeSpan Elapsed { get; }

    DateTime Now { get; }

    DateTime UtcNow { get; }
}

/// <summary>The times of the current frame, in seconds, and the calendar.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long in game time, so that a stall doesn't throw things across the scene.</summary>
    public const float MaxDelta = 1f / 3;

    /// <summary>The game time from one fixed step to the next.</summary>
    public const float FixedDelta = 0.02f;

    private static TimeSpan s_LastReading;
    private static double s_FixedBacklog;

    /// <summary>The frame's length in game time.</summary>
    public static float Delta { get; private set; }

    /// <summary>The frame's length, neither scaled nor capped.</summary>
    public static float RealDelta { get; private set; }

    public static float Time => (float)PreciseTime;

    /// <summary>Unscaled time from the app's start to this frame's start.</summary>
    public static float RealTime => (float)PreciseRealTime;

    /// <summary>Takes effect from the next frame on.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    public static int Frame { get; private set; }

    public static DateTime Now => App.Host.Clock.Now;

    public static DateTime UtcNow => App.Host.Clock.UtcNow;

    internal static double PreciseTime { get; private set; }

    internal static double PreciseRealTime { get; private set; }

    /// <summary>Makes the next frame count from now, leaving out the time since the last one.</summary>
    internal static void Resynchronise() => s_LastReading = App.Host.Clock.Elapsed;

    internal static void BeginFrame()
    {
        var reading = App.Host.Clock.Elapsed;
        var seconds = (reading - s_LastReading).TotalSeconds;
        s_LastReading = reading;

        RealDelta = (float)seconds;
        Delta = Math.Min(RealDelta, MaxDelta) * Scale;
        PreciseRealTime += seconds;
        PreciseTime += Delta;
        s_FixedBacklog += Delta;
        Frame++;
    }

    internal static bool TakeFixedStep()
    {
        if (s_FixedBacklog < FixedDelta)
            return false;
        s_FixedBacklog -= FixedDelta;
        return true;
    }
}

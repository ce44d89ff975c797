namespace Korvel.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    public static Wait NextFrame => Frames(1);

    /// <summary>After the late hooks, before destruction and drawing.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Amount { get; }

    internal object? Subject { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs other steps in place, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}

/// <summary>The kinds of <see cref="Wait"/>.</summary>
internal enum WaitKind { Frames, Seconds, RealSeconds, EndOfFrame, Until, Nested }

namespace Korvel.Framework;

/// <summary>When a task or state was entered and how long it has run, in scaled and in real seconds.</summary>
internal struct StateTimer
{
    public float Elapsed { get; private set; }
    public float ElapsedUnscaled { get; private set; }
    public float Entered { get; private init; }
    public float EnteredUnscaled { get; private init; }

    public static StateTimer Start() => new() { Entered = Clock.Time, EnteredUnscaled = Clock.RealTime };

    public void AddFrame()
    {
        Elapsed += Clock.Delta;
        ElapsedUnscaled += Clock.RealDelta;
    }
}

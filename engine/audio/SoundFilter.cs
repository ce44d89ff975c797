namespace Korvel.Engine;

/// <summary>Muffles the sources on its object or, beside the listener, all sources.</summary>
public sealed class SoundFilter : Behaviour
{
    /// <summary>The frequency, in hertz, above which sound is taken away.</summary>
    public float Cutoff { get; set; } = 1000;

    /// <summary>How much of each new sample the filter beside a component lets in; 1 without a filter.</summary>
    internal static float OpeningAt(Component? neighbour) => neighbour?.Get<SoundFilter>() is { IsRunning: true } filter
        ? 1 - MathF.Exp(-MathF.Tau * MathF.Max(filter.Cutoff, 0) / SoundClip.SampleRate)
        : 1;
}

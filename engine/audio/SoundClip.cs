namespace Korvel.Engine;

/// <summary>A mono sound; its length is known without computing it, so play goes the same with or without a sound device.</summary>
public sealed class SoundClip : ComputedAsset<float[]>
{
    public const int SampleRate = 44100;

    /// <param name="fill">Writes the samples, from -1 to 1, into a silent buffer of the clip's length.</param>
    public SoundClip(string name, float seconds, Action<float[]> fill) : base(name, () =>
    {
        var samples = new float[CountSamples(seconds)];
        fill(samples);
        return samples;
    })
    {
        SampleCount = CountSamples(seconds);
        Declare();
    }

    public int SampleCount { get; }

    public float Length => SampleCount / (float)SampleRate;

    private static int CountSamples(float seconds) => Math.Max(1, (int)Math.Round((double)seconds * SampleRate));
}

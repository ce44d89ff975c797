namespace Lumbrook.Tests;

/// <summary>Measures every sound of the game.</summary>
public sealed class SoundTests
{
    private static IEnumerable<SoundClip> OneShots =>
    [
        .. Enum.GetValues<ESound>().Where(sound => sound != ESound.COUNT).SelectMany(Effects.Of),
        .. AnimalKinds.All.SelectMany(kind => Voices.Of(kind.Type)),
        Effects.CleanUp,
    ];

    private static SoundClip[] Loops =>
    [
        Tunes.Title, Tunes.Lullaby, Tunes.Polka, Tunes.Waltz, Tunes.Chimes,
        Ambience.Yard, Ambience.Meadow, Ambience.Pond, Ambience.Wood, Ambience.Stable,
    ];

    [Fact]
    public void EffectsAndVoicesAreEvenlyLoudAndNeitherClipNorClick() => Assert.All(OneShots, clip =>
    {
        var loudest = clip.Data.Chunk(SoundClip.SampleRate / 10).Max(chunk => 10 * MathF.Log10(chunk.Average(sample => sample * sample)));
        Assert.InRange(loudest, -25, -16);
        Assert.InRange(clip.Data.Max(Math.Abs), 0, 0.81f);
        Assert.InRange(Math.Abs(clip.Data[0]) + Math.Abs(clip.Data[^1]), 0, 0.001f);
    });

    [Fact]
    public void LoopsHaveNoSeamAndNoSilence() => Assert.All(Loops, clip =>
    {
        var samples = clip.Data;
        var largestStep = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, largestStep / 2);
        Assert.All(samples.Chunk(SoundClip.SampleRate), second => Assert.InRange(second.Max(Math.Abs), 0.005f, 0.81f));
    });
}

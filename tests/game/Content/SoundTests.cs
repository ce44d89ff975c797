/*
 * Reads the sample data of the game's clips directly and checks loudness, peaks and loop points.
 * The properties at the top sort the clips into groups, and a new tune or ambience is only
 * measured once it is listed there.
 */
using Lumbrook.Authoring;

namespace Lumbrook.Tests;

/// <summary>Measures every sound of the game.</summary>
public sealed class SoundTests
{
    /// <summary>
    /// COUNT is skipped because it is no sound but the end of the enum.
    /// </summary>
    private static IEnumerable<SoundClip> EffectsAndVoices =>
    [
        .. Enum.GetValues<ESound>().Where(sound => sound != ESound.COUNT).SelectMany(Effects.Of),
        .. AnimalKinds.All.SelectMany(kind => Voices.Of(kind.Type)),
        Effects.CleanUp,
    ];

    private static SoundClip[] AllTunes => [Tunes.Title, Tunes.Lullaby, Tunes.Polka, Tunes.Waltz, Tunes.Chimes];

    private static SoundClip[] Ambiences => [Ambience.Yard, Ambience.Meadow, Ambience.Pond, Ambience.Wood, Ambience.Stable];

    private static SoundClip[] Loops => [.. AllTunes, .. Ambiences];

    /// <summary>A sound so spiky that its peak holds it down would be heard softer than the rest of its kind.</summary>
    [Fact]
    public void SoundsOfOneKindAreEvenlyLoud() => Assert.All(
        new (IEnumerable<SoundClip> Clips, float Softest, float Loudest)[]
        {
            (EffectsAndVoices, -21.5f, -16.5f), (Birdsong.Calls, -27.5f, -26.5f), (AllTunes, -18.5f, -17.5f), (Ambiences, -34.5f, -33.5f),
        },
        kind => Assert.All(kind.Clips, clip => Assert.InRange(Take.Loudness(clip.Data), kind.Softest, kind.Loudest)));

    [Fact]
    public void OneShotsNeitherClipNorClick() => Assert.All(EffectsAndVoices.Concat(Birdsong.Calls), clip =>
    {
        Assert.InRange(clip.Data.Max(Math.Abs), 0, 0.81f);
        // A clip that starts or ends away from zero would click, so both end samples together may
        // reach only 0.001.
        Assert.InRange(Math.Abs(clip.Data[0]) + Math.Abs(clip.Data[^1]), 0, 0.001f);
    });

    [Fact]
    public void LoopsHaveNoSeamAndNoSilence() => Assert.All(Loops, clip =>
    {
        var samples = clip.Data;
        var largestStep = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        // The jump from the last sample back to the first may be half the largest step inside the
        // clip: with steps up to 0.1, at most 0.05.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, largestStep / 2);
        // Looks at stretches of SampleRate samples, so a silent passage can't hide behind a loud
        // one elsewhere.
        Assert.All(samples.Chunk(SoundClip.SampleRate), second => Assert.InRange(second.Max(Math.Abs), 0.005f, 0.81f));
    });
}

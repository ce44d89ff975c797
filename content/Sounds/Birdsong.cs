/*
 * Builds the list of five bird calls that Soundscape gives to the ambience player as its random
 * sounds. The calls share one level and room setting, and each has a length that leaves time after
 * its last note. Two birds share Warble at different pitches, two have methods of their own, and
 * the cuckoo is a written tune.
 */
using static Lumbrook.Authoring.Envelope;

namespace Lumbrook.Content;

/// <summary>The wild birds that are heard now and then.</summary>
public static class Birdsong
{
    private const float k_Level = -27;
    private const float k_Room = 0.4f;

    public static IReadOnlyList<SoundClip> Calls { get; } =
    [
        Take.Record("Blackbird", 1.5f, k_Level, k_Room, take => Warble(take, 0, 1900)),
        Take.Record("Robin", 1.5f, k_Level, k_Room, take => Warble(take, 0, 3000)),
        Take.Record("Great tit", 1.7f, k_Level, k_Room, SeeSaw),
        Take.Record("Finch", 1.7f, k_Level, k_Room, Trill),
        Take.Record("Cuckoo", 2.4f, k_Level, k_Room, take => take.Play(Instruments.Flute, "E5 -:.5 C5:1.6 -:2.4 E5 -:.5 C5:1.6", 0.18f)),
    ];

    /// <summary>
    /// Near draws afresh for each of a note's three pitches, so 1900 hertz wanders between 1520 and
    /// 2565. Six notes at their longest end by 1.03 seconds.
    /// </summary>
    internal static void Warble(Take take, float at, float hertz)
    {
        for (var i = 0; i < 6; i++)
        {
            var seconds = take.Between(0.06f, 0.13f);
            take.Tone(at, seconds, Through(Near(), Near(), Near()), Swell(take.Between(0.6f, 1), rise: 0.35f));
            at += seconds + take.Between(0.015f, 0.05f);
        }

        float Near() => hertz * take.Between(0.8f, 1.35f);
    }

    private static void SeeSaw(Take take)
    {
        for (var i = 0; i < 3; i++)
        {
            take.Tone(i * 0.36f, 0.1f, Glide(3900, 3700), Swell(0.7f));
            take.Tone(i * 0.36f + 0.14f, 0.15f, Glide(2900, 2800), Swell());
        }
    }

    private static void Trill(Take take)
    {
        // Starts run from 0 to 0.75 seconds, so the closing tone at 0.86 follows the last short
        // note, which ends at 0.805.
        for (var i = 0; i < 11; i++)
            take.Tone(i * 0.075f, 0.055f, Glide(3900 - i * 110, 2900 - i * 80), Swell(0.4f + i * 0.05f));
        take.Tone(0.86f, 0.2f, Through(2400, 3700, 2100), Swell());
    }
}

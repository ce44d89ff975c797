/*
 * Writes out five looping tunes as note strings and has them recorded. Tune turns the tempo into
 * seconds per beat, sets the clip's length from the beat count and passes the beat on to the
 * performance, where Play adds melodies and Accompany spreads a pattern over a list of chords. In
 * the strings a number after a colon is a length in beats, one if left out, a dash is a rest, and
 * a plus joins notes that sound together. The written beats of a melody must add up to the beats
 * given to Tune, or the loop no longer closes in time.
 */
using static Lumbrook.Authoring.Instruments;

namespace Lumbrook.Content;

/// <summary>The title tune and the tunes of the decorations that play music, each a seamless loop.</summary>
public static class Tunes
{
    public static SoundClip Title { get; } = Tune("Title", beatsPerMinute: 108, beats: 64, (take, beat) =>
    {
        // Sixteen chords of four beats make the 64 beats; each accompaniment pattern below
        // therefore has to fill exactly four.
        const string chords = "C Am F G | C Am Dm C | F C Dm G | F Em Dm G";
        const string verse = """
            E5:.5 G5:.5 G5 A5:.5 G5:.5 E5 | C5:.5 E5:.5 E5 D5:.5 C5:.5 A4 | A4:.5 C5:.5 F5 E5:.5 F5:.5 A5 | G5:1.5 E5:.5 D5:2
            E5:.5 G5:.5 G5 A5:.5 G5:.5 E5 | C6 B5:.5 A5:.5 E5:1.5 G5:.5 | F5:.5 E5:.5 D5 A4 B4:.5 D5:.5 | C5:3 -
            """;
        const string chorus = """
            A5:1.5 G5:.5 F5 A5 | G5:1.5 E5:.5 C5:2 | D5:.5 E5:.5 F5 A5 F5 | G5:1.5 A5:.5 G5:2
            A5:1.5 B5:.5 C6 A5 | B5 G5 E5:2 | F5 A5 F5:.5 E5:.5 D5 | G5 D5 B4 D5
            """;
        take.Play(Marimba, verse, beat);
        // The 32 beats of rest are the length of the verse, so the flute enters as the marimba
        // finishes.
        take.Play(Flute, "-:32 " + chorus, beat, 0.42f);
        take.Play(Bell, "-:14 G6 D6 -:14 E6:.5 G6:.5 C7 -:6 E6 G6 -:6 B6 D7", beat, 0.16f);
        take.Accompany(Pluck, chords, 4, "- {0}+{1}+{2}:.5 {0}+{1}+{2}:1.5 {0}+{1}+{2}", beat, 0.17f);
        take.Accompany(Bass, chords, 2, "{0}:2 {2}:1.5 {0}:.5", beat, 0.55f);
        Shake(take, beat / 2, 0.05f);
    });

    public static SoundClip Lullaby { get; } = Tune("Lullaby", beatsPerMinute: 96, beats: 24, (take, beat) =>
    {
        take.Play(MusicBox, "G5 E6 D6 | C6:2 A5 | A5 C6 F6 | D6:3 | E6 G6 E6 | F6:1.5 E6:.5 C6 | D6 G5 B5 | C6:3", beat);
        take.Accompany(MusicBox, "C Am F G | C F G C", 4, "{0} {2} {1}", beat, 0.5f);
    });

    public static SoundClip Polka { get; } = Tune("Polka", beatsPerMinute: 126, beats: 32, (take, beat) =>
    {
        // Two bars that open both halves of the melody; the closing bar line is part of the text.
        const string call = "D5:.5 G5:.5 G5:.5 A5:.5 B5 G5 | E5:.5 G5:.5 C6:.5 B5:.5 A5 G5 |";
        take.Play(Marimba,
            $"{call} B5:.5 A5:.5 G5:.5 D5:.5 G5 B5 | A5 F#5 D5:2 | {call} F#5:.5 G5:.5 A5:.5 F#5:.5 D5 F#5 | G5 B5 G5:2", beat);
        take.Accompany(Pluck, "G C G D | G C D G", 4, "-:.5 {1}+{2} {1}+{2} {1}+{2} {1}+{2}:.5", beat, 0.22f);
        take.Accompany(Bass, "G C G D | G C D G", 2, "{0} {2} {0} {2}", beat, 0.5f);
        Shake(take, beat / 2, 0.07f);
    });

    public static SoundClip Waltz { get; } = Tune("Waltz", beatsPerMinute: 150, beats: 48, (take, beat) =>
    {
        const string chords = "F F Bb F | C C C F | F Dm Bb Gm | F C C F";
        take.Play(Squeezebox, """
            C5 F5 G5 | A5:2 F5 | D5 F5 Bb5 | A5:3 | G5 E5 C5 | G5:2 A5 | Bb5 A5 G5 | A5:2 -
            C5 F5 G5 | A5:2 D6 | D6 C6 Bb5 | G5:2 Bb5 | A5 C6 A5 | G5:2 C5 | E5 G5 E5 | F5:2 -
            """, beat, 0.5f);
        take.Accompany(Pluck, chords, 3, "- {0}+{1}+{2} {0}+{1}+{2}", beat, 0.2f);
        take.Accompany(Bass, chords, 2, "{0}:3", beat, 0.6f);
    });

    public static SoundClip Chimes { get; } = Tune("Chimes", beatsPerMinute: 84, beats: 16, (take, beat) =>
    {
        take.Play(Bell, "G5 A5:.5 C6:1.5 E6 | D6:1.5 C6:.5 A5:2 | C6:.5 D6:.5 E6 G6 E6:.5 C6:.5 | D6 G5 A5:.5 D6:1.5", beat);
        take.Accompany(Marimba, "C F Am G", 4, "{0} {2} {1} {2}", beat, 0.4f);
    });

    private static SoundClip Tune(string name, float beatsPerMinute, int beats, Action<Take, float> perform)
    {
        var beat = 60 / beatsPerMinute;
        return Take.Record(name, beats * beat, -18, 0.3f, take => perform(take, beat), loops: true);
    }

    private static void Shake(Take take, float every, float loudness)
    {
        // Rounding guards the count against float error: 64 beats shaken twice a beat must give
        // 128, and a quotient a hair above that would add a shake on the loop's seam. Odd steps,
        // between the beats, are twice as loud.
        for (var i = 0; i < MathF.Round(take.Length / every); i++)
            take.Shaker(i * every, i % 2 == 1 ? loudness : loudness / 2);
    }
}

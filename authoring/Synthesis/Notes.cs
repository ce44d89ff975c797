using System.Globalization;

namespace Lumbrook.Authoring;

/// <summary>
/// Plays written music: "C5 E5:2 - G4+B4:.5" is a beat of C, two of E, a rest and half a beat of two notes; "|" is a bar line.
/// </summary>
public static class Notes
{
    private const string k_Semitones = "C.D.EF.G.A.B";
    private const float k_Strum = 0.014f;

    public static void Play(this Take take, Instrument instrument, string notes, float beat, float loudness = 1, float at = 0)
    {
        foreach (var word in Words(notes))
        {
            var parts = word.Split(':');
            var seconds = beat * (parts is [_, var beats] ? float.Parse(beats, CultureInfo.InvariantCulture) : 1);
            if (parts[0] != "-")
            {
                foreach (var (index, note) in parts[0].Split('+').Index())
                    instrument(take, at + index * k_Strum, seconds, Hertz(note), loudness * take.Between(0.88f, 1));
            }
            at += seconds;
        }
    }

    /// <summary>Plays one pattern for each chord, such as "C" or "Am"; in the pattern, {0} to {2} stand for the chord's notes.</summary>
    public static void Accompany(
        this Take take, Instrument instrument, string chords, int octave, string pattern, float beat, float loudness)
    {
        var bars = Words(chords).Select(chord => string.Format(CultureInfo.InvariantCulture, pattern, Triad(chord, octave)));
        take.Play(instrument, string.Join(' ', bars), beat, loudness);
    }

    private static IEnumerable<string> Words(string text) => text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static object[] Triad(string chord, int octave)
    {
        var root = Key($"{chord.TrimEnd('m')}{octave}");
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    private static float Hertz(string note) => 440 * MathF.Pow(2, (Key(note) - Key("A4")) / 12f);

    /// <summary>A note's number in semitones above C0; a number stands for itself.</summary>
    private static int Key(string note) => int.TryParse(note, CultureInfo.InvariantCulture, out var key)
        ? key
        : k_Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + 12 * (note[^1] - '0');
}

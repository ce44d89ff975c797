/*
 * Performs five background loops of 12 seconds, one for each kind of place in the shelter. The
 * static properties hand their performance to Loop, which gives them a shared length, level and
 * looping flag. A performance lays down Wind as a bed, then adds details over it, either scattered
 * through a span by the take or placed at fixed seconds. Soundscape assigns the clips to areas and
 * uses Yard where no area fits.
 */
using static Lumbrook.Authoring.Envelope;

namespace Lumbrook.Content;

/// <summary>The quiet loops that say where in the shelter the camera is.</summary>
public static class Ambience
{
    private const float k_Seconds = 12;

    public static SoundClip Yard { get; } = Loop("Yard", take =>
    {
        Wind(take, 520, 1);
        take.Scatter(1, k_Seconds, 0.3f, at => Sparrow(take, at));
    });

    public static SoundClip Meadow { get; } = Loop("Meadow", take =>
    {
        Wind(take, 700, 1);
        take.Scatter(0.5f, k_Seconds, 0.55f, at => Cricket(take, at));
    });

    public static SoundClip Pond { get; } = Loop("Pond", take =>
    {
        Wind(take, 420, 0.6f);
        take.Scatter(0, k_Seconds, 16, at => take.Bubble(at, take.Between(450, 1500), take.Between(0.02f, 0.16f)));
        var croak = new Cry(0.2f, "oe", 170, 230) { Quaver = (30, 1) };
        take.Scatter(3, k_Seconds, 0.2f, at => croak.Sing(take, at, loudness: 0.5f));
    });

    public static SoundClip Wood { get; } = Loop("Wood", take =>
    {
        Wind(take, 380, 0.8f);
        Wind(take, 2600, 0.22f);
        // The last argument falls from 0.35 to 0.075 over the twelve knocks; a fifteenth would
        // bring it to zero.
        for (var i = 0; i < 12; i++)
            take.Knock(7 + i * 0.055f, 760, 0.35f - i * 0.025f);
    });

    public static SoundClip Stable { get; } = Loop("Stable", take =>
    {
        Wind(take, 330, 1);
        take.Scatter(1, k_Seconds, 0.45f, at => take.Hiss(at, 0.5f, Steady(2800), 1, Swell(0.1f)));
        take.Play(Instruments.WoodBlock, "E4 C4 E4 C4", 0.3f, 0.25f, at: 5);
    });

    private static SoundClip Loop(string name, Action<Take> perform) => Take.Record(name, k_Seconds, -34, 0.3f, perform, loops: true);

    /// <summary>Gusts that overlap, the last one reaching round into the first.</summary>
    private static void Wind(Take take, float hertz, float loudness)
    {
        const int gusts = 4;
        for (var i = 0; i < gusts; i++)
        {
            var top = hertz * take.Between(1.1f, 1.6f);
            // Gusts start at 0, 3, 6 and 9 seconds and last 6.6, so neighbours overlap by 3.6
            // seconds. The last runs to 15.6, past the 12-second end, which only suits a looping
            // take.
            take.Hiss(i * k_Seconds / gusts, 2.2f * k_Seconds / gusts, Through(hertz * 0.8f, top, hertz * 0.8f), 0.7f,
                Swell(loudness * take.Between(0.35f, 0.6f)));
        }
    }

    private static void Sparrow(Take take, float at)
    {
        take.Tone(at, 0.07f, Through(2800, 3900, 3100), Swell(0.09f));
        take.Tone(at + 0.16f, 0.07f, Through(2900, 3700, 3000), Swell(0.07f));
    }

    private static void Cricket(Take take, float at)
    {
        // The integer division i / 4 gives 0 or 1, which splits the chirp into two bursts of four,
        // starting at 0 and 0.31 seconds.
        for (var i = 0; i < 8; i++)
            take.Tone(at + i * 0.04f + i / 4 * 0.15f, 0.028f, Steady(4200), Swell(0.05f));
    }
}

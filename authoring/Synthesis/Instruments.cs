namespace Lumbrook.Authoring;

/// <summary>Lays one note onto a take.</summary>
public delegate void Instrument(Take take, float at, float seconds, float hertz, float loudness);

/// <summary>The game's little band.</summary>
public static class Instruments
{
    public static Instrument Marimba { get; } = Struck((1, 1, 0.2f), (3.97f, 0.22f, 0.05f), (9.2f, 0.04f, 0.015f));

    public static Instrument Bell { get; } = Struck((1, 1, 0.38f), (2, 0.25f, 0.25f), (2.76f, 0.12f, 0.14f), (5.4f, 0.04f, 0.06f));

    public static Instrument MusicBox { get; } = Struck((1, 1, 0.45f), (3.01f, 0.1f, 0.15f), (6.27f, 0.07f, 0.04f));

    public static Instrument Pluck { get; } =
        Struck((1, 1, 0.26f), (2, 0.55f, 0.17f), (3, 0.3f, 0.11f), (4, 0.14f, 0.07f), (6, 0.05f, 0.04f));

    public static Instrument Bass { get; } = Struck((1, 1, 0.32f), (2, 0.5f, 0.2f), (3, 0.16f, 0.1f));

    public static Instrument WoodBlock { get; } = Struck((1, 1, 0.022f), (2.3f, 0.5f, 0.012f), (3.9f, 0.25f, 0.007f));

    public static Instrument Tin { get; } = Struck((1, 1, 0.09f), (1.59f, 0.7f, 0.07f), (2.65f, 0.5f, 0.05f), (4.1f, 0.2f, 0.03f));

    public static Instrument Flute { get; } = Blown(1, 0.18f, 0.07f);

    public static Instrument Squeezebox { get; } = Blown(0.7f, 0.35f, 0.3f, 0.12f, 0.08f);

    public static void Shaker(this Take take, float at, float loudness) =>
        take.Hiss(at, 0.09f, Envelope.Steady(5500), 1.5f, Envelope.Swell(loudness, rise: 0.2f));

    public static void Knock(this Take take, float at, float hertz, float loudness = 1) => WoodBlock(take, at, 0, hertz, loudness);

    /// <summary>A drop of water, which rings higher as its bubble rises.</summary>
    public static void Bubble(this Take take, float at, float hertz, float loudness = 1) =>
        take.Tone(at, 0.03f + 25 / hertz, Envelope.Glide(hertz, hertz * 1.8f), Envelope.Swell(loudness, rise: 0.15f));

    /// <summary>Something that rings and dies away, each partial with its pitch ratio, strength and time of decay.</summary>
    private static Instrument Struck(params (float Ratio, float Strength, float Decay)[] partials) => (take, at, _, hertz, loudness) =>
    {
        const float highest = 12000, decaysUntilSilent = 6;
        foreach (var (ratio, strength, decay) in partials.Where(partial => partial.Ratio * hertz < highest))
        {
            // A point that turns and shrinks by one multiplication a sample traces the fading sine.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-Take.SampleSeconds / decay), Math.Tau * hertz * ratio * Take.SampleSeconds);
            Complex point = strength * loudness;
            take.Lay(at, decay * decaysUntilSilent, _ => (float)(point *= turn).Imaginary);
        }
    };

    /// <summary>A held note of these harmonics, with a vibrato that grows as it lasts.</summary>
    private static Instrument Blown(params float[] harmonics) => (take, at, seconds, hertz, loudness) =>
    {
        foreach (var (index, strength) in harmonics.Index())
        {
            take.Tone(at, seconds + 0.05f,
                t => hertz * (index + 1) * (1 + 0.005f * Math.Min(t * seconds * 2, 1) * MathF.Sin(t * seconds * 5.2f * MathF.Tau)),
                Envelope.Held(strength * loudness));
        }
    };
}

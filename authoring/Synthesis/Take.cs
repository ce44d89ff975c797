namespace Lumbrook.Authoring;

/// <summary>A sound being recorded, onto which notes and noises are laid; in a loop, what runs off the end comes in at the start.</summary>
public sealed class Take
{
    public const float SampleSeconds = 1f / SoundClip.SampleRate;

    private const float k_MaxPeak = 0.8f;
    private const float k_LoudnessWindow = 0.1f;
    private const float k_EdgeFade = 0.003f;

    /// <summary>Makes up for what the ear's slopes take from a tone of 1000 Hz, so that it is weighed as it is.</summary>
    private const float k_EarGain = 1.25f;

    /// <summary>In hertz; below each the ear hears a sound ever softer than its strength, which two gentle slopes copy.</summary>
    private static readonly float[] s_EarCorners = [108, 738];

    private readonly float[] m_Samples;
    private readonly bool m_Loops;
    private readonly Random m_Random;

    private Take(float[] samples, bool loops, int seed) => (m_Samples, m_Loops, m_Random) = (samples, loops, new Random(seed));

    public float Length => m_Samples.Length * SampleSeconds;

    /// <param name="decibels">The level of the loudest tenth of a second as the ear weighs it, which keeps all sounds even.</param>
    /// <param name="room">How much of the sound comes back from the walls.</param>
    public static SoundClip Record(string name, float seconds, float decibels, float room, Action<Take> perform, bool loops = false) =>
        new($"Sounds/{name}", seconds, samples =>
        {
            var take = new Take(samples, loops, seed: name.Aggregate(0, (hash, letter) => hash * 31 + letter));
            perform(take);
            Room.Add(samples, room, loops);
            if (!loops)
                take.FadeOut();
            take.Level(decibels);
        });

    public float Between(float min, float max) => min + (max - min) * m_Random.NextSingle();

    /// <summary>Adds a signal that is asked for each sample in turn, with the seconds since its start; its ends never click.</summary>
    public void Lay(float at, float seconds, Func<float, float> signal)
    {
        var (first, count) = ((int)(at * SoundClip.SampleRate), (int)(seconds * SoundClip.SampleRate));
        if (!m_Loops)
            count = Math.Min(count, m_Samples.Length - first);
        for (var i = 0; i < count; i++)
        {
            var edge = Math.Min(1, Math.Min(i, count - i) * SampleSeconds / k_EdgeFade);
            m_Samples[(first + i) % m_Samples.Length] += signal(i * SampleSeconds) * edge;
        }
    }

    /// <summary>A pure tone whose pitch and loudness are functions of its progress from 0 to 1.</summary>
    public void Tone(float at, float seconds, Func<float, float> hertz, Func<float, float> loudness)
    {
        var phase = 0f;
        Lay(at, seconds, time =>
        {
            phase = (phase + hertz(time / seconds) * SampleSeconds) % 1;
            return MathF.Sin(phase * MathF.Tau) * loudness(time / seconds);
        });
    }

    /// <summary>Noise round a moving centre; a sharpness near 1 is a hiss, one near 20 almost a whistle.</summary>
    public void Hiss(float at, float seconds, Func<float, float> hertz, float sharpness, Func<float, float> loudness)
    {
        var (first, second) = (new Resonator(), new Resonator());
        Lay(at, seconds, time =>
        {
            var centre = hertz(time / seconds);
            return second.Pass(first.Pass(Between(-4, 4), centre, sharpness), centre, sharpness) * loudness(time / seconds);
        });
    }

    /// <summary>Does something at random moments of a span, on average so many times a second.</summary>
    public void Scatter(float from, float to, float perSecond, Action<float> perform)
    {
        for (var at = from; at < to; at += Between(0.3f, 1.7f) / perSecond)
            perform(at);
    }

    private void FadeOut()
    {
        var count = m_Samples.Length / 5;
        for (var i = 0; i < count; i++)
            m_Samples[^(i + 1)] *= Ease.InOut(i / (float)count);
    }

    /// <summary>The level in decibels of the loudest tenth of a second, as the ear weighs it.</summary>
    public static float Loudness(float[] samples)
    {
        var (heard, window) = (AsHeard(samples), (int)(k_LoudnessWindow * SoundClip.SampleRate));
        double energy = 0, loudest = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            var leaving = i >= window ? heard[i - window] : 0;
            energy += heard[i] * heard[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }
        return (float)(10 * Math.Log10(loudest / window));
    }

    private void Level(float decibels)
    {
        var peak = m_Samples.Max(Math.Abs);
        var gain = Math.Min(MathF.Pow(10, (decibels - Loudness(m_Samples)) / 20), k_MaxPeak / peak);
        foreach (ref var sample in m_Samples.AsSpan())
            sample *= gain;
    }

    /// <summary>The samples through the ear's slopes, each a filter of one pole.</summary>
    private static float[] AsHeard(float[] samples)
    {
        var heard = samples.ToArray();
        foreach (var corner in s_EarCorners)
        {
            var keep = 1 / (1 + MathF.Tau * corner * SampleSeconds);
            float input = 0, output = 0;
            foreach (ref var sample in heard.AsSpan())
                (input, sample) = (sample, output = keep * (output + sample - input));
        }
        foreach (ref var sample in heard.AsSpan())
            sample *= k_EarGain;
        return heard;
    }
}

namespace Lumbrook.Authoring;

/// <summary>The echo of a small wooden room: four damped delay lines that feed one another.</summary>
internal static class Room
{
    private const float k_Feedback = 0.72f;
    private const float k_Brightness = 0.35f;

    // Primes, so that the echoes never line up into a ring.
    private static readonly int[] s_Delays = [1009, 1367, 1699, 2089];

    public static void Add(float[] samples, float amount, bool loops)
    {
        if (amount == 0)
            return;

        var lines = Array.ConvertAll(s_Delays, delay => new float[delay]);
        var echoes = Vector4.Zero;

        // A loop's room is first filled with the loop's own end.
        var leadIn = loops ? Math.Min(samples.Length, 2 * SoundClip.SampleRate) : 0;
        for (var step = 0; step < leadIn + samples.Length; step++)
        {
            var index = (step - leadIn + samples.Length) % samples.Length;
            for (var line = 0; line < lines.Length; line++)
                echoes[line] += (lines[line][step % s_Delays[line]] - echoes[line]) * k_Brightness;

            var sum = Vector4.Sum(echoes);
            for (var line = 0; line < lines.Length; line++)
                lines[line][step % s_Delays[line]] = samples[index] + (echoes[line] - sum / 2) * k_Feedback;
            if (step >= leadIn)
                samples[index] += sum / 2 * amount;
        }
    }
}

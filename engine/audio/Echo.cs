namespace Korvel.Engine;

/// <summary>The hall of the reverb zones: delay lines that feed back into themselves, half of them for each ear.</summary>
internal sealed class Echo
{
    private const float k_Feedback = 0.8f;
    private const float k_LineGain = 0.25f;

    /// <summary>By then the last echo is far below hearing, and the lines can rest.</summary>
    private const int k_TailSamples = 3 * SoundClip.SampleRate;

    // Prime lengths, so that the echoes don't fall together into a tone.
    private readonly float[][] m_Lines = [.. new[] { 1201, 1327, 1493, 1607, 1801, 1949 }.Select(length => new float[length])];
    private long m_Sample;
    private long m_RestsFrom;

    /// <summary>Adds the echoes of what was sent, now and earlier, to as many frames.</summary>
    public void MixInto(Span<Vector2> frames, ReadOnlySpan<float> sent)
    {
        if (sent.ContainsAnyExcept(0))
            m_RestsFrom = m_Sample + sent.Length + k_TailSamples;

        for (var i = 0; i < frames.Length && m_Sample < m_RestsFrom; i++, m_Sample++)
        {
            for (var line = 0; line < m_Lines.Length; line++)
            {
                ref var delayed = ref m_Lines[line][m_Sample % m_Lines[line].Length];
                frames[i][line % Audio.Channels] += delayed * k_LineGain;
                delayed = sent[i] + delayed * k_Feedback;
            }
        }
    }
}

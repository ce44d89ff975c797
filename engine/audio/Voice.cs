namespace Korvel.Engine;

/// <summary>
/// One playing clip. The game's view of it advances with the frames and the mixer's with the device, so that play never depends
/// on the audio thread.
/// </summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float volume, bool isOneShot)
{
    /// <summary>Changes of loudness are spread over about 6 ms, which is what keeps stops from clicking.</summary>
    private const float k_MaxGainStep = 1f / 256;

    /// <summary>How long the mixer may lag behind the frames.</summary>
    private const float k_MaxLag = 0.25f;

    // The main thread's.
    private bool m_IsStopped;
    private bool m_HasSought = true;
    private float m_TimeOver;

    // Handed over once a frame, under the lock.
    private Vector2 m_TargetGains;
    private float m_Pitch;
    private bool m_Loops;
    private bool m_IsHeld = true;

    // The mixer's.
    private double m_Cursor;
    private Vector2 m_Gains;
    private bool m_HasBeenMixed;

    public SoundSource Source => source;

    public double Time { get; private set; }

    public bool IsOver { get; private set; }

    public bool CanBeForgotten => m_TimeOver > k_MaxLag;

    public void Seek(float seconds) => (Time, m_HasSought) = (Math.Clamp(seconds, 0, clip.Length), true);

    public void Stop() => (IsOver, m_IsStopped) = (true, true);

    public void Advance(float seconds)
    {
        if (IsOver)
        {
            m_TimeOver += seconds;
            if (m_IsStopped)
                m_TargetGains = Vector2.Zero;
            return;
        }

        m_IsHeld = source.IsPaused || (SoundListener.Paused && !source.IgnoresListenerPause);
        m_TargetGains = source.Gains() * volume;
        (m_Pitch, m_Loops) = (source.Pitch, source.Loop && !isOneShot);
        if (m_HasSought || (!m_HasBeenMixed && Time > k_MaxLag))
            (m_Cursor, m_HasSought) = (Time * SoundClip.SampleRate, false);
        if (m_IsHeld)
            return;

        Time += seconds * m_Pitch;
        if (m_Loops)
            Time %= clip.Length;
        IsOver = Time >= clip.Length;
    }

    public void MixInto(Span<Vector2> frames, bool silenced, bool waitForClip)
    {
        var held = m_IsHeld || silenced;
        var target = held ? Vector2.Zero : m_TargetGains;
        if ((held && m_Gains == Vector2.Zero) || !(waitForClip || clip.IsReady))
            return;

        // A clip's own attack is kept as it is; only a start in its middle is faded in.
        if (!m_HasBeenMixed && m_Cursor == 0)
            m_Gains = target;
        m_HasBeenMixed = true;

        var samples = clip.Data;
        var step = new Vector2(k_MaxGainStep);
        foreach (ref var frame in frames)
        {
            if (m_Cursor >= samples.Length)
            {
                if (!m_Loops)
                    return;
                m_Cursor %= samples.Length;
            }
            var index = (int)m_Cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : m_Loops ? samples[0] : 0;
            m_Gains = Vector2.Clamp(target, m_Gains - step, m_Gains + step);
            frame += m_Gains * float.Lerp(samples[index], next, (float)(m_Cursor - index));
            m_Cursor += m_Pitch;
        }
    }
}

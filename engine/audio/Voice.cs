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

    /// <summary>In units a second; a source that moves at half of it has jumped rather than travelled.</summary>
    private const float k_SpeedOfSound = 340;
    private const float k_MaxDopplerShift = 2;

    // The main thread's.
    private bool m_IsStopped;
    private bool m_HasSought = true;
    private float m_TimeOver;
    private float? m_LastDistance;

    // Handed over once a frame, under the lock.
    private Vector2 m_TargetGains;
    private float m_Pitch;
    private float m_OwnOpening, m_ListenerOpening;
    private float m_Reverb;
    private bool m_Loops;
    private bool m_IsHeld = true;

    // The mixer's.
    private double m_Cursor;
    private Vector2 m_Gains;
    private float m_OwnFiltered, m_ListenerFiltered;
    private bool m_HasBeenMixed;

    public SoundSource Source => source;

    public int Priority { get; } = source.Priority;

    public double Time { get; private set; }

    public bool IsOver { get; private set; }

    public bool IsHeard => !IsOver && !m_IsHeld && m_TargetGains != Vector2.Zero;

    public bool CanBeForgotten => m_TimeOver > k_MaxLag;

    public void Seek(float seconds) => (Time, m_HasSought) = (Math.Clamp(seconds, 0, clip.Length), true);

    public void Stop() => (IsOver, m_IsStopped) = (true, true);

    public void Advance(float seconds, float reverb, bool mayBeHeard)
    {
        if (IsOver)
        {
            m_TimeOver += seconds;
            if (m_IsStopped)
                m_TargetGains = Vector2.Zero;
            return;
        }

        m_IsHeld = SoundListener.Paused && !source.IgnoresListenerPause;
        m_TargetGains = mayBeHeard ? source.Gains() * volume : Vector2.Zero;
        (m_Pitch, m_Loops) = (source.Pitch * DopplerShift(seconds), source.Loop && !isOneShot);
        m_OwnOpening = SoundFilter.OpeningAt(source.IgnoresOwnFilter ? null : source);
        m_ListenerOpening = SoundFilter.OpeningAt(source.IgnoresListenerFilter ? null : SoundListener.Current);
        m_Reverb = reverb * source.Reverb;
        if (m_HasSought || (!m_HasBeenMixed && Time > k_MaxLag))
            (m_Cursor, m_HasSought) = (Time * SoundClip.SampleRate, false);
        if (m_IsHeld)
            return;

        Time += seconds * m_Pitch;
        if (m_Loops)
            Time %= clip.Length;
        IsOver = Time >= clip.Length;
    }

    /// <param name="sent">Takes, for each frame, the share of the sound that is to echo.</param>
    public void MixInto(Span<Vector2> frames, Span<float> sent, bool silenced, bool waitForClip)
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
        for (var i = 0; i < frames.Length; i++)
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
            var heard = m_Gains * Filter(float.Lerp(samples[index], next, (float)(m_Cursor - index)));
            frames[i] += heard;
            sent[i] += (heard.X + heard.Y) / Audio.Channels * m_Reverb;
            m_Cursor += m_Pitch;
        }
    }

    private float Filter(float sample)
    {
        m_OwnFiltered = float.Lerp(m_OwnFiltered, sample, m_OwnOpening);
        return m_ListenerFiltered = float.Lerp(m_ListenerFiltered, m_OwnFiltered, m_ListenerOpening);
    }

    /// <summary>Above 1 while the source and the listener draw nearer.</summary>
    private float DopplerShift(float seconds)
    {
        var strength = source.Doppler * source.SpatialBlend;
        if (strength <= 0 || seconds <= 0 || SoundListener.Current is not { } listener)
            return 1;

        var distance = Vector3.Distance(source.Transform.Position, listener.Transform.Position);
        var recession = (distance - (m_LastDistance ?? distance)) / seconds / k_SpeedOfSound;
        m_LastDistance = distance;
        return Math.Abs(recession) < 0.5f ? 1 / Math.Clamp(1 + strength * recession, 1 / k_MaxDopplerShift, k_MaxDopplerShift) : 1;
    }
}

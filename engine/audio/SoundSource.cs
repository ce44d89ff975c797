namespace Korvel.Engine;

/// <summary>How a sound fades between its source's two distances.</summary>
public enum Rolloff { Logarithmic, Linear, Custom }

/// <summary>Plays its clip, and any number of one-shots, from where its object stands.</summary>
public sealed class SoundSource : Behaviour
{
    private static readonly Curve s_SoftRolloff = new((0, 1), (1, 0));

    [NotCopied] private Voice? m_Voice;
    [NotCopied] private float m_StartTime;

    /// <summary>Raised whenever a source starts a clip.</summary>
    public static event Action<SoundSource, SoundClip>? Started;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of play; it can't run backwards.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>From 0, the same everywhere, to 1, fading and panning with the listener's place.</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public Rolloff Rolloff { get; set; }

    /// <summary>For <see cref="Rolloff.Custom"/>: the loudness on the way from the near distance, 0, to the far one, 1.</summary>
    public Curve RolloffCurve { get; set; } = s_SoftRolloff;

    /// <summary>How wide the source seems, in degrees: at 180 it is on both sides alike, and at 360 on the far one.</summary>
    public float Spread { get; set; }

    /// <summary>How much approaching and receding bend the pitch; 1 is as in air.</summary>
    public float Doppler { get; set; }

    /// <summary>How much of the sound echoes in a <see cref="ReverbZone"/>.</summary>
    public float Reverb { get; set; } = 1;

    /// <summary>When too many voices play, those that began with the lowest numbers are heard.</summary>
    public int Priority { get; set; } = 128;

    public bool IgnoresOwnFilter { get; set; }

    public bool IgnoresListenerFilter { get; set; }

    public bool IgnoresListenerPause { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>Seconds into the clip; set while stopped, it is where the next play begins.</summary>
    public float Time
    {
        get => m_Voice is { IsOver: false } voice ? (float)voice.Time : m_StartTime;
        set
        {
            if (m_Voice is { IsOver: false } voice)
                voice.Seek(value);
            else
                m_StartTime = value;
        }
    }

    /// <summary>True while the clip or a one-shot plays.</summary>
    public bool IsPlaying => Audio.IsPlaying(this);

    public void Play()
    {
        m_Voice?.Stop();
        m_Voice = Begin(Clip, 1, isOneShot: false);
        m_Voice?.Seek(m_StartTime);
        m_StartTime = 0;
    }

    public void PlayOnce(SoundClip? clip, float volume = 1) => Begin(clip, volume, isOneShot: true);

    public void Stop()
    {
        Audio.StopAll(this);
        m_StartTime = 0;
    }

    /// <summary>The loudness in the left and the right ear.</summary>
    internal Vector2 Gains()
    {
        var gain = Volume * SoundListener.Volume * (Group?.Gain ?? 1);
        var pan = Pan;
        if (SpatialBlend > 0 && SoundListener.Current is { } listener)
        {
            var offset = Transform.Position - listener.Transform.Position;
            var distance = offset.Length();
            gain *= Maths.Lerp(1, Attenuation(distance), SpatialBlend);

            // Close by, a sound is all round the listener rather than on one side.
            var side = Vector3.Dot(offset, listener.Transform.Right) / Math.Max(distance + MinDistance, float.Epsilon);
            pan = Maths.Lerp(pan, side * MathF.Cos(Spread / 2 * Maths.ToRadians), SpatialBlend);
        }
        return new Vector2(Maths.Clamp01(1 - pan), Maths.Clamp01(1 + pan)) * gain;
    }

    protected override void OnDisable() => Stop();

    private float Attenuation(float distance) => distance <= MinDistance ? 1 : Rolloff switch
    {
        Rolloff.Linear => 1 - Maths.InverseLerp(MinDistance, MaxDistance, distance),
        Rolloff.Custom => RolloffCurve.Evaluate(Maths.InverseLerp(MinDistance, MaxDistance, distance)),
        _ => MinDistance / Math.Max(Math.Min(distance, MaxDistance), MinDistance),
    };

    private Voice? Begin(SoundClip? clip, float volume, bool isOneShot)
    {
        // The object's flag counts, not the enable hook, since a neighbour's creation hook may play before that has run.
        if (clip == null || !Enabled || IsDestroyed || !Owner.ActiveInScene)
            return null;

        // A short sound must be heard at once, so it is read here; a loop is heard for long and may come in a moment late
        // rather than hold up the frame while all of it is read.
        if (!clip.IsReady && clip.IsPrecomputed)
        {
            if (Loop && !isOneShot)
                clip.PrepareAside();
            else
                clip.Prepare();
        }
        var voice = new Voice(this, clip, volume, isOneShot);
        Audio.Add(voice);
        Started?.Invoke(this, clip);
        return voice;
    }
}

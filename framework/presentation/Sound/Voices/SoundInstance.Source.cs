/*
 * Copies a config's settings onto the voice's sound source and picks the clip it holds. Setup
 * calls ConfigureSource and then LoadClipAfter with None to get the first clip; later, Advance
 * asks for a successor once the source has run out. Loading only prepares the source, so the
 * caller has to start it.
 */
namespace Korvel.Framework;

// What the voice tells its sound source.
public sealed partial class SoundInstance
{
    private const float k_MaxSeek = 0.9f;

    private void ConfigureSource(SoundConfig config)
    {
        var source = m_AudioSource;
        source.Group = config.audioMixerOutput;
        source.IgnoresOwnFilter = config.bypassEffects;
        source.IgnoresListenerFilter = config.bypassListenerEffects;
        source.IgnoresListenerPause = config.ignoreListenerPause;
        source.Reverb = config.bypassReverbZones ? 0 : config.reverbZoneMix;
        source.Doppler = config.dopplerLevel;
        source.MinDistance = config.minDistance;
        source.MaxDistance = config.maxDistance;
        source.Rolloff = config.volumeRolloff;
        source.Pan = config.stereoPan;
        source.Pitch = config.pitch.Random();
        source.Priority = config.priority;
        source.Spread = config.spread;
        source.SpatialBlend = config.spatialBlend;
    }

    /// <summary>Moves on to the next clip that the config has and a stop allows; without one, the voice is completed.</summary>
    private bool LoadClipAfter(State ended, SoundConfig config)
    {
        // The order of the State values decides what may still follow. After None, a config with
        // no in clip goes straight to its loop; after In, a stop mask without FinishLoop skips on
        // to the out clip.
        if (ended < State.In && config.inClip is { } inClip)
            Load(State.In, inClip, config.inVolume, config.inSeek);
        else if (ended < State.Loop && Finishes(State.Loop) && config.loopClip is { } loopClip)
            Load(State.Loop, loopClip, config.loopVolume, config.loopSeek);
        else if (ended < State.Out && Finishes(State.Out) && config.outClip is { } outClip)
            Load(State.Out, outClip, config.outVolume, default);
        else
            (m_State, m_AudioSource.Clip) = (State.Completed, null);
        return m_State != State.Completed;
    }

    private void Load(State state, SoundClip clip, float volume, FloatRange seek)
    {
        (m_State, m_ClipVolumeMultiplier) = (state, volume);
        (m_AudioSource.Clip, m_AudioSource.Loop) = (clip, state == State.Loop);
        // The seek is a fraction of the clip, capped so that some of it is left to play: at length
        // 10, a seek of 0.95 starts at 9.
        m_AudioSource.Time = clip.Length * Math.Clamp(seek.Random(), 0, k_MaxSeek);
        UpdateVolume();
    }
}

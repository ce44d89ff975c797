/*
 * Follows voices by ear through their in, loop and out clips, under stops, seeks, pitch, delays,
 * pauses and volumes, and checks which settings reach the source. ThreeClips gives each clip a
 * level of its own, so a single reading tells which one is running. Every call of Heard moves time
 * on, so the waits add up and the expected levels depend on their order.
 */
using static Korvel.Framework.SoundConfig.StopModeMask;

namespace Korvel.Framework.Tests;

/// <summary>One voice's way through its clips, as the mixer puts it out.</summary>
public sealed class SoundVoiceTests : PresentationTest
{
    /// <summary>Each clip lasts 0.4 s; the expected levels are those of every further 0.2 s after the stop.</summary>
    [EngineTheory]
    [InlineData(FinishIn | FinishLoop | FinishOut, 1.3f, new[] { 0.2f, 0.3f, 0.3f, 0 })]
    [InlineData(FinishLoop, 1.3f, new[] { 0.2f, 0 })]
    [InlineData(FinishIn, 1.3f, new[] { 0f })]
    [InlineData(FinishIn | FinishLoop | FinishOut, 0.1f, new[] { 0.1f, 0 })]
    [InlineData(FinishLoop | FinishOut, 0.1f, new[] { 0f })]
    public void A_stop_finishes_the_clips_that_the_config_names(SoundConfig.StopModeMask mode, float stopAt, float[] expected)
    {
        var handle = Play(ThreeClips(mode));
        Assert.Equal(0.1f, Heard(0.05f));
        Assert.Equal(stopAt > 0.4f ? 0.2f : 0.1f, Heard(stopAt - 0.05f));

        handle.Stop(SoundStopMode.AsAuthored);
        // Stopped at 1.3 s with everything to finish, the loop's pass runs to 1.6 s and the out
        // clip to 2.0 s, so the readings at 1.5, 1.7, 1.9 and 2.1 s give 0.2, 0.3, 0.3 and 0.
        // Stopped at 0.1 s, the voice ends with its in clip at the latest and skips the out clip,
        // even if the mask names it.
        Assert.Equal(expected, expected.Select(_ => Heard(0.2f)).ToArray());
        Assert.False(handle.isPlaying);
    }

    [EngineFact]
    public void A_hard_stop_fades_out_evenly_in_a_fifth_of_a_second()
    {
        var handle = Play(ThreeClips(FinishIn | FinishLoop | FinishOut));
        Mix(0.5f);
        handle.Stop(SoundStopMode.Hard);
        // The mask would finish all clips, but a hard stop overrides it: the loop's 0.2 falls by
        // 0.05 every 0.05 s.
        Assert.Equal([0.15f, 0.1f, 0.05f, 0], [Heard(), Heard(), Heard(), Heard()]);
        Assert.All(Mix(1), frame => Assert.Equal(Vector2.Zero, frame));
    }

    [EngineFact]
    public void An_unstopped_sound_without_a_loop_goes_from_its_seek_point_to_its_out_clip()
    {
        var config = ThreeClips(0);
        (config.m_LoopClip, config.m_InSeek, config.m_Pitch) = (null, new(0.5f, 0.5f), new(0.5f, 0.5f));
        var handle = Play(config);
        // Seeking to the middle leaves 0.2 s of the in clip, which half pitch stretches to 0.4 s;
        // the out clip stretches to 0.8 s and ends at 1.2 s. The readings fall at 0.35, 0.45, 1.15
        // and 1.35 s.
        Assert.Equal([0.1f, 0.3f, 0.3f, 0], [Heard(0.35f), Heard(0.1f), Heard(0.7f), Heard(0.2f)]);
        Assert.False(handle.isPlaying);
    }

    [EngineFact]
    public void A_delay_waits_out_a_listener_pause_and_a_stop_cancels_it()
    {
        Start();
        var (patient, insistent, cancelled) = (Hum(0.1f), Hum(0.2f), Hum(0.4f));
        (insistent.m_IgnoreListenerPause, insistent.m_Delay, cancelled.m_Delay) = (true, new(0.3f, 0), new(0.1f, 0));
        SoundManager.Acquire(Cue(patient), default).Play(0.5f);
        Play(insistent);
        Play(cancelled).Stop(SoundStopMode.AsAuthored);

        (SoundListener.Paused, TimeManager.pause) = (true, true);
        Assert.Equal([0, 0.2f], [Heard(0.25f), Heard(1)]);
        (SoundListener.Paused, TimeManager.pause) = (false, false);
        // The patient sound's delay of 0.5 s did not run during the pause: 0.45 s after it, 0.05 s
        // remain, and only the next reading adds 0.1 to the insistent 0.2. The cancelled 0.4 does
        // not show up in any reading.
        Assert.Equal([0.2f, 0.3f], [Heard(0.45f), Heard(0.1f)]);
    }

    [EngineFact]
    public void The_handles_volume_and_the_mixers_multiply()
    {
        var (mixer, config) = (new Mixer("Main"), Hum(0.4f));
        config.m_Output = mixer.AddGroup(SoundMixer.k_MusicVolume);
        var handle = Play(config);
        handle.SetVolume(0.5f);
        SoundMixer.musicVolume = 0.5f;
        // 0.4 times 0.5 times 0.5 is 0.1, while GetVolume gives the handle's factor alone.
        Assert.Equal((0.1f, 0.5f), (Heard(), handle.GetVolume()));

        SoundMixer.musicVolume = -1;
        // A volume below the range is held at 0.0001 rather than 0; Heard rounds what is left of
        // the sound to 0.
        Assert.Equal(0.0001f, SoundMixer.musicVolume, 1e-6f);
        Assert.Equal((0, 1), (Heard(), SoundMixer.masterVolume));
    }

    [EngineFact]
    public void A_configs_settings_reach_its_source()
    {
        var config = new SoundConfig
        {
            m_InClip = Level(0.1f), m_BypassEffects = true, m_ReverbZoneMix = 0.3f, m_DopplerLevel = 2, m_Priority = 5,
            m_Spread = 90,
            m_StereoPan = -1, m_SpatialBlend = 0.5f, m_VolumeRolloff = Rolloff.Custom, m_MinDistance = 3, m_MaxDistance = 4,
        };
        Play(config).TryGetInstance(0, out var voice);
        Assert.Equivalent(new
        {
            IgnoresOwnFilter = true,
            IgnoresListenerFilter = false,
            Reverb = 0.3f,
            Doppler = 2f,
            Priority = 5,
            Spread = 90f,
            Pan = -1f,
            SpatialBlend = 0.5f,
            Rolloff = Rolloff.Custom,
            MinDistance = 3f,
            MaxDistance = 4f,
        }, voice!.Require<SoundSource>());

        (config.m_BypassReverbZones, config.m_BypassListenerEffects) = (true, true);
        Play(config).TryGetInstance(0, out voice);
        // The bypass wins over the 0.3 that the config still holds for its reverb mix.
        Assert.Equivalent(new { Reverb = 0f, IgnoresListenerFilter = true }, voice!.Require<SoundSource>());
    }

    /// <summary>
    /// Level times volume gives 0.1 for the in clip, 0.2 for the loop and 0.3 for the out clip.
    /// </summary>
    private static SoundConfig ThreeClips(SoundConfig.StopModeMask stopMode) => new()
    {
        m_InClip = Level(0.1f, 0.4f), m_LoopClip = Level(0.4f, 0.4f), m_OutClip = Level(0.4f, 0.4f),
        m_LoopVolume = 0.5f, m_OutVolume = 0.75f, m_StopMode = stopMode, m_SpatialBlend = 0,
    };

    private static SoundHandle Play(SoundConfig config)
    {
        Frames(0);
        var handle = SoundManager.Acquire(Cue(config), default);
        handle.Play(0);
        return handle;
    }
}

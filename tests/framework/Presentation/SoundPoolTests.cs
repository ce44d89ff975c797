/*
 * Checks when a play is granted a voice, how limits, groups and distance refuse it, and whether
 * voices come back to the pool. Voices are mostly counted by ear: each adds a steady level, so the
 * mix after a wait tells how many still sound. Play wraps the config in a new cue at every call,
 * so the limits tested are those of the config or its group, not of a cue.
 */
namespace Korvel.Framework.Tests;

/// <summary>Which plays get a voice, how voices come back, and the components that ask for them.</summary>
public sealed class SoundPoolTests : PresentationTest
{
    [EngineFact]
    public void A_flat_sound_starts_once_a_frame_and_up_to_its_limit()
    {
        var config = Hum(0.1f);
        config.m_InstanceLimit = 2;
        Start();
        var first = Play(config);
        Play(config);
        Assert.Equal(0.1f, Heard());
        // The first of these plays takes the second place; the next is refused, so the level stays
        // at 0.2.
        Assert.Equal([0.2f, 0.2f], [PlayAndHear(config), PlayAndHear(config)]);

        first.Stop(SoundStopMode.Hard);
        Assert.Equal([0.1f, 0.2f], [Heard(0.3f), PlayAndHear(config)]);

        var placed = new SoundConfig { m_LoopClip = Level(0.1f) };
        Assert.Equal([true, true], [Play(placed).isPlaying, Play(placed).isPlaying]);
    }

    [EngineTheory]
    [InlineData(SoundLimit.MaxCountResolution.StopOldest, false, true)]
    [InlineData(SoundLimit.MaxCountResolution.StopFarthest, true, false)]
    [InlineData(SoundLimit.MaxCountResolution.None, true, true)]
    public void A_full_group_refuses_a_play_but_makes_room_for_the_next(
        SoundLimit.MaxCountResolution resolution, bool oldPlays, bool farPlays)
    {
        var config = Hum(0.1f);
        // This limit of 1 gives way to the group's 2 once a group is set, since two voices are
        // heard below.
        config.m_InstanceLimit = 1;
        Start();
        config.m_InstanceLimitGroup = new() { m_MaxCountEnabled = true, m_MaxCount = 2, m_MaxCountResolution = 0 };
        var old = Play(config);
        // A flat sound starts only once a frame, so the second play needs a new one.
        Frames();
        var far = Play(config, new Vector3(5));
        Assert.Equal(0.2f, Heard());

        config.m_InstanceLimitGroup.m_MaxCountResolution = resolution;
        // The refused play still stops the old or the far voice, so the play after it finds a
        // place. With None nothing is stopped, and that later play is refused as well.
        Assert.False(Play(config).isPlaying);
        Assert.Equal(oldPlays && farPlays ? 0.2f : 0.1f, Heard());
        Assert.Equal((oldPlays, farPlays), (old.isPlaying, far.isPlaying));
        Assert.Equal(!(oldPlays && farPlays), Play(config).isPlaying);
    }

    [EngineFact]
    public void A_group_spaces_starts_in_real_time_and_turns_older_voices_down()
    {
        var config = Hum(0.1f);
        config.m_InstanceLimitGroup = new() { m_DelayEnabled = true, m_VolumeScaleEnabled = true, m_VolumeScale = 0.5f };
        Start();
        TimeManager.pause = true;
        var first = Play(config);
        Mix(0.2f);
        // Refused, as only 0.2 s have passed since the first start.
        Assert.Equal(0.1f, PlayAndHear(config, 0.1f));
        // After 0.3 s a start is granted: 0.1 for the new voice plus 0.05 for the halved older
        // one. At the next start the first voice would be down to 0.025 and the sum 0.175; 0.15
        // shows that it has been dropped.
        Assert.Equal([0.15f, 0.15f], [PlayAndHear(config, 0.3f), PlayAndHear(config)]);
        Assert.False(first.isPlaying);
    }

    [EngineTheory]
    [InlineData(12.2f, 1)]
    [InlineData(12.3f, 0)]
    public void Even_the_first_one_shot_is_culled_by_its_distance_from_the_listener(float distance, int voices)
    {
        // Sound and listener both stand at x = 100, so a distance taken from the origin would cull
        // both cases.
        var (cue, place) = (Cue(new SoundConfig { m_InClip = Level(0.1f) }), new Vector3(100, distance, 0));
        Spawn(new SoundListener()).At(100, 0, 0);
        SoundManager.PlayOneShot(cue, place);
        Assert.Equal(voices, Scenes.FindAll<SoundInstance>().Count);
        Assert.True(SoundManager.Acquire(cue, place).isPlaying);
    }

    [EngineFact]
    public void A_handle_reaches_four_voices_and_none_that_has_been_reused()
    {
        Start();
        var configs = Enumerable.Range(0, 12).Select(_ => Hum(0.1f)).ToArray();
        configs[4].m_InstanceLimit = 1;
        var stale = SoundManager.Acquire(Cue(configs), default);
        stale.Play(0);
        Assert.Equal(0.4f, Heard());
        stale.Stop(SoundStopMode.AsAuthored);
        Assert.Equal(0, Heard(0.3f));

        var pooled = Scenes.FindAll<SoundInstance>(includeInactive: true).Count;
        Play(new SoundConfig());
        Play(configs[4]);
        // Had the old handle reached the reused voice, that voice would have faded to silence
        // within the 0.3 s.
        stale.Stop(SoundStopMode.Hard);
        Assert.Equal((0.1f, false, 0f), (Heard(0.3f), stale.isPlaying, stale.GetVolume()));
        Assert.Single(Scenes.FindAll<SoundInstance>());
        Assert.Equal(pooled, Scenes.FindAll<SoundInstance>(includeInactive: true).Count);
    }

    [EngineTheory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_voice_that_goes_down_with_its_parent_costs_no_later_play(bool destroyed, bool played)
    {
        var config = new SoundConfig { m_LoopClip = Level(0.02f), m_InstanceLimit = 1 };
        var parent = Spawn();
        var handle = SoundManager.Acquire(Cue(config), default);
        handle.SetParent(parent.Transform, worldPositionStays: false);
        if (played)
            handle.Play(0);
        if (destroyed)
            parent.DestroyNow();
        else
            parent.Active = false;
        Assert.Equal(0.02f, PlayAndHear(config));

        // A limit of 0 means none. With the voice above, 19 more plays make 20 times 0.02, or 0.4;
        // a dead voice handed out by the pool would cost one of them.
        config.m_InstanceLimit = 0;
        for (var i = 1; i < 20; i++)
            Play(config);
        Assert.Equal((0.4f, false), (Heard(), handle.isPlaying));
    }

    [EngineFact]
    public void An_emitter_plays_once_while_enabled_also_after_a_scene_change()
    {
        var cue = Cue(Hum(0.1f));
        var scene = new SceneDefinition("Yard", () => [new("Well", new SoundEmitter { m_Cue = cue, m_PlayOnAwake = true })]);
        Start(new AppDefinition { Scenes = [scene] });
        Assert.Equal(0.1f, Heard());
        Scenes.Load(scene);
        // An emitter or voice left over from the first load would double the level.
        Assert.Equal(0.1f, Heard());

        var emitter = Scenes.Find<SoundEmitter>()!;
        emitter.Play();
        Assert.Equal(0.1f, Heard());
        emitter.Enabled = false;
        Assert.Equal(0, Heard(0.3f));
    }

    [EngineFact]
    public void A_foot_sounds_when_it_comes_down_through_the_plane()
    {
        var (foot, cue, steps) = (new SceneObject("Foot"), Cue(new SoundConfig { m_InClip = Level(0.1f) }), 0);
        SoundSource.Started += (_, _) => steps++;
        Spawn(new Skeleton(), foot, new FootstepSound { m_SoundCue = cue, m_Bone = foot.Transform, m_TriggerPlane = 0.25f },
            new SceneObject("Steps", new FootstepBoneNameSound { m_SoundCue = cue, m_BoneName = "Foot", m_TriggerPlane = 0.5f }))
                .At(0, 1, 0);

        // Falling to 0.4 crosses the plane at 0.5, and falling to 0.1 the one at 0.25. Rising to
        // exactly 0.25 does not count as above it, so the next fall is silent; the drop from 1 to
        // 0 crosses both planes and adds two.
        foreach (var (height, expected) in ((float, int)[])[(1, 0), (0.4f, 1), (0.1f, 2), (0.25f, 2), (0.1f, 2), (1, 2), (0, 4)])
        {
            foot.At(0, height, 0);
            Frames();
            Assert.Equal(expected, steps);
        }
    }

    private static SoundHandle Play(SoundConfig config, Vector3 position = default)
    {
        var handle = SoundManager.Acquire(Cue(config), position);
        handle.Play(0);
        return handle;
    }

    private static float PlayAndHear(SoundConfig config, float after = 0.05f)
    {
        Play(config);
        return Heard(after);
    }
}

/*
 * Plays effect templates through EffectManager and checks what their modules do until the copy
 * goes back to the pool. Effect builds a template, Play acquires a copy and hands out both handle
 * and copy, and the tests then run frames and read the copy rather than the template. Probe
 * modules write their calls to the static list s_Calls, which shows their order as well as their
 * number.
 */
using static Korvel.Framework.EffectModule.CallOrder;

namespace Korvel.Framework.Tests;

/// <summary>Effects from the pool and back, and their modules.</summary>
public sealed class EffectTests : PresentationTest
{
    private static readonly List<string> s_Calls = [];

    [EngineFact]
    public void An_effect_emits_ends_and_is_reused()
    {
        var (particles, sprite) = (new Particles { PlayOnEnable = false, Rate = 60, Lifetime = 0.2f }, new SpriteView());
        var template = Effect(new() { m_StopDuration = 0.5f, m_PlayDelay = new(0.2f, 0.2f) },
            new EffectModuleParticle(), new EffectModuleSound { m_SoundCue = Cue(Hum(0.1f)) },
            new EffectModuleSpriteAlpha { m_SpriteRenderer = sprite, m_FadeSpeed = new(0.5f, 0.25f) }, sprite,
            new SceneObject("Sparks", particles));
        // The two variables move on to the copy's parts, because the template's own do not run.
        var first = Play(template, out var copy);
        (particles, sprite) = (copy.GetBelow<Particles>()!, copy.Require<SpriteView>());
        Assert.Equal((0f, 0, true), (Heard(0.15f), particles.Count, first.isPlaying));

        // By 0.45 seconds the effect has run 0.25 after its delay: half of the 0.5 second fade,
        // and 60 * 0.2 = 12 living particles.
        Assert.Equal(0.1f, Heard(0.3f));
        Assert.InRange(particles.Count, 10, 14);
        Assert.Equal(0.5f, sprite.Color.A, 0.05f);
        // Five paused seconds do not count towards the effect's duration.
        TimeManager.pause = true;
        Seconds(5);
        TimeManager.pause = false;
        Assert.True(first.isPlaying);

        // isPlaying ends when the stop phase begins, while the copy stays active for
        // m_StopDuration and only then returns to the manager.
        Assert.Equal((0f, 0, 0f), (Heard(1.15f), particles.Count, sprite.Color.A));
        Assert.Equal((false, true), (first.isPlaying, copy.Active));
        Seconds(0.2f);
        Assert.Equal((false, EffectManager.instance.Owner), (copy.Active, copy.Parent));

        var second = Play(template, out var again);
        // The old handle's copy now serves second, so this Stop must not reach it.
        first.Stop();
        Assert.Equal((copy, 0.1f, false, true), (again, Heard(0.5f), first.isPlaying, second.isPlaying));
        Assert.NotEqual(0, particles.Count);
    }

    [EngineFact]
    public void Modules_are_called_shallowest_first_and_then_by_their_number()
    {
        var template = Effect(new() { m_Loop = true, m_StopDuration = 0.03f },
            new Probe("early", Early), new SceneObject("Child", new Probe("deep", VeryLate)),
            new Probe("late", Late), new Probe("deaf", None));
        Play(template, out _).Stop();
        Frames(3);
        string[] moments = ["play", "stop", "update", "late update"];
        // Depth decides first, so deep, on a child, comes last. On the root late runs before
        // early, and deaf, with None, gets no call. The whole list is compared, so a second update
        // would fail too.
        Assert.Equal(moments.SelectMany(moment => (string[])[$"late {moment}", $"early {moment}", $"deep {moment}"]), s_Calls);
    }

    [EngineTheory]
    [InlineData(0, "it play,it stop")]
    [InlineData(0.5f, "")]
    public void A_looping_one_shot_only_runs_its_stop(float delay, string calls)
    {
        // Without a delay the effect plays and stops at once instead of looping; with 0.5 seconds
        // it ends before it has played, so the module gets no call.
        var template = Effect(new() { m_Loop = true, m_StopDuration = 0, m_PlayDelay = new(delay, 0) }, new Probe("it", Normal));
        EffectManager.PlayOneShot(template, default, Quaternion.Identity);
        Frames(2);
        Assert.Equal((calls, null), (string.Join(',', s_Calls), Scenes.Find<EffectRoot>()));
    }

    [EngineFact]
    public void A_reused_effect_keeps_neither_trail_nor_scale_and_its_last_sound_plays_on()
    {
        var chime = new SoundConfig { m_InClip = Level(0.1f), m_SpatialBlend = 0 };
        var template = Effect(new() { m_Duration = 0.1f, m_StopDuration = 0 },
            new EffectModuleTrail(), new Trail { DestroysItself = true }, new EffectModuleSound { m_SoundCue = Cue(chime) });
        // The parent's scale of 4 and its move by 1 leave marks on the copy that the next Play
        // must clear.
        var bone = Spawn().Scaled(4);
        Play(template, out var copy).SetParent(bone.Transform, worldPositionStays: true);
        Frames();
        bone.At(1, 0, 0);
        Frames();
        Assert.Equal(1, copy.Require<Trail>().Count);
        Assert.Equal((0.1f, false), (Heard(0.2f), copy.Active));

        // The new copy is discarded because the pool hands out the same one, still held in copy.
        Play(template, out _);
        Assert.Equal((0, Vector3.One, Vector3.Zero),
            (copy.Require<Trail>().Count, copy.Transform.WorldScale, copy.Transform.Position));
        Assert.False(copy.Require<Trail>().DestroysItself);
    }

    [EngineFact]
    public void What_is_no_effect_or_beyond_its_limit_plays_nothing()
    {
        var limited = Effect(new(), new GameObjectPoolLimit { m_MaxCount = 1 });
        Play(limited, out _);
        // No template, one whose single copy is in use, and one without an EffectRoot each give a
        // handle whose Play starts nothing.
        foreach (var template in (SceneObject?[])[null, limited, new("Rock")])
        {
            var handle = EffectManager.Acquire(template, default, Quaternion.Identity);
            handle.Play();
            Assert.False(handle.isPlaying);
        }
        Assert.Null(Scenes.FindObject("Rock"));
    }

    [EngineFact]
    public void A_clips_events_play_cues_and_effects_where_the_actor_stands()
    {
        var clip = new AnimationClip("stamp", 0.1f);
        // Only the cue and the effect have a result; the other three arguments must pass without
        // one.
        foreach (var argument in (object?[])[Cue(Hum(0.1f)), Effect(new()), new SceneObject("Rock"), "text", null])
            clip.Event(0.5f, nameof(AnimatorEventReceiver.OnAnimatorEvent), argument);
        Spawn(new ClipPlayer { Clips = [clip], AutoPlay = "stamp" }, new AnimatorEventReceiver()).At(1, 2, 3);

        Assert.Equal(0.1f, Heard(0.2f));
        Assert.Equal(new Vector3(1, 2, 3), Assert.Single(Scenes.FindAll<EffectRoot>()).Transform.Position);
    }

    private static SceneObject Effect(EffectRoot root, params EngineObject[] parts)
    {
        Frames(0);
        return new("Effect", [root, .. parts]);
    }

    /// <summary>
    /// Needs a template that can play, since a handle without an instance leaves root null.
    /// </summary>
    private static EffectHandle Play(SceneObject template, out SceneObject copy)
    {
        var handle = EffectManager.Acquire(template, default, Quaternion.Identity);
        handle.Play();
        handle.TryGetInstance(0, out var root);
        copy = root!.Owner;
        return handle;
    }

    /// <summary>Asks for every moment with one order, and notes its calls.</summary>
    private sealed class Probe(string label, EffectModule.CallOrder order) : EffectModule
    {
        /// <summary>
        /// The pool's copies report the template's label, so copying has to carry the constructor's
        /// values over.
        /// </summary>
        private Probe() : this("", None) { }

        public override void InitializeEffect(ref InitializeArgs args) =>
            args.playOrder = args.stopOrder = args.updateOrder = args.lateUpdateOrder = order;

        public override void PlayEffect() => s_Calls.Add($"{label} play");

        public override void StopEffect() => s_Calls.Add($"{label} stop");

        public override void UpdateEffect() => s_Calls.Add($"{label} update");

        public override void LateUpdateEffect() => s_Calls.Add($"{label} late update");
    }
}

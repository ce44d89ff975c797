/*
 * Drives sequencer tasks through whole sequences and judges them by what comes out: the mixed
 * level, the pad's motors, the objects in the scene and the screens' messages. Run gives each task
 * an object of its own and returns as soon as the sequencer is told to play, so the tests run
 * frames afterwards to let the tasks work. Overlays need ProvideOverlay first, and the screen
 * tests call Open, which leaves its first screen on top and Trace empty.
 */
using static Korvel.Framework.ShowUIScreenTask.ShowType;

namespace Korvel.Framework.Tests;

/// <summary>Sequences that play sounds, effects, overlays and screens.</summary>
public sealed class PresentationTaskTests : MenuTest
{
    private readonly UIScreen m_A = Page("A"), m_B = Page("B"), m_C = Page("C");

    [EngineFact]
    public void A_cutscene_starts_everything_waits_for_the_player_and_stops_it_again()
    {
        PlugIn();
        var (layer, look, hand) = (Spawn(new CameraShakeLayer()), new FreeLookCameraInput(), new SceneObject("Hand").At(0, 1, 0));
        var music = new PlaySoundTask { m_Cue = Cue(Hum(0.1f)) };
        var voice = new PlayActorSoundTask { m_Cue = Cue(Hum(0.2f)), m_BoneName = "Hand" };
        var effect = new SceneObject("Glow", new EffectRoot { m_Loop = true, m_StopDuration = 0 });
        var glow = new PlayActorEffectTask { m_Effect = effect, m_Bone = hand.Transform };
        var actor = Run(new PauseFreeLookTask { m_FreeLook = look }, music, voice, glow,
            new PlayActorCameraShakeTask { m_Shake = new() { m_PositionY = new() { enabled = true, amplitude = 1, phase = 1 } } },
            new PlayActorRumbleTask { m_Rumble = Rumble(0.5f, 5) }, new WaitForInputTask(),
            new StopSoundTask { m_PlaySoundTask = music }, new StopActorSound { m_PlaySound = voice },
            new StopEffectTask { m_PlayEffectTask = glow }, new UnpauseFreeLookTask { m_FreeLook = look });
        // Run has already called Play here, so the bones join late: the voice must look up "Hand"
        // through the skeleton in a later frame, while the glow holds the transform itself.
        actor.Owner.With(new Skeleton(), hand).At(5, 0, 0);

        // Tuple members are evaluated from left to right, so Heard runs 0.4 s before the motors
        // and the pause are read. Music at 0.1 and voice at 0.2 add up to 0.3.
        Assert.Equal((0.3f, new Vector2(0.25f), true), (Heard(0.4f), Motors, look.pause));
        Assert.Equal(MathF.Sin(1), layer.Transform.Position.Y, 0.001f);
        Assert.Equal([("SoundInstance", hand.Transform.Position), ("Glow", hand.Transform.Position)],
            hand.Children.Select(child => (child.Name, child.Transform.Position)));

        Press(PadButton.North);
        Assert.Equal((0f, false, TaskResult.Success), (Heard(0.4f), look.pause, actor.lastResult));
        Assert.Empty(hand.Children);
    }

    [EngineFact]
    public void Transition_tasks_cover_and_uncover_in_a_second_each_and_never_leave_an_overlay_behind()
    {
        ProvideOverlay();
        var play = new PlayTransitionTask();
        var stop = new StopTransitionTask { m_PlayTransition = play };
        var sequence = Run(play, stop);
        Seconds(0.5f);
        sequence.Play();
        // FramesWhen runs all 70 frames before the first hit is taken. A cover that went on from
        // the half second before the replay would be full after about 30 frames; 59 or 60 shows
        // that it starts anew.
        Assert.InRange(FramesWhen(70, () => Scenes.FindAll<TransitionEffect>().Single().alpha == 1)[0], 59, 60);
        // Some ten frames of uncovering have already passed within the 70 above, so about 50 more
        // complete the second.
        Assert.InRange(FramesWhen(60, () => Scenes.Find<TransitionEffect>() == null)[0], 49, 52);

        TimeManager.pause = true;
        sequence.Play();
        Frames(5);
        Assert.Equal((0f, TaskResult.Success), (play.transition!.alpha, stop.UpdateState()));
        Frames();
        Assert.Null(Scenes.Find<TransitionEffect>());

        TimeManager.pause = false;
        var cover = new PlayTransitionTask();
        var covering = Run(cover);
        Seconds(1.1f);
        covering.Play();
        Seconds(1.1f);
        Assert.Equal((1, 1f), (Scenes.FindAll<TransitionEffect>().Count, cover.transition!.alpha));
    }

    [EngineFact]
    public void A_played_overlay_calls_back_once_at_full_cover_and_without_a_template_nothing_hangs()
    {
        var sequence = Run(new PlayTransitionTask());
        ExpectError("No transition can be shown");
        Frames(2);
        Assert.Equal(TaskResult.Success, sequence.lastResult);

        ProvideOverlay();
        TimeManager.pause = true;
        TransitionEffectManager.Play(() => Trace.Add($"{Scenes.Find<TransitionEffect>()!.alpha}"));
        // Unlike the cover of the task, this one runs on in a pause: a second to cover and a
        // second to uncover make about 120 frames.
        Assert.InRange(FramesWhen(130, () => Scenes.Find<TransitionEffect>() == null)[0], 120, 124);
        Assert.Equal(["1"], Trace);
    }

    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_tasks_that_meet_a_transition_wait_their_turn(bool waitForFinish)
    {
        Open(m_A, m_B, m_C);
        var sequence = Run(
            new ShowUIScreenTask { m_Screen = m_B, m_ShowType = Push, m_WaitForFinish = waitForFinish },
            new PopUIScreenTask { m_Screen = m_B, m_WaitForFinish = waitForFinish },
            new ShowUIScreenTask { m_Screen = m_C, m_ShowType = Show, m_WaitForFinish = waitForFinish });
        Await(() => sequence.lastResult == TaskResult.Success);
        // Without waiting, the sequence succeeds before C is fully shown, so this has to be read
        // before Settle.
        Assert.Equal(waitForFinish, m_C.visibility == 1);
        Settle();
        Assert.Equal(["B entered", "A entered", "C entered"],
            Trace.Where(entry => entry.EndsWith("entered", StringComparison.Ordinal)));
        Assert.Equal(1, Menu.screenDepth);
    }

    [EngineFact]
    public void Popping_the_last_or_a_closed_screen_finishes_and_a_bare_show_waits_for_another_to_open_it()
    {
        Open(m_A, m_B);
        var show = new ShowUIScreenTask { m_Screen = m_B, m_WaitForFinish = true };
        // Neither pop has anything to close, A being the last screen and B not open, so both
        // finish and the sequence reaches the show within three frames.
        Run(new PopUIScreenTask { m_Screen = m_A, m_WaitForFinish = true },
            new PopUIScreenTask { m_Screen = m_B, m_WaitForFinish = true }, show);
        Frames(3);
        Assert.Equal(TaskResult.Running, show.lastResult);
        Settle();
        Assert.Empty(Trace);

        Menu.PushScreen(m_B);
        Settle();
        Assert.Equal(TaskResult.Success, show.lastResult);
    }

    private static Sequencer Run(params AbstractTask[] tasks)
    {
        var sequencer = new Sequencer { m_AutoUpdate = true };
        Spawn([sequencer, .. tasks.Select(task => new SceneObject(task.GetType().Name, task))]);
        sequencer.Play();
        return sequencer;
    }

    private static void ProvideOverlay()
    {
        // The template's object is inactive, so Find and FindAll pass it over and the tests count
        // only overlays that are in use.
        var effect = new TransitionEffect { m_FadeGroup = new FadeGroup() };
        Spawn(new TransitionEffectManager { m_Template = effect },
            new SceneObject("Overlay", effect, effect.m_FadeGroup) { Active = false });
    }
}

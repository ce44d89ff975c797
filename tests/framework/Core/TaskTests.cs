/*
 * Runs tasks on simulated frames and checks how many updates they take, which children they call
 * and in what order. Step is the scripted child: it answers from a list and writes its calls to
 * the shared s_Trace, which TraceOfFrame reads and clears. Run takes a task through its whole
 * life, from EnterState through one update per frame to LeaveState. Tests that need a moment in
 * the middle call EnterState or UpdateState themselves. Animation tests share the graph from
 * Waver, whose clip lengths determine their timings.
 */
using static Korvel.Framework.TaskResult;

namespace Korvel.Framework.Tests;

/// <summary>Task trees and the ready-made tasks on engine frames.</summary>
public sealed class TaskTests : EngineTest
{
    private static readonly List<string> s_Trace = [];

    /// <summary>Answers its results in turn, the last for ever, and notes each call.</summary>
    private sealed class Step(params TaskResult[] results) : AbstractTask
    {
        private int m_Updates;

        public int Entries { get; private set; }

        /// <summary>
        /// The position in the results starts over on each entry, so Step(None, Success) answers
        /// None and then Success every time it is run. Entries keeps counting across runs.
        /// </summary>
        protected override void OnEnter()
        {
            (m_Updates, Entries) = (0, Entries + 1);
            s_Trace.Add("+" + Name);
        }

        protected override void OnLeave() => s_Trace.Add("-" + Name);

        protected override TaskResult OnUpdate()
        {
            s_Trace.Add(Name);
            return results[Math.Min(m_Updates++, results.Length - 1)];
        }
    }

    /// <summary>Lends its animator to the tasks below it.</summary>
    private sealed class Actor : Behaviour, IAnimatorProvider
    {
        public Animator? animator => Get<Animator>();
        public AnimatorGraph? animatorController => animator?.Graph;
    }

    /// <summary>
    /// The objects named Inactive and Disabled are passed over, the latter although its second step
    /// is enabled. A child is left and the next one entered in the same frame, but the new one is
    /// first updated in the next. None keeps A going just as Running would.
    /// </summary>
    [EngineFact]
    public void A_sequencer_hands_over_between_frames_and_plays_on_until_it_is_disabled()
    {
        var sequencer = new Sequencer { m_AutoUpdate = true };
        Spawn(sequencer, Node("A", new Step(None, Success)),
            new SceneObject("Inactive", new Step(Running)) { Active = false },
            new SceneObject("Disabled", new Step(Running) { Enabled = false }, new Step(Running)),
            Node("B", new Step(Success)));

        sequencer.Play();
        Assert.Equal(["+A A", "A -A +B", "B -B"], [TraceOfFrame(), TraceOfFrame(), TraceOfFrame()]);
        // After the last child has left, the sequencer needs one more frame to report Success, and
        // it stays in its state afterwards.
        Assert.Equal(Running, sequencer.lastResult);
        Frames();
        Assert.Equal((Success, true), (sequencer.lastResult, sequencer.isInState));

        sequencer.Play();
        // Play enters the first child at once: A is in the trace although its owner is switched
        // off before the frame runs. Switching off also leaves the child.
        sequencer.Owner.Active = false;
        Assert.Equal("+A -A", TraceOfFrame());
        Assert.False(sequencer.isInState);
    }

    [EngineFact]
    public void A_parallel_task_updates_every_child_and_a_repeat_lasts_while_its_sibling_runs()
    {
        var (parallel, slow, repeated) = (new ParallelTask(), new Step(Running, Running, Success), new Step(Running));
        // The repeated step is spawned apart from the parallel task's own objects and is reached
        // only through the repeat task.
        Spawn(repeated);
        Spawn(parallel, Node("slow", slow), Node("idle", new Step(None)),
            Node("repeat", new RepeatWhileTask { m_Repeat = repeated, m_While = slow }));

        Assert.Equal(3, Run(parallel));
        Assert.Equal(2, repeated.Entries);
        // Idle is updated in all three rounds, yet its constant None doesn't keep the parallel
        // task from finishing.
        Assert.Equal(3, s_Trace.Count(call => call == "idle"));
        Assert.Equal(["-slow", "-idle"], s_Trace[^2..]);
    }

    [EngineTheory]
    [InlineData(typeof(SequenceTask))]
    [InlineData(typeof(ParallelTask))]
    [InlineData(typeof(RandomTask))]
    [InlineData(typeof(WeightedRandomTask))]
    public void A_composite_without_children_succeeds_at_once(Type type)
    {
        var task = (AbstractTask)Activator.CreateInstance(type)!;
        Spawn(task);
        Assert.Equal(1, Run(task));
    }

    [EngineFact]
    public void A_random_task_runs_one_child_each_time_and_gets_to_all()
    {
        var (random, first, second) = (new RandomTask(), new Step(Success), new Step(Success));
        Spawn(random, Node("A", first), Node("B", second));
        for (var i = 0; i < 100; i++)
            Run(random);
        Assert.Equal(100, first.Entries + second.Entries);
        // With even odds 50 picks are expected and the standard deviation is 5, so the range
        // allows three deviations either way.
        Assert.InRange(first.Entries, 35, 65);
    }

    /// <summary>
    /// An update doesn't count its own frame, so n updates cover n - 1 frames. At half speed a
    /// frame of 0.25 s adds 0.125 s, and 8 frames make up the second, hence 9 updates; in real time
    /// 4 frames do, hence 5.
    /// </summary>
    [EngineFact]
    public void A_wait_counts_the_frames_before_the_current_one_on_the_clock_of_its_mode()
    {
        var scaled = new WaitForTimeTask { m_Duration = new(1, 1) };
        var real = new WaitForTimeTask { m_Duration = new(1, 1), m_UpdateMode = UpdateMode.UnscaledTime };
        Spawn(scaled, real);
        Clock.Scale = 0.5f;
        Assert.Equal((9, 5), (Run(scaled, frameSeconds: 0.25f), Run(real, frameSeconds: 0.25f)));
    }

    [EngineFact]
    public void Toggling_reaches_objects_scripts_and_colliders_but_no_lights()
    {
        var off = new SceneObject("Off") { Active = false };
        var (script, collider, light) = (new Actor(), new BoxCollider(), new Light());
        // The entry without a target is passed over. None isn't the same as no change: it leaves
        // the script disabled. The light stays on although its entry says Deactivate.
        var toggle = new ToggleObjectTask
        {
            m_ObjectList =
            [
                new(null, ToggleObjectTask.Entry.Option.Activate), new(off, ToggleObjectTask.Entry.Option.Toggle),
                new(script, ToggleObjectTask.Entry.Option.None), new(collider, ToggleObjectTask.Entry.Option.Toggle),
                new(light, ToggleObjectTask.Entry.Option.Deactivate),
            ],
        };
        Spawn(toggle, off, script, collider, light);
        Run(toggle);
        Assert.Equal((true, false, false, true), (off.Active, script.Enabled, collider.Enabled, light.Enabled));
    }

    [EngineFact]
    public void A_weighted_choice_follows_weights_repeat_rules_and_cool_downs()
    {
        var (rare, common) = (new Step(Success), new Step(Success));
        var entry = new WeightedRandomTask.WeightedTask { m_Task = common, m_Weight = 3, m_AllowRepeats = true };
        var choice = new WeightedRandomTask { m_Items = [new() { m_Task = rare, m_AllowRepeats = true }, entry] };
        Spawn(choice, Node("rare", rare), Node("common", common));
        // Weight 3 against the default of 1 gives three picks in four, or 300 of 400. The standard
        // deviation is about 8.7, so 30 either way rarely fails by chance.
        Assert.InRange(CommonPicksIn(400), 270, 330);

        // The huge weight makes common win whenever it is allowed, and the ban on repeats forces
        // rare in between, so 20 runs alternate and give 10.
        entry.m_AllowRepeats = false;
        entry.m_Weight = 100_000;
        Assert.Equal(10, CommonPicksIn(20));

        // One pick starts the cool-down, and the other runs are over long before its five seconds
        // have passed. After that wait common is available again.
        entry.m_MinimumDelay = 5;
        Assert.Equal(1, CommonPicksIn(20));
        Seconds(5);
        Assert.Equal(1, CommonPicksIn(1));

        int CommonPicksIn(int runs)
        {
            var before = common.Entries;
            for (var i = 0; i < runs; i++)
                Run(choice);
            return common.Entries - before;
        }
    }

    [EngineFact]
    public void A_weighted_draw_at_the_top_of_its_range_falls_back_to_the_first_entry()
    {
        var (first, second) = (new Step(Success), new Step(Success));
        var choice = new WeightedRandomTask { m_Items = [new() { m_Task = first }, new() { m_Task = second, m_Weight = 3 }] };
        Spawn(choice, Node("first", first), Node("second", second));
        // Neither entry may repeat, so within two runs the first is the one played last.
        Run(choice);
        if (first.Entries == 0)
            Run(choice);

        // Only the second's weight of 3 is drawn from now, and this seed draws exactly 3.
        Chance.Seed(24917099);
        // No other draw may come between the seed and this run, or the value of exactly 3 is lost.
        // The fallback goes past the repeat rule: the first entry plays a second time in a row.
        Run(choice);
        Assert.Equal(2, first.Entries);
    }

    /// <summary>
    /// A negative setting means the default blend of 0.5 s, while zero cuts over without a blend.
    /// </summary>
    [EngineTheory]
    [InlineData(-1f, 0.5f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void A_play_task_blends_for_its_duration_and_waits_until_the_state_is_nearly_over(float setting, float blend)
    {
        var animator = Waver();
        var play = new PlayAnimationTask
        {
            m_Animator = animator, m_AnimationStateName = "wave", m_CrossFadeDuration = setting, m_WaitForCompletion = true,
        };
        Spawn(animator, play);
        play.EnterState();
        var blendFrames = 0;
        for (; animator.IsInTransition; blendFrames++)
            Frames();
        Assert.Equal(blend, blendFrames * HeadlessHost.FrameSeconds, 0.02f);

        // The wave lasts 2 s. The blend is part of that time, so this stops about 1.88 s after the
        // start, where the task still runs; 0.06 s later, at about 1.94 s, it is done before the
        // clip's real end.
        Seconds(1.9f - blend - 0.02f);
        Assert.Equal(Running, play.UpdateState());
        Seconds(0.06f);
        Assert.Equal(Success, play.UpdateState());
    }

    [EngineFact]
    public void An_actors_loop_is_started_stopped_and_awaited()
    {
        var animator = Waver();
        var play = new PlayActorAnimationTask { m_AnimationStateName = "wave", m_AnimationLoopParameter = "loop" };
        var stop = new StopAnimationTask { m_PlayAnimationTask = play };
        var wait = new WaitForAnimationTask { m_PlayAnimationTask = play };
        Spawn(animator, new Actor(), new SceneObject("Tasks", play, stop, wait));

        Assert.Equal(1, Run(play));
        Assert.Equal((true, Running), (animator.GetBool("loop"), wait.UpdateState()));
        // Stopping clears the loop parameter and then waits for the wave to run nearly to its end,
        // about 1.9 s or 114 frames.
        Assert.InRange(Run(stop), 110, 120);
        Assert.Equal((false, Success), (animator.GetBool("loop"), wait.UpdateState()));
    }

    [EngineFact]
    public void Without_an_animator_a_play_task_warns_and_is_done()
    {
        // Waiting for completion is on, yet the task ends with its first update, because there is
        // no animation whose end could be awaited.
        var play = new PlayActorAnimationTask { m_AnimationStateName = "wave", m_WaitForCompletion = true };
        Spawn(play);
        Assert.Equal(1, Run(play));
        Assert.Contains(Logged, entry => entry.Text == "no animator to play 'wave' on: Test");
    }

    [EngineFact]
    public void An_animator_tells_its_state_and_eases_its_parameters()
    {
        var animator = Waver();
        Spawn(animator);
        animator.CrossFade("wave", 0.5f);
        Frames();
        // During a blend neither the old nor the new state counts as playing.
        Assert.False(animator.IsPlayingState("idle") || animator.IsPlayingState("wave"));
        Seconds(1.9f);
        Assert.Equal((true, false), (animator.IsPlayingState("wave"), animator.HasStateCompleted("wave")));
        Seconds(0.2f);
        Assert.True(animator.HasStateCompleted("wave"));

        // A factor of 3 is limited to 1, so the value lands on its target rather than beyond it.
        // The second call has only 0.0005 left to go, which is too little to change anything.
        animator.LerpFloat("reach", 0.9995f, t: 3);
        animator.LerpFloat("reach", 1, t: 1);
        Assert.Equal(0.9995f, animator.GetFloat("reach"));
    }

    private static SceneObject Node(string name, AbstractTask task) => new(name, task);

    /// <summary>
    /// The wave's length of 2 s is what the waiting times in the animation tests are worked out
    /// from.
    /// </summary>
    private static Animator Waver()
    {
        var graph = new AnimatorGraph().Bool("loop").Float("reach");
        graph.State("idle", new AnimationClip("idle", 1, true));
        graph.State("wave", new AnimationClip("wave", 2, false));
        return new Animator { Graph = graph };
    }

    /// <summary>
    /// Calls noted since the last clearing are included, even those made before this frame, such as
    /// the entry that Play causes.
    /// </summary>
    private static string TraceOfFrame()
    {
        Frames();
        var trace = string.Join(' ', s_Trace);
        s_Trace.Clear();
        return trace;
    }

    /// <summary>Answers how many updates the task took to succeed.</summary>
    private static int Run(AbstractTask task, float frameSeconds = HeadlessHost.FrameSeconds)
    {
        task.EnterState();
        var updates = 0;
        do
        {
            Host.RunFrame(frameSeconds);
            Assert.True(++updates < 1000, "The task never succeeded.");
        }
        while (task.UpdateState() != Success);
        task.LeaveState();
        return updates;
    }
}

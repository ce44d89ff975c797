/*
 * Checks the order and timing of component hooks, routines, scene loads and destruction. Probe
 * components add "id.hook" to the shared list s_Calls as their hooks run, and TakeCalls turns that
 * list into one string and empties it. Tests alternate between changing the scene or running a
 * frame and comparing that string, so a call to TakeCalls also marks where the next stretch
 * begins. The small classes at the end supply the special cases: listed components, a failing
 * module and an object created during destruction.
 */
namespace Korvel.Engine.Tests;

/// <summary>When hooks and routines run, and what scene loads keep.</summary>
public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// Static, so that probes made anywhere, even inside a scene definition, write to the same
    /// list.
    /// </summary>
    private static readonly List<string> s_Calls = [];

    [EngineFact]
    public void AFrameRunsItsStagesInOrderAndExecutionOrderSortsWithinEach()
    {
        Spawn(new Probe { Id = "b" }, new Probe { Id = "a", Order = -1 });
        // Order -1 puts a first although b was given first, and a is both created and enabled
        // before b's turn comes.
        Assert.Equal("a.create a.enable b.create b.enable", TakeCalls());

        // This length of frame yields exactly one fixed step, which runs between the first-frame
        // and frame hooks.
        Host.RunFrame(0.021f);
        Assert.Equal("a.first b.first a.fixed b.fixed a.frame b.frame a.late b.late", TakeCalls());
    }

    [EngineFact]
    public void CreationWaitsForTheFirstActivationButNotForEnabling()
    {
        var hidden = new SceneObject("Hidden", new Probe { Id = "p", Enabled = false }) { Active = false };
        Spawn(new SceneObject("Root", hidden));
        Frames();
        Assert.Equal("", TakeCalls());

        hidden.Active = true;
        // Activation alone creates the component; it is still disabled, so no enable hook follows.
        Assert.Equal("p.create", TakeCalls());
        hidden.Require<Probe>().Enabled = true;
        // The object's own Active stays true, yet switching off its parent disables the component.
        hidden.Parent!.Active = false;
        Assert.Equal("p.enable p.disable", TakeCalls());
    }

    [EngineFact]
    public void DestructionComesAtTheEndOfTheFrameAndReachesEverythingBelow()
    {
        var probe = new Probe { Id = "p" };
        var root = Spawn(new SceneObject("Root", new SceneObject("Child", probe)));
        root.Destroy();
        // A second call before the frame ends must not run the hooks twice.
        root.Destroy();
        Assert.True(probe.IsAlive());

        Frames();
        // The doomed probe still goes through the whole frame, down to its late hook, before it is
        // disabled and destroyed.
        Assert.EndsWith("p.late p.disable p.destroy", TakeCalls());
        Assert.False(probe.IsAlive());
        Assert.Null(Scenes.FindObject("Child"));
    }

    [EngineFact]
    public void AFaultInOneHookIsLoggedAndTheFrameGoesOn()
    {
        ExpectError("Frame hook of Test");
        Spawn(new Probe { Id = "a", Throws = true }, new Probe { Id = "b" });
        Frames();
        // The fault stops neither the next component's frame hook nor the later stages of the one
        // that failed.
        Assert.Contains("b.frame a.late", TakeCalls());
    }

    [EngineFact]
    public void RoutinesStartAtOnceKeepTheirOwnTimeAndEndWithTheirObject()
    {
        var probe = Spawn().Add(new Probe());
        var step = 0;
        // Runs at once up to the first wait, so step is 1 before any frame.
        var routine = probe.StartRoutine(Steps());
        Assert.Equal(1, step);

        // With game time halted, the nested wait for a real second ends and step becomes 2, but
        // the game second after it cannot pass.
        Clock.Scale = 0;
        Seconds(2);
        Assert.Equal(2, step);
        Clock.Scale = 2;
        // At double speed thirty frames make up the game second, so 29 are one too few.
        Frames(29);
        Assert.Equal(2, step);
        Frames();
        // One frame adds two: the nested routine ends and its caller goes on, then the wait for
        // the end of the same frame is over as well.
        Assert.Equal(4, step);

        probe.Owner.Active = false;
        // Switching the object back on does not revive the routine; step stays at 4 and the
        // routine counts as done.
        probe.Owner.Active = true;
        Frames(2);
        Assert.Equal((4, true), (step, routine.IsDone));

        IEnumerator<Wait> Steps()
        {
            step++;
            yield return Wait.For(Nested());
            step++;
            yield return Wait.EndOfFrame;
            step++;
            yield return Wait.NextFrame;
            step++;
        }

        IEnumerator<Wait> Nested()
        {
            yield return Wait.RealSeconds(1);
            step++;
            yield return Wait.Seconds(1);
        }
    }

    [EngineFact]
    public void ALongFrameIsCappedInGameTimeOnly()
    {
        Start();
        Host.RunFrame(5);
        Assert.Equal((Clock.MaxDelta, 5f), (Clock.Delta, Clock.RealDelta));
    }

    [EngineFact]
    public void LoadsReplaceOrAddScenesAndSpareWhatIsKept()
    {
        Start(new AppDefinition { Scenes = [SceneOf("First"), SceneOf("Second"), SceneOf("Extra")] });
        Spawn(new SceneObject("Kept")).KeepAcrossLoads();
        Scenes.Load(1);
        Scenes.Load(2, additive: true);
        // Loads wait for the frame, so the first scene is still there after both requests.
        Assert.Equal(["First", "Kept"], Scenes.FindAll<Transform>().Select(found => found.Name));

        Frames();
        Assert.Equal(["Second", "Extra", "Kept"], Scenes.FindAll<Transform>().Select(found => found.Name));
        // The scene that replaced the old one is the active one, not the one added after it.
        Assert.Equal("Second", Scenes.Active.Name);

        static SceneDefinition SceneOf(string name) => new(name, () => [new SceneObject(name)]);
    }

    [EngineFact]
    public void WhatAnAddedSceneLeavesBehindAsItGoesDownGoesWithIt()
    {
        Start();
        // Both loads are carried out in one frame, in the order requested: Extra comes up and is
        // then taken down by Next. Its object creates the heir in the middle of that, and the heir
        // has to be destroyed too, not left over in the next scene.
        Scenes.Load(new SceneDefinition("Extra", () => [new SceneObject("Parent", new Bequest())]), additive: true);
        Scenes.Load(new SceneDefinition("Next", () => []));
        Frames();
        Assert.Equal("heir.create heir.enable heir.disable heir.destroy", TakeCalls());
    }

    [EngineFact]
    public void ADestroyedObjectCannotComeBack()
    {
        var child = new SceneObject("Child") { Active = false };
        var root = Spawn(new SceneObject("Root", child));
        // Takes effect immediately, with no frame in between, so the two calls that follow act on
        // an object already destroyed.
        child.DestroyNow();
        child.Active = true;
        child.MoveToEnd();
        Assert.Equal((false, 0), (child.ActiveInScene, root.Children.Count));
    }

    [EngineFact]
    public void AFaultInAnInputModuleIsLoggedAndTheFrameGoesOn()
    {
        ExpectError("UI events");
        Spawn(new EventSystem(), new BrokenModule(), new Probe { Id = "p" });
        Frames();
        // The module fails in the input stage, yet the probe's last stage is still reached.
        Assert.EndsWith("p.late", TakeCalls());
    }

    [EngineFact]
    public void BroadcastsReachOnlyActiveObjects()
    {
        var root = Spawn(new Probe { Id = "root" },
            new SceneObject("On", new Probe { Id = "on" }),
            new SceneObject("Off", new Probe { Id = "off" }) { Active = false });
        // Drops the notes from creation, so that only the messages remain.
        TakeCalls();
        // Reaches the probes' Note method by its name, with "hello" as its argument.
        root.Broadcast("Note", "hello");
        // A message that no component answers is ignored without a fault.
        root.Send("Unknown");
        Assert.Equal("root.hello on.hello", TakeCalls());
    }

    [EngineFact]
    public void RunningListsKeepTheEnabledAndActiveOfATypeAndItsSubtypesInTheOrderOfEnabling()
    {
        var (lamp, torch, spare, stored) = (new Lamp(), new Torch(), new Lamp { Enabled = false }, new Lamp());
        Spawn(lamp);
        // These two share an object, so destroying torch's owner later removes spare as well and
        // leaves the list empty.
        Spawn(torch, spare);
        Spawn(new SceneObject("Shelf", stored) { Active = false });
        Assert.Equal([lamp, torch], Behaviour.Running<Lamp>());
        Assert.Same(torch, Behaviour.Latest<Lamp>());

        torch.Enabled = false;
        Assert.Same(lamp, Behaviour.Latest<Lamp>());
        (torch.Enabled, spare.Enabled, lamp.Owner.Active) = (true, true, false);
        Assert.Equal([torch, spare], Behaviour.Running<Lamp>());
        torch.Owner.Destroy();
        Frames();
        Assert.Empty(Behaviour.Running<Lamp>());
        Assert.Null(Behaviour.Latest<Lamp>());

        // Probe lacks the attribute, so asking for its list throws, with the type's name in the
        // message, where an empty result could mislead.
        var unlisted = Assert.Throws<InvalidOperationException>(() => Behaviour.Running<Probe>());
        Assert.Contains("Probe", unlisted.Message);
    }

    [EngineFact]
    public void AnIdleFrameAllocatesNothing()
    {
        Spawn(new RigidBody(), new BallFence(), new ClipPlayer { Clips = [new("idle", 1, loop: true)], AutoPlay = "idle" });
        Spawn(new Camera(), new Light(), new BoxCollider(), new SoundListener(), new ReverbZone(), new Lamp());
        // The first frames may allocate while things are created and lists grow; only the ten
        // after them are measured.
        Frames(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static string TakeCalls()
    {
        var calls = string.Join(' ', s_Calls);
        s_Calls.Clear();
        return calls;
    }

    /// <summary>A component that the engine lists while it runs.</summary>
    [ListedWhileRunning]
    private class Lamp : Behaviour;

    /// <summary>A lamp of a class of its own, which is listed with the lamps.</summary>
    private sealed class Torch : Lamp;

    /// <summary>Creates an object of its own as it is destroyed.</summary>
    private sealed class Bequest : Behaviour
    {
        /// <summary>
        /// Runs while its scene is being taken down, which is the moment that the test on added
        /// scenes needs.
        /// </summary>
        protected override void OnDestroy() => SceneObject.Create("Heir", new Probe { Id = "heir" });
    }

    /// <summary>An input module that fails in every frame.</summary>
    private sealed class BrokenModule : InputModule
    {
        public override void Process() => throw new InvalidOperationException();
    }

    /// <summary>Notes each of its hooks as it runs, and can fail in its frame hook.</summary>
    private sealed class Probe : Behaviour
    {
        public string Id = "";
        public int Order;
        public bool Throws;

        public override int ExecutionOrder => Order;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFixedStep() => Note("fixed");

        /// <summary>
        /// The exception is thrown while the argument is worked out, so a failing probe leaves no
        /// "frame" note.
        /// </summary>
        protected override void OnFrame() => Note(Throws ? throw new InvalidOperationException() : "frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Also called by name from the broadcast test, so renaming it means changing the string
        /// there.
        /// </summary>
        private void Note(string call) => s_Calls.Add($"{Id}.{call}");
    }
}

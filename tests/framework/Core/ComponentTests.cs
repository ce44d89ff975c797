/*
 * Runs the hierarchy helpers and small components on spawned objects, frame by frame where time
 * matters. The private components act as probes: Fingers records the callbacks that input causes,
 * and Bell counts forwarded events. Errors a test provokes on purpose are announced with
 * ExpectError beforehand, and other log entries are read from Logged.
 */
namespace Korvel.Framework.Tests;

/// <summary>The hierarchy operations and the small components.</summary>
public sealed class ComponentTests : EngineTest
{
    /// <summary>Notes its finger events, and fails on finger 3.</summary>
    private sealed class Fingers : FingerHelper
    {
        public List<string> Events { get; } = [];

        protected override void OnFrame() => UpdateFingers();

        /// <summary>
        /// For finger 3 the exception is thrown before Add runs, so nothing is noted for it.
        /// </summary>
        protected override void OnFingerDown(int fingerIndex, Vector2 position) =>
            Events.Add(fingerIndex == 3 ? throw new InvalidDataException("clumsy") : $"down {fingerIndex}");

        protected override void OnFingerUp(int fingerIndex, Vector2 position) => Events.Add($"up {fingerIndex}");

        protected override void OnFingerMove(int fingerIndex, Vector2 position, Vector2 delta) => Events.Add($"move {delta.X}");

        protected override void OnFingerHoldDown(int fingerIndex, Vector2 position) => Events.Add("hold");
    }

    /// <summary>Receives forwarded events.</summary>
    private sealed class Bell : Behaviour
    {
        public int Rung { get; private set; }

        /// <summary>
        /// Called by its name, which the listener holds as a string, so renaming it breaks the
        /// forwarding test without a compile error.
        /// </summary>
        public void Ring(EventInfo info) => Rung += info.userData.intData;
    }

    [EngineFact]
    public void Searches_and_switches_reach_inactive_descendants()
    {
        var knob = new SceneObject("Knob") { Active = false };
        var door = new SceneObject("Door", new Bell(), knob) { Active = false };
        var house = Spawn(new SceneObject("House", new Bell(), new Light(), door, new SceneObject("door")));

        Assert.Equal("House/Door/Knob", knob.Transform.GetHierarchyPath());
        // Ignoring case, the first child, "Door", matches; the exact search below passes over it
        // and finds the second.
        Assert.Same(door.Transform, house.Transform.FindChildIgnoreCase("door"));
        Assert.Same(house.Children[1].Transform, RavirUtils.FindTransformInChildren(house.Transform, "door"));
        Assert.Same(door, knob.Transform.GetComponentInParent<Bell>(includeInactive: true)!.Owner);
        Assert.Same(house, knob.Transform.GetComponentInParent<Bell>(includeInactive: false)!.Owner);

        List<Transform> below = [];
        house.Transform.GetAllChildren(below);
        Assert.Equal(["Door", "Knob", "door"], below.Select(node => node.Name));
        EngineObject[] sorted = [knob, house, house.Children[1]];
        RavirUtils.SortArrayByNames(sorted);
        // Case is ignored here too; an ordinal sort would put "door" last.
        Assert.Equal(["door", "House", "Knob"], sorted.Select(item => item.Name));

        RavirUtils.DisableAllComponents(house);
        // One of the three parts goes off: the helper reaches neither the Light nor the Bell on
        // the door below.
        Assert.Equal([false, true, true], house.GetAllBelow<Behaviour>(includeInactive: true).Select(part => part.Enabled));
        RavirUtils.SetActiveRecursively(house, true);
        // The knob and the door above it were both inactive, so this holds only if each of them
        // was switched on.
        Assert.True(knob.ActiveInScene);
        RavirUtils.DestroyChildren(house.Transform);
        Assert.Empty(house.Children);
    }

    [EngineFact]
    public void A_path_names_at_most_a_hundred_ancestors()
    {
        var leaf = Enumerable.Range(1, 150)
            .Aggregate(new SceneObject("0"), (parent, depth) => parent.Add(new SceneObject($"{depth}")));
        // The leaf, 150, and its hundred nearest ancestors, 50 to 149, make 101 names. The upper
        // fifty are left out without a mark.
        Assert.Equal(string.Join('/', Enumerable.Range(50, 101)), leaf.Transform.GetHierarchyPath());
    }

    [EngineFact]
    public void A_shuffle_reaches_every_order_about_equally_often()
    {
        Start();
        var orders = Enumerable.Range(0, 6000).CountBy(_ =>
        {
            List<char> letters = [.. "abc"];
            letters.Shuffle();
            return string.Concat(letters);
        }).ToList();
        Assert.Equal(6, orders.Count);
        // Each of the six orders is expected 1000 times, with a standard deviation of about 29. A
        // shuffle that swaps each place with any other would give shares of 4/27 and 5/27, about
        // 889 and 1111, and so fall outside the range.
        Assert.All(orders, order => Assert.InRange(order.Value, 900, 1100));
    }

    [EngineFact]
    public void Touches_and_the_mouse_become_finger_events_and_one_fault_costs_one_touch()
    {
        var fingers = Spawn(new Fingers()).Require<Fingers>();
        ExpectError("FingerHelper.UpdateFingers");
        ExpectError("clumsy");
        // Finger 3 throws and finger 5 is over the limit, yet finger 2 in the same batch still
        // gets its event. Neither of the first two reports an "up" later.
        Play(Touch(3, TouchPhase.Began, 0), Touch(5, TouchPhase.Began, 0), Touch(2, TouchPhase.Began, 10));
        Play(Touch(2, TouchPhase.Moved, 14), Touch(3, TouchPhase.Ended, 0), Touch(5, TouchPhase.Ended, 0));
        // A frame without input turns a resting finger into a hold.
        Play();
        Play(Touch(2, TouchPhase.Ended, 14));
        // The right mouse button appears as finger 1.
        Play(InputEvent.MouseDown(new(20, 0), MouseButton.Right));
        Play();
        Play(InputEvent.MouseMove(new(27, 0)));
        Play(InputEvent.MouseUp(new(27, 0), MouseButton.Right));

        Assert.Equal(["down 2", "move 4", "hold", "up 2", "down 1", "hold", "move 7", "up 1"], fingers.Events);
        Assert.Contains(Logged, entry => entry.Text == "FingerHelper touch limit reached");
        // A lifted finger keeps its last position, and one that was never accepted reads as zero.
        Assert.Equal([new(14, 0), Vector2.Zero], [fingers.GetFingerPos(2), fingers.GetFingerPos(5)]);

        static InputEvent Touch(int id, TouchPhase phase, float x) => InputEvent.Touch(id, phase, new Vector2(x, 0), true);

        // Sends the whole batch before one frame, so that several touches fall into the same
        // update.
        static void Play(params InputEvent[] events)
        {
            Host.Send(events);
            Frames();
        }
    }

    [EngineFact]
    public void An_event_is_forwarded_once_its_target_can_be_found()
    {
        var listener = new EventListener { targetByUniqueName = "Tower", callback = "Ring", userData = { intData = 3 } };
        Spawn(listener);
        // No object is called Tower yet, so the event is only logged. The failed search must not
        // be remembered, or the later click would miss the new object.
        listener.HandleEvent(CustomEvent.ButtonClick);
        var bell = Spawn(new SceneObject("Tower", new Bell())).Require<Bell>();
        listener.HandleEvent(CustomEvent.ButtonUp);
        listener.HandleEvent(CustomEvent.ButtonClick);
        // The two refusals are the early click and the ButtonUp, which the listener is not set to
        // handle. The one forwarded click adds 3.
        Assert.Equal((3, 2), (bell.Rung, Logged.Count(entry => entry.Text == "cannot handle event")));

        ExpectError("has a method Toll");
        listener.callback = "Toll";
        listener.HandleEvent(CustomEvent.ButtonClick);
    }

    [EngineFact]
    public void Velocity_is_the_distance_of_a_window_of_at_least_a_second()
    {
        var runner = Spawn(new SceneObject("Runner")).At(50, 0, 0);
        var tracker = runner.Add(new TrackVelocity { m_Target = runner.Transform });
        // Lets the tracker take its starting point at x = 50, so that this distance does not count
        // as movement.
        Host.RunFrame(0);
        // Select is lazy: the frames run only when ToList walks the sequence, and a second walk
        // would move the runner again.
        var speeds = Enumerable.Range(1, 8).Select(frame =>
        {
            runner.Transform.Position += new Vector3(frame <= 4 ? 1 : 2, 0, 0);
            Host.RunFrame(0.3f);
            return tracker.avgSpeed;
        });
        // A window closes after four frames, as 4 * 0.3 = 1.2 is the first total to reach a
        // second. The value then becomes the distance covered, 4 * 1 and later 4 * 2, and holds
        // until the next window closes.
        Assert.Equal([0, 0, 0, 4, 4, 4, 4, 8], speeds.ToList());
    }

    [EngineFact]
    public void Marked_objects_survive_a_load()
    {
        // The plain Comment object is the control: its loss shows that the load really clears the
        // scene.
        SceneObject[] objects = [Spawn(new SurviveSceneLoads()), Spawn(new DontDestroy()), Spawn(new Comment())];
        Frames();
        Scenes.Load(new SceneDefinition("next", () => []));
        Frames();
        Assert.Equal([true, true, false], objects.Select(item => item.IsAlive()));
    }
}

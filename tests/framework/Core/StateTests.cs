/*
 * Drives StateMachine and StateHandler one update at a time and compares traces of the calls that
 * their states receive. Puppet states note their calls as characters and answer with a result that
 * the test changes between steps, while the handler's states are plain delegates that append to a
 * local string. The order of characters therefore shows both what was called and when.
 */
using static Korvel.Framework.StateMachine;

namespace Korvel.Framework.Tests;

/// <summary>The two state machines.</summary>
public sealed class StateTests : EngineTest
{
    /// <summary>A state whose answers a test sets.</summary>
    private sealed class Puppet : AbstractState
    {
        public UpdateResult Result = UpdateResult.Running;
        public bool IsWilling = true;
        public string Trace = "";

        /// <summary>
        /// The marks are i for initialized, + for entered, - for left and u for updated. Being
        /// asked whether it is willing leaves no mark.
        /// </summary>
        protected override void OnInitialize() => Trace += "i";

        protected override void OnEnterState() => Trace += "+";

        protected override void OnLeaveState() => Trace += "-";

        protected override bool OnCanEnterState() => IsWilling;

        protected override UpdateResult OnUpdateState()
        {
            Trace += "u";
            return Result;
        }
    }

    [EngineFact]
    public void The_first_willing_transition_of_the_result_wins_and_a_permanent_state_comes_after()
    {
        var (unwilling, inactive, walk, alarm) = (new Puppet { IsWilling = false }, new Puppet(), new Puppet(), new Puppet());
        var start = new NullState { m_SuccessTransitions = To(unwilling, inactive, walk, alarm) };
        var machine = new StateMachine { m_DefaultState = start, m_PermanentStates = [alarm] };
        walk.m_FailureTransitions = To(start, walk);
        Spawn(machine, start, unwilling, walk, alarm, new SceneObject("Inactive", inactive) { Active = false });
        machine.Initialize();
        // The count of 5 includes the state on the inactive object, which is initialized like the
        // others although it is never entered.
        Assert.Equal((5, inactive, "i"), (machine.stateCount, machine.GetState(4), inactive.Trace));

        // The default state succeeds and walk is entered in the same step, but walk's own first
        // update waits for the next step.
        Step(machine);
        Assert.Equal((walk, start, "i+"), (machine.activeState, machine.previousState, walk.Trace));

        walk.Result = UpdateResult.Failure;
        Step(machine);
        Assert.Equal("i+u-+", walk.Trace);

        // None triggers no transition, so the permanent state gets its turn. The first step enters
        // alarm and the second updates it, which leaves one frame of unscaled time and no scaled
        // time.
        walk.Result = UpdateResult.None;
        Clock.Scale = 0;
        Step(machine);
        Step(machine);
        Assert.Equal(("i+u", 0f), (alarm.Trace, alarm.elapsedStateTime));
        Assert.Equal(HeadlessHost.FrameSeconds, alarm.elapsedStateUnscaledTime, 1e-4f);

        machine.SwitchState(null);
        machine.Enabled = false;
        Step(machine);
        Assert.Null(machine.activeState);
    }

    [EngineFact]
    public void A_handler_switches_at_its_next_update_to_the_last_name_given()
    {
        var trace = "";
        var handler = new StateHandler();
        handler.AddState("Eat", () => trace += "+e", () => trace += "-e", () => trace += "e");
        handler.AddState("Nap", () => trace += "+n", null, null);
        Frames();

        // Names match regardless of case. The first round ends on EAT and adds "+e" and "e"; in
        // the second, the unknown name replaces the request for Nap, so Eat just updates; the
        // third adds "-e+n".
        foreach (var names in (string[][])[["nap", "EAT"], ["Nap", "unknown"], ["Nap"]])
        {
            Array.ForEach(names, handler.SwitchState);
            handler.Update();
        }

        Assert.Equal(("+eee-e+n", 0f), (trace, handler.StateTime));
    }

    private static Transition[] To(params AbstractState[] states) =>
        [.. states.Select(state => new Transition { state = state })];

    /// <summary>
    /// A frame moves the clock but doesn't update the machine, so the update is called by hand,
    /// exactly once per step.
    /// </summary>
    private static void Step(StateMachine machine)
    {
        Frames();
        machine.ManagedUpdate();
    }
}

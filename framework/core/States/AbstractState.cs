/*
 * Base for the states that a StateMachine steps through. The machine calls Initialize once, then
 * EnterState, UpdateState for each of its updates and LeaveState, and these wrap the protected
 * hooks with the timekeeping. The result of UpdateState goes into TransitionsFor, and the machine
 * asks CanEnterState of the targets in array order, so the first willing one wins.
 */
namespace Korvel.Framework;

public sealed partial class StateMachine
{
    /// <summary>One state of a <see cref="StateMachine"/>, with the transitions for each result of its update.</summary>
    public abstract class AbstractState : Behaviour, IVerify, IRuntimeInspector
    {
        public Transition[] m_RunningTransitions = [];
        public Transition[] m_SuccessTransitions = [];
        public Transition[] m_FailureTransitions = [];

        private StateTimer m_Timer;

        public Transition[] runningTransitions => m_RunningTransitions;
        public Transition[] successTransitions => m_SuccessTransitions;
        public Transition[] failureTransitions => m_FailureTransitions;

        /// <summary>Scaled seconds in this state before the current frame.</summary>
        public float elapsedStateTime => m_Timer.Elapsed;
        public float elapsedStateUnscaledTime => m_Timer.ElapsedUnscaled;
        public float enterStateTime => m_Timer.Entered;
        public float enterStateUnscaledTime => m_Timer.EnteredUnscaled;
        /// <summary>
        /// Keeps the time of the last leave while the state is active again.
        /// </summary>
        public float leaveStateTime { get; private set; }

        public void Initialize() => OnInitialize();

        /// <summary>
        /// A state that isn't running is refused without asking its hook.
        /// </summary>
        public bool CanEnterState() => IsRunning && OnCanEnterState();

        public void EnterState()
        {
            // Restarted before the hook, so that OnEnterState already reads the times of this
            // stay.
            m_Timer = StateTimer.Start();
            OnEnterState();
        }

        public UpdateResult UpdateState()
        {
            var result = OnUpdateState();
            // Added after the hook, so that OnUpdateState reads the time without the current
            // frame.
            m_Timer.AddFrame();
            return result;
        }

        public void LeaveState()
        {
            leaveStateTime = Clock.Time;
            OnLeaveState();
        }

        public virtual void OnRuntimeInspectorGUI(RuntimeInspectorArgs args) { }

        /// <summary>
        /// None selects no transitions, which leaves only the machine's permanent states to take
        /// over.
        /// </summary>
        internal Transition[] TransitionsFor(UpdateResult result) => result switch
        {
            UpdateResult.Running => m_RunningTransitions,
            UpdateResult.Success => m_SuccessTransitions,
            UpdateResult.Failure => m_FailureTransitions,
            _ => [],
        };

        protected virtual void OnInitialize() { }

        protected virtual void OnEnterState() { }

        /// <summary>Whether the state is willing to become active now.</summary>
        protected abstract bool OnCanEnterState();

        protected virtual void OnLeaveState() { }

        protected abstract UpdateResult OnUpdateState();

        protected virtual void OnVerify(VerifyArgs args) { }

        /// <summary>For authoring tools, after they have changed a value.</summary>
        protected virtual void OnEdited() { }
    }
}

namespace Korvel.Framework;

/// <summary>Steps through the state components on and below its object, driven by its owner.</summary>
public sealed partial class StateMachine : Behaviour, IVerify
{
    /// <summary>What one update of a state came to, which selects the transitions that are checked.</summary>
    public enum UpdateResult
    {
        None = 0,
        Running = 1,
        Success = 2,
        Failure = 3,
    }

    /// <summary>A way to another state, taken if that state is willing.</summary>
    public sealed class Transition
    {
        public string name = "";
        public AbstractState state = null!;
    }

    public AbstractState m_DefaultState = null!;

    /// <summary>States that may take over from any other when no transition is taken.</summary>
    public AbstractState[] m_PermanentStates = [];

    private readonly List<AbstractState> m_States = [];

    public AbstractState? activeState { get; private set; }
    public AbstractState? previousState { get; private set; }
    public int stateCount => m_States.Count;

    public AbstractState GetState(int index) => m_States[index];

    /// <summary>Collects and initialises the states; call it once, before the first update.</summary>
    public void Initialize()
    {
        m_States.AddRange(GetAllBelow<AbstractState>(includeInactive: true));
        foreach (var state in m_States)
            state.Initialize();
    }

    /// <summary>Updates the active state and then changes state at most once.</summary>
    public void ManagedUpdate()
    {
        if (!IsRunning)
            return;

        if (activeState == null)
            EnterState(m_DefaultState);

        var state = activeState!;
        var result = state.UpdateState();
        if ((FindTransition(state.TransitionsFor(result)) ?? FindPermanentState()) is { } next)
            SwitchState(next);
    }

    /// <summary>Changes state without asking; after null the next update enters the default state.</summary>
    public void SwitchState(AbstractState? state)
    {
        LeaveState(activeState);
        EnterState(state);
    }

    private void EnterState(AbstractState? state)
    {
        activeState = state;
        state?.EnterState();
    }

    private void LeaveState(AbstractState? state)
    {
        previousState = state;
        state?.LeaveState();
        activeState = null;
    }

    private static AbstractState? FindTransition(Transition[] transitions)
    {
        foreach (var transition in transitions)
        {
            if (transition.state.CanEnterState())
                return transition.state;
        }

        return null;
    }

    private AbstractState? FindPermanentState()
    {
        foreach (var state in m_PermanentStates)
        {
            if (state != activeState && state.CanEnterState())
                return state;
        }

        return null;
    }
}

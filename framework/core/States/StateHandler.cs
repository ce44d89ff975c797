namespace Korvel.Framework;

/// <summary>A state machine of named callbacks, which switches at its next update.</summary>
public sealed class StateHandler
{
    /// <summary>A named state and its callbacks.</summary>
    private sealed record Entry(string stateName, Action? stateEnterCB, Action? stateLeaveCB, Action? stateUpdateCB);

    private readonly List<Entry> m_States = [];
    private Entry? m_ActiveState;
    private Entry? m_NextState;
    private StateTimer m_Timer;

    internal float StateTime => m_Timer.Elapsed;
    internal float UnscaledStateTime => m_Timer.ElapsedUnscaled;

    public void AddState(string name, Action? stateEnterCB, Action? stateLeaveCB, Action? stateUpdateCB) =>
        m_States.Add(new Entry(name, stateEnterCB, stateLeaveCB, stateUpdateCB));

    /// <summary>Names the next state, in any letter case; an unknown name cancels a pending switch.</summary>
    public void SwitchState(string name) =>
        m_NextState = m_States.Find(state => string.Equals(state.stateName, name, StringComparison.OrdinalIgnoreCase));

    public void Update()
    {
        if (m_NextState != null)
        {
            m_ActiveState?.stateLeaveCB?.Invoke();
            (m_ActiveState, m_NextState) = (m_NextState, null);
            m_Timer = StateTimer.Start();
            m_ActiveState?.stateEnterCB?.Invoke();
        }

        if (m_ActiveState?.stateUpdateCB is { } update)
        {
            update();
            m_Timer.AddFrame();
        }
    }
}

namespace Korvel.Framework;

/// <summary>A step of a scripted sequence, which its owner enters, updates once per frame and leaves.</summary>
public abstract class AbstractTask : Behaviour, IVerify
{
    private StateTimer m_Timer;
    private bool m_Initialized;

    /// <summary>Scaled seconds in this run before the current frame, so 0 during the first update.</summary>
    public float elapsedStateTime => m_Timer.Elapsed;
    public float elapsedStateUnscaledTime => m_Timer.ElapsedUnscaled;
    public float enterStateTime => m_Timer.Entered;
    public float enterStateUnscaledTime => m_Timer.EnteredUnscaled;

    /// <summary>The result of the latest update; entering doesn't reset it.</summary>
    public TaskResult lastResult { get; private set; }
    public bool isInState { get; private set; }

    public void EnterState()
    {
        isInState = true;
        TryInitialize();
        m_Timer = StateTimer.Start();
        OnEnter();
    }

    public TaskResult UpdateState()
    {
        lastResult = OnUpdate();
        m_Timer.AddFrame();
        return lastResult;
    }

    public void LeaveState()
    {
        OnLeave();
        isInState = false;
    }

    /// <summary>Runs once, before the first frame or at the first entry, whichever comes first.</summary>
    protected virtual void OnInitialize() { }

    protected virtual void OnEnter() { }

    protected virtual void OnLeave() { }

    protected abstract TaskResult OnUpdate();

    protected virtual void OnVerify(VerifyArgs args) { }

    protected override void OnFirstFrame() => TryInitialize();

    /// <summary>Appends the first task of each child object whose own active flag is set, if that task is enabled.</summary>
    protected void GetChildTasks(List<AbstractTask> list)
    {
        foreach (var child in Owner.Children)
        {
            if (child.Active && child.Get<AbstractTask>() is { Enabled: true } task)
                list.Add(task);
        }
    }

    private void TryInitialize()
    {
        if (m_Initialized)
            return;

        m_Initialized = true;
        OnInitialize();
    }
}

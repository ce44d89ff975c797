namespace Korvel.Engine;

/// <summary>A component that the engine calls through its life and in the stages of each frame.</summary>
public abstract class Behaviour : Component
{
    private bool m_Enabled = true;
    private bool m_Created;
    private bool m_Started;
    private bool m_Dying;

    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            if (m_Enabled == value)
                return;
            m_Enabled = value;
            if (HasOwner)
                Refresh();
        }
    }

    /// <summary>True between the enable and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower numbers run first, at creation and within each stage of a frame.</summary>
    public virtual int ExecutionOrder => 0;

    internal bool HasStarted => m_Started;

    /// <summary>One bit for each stage whose list holds this behaviour.</summary>
    internal int ListedStages { get; set; }

    /// <summary>The running behaviours of a type that is <see cref="ListedWhileRunningAttribute">listed</see>, its subtypes' too.</summary>
    public static RunningList<T> Running<T>() where T : Behaviour => RunningLists.Of<T>();

    /// <summary>Of the running behaviours of a listed type, the one that was enabled last.</summary>
    public static T? Latest<T>() where T : Behaviour => RunningLists.Of<T>().Latest;

    /// <summary>Runs the first step at once; the routine ends when this object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Called once, when the object is first active in a scene, whether or not this behaviour is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, after the whole scene or copy is created and before any other hook of a frame.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnImmediateUI() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a behaviour that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Calls whichever hooks bring this behaviour in line with its own and its object's flags.</summary>
    internal void Refresh()
    {
        if (Owner.ActiveInScene && !m_Created && !m_Dying)
        {
            m_Created = true;
            Call(Hook.Create);
        }

        var alive = Owner.ActiveInScene && !m_Dying;
        if (!alive)
            StopRoutines();
        if (IsRunning == (alive && m_Enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Stages.Enlist(this);
            RunningLists.Join(this);
        }
        else
        {
            RunningLists.Leave(this);
        }
        Call(IsRunning ? Hook.Enable : Hook.Disable);
    }

    internal void BeginDying()
    {
        m_Dying = true;
        Refresh();
    }

    internal void FinishDying()
    {
        if (!m_Created)
            return;
        m_Created = false;
        Call(Hook.Destroy);
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{hook} hook of {this}");
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.ImmediateUI: OnImmediateUI(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.FirstFrame: m_Started = true; OnFirstFrame(); break;
            case Hook.Pause: OnPause(App.IsPaused); break;
            case Hook.Quit: OnQuit(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
        }
    }
}

namespace Korvel.Engine;

/// <summary>A way of driving the UI, which sits beside an <see cref="Engine.EventSystem"/>.</summary>
public abstract class InputModule : Behaviour
{
    protected EventSystem EventSystem => Require<EventSystem>();

    /// <summary>Runs every frame, in charge or not.</summary>
    public virtual void UpdateModule() { }
    public virtual bool IsModuleSupported() => true;

    /// <summary>The first module that says so takes charge, and keeps it until another does.</summary>
    public virtual bool ShouldActivateModule() => IsRunning;
    public virtual void ActivateModule() { }
    public virtual void DeactivateModule() { }

    /// <summary>Runs every frame while in charge.</summary>
    public abstract void Process();
}

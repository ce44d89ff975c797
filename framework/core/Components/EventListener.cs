/// <summary>Forwards one kind of button event to a named method of another object's components.</summary>
public sealed class EventListener : Behaviour
{
    public SceneObject? target;

    /// <summary>The name under which to look for the target while there is none.</summary>
    public string targetByUniqueName = "";
    public CustomEvent eventType;

    /// <summary>The name of a method that takes an <see cref="EventInfo"/>.</summary>
    public string? callback;
    public EventData userData = new();

    public void HandleEvent(CustomEvent eventType)
    {
        if (!target.IsAlive())
            target = Scenes.FindObject(targetByUniqueName);

        if (target == null || callback == null || eventType != this.eventType)
            Log.Warning("cannot handle event");
        else if (!target.Send(callback, new EventInfo { caller = this, userData = userData }))
            Log.Error($"no component of {target.Path} has a method {callback}");
    }
}

/// <summary>The button events that an <see cref="EventListener"/> can forward.</summary>
public enum CustomEvent
{
    ButtonClick = 0,
    ButtonDown = 1,
    ButtonUp = 2,
}

/// <summary>What content attaches to a forwarded event.</summary>
public sealed class EventData
{
    public string stringData = "";
    public int intData;
}

/// <summary>What the target of an <see cref="EventListener"/> receives.</summary>
public sealed class EventInfo
{
    public required EventListener caller;
    public required EventData userData;
}

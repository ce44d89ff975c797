/// <summary>The state of the network in which a switch shows its objects.</summary>
public enum ConditionalActiveType
{
    online = 0,
    offline = 1,
}

/// <summary>Shows some objects only while the device is online, or only while it is offline.</summary>
public sealed class ConditionalActive : Behaviour
{
    public ConditionalActiveType type;
    public SceneObject[] objects = [];

    private bool state;

    protected override void OnFirstFrame() => SetVisibility(false);

    protected override void OnFrame()
    {
        var wanted = type switch
        {
            ConditionalActiveType.online => OnlineTester.online,
            ConditionalActiveType.offline => !OnlineTester.online,
            _ => state,
        };
        if (wanted != state)
            SetVisibility(wanted);
    }

    public void SetVisibility(bool visible)
    {
        foreach (var target in objects)
            target.Active = visible;
        state = visible;
    }
}

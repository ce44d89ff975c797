/// <summary>What a group's animator has just finished doing.</summary>
public enum UIAnimEventType
{
    visible,
    hidden,
    switched,
    initialization,
    reinitialization,
}

/// <summary>Tells a group that its animator has left the state which carries this behaviour.</summary>
public sealed class UIAnimEvents : StateBehaviour
{
    public UIAnimEventType animEvent;

    public override void OnExit(Animator animator) => animator.Require<UIGroup>().OnAnimEvent(animEvent);
}

/// <summary>Deactivates an animator's object when the animator enters the state which carries this behaviour.</summary>
public sealed class OnPopupHidden : StateBehaviour
{
    public override void OnEnter(Animator animator) => animator.Owner.Active = false;
}

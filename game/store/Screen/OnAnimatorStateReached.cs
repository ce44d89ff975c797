using Store;

/// <summary>Tells the store screen that its animator has left a fade.</summary>
public sealed class OnAnimatorStateReached : StateBehaviour
{
    public bool visible;

    public override void OnExit(Animator animator) => IngameStoreUI.OnFaded(visible);
}

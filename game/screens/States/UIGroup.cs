/// <summary>A panel of the interface that its own animator shows and hides.</summary>
public class UIGroup : Behaviour
{
    public const string ShowParameter = "show";
    public const string HideInstantParameter = "hide_instant";

    public Animator? animator;

    /// <summary>True from the moment the group is told to show until it has finished hiding.</summary>
    public bool active { get; protected set; }

    /// <summary>True while the animator is asked to show the group; unlike <see cref="active"/>, false as hiding begins.</summary>
    protected bool IsShowing => animator?.GetBool(ShowParameter) ?? false;

    public virtual void Init()
    {
        Owner.Active = true;
        animator?.SetBool(ShowParameter, false);
        active = false;
    }

    public virtual void OnButton(string id) => SoundPlayer.Instance.Play(ESound.ButtonClick);

    public virtual void Reset()
    {
    }

    public virtual void ResetAnimator()
    {
        if (animator == null)
            return;

        animator.Rebind();
        animator.SetBool(ShowParameter, false);

        // An animator starts out hidden. A group still active would report later, in the middle of the next switch.
        active = false;
    }

    public virtual void Show(bool show, UIStateID newState, UIStateID lastState, bool instant)
    {
        if (show)
            active = true;

        if (!show && instant)
            animator?.SetBool(HideInstantParameter, true);
        else
            animator?.SetBool(ShowParameter, show);
    }

    public virtual void OnAnimEvent(UIAnimEventType type) => OnAnimEvent(type, false);

    public virtual void OnAnimEvent(UIAnimEventType type, bool instant)
    {
        if (type is UIAnimEventType.visible or UIAnimEventType.switched)
            return;

        animator?.SetBool(HideInstantParameter, false);
        active = false;
        if (instant || type != UIAnimEventType.hidden)
            animator?.SetBool(ShowParameter, false);
        if (type == UIAnimEventType.hidden)
            UISystem.OnGroupHidden(this, false);
    }

    /// <summary>Answers whether the group used the back key.</summary>
    public virtual bool OnBack() => true;
}

/// <summary>Receives the answer of an <see cref="ImportPopup"/>.</summary>
public delegate void OnImportPopupHideDelegate(bool accepted);

/// <summary>A yes-or-no popup that stands on its own, outside the queue.</summary>
public sealed class ImportPopup : Behaviour
{
    private static bool show;

    private OnImportPopupHideDelegate? callback;

    public static bool IsVisible() => show;

    public bool Show(OnImportPopupHideDelegate? callback)
    {
        Owner.Active = true;
        this.callback = callback;
        Require<Animator>().SetTrigger("show");
        return false;
    }

    public void OnButton(bool accepted)
    {
        if (!accepted)
        {
            Require<Animator>().SetTrigger("hide");
            return;
        }

        callback?.Invoke(true);
        Owner.DestroyNow();
    }

    public void OnHideComplete()
    {
        callback?.Invoke(false);
        show = false;
        Owner.Active = false;
    }
}

/// <summary>Tells an <see cref="ImportPopup"/> that its hide animation has ended.</summary>
public sealed class ImportPopupHideNotifier : StateBehaviour
{
    public override void OnExit(Animator animator)
    {
        if (animator.Get<ImportPopup>() is { } popup)
            popup.OnHideComplete();
        else
            Log.Error("ImportPopupHideNotifier - popup not found!");
    }
}

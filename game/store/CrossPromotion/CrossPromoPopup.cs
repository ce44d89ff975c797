/*
 * Leaves the timing to HoldPopup and only decides what a full hold does: open the link stored by
 * SetLink, or call CrossPromo.OnFacebook when that link is empty, and then raise onCloseButton.
 */
namespace CrossPromo;

/// <summary>The library's own hold-to-confirm popup, for games without a parental gate.</summary>
public sealed class CrossPromoPopup : HoldPopup
{
    private string link = "";

    public event Action onCloseButton = delegate { };

    public void Init(Options options)
    {
        (textParentPopup.Text, textParentPopup.Font) = (options.textParentPopup, options.fontParentPopup);
        (textParentButton.Text, textParentButton.Font) = (options.textParentButton, options.fontParentButton);
        textCounter.Font = options.fontParentCounter;
    }

    public void SetLink(string link)
    {
        // Time held for the previous link must not count for the new one.
        OnUp();
        this.link = link;
    }

    public void Close() => onCloseButton();

    protected override void OnHeld()
    {
        if (link == "")
            CrossPromo.OnFacebook();
        else
            Links.Open(link);
        Close();
        // Without this the hold would still be running, and HoldPopup.OnFrame would call OnHeld
        // again in the next frame.
        StopHold();
    }
}

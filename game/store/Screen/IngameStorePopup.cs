using System.Globalization;

/// <summary>Hears whether the player confirmed a purchase for coins.</summary>
public delegate void OnStorePopup(bool confirmed);

/// <summary>The store's dialog that confirms a purchase for coins, or says why something can't be bought.</summary>
public sealed class IngameStorePopup : Behaviour
{
    private const string k_Show = "show";

    public Animator animator = null!;
    public SceneObject btnYes = null!;
    public SceneObject btnNo = null!;
    public SceneObject btnOK = null!;
    public TextView message = null!;
    public ImageView? picture;

    private Sprite? m_UsualPicture;

    private OnStorePopup? callback;

    public bool isOpen { get; private set; }

    protected override void OnCreate() => m_UsualPicture = picture?.Sprite;

    // Under a screen that starts inactive, the first frame may come only after the first request.
    protected override void OnFirstFrame() => Owner.Active = isOpen;

    public void Show(int coinsAvailable, int costs, OnStorePopup? callback)
    {
        var low = coinsAvailable < costs;
        Open(LocalizationController.Instance.GetLocalizedValue(low ? "LOW_COINS" : "CONFIRM_BUY_FOR_COINS")
            .Replace("%COINS%", coinsAvailable.ToString(CultureInfo.InvariantCulture))
            .Replace("%COSTS%", costs.ToString(CultureInfo.InvariantCulture)), m_UsualPicture, asking: !low);
        this.callback = callback;
    }

    /// <summary>Says something that needs only an OK, beside the given picture.</summary>
    public void Tell(string text, Sprite? sprite) => Open(text, sprite ?? m_UsualPicture, asking: false);

    private void Open(string text, Sprite? sprite, bool asking)
    {
        isOpen = true;
        Owner.Active = true;
        callback = null;
        btnYes.Active = btnNo.Active = asking;
        btnOK.Active = !asking;
        message.Text = text;
        picture?.Sprite = sprite;
        animator.SetBool(k_Show, true);
    }

    public void OnClick(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            Log.Info("IngameStorePopup - OnClick: id empty");
            return;
        }

        // A second tap while the dialog fades must not buy again.
        var answer = callback;
        callback = null;
        isOpen = false;
        animator.SetBool(k_Show, false);
        answer?.Invoke(id == "yes");
    }
}

/// <summary>A part of a shop row that is shown in some of the decoration's states only.</summary>
public sealed class ConditionalElement
{
    public SceneObject obj = null!;
    public bool standard;
    public bool purchased;
    public bool lowCoins;

    /// <summary>
    /// A preview uses the standard flag, so a row that was lowCoins shows its standard parts until
    /// the preview ends. The state undef hides the part.
    /// </summary>
    public void SetState(DecoState state) => obj.Active = state switch
    {
        DecoState.standard or DecoState.preview => standard,
        DecoState.purchased => purchased,
        DecoState.lowCoins => lowCoins,
        _ => false,
    };
}

/// <summary>One decoration's row in the deco shop.</summary>
public sealed class DecoShopEntry : Behaviour
{
    public ConditionalElement[] conditionalElements = [];
    public TextView txtName = null!;
    public TextView txtPriceOK = null!;
    public TextView txtPriceLow = null!;
    public ImageView icon = null!;
    public SceneObject indicatorMusic = null!;
    public SceneObject indicatorNew = null!;

    public DecoState state { get; private set; }
    public DecoItemInfo? info { get; private set; }

    public void Init(DecoItemInfo item)
    {
        // DecoItemInfo.CreateEntry calls this again on a row it already has, so each view is set
        // anew here.
        info = item;
        // Both views get the same price, so a later change of state needs no new text.
        txtPriceOK.Text = txtPriceLow.Text = $"{item.price}";
        txtName.Text = item.LocalizedName;
        icon.Sprite = item.icon;
        // An item without a decoration compares null with music, which is false and hides the
        // indicator.
        indicatorMusic.Active = item.obj?.specialType == DecoTypeSpecial.music;
        SetState(item.state, item.isNew);
    }

    public void SetState(DecoState newState, bool isNew)
    {
        foreach (var element in conditionalElements)
            element.SetState(newState);
        indicatorNew.Active = isNew;
        state = newState;
    }
}

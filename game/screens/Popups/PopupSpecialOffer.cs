/// <summary>The window of a timed offer of the store.</summary>
public sealed class PopupSpecialOffer : Popup
{
    public Korvel.Purchasing.IAP? _item;
    public TextView _buyButtonText = null!;
    public TextView _title = null!;
    public TextView _descriptionBulletpoint1 = null!;
    public TextView _descriptionBulletpoint2 = null!;
    public ImageView _image = null!;
}

namespace Store;

/// <summary>The older description of one tab of the store.</summary>
public sealed class StoreCategory
{
    public Sprite? Image;
    public StoreCategories Category;
    public string LocaID = "";
}

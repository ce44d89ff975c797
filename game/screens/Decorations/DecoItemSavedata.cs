/// <summary>What a save game holds of one decoration.</summary>
public sealed class DecoItemSavedata
{
    public string id = "";
    public bool purchased;
    public bool shown;

    public void SetData(string id, bool purchased, bool shown) => (this.id, this.purchased, this.shown) = (id, purchased, shown);
}

namespace Store;

/// <summary>The older record of one purchase in a store.</summary>
public sealed class Purchase
{
    /// <summary>Starts empty: nothing reads the store's text.</summary>
    public Purchase(string json) { }

    public string? ItemType { get; set; }
    public string? OrderId { get; set; }
    public string? PackageName { get; set; }
    public string? Sku { get; set; }
    public long PurchaseTime { get; set; }
    public int PurchaseState { get; set; }
    public string? DeveloperPayload { get; set; }
    public string? Token { get; set; }
    public string? OriginalJson { get; set; }
    public string? Signature { get; set; }
    public string? AppstoreName { get; set; }
    public string? Receipt { get; set; }
}

namespace Korvel.Engine;

/// <summary>What a game tells the purchasing service before it connects.</summary>
public sealed class PurchasingSetup
{
    public const string AppleStore = "AppleAppStore";
    public const string AmazonStore = "AmazonApps";
    public const string GoogleStore = "GooglePlay";

    public List<ProductRegistration> Products { get; } = [];

    /// <summary>The key with which a store that signs its purchases is checked.</summary>
    public string PublicKey { get; set; } = "";

    public PracticeMode Practice { get; set; }
}

/// <summary>How a store that only pretends behaves: by default it asks before each sale.</summary>
public enum PracticeMode
{
    Default,
    WithoutAsking,
}

/// <summary>A product under the game's id, with the id that each store knows it by, keyed by store name.</summary>
public sealed record ProductRegistration(string Id, ProductKind Kind, IReadOnlyDictionary<string, string> StoreIds);

/// <summary>Whether a product is used up, kept, or rented.</summary>
public enum ProductKind
{
    Consumable,
    Permanent,
    Subscription,
}

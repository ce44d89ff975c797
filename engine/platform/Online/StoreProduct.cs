namespace Korvel.Engine;

/// <summary>A product as the purchasing service reports it.</summary>
public sealed class StoreProduct(ProductTerms terms, ProductListing listing)
{
    public ProductTerms Terms { get; } = terms;
    public ProductListing Listing { get; } = listing;
    public bool IsAvailable { get; init; }

    /// <summary>The proof of a confirmed purchase of a product that stays owned; null otherwise.</summary>
    public string? Receipt { get; set; }
}

/// <summary>What a product is and what it pays out.</summary>
public sealed record ProductTerms(string Id, string StoreId, ProductKind Kind, bool Enabled, IReadOnlyList<ProductGrant> Grants);

/// <summary>A product's texts and price in the player's language and currency.</summary>
public sealed record ProductListing(string Title, string Description, string PriceText, decimal Price, string Currency)
{
    public static readonly ProductListing Blank = new("", "", "", 0, "");
}

/// <summary>One thing that a product pays out.</summary>
public sealed record ProductGrant(GrantKind Kind, string Subtype, double Quantity, string Data);

/// <summary>The sort of thing that a product pays out.</summary>
public enum GrantKind
{
    Other,
    Currency,
    Item,
    Resource,
}

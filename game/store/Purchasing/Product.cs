namespace Korvel.Purchasing;

/// <summary>A snapshot of a product of the purchasing service.</summary>
public sealed class Product(ProductDefinition definition, ProductMetadata metadata, string? receipt = null)
{
    public Product(StoreProduct product) : this(new ProductDefinition(product.Terms), product.Listing, product.Receipt) =>
        this.product = product;

    public ProductDefinition definition { get; } = definition;
    public ProductMetadata metadata { get; } = metadata;
    public string? receipt { get; } = receipt;
    public bool availableToPurchase { get; set; }
    public string? transactionID { get; set; }

    /// <summary>The service's own product, on which a purchase is started.</summary>
    public StoreProduct? product { get; }

    public static implicit operator Product(StoreProduct product) => new(product);

    public override bool Equals(object? other) => other is Product snapshot && definition.Equals(snapshot.definition);

    public override int GetHashCode() => definition.GetHashCode();
}

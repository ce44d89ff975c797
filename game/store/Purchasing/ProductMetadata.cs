/*
 * Carries a listing's texts, currency code and numeric price, each taken over once into a settable
 * property. A later change to a property stays in this snapshot, and the constructor without
 * arguments starts from ProductListing.Blank.
 */
namespace Korvel.Purchasing;

/// <summary>A snapshot of a product's texts and price.</summary>
public sealed class ProductMetadata(string priceString, string title, string description, string currencyCode, decimal price)
{
    public ProductMetadata() : this(ProductListing.Blank) { }

    public ProductMetadata(ProductListing listing)
        : this(listing.PriceText, listing.Title, listing.Description, listing.Currency, listing.Price) { }

    public string localizedPriceString { get; set; } = priceString;
    public string localizedTitle { get; set; } = title;
    public string localizedDescription { get; set; } = description;
    public string isoCurrencyCode { get; set; } = currencyCode;
    public decimal localizedPrice { get; set; } = price;

    public static implicit operator ProductMetadata(ProductListing listing) => new(listing);
}

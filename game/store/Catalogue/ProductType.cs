namespace Korvel.Purchasing;

/// <summary>Whether a product is used up, kept, or rented.</summary>
public enum ProductType
{
    None = -1,
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

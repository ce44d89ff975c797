namespace Store;

/// <summary>The groups of the store's row, in the order in which they are listed.</summary>
public enum StoreCategories
{
    Animals = 0,
    Deco = 1,
    Bundles = 2,
    Coins = 3,
}

namespace Lumbrook.Content;

/// <summary>How the store sells a kind of animal.</summary>
/// <param name="Place">
/// Its place among the kinds for sale; an offer's start is saved under its product's position, so new ones go last.
/// </param>
/// <param name="Price">In euros; none for a kind that is sold for coins alone.</param>
/// <param name="Bundle">The bundle of three that it is sold in as well, if any.</param>
internal sealed record Sale(int Place, int Coins, decimal? Price, string? Bundle = null)
{
    /// <summary>Whether the store lists it at all.</summary>
    public bool Sellable { get; init; } = true;
}

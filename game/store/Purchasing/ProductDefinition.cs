/*
 * Keeps a product's terms in an object of its own, whose id, store id, type and enabled flag are
 * fixed at construction, while SetPayouts can replace the payouts later. The constructors with
 * arguments end in the one that calls SetPayouts, so a list, a single payout and the service's
 * grants are stored in the same way.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvel.Purchasing;

/// <summary>A snapshot of what a product is; two are equal when their ids are.</summary>
public sealed class ProductDefinition
{
    private readonly List<PayoutDefinition> m_Payouts = [];

    public ProductDefinition() { }

    public ProductDefinition(string id, ProductType type) : this(id, id, type) { }

    public ProductDefinition(
        string id, string storeSpecificId, ProductType type, bool enabled = true, IEnumerable<PayoutDefinition>? payouts = null)
    {
        this.id = id;
        this.storeSpecificId = storeSpecificId;
        this.type = type;
        this.enabled = enabled;
        SetPayouts(payouts);
    }

    public ProductDefinition(string id, string storeSpecificId, ProductType type, bool enabled, PayoutDefinition payout)
        : this(id, storeSpecificId, type, enabled, [payout]) { }

    public ProductDefinition(ProductTerms terms)
        : this(terms.Id, terms.StoreId, (ProductType)terms.Kind, terms.Enabled,
            terms.Grants.Select(grant => new PayoutDefinition(grant)))
    { }

    public string? id { get; }
    public string? storeSpecificId { get; }
    public ProductType type { get; }
    public bool enabled { get; }
    public IReadOnlyList<PayoutDefinition> payouts => m_Payouts;
    public PayoutDefinition? payout => m_Payouts.FirstOrDefault();

    [return: NotNullIfNotNull(nameof(terms))]
    public static implicit operator ProductDefinition?(ProductTerms? terms) => terms is null ? null : new(terms);

    public void SetPayouts(IEnumerable<PayoutDefinition>? payouts)
    {
        // Null leaves the present payouts as they are, whereas an empty sequence clears them.
        if (payouts is null)
            return;

        // Copied before the clear because the argument may be this object's own payouts, a view of
        // the same list, which would be empty by the time it was read.
        PayoutDefinition[] replacement = [.. payouts];
        m_Payouts.Clear();
        m_Payouts.AddRange(replacement);
    }

    public override bool Equals(object? other) => other is ProductDefinition definition && id == definition.id;

    /// <summary>
    /// Must follow Equals: definitions without an id equal one another, so they share the hash 0.
    /// </summary>
    public override int GetHashCode() => id?.GetHashCode() ?? 0;
}

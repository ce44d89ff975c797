/*
 * Holds one payout of a product, copied from the service's grant or given directly. The
 * constructors with arguments chain to the one that takes a PayoutType, which assigns through the
 * properties, so the length limits apply at construction and at later changes alike.
 */
namespace Korvel.Purchasing;

/// <summary>The sort of thing that a product pays out.</summary>
public enum PayoutType
{
    Other = 0,
    Currency = 1,
    Item = 2,
    Resource = 3,
}

/// <summary>A snapshot of one thing that a product pays out.</summary>
public sealed class PayoutDefinition
{
    public const int MaxSubtypeLength = 64;
    public const int MaxDataLength = 1024;

    private string m_Subtype = "";
    private string m_Data = "";

    public PayoutDefinition() { }

    public PayoutDefinition(string subtype, double quantity, string data = "") : this(PayoutType.Other, subtype, quantity, data) { }

    /// <summary>
    /// The name must match exactly, case included. For "currency" nothing is found, and
    /// FirstOrDefault then gives the enum's zero value, Other.
    /// </summary>
    public PayoutDefinition(string typeString, string subtype, double quantity, string data = "")
        : this(Enum.GetValues<PayoutType>().FirstOrDefault(type => type.ToString() == typeString), subtype, quantity, data) { }

    /// <summary>
    /// The kind is cast by number, so the values of PayoutType must not be renumbered on their own.
    /// </summary>
    public PayoutDefinition(ProductGrant grant) : this((PayoutType)grant.Kind, grant.Subtype, grant.Quantity, grant.Data) { }

    public PayoutDefinition(PayoutType type, string subtype, double quantity, string data = "")
    {
        this.type = type;
        this.subtype = subtype;
        this.quantity = quantity;
        this.data = data;
    }

    public PayoutType type { get; set; }
    public string typeString => type.ToString();
    public double quantity { get; set; }

    public string subtype
    {
        get => m_Subtype;
        set => m_Subtype = Limited(value, MaxSubtypeLength, "Subtype");
    }

    public string data
    {
        get => m_Data;
        set => m_Data = Limited(value, MaxDataLength, "Data");
    }

    public static implicit operator PayoutDefinition(ProductGrant grant) => new(grant);

    /// <summary>
    /// A text of exactly the limit passes: 64 characters are accepted as a subtype, 65 throw. The
    /// throw comes before the assignment, so the old value stays.
    /// </summary>
    private static string Limited(string value, int maxLength, string label) =>
        value.Length <= maxLength ? value : throw new ArgumentException($"{label} cannot be longer than {maxLength} characters.");
}

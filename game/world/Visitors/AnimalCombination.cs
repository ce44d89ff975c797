/// <summary>A set of kinds; order and repetition don't make two combinations differ.</summary>
public readonly struct AnimalCombination(AnimalType[] types) : IEquatable<AnimalCombination>
{
    /// <summary>
    /// Kinds with the values 0 and 2 give the mask 1 | 4 = 5, whatever their order or number.
    /// </summary>
    private readonly ulong _combination = types.Aggregate(0UL, (mask, type) => mask | AnimalTypeToCombination(type));
    private readonly AnimalType[] _includedTypes = types;

    public AnimalCombination(List<AnimalType> types) : this(types.ToArray())
    {
    }

    /// <summary>
    /// A default instance skips the constructor and has a null array, so it counts as empty.
    /// Repeated kinds stay in this list, though the mask merges them.
    /// </summary>
    public IReadOnlyList<AnimalType> IncludedTypes => _includedTypes ?? [];

    public static ulong AnimalTypeToCombination(AnimalType type) => 1UL << (int)type;

    /// <summary>
    /// Compares kinds and not amounts: two of a kind are within one of it.
    /// </summary>
    public bool IsWithin(AnimalCombination other) => (_combination & ~other._combination) == 0;

    public bool Equals(AnimalCombination other) => _combination == other._combination;

    public override bool Equals(object? other) => other is AnimalCombination combination && Equals(combination);

    public override int GetHashCode() => _combination.GetHashCode();
}

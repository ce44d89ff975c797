/// <summary>An entry of the catalogue of kinds.</summary>
public sealed class AnimalTypeInfo
{
    public string name = "";
    public AnimalType type;
    /// <summary>The store product that sells an animal of this kind.</summary>
    public string iapID = "";
    public Indices[] prefabIndices = [];
    public AnimalDefinition definition = null!;
}

/// <summary>A run of legacy looks.</summary>
public sealed class Indices
{
    public int first;
    public int last;
}

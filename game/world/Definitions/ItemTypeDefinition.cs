/// <summary>What one kind of care does to an animal, and where it is given.</summary>
public sealed class ItemTypeDefinition : DataAsset, IVerify
{
    public int m_Weight;
    public int m_Furcare;
    public int m_Activity;
    public int m_Attitude;
    public int m_Health;
    public AnimalTargetType m_TargetType;

    public AnimalTargetType targetType => m_TargetType;

    public Properties ToProperties(AnimalType type = default) => new()
    {
        animalType = type,
        weight = m_Weight,
        furcare = m_Furcare,
        activity = m_Activity,
        attitude = m_Attitude,
        health = m_Health,
    };

    public ItemTemplate ToTemplate(AnimalType type) => new() { targetType = m_TargetType, properties = ToProperties(type) };
}

/// <summary>How well an animal must be doing before a visitor takes it home.</summary>
public sealed class AnimalAdoptionProperties : DataAsset
{
    public const float DefaultMinimumCondition = 0.7f;

    public float MinimumAnimalCondition = DefaultMinimumCondition;
}

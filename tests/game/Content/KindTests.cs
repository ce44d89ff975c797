namespace Lumbrook.Tests;

/// <summary>What follows for the game from the one record that describes a kind of animal.</summary>
public sealed class KindTests : EngineTest
{
    [EngineFact]
    public void AKindIsBrushedExactlyWhenItsFurCounts()
    {
        Start();
        var brushedWithoutFur = AnimalCatalogue.All
            .Where(kind => kind.brushable == kind.m_AnimalVariationDefinitions[0].basePrefab.Require<Animal>().props.isSmallAnimal)
            .Select(kind => kind.Name);
        Assert.Empty(brushedWithoutFur);
    }
}

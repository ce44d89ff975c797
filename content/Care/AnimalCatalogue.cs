using static AnimalType;
using static Lumbrook.Content.CareItems;

namespace Lumbrook.Content;

/// <summary>The kinds that the shelter takes in, with their ages and what they are cared for with.</summary>
public static class AnimalCatalogue
{
    private const int k_Names = 8;
    private const int k_LastMaleName = 3;
    private const int k_LastFemaleName = 6;

    /// <summary>Old saves name an animal by its place in this list, so new kinds go to the end.</summary>
    public static IReadOnlyList<AnimalDefinition> All { get; } =
    [
        Kind(Hamster, oldest: 2, Seeds, Peanut, Shovel, WickerBall),
        Kind(GuineaPig, oldest: 5, Salad, Cucumber, Shovel, WickerBall),
        Kind(Bunny, oldest: 6, Hay, Carrot, Shovel, WickerBall, BellBall),
        Kind(Cat, oldest: 9, CatFood, FishBiscuit, Shovel, Yarn, BellBall),
        Kind(Dog, oldest: 8, Kibble, ChewyBone, Broom, TennisBall, StarBall),
        Kind(Fawn, oldest: 1, Milk, Berries, Pitchfork, WickerBall),
        Kind(Foal, oldest: 1, Hay, Apple, Pitchfork, BeachBall),
        Kind(Reptile, oldest: 8, Mealworms, Berries, Sponge),
        Kind(Bird, oldest: 6, Seeds, Millet, Shovel),
        Kind(Turtle, oldest: 30, Salad, Strawberry, Sponge),
        Kind(Pig, oldest: 5, Potatoes, Apple, Pitchfork, Football),
        Kind(Squirrel, oldest: 4, Nuts, Acorn, Broom),
        Kind(Sheep, oldest: 6, Hay, Apple, Pitchfork, Yarn),
        Kind(Goat, oldest: 7, Hay, Carrot, Pitchfork, StarBall),
        Kind(Reindeer, oldest: 9, Moss, Carrot, Pitchfork, BellBall),
        Kind(Fish, oldest: 5, Flakes, Peas, Sponge),
        Kind(Hedgehog, oldest: 4, Mealworms, Egg, Broom),
        Kind(Fox, oldest: 4, Meat, Berries, Broom, TennisBall),
        Kind(Horse, oldest: 15, Hay, Carrot, Pitchfork, Football),
    ];

    public static AnimalDefinition Of(AnimalType type) => All.First(kind => kind.animalType == type);

    public static List<AnimalTypeInfo> TypeInfos() =>
    [
        .. All.Select(kind => new AnimalTypeInfo
        {
            name = kind.Name,
            type = kind.animalType,
            iapID = ProductCatalogue.AnimalId(kind.animalType),
            definition = kind,
        }),
    ];

    /// <summary>The one animal of each kind that old saves know.</summary>
    public static AnimalVariation[] LegacyLooks() => [.. All.Select(LegacyLook)];

    private static AnimalDefinition Kind(AnimalType type, int oldest, params List<AnimalItemDefinition> items)
    {
        var kind = AnimalKinds.Of(type);
        // A brush cares for fur, which counts only for the kinds that aren't small.
        var hasFur = !AnimalKinds.DesignOf(type).IsSmall;
        return new AnimalDefinition
        {
            Name = type.ToString(),
            m_AnimalType = type,
            m_MinAge = 1,
            m_MaxAge = oldest,
            m_Items = items,
            m_PetDefinition = Balance.Stroking,
            m_HasBrush = hasFur,
            m_BrushDefinition = hasFur ? Balance.Brushing : null,
            m_DisplaySprite = kind.Picture,
            m_Names = [.. Enumerable.Range(1, k_Names).Select(number => PetName(type, number))],
            m_IllnessDefinitions = CheckUps.Of(type),
            m_AnimalVariationDefinitions = kind.Looks,
        };
    }

    // The names after the last female one suit both.
    private static AnimalDefinition.NameDefinition PetName(AnimalType type, int number) => new()
    {
        locaId = $"NAME_{type.ToString().ToUpperInvariant()}_{number}",
        isMale = number is <= k_LastMaleName or > k_LastFemaleName,
        isFemale = number > k_LastMaleName,
    };

    private static AnimalVariation LegacyLook(AnimalDefinition kind)
    {
        var look = kind.m_AnimalVariationDefinitions[0];
        return new SceneObject(look.Name).Add(new AnimalVariation
        {
            icon = look.icon,
            modelTexture = look.texture,
            basePrefab = look.basePrefab,
            illness = kind.m_IllnessDefinitions[0].illness,
            nameLocaId = kind.m_Names[0].locaId,
            gender = true,
            age = kind.m_MinAge,
        });
    }
}

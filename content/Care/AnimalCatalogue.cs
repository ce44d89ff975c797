namespace Lumbrook.Content;

/// <summary>The kinds that the shelter takes in, with their ages and what they are cared for with.</summary>
public static class AnimalCatalogue
{
    private const int k_Names = 8;
    private const int k_LastMaleName = 3;
    private const int k_LastFemaleName = 6;

    /// <summary>Old saves name an animal by its place in this list, so new kinds go to the end of <see cref="AnimalKinds"/>.</summary>
    public static IReadOnlyList<AnimalDefinition> All { get; } = [.. AnimalKinds.All.Select(Kind)];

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

    internal static AnimalDefinition Kind(AnimalKind kind)
    {
        var (design, type) = (kind.Design, kind.Type);
        // A brush cares for fur, which counts only for the kinds that aren't small.
        var hasFur = !design.IsSmall;
        return new AnimalDefinition
        {
            Name = type.ToString(),
            m_AnimalType = type,
            m_MinAge = 1,
            m_MaxAge = design.OldestAge,
            m_Items = [.. design.Items],
            m_PetDefinition = Balance.Stroking,
            m_HasBrush = hasFur,
            m_BrushDefinition = hasFur ? Balance.Brushing : null,
            m_DisplaySprite = kind.Picture,
            m_Names = [.. Enumerable.Range(1, k_Names).Select(number => PetName(type, number))],
            m_IllnessDefinitions = CheckUps.Of(design),
            m_AnimalVariationDefinitions = kind.Looks,
            m_IsStabled = design.IsStabled,
            m_CareReport = design.CareReport?.Report ?? -1,
            m_CareReportPlace = design.CareReport?.Place ?? 0,
            m_PlayIsReported = design.PlayIsReported,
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

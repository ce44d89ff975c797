/// <summary>One kind of animal: its names, looks, illnesses and care items, and how an animal of it is made.</summary>
public sealed class AnimalDefinition : DataAsset, IVerify
{
    /// <summary>A name and whom it suits.</summary>
    public sealed class NameDefinition
    {
        public string locaId = "";
        public bool isMale;
        public bool isFemale;
    }

    private const int k_BestValueOnArrival = 3;

    public int m_MinAge;
    public int m_MaxAge;
    public AnimalType m_AnimalType;
    public List<AnimalItemDefinition> m_Items = [];
    public ItemTypeDefinition m_PetDefinition = null!;
    public bool m_HasBrush;
    public ItemTypeDefinition? m_BrushDefinition;
    public Sprite m_DisplaySprite = null!;
    public List<NameDefinition> m_Names = [];
    public List<IllnessDefinition> m_IllnessDefinitions = [];
    public List<AnimalVariationDefinition> m_AnimalVariationDefinitions = [];

    /// <summary>Its box's food, water and cleaning sound like a stable's.</summary>
    public bool m_IsStabled;

    /// <summary>Which of the day's care reports counts its animals, -1 for none; <see cref="m_CareReportPlace"/> orders each.</summary>
    public int m_CareReport = -1;

    public int m_CareReportPlace;

    /// <summary>The report of the kinds played with names it.</summary>
    public bool m_PlayIsReported;

    private AnimalItemDefinition? m_Brush;

    public AnimalType animalType => m_AnimalType;
    public IReadOnlyList<AnimalItemDefinition> items => m_Items;
    public bool brushable => m_HasBrush;
    public Sprite displaySprite => m_DisplaySprite;
    public AnimalTargetType brushTargetType => m_BrushDefinition?.targetType ?? AnimalTargetType.undef;
    public Properties pettingProperties => m_PetDefinition.ToProperties(m_AnimalType);
    public AnimalTargetType pettingTargetType => m_PetDefinition.targetType;

    public AnimalItemDefinition? brush =>
        m_HasBrush && m_BrushDefinition != null ? m_Brush ??= AnimalItemDefinition.Create(m_BrushDefinition) : null;

    public AnimalItemDefinition? FindItemOfTargetType(AnimalTargetType type) => m_Items.Find(item => item.targetType == type);

    public bool ContainsItem(AnimalItemDefinition item) => m_Items.Contains(item);

    public InspectionCase? GetIllnessData(string uid) => FindIllness(uid)?.GetInspectionCase();

    public AnimalVariationDefinition? FindLook(string? uid) => m_AnimalVariationDefinitions.Find(look => look.uid == uid);

    /// <summary>A new arrival, not yet placed in a box.</summary>
    public Animal CreateAnimal()
    {
        var age = Chance.Range(m_MinAge, m_MaxAge + 1);
        var name = PickName();
        var isMale = !name.isFemale || (name.isMale && Chance.Range(0, 2) == 0);
        var look = Chance.Pick(m_AnimalVariationDefinitions);
        var illness = Chance.Pick(m_IllnessDefinitions);
        var values = new Properties
        {
            animalType = m_AnimalType,
            weight = ValueOnArrival(),
            attitude = ValueOnArrival(),
            activity = ValueOnArrival(),
            furcare = ValueOnArrival(),
            health = Properties.healthIll,
        };
        return Build(look, illness, age, isMale, values, "", name.locaId);
    }

    public Animal? CreateAnimal(AnimalSaveData record) =>
        Restore(record, FindLook(record.variationUID), FindIllness(record.illnessUID));

    /// <summary>Recreates an animal of an old save, which takes its identity from a legacy look.</summary>
    public Animal? CreateAnimal(AnimalSaveData record, AnimalVariation? legacy)
    {
        if (legacy == null)
            return null;
        var look = m_AnimalVariationDefinitions.Find(candidate =>
            candidate.texture == legacy.modelTexture && candidate.icon == legacy.icon && candidate.basePrefab == legacy.basePrefab);
        var illness = m_IllnessDefinitions.Find(candidate => candidate.illness == legacy.illness);
        if (look == null || illness == null)
            return null;

        if (string.IsNullOrEmpty(record.name))
            record.name = LocalizationController.Instance.GetLocalizedValue(legacy.nameLocaId);
        record.age = legacy.age;
        record.isMale = legacy.gender;
        return Restore(record, look, illness);
    }

    /// <summary>
    /// Recreates an animal of a save whose look or illness this version doesn't know, or whose legacy look is gone, with one
    /// of the kind's own in its place and all else that the record holds.
    /// </summary>
    public Animal? CreateAnimalInKnownLook(AnimalSaveData record)
    {
        if (m_AnimalVariationDefinitions.Count == 0 || m_IllnessDefinitions.Count == 0)
            return null;
        var look = FindLook(record.variationUID) ?? Chance.Pick(m_AnimalVariationDefinitions);
        var illness = FindIllness(record.illnessUID) ?? Chance.Pick(m_IllnessDefinitions);
        // A legacy record kept its age in the look that is gone.
        record.age = Math.Clamp(record.age, m_MinAge, m_MaxAge);
        return Restore(record, look, illness);
    }

    private static int ValueOnArrival() => Chance.Range(0, k_BestValueOnArrival + 1);

    private IllnessDefinition? FindIllness(string? uid) => m_IllnessDefinitions.Find(illness => illness.uid == uid);

    // Tries as often as there are names, so two neighbours may still end up with the same one.
    private NameDefinition PickName()
    {
        var name = Chance.Pick(m_Names);
        for (var picks = 1; picks < m_Names.Count && IsTaken(name); picks++)
            name = Chance.Pick(m_Names);
        return name;
    }

    private bool IsTaken(NameDefinition name)
    {
        var text = LocalizationController.Instance.GetLocalizedValue(name.locaId);
        return Game.animalFactory.GetAllBoxesForType(m_AnimalType).Any(box => box.animal?.GetLocalizedName() == text);
    }

    private Animal? Restore(AnimalSaveData record, AnimalVariationDefinition? look, IllnessDefinition? illness)
    {
        if (look == null || illness == null)
            return null;
        var values = record.properties ?? new Properties { animalType = m_AnimalType };
        // A record that has lost its name gets a new one.
        var nameLocaId = string.IsNullOrEmpty(record.name) ? PickName().locaId : "";
        return Build(look, illness, record.age, record.isMale, values, record.name ?? "", nameLocaId);
    }

    private static Animal Build(
        AnimalVariationDefinition look, IllnessDefinition illness, int age, bool isMale, Properties values,
        string name, string nameLocaId)
    {
        var body = look.basePrefab.Copy();
        body.Name = $"{look.Name}_{name}{nameLocaId}";
        var animal = body.Require<Animal>();
        animal.Wear(look.icon, look.texture);

        var props = animal.props;
        props.prefabId = AnimalProperties.NoPrefab;
        props.uid = look.uid;
        props.illnessUID = illness.uid;
        props.illness = illness.illness;
        props.gender = isMale;
        props.age = age;
        props.properties = values;
        props.nameLocaId = nameLocaId;
        props.name = name;
        // Fixes the name in today's language.
        props.name = animal.GetLocalizedName();
        return animal;
    }
}

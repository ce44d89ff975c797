/// <summary>One animal in a saved game; the names and the order of its fields are the save format.</summary>
public sealed class AnimalSaveData
{
    /// <summary>The index of a legacy look in old saves, else -1.</summary>
    public int prefabId;
    public int id;
    public string? name;
    public bool isNewGuest;
    public bool checkedToday;
    public bool gotSpecialFoodToday;
    public bool hasPlayedToday;
    public Properties? properties;
    public string? variationUID;
    public bool isMale;
    public int age;
    public string? illnessUID;
    /// <summary>The fill levels of the box's places, by their ids.</summary>
    public int[]? fill;

    public static AnimalSaveData Of(Animal animal)
    {
        var record = new AnimalSaveData();
        record.LoadFromAnimal(animal);
        return record;
    }

    public void LoadFromAnimal(Animal animal)
    {
        var props = animal.props;
        prefabId = props.prefabId;
        name = animal.GetLocalizedName();
        isNewGuest = props.isNewGuest;
        checkedToday = props.checkedToday;
        gotSpecialFoodToday = props.gotSpecialFoodToday;
        hasPlayedToday = props.hasPlayedToday;
        properties = props.properties;
        variationUID = props.uid;
        isMale = props.gender;
        age = props.age;
        illnessUID = props.illnessUID;

        var targets = animal.GetBox().GetTargets();
        fill = new int[targets.Count];
        foreach (var target in targets)
        {
            if (target.id < targets.Count)
                fill[target.id] = target.fill;
            else
                Log.Error("targetId >= targets.Count");
        }
    }

    /// <summary>Recreates the animal in the next free box of its kind.</summary>
    public Animal? CreateAnimalFromSaveData()
    {
        var factory = Game.animalFactory;
        var kind = FindKind();
        if (!factory.IsBoxAvailable(kind))
            return null;

        var definition = factory.FindDefinitionForType(kind);
        var animal = prefabId == AnimalProperties.NoPrefab
            ? definition?.CreateAnimal(this)
            : definition?.CreateAnimal(this, factory.GetPrefab(prefabId));
        if (animal == null && definition?.CreateAnimalInKnownLook(this) is { } kept)
        {
            Log.Warning($"savegame migration: the {kind} {name} (prefabId: {prefabId}, look: {variationUID}, illness: "
                + $"{illnessUID}) has a look or illness that this version doesn't know, and is kept with the look "
                + $"{kept.props.uid} and the illness {kept.props.illnessUID}");
            animal = kept;
        }
        if (animal == null)
        {
            Log.Error($"could not create animal for prefabId: {prefabId}");
            return null;
        }

        factory.AssignAnimalToBox(animal);
        var props = animal.props;
        // Changing nothing brings values that are out of range back into it.
        props.properties.Apply(new Properties());
        props.isNewGuest = isNewGuest;
        props.checkedToday = checkedToday;
        props.gotSpecialFoodToday = gotSpecialFoodToday;
        props.hasPlayedToday = hasPlayedToday;
        props.GotCheckedToday = true;
        foreach (var target in animal.GetBox().GetTargets())
            RestoreFill(target, props);
        return animal;
    }

    /// <summary>A record that has lost its care values still shows its kind by its look.</summary>
    internal AnimalType FindKind() =>
        properties?.animalType
        ?? Game.animalFactory.typeInfos.Find(info => info.definition.FindLook(variationUID) != null)?.type
        ?? AnimalType.None;

    private void RestoreFill(AnimalTarget target, AnimalProperties props)
    {
        if (fill == null || target.id >= fill.Length)
        {
            Log.Info("savegame migration: new animal target starting with fill=0: " + target);
            target.SetFill(0);
            return;
        }
        target.SetFill(Math.Clamp(fill[target.id], 0, target.Capacity));
        if (target.fill > 0)
            props.NoteCare(target.type);
    }
}

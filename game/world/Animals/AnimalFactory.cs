/// <summary>Keeps the catalogue of kinds, the boxes and the animals living in them.</summary>
public sealed class AnimalFactory : Behaviour
{
    public List<AnimalTypeInfo> typeInfos = [];
    public string[] animalPrefabNames = [];
    /// <summary>The looks that old saves name by their index.</summary>
    public AnimalVariation?[] animalPrefabs = [];
    public AnimalBox[] boxes = [];

    /// <summary>
    /// Filled once in OnCreate from boxes, so a later change to that array doesn't reach the
    /// lookups by type. A kind without a box has no key, and GetAllBoxesForType then gives an empty
    /// list instead of null.
    /// </summary>
    private readonly Dictionary<AnimalType, List<AnimalBox>> boxLookup = [];

    /// <summary>
    /// Starts with an empty delegate, so it can be raised without a null check. Assigning an animal
    /// to a box doesn't raise it; creating one does.
    /// </summary>
    public event Action OnAnimalCreated = delegate { };

    public List<Animal> animals { get; } = [];
    /// <summary>
    /// Goes up as an animal moves in and down when it is fully cared for or removed.
    /// CountAllAsNotCaredFor swaps in a new dictionary, so read it through the property and keep no
    /// reference.
    /// </summary>
    public Dictionary<AnimalType, int> animalsNotCaredFor { get; private set; } = [];
    public Dictionary<AnimalType, int> animalsCaredFor { get; } = [];
    public HashSet<AnimalType> animalTypesToAccept { get; set; } = [];

    public IReadOnlyList<AnimalBox> GetAllBoxesForType(AnimalType type) => boxLookup.GetValueOrDefault(type) ?? [];

    public AnimalBox? GetNextFreeBox(AnimalType type) => GetAllBoxesForType(type).FirstOrDefault(box => box.IsFree());

    public bool IsBoxAvailable(AnimalType type) => GetNextFreeBox(type) != null;

    /// <summary>
    /// Prefers an occupied box, then the first of the kind, and gives null only for a kind that has
    /// no box.
    /// </summary>
    public AnimalBox? GetAnimalTypeBoxForMap(AnimalType type)
    {
        var candidates = GetAllBoxesForType(type);
        return candidates.FirstOrDefault(box => !box.IsFree()) ?? candidates.FirstOrDefault();
    }

    public void SetBoxCollidersEnabled(bool enabled)
    {
        foreach (var box in boxes)
        {
            if (box.IsAlive())
                box.SetCollidersEnabled(enabled);
        }
    }

    public IEnumerable<AnimalType> GetAllowedAnimalTypes() => typeInfos.Select(info => info.type);

    public AnimalTypeInfo? FindInfoForType(AnimalType type) => typeInfos.Find(info => info.type == type);

    public AnimalDefinition? FindDefinitionForType(AnimalType type) => FindInfoForType(type)?.definition;

    /// <summary>
    /// An unknown ID gives None, which the creating overload takes as "not found".
    /// </summary>
    public AnimalType FindAnimalType(string iapID) => typeInfos.Find(info => info.iapID == iapID)?.type ?? AnimalType.None;

    public string GetAnimalIAP(AnimalType type) => FindInfoForType(type)?.iapID ?? "";

    public bool DoesAnimalExistInScene(int prefabId) => animals.Exists(animal => animal.props.prefabId == prefabId);

    public AnimalVariation? GetPrefab(int index)
    {
        if (index < 0 || index >= animalPrefabs.Length)
        {
            Log.Error($"legacy template index is out of range: {index}");
            return null;
        }
        if (animalPrefabs[index] is not { } variation)
        {
            Log.Error($"animal variation prefab is null for prefabId:{index}");
            return null;
        }
        // Written on each lookup, so that the variation carries the index under which old saves
        // know it.
        variation.prefabId = index;
        return variation;
    }

    /// <summary>
    /// The box is looked up before the animal is created, so a full house yields null and leaves no
    /// homeless animal behind. A box that is passed in is used as it is, without asking whether it
    /// is free.
    /// </summary>
    public Animal? CreateRandomAnimalByType(AnimalType type, bool includeInDayReport, AnimalBox? box = null)
    {
        box ??= GetNextFreeBox(type);
        if (box == null || FindDefinitionForType(type)?.CreateAnimal() is not { } animal)
            return null;
        AssignAnimalToBox(animal, box);
        // Set before the event, so that listeners already see the flag.
        animal.props.isNewGuest = includeInDayReport;
        OnAnimalCreated();
        return animal;
    }

    public Animal? CreateRandomAnimalByType(string iapID, bool includeInDayReport, AnimalBox? box = null)
    {
        var type = FindAnimalType(iapID);
        if (type == AnimalType.None)
        {
            Log.Warning("CreateRandomAnimalByType: animal not found " + iapID);
            return null;
        }
        // The kind is accepted before the creation is tried, so it stays in the set even if no box
        // is free and the result is null.
        animalTypesToAccept.Add(type);
        return CreateRandomAnimalByType(type, includeInDayReport, box);
    }

    /// <summary>
    /// Does nothing for an animal that has a box or finds none free; in the second case it isn't
    /// listed or counted either.
    /// </summary>
    public void AssignAnimalToBox(Animal animal)
    {
        if (animal.GetBox() == null && GetNextFreeBox(animal.Kind) is { } box)
            AssignAnimalToBox(animal, box);
    }

    public void AssignAnimalToBox(Animal animal, AnimalBox box)
    {
        // The animal must know its box first, because SetAnimal resets the box and thereby sends
        // the animal to its pose.
        animal.SetBox(box);
        box.SetAnimal(animal);
        animals.Add(animal);
        Increase(animalsNotCaredFor, animal.Kind);
    }

    public void RemoveAnimal(Animal animal)
    {
        animals.Remove(animal);
        DecreaseNotCaredFor(animal.Kind);
        // Comes last because it destroys the animal's scene object, while the steps before still
        // read from the animal.
        animal.GetBox().Clear();
    }

    /// <summary>
    /// Clearing a box destroys its resident, so the list and the counter have to be emptied along
    /// with the boxes.
    /// </summary>
    public void ClearBoxes()
    {
        foreach (var box in boxes)
            box.Clear();
        animals.Clear();
        animalsNotCaredFor.Clear();
    }

    /// <summary>
    /// Called by AnimalProperties.CheckCaredStatus, whose own flag lets each animal through once a
    /// day. With two animals of a kind waiting, the counters go from 2 and 0 to 1 and 1.
    /// </summary>
    internal void CountCaredFor(AnimalType type)
    {
        DecreaseNotCaredFor(type);
        Increase(animalsCaredFor, type);
    }

    /// <summary>
    /// Two animals of one kind and one of another give the counts 2 and 1; a kind without animals
    /// gets no key.
    /// </summary>
    internal void CountAllAsNotCaredFor() => animalsNotCaredFor = animals.CountBy(animal => animal.Kind).ToDictionary();

    protected override void OnCreate()
    {
        foreach (var ofOneKind in boxes.GroupBy(box => box.type))
            boxLookup[ofOneKind.Key] = [.. ofOneKind];
    }

    private void DecreaseNotCaredFor(AnimalType type)
    {
        // A kind that was never counted stays without a key instead of starting at -1.
        if (animalsNotCaredFor.ContainsKey(type))
            animalsNotCaredFor[type]--;
    }

    private static void Increase(Dictionary<AnimalType, int> counters, AnimalType type) =>
        counters[type] = counters.GetValueOrDefault(type) + 1;
}

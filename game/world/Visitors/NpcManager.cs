/// <summary>The catalogue of visitors.</summary>
public sealed class NpcManager : Behaviour
{
    /// <summary>
    /// A position in npcs, not an id.
    /// </summary>
    private const int k_FallbackVisitor = 3;

    public Npc[] npcs = [];

    /// <summary>
    /// Starts with an empty handler, so it can be raised before anybody subscribes.
    /// </summary>
    public static event Action<bool> onNpcButtonVisibilityChanged = delegate { };

    public static NpcManager instance { get; private set; } = null!;

    /// <summary>
    /// Filled once in OnCreate; later changes to npcs don't reach it.
    /// </summary>
    public Dictionary<AnimalCombination, List<Npc>> NPCsByAnimalCombination { get; private set; } = [];

    public static void SetNpcButtonVisible(bool visible) => onNpcButtonVisibilityChanged(visible);

    public static Npc? GetNpc(int id)
    {
        var found = Array.Find(instance.npcs, npc => npc.id == id);
        if (found == null)
            Log.Error($"npc not found for id: {id}");
        return found;
    }

    /// <summary>The visitors who want a kind that the shelter offers.</summary>
    public static List<Npc> GetAllowedNpcs() =>
        [.. instance.npcs.Where(npc => npc.wantedAnimals.Any(kind => Game.animalFactory.FindInfoForType(kind) != null))];

    /// <summary>
    /// Shuffles a list made for this call, so the catalogue keeps its order. Gives fewer than the
    /// amount when too few visitors are allowed.
    /// </summary>
    public static List<Npc> GetRandomNPCs(int amount)
    {
        var allowed = GetAllowedNpcs();
        vudListExtension.Shuffle(allowed);
        return [.. allowed.Take(amount)];
    }

    /// <summary>
    /// Clears the mark of an earlier refusal on the visitor it picks. When nobody is allowed, the
    /// fallback is returned as it stands.
    /// </summary>
    public static Npc GetRandomNPC()
    {
        var allowed = GetAllowedNpcs();
        if (allowed.Count == 0)
            return instance.npcs[k_FallbackVisitor];
        var npc = Chance.Pick(allowed);
        npc.FailedAdoption = false;
        return npc;
    }

    /// <summary>
    /// A new list, which NPCSet can strike combinations from without touching the catalogue.
    /// </summary>
    public static List<AnimalCombination> GetAnimalCombinations() => [.. instance.NPCsByAnimalCombination.Keys];

    public static Npc? GetRandomNpcForAnimalCombination(AnimalCombination combination) =>
        instance.NPCsByAnimalCombination.TryGetValue(combination, out var alike) ? Chance.Pick(alike) : null;

    /// <summary>
    /// The static methods read instance, so they need this to have run. Grouping relies on the
    /// equality of AnimalCombination: visitors who list the same kinds in another order share an
    /// entry.
    /// </summary>
    protected override void OnCreate()
    {
        instance = this;
        foreach (var npc in npcs.Where(npc => npc.image == null))
            Log.Error($"npc {npc.id} - has no image!");
        NPCsByAnimalCombination = npcs
            .GroupBy(npc => new AnimalCombination(npc.wantedAnimals))
            .ToDictionary(alike => alike.Key, alike => alike.ToList());
    }
}

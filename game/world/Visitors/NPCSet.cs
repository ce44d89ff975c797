/// <summary>A day's visitors in a saved game.</summary>
public sealed class NPCSetSaveData
{
    /// <summary>The visitors' ids.</summary>
    public int[]? NPCs;
    /// <summary>The positions in <see cref="NPCs"/> of those who are still waiting.</summary>
    public int[]? Indices;
    /// <summary>
    /// A position in Indices, not in NPCs.
    /// </summary>
    public int CurrentIndex;
}

/// <summary>A day's visitors, with a cursor over those who are still waiting.</summary>
public sealed class NPCSet
{
    public const int NoForcedNpc = -1;

    private readonly List<Npc> _npcs = [];
    /// <summary>
    /// Positions in _npcs of those still waiting. _currentIndex is in turn a position in this list,
    /// and becomes -1 when the last waiting visitor is completed.
    /// </summary>
    private readonly List<int> _indices = [];
    private int _currentIndex;

    public NPCSet(int numberOfNPCs, int forcedNpcIndex)
    {
        if (forcedNpcIndex >= 0)
        {
            // Goes in before the random ones, so the cursor starts on this visitor.
            AddNPC(NpcManager.GetNpc(forcedNpcIndex));
            numberOfNPCs--;
        }
        foreach (var npc in NpcManager.GetRandomNPCs(numberOfNPCs))
            AddNPC(npc);
    }

    /// <summary>Positions that name nobody are dropped, and the cursor is brought into range.</summary>
    public NPCSet(NPCSetSaveData data)
    {
        // Unknown ids stay as nulls for now, so that the saved positions still match. With NPCs
        // [7, 99, 4], Indices [1, 2] and no visitor 99, position 1 is dropped, and position 2
        // becomes 1 in the shortened _npcs.
        var saved = Array.ConvertAll(data.NPCs ?? [], NpcManager.GetNpc);
        _npcs.AddRange(saved.OfType<Npc>().Distinct());
        var waiting = (data.Indices ?? []).Select(position => saved.ElementAtOrDefault(position)).OfType<Npc>().Distinct();
        _indices.AddRange(waiting.Select(npc => _npcs.IndexOf(npc)));
        // The upper bound is applied last, so an empty waiting list gives -1 and not 0.
        _currentIndex = Math.Min(Math.Max(data.CurrentIndex, 0), _indices.Count - 1);
    }

    public int Count => _npcs.Count;
    public int CompletedCount => Count - _indices.Count;
    public bool Completed => CompletedCount >= Count;
    public bool IsAtFirstNPC => _currentIndex == 0;
    public bool IsAtLastNPC => _currentIndex + 1 == _indices.Count;

    public NPCSetSaveData GetSaveData() =>
        new() { NPCs = [.. _npcs.Select(npc => npc.id)], Indices = [.. _indices], CurrentIndex = _currentIndex };

    /// <summary>
    /// The check for Completed comes first because the cursor has nothing to point at once nobody
    /// waits.
    /// </summary>
    public Npc? GetCurrentNPC() => Completed ? null : _npcs[_indices[_currentIndex]];

    public Npc? GetNextNpc()
    {
        if (!IsAtLastNPC)
            _currentIndex++;
        return GetCurrentNPC();
    }

    public Npc? GetPreviousNpc()
    {
        if (_currentIndex > 0)
            _currentIndex--;
        return GetCurrentNPC();
    }

    public bool AddNPC(Npc? npc)
    {
        if (npc == null || _npcs.Contains(npc))
            return false;
        // Must run before the visitor is added, while Count is still the position they will get.
        _indices.Add(_npcs.Count);
        _npcs.Add(npc);
        // Brings the cursor back from -1 when somebody joins a completed set.
        _currentIndex = Math.Max(_currentIndex, 0);
        return true;
    }

    public void CompleteNPC() => CompleteNPC(GetCurrentNPC(), false);

    public void CompleteNPC(Npc? npc, bool doNotTrack)
    {
        // Read before the removal, which shortens the list. With [0, 1, 2] waiting and the cursor
        // at 1, completing the current visitor leaves [0, 2] and the cursor already names the next
        // one. At 2 it would point past the end, so it steps back.
        var wasAtLast = IsAtLastNPC;
        if (npc == null || !_indices.Remove(_npcs.IndexOf(npc)))
            return;
        if (wasAtLast)
            _currentIndex--;
        if (Completed && !doNotTrack)
            AnalyticsHelper.TrackAnimalsCaredStatus(AnalyticsHelper.PetCareTimes.NPCsCompleted);
    }

    /// <summary>Adds visitors whose wishes the given animals (by default the shelter's) can all meet.</summary>
    public void CalculateSetForCollection(
        int amount, int forced, List<AnimalCombination>? combinations = null, List<AnimalType>? animals = null)
    {
        animals ??= [.. Game.animalFactory.animals.Select(animal => animal.Kind)];
        combinations ??= NpcManager.GetAnimalCombinations();
        var forcedNpc = forced >= 0 ? NpcManager.GetNpc(forced) : null;
        // Uses up both lists, including ones the caller passed in. After the forced visitor's
        // turn, a round either adds somebody or strikes out a combination, so the loop ends.
        while (Count < amount && animals.Count > 0 && combinations.Count > 0)
        {
            var wishes = forcedNpc != null ? new AnimalCombination(forcedNpc.wantedAnimals) : Chance.Pick(combinations);
            // A forced visitor skips the test of fit. For others, with amount 3 and Count 1, one
            // more visitor must follow: a wish for two of four animals leaves 2 and passes, but
            // two of two leaves 0 and fails.
            var npc = forcedNpc ?? (Fits(wishes, animals, amount) ? NpcManager.GetRandomNpcForAnimalCombination(wishes) : null);
            forcedNpc = null;
            if (!AddNPC(npc))
            {
                combinations.Remove(wishes);
                continue;
            }
            foreach (var kind in wishes.IncludedTypes)
                animals.Remove(kind);
        }
    }

    // Every visitor after this one must still find an animal.
    private bool Fits(AnimalCombination wishes, List<AnimalType> animals, int amount) =>
        wishes.IsWithin(new AnimalCombination(animals)) && animals.Count - wishes.IncludedTypes.Count >= amount - Count - 1;
}

/// <summary>The minigames.</summary>
public enum MinigameType
{
    PlayOutdoor,
    Stroke,
    none,
}

/// <summary>The template of a minigame.</summary>
public sealed class MinigamePrefab
{
    public MinigameType type;
    public SceneObject prefab = null!;
}

/// <summary>Runs at most one minigame at a time, each as a fresh copy of its template.</summary>
public sealed class MinigameManager : Behaviour
{
    public MinigamePrefab[] prefabs = [];

    private static MinigameManager instance = null!;
    private static SceneObject? activeGame;

    /// <summary>Also raised, with <c>none</c>, when a game stops.</summary>
    public static event Action<MinigameType> onMinigameStart = delegate { };

    public static MinigameType activeMinigame { get; private set; } = MinigameType.none;

    public static SceneObject? GetActiveGame() => activeGame;

    /// <summary>Ball play needs the item, the area and the position; stroking takes the brush as its item, if any.</summary>
    public static void StartGame(
        MinigameType type, Animal animal, AnimalItemDefinition? item, OutdoorArea? area, Vector3 targetWorldPosition)
    {
        if (activeGame.IsAlive())
        {
            Log.Warning("cannot start minigame, there is already a game active");
            return;
        }
        if (Array.Find(instance.prefabs, entry => entry.type == type) is not { } template)
        {
            Log.Error("no prefab for this minigame found! check the list in the minigame manager");
            return;
        }

        activeGame = template.prefab.Copy();
        activeGame.Name = "Minigame_" + type;
        activeMinigame = type;
        if (type == MinigameType.Stroke)
            activeGame.Require<StrokeMinigame>().Setup(animal, item);
        else if (type == MinigameType.PlayOutdoor)
        {
            activeGame.Require<DogPlayMinigame>().Setup(item!, area!, targetWorldPosition);
            AnalyticsHelper.TrackPetToys(animal, item!.Name, "MiniGame");
        }
        onMinigameStart(type);
    }

    public static void StopGame()
    {
        if (!activeGame.IsAlive())
            return;
        activeGame.Destroy();
        activeGame = null;
        activeMinigame = MinigameType.none;
        onMinigameStart(MinigameType.none);
        SaveData.RequestSave();
    }

    protected override void OnCreate() => instance = this;
}

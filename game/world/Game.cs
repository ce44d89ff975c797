/*
 * Keeps the current scene's Game and the managers found among managerObjects behind static
 * members, which the item bar, the shelf and the minigames read. OnCreate fills them, so they are
 * usable only after it has run; OnFirstFrame then hands out the season, and OnLateFrame saves at
 * the end of each frame. Clicks are filtered by IsClickTargetAllowed, which weighs the tutorial's
 * progress against what is selected. StartPlaying and StopPlaying flip isIngame, which OnPause
 * checks before it saves.
 */
using Store;

/// <summary>The root of the shelter scene: finds the managers, starts and stops play, and writes requested saves.</summary>
public sealed partial class Game : Behaviour
{
    private const float k_UnloadDelay = 2;
    private const int k_Hearts = 10;

    public Season season;
    /// <summary>Overrides the calendar inside the editor, unless it is none.</summary>
    public GiftTime editorGiftTime;
    public SceneObject ingameStoreObject = null!;
    public CrossPromoWrapper crossPromoWrapper = null!;
    public Professor professor = null!;
    public SoundClip cleanupSound = null!;
    public SceneObject[] managerObjects = [];
    public Camera camPreview = null!;
    public SceneObject particleHearts = null!;
    public bool _showNews;

    private static Game instance = null!;

    public static event Action OnStartPlaying = delegate { };
    public static event Action OnTutorialEnd = delegate { };

    public static Game Instance { get => instance; set => instance ??= value; }
    public static AnimalFactory animalFactory { get; private set; } = null!;
    public static DayCycle dayCycle { get; private set; } = null!;
    public static DUZTutorial tutorial { get; private set; } = null!;
    public static DecoContainer decoContainer { get; private set; } = null!;
    /// <summary>False until the HUD has appeared.</summary>
    public static bool isIngame { get; private set; }
    public static bool adsDeactivated => false;
    public static Camera previewCamera => instance.camPreview;

    public static Professor GetProfessor() => instance.professor;

    public static Animal? GetCurrentAnimal() => AnimalBox.selected?.animal;

    public static Shelf? GetCurrentShelf() => IClickTarget.selectedClickTarget as Shelf;

    public static bool IsClickTargetAllowed(ClickTargetType type, IClickTarget target)
    {
        if (!tutorial.IsClickTargetAllowed(target))
            return false;
        // Shelf and boxes exclude each other: a shelf is refused while a box is selected, and
        // every other type while the player is at a shelf.
        if (type == ClickTargetType.shelf ? AnimalBox.selected != null : Shelf.currentSelected != null)
            return false;
        // While the selected box's animal is being stroked, no target takes a click.
        if (AnimalBox.selected != null && MinigameManager.activeMinigame == MinigameType.Stroke)
            return false;

        // A missing save counts as quest 0. Boxes open at the lower of their two thresholds, the
        // other gated types at a single one, the exit follows the tutorial's end-of-day flag, and
        // types not listed are open.
        var quest = SaveData.currentData?.tutorialQuestId ?? 0;
        return type switch
        {
            ClickTargetType.box => quest >= tutorial.questIDBoxEnabled || quest >= tutorial.questIdClickEnabled,
            ClickTargetType.shelf or ClickTargetType.clipboard or ClickTargetType.play or ClickTargetType.boxDoor
                or ClickTargetType.animal or ClickTargetType.gift => quest >= tutorial.questIdClickEnabled,
            ClickTargetType.prof => quest >= tutorial.questIdProfEnabled,
            ClickTargetType.exit => tutorial.IsEndDayEnabled,
            _ => true,
        };
    }

    public static void PlayHeartParticles(Vector3 position)
    {
        instance.particleHearts.Transform.Position = position;
        var hearts = instance.particleHearts.GetBelow<Particles>();
        // Clearing first makes a quick second call show ten hearts at the new place instead of
        // adding to those still in flight.
        hearts?.Clear();
        hearts?.Emit(k_Hearts);
    }

    public void PlayClickSound()
    {
        if (Options.playSounds)
            SoundPlayer.Instance.Play(ESound.ButtonClick);
    }

    /// <summary>
    /// Searches the holders in array order, inactive objects included, and stops at the first
    /// match. Without one it logs an error and returns null.
    /// </summary>
    public T? FindManagerObject<T>() where T : Component
    {
        var manager = managerObjects.Select(holder => holder.GetBelow<T>(includeInactive: true))
            .FirstOrDefault(found => found != null);
        if (manager == null)
            Log.Error($"Game: couldn't find type {typeof(T).Name}in managers");
        return manager;
    }

    /// <summary>
    /// Covers the active scene only, but includes inactive objects, so hidden seasonal ones are
    /// dressed too.
    /// </summary>
    public List<T> FindAllComponentsInScene<T>() where T : Component =>
        [.. Scenes.Active.Roots.SelectMany(root => root.GetAllBelow<T>(includeInactive: true))];

    protected override void OnCreate()
    {
        // Written to the field because the Instance setter keeps an earlier object; this way a
        // newly created Game takes over.
        instance = this;
        Options.Init();
        GameServiceController.ConfigService();
        if (Preferences.GetInt(QualitySetter.PlayGameServicesKey, 0) == 1)
            GameServiceController.Login();

        // A manager that isn't found has been logged and stays null; the null checks below let the
        // rest of the setup go on.
        animalFactory = FindManagerObject<AnimalFactory>()!;
        dayCycle = FindManagerObject<DayCycle>()!;
        tutorial = FindManagerObject<DUZTutorial>()!;
        decoContainer = FindManagerObject<DecoContainer>()!;
        decoContainer?.Init();
        // Stays inactive until SetUpShelter switches it on, so the day doesn't run behind the
        // title.
        dayCycle?.Owner.Active = false;

        ingameStoreObject.Active = true;
        IngameStore.onUnlockContent += OnContentUnlocked;
        IngameStoreUI.OnClickSound += PlayClickSound;
        crossPromoWrapper.Init();
        CrossPromo.CrossPromo.onButtonClick += PlayClickSound;
    }

    protected override void OnFirstFrame()
    {
        LoadingSpinner.Stop();
        // A season set in the scene wins; the calendar is asked only when it is undef.
        if (season == Season.undef && isEaster())
            season = Season.easter;
        foreach (var seasonal in FindAllComponentsInScene<SeasonalObject>())
            seasonal.SetSeason(season);
        camPreview.Owner.Active = false;
        StartRoutine(Unload());
    }

    protected override void OnLateFrame()
    {
        // Requests made at several places during a frame are served by this one call.
        SaveData.Save();
        SaveFailureNotice.Check();
        KeptAsideNotice.Check();
    }

    protected override void OnPause(bool paused)
    {
        App.Host.Online.Ads.SetPaused(paused);
        // Outside play the boxes are empty, and a save would write that empty shelter. The ads are
        // told in either case.
        if (!isIngame)
            return;
        UICoins.OnPause(paused);
        SaveData.RequestSave();
        // Saves at once instead of waiting for OnLateFrame, since a paused app may get no further
        // frame. The same happens on resuming.
        SaveData.Save();
    }

    private static IEnumerator<Wait> Unload()
    {
        yield return Wait.Seconds(k_UnloadDelay);
        Resources.UnloadUnused();
    }
}

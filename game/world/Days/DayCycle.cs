/*
 * Carries the game from the wish to end a day to the start of the next one. Setting DayEnded only
 * raises a flag; OnFrame notices it and opens the day's report, closing that opens the clock-out
 * popup, and closing that one calls EndDay, which does the night's work in a single call. The flag
 * and endDayScreenShown hold the state between frames and are cleared together, when the next day
 * begins or play stops. Loading goes through SetSaveData, which raises no event; AnnounceDay does
 * that separately.
 */
using Store;

/// <summary>Counts the days and takes the shelter through the night; a day has no clock and ends when the player says so.</summary>
public sealed class DayCycle : Behaviour
{
    private const int k_FewestVisitors = 3;
    private const int k_MostVisitors = 10;
    private const int k_FirstInterstitialDay = 3;

    public bool clickedEndDay;
    /// <summary>What the night does to every animal.</summary>
    public Properties dayEndProperties = new();
    public EndDay endDayTrigger = null!;

    private bool _dayEnded;
    private bool endDayScreenShown;
    private CreateRandomAnimals m_RandomAnimals = null!;

    public event Action<int> onDayUpdated = delegate { };

    public static bool isEnabled => Game.tutorial.IsEndDayEnabled;

    public int day { get; private set; } = 1;
    public float accumulatedMs { get; private set; }
    public NPCSet? CurrentSet { get; private set; }
    /// <summary>The last finished day.</summary>
    public DayReport? report { get; private set; }

    /// <summary>
    /// False as long as there is no visitor set, which then also keeps the day from being ended
    /// outside the tutorial.
    /// </summary>
    public bool NPCsHandled => CurrentSet is { Completed: true };

    /// <summary>Outside the tutorial, the day can't be ended while visitors are waiting.</summary>
    public bool DayEnded
    {
        get => _dayEnded;
        set
        {
            if (!value || Game.tutorial.IsActive || NPCsHandled)
                _dayEnded = value;
        }
    }

    public void CreateNpcSet(int forcedNPCIndex) =>
        CurrentSet = new NPCSet(Chance.Range(k_FewestVisitors, k_MostVisitors + 1), forcedNPCIndex);

    public void RemoveNpc()
    {
        CurrentSet?.CompleteNPC();
        NpcManager.SetNpcButtonVisible(true);
    }

    public void SetSaveData(int savedDay, float savedMs, NPCSetSaveData? visitors)
    {
        day = savedDay;
        accumulatedMs = savedMs;
        // A save without visitors or their indices gets a new random set, so CurrentSet is filled
        // after loading either way.
        if (visitors is { NPCs.Length: > 0, Indices: not null })
            CurrentSet = new NPCSet(visitors);
        else
            CreateNpcSet(NPCSet.NoForcedNpc);
    }

    public void StopPlaying()
    {
        _dayEnded = endDayScreenShown = false;
        Owner.Active = false;
        RavirUtils.SetActiveRecursively(endDayTrigger.Owner, false);
    }

    public void EndDayReportClosed(PopupRetval answer) => UISystem.ShowPopup(PopupType.clockout, "", EndDay);

    public void AnnounceDay() => onDayUpdated(day);

    public void EndDay(PopupRetval answer)
    {
        Achievements.OnEvent(AchievementType.playedDays);
        AnalyticsHelper.TrackDayCompleted(day);
        MinigameManager.StopGame();
        Clock.Scale = 1;
        if (AnimalBox.selected != null || Shelf.currentSelected != null)
            Inventory.OnClose();
        CamControl.SetMode(CamMode.free, CameraTargetType.start);

        // The arrivals are created before the report is built, so its average includes them. Both
        // must come before CleanupLevel, which changes the animals' conditions, and BeginNextDay,
        // which zeroes the match counters the report copies.
        report = new DayReport(this, m_RandomAnimals.Execute(tutorial: day == 1));
        UISystem.ShowPopup(PopupType.newDayReport, "", null);
        CleanupLevel();
        AnimalBox.selected?.OnLeave();
        BeginNextDay();
    }

    protected override void OnCreate() => m_RandomAnimals = Require<CreateRandomAnimals>();

    protected override void OnFrame()
    {
        if (!_dayEnded || !isEnabled)
            return;
        MinigameManager.StopGame();
        // The report opens once per ended day, while the minigame is stopped again on each frame
        // until the flag is cleared.
        if (endDayScreenShown)
            return;
        UISystem.ShowPopup(PopupType.endDayReport, "", EndDayReportClosed);
        endDayScreenShown = true;
    }

    private void CleanupLevel()
    {
        var factory = Game.animalFactory;
        factory.CountAllAsNotCaredFor();
        foreach (var animal in factory.animals)
        {
            animal.props.properties.Apply(dayEndProperties);
            animal.props.ResetDayValues();
        }
        Inventory.Cleanup();
        foreach (var box in factory.boxes)
            box.Reset();
    }

    private void BeginNextDay()
    {
        _dayEnded = endDayScreenShown = false;
        day++;
        accumulatedMs = 0;
        // When visitors are not enabled, the old set stays, and with it the answer of NPCsHandled.
        if (SaveData.currentData is { npcsEnabled: true } save)
        {
            CreateNpcSet(NPCSet.NoForcedNpc);
            NpcManager.SetNpcButtonVisible(true);
            save.dailyNpcMatchSuccess = save.dailyNpcMatchFailed = 0;
        }
        // The day has already been raised here, so the ads come on entering days 4, 6, 8 and so
        // on, not on day 3.
        if (day >= k_FirstInterstitialDay && int.IsEvenInteger(day))
            AdsWrapper.ShowIntertitial();
        AnnounceDay();
        SaveData.RequestSave();
        AdsWrapper.LoadIntertitial();
        IngameStore.CheckForNewSpecialOffers();
    }
}

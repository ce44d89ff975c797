/*
 * Hands out a list of rewards in order, one per waiting period, tracked by a claim time and a
 * count that are static and travel with the save game. ApplySaveData has to run before
 * OnGameStart, which builds a tile per reward and starts a routine that waits out the rest of the
 * period, then polls until the panel may be shown. The panel's button calls CheckReward, which
 * grants the entry at _rewardsGiven, stamps the time, requests a save and schedules the next
 * offer. Reward list and tiles share that index, so AreRewardsLeft has to hold before it is used.
 */
using System.Diagnostics.CodeAnalysis;
using Korvel.Purchasing;
using Store;

/// <summary>The panel that gives a returning player the next reward of a list, once per period.</summary>
public sealed class DailyLogin : UIGroup
{
    /// <summary>What a save game holds of the daily login.</summary>
    public readonly record struct DataToSave(long LastRewardTicks, int RewardsGiven);

    private const string BUTTON_TEXT_OKAY = "DAILYLOGIN_OKAY";
    private const string BUTTON_TEXT_CLAIM = "DAILYLOGIN_CLAIM";
    private const float TICKS_TO_HOURS_DIVISOR = TimeSpan.TicksPerHour;
    private const float k_CountdownStepSeconds = 60f;
    private const float k_PollSeconds = 0.5f;

    /// <summary>
    /// The default of zero ticks lies so far back that the first reward is due at once.
    /// </summary>
    private static DateTime _lastReward;
    /// <summary>
    /// Also the index of the next reward, both in RewardEntries and in _containers.
    /// </summary>
    private static int _rewardsGiven;

    public DailyLoginRewards RewardList = null!;
    public RewardContainer RewardTemplate = null!;
    public Transform RewardParent = null!;
    public TextView ButtonText = null!;

    private readonly List<RewardContainer> _containers = [];

    /// <summary>True once the tiles have been built for the game that is being played.</summary>
    public static bool HasTiles { get; private set; }

    private static long TicksSinceReward => Clock.UtcNow.Ticks - _lastReward.Ticks;
    private static bool IsPanelCurrent => UISystem.currentState?.id == UIStateID.dailyLogin;

    /// <summary>
    /// The "or" belongs to the pattern, so both states still need a running game without a
    /// transition. The panel's own state counts because the player may have it open when the wait
    /// ends.
    /// </summary>
    private static bool CanOfferReward =>
        Game.isIngame && !UISystem.IsTransitionActive() && UISystem.currentState?.id is UIStateID.ingame or UIStateID.dailyLogin;

    private bool AreRewardsLeft => _rewardsGiven < RewardList.RewardEntries.Count;
    private bool IsRewardDue => HasTiles && AreRewardsLeft && CheckTimeUpdate();
    /// <summary>
    /// Multiplied as double, since a float lacks the digits for whole ticks: 22 hours give
    /// 792,000,000,000.
    /// </summary>
    private long PeriodTicks => (long)((double)RewardList.HoursBetweenRewards * TimeSpan.TicksPerHour);

    // A gifted animal whose box is taken waits for it, as a bought one does: it is neither offered nor counted until then.
    private bool IsRoomForReward =>
        !IsAnimal(RewardList.RewardEntries[_rewardsGiven], out var animal) || Game.KindWithoutRoom(animal) == AnimalType.None;

    public static DataToSave GetSaveData() => new(_lastReward.Ticks, _rewardsGiven);

    public static void ApplySaveData(long ticks, int rewards)
    {
        // DateTime throws on ticks outside its range, so such a value becomes the default and the
        // next reward is due at once.
        _lastReward = ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks, DateTimeKind.Utc) : default;
        // A negative count would be an invalid index. One beyond the list is kept, and
        // AreRewardsLeft then answers false.
        _rewardsGiven = Math.Max(rewards, 0);
        // Tiles built earlier show another save's progress, so nothing counts as due until
        // OnGameStart has rebuilt them.
        HasTiles = false;
    }

    protected override void OnCreate()
    {
        Game.OnStartPlaying += OnGameStart;
        Game.OnTutorialEnd += OnGameStart;
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            OnGameStart();
    }

    public void OnGameStart()
    {
        // Starting, ending the tutorial and resuming all lead here, so the earlier countdown must
        // end before a second one can run beside it.
        StopRoutines();
        // A claim stamped by a clock that ran ahead and has since been put right would otherwise hold every later gift
        // back until the clock caught up with it.
        if (_lastReward > Clock.UtcNow)
            _lastReward = Clock.UtcNow;
        // A single listed animal that the store still sells withholds the whole list, not just its
        // own day.
        if (!Game.isIngame || Game.tutorial.IsActive || !AreRewardsLeft || RewardList.RewardEntries.Exists(IsAnimalOnSale))
            return;

        BuildTiles();
        SetButtonText(BUTTON_TEXT_OKAY);
        // With a period of 22 hours, 20 hours since the claim leave 2 to wait; 30 hours give a
        // negative number, which skips the countdown.
        StartRoutine(OfferRewardAfter(PeriodTicks - TicksSinceReward));
    }

    public override void OnAnimEvent(UIAnimEventType type)
    {
        base.OnAnimEvent(type);
        // The player can also open the panel early, so the tile is highlighted only if its reward
        // is due.
        if (type == UIAnimEventType.visible && IsRewardDue)
            _containers[_rewardsGiven].SetAsActive();
    }

    public bool CheckTimeUpdate() => TicksSinceReward / TICKS_TO_HOURS_DIVISOR >= RewardList.HoursBetweenRewards;

    /// <summary>The panel's button: claims the reward when one is due, and closes the panel.</summary>
    public void CheckReward()
    {
        if (!IsRewardDue)
        {
            HideMainPanel();
            return;
        }

        var reward = RewardList.RewardEntries[_rewardsGiven];
        if (IsAnimal(reward, out var animal) && IngameStore.RefusedForWantOfRoom(animal))
        {
            StopRoutines();
            // Nothing was counted or stamped, so the same reward is offered again once polling
            // finds room.
            StartRoutine(OfferRewardAfter(0));
            HideMainPanel();
            return;
        }

        Claim(reward, _containers[_rewardsGiven]);
        // Has to precede both starts below, since it would stop those routines too.
        StopRoutines();
        if (AreRewardsLeft)
            StartRoutine(OfferRewardAfter(PeriodTicks));

        // Claim has already raised the count, so after the last reward the panel closes without
        // waiting for its coins.
        if (AreRewardsLeft && reward.Type == RewardEntry.Rewards.Coins)
            StartRoutine(HideOnceCoinsHaveArrived());
        else
            HideMainPanel();
    }

    public void AddReward(RewardEntry reward, RewardContainer container)
    {
        var rewards = new RewardsHelper();
        switch (reward.Type)
        {
            case RewardEntry.Rewards.Coins:
                rewards.RewardCoins(container.Transform.Position, reward.Amount);
                break;
            // A decoration the player already owns pays its price in coins instead; this guarded
            // case must stand before the plain one.
            case RewardEntry.Rewards.Deco when DecoShop.GetItem(reward.Identifier) is { state: DecoState.purchased } owned:
                rewards.RewardCoins(container.Transform.Position, owned.price);
                break;
            case RewardEntry.Rewards.Deco:
                rewards.RewardDeco(reward.Identifier);
                break;
            case RewardEntry.Rewards.Animal:
                rewards.RewardAnimal(reward.Identifier);
                break;
        }
    }

    public void HideMainPanel()
    {
        // The player may have left the panel while coins were flying, and reverting then would
        // undo some other state.
        if (IsPanelCurrent)
            UISystem.RevertState(false);
    }

    public void Save() => SaveData.RequestSave();

    /// <summary>Always succeeds: the state arrives with the save game, through <see cref="ApplySaveData"/>.</summary>
    public bool LoadData() => true;

    public void Disable() => StopRoutines();

    private static bool IsAnimalOnSale(RewardEntry reward) =>
        reward.Type == RewardEntry.Rewards.Animal && IngameStore.FindItem(reward.Identifier, out var item) && item.purchasable;

    private static bool IsAnimal(RewardEntry reward, [NotNullWhen(true)] out IAP? animal)
    {
        animal = null;
        return reward.Type == RewardEntry.Rewards.Animal && IngameStore.FindItem(reward.Identifier, out animal);
    }

    private void BuildTiles()
    {
        foreach (var tile in _containers)
            tile.Owner.DestroyNow();
        _containers.Clear();

        foreach (var (index, reward) in RewardList.RewardEntries.Index())
        {
            var tile = RewardTemplate.Copy(RewardParent.Owner);
            tile.Owner.Active = true;
            tile.Init(index, _rewardsGiven, reward.Image);
            _containers.Add(tile);
        }

        HasTiles = true;
    }

    private void Claim(RewardEntry reward, RewardContainer tile)
    {
        AddReward(reward, tile);
        tile.SetAsAwarded();
        _rewardsGiven++;
        _lastReward = Clock.UtcNow;
        SetButtonText(BUTTON_TEXT_OKAY);
        Save();
    }

    private void SetButtonText(string key) => ButtonText.Text = LocalizationController.Instance.GetLocalizedValue(key);

    private IEnumerator<Wait> OfferRewardAfter(long ticks)
    {
        // Counts in whole steps and so rounds up: 90 seconds left become two waits of 60.
        for (; ticks > 0; ticks -= TimeSpan.FromSeconds(k_CountdownStepSeconds).Ticks)
            yield return Wait.Seconds(k_CountdownStepSeconds);

        do
            yield return Wait.Seconds(k_PollSeconds);
        while (!CanOfferReward || !IsRoomForReward);

        SetButtonText(BUTTON_TEXT_CLAIM);
        // An open panel sends no new visible event, so its tile is highlighted here; otherwise
        // OnAnimEvent does it after opening.
        if (IsPanelCurrent)
            _containers[_rewardsGiven].SetAsActive();
        else
            UISystem.SetState(UIStateID.dailyLogin, UIStateStyle.additive);
    }

    private IEnumerator<Wait> HideOnceCoinsHaveArrived()
    {
        do
            yield return Wait.Seconds(k_PollSeconds);
        while (UICoins.AreCoinsFlying);

        HideMainPanel();
    }
}

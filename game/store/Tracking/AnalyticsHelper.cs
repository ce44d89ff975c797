/*
 * Builds named events with their values and passes them to SendTrackingEvent, which raises Sink
 * and drops them when nobody listens. Purchases and ad reports arrive through the subscriptions
 * made in the first frame, while the static Track methods are called directly. The session number
 * is kept in the preferences, but the day count and pause time last only as long as the process.
 * Quitting, or returning from a long pause, ends a session through StartNextSession.
 */
using Store;
using TrackingData = System.Collections.Generic.Dictionary<string, object>;

/// <summary>The tracking facade: it turns what the player does into events, none of which is stored or leaves the device.</summary>
public sealed partial class AnalyticsHelper : Behaviour
{
    private const string k_SessionKey = "session";

    private static readonly TimeSpan s_LongPause = TimeSpan.FromMinutes(30);

    /// <summary>
    /// Raised by TrackDayCompleted, sent as "level_progress" and zeroed when the next session
    /// starts.
    /// </summary>
    private static int _daysThisSession;
    private static DateTime? _pauseTime;
    private static TrackingData? _saveGameData;

    /// <summary>Where every event ends. The game attaches nothing here.</summary>
    public static event Action<string, TrackingData?>? Sink;

    private static int Session => Preferences.GetInt(k_SessionKey, 1);

    /// <summary>
    /// The list is static and outlives an instance, so kinds left from an earlier one are dropped
    /// here.
    /// </summary>
    protected override void OnCreate() => _playedToday.Clear();

    protected override void OnFirstFrame()
    {
        IngameStore.onPurchaseTracking += OnPurchaseHandler;
        App.Host.Online.Ads.Reported += OnAdReported;
    }

    protected override void OnPause(bool paused)
    {
        // Must run before _pauseTime is overwritten below. A pause from 10:00 to 10:31 starts a
        // new session, one to exactly 10:30 doesn't. With no pause noted the difference is null
        // and the comparison false.
        if (!paused && Clock.UtcNow - _pauseTime > s_LongPause)
            StartNextSession();
        _pauseTime = paused ? Clock.UtcNow : null;
    }

    protected override void OnQuit() => StartNextSession();

    public static void SendTrackingEvent(string name, TrackingData? data = null) => Sink?.Invoke(name, data);

    public static void TrackSessionEnd()
    {
        var data = new TrackingData { ["level_progress"] = _daysThisSession };
        AddSessionTimeToTrackingData(data);
        // The first session has an event name of its own, so this has to read the number before
        // StartNextSession raises it.
        SendTrackingEvent(Session == 1 ? "session_1_end" : "session_end", data);
        TrackAnimalPlayedWith();
    }

    public static void TrackAdoptionDeny(Npc npc) => SendTrackingEvent("gameplay_request_denied", new() { ["NPC"] = npc.ToString() });

    public static void TrackTutorialStep(int step) => SendTrackingEvent("gameplay_tut_step_", new() { ["Step"] = "Step_" + step });

    public static void TrackCrosspromoButtonPress() => SendTrackingEvent("xPromo_overview");

    public static void TrackStoreInfoButtonClick() => SendTrackingEvent("store_info_button");

    public static void TrackMapButtonClick() => SendTrackingEvent("map_button");

    public static void TrackMapAnimalButtonClick() => SendTrackingEvent("map_animal_button");

    public static void TrackShopButtonPress(string button)
    {
        var data = new TrackingData { ["location"] = button };
        AddSessionTimeToTrackingData(data);
        SendTrackingEvent("shop_button", data);
    }

    public static void AddSaveGameData(int index, SaveData data)
    {
        // "count" is put in first so that the subtraction below holds from the first save on: one
        // save makes two entries and a count of 1. Adding the same index again replaces its day
        // and leaves the count alone.
        _saveGameData ??= new TrackingData { ["count"] = 0 };
        _saveGameData["save_" + index] = data.day;
        _saveGameData["count"] = _saveGameData.Count - 1;
    }

    public static void TrackSaveGameExistance()
    {
        if (_saveGameData is not null)
            SendTrackingEvent("save_game_data", _saveGameData);
    }

    /// <summary>
    /// The flag picks the event's name: coin purchases go out as "shop_deco_timing", money
    /// purchases as "shop_bundle_timing".
    /// </summary>
    public static void OnPurchaseHandler(string name, bool bougtWithCoins)
    {
        var data = new TrackingData { ["name"] = name, ["session"] = Session };
        AddDayToTrackingData(data);
        AddSessionTimeToTrackingData(data);
        SendTrackingEvent(bougtWithCoins ? "shop_deco_timing" : "shop_bundle_timing", data);
    }

    public static void OnRewardedVideoHandler(string placement)
    {
        var data = new TrackingData();
        AddDayToTrackingData(data);
        SendTrackingEvent("video_reward_usage", data);
    }

    /// <summary>Interstitials make no event.</summary>
    public static void OnInterstitialHandler() { }

    /// <summary>Adoptions make no event.</summary>
    public static void TrackPetAdoption(object petType, bool succeeded) { }

    public static void CustomLog(string message) => Log.Info(message);

    /// <summary>An analytics service's result codes aren't logged.</summary>
    public static void CustomLog(int resultCode) { }

    /// <summary>
    /// Passed by reference because a null dictionary is replaced by a new one, which the caller
    /// must receive.
    /// </summary>
    public static void AddUserTypeToTrackingData(ref TrackingData? data) =>
        (data ??= [])["User"] = IngameStore.anyIAPBought ? "paying" : "free";

    private static void AddDayToTrackingData(TrackingData data) => data["level"] = Game.dayCycle.day;

    private static void AddSessionTimeToTrackingData(TrackingData data) => data["session_length"] = (float)Clock.Time;

    private static void StartNextSession()
    {
        // Comes first, since the closing event still needs the old session number and day count.
        TrackSessionEnd();
        Preferences.SetInt(k_SessionKey, Session + 1);
        _daysThisSession = 0;
    }

    private static void OnAdReported(AdEvent report, string placement)
    {
        // Other kinds of ad report are ignored.
        if (report == AdEvent.VideoRewarded)
            OnRewardedVideoHandler(placement);
        else if (report == AdEvent.InterstitialOpened)
            OnInterstitialHandler();
    }
}

/// <summary>Offers the helper's and the doctor's services once a day; without ads they cost coins instead of a video.</summary>
public sealed class RewardedVideos : Behaviour
{
    /// <summary>The places in the game at which a video may be offered.</summary>
    public enum Placements { None = 0, Doctor = 1, Helper = 2, Presents = 3, EndDay = 4, Achievement = 5, MatchSuccess = 6 }

    internal const string KeyPrefix = "rwVideosDay_";

    private const float k_SecondsBetweenChecks = 1;

    private static readonly string[] placementIDs =
        ["None", "RewardedVideoDoctor", "DefaultRewardedVideo", "RewardPopUpCoins", "EndDay", "Achievement", "MatchSuccess"];

    private static bool check;
    private static int lastDay;
    private static string saveKey = "";
    private static float checkCounter;

    public bool forceButtonInEditor = true;

    public static event Action<bool> onVideoAvailable = delegate { };

    public static RewardedVideos? instance { get; private set; }
    public static bool adsAllowed => false;

    private bool IsOfferAvailable => !adsAllowed || (App.IsEditor && forceButtonInEditor) || AdsWrapper.IsVideoAvailable();

    protected override void OnFirstFrame()
    {
        instance = this;
        onVideoAvailable(false);
        Game.dayCycle.onDayUpdated += SetDay;
        Game.OnTutorialEnd += SetDayTutorialEnd;
    }

    protected override void OnFrame()
    {
        // An offer is made to the game being played, never at the title, where its buttons would wait for the next slot.
        if (!check || !Game.isIngame)
            return;

        checkCounter += Clock.Delta;
        if (checkCounter < k_SecondsBetweenChecks)
            return;

        checkCounter -= k_SecondsBetweenChecks;
        if (!IsOfferAvailable)
            return;

        onVideoAvailable(true);
        check = false;
    }

    public static void SetDay(int day)
    {
        // A check still waiting from the game played before belongs to that game's slot.
        check = false;
        if (!Game.isIngame || Game.tutorial.IsActive)
            return;

        saveKey = KeyPrefix + SaveData.GetSaveFileName(SaveData.saveSlot);
        if (Preferences.Has(saveKey) && Preferences.GetInt(saveKey, 0) >= day)
            return;

        lastDay = day;
        check = true;
    }

    public static void SetDayTutorialEnd() => SetDay(Game.dayCycle.day);

    public static void ShowVideo(Placements placement, Action rewardCallback, int cost)
    {
        Preferences.SetInt(saveKey, lastDay);
        if (adsAllowed)
        {
            AdsWrapper.ShowVideo(rewardCallback, placementIDs[(int)placement]);
            return;
        }

        SaveData.AddCoins(-cost);
        rewardCallback();
    }
}

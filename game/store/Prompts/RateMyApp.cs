using System.Globalization;

/// <summary>Counts the game's starts, decides whether the platform's rating dialog may show, and records the answer.</summary>
public sealed class RateMyApp : Behaviour
{
    public const string key = "RateMyAppStarts";
    public const string keyInterval = "RateMyAppStartsInterval";

    private const int k_NeverAgain = 999;

    /// <summary>The starts that each round of prompting waits for; the last one repeats.</summary>
    public int[] _intervals = [3, 4, 3, 10];

    // The ids of both editions in each store; this build is the free Google one.
    public string appIdFreeIos = "";
    public string appIdFullIos = "";
    public string appIdFreeAmazon = "";
    public string appIdFullAmazon = "";
    public string appIdFreeGoogle = "";
    public string appIdFullGoogle = "";

    // An answer writes only the preferences, so both keep their start-up values and it takes effect at the next start.
    private int starts;
    private int intervalIndex;

    public static RateMyApp Instance { get; private set; } = null!;
    public static string urlIos { get; private set; } = "";

    private static string urlIosOld => Settings.Get("reviewPageIosOld") ?? "https://apps.example.com/review?id=";
    private static string urlIos7 => Settings.Get("reviewPageIos") ?? "https://apps.example.com/app/id";
    private static string urlAmazon => Settings.Get("reviewPageAmazon") ?? "https://shop.example.com/apps?p=";
    private static string urlGoogle => Settings.Get("reviewPageGoogle") ?? "https://play.example.com/store/apps/details?id=";

    protected override void OnFirstFrame()
    {
        Instance = this;
        starts = Preferences.GetInt(key, 0);
        intervalIndex = Math.Clamp(Preferences.GetInt(keyInterval, 0), 0, _intervals.Length - 1);
        if (starts >= k_NeverAgain)
            return;

        Preferences.SetInt(key, ++starts);
        urlIos = urlIosOld;
        if (urlIos == "" || urlIos7 == "" || urlAmazon == "" || urlGoogle == "")
            Log.Error("rate my app urls are empty (this should never happen, not even in the editor)!");
    }

    /// <summary>Shows the dialog when the counters allow; the scene object of that name gets the answer.</summary>
    public void ShowReviewPopup(string receiverObjectName)
    {
        if (starts >= k_NeverAgain || starts < _intervals[intervalIndex])
            return;

        var url = urlGoogle + appIdFreeGoogle;
        Log.Info("rate my app urL: " + url);
        RateMyAppWrapper.SetITunesURL(url);

        var texts = LocalizationController.Instance;
        RateMyAppWrapper.SetLocalizedStrings(
            texts.GetLocalizedValue("RATEMYAPP_TITLE"),
            texts.GetLocalizedValue("RATEMYAPP_MESSAGE"),
            texts.GetLocalizedValue("RATEMYAPP_BTN_REMIND"),
            texts.GetLocalizedValue("RATEMYAPP_BTN_RATENOW"),
            texts.GetLocalizedValue("RATEMYAPP_BTN_IGNORE"));
        RateMyAppWrapper.AskForReview(receiverObjectName);
    }

    /// <summary>Takes the number of the dialog's button: 1 and 2 end the prompting, any other starts a new round.</summary>
    public void OnRateMyAppButtonResult(string message)
    {
        if (int.TryParse(message, CultureInfo.InvariantCulture, out var button))
            Result(button is 1 or 2 ? k_NeverAgain : 0);
    }

    public void SetPopupResult(int result)
    {
        // Having rated is final: a later "no" to the game's own question must not bring the dialog back.
        if ((PopupRetval)result is PopupRetval.no or PopupRetval.undef && Preferences.GetInt(key, 0) < k_NeverAgain)
            Result(0);
    }

    /// <summary>Stores the count to go on from and begins the next round; the two texts are not kept.</summary>
    public void Result(int starts, string source = "", string answer = "")
    {
        Preferences.SetInt(key, starts);
        Preferences.SetInt(keyInterval, Math.Min(intervalIndex + 1, _intervals.Length - 1));
    }
}

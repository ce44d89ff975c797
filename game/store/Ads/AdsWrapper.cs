/// <summary>Starts the ads service once the store is ready, tells it of pauses and asks it for ads where they are allowed.</summary>
public sealed class AdsWrapper : Behaviour
{
    private const string k_InterstitialPlacement = "DayChange";

    private static AdsWrapper? instance;
    /// <summary>
    /// Remembers an Init call that came before OnCreate. OnCreate clears it and starts the service,
    /// so the two may run in either order.
    /// </summary>
    private static bool m_ShouldInitialize;
    private static Action? onVideoRewardCallback;

    // The app's key in each store; this build is the Google one.
    public string keyGoogle = "";
    public string keyAmazon = "";
    public string keyIOS = "";

    public static bool adsActive { get; private set; }

    private static IAds Service => App.Host.Online.Ads;

    protected override void OnCreate()
    {
        instance = this;
        if (!m_ShouldInitialize)
            return;

        m_ShouldInitialize = false;
        InitInternal();
    }

    protected override void OnFirstFrame()
    {
        Service.Reported += OnReported;
        LoadIntertitial();
    }

    protected override void OnPause(bool paused)
    {
        // The service hears of a pause only once InitInternal has set adsActive; an earlier pause
        // is dropped, not repeated later.
        if (adsActive)
            Service.SetPaused(paused);
    }

    public static void Init()
    {
        if (instance is null)
            m_ShouldInitialize = true;
        else
            instance.InitInternal();
    }

    public static void LoadIntertitial()
    {
        // As long as adsAllowed returns false, this loads nothing and ShowIntertitial shows
        // nothing.
        if (RewardedVideos.adsAllowed)
            Service.Load(AdKind.Interstitial);
    }

    public static void ShowIntertitial()
    {
        if (RewardedVideos.adsAllowed && Service.IsReady(AdKind.Interstitial))
            Service.Show(AdKind.Interstitial, k_InterstitialPlacement);
    }

    public static bool IsVideoAvailable() => Service.IsReady(AdKind.RewardedVideo);

    public static void ShowVideo(Action? callback, string placement)
    {
        // Stored before Show, so that a reward reported during that call already finds it. Each
        // call replaces the callback of the one before. When no video is ready nothing is shown,
        // and this method doesn't run the callback itself.
        onVideoRewardCallback = callback;
        if (IsVideoAvailable())
            Service.Show(AdKind.RewardedVideo, placement);
    }

    private void InitInternal()
    {
        adsActive = true;
        Service.Start(keyGoogle, [AdKind.RewardedVideo, AdKind.Interstitial, AdKind.Offerwall]);
        Service.CheckSetup();
    }

    private static void OnReported(AdEvent report, string placement)
    {
        // Other reports pay nothing. The placement isn't compared, so the reward goes to the
        // callback of the latest ShowVideo call.
        if (report == AdEvent.VideoRewarded)
            onVideoRewardCallback?.Invoke();
    }
}

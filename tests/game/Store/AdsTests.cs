namespace Lumbrook.Tests;

public sealed class AdsTests : EngineTest
{
    private readonly WatchedAds m_Ads = new();

    public AdsTests() => Host.Online.Ads = m_Ads;

    [EngineFact]
    public void AnEarlyStartWaitsForTheWrapperAndNoInterstitialIsEverAskedFor()
    {
        Start();
        AdsWrapper.Init();
        Assert.Empty(m_Ads.Calls);

        Spawn(new AdsWrapper { keyGoogle = "key" });
        Frames();
        AdsWrapper.ShowIntertitial();
        Assert.Equal(["start key", "check"], m_Ads.Calls);
    }

    [EngineFact]
    public void OnlyAVideoWatchedToItsRewardPays()
    {
        Spawn(new AdsWrapper());
        Frames();
        int rewards = 0;
        AdsWrapper.ShowVideo(() => rewards++, "EndDay");
        m_Ads.Report(AdEvent.VideoClosed);
        Assert.Equal((0, "show EndDay"), (rewards, Assert.Single(m_Ads.Calls)));

        m_Ads.Report(AdEvent.VideoRewarded);
        Assert.Equal(1, rewards);
    }

    /// <summary>A service that always has an ad and notes what it is asked.</summary>
    private sealed class WatchedAds : IAds
    {
        public event Action<AdEvent, string>? Reported;

        public List<string> Calls { get; } = [];

        public void Report(AdEvent report) => Reported?.Invoke(report, "");
        public bool IsReady(AdKind kind) => true;
        public void Start(string appKey, IReadOnlyList<AdKind> kinds) => Calls.Add("start " + appKey);
        public void CheckSetup() => Calls.Add("check");
        public void Load(AdKind kind) => Calls.Add("load " + kind);
        public void Show(AdKind kind, string placement) => Calls.Add("show " + placement);
        public void SetPaused(bool paused) => Calls.Add("pause " + paused);
    }
}

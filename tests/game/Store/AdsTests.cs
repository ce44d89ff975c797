/*
 * Drives the static AdsWrapper against a WatchedAds that records each call, installed before any
 * wrapper is spawned.
 */
namespace Lumbrook.Tests;

/// <summary>When the ads service starts, and which videos pay.</summary>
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
        // Init before the spawn made no call, and the interstitial request adds none after
        // "check".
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
        // Closing alone pays nothing; without a key, "show EndDay" is also the only call recorded.
        Assert.Equal((0, "show EndDay"), (rewards, Assert.Single(m_Ads.Calls)));

        m_Ads.Report(AdEvent.VideoRewarded);
        Assert.Equal(1, rewards);
    }
}

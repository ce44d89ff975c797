namespace Korvel.Engine;

/// <summary>A service that shows advertisements.</summary>
public interface IAds
{
    /// <summary>Raised with what happened and the name of the placement.</summary>
    event Action<AdEvent, string>? Reported;

    void Start(string appKey, IReadOnlyList<AdKind> kinds);

    /// <summary>Logs what is wrong with the way the service was started.</summary>
    void CheckSetup();

    bool IsReady(AdKind kind);
    void Load(AdKind kind);
    void Show(AdKind kind, string placement);
    void SetPaused(bool paused);
}

/// <summary>The forms that an advertisement takes.</summary>
public enum AdKind
{
    RewardedVideo,
    Interstitial,
    Offerwall,
}

/// <summary>What an ads service reports.</summary>
public enum AdEvent
{
    InterstitialOpened,
    VideoAvailabilityChanged,
    VideoOpened,
    VideoStarted,
    VideoEnded,
    VideoRewarded,
    VideoClosed,
    ShowFailed,
}

namespace Lumbrook.Content;

/// <summary>The game's own stand-ins for the online services that the host has none of, kept for the screens that face them.</summary>
public static class LocalServices
{
    /// <summary>Null where the host brought a store of its own.</summary>
    public static PracticeStore? Store { get; private set; }

    /// <summary>Null where the host brought game services of its own.</summary>
    public static LocalProfile? Profile { get; private set; }

    /// <summary>Null where the host brought a bridge to a real platform.</summary>
    public static LocalBridge? Bridge { get; private set; }

    public static void Fill(OnlineServices online)
    {
        online.Purchasing ??= Store = new PracticeStore(online.Answers);
        online.GameServices ??= Profile = new LocalProfile(online.Answers);
        online.Feedback ??= new FeedbackBox(online.Answers);
        online.Ads ??= new NoAds();
        if (online.Bridge is null)
        {
            online.Bridge = Bridge = new LocalBridge(online.Answers);
            Bridge.Register(SystemLocaleWrapper.LocaleClass, new LocaleStandIn());
        }
    }
}

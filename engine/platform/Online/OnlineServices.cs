namespace Korvel.Engine;

/// <summary>The outside services that a game may use; each is a local one until the host supplies another.</summary>
public sealed class OnlineServices
{
    public OnlineServices()
    {
        Purchasing = new PracticeStore(Answers);
        GameServices = new LocalProfile(Answers);
        Feedback = new FeedbackBox(Answers);
        Bridge = new LocalBridge(Answers);
    }

    public AnswerQueue Answers { get; } = new();
    public IPurchasing Purchasing { get; set; }
    public IAds Ads { get; set; } = new NoAds();
    public IGameServices GameServices { get; set; }
    public IFeedback Feedback { get; set; }
    public IBridge Bridge { get; set; }
}

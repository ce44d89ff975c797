namespace Korvel.Engine;

/// <summary>The outside services that a game may use: the host sets those it has, and the app stands in for the rest at start.</summary>
public sealed class OnlineServices
{
    public AnswerQueue Answers { get; } = new();

    // Null only until the start: what the host leaves unset, the app's definition fills in before anything asks.
    public IPurchasing Purchasing { get; set; } = null!;
    public IAds Ads { get; set; } = null!;
    public IGameServices GameServices { get; set; } = null!;
    public IFeedback Feedback { get; set; } = null!;
    public IBridge Bridge { get; set; } = null!;
}

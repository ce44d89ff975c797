namespace Korvel.Engine;

/// <summary>A service that takes the player's opinion, together with the labels and details set beforehand.</summary>
public interface IFeedback
{
    void SetLabels(IEnumerable<string> labels);
    void SetDetail(string key, string value);

    /// <summary>Sends a mood from 1 (sad) to 5 (delighted) and says on a later frame whether it arrived.</summary>
    void Send(int mood, string message, Action<bool> done);
}

/// <summary>The prompt in the scene through which the player writes to the feedback service.</summary>
public abstract class FeedbackWidget : Behaviour
{
    public IFeedback Service => App.Host.Online.Feedback;

    public abstract void Open();
}

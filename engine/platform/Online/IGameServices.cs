namespace Korvel.Engine;

/// <summary>A player's account with its achievements and scores; every result arrives on a later frame.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Comes before every other call.</summary>
    void Start(bool debugLog);

    void SignIn(Action<bool> done);
    void SignOut();
    void ReportProgress(string achievementId, double percent, Action<bool>? done = null);
    void ReportScore(string boardId, long score, Action<bool>? done = null);
    void ShowAchievements();
    void ShowLeaderboards();
}

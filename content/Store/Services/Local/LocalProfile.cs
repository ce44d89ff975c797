/*
 * Keeps one player's achievements and best scores in memory and writes them to a JSON file
 * whenever a report improves on them. Start has to come before the sign-in is answered, and SignIn
 * loads the record on which all else depends: while it is null, the player counts as signed out
 * and reports are refused. Results go through the answer queue, so no callback runs inside the
 * call that asked for it.
 */
namespace Lumbrook.Content;

/// <summary>The local profile's boards, which the game draws in its own style.</summary>
public interface IProfileBoard
{
    void ShowAchievements(LocalProfile profile);
    void ShowLeaderboards(LocalProfile profile);
}

/// <summary>Game services for one player on this computer, kept in the data folder.</summary>
public sealed class LocalProfile(AnswerQueue answers) : IGameServices
{
    public const string ProfileFile = "profile.json";
    private const double k_Complete = 100;

    private readonly ServiceFile<Record> m_File = new(ProfileFile);
    private Record? m_Record;
    private bool m_Started;
    private bool m_DebugLog;
    private bool m_IsUnsaved;

    public IProfileBoard? Board { get; set; }
    public bool IsSignedIn => m_Record is not null;
    public IEnumerable<KeyValuePair<string, long>> BestScores => m_Record?.Scores ?? [];

    /// <summary>
    /// An unknown achievement counts as 0 percent, and signed out the comparison with null is
    /// false.
    /// </summary>
    public bool IsUnlocked(string achievementId) => m_Record?.Achievements.GetValueOrDefault(achievementId) >= k_Complete;

    public void Start(bool debugLog) => (m_Started, m_DebugLog) = (true, debugLog);

    public void SignIn(Action<bool> done) => answers.Post(() =>
    {
        // A missing file gives an empty record, so a new player signs in; null means that Start
        // was not called or the disk refused.
        m_Record = m_Started ? m_File.Read() : null;
        Trace(IsSignedIn ? "signed in" : "the sign-in failed");
        done(IsSignedIn);
    });

    public void SignOut()
    {
        m_Record = null;
        Trace("signed out");
    }

    public void ReportProgress(string achievementId, double percent, Action<bool>? done = null) =>
        KeepBest(m_Record?.Achievements, achievementId, percent, done);

    public void ReportScore(string boardId, long score, Action<bool>? done = null) =>
        KeepBest(m_Record?.Scores, boardId, score, done);

    public void ShowAchievements() => answers.Post(() => Board?.ShowAchievements(this));

    public void ShowLeaderboards() => answers.Post(() => Board?.ShowLeaderboards(this));

    private void KeepBest<T>(Dictionary<string, T>? table, string id, T value, Action<bool>? done) where T : IComparable<T>
    {
        // Only a better value is stored: after a score of 50, a report of 40 changes nothing, yet
        // is answered with true.
        if (table is not null && (!table.TryGetValue(id, out var best) || value.CompareTo(best) > 0))
        {
            (table[id], m_IsUnsaved) = (value, true);
            Trace($"{id} is now {value}");
        }
        // The flag outlives a failed write, so the next report tries again, even one that improves
        // nothing.
        if (m_IsUnsaved && m_Record is not null)
            m_IsUnsaved = !m_File.Write(m_Record);
        // Worked out before the answer is queued, so that later reports can't change it.
        var kept = IsSignedIn && !m_IsUnsaved;

        if (done is not null)
            answers.Post(() => done(kept));
    }

    private void Trace(string text)
    {
        if (m_DebugLog)
            Log.Info("Local profile: " + text);
    }

    /// <summary>The content of the profile's file.</summary>
    private sealed class Record
    {
        public Dictionary<string, double> Achievements { get; init; } = [];
        public Dictionary<string, long> Scores { get; init; } = [];
    }
}

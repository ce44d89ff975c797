namespace Lumbrook.Content;

/// <summary>A feedback service that collects the notes in the data folder and sends them nowhere.</summary>
public sealed class FeedbackBox(AnswerQueue answers) : IFeedback
{
    public const string NotesFile = "feedback.json";

    private readonly ServiceFile<List<Note>> m_File = new(NotesFile);
    private readonly Dictionary<string, string> m_Details = [];
    private string[] m_Labels = [];

    public void SetLabels(IEnumerable<string> labels) => m_Labels = [.. labels];

    public void SetDetail(string key, string value) => m_Details[key] = value;

    public void Send(int mood, string message, Action<bool> done)
    {
        var note = new Note(Clock.UtcNow, mood, message, m_Labels, m_Details);
        var kept = m_File.Read() is { } notes && m_File.Write([.. notes, note]);
        answers.Post(() => done(kept));
    }

    /// <summary>One opinion in the file.</summary>
    private sealed record Note(DateTime Time, int Mood, string Message, string[] Labels, Dictionary<string, string> Details);
}

namespace Korvel.Engine;

/// <summary>Holds the services' answers back until the next frame, so that none arrives inside its own request.</summary>
public sealed class AnswerQueue
{
    private readonly Queue<Action> m_Waiting = new();

    public void Post(Action answer) => m_Waiting.Enqueue(answer);

    internal void Deliver()
    {
        for (var due = m_Waiting.Count; due > 0; due--)
            Log.Guard(m_Waiting.Dequeue(), "answer of a service");
    }
}

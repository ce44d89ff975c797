namespace Korvel.Framework;

/// <summary>The root of a task tree, which plays until it is stopped, even after its children have finished.</summary>
public class Sequencer : SequenceTask
{
    /// <summary>Whether it updates itself; otherwise its owner calls <see cref="AbstractTask.UpdateState"/>.</summary>
    public bool m_AutoUpdate;

    private bool m_IsPlaying;

    public bool autoUpdate
    {
        get => m_AutoUpdate;
        set => m_AutoUpdate = value;
    }

    public void Play()
    {
        EnterState();
        m_IsPlaying = true;
    }

    public void Stop()
    {
        LeaveState();
        m_IsPlaying = false;
    }

    protected override void OnFrame()
    {
        if (m_IsPlaying && m_AutoUpdate)
            UpdateState();
    }

    protected override void OnDisable()
    {
        if (m_AutoUpdate)
            Stop();
    }
}

/// <summary>A sequence of quests that can begin at any of them.</summary>
public sealed class SequencerWithStartIndex : Sequencer
{
    public int _startIndex;

    /// <summary>Chooses the quest with this id or, when there is none, the one at this position.</summary>
    public void SetStartIndex(int index)
    {
        var position = m_Items.FindIndex(item => item is TutorialSequenceTask quest && quest.id == index);
        if (position >= 0)
            _startIndex = position;
        else if (index >= 0 && index < m_Items.Count)
            _startIndex = index;
    }

    protected override void OnEnter()
    {
        m_Index = _startIndex;
        m_Items.ElementAtOrDefault(m_Index)?.EnterState();
    }
}

namespace Korvel.Framework;

/// <summary>Runs one of its entries, drawn by weight among those that may repeat and have cooled down.</summary>
[EditorMenu("Korvel/Sequencing/Flow/Weighted Random")]
public sealed class WeightedRandomTask : AbstractTask
{
    /// <summary>A task with its chance and its rules for being picked again.</summary>
    public sealed class WeightedTask
    {
        public string name = "";
        public AbstractTask m_Task = null!;
        [Clamp(1, float.MaxValue)] public int m_Weight = 1;

        /// <summary>Scaled seconds after a pick before the next.</summary>
        [Clamp(0, float.MaxValue)] public float m_MinimumDelay;
        public bool m_AllowRepeats;

        private float m_NextPlayableTime = -1;

        public AbstractTask task => m_Task;

        public void Enter() => m_NextPlayableTime = Clock.Time + m_MinimumDelay;

        public int GetSelectableWeight(bool isRepeat) => IsSelectable(isRepeat) ? m_Weight : 0;

        private bool IsSelectable(bool isRepeat) => (!isRepeat || m_AllowRepeats) && m_NextPlayableTime <= Clock.Time;
    }

    public List<WeightedTask> m_Items = [];

    private int m_Index;
    private WeightedTask? m_LastPlayed;

    private WeightedTask? Picked => m_Items.ElementAtOrDefault(m_Index);

    protected override void OnEnter()
    {
        m_Index = Pick();
        m_LastPlayed = Picked;
        Picked?.Enter();
        Picked?.task.EnterState();
    }

    protected override void OnLeave() => Picked?.task.LeaveState();

    protected override TaskResult OnUpdate() => Picked?.task.UpdateState() ?? TaskResult.Success;

    // The first entry takes what is left of the range, the draw's top end included, so it also plays
    // when no entry is eligible.
    private int Pick()
    {
        var total = 0f;
        foreach (var item in m_Items)
            total += WeightOf(item);

        var draw = Chance.Between(0f, total);
        for (var i = m_Items.Count - 1; i > 0; i--)
        {
            var weight = WeightOf(m_Items[i]);
            if (draw < weight)
                return i;
            draw -= weight;
        }

        return 0;
    }

    private int WeightOf(WeightedTask item) => item.GetSelectableWeight(isRepeat: item == m_LastPlayed);
}

/// <summary>One quest of the tutorial: its child tasks in order, with the running one's position kept in the save game.</summary>
public sealed class TutorialSequenceTask : AbstractTask
{
    public int _id;

    private readonly List<AbstractTask> _items = [];
    /// <summary>
    /// Position of the running task; once it equals the number of tasks, Current is null and the
    /// quest is over.
    /// </summary>
    private int _index;
    private int _skipToIndex;

    public int id => _id;

    private AbstractTask? Current => _index < _items.Count ? _items[_index] : null;

    public bool ShouldSkippableBeSkipped(ISkippableTask? skippable)
    {
        if (_index < _skipToIndex)
            return skippable is { ShouldBeSkipped: true };
        _skipToIndex = 0;
        return false;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _index = 0;
        GetChildTasks(_items);
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        _skipToIndex = 0;
        _index = 0;
        Current?.EnterState();
        SaveData.currentData.tutorialQuestStep = 0;
    }

    protected override void OnLeave()
    {
        base.OnLeave();
        // After a normal end Current is null, so the last task is not left a second time. When the
        // quest is stopped midway, the running task is left here and can drop its event handlers.
        Current?.LeaveState();
    }

    protected override TaskResult OnUpdate()
    {
        // A quest without tasks succeeds at its first update.
        if (Current is not { } task)
            return TaskResult.Success;
        if (task.UpdateState() != TaskResult.Success)
            return TaskResult.Running;

        task.LeaveState();
        // The body runs first, so the finished task is passed in any case. With three tasks,
        // finishing index 2 moves to 3, where Current is null and the quest succeeds.
        do
            _index++;
        while (Current != null && ShouldSkippableBeSkipped(Current as ISkippableTask));

        if (Current is not { } next)
        {
            SaveData.currentData.tutorialQuestStep = 0;
            return TaskResult.Success;
        }

        // The next task is entered now but first updated in the following call, so one update
        // finishes at most one task.
        SaveData.currentData.tutorialQuestStep = _index;
        next.EnterState();
        return TaskResult.Running;
    }
}

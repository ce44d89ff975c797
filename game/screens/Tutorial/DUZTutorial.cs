/// <summary>Runs the tutorial's quests, and says what the player may do meanwhile.</summary>
public sealed class DUZTutorial : Behaviour
{
    /// <summary>The quest id of a save game whose tutorial is over.</summary>
    public const int FinishedQuestId = 999;

    /// <summary>The only quest during which the day may end.</summary>
    public const int EndDayQuestId = 17;

    public SequencerWithStartIndex _sequencer = null!;
    public Sequencer _setupSequencer = null!;
    public Sequencer _cleanupSequencer = null!;
    public string BuyableDecoID = "";
    public int questIDBoxEnabled;
    public int questIdClickEnabled;
    public int questIdAllItemsEnabled;
    public int questIdProfEnabled;
    public Button[] _buttonReferences = [];

    /// <summary>
    /// The quest at which a saved tutorial goes on: the saved one, a later one where a damaged save has lost what it needs,
    /// or <see cref="FinishedQuestId"/> where none fits the shelter as it was loaded.
    /// </summary>
    public Func<int, int> ResumeAt = quest => quest;

    private bool _isEndDayEnabled;
    private bool _startSequencer;
    private bool _canDropOnShelf;

    public bool IsActive { get; private set; }
    public bool IsLeaveButtonActive { get; set; } = true;
    public bool DisallowAllClickTargets { get; set; } = true;

    /// <summary>The only kind of item that may be used; <see cref="AnimalTargetType.undef"/> allows all.</summary>
    public AnimalTargetType AllowedItemType { get; set; }

    /// <summary>The only target that may be tapped; null allows all.</summary>
    public IClickTarget? AllowedClickTarget { get; set; }

    public bool IsEndDayEnabled
    {
        get => !IsActive || _isEndDayEnabled;
        set => _isEndDayEnabled = value;
    }

    public bool CanDropOnShelf
    {
        get => !IsActive || _canDropOnShelf;
        set => _canDropOnShelf = value;
    }

    private static int QuestId => SaveData.currentData.tutorialQuestId;

    public bool CanLeaveBox() => !IsActive || IsLeaveButtonActive;

    public bool AreAllItemsActive() => QuestId >= questIdAllItemsEnabled;

    public bool IsItemTypeAllowed(AnimalTargetType type) =>
        !IsActive || AllowedItemType == AnimalTargetType.undef || AllowedItemType == type;

    public bool IsClickTargetAllowed(IClickTarget? target)
    {
        if (!IsActive)
            return true;
        if (DisallowAllClickTargets)
            return false;
        if (target == null || AllowedClickTarget == null)
            return true;
        return target == AllowedClickTarget || (target is AnimalBox && QuestId >= questIDBoxEnabled);
    }

    /// <summary>Starts or resumes the tutorial; a quest always begins again at its first task, whatever the step.</summary>
    public void SetQuestActive(int id, int step)
    {
        if (id == FinishedQuestId)
            return;

        _cleanupSequencer.Stop();
        _setupSequencer.Play();
        IsActive = true;
        UpdateQuestID(id);
        _sequencer.SetStartIndex(id);
        _startSequencer = true;
    }

    public void UpdateQuestID(int id)
    {
        SaveData.currentData.tutorialQuestId = id;
        // A quest resumes at its beginning, so that is where the game is kept; else a quit that no pause announces
        // would repeat what came since the last save, the tutorial's end included.
        SaveData.RequestSave();
        _isEndDayEnabled = id == EndDayQuestId;
        if (id >= questIdAllItemsEnabled)
            Game.UpdateInventoryItems(false);
    }

    public void Finish()
    {
        IsActive = false;
        CleanUp();
        Game.RaiseTutorialEnd();
    }

    public void CleanUp()
    {
        _sequencer.Stop();
        _setupSequencer.Stop();
        SetDefaultValues();
        _cleanupSequencer.Play();
        foreach (var button in _buttonReferences)
            button.Interactable = true;
    }

    public void SetDefaultValues()
    {
        IsLeaveButtonActive = true;
        AllowedItemType = AnimalTargetType.Door;
        AllowedClickTarget = null;
        IsActive = false;
        DisallowAllClickTargets = true;
        _isEndDayEnabled = false;
        _canDropOnShelf = false;
        _startSequencer = false;
    }

    protected override void OnFrame()
    {
        if (_setupSequencer.isInState)
            RunToEnd(_setupSequencer);
        else if (_cleanupSequencer.isInState)
            RunToEnd(_cleanupSequencer);
        else
            RunQuests();
    }

    private static void RunToEnd(Sequencer sequencer)
    {
        if (sequencer.UpdateState() == TaskResult.Success)
            sequencer.LeaveState();
    }

    private void RunQuests()
    {
        if (_startSequencer)
        {
            _startSequencer = false;
            _sequencer.Play();
        }

        if (IsActive)
            _sequencer.UpdateState();
    }
}

/// <summary>Waits for a tap on one object of the scene.</summary>
public sealed class WaitForTapOnObject : SkippableConditionTask
{
    public SceneObject _clickable = null!;

    private bool completed;

    protected override bool IsMet => completed;

    /// <summary>
    /// Once the right object was tapped, later taps on others cannot undo it.
    /// </summary>
    public void OnClickableClick(SceneObject? obj) => completed |= obj == _clickable;

    protected override void OnEnter()
    {
        // Cleared on each entry, so that a tap from an earlier run does not complete the wait at
        // once.
        completed = false;
        SceneInput.onTap += OnClickableClick;
    }

    /// <summary>
    /// Removes the handler that OnEnter added, so taps outside the wait are not noticed and
    /// entering again does not subscribe twice.
    /// </summary>
    protected override void OnLeave() => SceneInput.onTap -= OnClickableClick;
}

/// <summary>Waits for a click on a button.</summary>
public sealed class WaitForButtonClick : SkippableConditionTask
{
    public Button _clickable = null!;

    private bool completed;

    protected override bool IsMet => completed;

    public void OnClickableClick() => completed = true;

    protected override void OnEnter()
    {
        completed = false;
        _clickable.Clicked += OnClickableClick;
    }

    protected override void OnLeave() => _clickable.Clicked -= OnClickableClick;
}

/// <summary>Waits for a number of accepted drops of one kind of item, wherever they land.</summary>
public sealed class WaitForItemDropTask : SkippableConditionTask
{
    public AnimalTargetType m_Type;
    public DropZone? _zone;
    public int _numItems = 1;

    private int _droppedItems;

    /// <summary>
    /// Drops can pass the wanted number between two checks, hence the comparison by at least. With
    /// _numItems at zero the wait is over at its first check.
    /// </summary>
    protected override bool IsMet => _droppedItems >= _numItems;

    public void OnItemDrop(DropZone? zone, Item item, bool allowed)
    {
        // Refused drops and items of another type leave the count alone.
        if (allowed && item.definition.targetType == m_Type)
            _droppedItems++;
    }

    protected override void OnEnter()
    {
        _droppedItems = 0;
        Inventory.OnItemDrop += OnItemDrop;
    }

    /// <summary>
    /// A handler left behind would count each drop twice after the next entry.
    /// </summary>
    protected override void OnLeave() => Inventory.OnItemDrop -= OnItemDrop;
}

/// <summary>Lets the player tap one target only, or none.</summary>
public sealed class SetTutorialAllowedClickTargetTask : ResettableTask
{
    public IClickTarget? _target;
    public DUZTutorial _tutorial = null!;
    public bool _disallowAll;

    protected override void OnEnter()
    {
        _tutorial.DisallowAllClickTargets = _disallowAll;
        _tutorial.AllowedClickTarget = _target;
    }

    public override void Reset()
    {
        _tutorial.AllowedClickTarget = null;
        _tutorial.DisallowAllClickTargets = false;
    }
}

/// <summary>Lets the player use one kind of item only.</summary>
public sealed class SetTutorialAllowedItemTask : ResettableTask
{
    public AnimalTargetType _itemType;
    public DUZTutorial _tutorial = null!;

    protected override void OnEnter() => _tutorial.AllowedItemType = _itemType;

    public override void Reset() => _tutorial.AllowedItemType = AnimalTargetType.undef;
}

/// <summary>Lets the player empty the bucket into the bin.</summary>
public sealed class AllowTutorialShelfDrop : ResettableTask
{
    public DUZTutorial _tutorial = null!;

    protected override void OnEnter() => _tutorial.CanDropOnShelf = true;

    public override void Reset() => _tutorial.CanDropOnShelf = false;
}

/// <summary>Records the quest at which the tutorial resumes.</summary>
public sealed class SetTutorialIDTask : AbstractInstantTask
{
    public int _newID;
    public DUZTutorial _tutorial = null!;

    protected override void OnEnter() => _tutorial.UpdateQuestID(_newID);
}

/// <summary>Ends the tutorial.</summary>
public sealed class SetTutorialInactiveTask : AbstractInstantTask
{
    public DUZTutorial _tutorial = null!;

    protected override void OnEnter() => _tutorial.Finish();
}

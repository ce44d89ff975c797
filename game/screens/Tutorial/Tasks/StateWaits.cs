/// <summary>Waits until the interface is in one of some states.</summary>
public sealed class WaitForUIState : SkippableConditionTask
{
    public List<UIStateID> states = [];

    protected override bool IsMet => states.Count == 0 || (UISystem.currentState is { } state && states.Contains(state.id));
}

/// <summary>Waits until an animal has been adopted today and the celebration is over.</summary>
public sealed class WaitForAdoptionTask : SkippableConditionTask
{
    protected override bool IsMet => !UISystem.popup.IsPopupOpen() && SaveData.currentData.dailyNpcMatchSuccess != 0;
}

/// <summary>Waits until a box's animal has been stroked, or brushed.</summary>
public sealed class WaitForAnimalBrushedTask : SkippableConditionTask
{
    public bool strokeWithItem;
    public AnimalBox _box = null!;

    protected override bool IsMet =>
        _box.animal is not { props: var props } || (strokeWithItem ? props.gotBrushedToday : props.gotStrokedToday);
}

/// <summary>Waits until a box's animal has had its check-up.</summary>
public sealed class WaitForAnimalHealedTask : SkippableConditionTask
{
    public AnimalBox box = null!;

    protected override bool IsMet => box.animal?.props.checkedToday ?? true;
}

/// <summary>Waits until the player owns a decoration.</summary>
public sealed class WaitForDecoPosessionTask : SkippableConditionTask
{
    public string _id = "";

    private DecoItemInfo? m_Item;

    protected override bool IsMet => m_Item?.state == DecoState.purchased;

    protected override void OnEnter() => m_Item = DecoShop.GetItem(_id);
}

/// <summary>Waits until a tutorial popup has been dismissed.</summary>
public sealed class WaitForPopupCloseTask : SkippableConditionTask
{
    public ShowTutorialPopupTask _showTutorialPopupTask = null!;

    protected override bool IsMet => _showTutorialPopupTask.HasCompleted;
}

/// <summary>Waits until what an earlier task started has completed.</summary>
public sealed class WaitForAwaitableTaskTask : SkippableConditionTask
{
    public AwaitableTask _task = null!;

    protected override bool IsMet => _task.HasCompleted;
}

/// <summary>Waits until the camera has arrived.</summary>
public sealed class WaitForZoomToTargetTask : ConditionTask
{
    public ZoomToClickTargetTask _task = null!;

    protected override bool IsMet => _task.HasCompleted;
}

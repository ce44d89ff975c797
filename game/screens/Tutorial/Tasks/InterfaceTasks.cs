/// <summary>Locks or unlocks a button.</summary>
public sealed class SetButtonInteractableTask : ResettableTask
{
    public Button _button = null!;
    public bool _interactable;

    protected override void OnEnter() => _button.Interactable = _interactable;

    public override void Reset() => _button.Interactable = !_interactable;
}

/// <summary>Puts the highlight on a button.</summary>
public sealed class HighlightButtonTask : ResettableTask
{
    public Button _button = null!;
    public ImageView _highlight = null!;

    protected override void OnEnter()
    {
        var rect = (UIRect)_highlight.Transform;
        if (rect.Parent != _button.Transform)
        {
            // First among the button's children, so that it rings the face and leaves its words and badges on top.
            rect.Owner.SetParent(_button.Owner, false);
            rect.Owner.SiblingIndex = 0;
            rect.LocalPosition = Vector3.Zero;
            rect.Offset = Vector2.Zero;
        }

        rect.Owner.Active = true;
    }

    public override void Reset() => _highlight.Owner.Active = false;
}

/// <summary>Shows or hides an object.</summary>
public sealed class SetObjectActiveTask : AbstractInstantTask
{
    public bool _active;
    public SceneObject _target = null!;

    /// <summary>Also acts when the task is initialised, long before its quest reaches it.</summary>
    public bool m_OnInitialize;

    protected override void OnInitialize()
    {
        if (m_OnInitialize)
            _target.Active = _active;
    }

    protected override void OnEnter() => _target.Active = _active;
}

/// <summary>Shows the text of a key in a text of the interface.</summary>
public sealed class SetTextTask : AbstractInstantTask
{
    public string LocaID = "";
    public TextView? Text;

    protected override void OnEnter()
    {
        if (Text == null || LocaID == "")
            return;
        Text.Text = LocalizationController.Instance.GetLocalizedValue(LocaID);
        Text.Owner.Active = true;
    }
}

/// <summary>Points the display's arrow at an object, or takes it away.</summary>
public sealed class SetTutorialHighlightTarget : AbstractInstantTask
{
    public SceneObject? _target;

    protected override void OnEnter() => IngameUI.SetTutorialTarget(_target);
}

/// <summary>Has the professor say something in a popup; it has completed once the popup is dismissed.</summary>
public sealed class ShowTutorialPopupTask : AwaitableTask
{
    public string LocaID = "";
    public Sprite? IconProfessor;
    public PopupType _popupType = PopupType.iconText;

    private bool completed;

    public override bool HasCompleted => completed;

    public void PopupDismissed(PopupRetval returnValue) => completed = true;

    protected override void OnEnter()
    {
        completed = false;
        UISystem.ShowPopup(_popupType, LocalizationController.Instance.GetLocalizedValue(LocaID), IconProfessor, PopupDismissed);
    }
}

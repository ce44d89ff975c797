/// <summary>The item bar, with the buttons for leaving, stroking and brushing; its items are tools, not stock.</summary>
public sealed partial class Inventory : UIGroup
{
    private const string k_Full = "full";

    public ImageView[] slotImages = [];
    public Button btnToggle = null!;
    public Button btnLeave = null!;
    public Button btnStroke = null!;
    public Button btnBrush = null!;
    public Item m_ItemPrefab = null!;
    public AnimalItemDefinition m_DirtBucketDefinition = null!;
    public AnimalItemDefinition m_WaterBucketDefinition = null!;

    /// <summary>
    /// The box for which the stroke and brush buttons are currently offered, or null while they are
    /// hidden.
    /// </summary>
    private AnimalBox? m_StrokeButtonsBox;

    /// <summary>Raised after every drop on a click target, with whether it was accepted.</summary>
    public static event Action<DropZone?, Item, bool> OnItemDrop = delegate { };
    /// <summary>Raised when the player leaves a box or the shelf.</summary>
    public static event Action onLeave = delegate { };

    public static Inventory instance { get; private set; } = null!;
    public static AnimalItemDefinition dirtBucketDefinition => instance.m_DirtBucketDefinition;
    public static AnimalItemDefinition waterBucketDefinition => instance.m_WaterBucketDefinition;

    public bool strokeButtonsActive => m_StrokeButtonsBox != null;

    /// <summary>
    /// Does nothing while the tutorial keeps the player in the box or a transition is running.
    /// </summary>
    public static void OnClose()
    {
        if (!Game.tutorial.CanLeaveBox() || UISystem.IsTransitionActive())
            return;
        // The state changes before onLeave is raised, because listeners such as Shelf.OnLeave call
        // SetAllowDrag, which looks at the next state.
        UISystem.SetState(UIStateID.ingame, UIStateStyle.standard);
        onLeave();
        CamControl.SetFreeMode(false);
    }

    public override void Init()
    {
        // Set first, since the static members all reach the bar through it.
        instance = this;
        Reset();
        CreateItems();
        base.Init();
    }

    /// <summary>
    /// Lets go of an item in hand without returning it to its slot; the slots themselves are not
    /// cleared here.
    /// </summary>
    public override void Reset()
    {
        EndDrag();
        ShowStrokeButtons(null);
        base.Reset();
    }

    public override void Show(bool show, UIStateID newState, UIStateID lastState, bool instant)
    {
        // A hidden bar must not react to drags over the scene, so the handlers come and go with
        // it.
        FollowSceneDrags(show);
        btnLeave.Owner.Active = show && newState is UIStateID.box or UIStateID.clipboard or UIStateID.shelf or UIStateID.play;
        base.Show(show, newState, lastState, instant);
    }

    public override bool OnBack()
    {
        OnClose();
        // True even when OnClose has refused to leave.
        return true;
    }

    public void OnButton(Button button)
    {
        base.OnButton("");
        var box = AnimalBox.selected;
        if (button == btnToggle)
            animator?.SetBool(k_Full, !animator.GetBool(k_Full));
        else if (button == btnLeave)
            OnClose();
        else if (button == btnStroke && Game.tutorial.IsItemTypeAllowed(AnimalTargetType.Stroke))
            box?.StartStroke(null);
        else if (button == btnBrush && box != null && Game.tutorial.IsItemTypeAllowed(box.animalDefinition.brushTargetType))
            box.StartStroke(box.animalDefinition.brush);
    }

    /// <summary>
    /// An event can be raised only by the class that declares it, so Item reports its drops through
    /// this method.
    /// </summary>
    internal static void ReportDrop(DropZone? zone, Item item, bool accepted) => OnItemDrop(zone, item, accepted);

    protected override void OnFrame() => CheckStrokeButtons();

    private void CheckStrokeButtons()
    {
        // Without a selected box there is no animal, the comparison with Pose fails, and the
        // buttons go away.
        var posing = Game.GetCurrentAnimal()?.GetFollowerTarget() == AnimalTargetType.Pose;
        var offeredFor = posing ? AnimalBox.selected : null;
        // Comparing boxes instead of a flag also catches a change straight from one box to
        // another, while the buttons are left alone in frames without a change.
        if (offeredFor != m_StrokeButtonsBox)
            ShowStrokeButtons(offeredFor);
    }

    private void ShowStrokeButtons(AnimalBox? box)
    {
        m_StrokeButtonsBox = box;
        // Stroking needs a box with a camera target for it, brushing a kind that is brushable. A
        // null box hides both buttons.
        btnStroke.Owner.Active = box?.camTargetStroke != null;
        btnBrush.Owner.Active = box != null && box.animalDefinition.brushable;
    }
}

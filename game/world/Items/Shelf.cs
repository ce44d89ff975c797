/// <summary>The shelf, whose drop zone is the waste bin.</summary>
public sealed class Shelf : ClickTarget
{
    public Vector3 offset = Axis.Forward;
    public bool showIntertitialOnLeave;

    /// <summary>
    /// Whether the collider is on the drop layer at present, so that MoveCollider can skip repeated
    /// calls.
    /// </summary>
    private bool colliderMoved;

    /// <summary>The shelf that the player is at.</summary>
    public static Shelf? currentSelected { get; private set; }

    public static void ResetSelected() => currentSelected = null;

    public override bool OnClick(IClickable? clickable)
    {
        if (!base.OnClick(clickable))
            return false;
        UISystem.SetState(UIStateID.shelf, UIStateStyle.standard);
        return true;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // Has to come before the lines below: OnLeave clears currentSelected and forbids dragging,
        // which would undo them. It also removes the old handlers, so entering the same shelf
        // twice doesn't subscribe it twice.
        currentSelected?.OnLeave();
        Inventory.SetAllowDrag(true);
        MoveCollider(true);
        // Subscribed only while the player is here; otherwise leaving a box or swiping elsewhere
        // would reach this shelf.
        Inventory.onLeave += OnLeave;
        SceneInput.onSwipe += OnSwipe;
        currentSelected = this;
    }

    public void OnLeave()
    {
        Inventory.SetAllowDrag(false);
        currentSelected = null;
        MoveCollider(false);
        Inventory.onLeave -= OnLeave;
        SceneInput.onSwipe -= OnSwipe;
    }

    public void OnSwipe(Direction direction)
    {
        // Swiping up goes through OnBack and OnClose to the onLeave event, which calls OnLeave
        // here, so the tutorial can still refuse it. Other directions move on to the linked
        // neighbour, if there is one.
        if (direction == Direction.up)
            Inventory.instance.OnBack();
        else
            Get<GameObjectLinkedList>()?.Follow(direction);
    }

    /// <summary>On the drop layer, the shelf takes drops but no taps.</summary>
    public void MoveCollider(bool enabled)
    {
        // OnEnter and OnIsTarget may both ask for the drop layer; the second call changes nothing.
        if (colliderMoved == enabled)
            return;
        colliderMoved = enabled;
        GetBelow<Collider>()?.Owner.Layer = enabled ? SceneInput.layerShelf : SceneInput.layerClickable;
    }

    public void OnIsTarget() => MoveCollider(true);

    public void OnTargetLost()
    {
        MoveCollider(false);
        SaveData.RequestSave();
    }
}

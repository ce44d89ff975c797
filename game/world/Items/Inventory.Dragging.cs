// Dragging an item out of a slot, or out of the scene, and dropping it.
public sealed partial class Inventory
{
    private const int k_NoSlot = -1;

    private Item? dragItem;
    private int dragSlot = k_NoSlot;
    private bool allowDrag;

    /// <summary>Also expands or collapses the bar.</summary>
    public static void SetAllowDrag(bool allow)
    {
        // On the way into a box dragging stays allowed even for a call with false, so
        // Shelf.OnLeave cannot lock the bar there.
        instance.allowDrag = allow || UISystem.nextState?.id == UIStateID.box;
        instance.animator?.SetBool(k_Full, instance.allowDrag);
    }

    public void OnItemDragBegin(int index)
    {
        // Only one item can be in hand; a second would overwrite dragItem and the first would
        // never return to its slot.
        if (!allowDrag || dragItem != null || slots[index] == null)
            return;
        // Comes before the slot is emptied, because it reads the item from there. The remembered
        // index lets the item return and lets GetSaveData count a dirt bucket in hand.
        SetDragItem(slots[index], slotImages[index].Transform.Position.XY(), index);
        SetItem(null, index);
    }

    public void OnItemDrag(PointerEvent pointer) => OnDrag(pointer.Position, pointer.Position - pointer.Delta, null);

    public void OnItemDragEnd(PointerEvent pointer)
    {
        if (dragItem != null)
            OnDragEnd3D(pointer.Position, SceneInput.RaycastItemDrop(pointer.Position.X, pointer.Position.Y), null);
    }

    public void OnDragBegin3D(Vector2 position, Vector2 previous, IClickable? clickable)
    {
        // An item picked up in the scene has no slot, so OnDragEnd3D doesn't put it into the bar.
        if (dragItem == null && clickable?.target is Item item)
            SetDragItem(item, position, k_NoSlot);
    }

    public void OnDrag(Vector2 position, Vector2 previous, IClickable? clickable)
    {
        if (dragItem != null)
            UISystem.ShowDragItem(true, new Vector3(position, 0));
    }

    public void OnDragEnd3D(Vector2 position, SceneObject? under, IClickable? clickable)
    {
        if (dragItem is not { } item)
            return;
        // True only for a dirt bucket emptied into the bin. A care item that was accepted, or a
        // drop on nothing, gives false, and the item goes back to the bar.
        var usedUp = under?.Get<Clickable>()?.target is ClickTarget target && item.OnItemDropped(target.FindDropZone());
        // An item from slot 2 returns to slot 2; if that has been refilled meanwhile and slot 4 is
        // the first free one, it goes to 4. With a full bar the index is -1, which SetItem
        // ignores.
        if (!usedUp && dragSlot >= 0)
            SetItem(item, slots[dragSlot] == null ? dragSlot : GetFreeSlotIndex());
        // Last, since it resets the dragSlot that the lines above read.
        EndDrag();
    }

    /// <summary>
    /// A null item ends the drag: the fields are cleared and the dragged picture is hidden.
    /// </summary>
    public void SetDragItem(Item? item, Vector2 position, int slot)
    {
        dragItem = item;
        dragSlot = slot;
        if (item != null)
            UISystem.SetDragItemData(item.definition.icon, LocalizationController.Instance.GetLocalizedValue(item.definition.loca));
        UISystem.ShowDragItem(item != null, new Vector3(position, 0));
    }

    private void EndDrag() => SetDragItem(null, Vector2.Zero, k_NoSlot);

    private void FollowSceneDrags(bool follow)
    {
        // Removing the handlers first keeps them from being added twice when the bar is shown
        // again without having been hidden.
        SceneInput.onDragBegin -= OnDragBegin3D;
        SceneInput.onDrag -= OnDrag;
        SceneInput.onDragEnd -= OnDragEnd3D;
        if (!follow)
            return;
        SceneInput.onDragBegin += OnDragBegin3D;
        SceneInput.onDrag += OnDrag;
        SceneInput.onDragEnd += OnDragEnd3D;
    }
}

// The player's visit: entering, swiping to a neighbour and leaving.
public sealed partial class AnimalBox
{
    /// <summary>The box that the player is in.</summary>
    public static AnimalBox? selected { get; private set; }

    public static void ResetSelected()
    {
        selected?.StopListening();
        selected = null;
    }

    public override bool OnClick(IClickable? clickable)
    {
        if (selected == this && MinigameManager.activeMinigame == MinigameType.Stroke)
            return false;
        if (!base.OnClick(clickable))
            return false;
        if (selected != null && clickable is Clickable { type: ClickableType.clipboard })
            UISystem.SetState(UIStateID.clipboard, UIStateStyle.standard);
        return true;
    }

    public override void OnEnter()
    {
        if (selected == this)
            return;
        CamControl.onTransitionFinished += OnCamAtTarget;
        // On entering rather than on arrival, because the player can leave again before the camera has arrived.
        Inventory.onLeave += OnLeave;
        selected?.OnLeave();
        selected = this;

        var adopting = UISystem.currentState?.id == UIStateID.adoption;
        UISystem.SetState(adopting ? UIStateID.adoption : UIStateID.box, UIStateStyle.crossfade);
        Inventory.SetAllowDrag(true);
        Inventory.SetItemsFromBox(m_AnimalDefinition);
    }

    public void OnCamAtTarget()
    {
        // The map hears of the same arrival, and may just have led on to another box.
        if (selected != this)
            return;
        OcclusionManager.SetOcclusion(true);
        CamControl.onTransitionFinished -= OnCamAtTarget;
        SceneInput.onSwipe += OnSwipe;
        SceneInput.onTap += OnTap;
        if (animal != null)
        {
            animal.GoToBoxCenter();
            SetAnimalInFocus(animal, true);
        }
        if (FindTarget(AnimalTargetType.Pose) is { } pose)
            ListenerControl.OnEnterBox(pose.Transform.Position);
    }

    public void OnLeave()
    {
        OcclusionManager.SetOcclusion(false);
        StopListening();
        if (MinigameManager.activeMinigame == MinigameType.Stroke)
            MinigameManager.StopGame();
        if (selected == this)
            selected = null;
        if (animal != null)
        {
            SetAnimalInFocus(animal, false);
            animal.Get<SoundSource>()?.Destroy();
        }
        ListenerControl.OnLeaveBox();
        Inventory.SetAllowDrag(false);
        SaveData.RequestSave();
    }

    public void OnSwipe(Direction direction)
    {
        var stroking = UISystem.currentState?.id == UIStateID.stroke || UISystem.nextState?.id == UIStateID.stroke;
        if (stroking || !CamControl.IsAtTarget())
            return;
        if (direction == Direction.up)
            Inventory.OnClose();
        else
            Get<GameObjectLinkedList>()?.Follow(direction);
    }

    /// <summary>Needs to do nothing: the camera control hands a tap in the box to whatever was hit.</summary>
    public void OnTap(SceneObject? tapped)
    {
    }

    private static void SetAnimalInFocus(Animal resident, bool inFocus)
    {
        resident.SetColliderEnabled(inFocus);
        if (inFocus)
            resident.Get<AudioControl>()?.OnEnterBox();
        else
            resident.Get<AudioControl>()?.OnLeaveBox();
    }

    private void StopListening()
    {
        CamControl.onTransitionFinished -= OnCamAtTarget;
        SceneInput.onSwipe -= OnSwipe;
        SceneInput.onTap -= OnTap;
        Inventory.onLeave -= OnLeave;
    }
}

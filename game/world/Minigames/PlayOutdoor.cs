/// <summary>The invisible screen group of an outdoor run, which lets toys be dragged while no game runs.</summary>
public sealed class PlayOutdoor : UIGroup
{
    private const float k_HideSeconds = 0.1f;

    public bool hasToSendOnHidden;

    public override void Show(bool show, UIStateID newState, UIStateID lastState, bool instant)
    {
        active = show;
        // Removing first keeps a repeated Show(true) from subscribing twice; removing a handler
        // that isn't there does nothing.
        MinigameManager.onMinigameStart -= OnMinigameStart;
        if (show)
            MinigameManager.onMinigameStart += OnMinigameStart;
        else
        {
            // The handler is gone by now, so the none that StopGame raises doesn't switch dragging
            // on while the group hides.
            if (MinigameManager.activeMinigame == MinigameType.PlayOutdoor)
                MinigameManager.StopGame();
            StartRoutine(ReportHidden());
        }
        base.Show(show, newState, lastState, instant);
        Inventory.SetAllowDrag(show);
    }

    public void OnMinigameStart(MinigameType type) => Inventory.SetAllowDrag(type == MinigameType.none);

    private IEnumerator<Wait> ReportHidden()
    {
        // UISystem hears of the hiding a tenth of a second after Show(false), not within the call.
        yield return Wait.Seconds(k_HideSeconds);
        UISystem.OnGroupHidden(this, false);
    }
}

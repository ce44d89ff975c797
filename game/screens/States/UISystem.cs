/// <summary>The state machine that decides which groups of the interface are visible.</summary>
public sealed partial class UISystem : Behaviour
{
    private const int k_DragThresholdPixels = 10;

    public EventSystem? eventSystem;
    public Canvas? canvas;
    public UIStateData[] states = [];
    public PopupManager popupGroup = null!;
    public UIGroup overlayGroup = null!;
    public SceneObject dragItem = null!;
    public ImageView dragItemImage = null!;
    public TextView dragItemText = null!;
    public UIGroup[] groups = [];

    public static UISystem instance { get; private set; } = null!;
    public static UIStateData? prevState { get; private set; }
    public static UIStateData? currentState { get; private set; }
    public static UIStateData? nextState { get; private set; }
    public static UIStateData? lastNonAdditiveState { get; private set; }
    public static UIStateStyle currentStateChangeStyle { get; private set; }

    /// <summary>
    /// Holds from the choice of a next state until MakeNextStateCurrent makes the two equal.
    /// </summary>
    private static bool IsSwitchPending => currentState != nextState;

    protected override void OnFirstFrame()
    {
        // Comes first because the static methods, SetState below among them, reach the states
        // through it.
        instance = this;
        // The scale is rounded up before multiplying: 1.5 becomes 2 and gives 20 pixels.
        if (canvas != null && eventSystem != null)
            eventSystem.DragThreshold = (int)MathF.Ceiling(canvas.ScaleFactor) * k_DragThresholdPixels;
        // Must precede the first SetState, since Init clears each group's show flag and would hide
        // the start screen again.
        foreach (var group in groups)
            group.Init();

        currentState = null;
        SetState(UIStateID.start, UIStateStyle.additive);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            OnBack();
    }

    /// <summary>
    /// An arriving state can only prolong a shield that is already up, never raise one.
    /// </summary>
    protected override void OnLateFrame() => shield?.Active = IsTransitionActive() || (shield.Active && IsStillArriving());

    public static bool IsTransitionActive() => IsSwitchPending || OverlaySwitcher.transitionActive;

    public static void SetState(UIStateID state, UIStateStyle style)
    {
        RaiseShield();
        // Set before any group hides, because HideOutgoingGroups spares the groups that the next
        // state shares.
        nextState = FindStateData(state);
        currentStateChangeStyle = style;
        if (nextState == null)
            Log.Error($"UISystem: SetState - {state} data not found!");

        var instant = style == UIStateStyle.instant;
        var anyHiding = style != UIStateStyle.additive && HideOutgoingGroups(instant);
        // Only the standard style waits for OnGroupHidden. If nothing has to hide, no report would
        // come and the switch would stay pending, so it is applied here.
        if (style != UIStateStyle.standard || !anyHiding)
            ApplyNextState(instant);
        // Additive states are left out, so this remains the state that RevertAdditiveState returns
        // to.
        if (style != UIStateStyle.additive)
            lastNonAdditiveState = nextState;
    }

    public static void RevertState(bool setCamFree)
    {
        // The history is one state deep: going from ingame to dailyLogin and reverting makes
        // dailyLogin the previous state, so a second call would reopen it.
        SetState(IdOf(prevState), UIStateStyle.standard);
        if (setCamFree)
            CamControl.SetFreeMode(false);
    }

    /// <summary>Hides the groups of a state that was entered additively; the state below returns once they have hidden.</summary>
    public static void RevertAdditiveState(UIStateID state, bool setCamFree)
    {
        RaiseShield();
        // The start screen is entered additively and leaves this unset; then the first state whose
        // groups are all active is taken.
        nextState = lastNonAdditiveState ?? Array.Find(instance.states, AreAllGroupsActive) ?? nextState;
        foreach (var group in FindStateData(state)?.visibleGroups ?? [])
            group.Show(false, state, state, false);
        if (setCamFree)
            CamControl.SetFreeMode(false);
    }

    /// <summary>Takes a group's report that it has hidden, and completes the pending switch with the last of them.</summary>
    public static void OnGroupHidden(UIGroup group, bool initialization)
    {
        // After a crossfade or an instant change the switch is already complete, so late reports
        // from outgoing groups end here.
        if (!IsSwitchPending || initialization || group == instance.overlayGroup)
            return;

        if (currentState is { } current && nextState is { } next)
        {
            // A group clears its active flag before it reports, so with two outgoing groups the
            // first report returns here and the second goes on. Shared groups stay active and are
            // not waited for.
            if (current.visibleGroups.Any(outgoing => outgoing.active && !next.Contains(outgoing)))
                return;
            ShowNextGroups(false);
        }

        MakeNextStateCurrent();
    }

    /// <summary>Clears every group but the overlay and puts its animator back to the beginning.</summary>
    public static void Reset()
    {
        foreach (var group in instance.GetAllBelow<UIGroup>(true))
        {
            // The overlay covers the screen while the game returns to the title; resetting it
            // would cut its animation short and lose the callback that opens the start state.
            if (group == instance.overlayGroup)
                continue;
            group.Reset();
            group.ResetAnimator();
        }
    }

    public static void SetDragItemData(Sprite? image, string name)
    {
        instance.dragItemImage.Sprite = image;
        instance.dragItemText.Text = name;
    }

    public static void ShowDragItem(bool show, Vector3 position)
    {
        instance.dragItem.Active = show;
        instance.dragItem.Transform.Position = position;
    }

    private static UIStateData? FindStateData(UIStateID state)
    {
        var data = Array.Find(instance.states, candidate => candidate.id == state);
        if (data == null)
            Log.Error($"UISystem (FindStateData) - state not found: {state}");
        return data;
    }

    private static bool HideOutgoingGroups(bool instant)
    {
        var anyHiding = false;
        foreach (var group in currentState?.visibleGroups ?? [])
        {
            // Going from groups A and B to B and C hides only A.
            if (nextState != null && nextState.Contains(group))
                continue;
            group.Show(false, IdOf(nextState), IdOf(currentState), instant);
            anyHiding = true;
        }

        return anyHiding;
    }

    private static void ApplyNextState(bool instant)
    {
        ShowNextGroups(instant);
        // Asking for the state that is already current skips the swap, which would otherwise
        // overwrite prevState with that same state.
        if (IsSwitchPending)
            MakeNextStateCurrent();
    }

    private static void ShowNextGroups(bool instant)
    {
        // Runs before the swap, so the groups still receive the old state as their last one.
        foreach (var group in nextState?.visibleGroups ?? [])
            group.Show(true, IdOf(nextState), IdOf(currentState), instant);
    }

    /// <summary>
    /// The right side is read first, so prevState receives the old current state.
    /// </summary>
    private static void MakeNextStateCurrent() => (prevState, currentState) = (currentState, nextState);

    /// <summary>
    /// A state without groups also qualifies, since All is true for an empty array.
    /// </summary>
    private static bool AreAllGroupsActive(UIStateData state) => state.visibleGroups.All(group => group.active);

    private static UIStateID IdOf(UIStateData? state) => state?.id ?? UIStateID.undef;
}

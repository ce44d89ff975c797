namespace Lumbrook.Tests;

// Starting and leaving a game, popups, visitors and the end of the day.
public sealed partial class Player
{
    public static UIStateID State => UISystem.currentState?.id ?? UIStateID.undef;

    public static Popup? OpenPopup => UISystem.instance == null ? null : UISystem.popup.OpenWindow;

    public static Npc? Visitor => Game.dayCycle.CurrentSet?.GetCurrentNPC();

    /// <summary>Waits for a screen, and for the camera to come to rest.</summary>
    public void WaitFor(UIStateID state)
    {
        WaitUntil(() => State == state && !UISystem.IsTransitionActive() && CamControl.IsAtTarget(), $"the screen {state}");
        Wait(0.3f);
    }

    /// <summary>Goes through the boot scene, declining the game services if it asks.</summary>
    public void ReachTitle()
    {
        runFrame();
        if (Scenes.Find<QualitySetter>() is { objRequest.Active: true })
            Press("No");
        WaitFor(UIStateID.start);
    }

    /// <summary>From the title screen into a slot's game, which is a new one if the slot is empty.</summary>
    public void StartGame(int slot = 0)
    {
        var choosesSlot = SavegameSelection.SavegameAvailable();
        Press("Start");
        if (choosesSlot)
            Press(SavegameSelection.instance.loadButtons[slot]);
        WaitUntil(() => Game.isIngame && CamControl.IsAtTarget(), "the game to start");
    }

    public void ReturnToTitle()
    {
        LeaveForYard();
        PressKey(Key.Escape);
        WaitFor(UIStateID.start);
    }

    /// <summary>Waits for a popup and answers it; without yes or no, by whichever button just closes it.</summary>
    public void Answer(PopupType type, PopupRetval answer = PopupRetval.undef)
    {
        WaitUntil(() => OpenPopup?.type == type, $"the popup {type}");
        var popup = OpenPopup!;
        var button = answer switch
        {
            PopupRetval.yes => popup.btnYes,
            PopupRetval.no => popup.btnNo,
            _ => popup.btnClose ?? popup.btnNo ?? popup.btnYes,
        };
        if (button != null && popup is not PopupTimed)
            Press(button);
        WaitUntil(() => OpenPopup != popup, $"the popup {type} to close");
        WaitUntil(() => UISystem.popup.IsPopupOpen() || !UISystem.popup.active, "the popups to fade");
    }

    /// <summary>Closes whatever popups there are.</summary>
    public void ClosePopups()
    {
        while (UISystem.popup.IsPopupOpen())
        {
            WaitUntil(() => OpenPopup != null, "the next popup");
            Answer(OpenPopup!.type);
        }
    }

    public void MeetVisitors()
    {
        if (State != UIStateID.adoption)
            Press(IngameUI.instance!.VisitorLogButton);
        WaitFor(UIStateID.adoption);
    }

    /// <summary>Pages to the first waiting visitor who fits; false if there is none.</summary>
    public bool FindVisitor(Func<Npc, bool> fits)
    {
        MeetVisitors();
        var visitors = Game.dayCycle.CurrentSet!;
        while (!visitors.IsAtFirstNPC)
            Press(AnimalAdoption.instance.Previous);
        while (!fits(Visitor!) && !visitors.IsAtLastNPC)
            Press(AnimalAdoption.instance.Next);
        return fits(Visitor!);
    }

    /// <summary>Offers the animal of the box that she is in to the visitor on show; the popup that follows stays open.</summary>
    public void Offer()
    {
        MeetVisitors();
        Press("Accept");
    }

    /// <summary>Gives the animal of the box that she is in to a visitor who wants its kind; false if nobody took it.</summary>
    public bool FindHome()
    {
        var box = Box;
        if (Game.dayCycle.NPCsHandled)
            return false;
        if (FindVisitor(visitor => visitor.wantedAnimals.Contains(box.type)))
            Offer();
        else
            Press("Close");
        ClosePopups();
        WaitFor(UIStateID.box);
        return box.IsFree();
    }

    public void SendVisitorsAway()
    {
        if (Game.dayCycle.NPCsHandled)
            return;
        var before = State;
        MeetVisitors();
        while (!Game.dayCycle.NPCsHandled)
            Press("Deny");
        if (before != UIStateID.adoption)
            WaitFor(before);
    }

    /// <summary>Sends the remaining visitors away, rings the bell and reads the reports.</summary>
    public void EndDay()
    {
        LeaveForYard();
        SendVisitorsAway();
        Tap(Game.dayCycle.endDayTrigger);
        Answer(PopupType.endDayReport);
        Answer(PopupType.clockout);
        Answer(PopupType.newDayReport);
        ClosePopups();
        WaitFor(UIStateID.ingame);
    }
}

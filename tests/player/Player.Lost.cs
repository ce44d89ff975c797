/*
 * Brings the player from an unknown screen to a game, the yard or the title by trying one step at
 * a time. Each public method gives KeepTrying a step and a test of arrival; the step is
 * TakeWayOut, which taps buttons, or GoBack, which mostly presses Escape. Whereabouts describes
 * the state for the error when the tries run out.
 */
namespace Lumbrook.Tests;

// Finding her way back from wherever somebody else has left the game.
public sealed partial class Player
{
    private const int k_MostWaysOut = 40;
    private const float k_LookAroundSeconds = 0.7f;

    /// <summary>
    /// Order matters: the first name with a button on screen wins, so Close is preferred to Leave.
    /// </summary>
    private static readonly string[] s_WaysOut = ["Close", "No", "BUTTON_CANCEL", "BUTTON_OK", "buttons", "Leave"];

    public static string Whereabouts =>
        $"the screen is {State}{(UISystem.IsTransitionActive() ? $" going to {UISystem.nextState?.id}" : "")}"
        + $", the popup {OpenPopup?.type}"
        + (IClickTarget.selectedClickTarget is { } place && CamControl.mode == CamMode.fix ? $", the place {place.Name}" : "")
        + (Game.tutorial is { IsActive: true } ? $", the quest {Quest}" : "");

    private static bool IsInYard =>
        State == UIStateID.ingame && !UISystem.IsTransitionActive() && !UISystem.popup.IsPopupOpen() && FindButton("Map") != null;

    /// <summary>Gets into a game, if she is at the title screen.</summary>
    public void FindWayToPlay() => KeepTrying(TakeWayOut, () => Game.isIngame && !UISystem.IsTransitionActive(), "into a game");

    /// <summary>Finishes the tutorial if it is running, and closes or leaves whatever is open.</summary>
    public void FindWayToYard()
    {
        // The tutorial can only be followed inside a game, and its hand must be done before
        // leaving screens at will.
        FindWayToPlay();
        FollowTutorial();
        KeepTrying(TakeWayOut, () => IsInYard, "to the yard");
    }

    public void FindWayToTitle() => KeepTrying(GoBack, () => State == UIStateID.start, "to the title");

    private void GoBack()
    {
        // These two screens don't heed the back key.
        if (State is UIStateID.dailyLogin or UIStateID.stroke)
            TakeWayOut();
        else
            PressKey(Key.Escape);
    }

    private void KeepTrying(Action step, Func<bool> arrived, string goal)
    {
        for (var tries = 0; tries < k_MostWaysOut; tries++)
        {
            // Looks during a transition use up tries too, so a stuck transition ends after 40
            // looks of 0.7 seconds, 28 in all. Arrival is tested before the step, so nothing is
            // tapped if she is already there.
            do
                Wait(k_LookAroundSeconds);
            while (UISystem.IsTransitionActive() && ++tries < k_MostWaysOut);
            if (arrived())
                return;
            step();
        }
        throw new TimeoutException($"There is no way {goal}; {Whereabouts}.");
    }

    private void TakeWayOut()
    {
        // The named buttons are passed over while save slots are on offer; the last branch then
        // taps Start if it is found, or else the first slot.
        if (s_WaysOut.Select(FindButton).FirstOrDefault(button => button != null) is { } wayOut && !IsChoosingSlot())
            Tap(wayOut.Rect.ScreenRect.Center);
        else if (MinigameManager.activeMinigame == MinigameType.Stroke && OpenPopup == null)
            FinishRubbing();
        else if (Scenes.FindAll<Button>().Find(CanPress) is { } any)
            Tap((FindButton("Start") ?? (IsChoosingSlot() ? SavegameSelection.instance.loadButtons[0] : any)).Rect.ScreenRect.Center);
    }

    private static bool IsChoosingSlot() => CanPress(SavegameSelection.instance.loadButtons[0]);
}

// The back key, and the way from play back to the title screen.
public sealed partial class UISystem
{
    public static void OnBack()
    {
        if (IsTransitionActive() || CrossPromo.CrossPromo.OnBackButton() || popup.OnBack() || Store.IngameStoreUI.OnBack())
            return;

        var state = IdOf(currentState);
        if (state == UIStateID.start)
            App.Quit();
        else if (state != UIStateID.ingame)
            BackKeyGroupOf(state)?.OnBack();
        else if (!MapUI.instance.OnBack())
            GoBackToStart();
    }

    public static void GoBackToStart() =>
        OverlaySwitch(OverlayType.standard, instance.OnOverlayToStartmenuIn, instance.OnOverlayToStartmenuOut);

    /// <summary>Covers the screen; like a change of state, it keeps out the taps of fingers that lift in the same frame.</summary>
    public static void OverlaySwitch(OverlayType type, Action callbackOnOverlayVisible, Action callbackOnOverlayHidden)
    {
        RaiseShield();
        OverlaySwitcher.Switch(type, callbackOnOverlayVisible, callbackOnOverlayHidden);
    }

    /// <summary>Saves and stops the game while the overlay covers the screen.</summary>
    public void OnOverlayToStartmenuIn()
    {
        UICoins.EndFlights();
        SaveData.RequestSave();
        SaveData.Save();
        Game.StopPlaying();
        Reset();
        CamControl.SetMode(CamMode.fix, CameraTargetType.menu, 0f);
        currentState = null;
    }

    public void OnOverlayToStartmenuOut() => SetState(UIStateID.start, UIStateStyle.standard);

    private static UIGroup? BackKeyGroupOf(UIStateID state) => state switch
    {
        UIStateID.achievements => Achievements.instance,
        UIStateID.decoShop => DecoShop.instance,
        UIStateID.savegames => SavegameSelection.instance,
        UIStateID.clipboard => Clipboard.instance,
        UIStateID.adoption => AnimalAdoption.instance,
        UIStateID.box or UIStateID.shelf or UIStateID.play => Inventory.instance,
        _ => null,
    };
}

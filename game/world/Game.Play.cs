// From the title into play and back.
public sealed partial class Game
{
    /// <summary>Called with false to set up the current save's shelter, and with true once the HUD has appeared.</summary>
    public static void StartPlaying(bool uiLoaded)
    {
        // BeginPlay sets the flag and StopPlaying clears it, so both steps of a start get through,
        // and further calls during play do nothing.
        if (isIngame)
            return;
        if (uiLoaded)
            BeginPlay();
        else
            SetUpShelter();
    }

    public static void StopPlaying()
    {
        // Comes first, while boxes and slots still hold the shelter; ResetScene empties them.
        SaveData.Save();
        AtmoSoundPlayer.SetEnabled(false);
        ResetScene();
        // Stopping a minigame asks for a save, which at this point would write the emptied shelter.
        SaveData.saveFlag = false;
        dayCycle.StopPlaying();
        tutorial.CleanUp();
        isIngame = false;
    }

    /// <summary>
    /// Runs on leaving play and again before a save is applied, so that a shelter is always set up
    /// on empty boxes, empty slots and no selection.
    /// </summary>
    public static void ResetScene()
    {
        MinigameManager.StopGame();
        animalFactory.ClearBoxes();
        Inventory.Cleanup();
        Shelf.ResetSelected();
        AnimalBox.ResetSelected();
        decoContainer.HideAll();
    }

    public static void RaiseTutorialEnd() => OnTutorialEnd();

    public static void UpdateInventoryItems(bool gamestart)
    {
        // Only the dirt bucket is restored from the save; the other slots are filled by the place
        // the player enters.
        if (gamestart)
            Inventory.SetSaveData(SaveData.currentData.dirtBucketInInventory);
    }

    private static void SetUpShelter()
    {
        ResetScene();
        SaveData.currentData.Apply();
        dayCycle.Owner.Active = true;
        dayCycle.AnnounceDay();
        RavirUtils.SetActiveRecursively(dayCycle.endDayTrigger.Owner, true);
        AtmoSoundPlayer.SetEnabled(true);
        // Has to follow ResetScene, whose Inventory.Cleanup would take the bucket out again.
        UpdateInventoryItems(true);
        instance.UpdateGifts();
        UISystem.SetState(UIStateID.ingame, UIStateStyle.standard);
        CamControl.SetMode(CamMode.free, CameraTargetType.start);
    }

    private static void BeginPlay()
    {
        tutorial.Enabled = true;
        tutorial.SetQuestActive(SaveData.currentData.tutorialQuestId, SaveData.currentData.tutorialQuestStep);
        // Set before OnStartPlaying is raised, so its listeners already find the game in play.
        isIngame = true;
        if (!tutorial.IsActive && instance._showNews)
            ShowNewsOncePerVersion();
        dayCycle.AnnounceDay();
        OnStartPlaying();
    }

    private static void ShowNewsOncePerVersion()
    {
        var version = App.Definition.Version;
        // The version string itself is the preference key, so a changed version has no entry yet
        // and shows the news again.
        if (Preferences.Has(version))
            return;
        UISystem.ShowPopup(PopupType.news, "", null);
        Preferences.SetInt(version, 1);
    }
}

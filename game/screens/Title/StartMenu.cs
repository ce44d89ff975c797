/*
 * Runs the title menu: it prepares buttons and badges, switches camera and music as the menu comes
 * and goes, and turns button ids into actions. Init subscribes the news badge to the banner count,
 * Show refreshes what may have changed since the last time, and OnButton starts a game or opens
 * the store, the options or the cross-promotion. The overrides also call their base versions,
 * which the menu relies on for the common screen behaviour.
 */
using Store;

/// <summary>The title screen.</summary>
public sealed class StartMenu : UIGroup
{
    public Button btnPolicy = null!;
    public Button btnStore = null!;
    public Button btnCrosspromo = null!;
    public TextView txtCrosspromoButton = null!;
    public Notifier? notifierStore;
    public Notifier notifierCrosspromo = null!;
    public ScreenFitAndFill splashScreen = null!;

    public override void Init()
    {
        // The badge starts from zero and then follows each change of the banner count.
        notifierCrosspromo.SetValue(0);
        CrossPromo.CrossPromo.onNewBannerCountChanged += notifierCrosspromo.SetValue;
        btnPolicy.Owner.Active = true;
        btnCrosspromo.Owner.Active = false;
        base.Init();
    }

    public override void Reset()
    {
        splashScreen.EnableImages(false);
        base.Reset();
    }

    public override void Show(bool show, UIStateID newState, UIStateID lastState, bool instant)
    {
        if (show)
        {
            btnStore.Owner.Active = false;
            // Chosen and looked up again at each showing, so a changed parental mode or language
            // reaches the label.
            var labelKey = CrossPromoWrapper.parentalMode ? "PARENTAL_BUTTON" : "BUTTON_NEWS";
            txtCrosspromoButton.Text = LocalizationController.Instance.GetLocalizedValue(labelKey);
            // Showing a menu that is already active leaves the camera as it is.
            if (!active)
                CamControl.SetMode(CamMode.fix, CameraTargetType.menu, 0f);
        }

        // Hiding the menu passes false as well, so the theme is requested only while the menu
        // shows and the music option is on.
        MusicTheme.Play(show && Options.playMusic);
        base.Show(show, newState, lastState, instant);
    }

    public override void OnAnimEvent(UIAnimEventType type, bool instant)
    {
        base.OnAnimEvent(type, instant);
        if (type == UIAnimEventType.initialization)
            animator?.SetBool(ShowParameter, true);
    }

    public override void OnButton(string id)
    {
        base.OnButton(id);
        switch (id)
        {
            case null or "":
                Log.Error("StartMenu - OnButton(): value is empty");
                break;
            // Must stand before the plain "start" case, which is thereby reached only when no save
            // game is available and then creates one in slot 0 and begins at once.
            case "start" when SavegameSelection.SavegameAvailable():
                UISystem.SetState(UIStateID.savegames, UIStateStyle.additive);
                break;
            case "start":
                SaveData.Create(0);
                Game.StartPlaying(false);
                break;
            case "store":
                AnalyticsHelper.TrackShopButtonPress("homescreen");
                IngameStoreUI.Show();
                break;
            case "options":
                UISystem.ShowPopup(PopupType.options, "", null);
                break;
            case "crosspromo":
                AnalyticsHelper.TrackCrosspromoButtonPress();
                CrossPromo.CrossPromo.Show(true);
                break;
        }
    }
}

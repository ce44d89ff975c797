/// <summary>The window with the sound switches, the game services, the links and the credits.</summary>
public sealed class PopupOptions : Popup
{
    public Button btnMusicOn = null!;
    public Button btnMusicOff = null!;
    public Button btnSoundOn = null!;
    public Button btnSoundOff = null!;
    public Button btnServices = null!;
    public SceneObject objCredits = null!;
    public SceneObject objButtons = null!;
    public SceneObject overlayLoggedIn = null!;
    public Button btnAchievements = null!;
    public SceneObject? privacyPolicy;
    public SceneObject? contact;

    public override void OnShow()
    {
        // The window opens on the buttons, even if it was closed on the credits.
        ShowCredits(false);
        UpdateButtons();
        base.OnShow();
        // Removing first keeps a single subscription however often the window is shown. The login
        // overlay then updates if the player is authenticated while the window is open.
        GameServiceController.OnAuthenticated -= UpdateButtons;
        GameServiceController.OnAuthenticated += UpdateButtons;
    }

    /// <summary>Shows, of each pair of switch buttons, the one that would change the switch.</summary>
    public void UpdateButtons()
    {
        btnMusicOn.Owner.Active = !Options.playMusic;
        btnMusicOff.Owner.Active = Options.playMusic;
        btnSoundOn.Owner.Active = !Options.playSounds;
        btnSoundOff.Owner.Active = Options.playSounds;
        overlayLoggedIn.Active = GameServiceController.Authenticated;
        btnServices.Owner.Active = true;
        btnAchievements.Owner.Active = true;
    }

    public void OnClick(string id)
    {
        switch (id)
        {
            // Both buttons of a pair share a case, and the id itself gives the new value:
            // "music_off" compares as false and switches the music off.
            case "music_on" or "music_off":
                Options.SetMusic(id == "music_on");
                // Must follow SetMusic, since it passes on the option that was just changed.
                MusicTheme.Play(Options.playMusic);
                // Swaps the visible button of the pair, so that the next tap does the opposite.
                UpdateButtons();
                break;
            case "sound_on" or "sound_off":
                Options.SetSound(id == "sound_on");
                UpdateButtons();
                break;
            case "contact":
                // The address is a localized text, so it can differ between languages.
                ParentalControl.OpenURL(LocalizationController.Instance.GetLocalizedValue("MAIL_URL"));
                break;
            case "policy":
                ParentalControl.OpenURL(LocalizationController.Instance.GetLocalizedValue("POLICY_URL"));
                break;
            case "credits":
                ShowCredits(true);
                // Comes after the credits are activated, and makes them start at the top each
                // time.
                GetBelow<ScrollView>(true)?.ScrollToTop();
                break;
            case "buttons":
                ShowCredits(false);
                break;
            case "achievements":
                GameServiceController.ShowAchivementboard();
                break;
            case "services":
                GameServiceController.OnLoginButton();
                break;
        }

        // Reached for every id, also an unknown one, and only after a sound switch has taken
        // effect.
        SoundPlayer.Instance.Play(ESound.ButtonClick);
    }

    /// <summary>
    /// The two pages share the window, so exactly one of them is active.
    /// </summary>
    private void ShowCredits(bool show)
    {
        objCredits.Active = show;
        objButtons.Active = !show;
    }
}

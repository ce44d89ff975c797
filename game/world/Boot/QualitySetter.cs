/// <summary>What the boot scene's popup is asking.</summary>
public enum PermissionRequestMode
{
    off,
    request,
    warning,
    play_game_services,
}

/// <summary>Runs the boot scene: picks the quality level, asks what a first start must ask, then loads the shelter.</summary>
public sealed class QualitySetter : Behaviour
{
    public const string keyOld = "savegame13";
    public const string keyNew = "savegame15";
    /// <summary>
    /// Holds 1 once the question about game services has been put, whatever the answer; the answer
    /// is kept under PlayGameServicesKey.
    /// </summary>
    public const string FIRST_START_GPGS = "first_start_gpgs";
    public const string PlayGameServicesKey = "play_game_services";
    /// <summary>The resource whose presence shows that the app's data can be read.</summary>
    public const string ProbeResource = "test";

    private const int k_ShelterScene = 1;
    private const float k_ProbeInterval = 0.5f;

    private static readonly string[] permissions = ["android.permission.WRITE_EXTERNAL_STORAGE"];

    public TextView requestPopupText = null!;
    public SceneObject objRequest = null!;

    private PermissionRequestMode popupMode;
    /// <summary>
    /// Set just before quitting and read in OnQuit, so the system settings open only as the app
    /// closes.
    /// </summary>
    private bool openSettingsOnClose;
    private List<string> permissionsToGrant = [];

    /// <summary>
    /// What an answer means depends on popupMode. Either answer about game services leads on to
    /// loading, and agreeing to a request asks the system. Declining a request quits, as do both
    /// answers to the warning, where ok also opens the settings.
    /// </summary>
    public void OnPopup(bool ok)
    {
        if (popupMode == PermissionRequestMode.play_game_services)
        {
            Preferences.SetInt(PlayGameServicesKey, ok ? 1 : 0);
            ShowPopup(PermissionRequestMode.off);
        }
        else if (popupMode == PermissionRequestMode.request && ok)
            TryGrantPermissions();
        else
        {
            openSettingsOnClose = ok;
            App.Quit();
        }
    }

    /// <summary>
    /// The arms are tried in order, so one small value is enough for "low", while "high" needs
    /// both. 1000 MB with 700 pixels is low, 1000 MB with 1280 pixels is high, and 600 MB with 1280
    /// pixels is medium.
    /// </summary>
    internal static string LevelFor(int megabytes, int longerSide) => (megabytes, longerSide) switch
    {
        ( < 400, _) or (_, < 800) => "low",
        ( >= 800, >= 1200) => "high",
        _ => "medium",
    };

    protected override void OnCreate()
    {
        SetQualityLevel(LevelFor(Device.MemoryMegabytes, Math.Max(Screen.Width, Screen.Height)));
        objRequest.Active = false;
    }

    protected override void OnFirstFrame()
    {
        permissionsToGrant = [.. permissions.Where(permission => !Permissions.IsGranted(permission))];
        if (permissionsToGrant.Count > 0)
            ShowPopup(PermissionRequestMode.request);
        else
            AskAboutGameServicesOnce();
    }

    protected override void OnQuit()
    {
        if (openSettingsOnClose)
            Permissions.OpenSettings(App.Definition.Identifier);
    }

    private static void SetQualityLevel(string level)
    {
        if (!App.IsEditor)
            Log.Info($"QualitySetter: SetQualityLevel({level})");
        // A name that the project doesn't define gives -1, and the current level then stays.
        var index = Quality.Names.ToList().IndexOf(level);
        if (index >= 0)
            Quality.Level = index;
    }

    /// <summary>
    /// The mode off has no question, so it hides the popup and starts loading. Each path that ends
    /// in the shelter comes through here with that mode.
    /// </summary>
    private void ShowPopup(PermissionRequestMode mode)
    {
        popupMode = mode;
        objRequest.Active = mode != PermissionRequestMode.off;
        var question = mode switch
        {
            PermissionRequestMode.request => "PERMISSION_REQUEST",
            PermissionRequestMode.warning => "PERMISSION_DENIED",
            PermissionRequestMode.play_game_services => "REQUEST_PLAYSERVICES",
            _ => null,
        };
        requestPopupText.Text = question == null ? "" : LocalizationController.Instance.GetLocalizedValue(question);
        if (question == null)
            StartLoading();
    }

    private void AskAboutGameServicesOnce()
    {
        var firstStart = Preferences.GetInt(FIRST_START_GPGS, 0) == 0;
        // Stored before the answer is in, so the question isn't put again if the player leaves it
        // open.
        if (firstStart)
            Preferences.SetInt(FIRST_START_GPGS, 1);
        ShowPopup(firstStart ? PermissionRequestMode.play_game_services : PermissionRequestMode.off);
    }

    private void TryGrantPermissions()
    {
        if (permissionsToGrant.Count == 0)
            ShowPopup(PermissionRequestMode.off);
        else
            Permissions.Request(permissions, OnPermissionsAnswered);
    }

    /// <summary>
    /// A single permission that may not be asked for again is enough for the warning, which can
    /// only end in quitting. If all the denied ones may be asked for again, the request popup
    /// returns. An empty result counts as granted.
    /// </summary>
    private void OnPermissionsAnswered(IReadOnlyList<PermissionResult> results)
    {
        var denied = results.Where(result => !result.Granted).ToList();
        if (denied.Count == 0)
            AskAboutGameServicesOnce();
        else if (denied.TrueForAll(result => result.MayAskAgain))
            ShowPopup(PermissionRequestMode.request);
        else
            ShowPopup(PermissionRequestMode.warning);
    }

    private void StartLoading()
    {
        LoadingSpinner.Style = SpinnerStyle.Small;
        LoadingSpinner.Start();
        Preferences.SetInt(keyNew, 1);
        StartRoutine(Load());
    }

    /// <summary>
    /// Tries the probe resource every half second, without a limit. The wait also follows the
    /// successful try, so the shelter loads half a second and one frame after it at the earliest.
    /// </summary>
    private static IEnumerator<Wait> Load()
    {
        bool readable;
        do
        {
            readable = Resources.Load<Asset>(ProbeResource) != null;
            if (!readable)
                Log.Info("QualitySetter: test not found yet");
            yield return Wait.Seconds(k_ProbeInterval);
        }
        while (!readable);
        yield return Wait.NextFrame;
        Scenes.Load(k_ShelterScene);
    }
}

namespace Korvel.Framework;

/// <summary>Starts an app from its first scene: reads the scene library, applies the options and loads the next scene.</summary>
public class ApplicationEntry : Behaviour, IVerify
{
    public const string k_ApplicationEntrySceneName = "applicationentry";

    private const int k_SwitchQueuedFrames = 2;

    /// <summary>The scene to load after the application was started.</summary>
    public SceneReference m_Scene;

    private Routine? m_LibraryLoad;

    public virtual void Verify(VerifyArgs args) { }

    /// <summary>The app's own start-up work, which runs just before the first scene is loaded.</summary>
    protected virtual IEnumerator<Wait> OnStart()
    {
        yield return Wait.NextFrame;
    }

    /// <summary>For an app to name the scenes that belong with a scene.</summary>
    protected virtual void GetScenesFor(string sceneName, List<string> result) { }

    protected override void OnCreate()
    {
        m_LibraryLoad = SceneLibrary.LoadAsync();
        if (PlatformUtility.platform == PlatformId.Switch)
            Rendering.MaxQueuedFrames = k_SwitchQueuedFrames;
        Bundles.Priority = ThreadPriority.BelowNormal;
    }

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        while (!Commandline.isLoaded || m_LibraryLoad is { IsDone: false })
            yield return Wait.NextFrame;

        // The library's loader has logged why; without it there is no scene to go to.
        if (!SceneLibrary.isLoaded)
            yield break;

        ApplyOptions();
        var sceneName = Commandline.GetString("-LoadScene", SceneLibrary.GetSceneName(m_Scene));
        yield return Wait.For(OnStart());
        Loading.LoadScene(sceneName, []);
    }

    private static void ApplyOptions()
    {
        if (Commandline.GetBool("-DeletePreferences", false))
            Preferences.DeleteAll();
        DbgDraw.isEnabled = Commandline.GetBool("-DbgDrawEnabled", DbgDraw.isEnabled);
        GamePad.virtualGamepadEnabled = Commandline.GetBool("-VirtualGamepadEnabled", GamePad.virtualGamepadEnabled);
        DevOverlay.devOverlayEnabled = Commandline.GetBool("-DevOverlayEnabled", true);

        var width = Commandline.GetInt("-ScreenWidth", Screen.Width);
        var height = Commandline.GetInt("-ScreenHeight", Screen.Height);
        if (width != Screen.Width || height != Screen.Height)
            Screen.SetResolution(width, height);
    }
}

namespace Korvel.Framework;

/// <summary>Replaces the running scenes behind a fade, showing the scene "loading" meanwhile; an app derives its own.</summary>
public abstract partial class Loading : Behaviour, IVerify
{
    private const string k_LoadingScene = "loading";

    /// <summary>The overlay for a load that comes straight after the start-up splash screen.</summary>
    public FadeGroup m_TransitionFromSplashscreen = null!;

    /// <summary>The overlay for every other load, and the one that every load ends with.</summary>
    public FadeGroup m_Transition = null!;

    private readonly BundleLoader m_Bundles = new();
    private Routine? m_Stages;

    public static bool isLoading { get; private set; }

    /// <summary>Ignored while a load runs, for an empty name, and when no scene has a loader.</summary>
    /// <param name="additionalScenes">Loaded after the scene, last first; the list is used up.</param>
    public static void LoadScene(string? sceneName, List<string>? additionalScenes)
    {
        if (!string.IsNullOrEmpty(sceneName) && !isLoading)
            Scenes.Find<Loading>()?.Load(sceneName.ToLowerInvariant(), additionalScenes);
    }

    public static void LoadScene(SceneReference scene, List<string>? additionalScenes) =>
        LoadScene(SceneLibrary.GetSceneName(scene), additionalScenes);

    /// <summary>Starts a load on this loader without any check.</summary>
    public void Load(string sceneName, List<string>? additionalScenes) => StartRoutine(Supervise(sceneName, additionalScenes));

    public virtual void Verify(VerifyArgs args) { }

    /// <summary>The app's own stage, after the scene and its add-ons and before the additional scenes.</summary>
    protected abstract IEnumerator<Wait> OnCustomLoadRoutine(string mainSceneName);

    /// <summary>Loads a scene after its bundles and, unless it is additive, follows it with its add-on scenes.</summary>
    protected IEnumerator<Wait> LoadSceneRoutine(string sceneName, bool additive)
    {
        var definition = Scenes.InBuild.FirstOrDefault(scene => IsSameName(scene.Name, sceneName))
            ?? throw new KeyNotFoundException($"The app has no scene '{sceneName}'.");
        yield return Wait.For(m_Bundles.LoadWithDependencies(sceneName));

        var load = Scenes.Load(definition, additive);
        while (!load.IsDone)
            yield return Wait.NextFrame;
        if (load.Scene == null)
            throw new InvalidOperationException($"The scene '{sceneName}' could not be built.");
        if (additive)
            yield break;

        List<string> addons = [];
        ApplicationUtility.GetAddonSceneNamesFor(sceneName, addons);
        foreach (var addon in addons)
            yield return Wait.For(LoadSceneRoutine(addon, additive: true));
    }

    protected override void OnCreate()
    {
        HideOverlays();
        Owner.KeepAcrossLoads();
    }

    protected override void OnDisable() => AbandonLoad();

    // The stages are a routine of their own, so that this one outlives an exception in them and can clean up.
    private IEnumerator<Wait> Supervise(string sceneName, List<string>? additionalScenes)
    {
        isLoading = true;
        var stages = m_Stages = StartRoutine(RunStages(sceneName, additionalScenes));
        yield return Wait.For(stages);
        if (m_Stages == stages)
            AbandonLoad();
    }

    /// <summary>Gives back everything that an unfinished load has taken.</summary>
    private void AbandonLoad()
    {
        if (m_Stages == null)
            return;

        m_Stages.Stop();
        RestoreQuality();
        DestroyLoadingScene();
        TimeManager.Reset();
        SoundListener.Paused = false;
        SoundListener.Volume = 1;
        EndLoad();
    }

    private void EndLoad()
    {
        m_Bundles.StopReader();
        HideOverlays();
        m_Stages = null;
        isLoading = false;
    }

    private void HideOverlays()
    {
        foreach (var overlay in (ReadOnlySpan<FadeGroup>)[m_TransitionFromSplashscreen, m_Transition])
        {
            overlay.Alpha = 0;
            overlay.Owner.Active = false;
        }
    }

    private static Scene LoadedScene(string name) => Scenes.Loaded.First(scene => IsSameName(scene.Name, name));

    private static bool IsSameName(string first, string second) => first.Equals(second, StringComparison.OrdinalIgnoreCase);
}

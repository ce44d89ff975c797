/*
 * Carries a scene load from the first fade to the last as nested coroutines: RunStages waits for
 * each stage to end before it starts the next. The stages share the roots of the loading scene and
 * the quality settings from before the load. AbandonLoad relies on both when a load breaks off,
 * through RestoreQuality and DestroyLoadingScene. Overlays hide the change to the loading scene
 * and the change away from it, while the target loads behind the loading scene.
 */
using System.Diagnostics;

namespace Korvel.Framework;

// The stages of one load, in order.
public abstract partial class Loading
{
    // Opacity per real second.
    private const float k_SplashFadeSpeed = 1;
    private const float k_SlowFadeSpeed = 1.5f;
    private const float k_FastFadeSpeed = 3;

    private const float k_LoadingLodBias = 0.1f;
    private const float k_EditorMinimumSeconds = 3;
    private const int k_CollectionFrames = 10;
    private const string k_RandomSeedOption = "-RandomSeed";

    private SceneObject[] m_LoadingSceneRoots = [];
    /// <summary>
    /// Null while there is nothing to give back, so a repeated RestoreQuality does nothing.
    /// </summary>
    private (float LodBias, int VSyncCount)? m_QualityBefore;

    private IEnumerator<Wait> RunStages(string sceneName, List<string>? additionalScenes)
    {
        var startTime = Clock.RealTime;
        // With nobody signed in, the overlay starts at 1, so the covering fade has nothing left to
        // do.
        var fromSplash = !Gamer.isSignedIn;
        var entryOverlay = fromSplash ? m_TransitionFromSplashscreen : m_Transition;

        yield return Wait.For(CoverRunningScenes(entryOverlay, startAlpha: fromSplash ? 1 : 0));
        yield return Wait.For(LoadLibraries());
        m_Bundles.UnloadTransient();
        yield return Wait.NextFrame;

        yield return Wait.For(ShowLoadingScene());
        yield return Wait.For(Fade(entryOverlay, 0, fromSplash ? k_SplashFadeSpeed : k_FastFadeSpeed, withSound: false));
        yield return Wait.For(LoadTarget(sceneName, additionalScenes));
        yield return Wait.For(RevealTarget());

        ReportCompletion(sceneName, Clock.RealTime - startTime);
        // Clears m_Stages, by which Supervise tells a finished load from a broken one that it must
        // abandon.
        EndLoad();
    }

    private IEnumerator<Wait> CoverRunningScenes(FadeGroup overlay, float startAlpha)
    {
        TimeManager.pause = true;
        m_QualityBefore = (Quality.LodBias, Rendering.VSyncCount);
        Rendering.VSyncCount = 0;
        Show(overlay, startAlpha);
        yield return Wait.For(Fade(overlay, 1, k_SlowFadeSpeed, withSound: true));

        Message.Send(new UnloadingSceneMessage());
        // Set outright, because a fade that starts at its target never touches the volume.
        SoundListener.Volume = 0;
        SoundListener.Paused = false;
        Quality.LodBias = k_LoadingLodBias;
        if (SoundListener.Current?.Transform is { } ears)
            (ears.Position, ears.Rotation, ears.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    private static IEnumerator<Wait> LoadLibraries()
    {
        var withBundles = ApplicationUtility.assetBundleEnabled;
        var scenes = SceneLibrary.isLoaded ? null : SceneLibrary.LoadAsync();
        var bundles = !withBundles || BundleLibrary.isLoaded ? null : BundleLibrary.LoadAsync();
        // Both libraries load side by side; null stands for one that is already loaded or not
        // needed.
        while (scenes is { IsDone: false } || bundles is { IsDone: false })
            yield return Wait.NextFrame;

        // A load can be done and still have failed. The exception ends the stages, and Supervise
        // then cleans up.
        if (!SceneLibrary.isLoaded || (withBundles && !BundleLibrary.isLoaded))
            throw new InvalidOperationException("No scene can be loaded without the libraries.");
    }

    private IEnumerator<Wait> ShowLoadingScene()
    {
        yield return Wait.For(LoadSceneRoutine(k_LoadingScene, additive: false));
        Resources.UnloadUnused();

        // The target replaces the loaded scenes, so these roots must outlive that load and be
        // destroyed by hand in DestroyLoadingScene.
        m_LoadingSceneRoots = [.. LoadedScene(k_LoadingScene).Roots];
        foreach (var root in m_LoadingSceneRoots)
            root.KeepAcrossLoads();

        // Must precede the reset, which drops the normal subscribers that are still to hear it.
        Message.Send(new LoadingSceneMessage());
        Message.Send(new ResetMessageSystemMessage());

        // Activated only now, so that its subscriptions come after the reset.
        var screens = m_LoadingSceneRoots[^1].Require<UIScreenManager>();
        screens.Owner.Active = true;
        screens.PushScreen(screens.defaultScreen ?? throw new InvalidOperationException($"{screens} has no default screen."));
    }

    private IEnumerator<Wait> LoadTarget(string sceneName, List<string>? additionalScenes)
    {
        // Outside the editor the end is 0, which has already passed, so the wait below is skipped.
        var earliestEnd = App.IsEditor ? Clock.RealTime + k_EditorMinimumSeconds : 0;
        if (Commandline.Exists(k_RandomSeedOption))
            Chance.Seed(Commandline.GetInt(k_RandomSeedOption, 0));

        yield return Wait.For(LoadSceneRoutine(sceneName, additive: false));
        yield return Wait.For(OnCustomLoadRoutine(sceneName));
        // Null and empty lists both fail the pattern; ["a", "b"] loads "b", then "a".
        while (additionalScenes is [.., var last])
        {
            additionalScenes.RemoveAt(additionalScenes.Count - 1);
            yield return Wait.For(LoadSceneRoutine(last, additive: true));
        }

        Scenes.Active = LoadedScene(sceneName);
        // Comes before the Switch case, whose VSyncCount of 1 would otherwise be overwritten.
        RestoreQuality();
        if (PlatformUtility.platform == PlatformId.Switch && sceneName.Contains("menu", StringComparison.OrdinalIgnoreCase))
            Rendering.VSyncCount = 1;

        while (Clock.RealTime < earliestEnd)
            yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> RevealTarget()
    {
        Show(m_Transition, 0);
        yield return Wait.For(Fade(m_Transition, 1, k_FastFadeSpeed, withSound: false));
        // The overlay is opaque by now, so the loading scene vanishes unseen.
        DestroyLoadingScene();
        while (!SplashScreen.IsFinished)
            yield return Wait.NextFrame;

        // Behind the overlay the pauses go unseen.
        for (var i = 0; i < k_CollectionFrames; i++)
        {
            GC.Collect();
            yield return Wait.NextFrame;
        }

        Message.Send(new LoadingSceneCompletedMessage());
        Rendering.RefreshEnvironment();
        TimeManager.Reset();
        SoundListener.Paused = false;
        yield return Wait.For(Fade(m_Transition, 0, k_SlowFadeSpeed, withSound: true));
    }

    private void RestoreQuality()
    {
        if (m_QualityBefore is { } before)
            (Quality.LodBias, Rendering.VSyncCount) = before;
        m_QualityBefore = null;
    }

    private void DestroyLoadingScene()
    {
        foreach (var root in m_LoadingSceneRoots)
            root.Destroy();
        // Emptied so that a later AbandonLoad doesn't destroy the same roots again.
        m_LoadingSceneRoots = [];
    }

    private static void Show(FadeGroup overlay, float alpha)
    {
        overlay.Alpha = alpha;
        overlay.Owner.Active = true;
    }

    private static IEnumerator<Wait> Fade(FadeGroup overlay, float alpha, float speed, bool withSound)
    {
        // The exact comparison ends the loop only because MoveTowards stops on the target instead
        // of passing it. Real time keeps the fade running while the game is paused: from 0 to 1 at
        // speed 3 takes about a third of a second. With sound, an opacity of 0.4 gives a volume of
        // 0.6.
        while (overlay.Alpha != alpha)
        {
            overlay.Alpha = Maths.MoveTowards(overlay.Alpha, alpha, speed * Clock.RealDelta);
            if (withSound)
                SoundListener.Volume = 1 - overlay.Alpha;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Without the debug symbol the compiler drops the call along with its arguments.
    /// </summary>
    [Conditional(BuildSwitches.Debug)]
    private static void ReportCompletion(string sceneName, float seconds) =>
        Log.Info(FormattableString.Invariant($"Loading scene '{sceneName}' completed in '{seconds:F2}' seconds."));
}

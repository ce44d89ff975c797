/*
 * Runs loads from the request to the revealed scene and compares the trace, the loaded bundles and
 * the global settings along the way. Take picks how bundles are read and is called before
 * StartApp; the fixture's FinishLoad or SecondsUntil then advances the app. DuringLoad lets a test
 * look at, or break, the middle of a load. Failure tests also run a second load, because state
 * left behind by the first would show there.
 */
using System.Runtime.CompilerServices;

namespace Korvel.Framework.Tests;

/// <summary>Whole loads, from the application entry to the revealed scene.</summary>
public sealed class LoadingTests : LoadingFixture
{
    [EngineTheory]
    [InlineData("no bundles")]
    [InlineData("files")]
    [InlineData("http")]
    [InlineData("memory")]
    [InlineData("thread")]
    public void The_entry_loads_its_scene_with_add_ons_and_bundles_through_the_loading_scene(string route)
    {
        Ship();
        // The server copies the shipped files, so Ship comes first; the other routes need none.
        using var server = route == "http" ? Serve() : null;
        Take(route);
        DuringLoad = () =>
        {
            // In mid-load the clock stands still, the sound is off, detail is lowered and frames
            // aren't synced. FinishLoad later checks that all four are undone.
            Assert.Equal((0f, 0f, 0.1f, 0), (Clock.Scale, SoundListener.Volume, Quality.LodBias, Rendering.VSyncCount));
            Assert.Equal("Wait", Scenes.Find<UIScreenManager>()?.activeScreen?.Name);
        };
        StartApp(withEntry: true);
        FinishLoad();

        // The add-ons färm_night and färm_rain come without being asked for, right after their
        // main scene and before the custom stage.
        Assert.Equal(
            ["Unloading", "loading", "Loading", "Reset", "Färm", "färm_night", "färm_rain", "Custom färm", "Completed"], Trace);
        Assert.Equal("Färm", Scenes.Active.Name);
        if (route == "no bundles")
        {
            Assert.False(BundleLibrary.isLoaded);
            return;
        }

        // A dependency is loaded ahead of the bundle that needs it, so shared precedes Färm, and
        // the farm's mention of itself adds no second entry.
        Assert.Equal(["loading", "shared", "Färm", "färm_night", "färm_rain"], Bundles.Loaded.Select(bundle => bundle.Name));
        Assert.Equal("hay"u8, Bundles.Find("färm")!.Load<BinaryAsset>("item")!.Bytes);
        Assert.Equal(2, Resources.Load<Texture>("shared/item")!.Width);
    }

    [EngineFact]
    public void The_next_load_keeps_only_persistent_bundles_and_uses_up_its_additional_scenes_last_first()
    {
        Ship();
        Take("files");
        StartApp(withEntry: true);
        FinishLoad();
        // This strong reference keeps the asset in use across the next load, while the weak one
        // below leaves the other asset to its bundle.
        var hay = Resources.Load<BinaryAsset>("Färm/item");
        var kept = WeakResource("shared/item");

        Trace.Clear();
        List<string> additional = ["färm_rain", "menu"];
        var persistent = Bundles.Find("shared");
        Loading.LoadScene("POND", additional);
        // A load is already under way, so this request has no effect: the trace below shows one
        // custom stage, for pond.
        Loading.LoadScene("menu", null);
        FinishLoad();

        // The first four entries are Unloading, loading, Loading and Reset. The list [färm_rain,
        // menu] is taken from its end and left empty, after the custom stage; menu as an
        // additional scene doesn't bring menu_music along.
        Assert.Equal(["pond", "Custom pond", "menu", "färm_rain", "Completed"], Trace[4..]);
        Assert.Equal(["shared", "loading", "pond", "menu", "färm_rain"], Bundles.Loaded.Select(bundle => bundle.Name));
        Assert.Same(persistent, Bundles.Find("shared"));
        // The farm's asset outlives its bundle because the test holds it, and the shared one lives
        // on because its bundle is persistent. The path into the farm's bundle still finds
        // nothing.
        Assert.Equal((0, true, true), (additional.Count, hay.IsAlive(), kept.IsAlive));
        Assert.Null(Resources.Load<BinaryAsset>("Färm/item"));
    }

    [EngineTheory]
    [InlineData(false, 0f, 1f)]
    [InlineData(true, 2f / 3, 1f / 3)]
    public void The_overlay_and_its_pace_depend_on_whether_a_player_is_signed_in(bool signedIn, float fadeIn, float fadeOut)
    {
        StartApp(withEntry: false);
        Frames();
        Gamer.isSignedIn = signedIn;
        SplashScreen.IsFinished = false;
        Loading.LoadScene("pond", null);
        Assert.Equal((signedIn, !signedIn), (Loader.m_Transition.Owner.Active, Loader.m_TransitionFromSplashscreen.Owner.Active));
        Assert.Equal(fadeIn, SecondsUntil("Unloading"), 0.05f);
        // This just moves on to the reset, so that the next measurement starts there.
        SecondsUntil("Reset");
        Assert.Equal(fadeOut, SecondsUntil("pond"), 0.05f);

        // The scene is entered but the load is held open until the splash screen has finished;
        // from then on it takes exactly 11 frames.
        Seconds(3);
        Assert.DoesNotContain("Completed", Trace);
        SplashScreen.IsFinished = true;
        Assert.Equal(11 * HeadlessHost.FrameSeconds, SecondsUntil("Completed"), 0.001f);
        FinishLoad();
    }

    [EngineTheory]
    [InlineData(PlatformId.Switch, "menu", 1, false)]
    [InlineData(PlatformId.Switch, "pond", 2, false)]
    [InlineData(PlatformId.LinuxEditor, "menu", 2, true)]
    public void The_console_syncs_its_menus_and_the_editor_lingers(PlatformId platform, string scene, int sync, bool lingers)
    {
        Host.Platform = platform;
        StartApp(withEntry: false);
        // A value other than 1 tells restoring apart from setting: pond gets its 2 back, while
        // menu on the console ends with 1.
        Rendering.VSyncCount = 2;
        Loading.LoadScene(scene, null);
        SecondsUntil(scene);
        // The wait is measured from entering the scene to completion.
        Assert.Equal(lingers, SecondsUntil("Completed") > 3);
        Assert.Equal(sync, Rendering.VSyncCount);
    }

    [EngineTheory]
    [InlineData("no bundles", "unknown scene", "no scene 'nowhere'")]
    [InlineData("no bundles", "broken scene", "building of the scene broken")]
    [InlineData("no bundles", "custom stage", "gave up")]
    [InlineData("files", "missing bundle", "The bundle pond can't be loaded")]
    [InlineData("files", "damaged library", "without the libraries")]
    [InlineData("thread", "missing bundle", "The bundle reader failed")]
    [InlineData("memory", "short bundle", "but the bundle library lists")]
    [InlineData("memory", "altered bundle", "checksum is wrong")]
    public void A_failed_load_gives_everything_back_and_the_next_one_works(string route, string fault, string error)
    {
        Ship();
        Take(route);
        StartApp(withEntry: false);
        var path = ShippedPath(fault == "damaged library" ? "bundles/bundle_library.json" : "bundles/pond");
        var sound = File.ReadAllBytes(path);
        // The altered file keeps its length, so the size check passes and the checksum has to
        // catch it. An archive without a comment ends in a zero byte, so 0xFF is a real change.
        // The other faults lose the last byte, which has no effect where bundles are off.
        File.WriteAllBytes(path, fault == "altered bundle" ? [.. sound[..^1], 0xFF] : sound[..^1]);
        if (fault == "missing bundle")
            File.Delete(path);
        // A load that wrongly got past its fault would fail here with "gave up" instead of the
        // expected error.
        DuringLoad = () => throw new InvalidDataException("gave up");

        Loading.LoadScene(fault switch { "unknown scene" => "nowhere", "broken scene" => "broken", _ => "pond" }, null);
        ExpectError("In the routine of");
        ExpectError(error);
        FinishLoad();
        Assert.DoesNotContain("Completed", Trace);

        // With the file sound and the stage quiet again, a failure of the second load can come
        // just from what the first left behind.
        File.WriteAllBytes(path, sound);
        DuringLoad = null;
        Loading.LoadScene("pond", null);
        FinishLoad();
        Assert.Equal("Completed", Trace[^1]);
    }

    [EngineFact]
    public void A_loader_that_is_switched_off_abandons_its_load()
    {
        Ship();
        StartApp(withEntry: false);
        // The task holds a reference instead of a name, so the library has to be there to turn it
        // into Färm.
        SceneLibrary.LoadAsync();
        Spawn(new LoadSceneTask { m_Scene = s_Farm }).Require<LoadSceneTask>().EnterState();
        SecondsUntil("Färm");
        // The scene is entered but the load hasn't completed, so the loader must restore the
        // settings on being switched off.
        Loader.Owner.Active = false;
        Frames();
        AssertEverythingIsGivenBack();
    }

    [EngineTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_scene_library_the_app_stays_in_its_entry_scene(bool overHttp)
    {
        // Nothing is shipped here. A missing file on disk counts as an empty, loaded library,
        // whereas a failed download logs an error and leaves it unloaded.
        using var server = overHttp ? Serve() : null;
        if (overHttp)
            ExpectError("library download failed");
        StartApp(withEntry: true);
        Await(() => SceneLibrary.isLoaded || Logged.Count > 0);
        // A load that started wrongly gets a second to show itself.
        Seconds(1);
        Assert.Equal((!overHttp, false, 0), (SceneLibrary.isLoaded, Loading.isLoading, Trace.Count));
    }

    [EngineFact]
    public void On_the_console_options_change_the_resolution_the_scene_and_the_pad_seed_the_generator_and_clear_the_preferences()
    {
        Ship();
        Host.Platform = PlatformId.Switch;
        Rendering.MaxQueuedFrames = 1;
        Commandline.Overrides["-ScreenHeight"] = 600;
        Commandline.Overrides["-RandomSeed"] = 7;
        Commandline.Overrides["-LoadScene"] = "Pond";
        Commandline.Overrides["-VirtualGamepadEnabled"] = true;
        Commandline.Overrides["-DbgDrawEnabled"] = true;
        Commandline.Overrides["-DeletePreferences"] = true;
        StartApp(withEntry: true);
        // The preference is set after the start and is still gone at the end, so the deletion
        // happens later than StartApp.
        Preferences.SetInt("playMusic", 0);
        FinishLoad();
        Assert.False(Preferences.Has("playMusic"));
        // Just the height is overridden, so the width stays 1280. The comparison holds while
        // nothing draws from the generator between seeding and this line.
        Assert.Equal((1280, 600, new Random(7).NextSingle()), (Screen.Width, Screen.Height, Chance.Value));
        Assert.Equal(("pond", true, true), (Scenes.Active.Name, GamePad.virtualGamepadEnabled, DbgDraw.isEnabled));
        Assert.Equal((2, ThreadPriority.BelowNormal), (Rendering.MaxQueuedFrames, Bundles.Priority));
    }

    private static void Take(string route)
    {
        ApplicationUtility.isDebug = true;
        ApplicationUtility.assetBundleEnabled = route != "no bundles";
        // The thread route is a variant of reading from memory and needs both switches.
        ApplicationUtility.assetBundleFromMemoryEnabled = route is "memory" or "thread";
        ApplicationUtility.assetBundleThreadEnabled = route == "thread";
    }

    /// <summary>
    /// Returns the app's real time, which runs on while the scaled clock stands still. The whole
    /// trace is searched, so a name that is already there ends the wait at once; tests therefore
    /// ask in the order of events.
    /// </summary>
    private static float SecondsUntil(string traced)
    {
        var start = Clock.RealTime;
        Await(() => Trace.Contains(traced));
        return Clock.RealTime - start;
    }

    // A method of its own, so that no register of the test keeps the asset alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakResource(string name) => new(Resources.Load<Asset>(name));
}

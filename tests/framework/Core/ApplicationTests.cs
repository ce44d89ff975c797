/*
 * Sets up the test host, starts the application and reads back what the static services report
 * about time, platform, scenes and files. Platform and operating system are set on Host before
 * Start, so the application comes up under them. The services are static, so a value set by one
 * step carries over to the next within a test, and the order of the assertions matters.
 */
namespace Korvel.Framework.Tests;

/// <summary>The time service, the platform and what the build says about itself.</summary>
public sealed class ApplicationTests : EngineTest
{
    /// <summary>Halves the time scale as late in the frame as a component can.</summary>
    private sealed class SlowMotion : Behaviour
    {
        /// <summary>
        /// A high order places the change behind components with lower orders, so the time service
        /// has to pick it up later still.
        /// </summary>
        public override int ExecutionOrder => 1000;

        protected override void OnLateFrame() => TimeManager.perFrameTimeScaleMultiplier *= 0.5f;
    }

    [EngineFact]
    public void The_multiplier_lasts_a_frame_and_a_pause_acts_at_once_and_outlasts_a_load()
    {
        Start(new AppDefinition { StartHooks = FrameworkStart.Hooks });
        Spawn(new SlowMotion());
        Frames(3);
        // Three halvings would give 0.125 if the multiplier carried over. A scale of 0.5 shows
        // that it starts at 1 in each frame, while timeScale itself stays untouched.
        Assert.Equal((0.5f, 1f), (Clock.Scale, TimeManager.timeScale));
        // The load removes the component along with its scene, and the scale returns to 1 without
        // a reset.
        Scenes.Load(new SceneDefinition("second", () => []));
        Frames();
        Assert.Equal(1, Clock.Scale);

        TimeManager.pause = true;
        Assert.Equal((0f, 0f), (Clock.Scale, TimeManager.timeScale));
        // Writing to the clock directly does not lift a pause, since the next frame applies the
        // service's own scale again.
        Clock.Scale = 1;
        Frames();
        Assert.Equal(0, Clock.Scale);
        TimeManager.Reset();
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(["Vud_TimeManagerPre", "Vud_TimeManagerPost"], Scenes.Persistent.Roots.Select(root => root.Name));
    }

    [EngineTheory]
    [InlineData(PlatformId.Mac, "osx", "desktop", true)]
    [InlineData(PlatformId.LinuxEditor, "linux", "desktop", false)]
    [InlineData(PlatformId.Android, "android", "android", false)]
    [InlineData(PlatformId.WebGL, "webgl", "webgl", false)]
    public void Each_platform_has_its_names_and_abilities(PlatformId platform, string name, string group, bool quits)
    {
        Host.Platform = platform;
        Start();
        // Quit is called on each platform, but only some rows expect the request to arrive. The
        // frame rate likewise takes effect everywhere except on WebGL.
        ApplicationUtility.Quit();
        ApplicationUtility.targetFrameRate = 30;
        Assert.Equal((name, group, quits),
            (PlatformUtility.platformString, PlatformUtility.platformGroupString, App.QuitRequested));
        Assert.Equal(platform != PlatformId.WebGL, ApplicationUtility.targetFrameRate == 30);
    }

    [EngineTheory]
    [InlineData("iPhone OS 12.1.4", 12)]
    [InlineData("Linux 6.1", 0)]
    public void Only_a_phones_description_has_an_IOS_version(string description, int version)
    {
        Host.OperatingSystem = description;
        Start();
        Assert.Equal(version, RavirUtils.GetIOSMajorVersion());
    }

    [Fact]
    public void A_release_build_has_no_stamp_and_never_plays_itself()
    {
        Assert.Equal(("no rev", "0000000"), (ApplicationUtility.versionControlRevision, ApplicationUtility.versionControlHash));
        Assert.False(AutoPlay.enabled);
    }

    [EngineFact]
    public void Overriding_the_platform_is_announced_once()
    {
        List<PlatformChangedMessage> heard = [];
        Message.Subscribe(new Listener<PlatformChangedMessage>(heard.Add));
        // The second argument is what comes back when the name is not recognised. "windows" is
        // known, so IOS is ignored; "Android" with a capital is not, so the undefined value 99 is
        // returned.
        PlatformUtility.platform = PlatformUtility.StringToPlatform("windows", PlatformId.IOS);
        // Sets the value already in force, which must send no message.
        PlatformUtility.platform = PlatformId.Windows;
        PlatformUtility.platform = PlatformUtility.StringToPlatform("Android", (PlatformId)99);

        // Each message holds the new platform and then the previous one, which is -1 before the
        // first override.
        Assert.Equal([new(PlatformId.Windows, (PlatformId)(-1)), new((PlatformId)99, PlatformId.Windows)], heard);
        Assert.Equal("Code for platform '99' is not implemented yet.",
            Assert.Throws<NotImplementedException>(() => PlatformUtility.platformString).Message);
    }

    [EngineFact]
    public void Add_on_scenes_are_told_from_main_scenes_by_name_and_order()
    {
        // A scene is an add-on when its name begins with that of a main scene listed before it,
        // whatever the case. "boot_early" precedes "boot" and so stays a main scene, while
        // "Shelter_night" follows "shelter" and belongs to it.
        string[] build = ["boot_early", "boot", "shelter", "Shelter_night", "game_one", "game_one_props"];
        Start(new AppDefinition { Scenes = [.. build.Select(name => new SceneDefinition(name, () => []))] });
        // The "kept" entries show that results are appended and the caller's list is not cleared.
        List<string> main = [], addons = ["kept"], games = ["kept"];
        ApplicationUtility.GetSceneNames(main, includeAddonScenes: false);
        ApplicationUtility.GetAddonSceneNamesFor("SHELTER", addons);
        ApplicationUtility.GetGameSceneNames(games, includeAddonScenes: true);

        Assert.Equal(["boot_early", "boot", "shelter", "game_one"], main);
        Assert.Equal(["kept", "Shelter_night"], addons);
        Assert.Equal(["kept", "game_one"], games);
    }

    [EngineFact]
    public void Bundle_paths_are_lower_case_and_stay_in_their_folder()
    {
        Start();
        Assert.Equal(Path.Combine(Files.AssetFolder, "bundles/level_a"), ApplicationUtility.CombineBundlePath("Level_A"));
        // Names that climb out of the folder or start at the root are refused, with either kind of
        // slash.
        Assert.All(["../secret", "/etc/passwd", @"..\secret"],
            name => Assert.Throws<ArgumentException>(() => ApplicationUtility.CombineBundlePath(name)));

        Host.Files.AssetFolder = "http://localhost/app/";
        // In a web address the percent sign is itself escaped, so a server that decodes once gets
        // the literal name "%2e%2e" and not a step to the parent folder. The slash remains a
        // separator.
        Assert.Equal("http://localhost/app/bundles/%252e%252e/a", ApplicationUtility.CombineBundlePath("%2e%2e/a"));
    }

    [EngineFact]
    public void The_options_file_is_read_but_sets_no_option()
    {
        var loader = Spawn(new Commandline.CommandlineWebRequest()).Require<Commandline.CommandlineWebRequest>();
        File.WriteAllText(Path.Combine(Files.AssetFolder, "commandline.txt"), "-PoolingEnabled false");
        loader.LoadAsync();
        // From a local folder the text is there as soon as LoadAsync returns. GetBool still
        // answers with the default it was given, true, although the file says false.
        Assert.Equal(("-PoolingEnabled false", true), (loader.text, Commandline.GetBool("-PoolingEnabled", true)));

        using var server = new LoopbackServer();
        Host.Files.AssetFolder = server.Address;
        var failing = loader.LoadAsync();
        // A web request needs time, so the test waits for it. Its failure must clear the text that
        // the first load left behind.
        Await(() => failing.IsDone);
        Assert.Equal(("", "Vud_CommandlineWebRequest"), (loader.text, loader.Name));
    }
}

/*
 * Builds the app that the loading tests run: Ship writes the libraries and bundles to disk, Serve
 * can then move them behind HTTP, and StartApp starts the framework with a loader, a loading scene
 * and several empty scenes. From then on scene entries, framework messages and the loader's custom
 * stage append to the static Trace, whose order the tests compare. FinishLoad drives a load to its
 * end and checks that the global settings are back. Ship has to run before Serve, which copies
 * what is on disk and then redirects the asset folder.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Korvel.Framework.Tests;

/// <summary>A small app that starts through the framework's entry, with scenes, bundles and libraries on disk.</summary>
public abstract class LoadingFixture : EngineTest
{
    protected static readonly SceneReference s_Farm = new(1, 2, 3, -6);

    /// <summary>The scenes entered, the custom stage and the messages, in order.</summary>
    protected static List<string> Trace { get; } = [];

    /// <summary>Runs in the loader's custom stage.</summary>
    protected static Action? DuringLoad { get; set; }

    protected static Loading Loader => Scenes.Find<Loading>(includeInactive: true)!;

    /// <summary>Writes the shipped files; the farm's bundle needs a larger, persistent one.</summary>
    protected static void Ship()
    {
        Directory.CreateDirectory(ShippedPath("bundles"));
        // The four numbers are those of s_Farm, so the reference resolves to this name through the
        // scene library.
        var farm = new { sceneRef = new { m_G = 1, m_U = 2, m_I = 3, m_D = -6 }, sceneName = "Färm" };
        // Four pixels of four bytes each make the 16 bytes.
        var picture = new Texture("", 2, 2, () => [.. Enumerable.Repeat((byte)255, 16)]);
        Write("scene_library.json", new { m_List = new[] { farm } });
        // The farm's chain names shared in capitals and the farm itself in lower case, so loading
        // has to compare names without case and cope with a bundle that lists itself. The names
        // with an underscore are add-ons of the scene before it.
        Write("bundles/bundle_library.json", new
        {
            m_List = new[]
            {
                Pack("shared", persistent: true, [], picture.EncodePng()),
                Pack("Färm", persistent: false, ["SHARED", "färm"], Encoding.UTF8.GetBytes("hay")),
                Pack("loading"), Pack("färm_night"), Pack("färm_rain"), Pack("menu"), Pack("menu_music"),
                Pack("pond", chain: ["shared"]),
            },
        });
    }

    protected static string ShippedPath(string name) => Path.Combine(Host.Files.AssetFolder, name);

    /// <summary>Moves the shipped files behind a server.</summary>
    protected static LoopbackServer Serve()
    {
        var server = new LoopbackServer();
        foreach (var file in Directory.GetFiles(Host.Files.AssetFolder, "*", SearchOption.AllDirectories))
            server.Serve(Path.GetRelativePath(Host.Files.AssetFolder, file).Replace('\\', '/'), File.ReadAllBytes(file));
        // This has to follow the loop, which still reads the folder as a local path; from here on
        // ShippedPath builds on the server's address.
        Host.Files.AssetFolder = server.Address;
        return server;
    }

    protected static void StartApp(bool withEntry)
    {
        string[] emptyScenes = ["Färm", "färm_night", "färm_rain", "menu", "menu_music", "pond"];
        var entry = withEntry ? new ApplicationEntry { m_Scene = s_Farm } : null;
        Start(new AppDefinition
        {
            StartHooks = FrameworkStart.Hooks,
            Scenes =
            [
                new("applicationentry", () => [LoaderObject(), new("Entry", entry)]),
                new("loading", () => [new("Backdrop"), LoadingScreens()]),
                new("broken", () => throw new InvalidDataException("unbuildable")),
                .. emptyScenes.Select(name => new SceneDefinition(name, () => [])),
            ],
        });
        // Scene names and message names share one list; "loading" is the scene and "Loading" the
        // message.
        Scenes.SceneLoaded += scene => Trace.Add(scene.Name);
        Note<UnloadingSceneMessage>("Unloading");
        Note<LoadingSceneMessage>("Loading");
        Note<ResetMessageSystemMessage>("Reset");
        Note<LoadingSceneCompletedMessage>("Completed");
    }

    protected static void FinishLoad()
    {
        // A requested load may not have begun yet, so waiting just for the flag to be false could
        // return before anything happened.
        Await(() => Loading.isLoading);
        Await(() => !Loading.isLoading);
        Frames();
        AssertEverythingIsGivenBack();
    }

    protected static void AssertEverythingIsGivenBack()
    {
        Assert.Equal((false, 1f, 1f, 1f), (Loading.isLoading, Clock.Scale, SoundListener.Volume, Quality.LodBias));
        // The count is 0 during a load, and what it returns to depends on the platform and the
        // scene, so no fixed value is compared.
        Assert.NotEqual(0, Rendering.VSyncCount);
        Assert.DoesNotContain(Loader.Owner.Children, overlay => overlay.Active);
        Assert.DoesNotContain(Scenes.Persistent.Roots, root => root.Name is "Backdrop" or "Screens");
    }

    /// <summary>
    /// The subscription is permanent because each load sends a reset, which drops ordinary
    /// receivers; "Completed" would otherwise never be traced.
    /// </summary>
    private static void Note<T>(string name) where T : IMessage =>
        Message.PermanentSubscribe(new Listener<T>(_ => Trace.Add(name)));

    private static SceneObject LoadingScreens()
    {
        // The same screen is the manager's default and a component of the child "Wait", which is
        // the name tests see for the active screen.
        var screen = new UIScreen { m_FadeGroup = new FadeGroup() };
        return new("Screens", new UIScreenManager { m_DefaultScreen = screen }, new SceneObject("Wait", screen, screen.m_FadeGroup))
        {
            Active = false,
        };
    }

    private static SceneObject LoaderObject()
    {
        var loader = new TracingLoader { m_Transition = new FadeGroup(), m_TransitionFromSplashscreen = new FadeGroup() };
        return new("Loader", loader,
            new SceneObject("Fade", loader.m_Transition),
            new SceneObject("Splash", loader.m_TransitionFromSplashscreen));
    }

    // Without a byte-order mark, and with the letters beyond ASCII left as they are.
    private static void Write(string name, object document) =>
        File.WriteAllText(ShippedPath(name), JsonSerializer.Serialize(document).Replace("\\u00E4", "ä"));

    private static object Pack(string name, bool persistent = false, string[]? chain = null, byte[]? item = null)
    {
        // The file name is in lower case while the library keeps the name as given. Creating the
        // archive fails if the file exists, so Ship can run once per asset folder.
        var path = ShippedPath("bundles/" + name.ToLowerInvariant());
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("item").Open())
            entry.Write(item);

        // The archive writes its directory when it is disposed, so the size and checksum have to
        // be taken after the block above, from the finished file.
        var bytes = File.ReadAllBytes(path);
        return new
        {
            bundleName = name,
            bundleSize = bytes.Length,
            bundleCRC = Crc32.Of(bytes),
            isPersistent = persistent,
            dependencyChain = chain ?? [],
        };
    }

    /// <summary>A loader whose custom stage is the test's.</summary>
    private sealed class TracingLoader : Loading
    {
        protected override IEnumerator<Wait> OnCustomLoadRoutine(string mainSceneName)
        {
            // The stage spans a frame, so the loader has to wait for it; an exception from
            // DuringLoad then surfaces inside the load routine.
            yield return Wait.NextFrame;
            Trace.Add("Custom " + mainSceneName);
            DuringLoad?.Invoke();
        }
    }
}

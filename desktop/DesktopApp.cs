using System.Runtime;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Lumbrook.Desktop;

/// <summary>An app in a native window, one to a process. It runs by itself, or a tool steps it frame by frame.</summary>
public sealed class DesktopApp : IDisposable
{
    private const int k_PausedNapMilliseconds = 100;
    private const string k_CompiledAtStart = "compiled-at-start.profile";
    /// <summary>Lets a display that does wait for its refresh set the pace, rather than our sleep.</summary>
    private const float k_RefreshSlack = 1.05f;

    private readonly Stack<IDisposable> m_Opened = [];
    private readonly Housekeeping m_Housekeeping = new();
    private readonly AssetPreparer m_Assets;
    private readonly FrameClock m_Clock;
    private readonly Window m_Window;
    private readonly GlRenderer m_Renderer;
    private readonly Display m_Display;
    private readonly DesktopInput m_Input;
    private readonly string m_ProductName;

    private DesktopApp(Func<AppDefinition> define, LaunchOptions options, TimeSpan? frameLength)
    {
        var definition = define();
        // What the last start compiled is compiled again on spare cores, ahead of the main thread, so that the title comes
        // sooner. It is kept with the user's caches, as an install folder may be read-only; a folder that can't be written
        // to only loses the head start.
        StartCompilingAhead(CacheFolder.Of(definition.ProductName));
        ComputedAsset.Precomputed = AssetPack.Open(AssetPack.UsualPath);
        m_Assets = Keep(new AssetPreparer());
        m_ProductName = definition.ProductName;
        var folder = Keep(new DataFolder(options.DataFolder, definition.ProductName));
        var endedSuddenly = LastRun.EndedSuddenly(folder.Location);
        Keep(new LogFile(folder.Location));
        Log.Info($"{Launcher.NameAndVersion(definition)} starts on {RuntimeInformation.OSDescription}.");
        if (endedSuddenly)
            Log.Warning("The last run ended without closing: it was stopped by force, or crashed where nothing could be noted.");
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
            Keep(PosixSignalRegistration.Create(signal, QuitGently));

        try
        {
            if (folder.LockFault is { } fault)
                throw fault;
            m_Window = Keep(new Window(definition.ProductName, options));
        }
        catch (LaunchException refusal)
        {
            // A refusal is no crash: its run closes, so that the next start doesn't take it for one.
            Log.Error(refusal.Message);
            Dispose();
            throw;
        }
        m_Window.ShowBlank();
        m_Renderer = new GlRenderer(m_Window);
        (m_Display, m_Input, m_Clock) = (new Display(m_Window, m_Renderer), new DesktopInput(m_Window), new FrameClock(frameLength));
        if (definition.Icon is { } icon)
            m_Window.SetIcon(icon);
        if (options.Seed is { } seed)
            Chance.Seed(seed);

        var computer = new Computer();
        var host = new Host
        {
            Display = m_Display, Audio = Speakers.Open(), Input = m_Input, Clock = m_Clock, System = computer, Links = computer,
            Files = new DiskFiles(folder.Location, Path.Combine(AppContext.BaseDirectory, "assets")), Http = new NetworkHttp(),
        };
        Scenes.SceneLoaded += AwaitAssets;
        App.Start(host, definition);
    }

    /// <summary>How many triangles have been drawn since the start.</summary>
    public long Triangles => m_Renderer.Triangles;

    /// <param name="frameLength">Makes every frame count as this long, whatever it really took.</param>
    /// <exception cref="LaunchException">The surroundings won't do.</exception>
    public static DesktopApp Open(Func<AppDefinition> define, LaunchOptions options, TimeSpan? frameLength = null) =>
        new(define, options, frameLength);

    /// <summary>Runs frames until the window is closed or the app quits, and lets the app save.</summary>
    public void Run()
    {
        while (!App.QuitRequested)
        {
            Step();
            // A frame that was put off is shown before a nap or a sleep; when frames run late, the next frame's drawing
            // finishes it instead, and its logic runs while the last pixels are filled.
            if (App.IsPaused || m_Clock.IsAheadOf(FrameRate()))
                m_Renderer.FinishFrame();
            if (App.IsPaused)
                Nap();
            else
                m_Clock.KeepTo(FrameRate());
        }
        App.Shutdown();
    }

    /// <summary>
    /// Takes in what happened to the window and, unless the app is paused, runs one frame; a paused app only tries a failed
    /// write again.
    /// </summary>
    public void Step(bool draw = true)
    {
        TakeEvents();
        if (App.IsPaused)
        {
            Preferences.TryAgainWhilePaused();
            return;
        }
        m_Assets.TakeUpDeclared();
        m_Display.Draws = draw;
        m_Input.PlayGestures();
        m_Clock.BeginFrame();
        App.RunFrame();
        m_Housekeeping.AfterFrame();
    }

    /// <summary>Queues input for the next frame, as if the system had sent it: the way in for a scripted player.</summary>
    public void Send(InputEvent e) => m_Input.Send(e);

    /// <summary>Shows the frame that was drawn last.</summary>
    public void FinishFrame() => m_Renderer.FinishFrame();

    /// <summary>The frame that was drawn last.</summary>
    public Texture Screenshot() => m_Renderer.Screenshot();

    /// <summary>Clears the window and shows it, without running a frame: the yardstick for measuring frames.</summary>
    public void ShowBlank() => m_Window.ShowBlank();

    public void Dispose()
    {
        Log.Info($"{m_ProductName} {LastRun.Closing}");
        while (m_Opened.TryPop(out var opened))
            opened.Dispose();
    }

    private static void StartCompilingAhead(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(k_CompiledAtStart);
    }

    private static void QuitGently(PosixSignalContext signal)
    {
        signal.Cancel = true;
        App.Quit();
    }

    private static unsafe void Nap() => SDL_WaitEventTimeout(null, k_PausedNapMilliseconds);

    private T Keep<T>(T opened) where T : IDisposable
    {
        m_Opened.Push(opened);
        return opened;
    }

    private float FrameRate()
    {
        var display =
            Rendering.VSyncCount > 0 ? m_Window.RefreshRate * k_RefreshSlack / Rendering.VSyncCount : float.PositiveInfinity;
        return Rendering.TargetFrameRate > 0 ? MathF.Min(Rendering.TargetFrameRate, display) : display;
    }

    private unsafe void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EVENT_QUIT)
                App.Quit();
            else if (e.Type is SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED)
                App.Pause(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
            else if (e.Type is SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED
                or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED)
                m_Window.Measure();
            else if (e.Type == SDL_EVENT_KEY_DOWN && e.key.key == SDL_Keycode.SDLK_F11 && !e.key.repeat)
                m_Window.ToggleFullScreen();
            else
                m_Input.Take(e);
        }
    }

    /// <summary>
    /// Keeps the last frame on show, with the spinner turning, until a new scene has all that it needs to be drawn.
    /// </summary>
    private void AwaitAssets(Scene scene)
    {
        var spins = LoadingSpinner.IsSpinning;
        LoadingSpinner.Start();
        m_Renderer.Rehearsal?.Add(scene.Roots.SelectMany(root => root.GetAllBelow<View>(includeInactive: true)));
        m_Assets.Await(scene.Roots.SelectMany(root => root.GetAllBelow<View>()).SelectMany(view => view.Assets), meanwhile: () =>
        {
            SDL_PumpEvents();
            // Short naps between the spinner's frames end the wait soon after the last asset is ready.
            var spinRate = m_Window.RefreshRate / 2;
            if (m_Clock.IsAheadOf(spinRate))
            {
                Thread.Sleep(1);
                return;
            }
            m_Renderer.PresentAgain();
            m_Clock.KeepTo(spinRate);
        });
        m_Housekeeping.NoteSceneLoaded();
        if (!spins)
            LoadingSpinner.Stop();
    }
}

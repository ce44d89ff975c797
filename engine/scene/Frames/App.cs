namespace Korvel.Engine;

/// <summary>The running app: its start, its frames, its pauses and its end, all driven by the host.</summary>
public static class App
{
    private static Host? s_Host;

    public static Host Host => s_Host ?? throw new InvalidOperationException("The engine has no host yet.");

    public static AppDefinition Definition { get; private set; } = new();

    public static bool IsStarted => s_Host != null;

    public static bool IsEditor => Device.Platform is PlatformId.LinuxEditor or PlatformId.MacEditor or PlatformId.WindowsEditor;

    public static bool IsPaused { get; private set; }

    /// <summary>The host ends its loop when it sees this.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Reads the stored state, runs the start hooks and creates the first scene.</summary>
    public static void Start(Host host, AppDefinition definition)
    {
        if (IsStarted)
            throw new InvalidOperationException("The engine starts only once.");

        s_Host = host;
        Definition = definition;
        definition.StandIns?.Invoke(host.Online);
        Settings.Load();
        Preferences.Load();
        host.Audio?.Start();
        foreach (var hook in definition.StartHooks)
            Log.Guard(hook, "start hook");
        if (definition.Scenes.Count > 0)
            Scenes.Open(definition.Scenes[0]);
        Clock.Resynchronise();
    }

    public static void RunFrame()
    {
        Clock.BeginFrame();
        Scenes.AdvanceLoads();
        Host.Online.Answers.Deliver();
        Input.Poll();
        Log.Guard(EventSystem.ProcessCurrent, "UI events");

        Stages.RunFirstFrames();
        while (Clock.TakeFixedStep())
            Stages.Run(Hook.FixedStep);
        Stages.Run(Hook.Frame);
        Routines.Resume(endOfFrame: false);
        Stages.Run(Hook.Animate);
        Stages.Run(Hook.LateFrame);
        Stages.Run(Hook.ImmediateUI);
        Routines.Resume(endOfFrame: true);
        Destruction.Flush();
        Audio.Advance();
        Rendering.DrawFrame();

        Preferences.Flush();
    }

    /// <summary>Tells every running behaviour; the host runs no frames while the app is paused.</summary>
    public static void Pause(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        CallRunning(Hook.Pause);
        Preferences.Flush();
        Clock.Resynchronise();
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Pauses first, since that is when a game saves, and then tells every running behaviour of the end.</summary>
    public static void Shutdown()
    {
        Pause(true);
        CallRunning(Hook.Quit);
        Preferences.Flush();
    }

    private static void CallRunning(Hook hook)
    {
        foreach (var behaviour in Scenes.FindAll<Behaviour>().OrderBy(behaviour => behaviour.ExecutionOrder))
        {
            if (behaviour.IsRunning)
                behaviour.Call(hook);
        }
    }
}

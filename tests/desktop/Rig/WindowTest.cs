using System.Diagnostics;
using System.Reflection;

namespace Lumbrook.Desktop.Tests;

/// <summary>
/// The base of tests that open a real window, each in a process of its own and, on Linux, on a display of its own.
/// </summary>
public abstract class WindowTest : IDisposable
{
    /// <summary>In pixels, of the display on which a test's processes open their windows.</summary>
    protected const int ScreenWidth = 1280;

    private const string k_FolderVariable = "TEST_DATA_FOLDER";

    /// <summary>The user and group whom Linux keeps for a process that should own nothing.</summary>
    private const int k_Nobody = 65534;

    private readonly Process? m_Display;
    private readonly List<Child> m_Children = [];

    protected WindowTest()
    {
        Variables[k_FolderVariable] = Folder;
        Variables["SDL_AUDIO_DRIVER"] = "dummy";
        if (!OperatingSystem.IsLinux())
            return;
        m_Display = Process.Start(
            new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -screen 0 {ScreenWidth}x720x24") { RedirectStandardOutput = true })!;
        (Variables["DISPLAY"], Variables["WAYLAND_DISPLAY"]) = ($":{m_Display.StandardOutput.ReadLine()}", null);
        Variables["SDL_VIDEO_DRIVER"] = "x11";
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("lumbrook-").FullName;

    /// <summary>Changes to the environment of the processes that are started; null takes a variable away.</summary>
    protected Dictionary<string, string?> Variables { get; } = [];

    /// <summary>The options with which a scenario's window uses its test's folder.</summary>
    protected static LaunchOptions SmallWindow =>
        new() { DataFolder = Environment.GetEnvironmentVariable(k_FolderVariable), Size = (800, 450) };

    /// <summary>Runs the scenario that <see cref="Start"/> names.</summary>
    public static int Main(string[] arguments)
    {
        const BindingFlags flags = BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;
        try
        {
            return Type.GetType(arguments[0])!.GetMethod(arguments[1], flags)!.Invoke(null, flags, null, null, null) as int? ?? 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    public void Dispose()
    {
        m_Children.ForEach(child => child.Dispose());
        if (m_Display is not null)
        {
            // Asked rather than killed, it takes its socket and its lock with it.
            Run("kill", $"{m_Display.Id}");
            m_Display.WaitForExit();
        }
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens a window on a scene whose errors fail the scenario, and draws its first frame.</summary>
    protected static DesktopApp Show(params SceneObject[] roots)
    {
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Environment.FailFast(entry.Text);
        };
        Window.Debugs = true;
        var app = DesktopApp.Open(() => AppOf(roots), SmallWindow, TimeSpan.FromSeconds(1 / 60f));
        app.Step();
        return app;
    }

    protected static AppDefinition AppOf(params SceneObject[] roots) =>
        new() { ProductName = "Test", Scenes = [new("Test", () => roots)] };

    /// <summary>Runs a static method in a new process, and fails if it does.</summary>
    protected void Play(Delegate scenario)
    {
        var (exitCode, errors) = Start(scenario).End();
        Assert.True(exitCode == 0, errors);
    }

    protected Child Start(Delegate scenario) =>
        StartProgram(typeof(WindowTest).Assembly, scenario.Method.DeclaringType!.FullName!, scenario.Method.Name);

    protected Child StartGame(params string[] arguments) => StartProgram(typeof(DesktopApp).Assembly, arguments);

    /// <summary>Runs a static method in a new process of a user who owns nothing here.</summary>
    protected Child StartAsSomeoneElse(Delegate scenario) =>
        StartAsNobody(typeof(WindowTest).Assembly.Location, scenario.Method.DeclaringType!.FullName!, scenario.Method.Name);

    /// <summary>Starts the game itself as a user who owns nothing here.</summary>
    protected Child StartGameAsSomeoneElse(params string[] arguments) =>
        StartAsNobody([typeof(DesktopApp).Assembly.Location, .. arguments]);

    protected void Run(string program, string arguments)
    {
        using var child = new Child(program, arguments.Split(' '), Variables);
        Assert.Equal(0, child.End().ExitCode);
    }

    private Child StartProgram(Assembly program, params string[] arguments)
    {
        m_Children.Add(new Child("dotnet", [program.Location, .. arguments], Variables));
        return m_Children[^1];
    }

    private Child StartAsNobody(params string[] arguments)
    {
        Variables["HOME"] = Folder;
        m_Children.Add(new Child("setpriv", [$"--reuid={k_Nobody}", $"--regid={k_Nobody}", "--clear-groups", "dotnet", .. arguments],
            Variables));
        return m_Children[^1];
    }
}

/// <summary>A test that needs another user's files, which only the system's administrator can make.</summary>
public sealed class AdministratorFactAttribute : FactAttribute
{
    public AdministratorFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && File.Exists("/usr/bin/setpriv")
            ? null
            : "Needs the administrator on Linux.";
}

/// <summary>A test that needs the X server's tools or POSIX signals.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}

/// <summary>A table of cases that need the X server's tools or POSIX signals.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}

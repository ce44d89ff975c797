using System.Diagnostics;
using System.Reflection;
using Xunit;

namespace Korvel.Testing;

/// <summary>The base of tests that run the engine on the headless host; an error in the log that a test didn't expect fails it.</summary>
public abstract class EngineTest
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(30);

    private static HeadlessHost? s_Host;
    private static string s_Folder = "";

    private readonly List<string> m_ExpectedErrors = [];

    /// <summary>Set its facts before the first frame or spawn, which start the engine.</summary>
    protected static HeadlessHost Host => s_Host ?? throw new InvalidOperationException("Mark this test [EngineFact] or [EngineTheory].");

    protected static List<LogEntry> Logged => Host.Logged;

    protected static void Start(AppDefinition? definition = null) => Host.Start(definition ?? new AppDefinition());

    protected static SceneObject Spawn(params ReadOnlySpan<EngineObject?> parts)
    {
        EnsureStarted();
        return parts is [SceneObject whole] ? whole.Spawn() : SceneObject.Create("Test", parts);
    }

    protected static void Frames(int count = 1)
    {
        EnsureStarted();
        for (var i = 0; i < count; i++)
            Host.RunFrame();
    }

    protected static void Seconds(float seconds) => Frames(CountFrames(seconds));

    /// <summary>Runs frames until other threads, such as a download's, have made a condition true.</summary>
    protected static void Await(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < s_Patience, "What the test waited for never happened.");
            Frames();
        }
    }

    /// <summary>Runs frames and answers what was heard in them, left as X and right as Y.</summary>
    protected static Vector2[] Mix(float seconds)
    {
        var perFrame = (int)MathF.Round(SoundClip.SampleRate * HeadlessHost.FrameSeconds);
        var heard = new Vector2[CountFrames(seconds) * perFrame];
        for (var start = 0; start < heard.Length; start += perFrame)
        {
            Frames();
            Audio.Mix(System.Runtime.InteropServices.MemoryMarshal.Cast<Vector2, float>(heard.AsSpan(start, perFrame)), waitForClips: true);
        }
        return heard;
    }

    /// <summary>The test fails unless an error holding this text is logged, before or after this call.</summary>
    protected void ExpectError(string text) => m_ExpectedErrors.Add(text);

    /// <summary>Runs a method of this class as a new life of the app, with fresh statics and the same files.</summary>
    protected void Restart(Delegate nextLife, params object?[] arguments)
    {
        if (nextLife.Target != null && nextLife.Target != this)
            throw new ArgumentException("A closure can't cross a restart; pass a method and its arguments.", nameof(nextLife));
        Preferences.Settle();
        FreshContext.RunTest(GetType(), nextLife.Method, arguments, s_Folder);
    }

    internal static void Live(Type testClass, MethodBase method, object?[] arguments, string folder)
    {
        (s_Host, s_Folder) = (new HeadlessHost(folder), folder);
        OnlineStandInsAttribute.Apply(testClass.Assembly, s_Host.Online);
        var test = (EngineTest)Activator.CreateInstance(testClass)!;
        using (test as IDisposable)
        {
            try
            {
                (FreshContext.Invoke(method, test, arguments) as Task)?.GetAwaiter().GetResult();
            }
            catch (Exception exception) when (test.UnexpectedErrors() is [var first, ..])
            {
                throw new InvalidOperationException($"The test failed after this error in the log: {first}", exception);
            }
            finally
            {
                // The preferences' last write may still be going on, and its folder is about to go.
                Preferences.Settle();
            }
        }
        test.CheckLog();
    }

    private static void EnsureStarted()
    {
        if (!App.IsStarted)
            Start();
    }

    private static int CountFrames(float seconds) => (int)MathF.Round(seconds / HeadlessHost.FrameSeconds);

    private static IEnumerable<string> Errors() => Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text);

    private string[] UnexpectedErrors() => [.. Errors().Where(error => !m_ExpectedErrors.Any(error.Contains)).Distinct()];

    private void CheckLog()
    {
        if (UnexpectedErrors() is { Length: > 0 } unexpected)
            Assert.Fail($"Errors in the log:\n{string.Join('\n', unexpected.Take(10))}");
        foreach (var expected in m_ExpectedErrors)
            Assert.True(Errors().Any(error => error.Contains(expected)), $"This error was never logged: {expected}");
    }
}

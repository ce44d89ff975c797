using System.Diagnostics;
using Lumbrook.Desktop;
using Lumbrook.Tests;

namespace Lumbrook.Tools;

/// <summary>How long the game takes from its launch to the title screen, against a program that only opens a window.</summary>
internal static class StartBench
{
    public const string EmptyWindow = "empty-window";
    public const string Title = "title";

    private const int k_Launches = 3;

    public static void Measure()
    {
        var launches =
            Enumerable.Range(0, k_Launches).Select(_ => (Empty: SecondsTo(EmptyWindow), Title: SecondsTo(Title))).ToList();
        var (empty, title) = (launches.Select(launch => launch.Empty).Median(), launches.Select(launch => launch.Title).Median());
        Bench.Print("empty_window_s", empty);
        Bench.Print("title_s", title);
        Bench.Print("start_ratio", title / empty);
    }

    public static void OpenEmptyWindow(LaunchOptions options)
    {
        using var window = new Window("Empty", options);
        window.ShowBlank();
        Console.WriteLine();
    }

    public static void ReachTitle(LaunchOptions options)
    {
        using var app = GameWindow.Open(options);
        GameWindow.SkipFirstQuestion();
        while (Player.State != UIStateID.start)
            app.Step();
        // A frame is sure to be on show only once the next has been run.
        app.Step();
        Console.WriteLine();
    }

    private static double SecondsTo(string part)
    {
        var watch = Stopwatch.StartNew();
        using var process = Bench.StartPart(part, readsOutput: true);
        // Each launch prints an empty line once it has arrived.
        _ = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The launch to the {part} failed.");
        var seconds = watch.Elapsed.TotalSeconds;
        process.WaitForExit();
        return seconds;
    }
}

using System.Diagnostics;

namespace Lumbrook.Tools;

/// <summary>
/// A program that starts a packaged game, the arguments that come before the game's own, what it needs set, and the shell
/// command that asks the game, given its process id, to quit as a player would.
/// </summary>
internal sealed record TrialLaunch(
    string Program, string[] Leading, IReadOnlyDictionary<string, string> Variables, Func<int, string> Quit)
{
    public static string Terminate(int process) => $"kill -TERM {process}";

    /// <summary>A Windows program has no signal to quit by, so its window gets the key that closes it.</summary>
    public static string CloseWindow(int process) =>
        $"window=$(xdotool search --pid {process} | tail -1) && xdotool windowfocus $window key alt+F4";
}

/// <summary>Starts a packaged game as a player's computer would: from another folder, and with no .NET to be found.</summary>
internal static class TrialStart
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan s_TimeAtTitle = TimeSpan.FromSeconds(5);

    /// <summary>Null when the game accepts its baked assets, reaches the shelter without an error, and quits when told to.</summary>
    public static string? FaultOf(TrialLaunch launch)
    {
        var folder = Directory.CreateTempSubdirectory("lumbrook-package-").FullName;
        try
        {
            return BakesAnew(launch, folder) ? "It doesn't accept its baked assets." : FaultInPlay(launch, folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool BakesAnew(TrialLaunch launch, string folder)
    {
        using var baker = Start(launch, folder, "--bake");
        return baker.StandardError.ReadToEnd() != "";
    }

    private static string? FaultInPlay(TrialLaunch launch, string folder)
    {
        var preferences = Path.Combine(folder, "preferences.json");
        File.WriteAllText(preferences, $$"""{ "ints": { "{{QualitySetter.FIRST_START_GPGS}}": 1 }, "floats": {}, "strings": {} }""");
        using var game = Start(launch, folder, "--data-dir", ".");

        // The rating prompt counts the starts, and does so when the shelter has loaded.
        bool HasArrived() => File.ReadAllText(preferences).Contains($"\"{RateMyApp.key}\"");
        for (var watch = Stopwatch.StartNew(); !game.WaitForExit(s_TimeAtTitle) && !HasArrived() && watch.Elapsed < s_Patience;) { }
        if (game.WaitForExit(s_TimeAtTitle))
            return $"It ended by itself: {game.StandardError.ReadToEnd()}";

        Process.Start("sh", ["-c", launch.Quit(game.Id)]).WaitForExit();
        var hasQuit = game.WaitForExit(s_Patience) && game.ExitCode == 0;
        game.Kill();
        return File.ReadLines(Path.Combine(folder, "log.txt")).FirstOrDefault(line => line.Contains("[error]"))
            ?? (!HasArrived() ? "It never reached the shelter." : !hasQuit ? "It didn't quit properly." : null);
    }

    private static Process Start(TrialLaunch launch, string folder, params string[] arguments)
    {
        var start = new ProcessStartInfo(launch.Program, [.. launch.Leading, .. arguments])
        {
            WorkingDirectory = folder,
            RedirectStandardError = true,
            Environment = { ["PATH"] = "", ["DOTNET_ROOT"] = folder },
        };
        foreach (var (name, value) in launch.Variables)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}

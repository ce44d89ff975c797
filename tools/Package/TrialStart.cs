using System.Diagnostics;

namespace Lumbrook.Tools;

/// <summary>Starts a packaged game as a player's computer would: from another folder, and with no .NET to be found.</summary>
internal static class TrialStart
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan s_TimeAtTitle = TimeSpan.FromSeconds(5);

    /// <summary>Null when the game accepts its baked assets, reaches the shelter without an error, and quits when told to.</summary>
    public static string? FaultOf(string executable)
    {
        var folder = Directory.CreateTempSubdirectory("lumbrook-package-").FullName;
        try
        {
            return BakesAnew(executable, folder) ? "It doesn't accept its baked assets." : FaultInPlay(executable, folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool BakesAnew(string executable, string folder)
    {
        using var baker = Start(executable, folder, "--bake");
        return baker.StandardError.ReadToEnd() != "";
    }

    private static string? FaultInPlay(string executable, string folder)
    {
        var preferences = Path.Combine(folder, "preferences.json");
        File.WriteAllText(preferences, $$"""{ "ints": { "{{QualitySetter.FIRST_START_GPGS}}": 1 }, "floats": {}, "strings": {} }""");
        using var game = Start(executable, folder, "--data-dir", ".");

        // The rating prompt counts the starts, and does so when the shelter has loaded.
        bool HasArrived() => File.ReadAllText(preferences).Contains($"\"{RateMyApp.key}\"");
        for (var watch = Stopwatch.StartNew(); !game.WaitForExit(s_TimeAtTitle) && !HasArrived() && watch.Elapsed < s_Patience;) { }
        if (game.WaitForExit(s_TimeAtTitle))
            return $"It ended by itself: {game.StandardError.ReadToEnd()}";

        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
        var hasQuit = game.WaitForExit(s_Patience) && game.ExitCode == 0;
        game.Kill();
        return File.ReadLines(Path.Combine(folder, "log.txt")).FirstOrDefault(line => line.Contains("[error]"))
            ?? (!HasArrived() ? "It never reached the shelter." : !hasQuit ? "It didn't quit properly." : null);
    }

    private static Process Start(string executable, string folder, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(executable, arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardError = true,
            Environment = { ["PATH"] = "", ["DOTNET_ROOT"] = folder },
        })!;
}

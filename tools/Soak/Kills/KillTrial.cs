using System.Diagnostics;
using System.Globalization;

namespace Lumbrook.Tools;

/// <summary>Starts the real executable again and again on one data folder, and kills it while it saves.</summary>
internal static class KillTrial
{
    private const int k_Kills = 10;
    private const int k_LongestReprieveMicroseconds = 30_000;

    public static void Run(Trial trial)
    {
        var game = new WatchedGame(trial.Folder, trial.Seed);
        game.Host.Start(new AppDefinition());
        SampleGames.FillSlots(trial.Random);
        GameWindow.SkipFirstQuestion();
        Preferences.Flush();
        Preferences.Settle();

        var (found, saved) = StartAndKill(trial);
        for (var kills = 0; kills < k_Kills; kills++)
        {
            var before = saved;
            (found, saved) = StartAndKill(trial);
            trial.Note($"Killed after the save with {before} coins; the next start found {found}.");
            Trial.Require(found == before || found == before + 1, "The next start has neither the last save nor the one before.");
            CheckOtherFiles(trial);
            trial.Count("kills");
        }
    }

    /// <returns>The coins that the game found in its slot, and those in the last save that it is known to have finished.</returns>
    private static (int Found, int Saved) StartAndKill(Trial trial)
    {
        var executable = Path.Combine(AppContext.BaseDirectory, "Lumbrook");
        using var process = Process.Start(new ProcessStartInfo(executable, ["--data-dir", trial.DataFolder, "--size", "800x450"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location },
        })!;
        var found = process.StandardOutput.ReadLine();
        var firstSaved = process.StandardOutput.ReadLine();
        var reprieve = TimeSpan.FromMicroseconds(trial.Random.Next(k_LongestReprieveMicroseconds));
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < reprieve;)
            Thread.Yield();

        Trial.Require(found != null && firstSaved != null && !process.HasExited, "The game has ended by itself.");
        process.Kill();
        var lastSaved = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .LastOrDefault(firstSaved);
        process.WaitForExit();
        return (int.Parse(found, CultureInfo.InvariantCulture), int.Parse(lastSaved, CultureInfo.InvariantCulture));
    }

    private static void CheckOtherFiles(Trial trial)
    {
        Trial.Require(Directory.GetFiles(trial.DataFolder, "*.damaged-*") is [], "A kill has left a damaged file.");
        Trial.Require(!File.ReadAllText(Path.Combine(trial.DataFolder, "log.txt")).Contains("[error]"),
            "There is an error in the log.");
        for (var slot = 1; slot < SampleGames.Slots; slot++)
            Trial.Require(SampleGames.OnDisk(trial, slot) == WatchedGame.Stored(slot), $"Slot {slot} has changed.");
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lumbrook.Tools;

/// <summary>Tries to break the game and to make it lose a save.</summary>
/// <remarks>Each trial is one seed in a process of its own, so it can be replayed.</remarks>
public static class Soak
{
    /// <summary>The ordeals that start the executable in a window, which needs the models and pictures.</summary>
    private static readonly string[] s_InWindows = ["kills", "windows"];
    private const int k_TrialsAtOnce = 3;
    private const int k_MostFailuresShown = 40;

    private static readonly Ordeal[] s_Ordeals =
    [
        new("kills", KillTrial.Run, Trials: 20, ShortTrials: 1),
        new("windows", WindowTrial.Run, Trials: 16, ShortTrials: 1),
        new("monkey", MonkeyTrial.Run, Trials: 42, ShortTrials: 2),
        new("saves", SaveTrial.Run, Trials: 10, ShortTrials: 1),
        new("unknown-values", UnknownValuesTrial.Run, Trials: 6, ShortTrials: 1),
        new("preferences", PreferencesTrial.Run, Trials: 10, ShortTrials: 1),
        new("banners", BannerTrial.Run, Trials: 10, ShortTrials: 1),
        new("starts", StartTrial.Run, Trials: 12, ShortTrials: 1),
        new("full-disk", FullDiskTrial.Run, Trials: 4, ShortTrials: 1),
        new("hostile-files", HostileFilesTrial.Run, Trials: 4, ShortTrials: 1),
    ];

    public static IEnumerable<string> Names => s_Ordeals.Select(ordeal => ordeal.Name);

    public static int Run(bool isShort) => Conduct(
        from ordeal in s_Ordeals
        from seed in Enumerable.Range(1, isShort ? ordeal.ShortTrials : ordeal.Trials)
        select (ordeal.Name, seed));

    public static int Run(string name, int firstSeed, int lastSeed) =>
        Conduct(Enumerable.Range(firstSeed, lastSeed - firstSeed + 1).Select(seed => (name, seed)));

    /// <summary>Runs one trial in this process.</summary>
    public static int RunHere(string name, int seed) => Trial.Run(seed, s_Ordeals.Single(ordeal => ordeal.Name == name).Run);

    private static int Conduct(IEnumerable<(string Name, int Seed)> trials)
    {
        if (trials.Any(trial => s_InWindows.Contains(trial.Name)))
            GameWindow.BakeAssets();
        var (watch, totals, failures) = (Stopwatch.StartNew(), new SortedDictionary<string, long>(), 0);
        var queue = Partitioner.Create(trials, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = k_TrialsAtOnce }, trial =>
        {
            var outcome = TrialOutcome.Of(trial.Name, trial.Seed);
            lock (totals)
            {
                foreach (var (counter, value) in outcome.Counts)
                    totals[counter] = totals.GetValueOrDefault(counter) + value;
                if (outcome.Failure != null && ++failures <= k_MostFailuresShown)
                    Console.Error.WriteLine($"Failed; replay with ./dev soak {trial.Name} {trial.Seed}\n{outcome.Failure}\n");
            }
        });

        foreach (var (counter, value) in totals)
            Bench.Print(counter, value);
        Bench.Print("seconds", Math.Round(watch.Elapsed.TotalSeconds));
        Bench.Print("failures", failures);
        return failures == 0 ? 0 : 1;
    }

    /// <summary>One way of mistreating the game, and how many seeds of it the full and the short soak try.</summary>
    private sealed record Ordeal(string Name, Action<Trial> Run, int Trials, int ShortTrials);
}

using System.Diagnostics;
using Lumbrook.Desktop;

namespace Lumbrook.Tools;

/// <summary>Measures the game's speed and memory, and prints each figure as a line.</summary>
/// <remarks>Every part runs in a process of its own.</remarks>
public static class Bench
{
    public const string PartCommand = "bench-part";

    private static readonly Dictionary<string, Action<LaunchOptions>> s_Parts = new()
    {
        ["start"] = _ => StartBench.Measure(),
        ["frames"] = FrameBench.Measure,
        ["growth"] = GrowthBench.Measure,
        [StartBench.EmptyWindow] = StartBench.OpenEmptyWindow,
        [StartBench.Title] = StartBench.ReachTitle,
    };

    /// <summary>Runs the named parts, or all of them.</summary>
    public static int Run(string[] parts)
    {
        GameWindow.BakeAssets();
        var failures = 0;
        foreach (var part in parts.Length > 0 ? parts : ["start", "frames", "growth"])
        {
            using var process = StartPart(part, readsOutput: false);
            process.WaitForExit();
            failures += process.ExitCode == 0 ? 0 : 1;
        }
        return failures;
    }

    public static int RunHere(string part)
    {
        if (!s_Parts.TryGetValue(part, out var measure))
        {
            Console.Error.WriteLine($"The bench has no part {part}.");
            return 1;
        }

        return GameWindow.RunWatched("bench", folder => measure(new LaunchOptions { DataFolder = folder, Seed = 1 }));
    }

    /// <summary>Runs a part in a process of its own, in which <see cref="RunHere"/> measures it.</summary>
    internal static Process StartPart(string part, bool readsOutput)
    {
        string[] arguments = [typeof(Bench).Assembly.Location, PartCommand, part];
        return Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = readsOutput })!;
    }

    internal static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));

    internal static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}

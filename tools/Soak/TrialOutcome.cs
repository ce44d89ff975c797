using System.Diagnostics;
using System.Globalization;

namespace Lumbrook.Tools;

/// <summary>What a trial's process has counted and, if it failed, crashed or hung, what is known about that.</summary>
internal sealed record TrialOutcome(IEnumerable<(string Name, long Value)> Counts, string? Failure)
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(10);

    public static TrialOutcome Of(string name, int seed)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(Soak).Assembly.Location, "soak", name, $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(s_Patience))
        {
            process.Kill(entireProcessTree: true);
            return new([], $"It hangs: there was no end after {s_Patience.TotalMinutes} minutes.");
        }

        // The trial has printed its counts with Bench.Print, as whole numbers.
        var counts =
            from line in output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            let fields = line.Split(':')
            select (fields[0], long.Parse(fields[1], CultureInfo.InvariantCulture));
        return new(counts, process.ExitCode == 0 ? null : $"{errors.Result}Exit code {process.ExitCode}.");
    }
}

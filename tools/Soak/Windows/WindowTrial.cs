using System.Diagnostics;

namespace Lumbrook.Tools;

/// <summary>
/// Starts the real executable in its window again and again, clicks, minimises and resizes it, and stops it as a
/// desktop does, with SIGTERM.
/// </summary>
/// <remarks>Every start must end by itself, with exit code 0: never by a signal.</remarks>
internal static class WindowTrial
{
    private const int k_Starts = 3;
    private const int k_LeastTitleMilliseconds = 6000;
    private const int k_MostTitleMilliseconds = 10000;
    private const int k_Handlings = 6;
    private const int k_SignalBase = 128;
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(30);

    public static void Run(Trial trial)
    {
        for (var start = 1; start <= k_Starts; start++)
        {
            trial.Note($"Start {start}");
            StartAndStop(trial);
            trial.Count("window_starts");
        }
    }

    private static void StartAndStop(Trial trial)
    {
        var random = trial.Random;
        var executable = Path.Combine(AppContext.BaseDirectory, "Lumbrook");
        using var game = Process.Start(new ProcessStartInfo(executable, ["--data-dir", trial.DataFolder, "--size", "800x450"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        try
        {
            Thread.Sleep(random.Next(k_LeastTitleMilliseconds, k_MostTitleMilliseconds));
            if (game.HasExited)
                throw new TrialFailure(Ending(game.ExitCode, errors.Result));

            var window = Xdo("search", "--pid", $"{game.Id}").Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
            Trial.Require(window is not null, "The game shows no window.");
            for (var handling = 0; handling < k_Handlings; handling++)
                Handle(trial, window, random);

            Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
            Trial.Require(game.WaitForExit(s_Patience), "The game goes on after SIGTERM.");
            Trial.Require(game.ExitCode == 0, Ending(game.ExitCode, errors.Result));
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
            _ = output.Result;
        }
    }

    private static string Ending(int code, string errors) => code > k_SignalBase
        ? $"The game died by signal {code - k_SignalBase}.\n{errors}"
        : $"The game ended by itself, with exit code {code}.\n{errors}";

    /// <summary>Does one of the things that a player or a desktop does to a window.</summary>
    private static void Handle(Trial trial, string window, Random random)
    {
        switch (random.Next(4))
        {
            case 0:
                var (x, y) = (random.Next(800), random.Next(450));
                trial.Note($"Click at {x}, {y}");
                Xdo("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
                break;
            case 1:
                // Without a window manager nobody answers the request to minimise, so the window is also taken off the
                // screen and put back, as a window manager would.
                trial.Note("Minimise");
                Xdo("windowminimize", window);
                Xdo("windowunmap", window);
                Thread.Sleep(random.Next(200, 1500));
                Xdo("windowmap", window);
                break;
            case 2:
                var (width, height) = (random.Next(800, 1600), random.Next(450, 900));
                trial.Note($"Resize to {width}x{height}");
                Xdo("windowsize", window, $"{width}", $"{height}");
                break;
            default:
                trial.Note("Wait");
                break;
        }
        Thread.Sleep(random.Next(100, 1200));
    }

    /// <summary>Runs xdotool and gives its output; a window that has gone away only makes it complain.</summary>
    private static string Xdo(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}

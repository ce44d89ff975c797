using SDL;

namespace Lumbrook.Desktop;

/// <summary>The life of the process: reads the options, runs the app, and ends whatever goes wrong with one sentence.</summary>
public static class Launcher
{
    private const int k_Success = 0;
    private const int k_CannotStart = 1;
    private const int k_Crashed = 2;

    /// <summary>In characters.</summary>
    private const int k_BoxLineLength = 72;

    /// <returns>The process's exit code.</returns>
    public static int Run(string[] arguments, Func<AppDefinition> define)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Environment.Exit(ReportCrash((Exception)e.ExceptionObject));
        try
        {
            Obey(LaunchOptions.Parse(arguments), define);
            return k_Success;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            // A start from an icon has no terminal to read. Without a display the box isn't shown, and nothing else is lost;
            // a bad option comes from whoever typed it, and needs no box.
            if (refusal.BoxTitle is { } title)
                ShowInABox(title, refusal.Message);
            return k_CannotStart;
        }
        catch (Exception exception) when (ReportCrash(exception) is var exitCode)
        {
            // Reported from the filter, which runs while the log is still open.
            return exitCode;
        }
    }

    private static void Obey(LaunchOptions options, Func<AppDefinition> define)
    {
        if (options.ShowsHelp)
            Console.WriteLine(LaunchOptions.Help);
        else if (options.ShowsVersion)
            Console.WriteLine(NameAndVersion(define()));
        else if (options.Bakes)
            AssetBaker.Bake(AssetPack.UsualPath, define);
        else
        {
            using var app = DesktopApp.Open(define, options);
            app.Run();
        }
    }

    private static unsafe void ShowInABox(string title, string message) =>
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrapped(message), null);

    /// <summary>
    /// Breaks the text into lines between words, since the box of some systems keeps it on one line, however long: with a
    /// long path it would run past both sides of the screen.
    /// </summary>
    private static string Wrapped(string message)
    {
        var lines = new List<string>();
        foreach (var word in message.Split(' '))
        {
            if (lines is [.., var last] && last.Length + 1 + word.Length <= k_BoxLineLength)
                lines[^1] = $"{last} {word}";
            else
                lines.Add(word);
        }
        return string.Join('\n', lines);
    }

    internal static string NameAndVersion(AppDefinition definition) => $"{definition.ProductName} {definition.Version}";

    private static int ReportCrash(Exception exception)
    {
        Log.Error($"Crashed: {exception}");
        Console.Error.WriteLine(LogFile.Current is { } log
            ? $"The game has crashed; what happened is written down in {log.Location}."
            : $"The game has crashed: {exception}");
        return k_Crashed;
    }
}

/// <summary>Something in the surroundings keeps the game from starting; the message is one sentence for the player.</summary>
/// <param name="boxTitle">Shows the message in a box of the system's as well, with this title.</param>
public sealed class LaunchException(string message, string? boxTitle = null) : Exception(message)
{
    public string? BoxTitle => boxTitle;
}

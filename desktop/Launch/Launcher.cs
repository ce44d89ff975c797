namespace Lumbrook.Desktop;

/// <summary>The life of the process: reads the options, runs the app, and turns whatever goes wrong into a sentence and an exit code.</summary>
public static class Launcher
{
    private const int k_Success = 0;
    private const int k_CannotStart = 1;
    private const int k_Crashed = 2;

    public static int Run(string[] arguments, Func<AppDefinition> define)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.ShowsHelp)
                Console.WriteLine(Options.Help);
            else if (options.ShowsVersion && define() is var definition)
                Console.WriteLine($"{definition.ProductName} {definition.Version}");
            else
                return Play(options, define);
            return k_Success;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return k_CannotStart;
        }
    }

    private static int Play(Options options, Func<AppDefinition> define)
    {
        using var app = DesktopApp.Open(define, options);
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Environment.Exit(ReportCrash((Exception)e.ExceptionObject, app));
        try
        {
            app.Run();
            return k_Success;
        }
        catch (Exception exception)
        {
            return ReportCrash(exception, app);
        }
    }

    private static int ReportCrash(Exception exception, DesktopApp app)
    {
        Log.Error($"Crashed: {exception}");
        Console.Error.WriteLine($"The game has crashed; what happened is written down in {app.LogPath}.");
        return k_Crashed;
    }
}

/// <summary>Something in the surroundings keeps the game from starting; the message is one sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);

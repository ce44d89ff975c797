namespace Korvel.Engine;

/// <summary>How much a log entry matters.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>Passes what the app has to say to the host, from any thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new LogEntry(LogLevel.Error, text));

    public static void Exception(Exception exception, string? place = null) =>
        Error(place == null ? exception.ToString() : $"In the {place}: {exception}");

    /// <summary>Calls the app's code so that a fault in it is logged and costs only that call.</summary>
    internal static void Guard(Action action, string place)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception, place);
        }
    }
}

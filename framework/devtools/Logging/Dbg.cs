/*
 * Formats developers' messages and writes them to the engine log, or sends them off for the screen
 * as a HudLogMessage. Log, Warning and Error pass their text through FormatMessage, which fills in
 * the arguments and adds the prefixes chosen in Settings, and then to PrintInternal, which picks
 * the writer by level and splits long text. The asserts take the same path when their condition is
 * false. The Hud methods skip it and hand the unformatted parts to Message.
 */
using System.Diagnostics;
using System.Globalization;

namespace Korvel.Framework;

/// <summary>The developers' log, whose calls a release build leaves out; a call's context is never printed.</summary>
public static class Dbg
{
    /// <summary>Longer entries are cut short by some devices' logs.</summary>
    private const int k_LongestEntry = 1023;
    private const int k_RuleLength = 79;

    private static readonly string s_AndroidRule = new('-', k_RuleLength);
    private static readonly Color s_HudErrorColor = new(1, 0.3f, 0.3f);

    /// <summary>
    /// Either symbol is enough to keep a call. Where both are missing, the arguments aren't
    /// evaluated either, so they mustn't do work that the game depends on.
    /// </summary>
    [Conditional(BuildSwitches.Debug), Conditional(BuildSwitches.Editor)]
    public static void Log(object? context, string? format, params object?[]? args) =>
        PrintInternal(LogLevel.Info, FormatMessage(format, args));

    [Conditional(BuildSwitches.Debug), Conditional(BuildSwitches.Editor)]
    public static void Warning(object? context, string? format, params object?[]? args) =>
        PrintInternal(LogLevel.Warning, FormatMessage(format, args));

    [Conditional(BuildSwitches.Debug), Conditional(BuildSwitches.Editor)]
    public static void Error(object? context, string? format, params object?[]? args) =>
        PrintInternal(LogLevel.Error, FormatMessage(format, args));

    /// <summary>Stays in every build.</summary>
    public static void Exception(object? context, Exception e) => Engine.Log.Exception(e);

    /// <summary>Goes to the <see cref="UIDebugHudNotification"/> instead of the log.</summary>
    [Conditional(BuildSwitches.Debug), Conditional(BuildSwitches.Editor)]
    public static void HudLog(object? context, string format, params object?[] args) =>
        Message.Send(new HudLogMessage(format, args, Color.White));

    [Conditional(BuildSwitches.Debug), Conditional(BuildSwitches.Editor)]
    public static void HudError(object? context, string format, params object?[] args) =>
        Message.Send(new HudLogMessage(format, args, s_HudErrorColor));

    /// <summary>
    /// The arguments are evaluated even when the condition holds; only the formatting is saved.
    /// </summary>
    [Conditional(BuildSwitches.Debug), Conditional(BuildSwitches.Editor)]
    public static void AssertWarning(object? context, bool condition, string? format, params object?[]? args) =>
        Assert(LogLevel.Warning, condition, format, args);

    [Conditional(BuildSwitches.Debug), Conditional(BuildSwitches.Editor)]
    public static void AssertError(object? context, bool condition, string? format, params object?[]? args) =>
        Assert(LogLevel.Error, condition, format, args);

    /// <summary>The object for authoring tools to highlight; a player has none.</summary>
    internal static EngineObject? FindHighlightableContext(object? context) => null;

    private static void Assert(LogLevel kind, bool condition, string? format, object?[]? args)
    {
        // A failed assert stays silent unless ApplicationUtility.isDebug is set as well, a check
        // that Log, Warning and Error don't make.
        if (!condition && ApplicationUtility.isDebug)
            PrintInternal(kind, FormatMessage(format, args));
    }

    /// <summary>
    /// Without arguments the format is returned as it stands, so text with braces such as "{x}"
    /// gets through; with arguments, the same text makes string.Format throw.
    /// </summary>
    private static string StringFormat(string? format, object?[]? args) =>
        format != null && args is { Length: > 0 } ? string.Format(Settings.culture, format, args) : format ?? "";

    private static string FormatMessage(string? format, object?[]? args)
    {
        var body = StringFormat(format, args);
        // Until the app has started the bare text goes out, and neither Clock nor Device is read.
        if (!App.IsStarted)
            return body;

        List<string> prefixes = [];
        if (Settings.prefixTime)
            prefixes.Add(Clock.Now.ToString("HH:mm:ss.fff", Settings.culture));
        if (Settings.prefixFrameCount)
            prefixes.Add(Clock.Frame.ToString(Settings.culture));
        // With both prefixes on, the result looks like "[12:34:56.789 | 42] text".
        if (prefixes.Count > 0)
            body = $"[{string.Join(" | ", prefixes)}] {body}";

        // The rule and the line breaks add 82 characters, which count towards k_LongestEntry.
        return Device.Platform == PlatformId.Android ? $"\n{s_AndroidRule}\n{body}\n" : body;
    }

    private static void PrintInternal(LogLevel kind, string text)
    {
        Action<string> write = kind switch
        {
            LogLevel.Info => Engine.Log.Info,
            LogLevel.Warning => Engine.Log.Warning,
            _ => Engine.Log.Error,
        };
        // Text of 2500 characters goes out as entries of 1023, 1023 and 454, while exactly 1023
        // stay in one. Empty text still makes an entry, through the call after the loop.
        for (; text.Length > k_LongestEntry; text = text[k_LongestEntry..])
            write(text[..k_LongestEntry]);
        write(text);
    }

    /// <summary>How entries are written.</summary>
    public static class Settings
    {
        public static bool prefixTime { get; set; }
        public static bool prefixFrameCount { get; set; }

        /// <summary>American numbers on every device; the app ships no culture data, so the invariant culture gives them.</summary>
        public static CultureInfo culture { get; set; } = CultureInfo.InvariantCulture;
    }

    /// <summary>A note for the screen, which its receiver formats.</summary>
    public readonly record struct HudLogMessage(string format, object?[] args, Color color) : IMessage;
}

namespace Korvel.Engine;

/// <summary>Numbers and texts that outlast the run, one to a key; a change is written as soon as its frame ends.</summary>
public static class Preferences
{
    /// <summary>How long after a write that failed on the disk it is tried again with nothing changed, in real seconds.</summary>
    private const double k_RetrySeconds = 3;

    /// <summary>In the order in which the keys were made, which the file keeps.</summary>
    private static OrderedDictionary<string, object> s_Values = [];
    private static PreferencesFile? s_File;
    private static bool s_Changed;
    private static double s_LastWriteTime;

    /// <summary>True while the last write that has finished failed, so that what changed since is only in memory.</summary>
    public static bool LastWriteFailed => s_File?.LastWriteFailed ?? false;

    public static bool Has(string key) => s_Values.ContainsKey(key);

    /// <summary>Every key, oldest first; a change while they are walked ends the walk with an exception.</summary>
    public static IEnumerable<string> Keys => s_Values.Keys;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>The text under the key in the backup that this run found, for a value that has come to harm since.</summary>
    public static string? BackupString(string key) => s_File?.ReadBackupString(key);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => s_Changed |= s_Values.Remove(key);

    public static void DeleteAll()
    {
        s_Changed |= s_Values.Count > 0;
        s_Values.Clear();
    }

    /// <summary>
    /// Has what changed written on a thread of its own, since a busy disk can take a good part of a second to confirm a
    /// write. While the app is paused, which is when it may be ended, this waits until all is on disk. A failed write is
    /// tried again with the next change or pause, and every few seconds until one succeeds, so that play after the disk
    /// has room again is kept even if nothing changes before a kill.
    /// </summary>
    public static void Flush()
    {
        if (s_File == null)
            return;
        if (App.IsPaused)
            s_File.Wait();
        if (s_Changed || (s_File.LastWriteFailed && App.IsPaused) || IsRetryDue)
        {
            s_Changed = false;
            s_LastWriteTime = Now;
            s_File.BeginWrite(s_Values, App.Definition.PreferencesThatGiveWay);
        }
        if (App.IsPaused)
            s_File.Wait();
    }

    /// <summary>
    /// For a host that runs no frames while the app is paused: tries a write that failed on the disk again once it is due,
    /// since room may come back while the window is minimised, and a kill before it is restored would lose the play.
    /// </summary>
    public static void TryAgainWhilePaused()
    {
        if (s_File == null || !App.IsPaused || !IsRetryDue)
            return;
        s_LastWriteTime = Now;
        s_File.BeginWrite(s_Values, App.Definition.PreferencesThatGiveWay);
        s_File.Wait();
    }

    /// <summary>Waits until what has been flushed is on disk, or has failed to be.</summary>
    public static void Settle() => s_File?.Wait();

    internal static void Load()
    {
        s_File = new PreferencesFile(Files.DataFolder);
        s_Values = s_File.Read();
    }

    private static bool IsRetryDue => s_File is { MayTryAgain: true } && Now - s_LastWriteTime >= k_RetrySeconds;

    /// <summary>In real seconds, by the host's clock, which goes on while the app is paused and runs no frames.</summary>
    private static double Now => App.Host.Clock.Elapsed.TotalSeconds;

    private static T Get<T>(string key, T fallback) => s_Values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        s_Changed |= !value.Equals(s_Values.GetValueOrDefault(key));
        s_Values[key] = value;
    }
}

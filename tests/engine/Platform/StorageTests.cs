/*
 * Saves preferences into the headless host's data folder, restarts the engine and checks what the
 * new start finds. SaveDay puts a known "day" on disk, a test then damages, replaces or blocks the
 * file, and Restart runs one of the Finds or Reads methods, which call Start themselves and
 * assert. After two saves the file holds the later day and the backup the earlier one, so the day
 * that a start finds tells which of them was read. Other files beside preferences.json, such as
 * ".damaged-1" and ".tmp", show how damage and writes were dealt with.
 */
namespace Korvel.Engine.Tests;

/// <summary>Preferences across restarts, damage and a full disk, and names that try to leave their folder.</summary>
public sealed class StorageTests : EngineTest
{
    /// <summary>
    /// Mixes what an encoder may trip over: angle brackets, quotes, a line break, two scripts and a
    /// character outside the basic plane.
    /// </summary>
    private const string k_AwkwardText = "<ビスケット> \"Бисквит\"\n🐶";

    private static string PreferencesPath => Path.Combine(Host.Files.DataFolder, "preferences.json");

    [EngineFact]
    public void AChangeIsWrittenAtTheEndOfItsFrame()
    {
        Start();
        // The text set next under the same name replaces this number, which FindsEveryValue checks
        // by getting its default of -1.
        Preferences.SetInt("name", 1);
        Preferences.SetString("name", k_AwkwardText);
        Preferences.SetFloat("tenth", 0.1f);
        // JSON has no number for NaN, so it needs a form of its own to survive.
        Preferences.SetFloat("none", float.NaN);
        Frames();
        Restart(FindsEveryValue);
    }

    /// <summary>
    /// In turn: nothing, a file cut short, no sections, a list for a root, a section given twice
    /// and a key given twice. The last two are well-formed to many readers but leave it open which
    /// value counts.
    /// </summary>
    [EngineTheory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"day\": 2")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("{\"ints\": {\"day\": 2}, \"floats\": {}, \"strings\": {}, \"ints\": {}}")]
    [InlineData("{\"ints\": {\"day\": 2, \"day\": 3}, \"floats\": {}, \"strings\": {}}")]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damaged)
    {
        SaveDay(1);
        SaveDay(2);
        File.WriteAllText(PreferencesPath, damaged);

        // The first start falls back to the backup's 1 and saves 2. The second finds that 2, so
        // the damage was dealt with once and saving works again.
        Restart(FindsDayAndSavesTheNext, 1);
        Restart(FindsDayAndSavesTheNext, 2);
        Assert.Equal(damaged, File.ReadAllText(PreferencesPath + ".damaged-1"));
    }

    /// <summary>What a hand or a newer version may write in one value, while the rest of the file is good.</summary>
    [EngineTheory]
    [InlineData("ints", "99999999999999")]
    [InlineData("ints", "2.5")]
    [InlineData("ints", "\"two\"")]
    [InlineData("floats", "\"ten\"")]
    [InlineData("floats", "{}")]
    [InlineData("floats", "\"1,5\"")]
    [InlineData("strings", "5")]
    [InlineData("strings", "[\"Biscuit\"]")]
    public void AValueThatCantBeReadCostsOnlyItsKey(string section, string value)
    {
        SaveDay(1);
        var good = """{"ints": {"day": 2}, "floats": {"tenth": 0.1}, "strings": {"name": "Biscuit"}}""";
        // Puts the odd value first in its section, as in "ints": {"odd": 2.5, "day": 2}, so the
        // good keys after it must still be read.
        File.WriteAllText(PreferencesPath, good.Replace($"\"{section}\": {{", $"\"{section}\": {{\"odd\": {value}, "));

        Restart(ReadsAroundTheOddValue);
        Assert.False(File.Exists(PreferencesPath + ".damaged-1"));
        // Finds the 3 that ReadsAroundTheOddValue saved, so a file with an odd value can be
        // written again.
        Restart(FindsDayAndSavesTheNext, 3);
    }

    [EngineFact]
    public void SectionsOfANewerVersionAreWrittenBackAsTheyStand()
    {
        // The uneven spacing is deliberate: the final check looks for these exact characters, so
        // parsing a section and writing it anew would fail. One section stands between the known
        // ones and one after them.
        string[] sections = ["\"bools\": {\"music\": true, \"rumble\": false}", "\"favourites\": [ \"Biscuit\",\"Pip\" ]"];
        File.WriteAllText(PreferencesPath, $$"""{"ints": {"day": 2}, "floats": {}, {{sections[0]}}, "strings": {}, {{sections[1]}}}""");

        Restart(FindsDayAndSavesTheNext, 2);
        // A second round shows that the sections also survive being read from a file that the
        // engine wrote.
        Restart(FindsDayAndSavesTheNext, 3);
        Assert.All(sections, section => Assert.Contains(section, File.ReadAllText(PreferencesPath)));
    }

    /// <summary>None of them may keep the start waiting, or fill the memory.</summary>
    [EngineTheory]
    [InlineData("pipe")]
    [InlineData("endless")]
    [InlineData("huge")]
    public void WhatIsNoFileOfPreferencesIsSetAsideAndTheBackupUsed(string kind)
    {
        SaveDay(1);
        SaveDay(2);
        // A pipe or a link can't be made where a file already stands.
        File.Delete(PreferencesPath);
        Plant(kind, PreferencesPath);

        Restart(FindsDayAndSavesTheNext, 1);
        Assert.True(File.Exists(PreferencesPath + ".damaged-1"));
        // Reads the path directly: an ordinary file with the newly saved day has taken the place
        // of what was planted.
        Assert.Equal(2, DayOnDisk());
    }

    [EngineTheory]
    [InlineData("pipe")]
    [InlineData("endless")]
    public void SettingsThatAreNoFileAreIgnored(string kind)
    {
        Plant(kind, Path.Combine(Host.Files.DataFolder, "settings.json"));
        Start();
        Assert.Null(Settings.Get("crossPromoServer"));
        Assert.Contains(Logged, entry => entry.Text.StartsWith("settings.json is ignored", StringComparison.Ordinal));
    }

    /// <summary>A start reads no file larger than its bound, so no write may make one.</summary>
    [EngineFact]
    public void RescuesGiveWayOldestFirstToKeepTheFileReadable()
    {
        Start(Rescuing);
        // The first three make 63 MB, which fits in 64. The 5 of "rescue.3" would make 68, and
        // dropping the oldest rescue, of 15, brings it to 53.
        Preferences.SetString("slot", Megabytes(40));
        Preferences.SetString("rescue.1", Megabytes(15));
        Preferences.SetString("rescue.2", Megabytes(8));
        Frames();
        // Waits until the 63 MB are written, so that the next change leads to a write of its own.
        Preferences.Settle();
        Preferences.SetString("rescue.3", Megabytes(5));
        Frames();

        Restart(FindsAllButTheOldestRescue);
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("\"rescue.1\" gives way"));
    }

    [EngineFact]
    public void AWriteLargerThanAStartReadsIsRefused()
    {
        ExpectError("larger than the 64 MB that a start reads");
        SaveDay(1);
        // Without the Rescuing definition nothing may give way, so this write and the later ones
        // are refused and the file keeps day 1.
        Preferences.SetString("slot", Megabytes(65));
        SaveDay(2);
        SaveDay(3);
        Assert.True(Preferences.LastWriteFailed);

        Restart(FindsDayAndSavesTheNext, 1);
        Assert.False(File.Exists(PreferencesPath + ".damaged-1"));
    }

    [EngineFact]
    public void ALinkInThePlaceOfTheTemporaryFileLeadsNowhere()
    {
        // Lies beside the data folder, where a write that followed the link would land.
        var outside = Path.Combine(Path.GetDirectoryName(Host.Files.DataFolder)!, "outside.txt");
        File.WriteAllText(outside, "Not the game's.");
        SaveDay(1);
        File.CreateSymbolicLink(PreferencesPath + ".tmp", outside);

        SaveDay(2);
        Assert.Equal(("Not the game's.", 2), (File.ReadAllText(outside), DayOnDisk()));
        // Moving the link itself into place would also show day 2, so the file must be checked to
        // be no link.
        Assert.Null(new FileInfo(PreferencesPath).LinkTarget);
        Assert.False(File.Exists(PreferencesPath + ".tmp"));
    }

    [EngineFact]
    public void AFullDiskKeepsThePreviousFileAndTheWriteIsMadeUpForAtTheEnd()
    {
        ExpectError("could not be written");
        SaveDay(1);
        var before = File.ReadAllText(PreferencesPath);
        Host.Files.IsFull = true;
        SaveDay(2);
        Assert.Equal(before, File.ReadAllText(PreferencesPath));
        // After one good save there is no backup yet, so a second file here would be a leftover of
        // the failed write.
        Assert.Single(Directory.GetFiles(Host.Files.DataFolder));

        Host.Files.IsFull = false;
        // Nothing is set after room returns, so only the shutdown can have written day 2.
        App.Shutdown();
        Restart(FindsDayAndSavesTheNext, 2);
    }

    /// <summary>A kill after room returns must not lose play in which nothing changed, and the frames between tries stay idle.</summary>
    [EngineFact]
    public void AFullDiskIsTriedAgainEveryFewSecondsUntilAWriteSucceeds()
    {
        ExpectError("could not be written");
        SaveDay(1);
        Host.Files.IsFull = true;
        SaveDay(2);
        // Counts this thread's allocations alone, so the two seconds of frames must allocate
        // nothing at all here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Host.Files.IsFull = false;
        Seconds(2);
        Preferences.Settle();
        Assert.Equal((false, 2), (Preferences.LastWriteFailed, DayOnDisk()));
    }

    [EngineFact]
    public void ABusyDiskHoldsUpNoFrameButAPauseWaitsForIt()
    {
        SaveDay(1);
        // Closes the gate that writes wait at. The three frames must come back while it is shut,
        // with the old day still on disk.
        Host.Files.Open.Reset();
        Preferences.SetInt("day", 2);
        Frames(3);
        Assert.Equal(1, DayOnDisk());

        // Pause blocks this thread until the write is done, so another thread has to open the
        // gate. Opening it after Pause would never be reached.
        var opening = Task.Delay(100).ContinueWith(_ => Host.Files.Open.Set());
        App.Pause(true);
        Assert.Equal(2, DayOnDisk());
        opening.Wait();
    }

    /// <summary>
    /// Two dots are refused as a whole part of a path, even with a space behind them, but allowed
    /// within a name, as in "level..one". Backslashes and drive colons are refused whatever the
    /// platform.
    /// </summary>
    [Theory]
    [InlineData("1_banner.png", true)]
    [InlineData("bundles/level..one", true)]
    [InlineData("../secret", false)]
    [InlineData("a/.. /secret", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("..\\secret", false)]
    [InlineData("C:secret", false)]
    [InlineData("a\0b", false)]
    [InlineData("", false)]
    public void OnlyNamesThatStayInsideAreResolved(string name, bool allowed) =>
        Assert.Equal(allowed, Files.TryResolve("/data", name, out _));

    /// <summary>
    /// Makes three things that a plain read can't cope with. Opening a pipe waits for a writer that
    /// doesn't come, and /dev/zero has no end. The huge file is valid JSON, but its text alone
    /// fills Files.MostBytes, so what stands around it takes it over the bound.
    /// </summary>
    private static void Plant(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                var text = new string('x', Files.MostBytes);
                File.WriteAllText(path, $$$"""{"ints": {"day": 2}, "floats": {}, "strings": {"huge": "{{{text}}}"}}""");
                break;
        }
    }

    /// <summary>
    /// The first frame lets changes already pending go out before the day is set. Settle is needed
    /// because a frame doesn't wait for its write, and a test that looks at the disk at once could
    /// find the old file.
    /// </summary>
    private static void SaveDay(int day)
    {
        Frames();
        Preferences.SetInt("day", day);
        Frames();
        Preferences.Settle();
    }

    /// <summary>
    /// Parses the file itself rather than asking Preferences, whose values in memory may be ahead
    /// of the disk. Throws if the file or the key is missing.
    /// </summary>
    private static int DayOnDisk() =>
        System.Text.Json.JsonDocument.Parse(File.ReadAllText(PreferencesPath)).RootElement.GetProperty("ints").GetProperty("day")
            .GetInt32();

    /// <summary>
    /// Saving day + 1 lets a following Restart expect that number, which proves that this start
    /// could also write.
    /// </summary>
    private static void FindsDayAndSavesTheNext(int day)
    {
        Start();
        Assert.Equal(day, Preferences.GetInt("day"));
        SaveDay(day + 1);
    }

    /// <summary>
    /// Must be given to each start that is to have it, since it is part of the app's definition and
    /// not of the saved file.
    /// </summary>
    private static AppDefinition Rescuing => new() { PreferencesThatGiveWay = key => key.StartsWith("rescue", StringComparison.Ordinal) };

    /// <summary>
    /// The letter takes one byte in UTF-8, so the count is also the size on disk.
    /// </summary>
    private static string Megabytes(int count) => new('x', count * 1024 * 1024);

    private static void FindsAllButTheOldestRescue()
    {
        Start(Rescuing);
        // Whole megabytes by key, where 0 stands for the rescue that gave way.
        Assert.Equal([40, 0, 8, 5], Array.ConvertAll(["slot", "rescue.1", "rescue.2", "rescue.3"],
            key => Preferences.GetString(key).Length / (1024 * 1024)));
        Assert.False(File.Exists(PreferencesPath + ".damaged-1"));
    }

    private static void ReadsAroundTheOddValue()
    {
        Start();
        Assert.Equal((2, 0.1f, "Biscuit"), (Preferences.GetInt("day"), Preferences.GetFloat("tenth"), Preferences.GetString("name")));
        // The unreadable key counts as absent, so the caller's default of 7 comes back.
        Assert.Equal((false, 7), (Preferences.Has("odd"), Preferences.GetInt("odd", 7)));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("\"odd\""));
        SaveDay(3);
    }

    private static void FindsEveryValue()
    {
        Start();
        Assert.Equal((k_AwkwardText, -1), (Preferences.GetString("name"), Preferences.GetInt("name", -1)));
        Assert.Equal((0.1f, float.NaN), (Preferences.GetFloat("tenth"), Preferences.GetFloat("none")));
    }
}

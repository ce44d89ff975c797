using System.Diagnostics;
using Korvel.Testing;

namespace Lumbrook.Tools;

/// <summary>
/// Starts the game with links, pipes, an endless device, oversize texts and repeated sections where its files belong: each
/// start must end, leave the files outside alone and find every slot.
/// </summary>
internal static class HostileFilesTrial
{
    private const int k_Rounds = 12;

    private static readonly TimeSpan s_LongestStart = TimeSpan.FromMinutes(2);

    private static readonly string[] s_Kinds =
        ["temporary link", "pipe", "endless", "oversize", "repeated section", "settings pipe", "news cache"];

    public static void Run(Trial trial)
    {
        var (random, game, surroundings) = (trial.Random, new WatchedGame(trial.Folder, trial.Seed), new Surroundings(trial));
        game.Launch(() => SampleGames.FillSlots(random));
        var saves = SampleGames.PlayEachSlot(game);
        Preferences.Settle();
        var good = File.ReadAllText(trial.PreferencesPath);
        var own = Directory.GetFiles(trial.DataFolder).Select(Path.GetFileName).OfType<string>().ToArray();

        for (var round = 1; round <= k_Rounds; round++)
        {
            var kind = random.Pick(s_Kinds);
            trial.Note($"Round {round}: {kind}");
            File.WriteAllText(Path.Combine(trial.DataFolder, "preferences.backup.json"), good);
            File.Delete(trial.PreferencesPath);
            Plant(kind, trial, good, own);

            var start = Task.Run(() => (string[])FreshContext.Run(Launch, trial.Folder, trial.Seed)!);
            Trial.Require(start.Wait(s_LongestStart), $"A start on a {kind} never ends.");
            Trial.Require(start.Result.SequenceEqual(saves), $"A slot is lost to a {kind}.");
            Trial.Require(own.All(name => File.Exists(Path.Combine(trial.DataFolder, name))), $"A {kind} has cost a file.");
            surroundings.Check();
            Tidy(trial.DataFolder, own);
            trial.CountBadInput("hostile_files");
        }
    }

    private static void Plant(string kind, Trial trial, string good, string[] own)
    {
        var (folder, preferences) = (trial.DataFolder, trial.PreferencesPath);
        var outsider = Path.Combine(trial.Folder, "precious.jpg");
        var sections = good.TrimEnd()[..^1].TrimEnd();
        File.WriteAllText(preferences, good);
        switch (kind)
        {
            case "temporary link":
                File.CreateSymbolicLink(preferences + ".tmp", outsider);
                break;
            case "pipe":
                File.Delete(preferences);
                MakePipe(preferences);
                break;
            case "endless":
                File.Delete(preferences);
                File.CreateSymbolicLink(preferences, "/dev/zero");
                break;
            case "oversize":
                File.WriteAllText(preferences, $"{sections[..^1]}, \"huge\": \"{new string('x', Files.MostBytes)}\"}}}}");
                break;
            case "repeated section":
                File.WriteAllText(preferences, $"{sections}, \"strings\": {{}}}}");
                break;
            case "settings pipe":
                MakePipe(Path.Combine(folder, "settings.json"));
                break;
            default:
                Directory.CreateDirectory(Path.Combine(folder, "folder"));
                File.WriteAllText(Path.Combine(folder, "folder", "old.jpg"), "");
                File.CreateSymbolicLink(Path.Combine(folder, "link.jpg"), outsider);
                string[] listed = [.. own, "folder/old.jpg", "link.jpg", outsider, "../precious.jpg"];
                var lines = string.Join('\n', listed.Select(name => $"link|url|name|{name}"));
                File.WriteAllText(Path.Combine(folder, "news.sv"), $"1*2*3*4*banner\n{lines}", System.Text.Encoding.Unicode);
                break;
        }
    }

    /// <summary>Takes away all that a round has added, so that the next round starts on the game's own files alone.</summary>
    private static void Tidy(string folder, string[] own)
    {
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo directory)
                directory.Delete(recursive: true);
            else if (!own.Contains(entry.Name) || entry.LinkTarget != null)
                entry.Delete();
        }
    }

    private static void MakePipe(string path)
    {
        using var maker = Process.Start("mkfifo", [path]);
        maker.WaitForExit();
        Trial.Require(maker.ExitCode == 0, $"No pipe could be made at {path}.");
    }

    /// <summary>Starts the whole game, which also clears the news cache, and answers the slots.</summary>
    private static string[] Launch(string folder, int seed)
    {
        var game = new WatchedGame(folder, seed) { MayComplain = true };
        game.Launch();
        Preferences.Settle();
        return [.. Enumerable.Range(0, SampleGames.Slots).Select(WatchedGame.Stored)];
    }
}

using System.Text;
using System.Text.Json.Nodes;
using Korvel.Testing;
using Lumbrook.Content;
using Store;

namespace Lumbrook.Tools;

/// <summary>Starts the whole game on a data folder in which all that is read only at a start is damaged, and plays a day.</summary>
internal static class StartTrial
{
    private const int k_Starts = 4;

    private static readonly Dictionary<string, string> s_Files = new()
    {
        ["settings.json"] = BannerServer.Settings,
        ["crosspromo.sav"] = BannerServer.GoodCache,
        ["news.sv"] = "1*2*3*4*banner\nlink|url|name|old.jpg",
        [LocalProfile.ProfileFile] = """{ "achievements": { "first": 100 }, "scores": { "days": 3 } }""",
        [PracticeStore.ReceiptFile] = """
            [{ "receipt": "practice-1", "product": "animal_horse", "time": "2025-06-01T10:00:00Z", "confirmed": true },
             { "receipt": "practice-2", "product": "animal_goat", "time": "2025-06-01T10:00:00Z", "confirmed": false }]
            """,
    };

    public static void Run(Trial trial)
    {
        var (random, game, surroundings) = (trial.Random, new WatchedGame(trial.Folder, trial.Seed), new Surroundings(trial));
        game.Launch(() => SampleGames.FillSlots(random));
        var saves = SampleGames.PlayEachSlot(game);
        Preferences.SetInt(QualitySetter.PlayGameServicesKey, 1);
        Preferences.SetString(IngameStore.savekeyNew, "0;animal_horse;1;");
        Preferences.Flush();
        Preferences.Settle();
        var good = File.ReadAllText(trial.PreferencesPath);

        for (var number = 1; number <= k_Starts; number++)
        {
            trial.Note($"Start {number}");
            File.WriteAllText(trial.PreferencesPath, SpoilAllButSlots(good, surroundings.Damage, random));
            foreach (var (name, text) in s_Files)
            {
                var encoding = name.EndsWith(".json", StringComparison.Ordinal) ? Encoding.UTF8 : Encoding.Unicode;
                File.WriteAllText(Path.Combine(trial.DataFolder, name), surroundings.Damage.Text(text), encoding);
            }

            var found = (string[])FreshContext.Run(PlayFirstSlot, trial.Folder, trial.Seed)!;
            Trial.Require(found[1..].SequenceEqual(saves[1..]), "Another slot has changed.");
            surroundings.Check();
            trial.CountBadInput("data_folders");
        }
    }

    private static string SpoilAllButSlots(string preferences, Damage damage, Random random)
    {
        var file = JsonNode.Parse(preferences)!;
        var (ints, strings) = (file["ints"]!.AsObject(), file["strings"]!.AsObject());
        foreach (var (key, _) in ints.Where(_ => random.OneIn(2)).ToList())
            ints[key] = random.Pick(-1, 0, 2, 99, int.MaxValue, int.MinValue);
        foreach (var (key, text) in strings.Where(entry => !entry.Key.EndsWith(".sav", StringComparison.Ordinal)).ToList())
            strings[key] = damage.Text((string)text!);
        return file.ToJsonString();
    }

    private static string[] PlayFirstSlot(string folder, int seed)
    {
        var game = new WatchedGame(folder, seed) { MayComplain = true };
        game.Host.Http = new BannerServer();
        game.Launch();
        game.FinishDay();
        Preferences.Settle();
        return [.. Enumerable.Range(0, SampleGames.Slots).Select(WatchedGame.Stored)];
    }
}

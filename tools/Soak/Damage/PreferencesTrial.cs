using System.Text;
using Korvel.Testing;

namespace Lumbrook.Tools;

/// <summary>Starts the engine on one damaged preference file after another, beside a good backup.</summary>
internal static class PreferencesTrial
{
    private const int k_Files = 300;

    public static void Run(Trial trial)
    {
        var (random, game, surroundings) = (trial.Random, new WatchedGame(trial.Folder, trial.Seed), new Surroundings(trial));
        game.Launch(() => SampleGames.FillSlots(random));
        var saves = SampleGames.PlayEachSlot(game);
        Preferences.Settle();
        var good = File.ReadAllBytes(trial.PreferencesPath);
        var entries = Enumerable.Range(0, saves.Length).Select(slot => EntryOf(slot, good)).ToArray();

        for (var number = 1; number <= k_Files; number++)
        {
            trial.Note($"File {number}");
            var damaged = random.OneIn(3)
                ? Encoding.UTF8.GetBytes(surroundings.Damage.Text(Encoding.UTF8.GetString(good)))
                : surroundings.Damage.Bytes(good);
            File.WriteAllBytes(trial.PreferencesPath, damaged);
            File.WriteAllBytes(Path.Combine(trial.DataFolder, "preferences.backup.json"), good);
            var found = (string[])FreshContext.Run(Start, trial.Folder)!;

            var setAside = trial.PreferencesPath + ".damaged-1";
            var isSetAside = File.Exists(setAside);
            Trial.Require(!isSetAside || File.ReadAllBytes(setAside).SequenceEqual(damaged),
                "The damaged file wasn't kept as it was.");
            for (var slot = 0; slot < saves.Length; slot++)
            {
                var mustBeWhole = isSetAside || damaged.AsSpan().IndexOf(entries[slot]) >= 0;
                Trial.Require(!mustBeWhole || found[slot] == saves[slot], $"Slot {slot} is lost.");
            }
            File.Delete(setAside);
            surroundings.Check();
            trial.CountBadInput("preferences");
        }
    }

    private static byte[] EntryOf(int slot, byte[] file) => Encoding.UTF8.GetBytes(
        Encoding.UTF8.GetString(file).Split('\n').Single(line => line.Contains($"\"{SaveData.GetSaveFileName(slot)}\":"))
            .Trim(' ', ',', '\r'));

    /// <summary>Reads the file, writes it again, and answers the slots.</summary>
    private static string[] Start(string folder)
    {
        var game = new WatchedGame(folder, seed: 0);
        game.Host.Start(new AppDefinition());
        Preferences.SetInt("started", 1);
        game.RunFrame();
        Preferences.Settle();
        return [.. Enumerable.Range(0, SampleGames.Slots).Select(WatchedGame.Stored)];
    }
}

using System.Text;
using System.Text.RegularExpressions;
using Korvel.Testing;

namespace Lumbrook.Tools;

/// <summary>Starts the engine on one damaged preference file after another, beside a good backup.</summary>
/// <remarks>Some files are only what a newer version may write: a number out of range, or a section of its own.</remarks>
internal static partial class PreferencesTrial
{
    private const int k_Files = 300;
    private const string k_NewerSection = "\"medalsOfANewerVersion\": {\"npcRescue\": 3, \"snowyDays\": [1, 2]}";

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
            var isNewer = random.OneIn(4);
            var damaged = isNewer ? Encoding.UTF8.GetBytes(AsANewerVersion(Encoding.UTF8.GetString(good), random))
                : random.OneIn(3) ? Encoding.UTF8.GetBytes(surroundings.Damage.Text(Encoding.UTF8.GetString(good)))
                : surroundings.Damage.Bytes(good);
            File.WriteAllBytes(trial.PreferencesPath, damaged);
            File.WriteAllBytes(Path.Combine(trial.DataFolder, "preferences.backup.json"), good);
            var found = (string[])FreshContext.Run(Start, trial.Folder)!;

            var setAside = trial.PreferencesPath + ".damaged-1";
            var isSetAside = File.Exists(setAside);
            Trial.Require(!isSetAside || File.ReadAllBytes(setAside).SequenceEqual(damaged),
                "The damaged file wasn't kept as it was.");
            Trial.Require(!isNewer || !isSetAside, "What a newer version may write has set the whole file aside.");
            Trial.Require(!isNewer || !Encoding.UTF8.GetString(damaged).Contains(k_NewerSection)
                || File.ReadAllText(trial.PreferencesPath).Contains(k_NewerSection), "A section of a newer version was dropped.");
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

    /// <summary>Sets one number of the file far out of range, or adds a section that this version doesn't know.</summary>
    private static string AsANewerVersion(string text, Random random)
    {
        var numbers = Number().Matches(text);
        if (numbers.Count == 0 || random.OneIn(2))
            return text.TrimEnd()[..^1].TrimEnd() + $",\n  {k_NewerSection}\n}}";
        var number = random.Pick(numbers.ToArray()).Groups["value"];
        return string.Concat(text.AsSpan(0, number.Index), random.Pick("99999999999999", "1.5", "\"many\""),
            text.AsSpan(number.Index + number.Length));
    }

    [GeneratedRegex("^    \"[^\"\\n]+\": (?<value>-?[0-9][0-9.eE+-]*),?$", RegexOptions.Multiline)]
    private static partial Regex Number();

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

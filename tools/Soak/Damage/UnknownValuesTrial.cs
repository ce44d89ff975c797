using System.Xml.Linq;

namespace Lumbrook.Tools;

/// <summary>Writes into saved games what a newer version may: kinds, medals, looks and fields that this one doesn't know.</summary>
/// <remarks>Each may cost only its own piece, and the whole document must be kept beside the earlier ones.</remarks>
internal static class UnknownValuesTrial
{
    private const int k_Rounds = 100;
    private const int k_Slot = 1;
    /// <summary>The game keeps every rescue; the trial lets them pile up only this long, or the preferences would grow.</summary>
    private const int k_RoundsOfRescues = 10;

    private static readonly string[] s_NewKinds = ["Axolotl", "Dragon", "Llama", "Owl", "Alpaca"];
    private static readonly string[] s_NewMedals = ["npcRescue", "photoTaken", "snowyDays"];

    private static string Key => SaveData.GetSaveFileName(k_Slot);

    public static void Run(Trial trial)
    {
        var (random, game) = (trial.Random, new WatchedGame(trial.Folder, trial.Seed));
        game.Launch(() => SampleGames.FillSlots(random));
        var samples = SampleGames.PlayEachSlot(game);
        // A legacy look that is out of range is logged as an error, though the animal is kept.
        game.MayComplain = true;

        List<string> rescued = [];
        for (var round = 1; round <= k_Rounds; round++)
        {
            trial.Note($"Round {round}");
            var document = XElement.Parse(random.Pick(samples));
            var isUnreadable = false;
            for (var blows = random.Next(1, 4); blows > 0; blows--)
                isUnreadable |= Strike(document, random);
            var damaged = document.ToString(SaveOptions.DisableFormatting);
            File.WriteAllText(Path.Combine(trial.DataFolder, "damaged-save.txt"), damaged);
            Preferences.SetString(Key, damaged);
            if (isUnreadable)
                rescued.Add(damaged);

            Play(game, document, random);
            Trial.Require(rescued.All(Rescues().Contains), "A document that was rescued is lost.");
            if (round % k_RoundsOfRescues == 0)
                ForgetRescues(rescued);
            trial.CountBadInput("unknown_values");
        }
    }

    /// <returns>Whether the blow wrote a value that this version can't read.</returns>
    private static bool Strike(XElement game, Random random)
    {
        var animals = game.Element("animalData")?.Elements("animal").ToList() ?? [];
        switch (random.Next(5))
        {
            case 0 when animals.Count > 0:
                random.Pick(animals).Descendants("animalType").Single().Value = random.Pick(s_NewKinds);
                return true;
            case 1 when game.Element("animalsToAccept")?.Elements().ToList() is [_, ..] accepted:
                random.Pick(accepted).Value = random.Pick(s_NewKinds);
                return true;
            case 2 when game.Descendants("AchievementSavaData").ToList() is [_, ..] medals:
                var medal = random.Pick(medals);
                if (random.OneIn(2))
                    medal.Element("type")!.Value = random.Pick(s_NewMedals);
                else
                    medal.Element("animal")!.Value = random.Pick(s_NewKinds);
                return true;
            case 3 when animals.Count > 0:
                var animal = random.Pick(animals);
                var (field, value) = random.Next(3) switch
                {
                    0 => ("variationUID", $"look-of-a-newer-version-{random.Next(100)}"),
                    1 => ("illnessUID", $"illness-of-a-newer-version-{random.Next(100)}"),
                    _ => ("prefabId", $"{random.Next(1000, 100000)}"),
                };
                animal.Element(field)!.Value = value;
                return false;
            default:
                var place = random.OneIn(2) || animals.Count == 0 ? game : random.Pick(animals);
                place.Add(new XElement("fieldOfANewerVersion", random.Pick(s_NewKinds)));
                return false;
        }
    }

    private static void Play(WatchedGame game, XElement document, Random random)
    {
        var (player, slots) = (game.Player, SavegameSelection.instance);
        player.Press("Start");
        player.WaitFor(UIStateID.savegames);
        Trial.Require(SaveData.SaveGameExists(Key), "A save with the values of a newer version was emptied.");

        player.Press(slots.loadButtons[k_Slot]);
        player.FindWayToPlay();
        var known = document.Descendants("animalType").Select(kind => kind.Value).Where(Enum.GetNames<AnimalType>().Contains);
        Trial.Require(Game.animalFactory.animals.Select(animal => $"{animal.Kind}").SequenceEqual(known),
            "An animal was lost with another's unknown value, or one of a kind it can't know was made.");
        var accepted = document.Element("animalsToAccept")!.Elements().Select(kind => kind.Value)
            .Where(Enum.GetNames<AnimalType>().Contains).Select(Enum.Parse<AnimalType>).ToHashSet();
        Trial.Require(accepted.Count == 0 || Game.animalFactory.animalTypesToAccept.SetEquals(accepted),
            "The kinds to accept have lost a known kind.");

        if (random.OneIn(3))
            game.FinishDay();
        player.FindWayToTitle();
        var stored = WatchedGame.Stored(k_Slot);
        Trial.Require(!s_NewKinds.Concat(s_NewMedals).Any(stored.Contains) && !stored.Contains("of-a-newer-version"),
            "The game has saved what it can't read.");
    }

    private static List<string> Rescues()
    {
        List<string> rescues = [];
        for (var number = 1; Preferences.Has(RescueKey(number)); number++)
            rescues.Add(Preferences.GetString(RescueKey(number)));
        return rescues;
    }

    private static void ForgetRescues(List<string> rescued)
    {
        for (var number = 1; Preferences.Has(RescueKey(number)); number++)
            Preferences.Delete(RescueKey(number));
        rescued.Clear();
    }

    private static string RescueKey(int number) => Key + ".unreadable" + (number == 1 ? "" : $".{number}");
}

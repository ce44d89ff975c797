using Lumbrook.Tests;

namespace Lumbrook.Tools;

/// <summary>Puts one damaged game after another into a slot and plays it; the other slots must stay as they are.</summary>
internal static class SaveTrial
{
    private const int k_Saves = 200;
    private const int k_Slot = 1;

    public static void Run(Trial trial)
    {
        var (random, game, surroundings) = (trial.Random, new WatchedGame(trial.Folder, trial.Seed), new Surroundings(trial));
        var damage = new SaveDamage(random, surroundings.Damage);
        game.Launch(() => SampleGames.FillSlots(random));
        var good = SampleGames.PlayEachSlot(game);
        string[] samples = [.. good, PlayIntoTutorial(game, random)];

        (game.MayComplain, game.FrameSeconds) = (true, 0.1f);
        for (var number = 1; number <= k_Saves; number++)
        {
            trial.Note($"Save {number}");
            var damaged = damage.Spoil(random.Pick(samples));
            File.WriteAllText(Path.Combine(trial.DataFolder, "damaged-save.txt"), damaged);
            ForgetRescues();
            Preferences.SetString(SaveData.GetSaveFileName(k_Slot), damaged);
            Play(game, trial, damaged);

            Trial.Require(good.Index().All(save => save.Index == k_Slot || WatchedGame.Stored(save.Index) == save.Item),
                "Another slot has changed.");
            surroundings.Check();
            trial.CountBadInput("saves");
        }
    }

    private static void Play(WatchedGame game, Trial trial, string damaged)
    {
        var (player, slots) = (game.Player, SavegameSelection.instance);
        player.Press("Start");
        player.WaitFor(UIStateID.savegames);
        if (!SaveData.SaveGameExists(SaveData.GetSaveFileName(k_Slot)))
        {
            Trial.Require(Preferences.GetString(SaveData.GetSaveFileName(k_Slot) + ".unreadable") == damaged,
                "An unreadable save wasn't kept.");
            // The professor says that it was kept aside.
            player.Answer(PopupType.iconText);
            player.Press(slots.btnClose);
            return;
        }

        player.Press(slots.loadButtons[k_Slot]);
        player.FindWayToPlay();
        if (Game.tutorial.IsActive)
            TryTutorial(player, trial);
        else
            PlayDay(game, trial.Random);
        player.FindWayToTitle();
        trial.Count("bad_saves_played");
    }

    /// <summary>The game keeps every rescued save; the trial keeps only the last, or the preferences would grow with each round.</summary>
    private static void ForgetRescues()
    {
        var key = SaveData.GetSaveFileName(k_Slot) + ".unreadable";
        Preferences.Delete(key);
        for (var number = 2; Preferences.Has($"{key}.{number}"); number++)
            Preferences.Delete($"{key}.{number}");
    }

    private static string PlayIntoTutorial(WatchedGame game, Random random)
    {
        SaveData.Delete(k_Slot);
        game.Player.StartGame(k_Slot);
        game.Player.FollowTutorial(untilQuest: random.Next(1, DUZTutorial.EndDayQuestId + 1));
        game.Player.FindWayToTitle();
        return WatchedGame.Stored(k_Slot);
    }

    /// <summary>
    /// Damage can take away what a lesson needs. She may then be unable to finish it, but must still be able to leave.
    /// </summary>
    private static void TryTutorial(Player player, Trial trial)
    {
        try
        {
            player.FollowTutorial();
        }
        catch (TimeoutException)
        {
            trial.Count("bad_saves_with_unfinishable_tutorial");
            trial.Count($"bad_saves_with_unfinishable_tutorial_quest_{Player.Quest}");
        }
    }

    private static void PlayDay(WatchedGame game, Random random)
    {
        var player = game.Player;
        if (Game.animalFactory.animals is [_, ..] animals && random.OneIn(4))
        {
            player.FindWayToYard();
            player.EnterBox(random.Pick(animals).Kind);
            player.OpenClipboard();
        }
        game.FinishDay();
    }
}

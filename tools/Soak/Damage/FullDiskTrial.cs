namespace Lumbrook.Tools;

/// <summary>
/// Plays on while every write breaks off half way: the previous save must stay, and the new one follow when there is room.
/// </summary>
internal static class FullDiskTrial
{
    private const int k_Days = 5;
    private const int k_RompFrames = 500;
    /// <summary>Long enough for the game to try a failed write again of its own accord.</summary>
    private const int k_FramesOfRoom = 300;

    public static void Run(Trial trial)
    {
        var game = new WatchedGame(trial.Folder, trial.Seed);
        game.Launch(() => SampleGames.FillSlots(trial.Random));
        game.FinishDay();

        var monkey = new Monkey(trial, game);
        for (var days = 0; days < k_Days; days++)
        {
            Preferences.Settle();
            var before = Contents(trial.DataFolder);
            game.MayComplain = game.Host.Files.IsFull = true;
            monkey.Romp(k_RompFrames);
            game.FinishDay();
            Preferences.Settle();
            Trial.Require(Contents(trial.DataFolder).SequenceEqual(before), "A write to the full disk has changed the data folder.");

            game.MayComplain = game.Host.Files.IsFull = false;
            for (var frame = 0; frame < k_FramesOfRoom; frame++)
                game.RunFrame();
            Trial.Require(SampleGames.OnDisk(trial, SaveData.saveSlot) == WatchedGame.Stored(SaveData.saveSlot),
                "The game isn't saved once there is room until something changes, and a kill would lose it.");
            App.Pause(true);
            App.Pause(false);
            Trial.Require(SampleGames.OnDisk(trial, SaveData.saveSlot) == WatchedGame.Stored(SaveData.saveSlot),
                "The game isn't saved once there is room.");
            trial.Count("full_disk_days");
        }
    }

    private static (string Path, string Text)[] Contents(string folder) =>
        [.. Directory.GetFiles(folder).Order().Select(path => (path, File.ReadAllText(path)))];
}

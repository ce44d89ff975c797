using Lumbrook.Tests;

namespace Lumbrook.Tools;

/// <summary>
/// Lets the monkey loose again and again; each time, the scripted player must be able to go on from where it stopped.
/// </summary>
internal static class MonkeyTrial
{
    private const int k_Frames = 25_000;
    private const int k_LongestRomp = 2500;
    private const int k_LongestTutorialRomp = 600;

    private static readonly SystemLanguage[] s_Languages =
    [
        SystemLanguage.English, SystemLanguage.German, SystemLanguage.French, SystemLanguage.Spanish, SystemLanguage.Italian,
        SystemLanguage.Russian, SystemLanguage.Japanese, SystemLanguage.ChineseSimplified, SystemLanguage.Korean,
    ];

    /// <summary>Odd seeds begin with the tutorial, even ones after it.</summary>
    public static void Run(Trial trial)
    {
        var (random, game) = (trial.Random, new WatchedGame(trial.Folder, trial.Seed));
        game.Host.Language = random.Pick(s_Languages);
        if (random.OneIn(4))
            game.Host.Now = new DateTime(2025, 12, 24, 10, 0, 0, DateTimeKind.Local);
        game.Launch(int.IsEvenInteger(trial.Seed) ? () => SampleGames.FillSlots(random) : null);
        game.Player.StartGame();

        var monkey = new Monkey(trial, game);
        while (monkey.Frames < k_Frames)
        {
            var inTutorial = Game.tutorial.IsActive;
            monkey.Romp(random.Next(1, inTutorial ? k_LongestTutorialRomp : k_LongestRomp));
            trial.Note($"The player takes over; {Player.Whereabouts}.");
            if (inTutorial)
                GoOnWithTutorial(game.Player);
            else
                game.FinishDay();
        }
        game.FinishDay();
    }

    private static void GoOnWithTutorial(Player player)
    {
        player.FindWayToPlay();
        player.FollowTutorial(untilQuest: Player.Quest + 1);
    }
}

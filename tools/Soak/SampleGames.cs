using System.Text.Json.Nodes;
using Lumbrook.Content;
using Lumbrook.Tests;

namespace Lumbrook.Tools;

/// <summary>Saved games for trials to start from.</summary>
internal static class SampleGames
{
    public const int Slots = 3;

    /// <summary>After the tutorial, with anything from an empty shelter to a full one, and from no coins to plenty.</summary>
    public static SaveData Any(Random random)
    {
        var occupancy = random.Pick(0, 0.2f, 0.5f, 1);
        var game = PreparedGame.With(ShelterPlan.Boxes.Where(_ => random.NextSingle() < occupancy).Select(box => box.Kind));
        game.day = random.Next(2, 40);
        game.stars = random.Pick(0, 3, 40, 2000);
        if (random.OneIn(2))
            game.LastRewardGiven = 0;
        return game;
    }

    public static void FillSlots(Random random)
    {
        for (var slot = 0; slot < Slots; slot++)
            PreparedGame.Store(Any(random), slot);
    }

    public static string? OnDisk(Trial trial, int slot)
    {
        Preferences.Settle();
        return (string?)JsonNode.Parse(File.ReadAllText(trial.PreferencesPath))!["strings"]![SaveData.GetSaveFileName(slot)];
    }

    /// <summary>Has the game itself write every slot, so that each holds all that a save can.</summary>
    public static string[] PlayEachSlot(WatchedGame game) => [.. Enumerable.Range(0, Slots).Select(slot =>
    {
        game.Player.StartGame(slot);
        game.FinishDay();
        game.Player.FindWayToTitle();
        return WatchedGame.Stored(slot);
    })];
}

using System.Text.RegularExpressions;
using Korvel.Testing;
using Lumbrook.Content;
using Lumbrook.Tests;

namespace Lumbrook.Tools;

/// <summary>The whole game on the headless host, which fails its trial in the frame that logs an error.</summary>
internal sealed partial class WatchedGame
{
    private readonly int m_Seed;

    public WatchedGame(string folder, int seed)
    {
        m_Seed = seed;
        Host = new HeadlessHost(folder);
        Player = new Player(input => Host.Send(input), () => RunFrame(FrameSeconds));
    }

    public HeadlessHost Host { get; }

    public Player Player { get; }

    /// <summary>How long the scripted player's frames are.</summary>
    public float FrameSeconds { get; set; } = HeadlessHost.FrameSeconds;

    /// <summary>
    /// Whether the game may report a damaged file or a full disk as an error; an exception is a failure even then.
    /// </summary>
    public bool MayComplain { get; set; }

    public static string Stored(int slot) => Preferences.GetString(SaveData.GetSaveFileName(slot));

    /// <param name="prepare">Runs before the shelter scene reads the preferences.</param>
    public void Launch(Action? prepare = null)
    {
        Host.Start(LumbrookApp.Definition, m_Seed);
        prepare?.Invoke();
        Player.ReachTitle();
    }

    public void RunFrame(float seconds = HeadlessHost.FrameSeconds)
    {
        Host.RunFrame(seconds);
        CheckLog();
        if (Game.isIngame && SaveData.saveSlot == SaveData.NoSlot)
            throw new TrialFailure("The running game has lost its slot, and will never be saved.");
    }

    /// <summary>Plays to the end of the day from wherever the game is, and checks that the next morning is saved.</summary>
    public void FinishDay()
    {
        Player.FindWayToYard();
        CheckYard();
        var day = Game.dayCycle.day;
        Player.EndDay();
        Trial.Require(Game.dayCycle.day != day, $"Day {day} doesn't end.");
        Trial.Require(Stored(SaveData.saveSlot).Contains($"<day>{Game.dayCycle.day}</day>"),
            $"The morning after day {day} isn't saved.");
    }

    public void CheckLog()
    {
        lock (Host.Logged)
        {
            foreach (var (level, text) in Host.Logged)
            {
                if (level == LogLevel.Error && (!MayComplain || CaughtException().IsMatch(text)))
                    throw new TrialFailure($"An error in the log: {text}");
            }
            Host.Logged.Clear();
        }
    }

    private static void CheckYard()
    {
        var yard = UISystem.currentState!;
        var stray = UISystem.instance.states.SelectMany(state => state.visibleGroups)
            .FirstOrDefault(group => group.active && !yard.Contains(group));
        Trial.Require(stray == null, $"The screen {stray?.Name} has stayed on show in the yard.");
        Trial.Require(AnimalBox.selected == null && Shelf.currentSelected == null,
            "A box or the shelf is still selected in the yard.");
        Trial.Require(CamControl.mode == CamMode.free, "The camera is stuck.");
        Trial.Require(MinigameManager.activeMinigame == MinigameType.none, "A minigame runs on in the yard.");
        Trial.Require(!UISystem.instance.dragItem.Active, "An item hangs in the air.");
    }

    [GeneratedRegex(@"^(In the |[\w.]+Exception\b)")]
    private static partial Regex CaughtException();
}

/*
 * Plays whole days through the simulated player and compares or inspects the outcome. One test
 * describes the shelter as text, shuts the app down and has a new life describe it again; the
 * other takes each kind from arrival to adoption. Describe is the link between the two lives, so
 * state it leaves out isn't checked across the restart.
 */
using static AnimalTargetType;

namespace Lumbrook.Tests;

/// <summary>The game from end to end, by pointer events alone.</summary>
public sealed class WholeGameTests : PlayTest
{
    /// <summary>
    /// Drops the enum's members that are no animals; a new marker of that sort must be added here,
    /// or it would be played as a kind.
    /// </summary>
    public static TheoryData<AnimalType> Kinds =>
        [.. Enum.GetValues<AnimalType>().Except([AnimalType.All, AnimalType.None, AnimalType.undef, AnimalType.COUNT])];

    [EngineFact]
    public void ADayIsPlayedAndAllOfItIsThereAfterARestart()
    {
        Play(AnimalType.Dog, AnimalType.Cat);
        VisitorTests.Invite(AnimalType.Dog);
        player.Pinch(0.1f);
        player.EnterBox(AnimalType.Cat);
        player.OpenClipboard();
        player.Rename("Minka");
        player.CloseClipboard();
        player.DoDailyRound();

        player.Swipe(Direction.left);
        player.Swipe(Direction.left);
        Assert.False(player.FindHome());
        player.Pamper();
        player.PlayBall();
        player.EmptyBucket();
        player.EnterBox(AnimalType.Dog);
        Assert.True(player.FindHome());
        player.EndDay();

        player.EnterBox(AnimalType.Cat);
        player.Drag(Food, times: 2);
        player.Drag(Clean);
        player.MeetVisitors();
        player.Press("Deny");
        // Taken before the shutdown and passed on as a string, because a closure can't cross the
        // restart.
        var shelter = Describe();
        Assert.Contains("Minka", shelter);
        App.Shutdown();
        Restart(FindsEverything, shelter);
    }

    [EngineTheory]
    [MemberData(nameof(Kinds))]
    public void TheWorstOffNewcomerFindsAHomeOnItsFirstDay(AnimalType kind)
    {
        Play(kind);
        VisitorTests.Invite(kind);
        // Forgets what the start logged, so the check for warnings at the end covers play alone.
        Logged.Clear();
        player.EnterBox(kind);
        var box = Player.Box;
        player.Pamper();
        // Kinds without an outdoor area skip the ball. The others leave the box for it and must
        // enter it again before an adoption.
        if (box.outdoorArea != null)
        {
            player.PlayBall();
            player.EnterBox(box);
        }

        Assert.True(player.FindHome());
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>
    /// Compared as one text, so the order of the animals and of their targets counts too.
    /// </summary>
    private static string Describe() => string.Join('\n',
    [
        $"day {Game.dayCycle.day}, {SaveData.coins} coins, dirt {Inventory.IsDirtBucketInInventory()}",
        $"{Player.Visitor}, {Game.dayCycle.CurrentSet!.CompletedCount} of {Game.dayCycle.CurrentSet.Count}",
        .. from animal in Game.animalFactory.animals
           let props = animal.props
           let fills = string.Join(' ', animal.GetBox().GetTargets().Select(target => target.fill))
           select $"{props.name} {props.uid} {props.age} {props.gender} {props.illness} {props.properties} {props.GotFoodToday} {fills}",
    ]);

    private void FindsEverything(string shelter)
    {
        // Statics are fresh here, so whatever matches was read from the disk.
        Launch();
        player.StartGame();
        Assert.Equal(shelter, Describe());
    }
}

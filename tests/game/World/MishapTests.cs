/*
 * Puts the game through input and data that ordinary play seldom brings, and checks that it ends
 * in a consistent state. Raw events are sent through Host where timing within a frame matters, and
 * through the player helper elsewhere. The save test changes the game data in the callback given
 * to Play.
 */
namespace Lumbrook.Tests;

/// <summary>Hasty taps, odd windows and damaged saves, which a game must come through unharmed.</summary>
public sealed class MishapTests : PlayTest
{
    [EngineFact]
    public void TapsOnTheWayToTheTitleEnterNoBox()
    {
        Play(AnimalType.Dog);
        // Taken before the back key, since under the shield of the change no point is open to the player.
        var point = Game.animalFactory.boxes.Select(box => Player.Aim(box)).First(point => point != null)!.Value;
        player.PressKey(Key.Escape);
        // Taps the same point in every frame of the change of scene, so that a gap in the shield
        // would let one through and select a box.
        for (var frame = 0; frame < 120; frame++)
        {
            Host.Send(InputEvent.MouseDown(point), InputEvent.MouseUp(point));
            Frames();
        }
        Assert.Equal(UIStateID.start, Player.State);
        Assert.Null(AnimalBox.selected);
    }

    [EngineFact]
    public void AFingerThatLiftsFromARunWithTheOneOnTheTitleButtonOpensNoPlayOnTheWayToTheTitle()
    {
        Play(AnimalType.Bunny);
        var run = Game.animalFactory.animals[0].GetBox().outdoorArea!;
        // Pans until some point of the run can be touched, and gives up after 12 tries.
        for (var pans = 0; Player.Aim(run) == null && pans < 12; pans++)
            player.PanTowards(run.Transform.Position);
        var title = Scenes.FindAll<Button>().Single(button => button.Name == "Title" && Player.CanPress(button));
        Vector2[] fingers = [title.Rect.ScreenRect.Center, Player.Aim(run)!.Value];
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            // Both touches are sent before the frame runs, so the two fingers go down in one frame
            // and lift together in the next. Finger 0 is on the button and finger 1 on the run.
            for (var finger = 0; finger < fingers.Length; finger++)
                Host.Send(InputEvent.Touch(finger, phase, fingers[finger]));
            Host.RunFrame();
        }

        player.WaitFor(UIStateID.start);
        Assert.Equal([typeof(StartMenu)], Scenes.FindAll<UIGroup>().Where(group => group.active).Select(group => group.GetType()));
    }

    [EngineFact]
    public void InATallWindowTheBoardIsInReachAndTheBucketDroppedInTheBoxIsOnlyRefused()
    {
        Host.Resize(800, 1200);
        Play(AnimalType.Dog);
        player.EnterBox(AnimalType.Dog);
        player.DoDailyRound();
        var heard = Listen();
        player.Drag(AnimalTargetType.Dirt, onto: Player.Box);
        Assert.Contains(ESound.InventoryDropBad, heard);
        Assert.True(Inventory.IsDirtBucketInInventory());
    }

    /// <summary>
    /// The null entries in deco and achievements stand for the holes. Whatever the quest number,
    /// the night must add exactly one day, such as 30 to 31.
    /// </summary>
    [EngineTheory]
    [InlineData(DUZTutorial.FinishedQuestId, 5)]
    [InlineData(-1, 1)]
    [InlineData(998, 1)]
    [InlineData(0, 30)]
    [InlineData(5, 1)]
    public void ASaveWithHolesOrAQuestThatDoesNotFitCanEndItsDay(int quest, int day)
    {
        Play(game =>
        {
            (game.tutorialQuestId, game.day, game.npcsEnabled) = (quest, day, false);
            (game.deco, game.achievements) = ([null!], [null!]);
        });
        player.FindWayToYard();
        player.EndDay();
        Assert.Equal(day + 1, Game.dayCycle.day);
    }
}

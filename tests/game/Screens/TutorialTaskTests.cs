namespace Lumbrook.Tests;

/// <summary>The tasks of the library that the first day's quests don't use.</summary>
public sealed class TutorialTaskTests : PlayTest
{
    [EngineFact]
    public void AQuestWaitsForItsTapThenFliesToTheBoxAndOpensTheDoor()
    {
        Play(AnimalType.Dog);
        var box = Game.animalFactory.animals[0].GetBox();
        var professor = ClickableOf(Game.GetProfessor());
        var locking = new SetButtonInteractableTask { _button = Inventory.instance.btnLeave };
        var zoom = new ZoomToClickTargetTask { _target = ClickableOf(box) };
        var quest = new Sequencer();
        AbstractTask[] tasks =
        [
            locking, new WaitForTapOnObject { _clickable = professor.Owner },
            zoom, new WaitForZoomToTargetTask { _task = zoom }, new WaitForAwaitableTaskTask { _task = zoom },
            new UseClickableTask { _target = ClickableOf(box.door!) }, new ResetResettableTask { _task = locking },
        ];
        Spawn(new SceneObject("Quest", quest).With(tasks.Select(task => new SceneObject("Task", task))));
        Frames();
        quest.Play();
        Assert.False(Finishes(quest));

        player.Tap(Game.dayCycle.endDayTrigger);
        Assert.False(Finishes(quest) || locking._button.Interactable || AnimalBox.selected != null);

        player.Tap(Game.GetProfessor());
        Assert.True(Finishes(quest) && locking._button.Interactable && box.door!.open && CamControl.IsAtTarget());
        Assert.Same(box, AnimalBox.selected);
    }

    private static Clickable ClickableOf(IClickTarget target) =>
        Scenes.FindAll<Clickable>().First(clickable => clickable.target == target && clickable.type != ClickableType.clipboard);

    private static bool Finishes(Sequencer quest)
    {
        for (var end = Clock.Time + 2; Clock.Time < end; Frames())
        {
            if (quest.UpdateState() == TaskResult.Success)
                return true;
        }
        return false;
    }
}

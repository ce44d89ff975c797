/*
 * Runs tutorial tasks inside a real game, with taps, drags and popups made by the player helper.
 * One test chains tasks in a Sequencer and polls it through Finishes; the other spawns two waiting
 * tasks on their own and asks them for their result by hand after each action. Both check that a
 * task keeps running until exactly the right thing has happened.
 */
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
        // The order matters: the button is locked before the tap is awaited, both waits refer to
        // the zoom started before them, and the last task undoes the lock of the first.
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

        // A tap on another object must not count, so the quest stays at its second task, with the
        // button locked and no box selected.
        player.Tap(Game.dayCycle.endDayTrigger);
        Assert.False(Finishes(quest) || locking._button.Interactable || AnimalBox.selected != null);

        player.Tap(Game.GetProfessor());
        // Finishes has to come first, since it drives the quest to its end; the conditions after
        // it look at the outcome.
        Assert.True(Finishes(quest) && locking._button.Interactable && box.door!.open && CamControl.IsAtTarget());
        Assert.Same(box, AnimalBox.selected);
    }

    [EngineFact]
    public void DropsCountOnlyWhenTakenAndOfTheirKindAndAnAdoptionOnlyOnceItsPopupHasGone()
    {
        // One animal of each kind makes sure that the visitor's first wish has a box.
        Play(AnimalKinds.All.Select(kind => kind.Type).ToArray());
        var box = Game.animalFactory.GetAnimalTypeBoxForMap(Player.Visitor!.wantedAnimals[0])!;
        var (food, adoption) = (new WaitForItemDropTask { m_Type = AnimalTargetType.Food, _numItems = 2 }, new WaitForAdoptionTask());
        Spawn(new SceneObject("Food", food), new SceneObject("Adoption", adoption));
        food.EnterState();
        player.EnterBox(box);

        player.Drag(AnimalTargetType.Drink);
        var meal = Enumerable.Range(0, Inventory.numSlots).Select(Inventory.GetItem)
            .First(item => item?.definition.targetType == AnimalTargetType.Food)!;
        // This drop has the right kind but is marked as not allowed. Together with the drink it
        // must leave the count at zero, so the first real meal makes one of two and only the next
        // one succeeds.
        food.OnItemDrop(null, meal, allowed: false);
        player.Drag(AnimalTargetType.Food);
        Assert.Equal(TaskResult.Running, food.UpdateState());
        player.Drag(AnimalTargetType.Food);
        Assert.Equal(TaskResult.Success, food.UpdateState());

        var care = box.animal!.props.properties;
        // These values are set before the offer so that the match succeeds; weight is put at the
        // middle of its range and the others at the top.
        care.weight = Properties.maxValue / 2;
        care.furcare = care.activity = care.attitude = care.health = Properties.maxValue;
        player.Offer();
        player.WaitUntil(() => Player.OpenPopup?.type == PopupType.matchSuccess, "the adoption");
        // The adoption is already counted in the save data, but the task still runs because its
        // popup is open.
        Assert.Equal((1, TaskResult.Running), (SaveData.currentData.dailyNpcMatchSuccess, adoption.UpdateState()));
        player.Answer(PopupType.matchSuccess);

        // The question whether she likes the game follows the first adoption, and it too holds the quest back.
        player.WaitUntil(() => Player.OpenPopup?.type == PopupType.rating, "the question");
        Assert.Equal(TaskResult.Running, adoption.UpdateState());
        UISystem.popup.Reset();
        Assert.Equal(TaskResult.Success, adoption.UpdateState());
    }

    /// <summary>
    /// Leaves out clickables of the clipboard type, which may have the same target.
    /// </summary>
    private static Clickable ClickableOf(IClickTarget target) =>
        Scenes.FindAll<Clickable>().First(clickable => clickable.target == target && clickable.type != ClickableType.clipboard);

    /// <summary>
    /// Updates the quest for up to two seconds of game time, passing frames between the updates,
    /// and stops at the first success. A later call carries on where the quest stands.
    /// </summary>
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

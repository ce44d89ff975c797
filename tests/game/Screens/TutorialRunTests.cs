/*
 * Runs a tutorial of two quests, with ids 0 and 17, and checks its progress, its gates and how it
 * resumes. Begin builds the task tree, spawns it and starts a quest; Click then answers the task
 * that waits for the button. Progress is read from the save data, while the marker shows whether
 * the setup or the cleanup sequence ran last.
 */
namespace Lumbrook.Tests;

/// <summary>How the tutorial runs its quests, resumes them and gates what may be tapped.</summary>
public sealed class TutorialRunTests : EngineTest
{
    /// <summary>
    /// Boxes open up with the second quest, whose id is 17. The threshold for all items lies above
    /// each id used here, even the final 999, so no quest reaches it.
    /// </summary>
    private readonly DUZTutorial m_Tutorial = new() { questIDBoxEnabled = 17, questIdAllItemsEnabled = 1000 };
    private readonly Button m_Button = new();
    private readonly SceneObject m_Marker = new("Marker");

    private static (int Quest, int Step) Progress => (SaveData.currentData.tutorialQuestId, SaveData.currentData.tutorialQuestStep);

    [EngineFact]
    public void QuestsRunInOrderAndTheLastOpensEveryGate()
    {
        var ends = 0;
        Game.OnTutorialEnd += () => ends++;
        Begin(0);
        // Steps count from zero. Quest 0 has set its allowed item in step 0 and now waits for the
        // button in step 1; quest 17 sets its id, locks the button and waits in step 2.
        Assert.Equal(((0, 1), true), (Progress, m_Marker.Active));
        Assert.Equal((true, false),
            (m_Tutorial.IsItemTypeAllowed(AnimalTargetType.Food), m_Tutorial.IsItemTypeAllowed(AnimalTargetType.Drink)));
        Assert.False(m_Tutorial.IsEndDayEnabled || m_Tutorial.CanDropOnShelf || m_Tutorial.IsClickTargetAllowed(null));

        Click();
        Assert.Equal(((17, 2), true, false), (Progress, m_Tutorial.IsEndDayEnabled, m_Button.Interactable));

        Click();
        Assert.Equal((999, 1, false, false), (Progress.Quest, ends, m_Tutorial.IsActive, m_Marker.Active));
        Assert.True(m_Button.Interactable && m_Tutorial.CanDropOnShelf && m_Tutorial.IsItemTypeAllowed(AnimalTargetType.Drink));
    }

    /// <summary>
    /// 17 matches an id. No quest has the id 1, so it is taken as a position and leads to the
    /// second quest, which is 17 again. 999 is neither, so nothing starts and the new save keeps
    /// quest 0.
    /// </summary>
    [EngineTheory]
    [InlineData(17, 17)]
    [InlineData(1, 17)]
    [InlineData(999, 0)]
    public void AResumedGameStartsAtTheQuestWithItsIdOrElseItsPosition(int saved, int running)
    {
        Begin(saved);
        Assert.Equal((running, saved != 999), (Progress.Quest, m_Tutorial.IsActive));
    }

    [EngineFact]
    public void LeavingTheGameStopsAQuestListeningAndItThenStartsOver()
    {
        Begin(0);
        m_Tutorial.CleanUp();
        Assert.Null(m_Button.Clicked);

        // Step 1 is asked for, but Food is allowed by step 0, so the quest is expected to run from
        // its beginning.
        m_Tutorial.SetQuestActive(0, 1);
        Frames(10);
        Assert.Equal(((0, 1), true), (Progress, m_Tutorial.IsItemTypeAllowed(AnimalTargetType.Food)));
    }

    [EngineTheory]
    [InlineData(0, false)]
    [InlineData(17, true)]
    public void BesideTheAllowedTargetOnlyBoxesOpenUpLater(int quest, bool boxAllowed)
    {
        Begin(quest);
        (m_Tutorial.DisallowAllClickTargets, m_Tutorial.AllowedClickTarget) = (false, new Shelf());
        IClickTarget[] targets = [m_Tutorial.AllowedClickTarget, new AnimalBox(), new Professor()];
        // The shelf passes as the allowed target, the box only once quest 17 is reached, and the
        // professor in neither case.
        Assert.Equal([true, boxAllowed, false], targets.Select(m_Tutorial.IsClickTargetAllowed));
    }

    /// <summary>
    /// Save data must exist before a quest starts, because progress is written there. The ten
    /// frames at the end let the tasks run on until one waits for a click.
    /// </summary>
    private void Begin(int quest)
    {
        Start();
        SaveData.Create(0);
        m_Tutorial._buttonReferences = [m_Button];
        m_Tutorial._setupSequencer = Over(new Sequencer(), new SetObjectActiveTask { _target = m_Marker, _active = true });
        // With _active left out it stays false, so this task hides the marker that the setup
        // showed.
        m_Tutorial._cleanupSequencer = Over(new Sequencer(), new SetObjectActiveTask { _target = m_Marker });
        m_Tutorial._sequencer = Over(new SequencerWithStartIndex(),
            Over(new TutorialSequenceTask { _id = 0 },
                new SetTutorialAllowedItemTask { _tutorial = m_Tutorial, _itemType = AnimalTargetType.Food },
                new WaitForButtonClick { _clickable = m_Button }),
            Over(new TutorialSequenceTask { _id = 17 },
                new SetTutorialIDTask { _tutorial = m_Tutorial, _newID = 17 },
                new SetButtonInteractableTask { _button = m_Button },
                new WaitForButtonClick { _clickable = m_Button },
                new SetTutorialIDTask { _tutorial = m_Tutorial, _newID = 999 },
                new SetTutorialInactiveTask { _tutorial = m_Tutorial }));
        Spawn(m_Tutorial, m_Tutorial._setupSequencer.Owner, m_Tutorial._cleanupSequencer.Owner, m_Tutorial._sequencer.Owner);
        Frames();
        m_Tutorial.SetQuestActive(quest, 0);
        Frames(10);
    }

    private void Click()
    {
        // Calling the handler directly works even while the button is locked, as in quest 17, and
        // throws when no task is listening.
        m_Button.Clicked!();
        Frames(10);
    }

    /// <summary>
    /// Hangs the tasks below their parent in the order given. A task that was itself built by Over
    /// already has an owner with children and is attached with it; a plain task gets a new object.
    /// Returning the parent lets calls nest.
    /// </summary>
    private static T Over<T>(T parent, params AbstractTask[] tasks) where T : AbstractTask
    {
        new SceneObject("Tasks", parent).With(tasks.Select(task => task.HasOwner ? task.Owner : new SceneObject("Task", task)));
        return parent;
    }
}

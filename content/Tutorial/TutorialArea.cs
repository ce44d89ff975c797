using static Lumbrook.Content.Steps;

namespace Lumbrook.Content;

/// <summary>The tutorial's controller, its sequences and its overlay.</summary>
public static class TutorialArea
{
    /// <summary>Buttons that lead away from the lessons, and which the first day has no use for.</summary>
    private static readonly string[] s_Distractions =
    [
        "coins", "achievements", "animals", "doctor", "helper", "Toggle", "Rename", "Previous", "Next", "Title",
        .. AnimalKinds.All.Select(kind => $"{kind.Type}"),
    ];

    public static SceneObject Build(ShelterParts parts)
    {
        var tutorial = parts.Tutorial;
        var guide = new GuideOverlay(parts.Professor.icon, parts.Hud);
        var steps = new Steps(tutorial, guide);
        var story = new FirstDay(parts, guide, steps);
        tutorial.ResumeAt = story.ResumeAt;

        // The steps alone decide what may be tapped.
        tutorial.questIDBoxEnabled = tutorial.questIdProfEnabled = tutorial.questIdAllItemsEnabled = DUZTutorial.FinishedQuestId;
        tutorial.questIdClickEnabled = 1;
        tutorial._buttonReferences = [.. steps.Buttons.Union(Distractions(parts.UI))];

        // The second day's guests live next to the yard, and are cared for just like the puppy.
        parts.Arrivals._tutorialForceAnimals = [AnimalType.Bunny, AnimalType.Dog, AnimalType.Cat];

        var locks = tutorial._buttonReferences.Select(button => new SetButtonInteractableTask { _button = button });
        return new SceneObject("Tutorial", tutorial, guide.Root,
            Sequence("Set-up", tutorial._setupSequencer = new Sequencer(),
                Holding(new ParallelTask(), [.. locks, .. steps.Say(null), Show(guide, true)])),
            Sequence("Quests", tutorial._sequencer = new SequencerWithStartIndex(), story.Quests),
            Sequence("Clean-up", tutorial._cleanupSequencer = new Sequencer(),
                Show(guide, false), new SetTutorialHighlightTarget()));
    }

    private static SceneObject Sequence(string name, Sequencer sequencer, params IEnumerable<AbstractTask> tasks) =>
        Holding(sequencer, tasks).Named(name).Owner;

    private static SetObjectActiveTask Show(GuideOverlay guide, bool show) => new() { _target = guide.Root, _active = show };

    private static IEnumerable<Button> Distractions(UISystem screens) =>
        screens.GetAllBelow<Button>(includeInactive: true).Where(button => s_Distractions.Contains(button.Name));
}

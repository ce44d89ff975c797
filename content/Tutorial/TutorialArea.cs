namespace Lumbrook.Content;

/// <summary>The tutorial's controller and its sequences.</summary>
public static class TutorialArea
{
    public static SceneObject Build(ShelterParts parts)
    {
        var tutorial = parts.Tutorial;
        return new SceneObject("Tutorial", tutorial,
            new SceneObject("Set-up", tutorial._setupSequencer = new Sequencer()),
            new SceneObject("Quests", tutorial._sequencer = new SequencerWithStartIndex(),
                new SceneObject("Finish",
                    new SequenceTask(),
                    new SceneObject("Record", new SetTutorialIDTask { _newID = DUZTutorial.FinishedQuestId, _tutorial = tutorial }),
                    new SceneObject("End", new SetTutorialInactiveTask { _tutorial = tutorial }))),
            new SceneObject("Clean-up", tutorial._cleanupSequencer = new Sequencer()));
    }
}

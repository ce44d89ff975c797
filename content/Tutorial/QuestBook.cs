using static Lumbrook.Content.Steps;

namespace Lumbrook.Content;

/// <summary>Numbers the quests, and frames each lesson with the record of progress and the professor's praise.</summary>
internal sealed class QuestBook(ShelterParts parts, GuideOverlay guide, Steps steps, Ways ways)
{
    private static readonly FloatRange s_PraiseSeconds = new(3.2f, 3.2f);

    private readonly List<TutorialSequenceTask> m_Quests = [];

    public IReadOnlyList<TutorialSequenceTask> Quests => m_Quests;

    public void Add(string name, params IEnumerable<AbstractTask?> tasks)
    {
        var id = m_Quests.Count;
        var quest = new TutorialSequenceTask { _id = id };
        m_Quests.Add(Holding(quest, [new TrackTutorialStepTask { _step = id }, .. tasks]).Named(name));
    }

    public AbstractTask Lesson(AbstractTask goal, params IEnumerable<StepTask> due)
    {
        StepTask[] all = [ways.PastPopups, .. due, ways.Idle];

        // A step that lessons share lies below the first of them.
        var own = all.Where(step => step.Owner.Parent == null);
        return Holding(new LessonTask { Goal = goal, Steps = all }, [goal, .. own]);
    }

    /// <summary>The professor speaks in a popup, and the quest waits until she has closed it.</summary>
    public AbstractTask Speech(string key, PopupType type = PopupType.iconText)
    {
        var popup = new ShowTutorialPopupTask { LocaID = key, IconProfessor = parts.Professor.icon, _popupType = type };
        return Holding(new SequenceTask(), popup, Lesson(new WaitForPopupCloseTask { _showTutorialPopupTask = popup }), Rest());
    }

    /// <summary>
    /// Records that the quest is done, in the very frame of its last action and of what <paramref name="alongside"/> brings about:
    /// a game that is saved at any moment then never asks for something twice, or for something that can't be done again.
    /// </summary>
    public AbstractTask Done(params AbstractTask[] alongside) =>
        Rest([new SetTutorialIDTask { _tutorial = parts.Tutorial, _newID = m_Quests.Count + 1 }, .. alongside]);

    /// <summary>As <see cref="Done"/>, and the professor says how well that went.</summary>
    public AbstractTask Praise(string key, UIRect? seat = null) => Done(
        [.. steps.Say(key, seat), new CheerTask { Speech = guide.Speech }, new WaitForTimeTask { m_Duration = s_PraiseSeconds }]);

    private AbstractTask Rest(params AbstractTask[] alongside) => Holding(new ParallelTask(), [.. steps.Forbid(), .. alongside]);
}

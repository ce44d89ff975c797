/*
 * Turns the ailments of an animal's design into quizzes with three answers, in the same order.
 * AnimalCatalogue gives old saves the first one, so the order matters and a design needs at least
 * one ailment.
 */
namespace Lumbrook.Content;

/// <summary>What each kind of animal can arrive with, and the quizzes about it.</summary>
public static class CheckUps
{
    private const int k_Answers = 3;

    public static List<IllnessDefinition> Of(AnimalType kind) => Of(AnimalKinds.DesignOf(kind));

    internal static List<IllnessDefinition> Of(AnimalDesign design) => [.. design.Ailments.Select(Quiz)];

    private static IllnessDefinition Quiz(Ailment ailment)
    {
        var (illness, right) = ailment;
        // Checked before the insertion so that a bad index is reported together with its illness.
        if (right is < 0 or >= k_Answers)
            throw new ArgumentOutOfRangeException(nameof(ailment), right, $"The check-up for {illness} has only {k_Answers} answers.");
        var question = $"QUIZ_{illness}";
        List<string> answers = [$"{question}_WRONG_1", $"{question}_WRONG_2"];
        // The wrong answers keep their order around the right one: index 1 gives WRONG_1, RIGHT,
        // WRONG_2, and index 2 appends it.
        answers.Insert(right, $"{question}_RIGHT");
        return new IllnessDefinition
        {
            Name = illness.ToString(),
            m_UID = illness.ToString(),
            m_Illness = illness,
            m_LocaIdDescription = question,
            m_LocaIdChoice1 = answers[0],
            m_LocaIdChoice2 = answers[1],
            m_LocaIdChoice3 = answers[2],
            m_CorrectAnswer = right,
        };
    }
}

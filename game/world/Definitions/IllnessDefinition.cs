/// <summary>An illness of one kind of animal, with the quiz that diagnoses it.</summary>
public sealed class IllnessDefinition : DataAsset, IVerify
{
    public AnimalIllness m_Illness;
    public string m_LocaIdDescription = "";
    public string m_LocaIdChoice1 = "";
    public string m_LocaIdChoice2 = "";
    public string m_LocaIdChoice3 = "";
    /// <summary>Counted from 0, like the clipboard's answer buttons.</summary>
    public int m_CorrectAnswer = -1;
    /// <summary>Saves refer to it, so it never changes.</summary>
    public string m_UID = null!;

    public AnimalIllness illness => m_Illness;
    public string uid => m_UID;

    public InspectionCase GetInspectionCase() => new()
    {
        illness = m_Illness,
        locaIdDescription = m_LocaIdDescription,
        locaIdChoice1 = m_LocaIdChoice1,
        locaIdChoice2 = m_LocaIdChoice2,
        locaIdChoice3 = m_LocaIdChoice3,
        correctAnswer = m_CorrectAnswer,
    };
}

/// <summary>A quiz as the clipboard shows it.</summary>
public sealed class InspectionCase
{
    public AnimalIllness illness;
    public string locaIdDescription = "";
    public string locaIdChoice1 = "";
    public string locaIdChoice2 = "";
    public string locaIdChoice3 = "";
    public int correctAnswer = 1;
}

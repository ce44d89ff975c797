/// <summary>Old content's list of quizzes, shared by all kinds.</summary>
public sealed class Illnesses : Behaviour
{
    public InspectionCase[] inspectionCases = [];

    public InspectionCase? GetIllnessData(AnimalIllness illness)
    {
        var found = Array.Find(inspectionCases, candidate => candidate.illness == illness);
        if (found == null)
            Log.Error("no suitable inspection case found for this illness");
        return found;
    }
}

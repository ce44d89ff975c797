/// <summary>The counters that older save games hold in place of a record per achievement.</summary>
public sealed class AchievementData
{
    public const float perfectAnimalResult = 0.99f;
    public const int childAge = 10;

    public int perfectlyCleanedDays;
    public int perfectlyCaredDays;
    public int numHealedAnimals;
    public float totalStrokeDistance;
    public int npcMatchingStreak;
    public int bestNpcMatchingStreak;
    public int numSuccessfulChildMatchings;
    public int numPlayedBallGame;
    public int numFetchedWater;
    public int numPutWasteToBin;
    public int numClickedProf;
    public int[] completedAchievements = [];
}

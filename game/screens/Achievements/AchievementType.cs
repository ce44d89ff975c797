/// <summary>The kinds of event that achievements count; save games hold these names.</summary>
public enum AchievementType
{
    npcMatch,
    perfectCleanupDays,
    perfectCaredDays,
    healedAnimals,
    decoBought,
    StrokeMeter,
    playedDays,
    npcMatchingStreak,
    childNpcMatching,
    playedOutside,
    fetchedWater,
    wasteToBin,
    clickedProf,
    treatsGiven,
    tutorialFinish,
}

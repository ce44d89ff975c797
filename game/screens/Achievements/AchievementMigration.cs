/// <summary>Reads an achievement's progress out of a save game that has no records yet.</summary>
internal sealed class AchievementMigration(AchievementData old, int[] matchedAnimals, int decoBitmask, int daysPlayed)
{
    /// <summary>
    /// An animal with no slot in matchedAnimals counts 0 instead of throwing. Decorations are
    /// counted from the set bits of the mask, so 0b1011 gives 3. Types without an older counter,
    /// treatsGiven and tutorialFinish, start at 0.
    /// </summary>
    public float CountOf(AchievementInfo info) => info.type switch
    {
        AchievementType.npcMatch => matchedAnimals.ElementAtOrDefault((int)info.animal),
        AchievementType.perfectCleanupDays => old.perfectlyCleanedDays,
        AchievementType.perfectCaredDays => old.perfectlyCaredDays,
        AchievementType.healedAnimals => old.numHealedAnimals,
        AchievementType.decoBought => int.PopCount(decoBitmask),
        AchievementType.StrokeMeter => old.totalStrokeDistance,
        AchievementType.playedDays => daysPlayed,
        AchievementType.npcMatchingStreak => old.bestNpcMatchingStreak,
        AchievementType.childNpcMatching => old.numSuccessfulChildMatchings,
        AchievementType.playedOutside => old.numPlayedBallGame,
        AchievementType.fetchedWater => old.numFetchedWater,
        AchievementType.wasteToBin => old.numPutWasteToBin,
        AchievementType.clickedProf => old.numClickedProf,
        _ => 0f,
    };

    /// <summary>
    /// Counts the steps whose old id is among the completed ones; a negative oldId marks a step
    /// that had none and is passed over. With old ids 4, 5 and -1 and both 4 and 5 completed, the
    /// answer is 2, which makes the third step current.
    /// </summary>
    public int RedeemedOf(AchievementInfo info) => info.type is AchievementType.treatsGiven or AchievementType.tutorialFinish
        ? 0
        : info.steps.Count(step => step.oldId >= 0 && old.completedAchievements.Contains(step.oldId));
}

// Counting the game's events, and what a save game holds of them.
public sealed partial class Achievements
{
    /// <summary>
    /// The streak running now. The achievement's own count holds the highest value reached since
    /// the last reset, so the two can differ after a load.
    /// </summary>
    private int currentMatchingStreak;

    /// <summary>Carries the number of achievements whose reward can be collected.</summary>
    public static event Action<int> onNewItems = delegate { };

    /// <summary>
    /// Answers 0 before the screen has been initialised. The state comes from the list entry, so
    /// hidden achievements, which get no entry, are not counted.
    /// </summary>
    public static int GetCountCompleted() => instance?.achievements.Count(info => info.entryState == AchiementState.complete) ?? 0;

    public static int GetCurrentatchingStreak() => instance.currentMatchingStreak;

    public static void OnEvent(AchievementType type) => OnEvent(type, AnimalType.None, 1f);

    public static void OnEvent(AchievementType type, float value) => OnEvent(type, AnimalType.None, value);

    public static void OnEvent(AchievementType type, AnimalType animal) => OnEvent(type, animal, 1f);

    /// <summary>
    /// Callers need not announce anything themselves: listeners get the new number after each
    /// event, even when no achievement matched.
    /// </summary>
    public static void OnEvent(AchievementType type, AnimalType animal, float value)
    {
        // A streak is a highest value and not a sum, so it goes its own way, and the value and
        // animal passed in are not used.
        if (type == AchievementType.npcMatchingStreak)
            ExtendMatchingStreak();
        else
            FindInfo(type, animal)?.OnEvent(value);
        AnnounceCompleted();
    }

    /// <summary>
    /// Clears the achievement's count along with the running streak, but keeps the steps already
    /// redeemed.
    /// </summary>
    public static void ResetMatchingStreak()
    {
        instance.currentMatchingStreak = 0;
        SetCount(AchievementType.npcMatchingStreak, 0f);
    }

    public static AchievementSavaData[] GetSaveData() => Array.ConvertAll(instance.achievements, info => info.GetSaveData());

    /// <summary>Applies a save game's records or, when it has none, its older counters.</summary>
    public static void SetSaveData(
        AchievementSavaData[]? newData, AchievementData oldData, int[]? matchedAnimals, int decoBitmask, int daysPlayed,
        int currentMatchingStreak)
    {
        // The pattern needs at least one record, so both null and an empty array lead to the older
        // counters.
        if (newData is [_, ..])
        {
            ApplyRecords(newData);
            instance.currentMatchingStreak = currentMatchingStreak;
        }
        else
        {
            var migration = new AchievementMigration(oldData, matchedAnimals ?? [], decoBitmask, daysPlayed);
            foreach (var info in instance.achievements)
                info.SetData(migration.CountOf(info), migration.RedeemedOf(info));
            instance.currentMatchingStreak = oldData.npcMatchingStreak;
        }

        AnnounceCompleted();
    }

    private static void ApplyRecords(AchievementSavaData[] records)
    {
        // Nothing of the slot played before may stay in an achievement that has no record in this one.
        foreach (var info in instance.achievements)
            info.SetData(0f, 0);
        // OfType drops null elements, and a record that no achievement matches is logged and
        // skipped.
        foreach (var record in records.OfType<AchievementSavaData>())
            FindInfo(record.type, record.animal)?.SetData(record);
    }

    private static void ExtendMatchingStreak()
    {
        var streak = ++instance.currentMatchingStreak;
        // Only a longer streak raises the count: with a count of 5 and a running streak of 3
        // nothing changes until the streak reaches 6.
        if (FindInfo(AchievementType.npcMatchingStreak, AnimalType.None) is { } info && streak > info.eventCount)
            info.SetData(streak, info.redeemCount);
    }

    /// <summary>
    /// Sets the count to 1 instead of adding to it, so finishing the tutorial again changes
    /// nothing.
    /// </summary>
    private static void OnTutorialEnd() => SetCount(AchievementType.tutorialFinish, 1f);

    private static void SetCount(AchievementType type, float count)
    {
        if (FindInfo(type, AnimalType.None) is { } info)
            info.SetData(count, info.redeemCount);
        AnnounceCompleted();
    }

    private static void AnnounceCompleted() => onNewItems(GetCountCompleted());

    private static AchievementInfo? FindInfo(AchievementType type, AnimalType animal)
    {
        // The first match in array order takes the event, so one event never counts in two
        // achievements. An achievement for no particular animal accepts every kind.
        var info = Array.Find(instance.achievements, candidate => candidate.Matches(type, animal));
        if (info == null)
            Log.Error($"AchievementInfo {type}, animal:{animal}");
        return info;
    }
}

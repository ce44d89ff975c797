/*
 * Holds one saved game and moves it between the running systems and the save. OnPreSave gathers
 * the state those systems keep for themselves, while fields such as the gift ids and the daily
 * match counts are changed directly on currentData by other classes. Apply goes the other way: it
 * restores the animals and the day cycle, lets Migrate fill in or convert what a save lacks, and
 * only then hands fields to the remaining systems.
 */
using System.Xml.Serialization;

/// <summary>One saved game; the names and the order of its fields are the save format, spelling mistakes included.</summary>
public sealed partial class SaveData
{
    private const int k_KindCount = (int)AnimalType.COUNT;

    /// <summary>The coin balance.</summary>
    public int stars;
    /// <summary>Bought decorations in old saves.</summary>
    public int decoBitmask;
    public int numKnownDecoItems;
    public DecoItemSavedata[] deco = [];
    public bool npcsEnabled;
    public int specialNpcId = -1;
    public int day = 1;
    public float time;
    public int npcId = -1;
    public NPCSetSaveData? CurrentSet;
    public int[] npcMatchedAnimalsCount = new int[k_KindCount];
    public int[] npcFailedAnimalsCount = new int[k_KindCount];
    public int dailyNpcMatchSuccess;
    public int dailyNpcMatchFailed;
    public bool cleanedBoxToday;
    /// <summary>
    /// Names each entry's element; UnreadablePieces reads the same attribute to find the entries.
    /// </summary>
    [XmlArrayItem("animal")]
    public AnimalSaveData[] animalData = [];
    public List<AnimalType> animalsToAccept = [];
    public int[] itemSlots = [];
    public bool dirtBucketInInventory;
    /// <summary>Absent until the save is first applied.</summary>
    public AchievementData achievementData = null!;
    public AchievementSavaData[] achievements = [];
    public int currentatchingStreak;
    public int[] purchasedAnimalIds = [];
    public int tutorialQuestId;
    public int tutorialQuestStep;
    /// <summary>Progress in the quests that came before the tutorial.</summary>
    public int questId;
    /// <summary>
    /// The gifts collected in the period giftTime of giftYear; Gift.UpdateGifts empties the list
    /// when either one changes.
    /// </summary>
    public int[] giftIds = [];
    public int giftTime;
    public int giftYear;
    public int RewardsGiven;
    /// <summary>Ticks of 100 ns.</summary>
    public long LastRewardGiven;

    /// <summary>Every new record, also one that is only read, becomes the current one, with no slot selected.</summary>
    public SaveData()
    {
        currentData = this;
        saveSlot = NoSlot;
    }

    /// <summary>Takes over the state of the running game.</summary>
    public void OnPreSave()
    {
        CurrentSet = Game.dayCycle.CurrentSet?.GetSaveData();
        day = Game.dayCycle.day;
        time = Game.dayCycle.accumulatedMs;
        animalData = [.. Game.animalFactory.animals.Select(AnimalSaveData.Of)];
        animalsToAccept = [.. Game.animalFactory.animalTypesToAccept];
        dirtBucketInInventory = Inventory.GetSaveData();
        decoBitmask = 0;
        deco = DecoShop.GetSaveData();
        // Both go out empty, and the next Apply widens them to zeros before
        // Achievements.SetSaveData gets the matched counts beside its own list.
        npcMatchedAnimalsCount = [];
        npcFailedAnimalsCount = [];
        achievements = Achievements.GetSaveData();
        currentatchingStreak = Achievements.GetCurrentatchingStreak();
        var login = DailyLogin.GetSaveData();
        LastRewardGiven = login.LastRewardTicks;
        RewardsGiven = login.RewardsGiven;
    }

    /// <summary>Fills the emptied shelter from this record.</summary>
    public void Apply()
    {
        RestoreAnimals();
        Game.dayCycle.SetSaveData(day, time, CurrentSet);
        // Has to come before the calls below, because achievementData may be null and the counters
        // too short until now.
        Migrate();
        DecoShop.SetSaveData(deco, decoBitmask);
        Achievements.SetSaveData(achievements, achievementData, npcMatchedAnimalsCount, decoBitmask, day, currentatchingStreak);
        Inventory.SetSaveData(dirtBucketInInventory);
        OnCoinsUpdated(stars);
        DailyLogin.ApplySaveData(LastRewardGiven, RewardsGiven);
    }

    private void RestoreAnimals()
    {
        var factory = Game.animalFactory;
        foreach (var record in animalData ?? [])
        {
            // A kind without info in the factory is skipped. Its record is gone after the next
            // save, since OnPreSave rebuilds animalData from the living animals.
            if (record != null && factory.FindInfoForType(record.FindKind()) != null)
                record.CreateAnimalFromSaveData()?.GetBox().UpdateName();
        }
        // Null and empty both stand for the factory's allowed types.
        factory.animalTypesToAccept = [.. animalsToAccept is { Count: > 0 } ? animalsToAccept : factory.GetAllowedAnimalTypes()];
    }

    private void Migrate()
    {
        WidenToAllKinds(ref npcMatchedAnimalsCount, nameof(npcMatchedAnimalsCount));
        WidenToAllKinds(ref npcFailedAnimalsCount, nameof(npcFailedAnimalsCount));
        achievementData ??= Migrated(new AchievementData(), nameof(achievementData));
        achievementData.completedAchievements ??= Migrated<int[]>([], nameof(AchievementData.completedAchievements));
        purchasedAnimalIds ??= Migrated<int[]>([], nameof(purchasedAnimalIds));
        // With questId 3, say, the tutorial becomes finished, so the ResumeAt check below is
        // skipped and npcsEnabled ends up true.
        if (questId > 0)
        {
            Log.Warning("skipping tutorial because the user has already played parts of the old quest system");
            questId = 0;
            tutorialQuestId = DUZTutorial.FinishedQuestId;
        }
        // ResumeAt gives the quest to go on from: the same number leaves the save as it is,
        // another one replaces the saved quest.
        if (tutorialQuestId != DUZTutorial.FinishedQuestId && Game.tutorial.ResumeAt(tutorialQuestId) is var resumed
            && resumed != tutorialQuestId)
        {
            Log.Warning(resumed == DUZTutorial.FinishedQuestId
                ? $"skipping tutorial because quest {tutorialQuestId} doesn't fit this game"
                : $"going on to quest {resumed} of the tutorial, since quest {tutorialQuestId} has lost what it needs");
            tutorialQuestId = resumed;
        }

        // Only the tutorial lets visitors in, and without their button no day could end.
        npcsEnabled |= tutorialQuestId == DUZTutorial.FinishedQuestId;

        // Gift.OnClick spreads this array into a longer one, which fails on null.
        if (giftIds == null)
        {
            Log.Warning("savegame migration: giftIds");
            giftIds = [];
        }
    }

    private static void WidenToAllKinds(ref int[] counters, string field)
    {
        // A longer array is kept whole; null counts as too short, and Array.Resize then makes a
        // new array of zeros.
        if (counters is { Length: >= k_KindCount })
            return;
        Array.Resize(ref counters, k_KindCount);
        counters = Migrated(counters, field);
    }

    /// <summary>
    /// Hands its value back so that it can stand to the right of ??=, where it runs, and logs, only
    /// when the field is null.
    /// </summary>
    private static T Migrated<T>(T value, string field)
    {
        Log.Info("savegame migration: " + field);
        return value;
    }
}

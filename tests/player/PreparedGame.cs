namespace Lumbrook.Tests;

/// <summary>Makes saved games to start from, in which the tutorial is over and nothing is waiting to pop up.</summary>
public static class PreparedGame
{
    /// <summary>The second day, with one newcomer of each of the kinds.</summary>
    public static SaveData With(params IEnumerable<AnimalType> kinds) => new()
    {
        day = 2,
        npcsEnabled = true,
        tutorialQuestId = DUZTutorial.FinishedQuestId,
        LastRewardGiven = Clock.UtcNow.Ticks,
        animalData = [.. kinds.Select(Newcomer)],
    };

    /// <summary>As badly off as an animal can arrive.</summary>
    public static AnimalSaveData Newcomer(AnimalType kind)
    {
        var definition = AnimalCatalogue.Of(kind);
        return new AnimalSaveData
        {
            prefabId = AnimalProperties.NoPrefab,
            age = definition.m_MinAge,
            properties = new Properties { animalType = kind },
            variationUID = definition.m_AnimalVariationDefinitions[0].uid,
            illnessUID = definition.m_IllnessDefinitions[0].uid,
            fill = [],
        };
    }

    /// <summary>Call this once the app has started, and before the shelter scene reads the slots.</summary>
    public static void Store(SaveData game, int slot = 0)
    {
        SaveData.WriteSaveGame(game, SaveData.GetSaveFileName(slot));
        Preferences.SetInt(App.Definition.Version, 1);
    }
}

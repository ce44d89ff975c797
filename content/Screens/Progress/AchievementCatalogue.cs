using static AchievementType;

namespace Lumbrook.Content;

/// <summary>Every achievement with its steps; those of older save games keep their ids, ten to an achievement.</summary>
public static class AchievementCatalogue
{
    private const int k_OldIdsPerAchievement = 10;

    /// <summary>Older save games numbered the adoptions by kind, after all other achievements.</summary>
    private const int k_FirstOldAdoption = 20;

    public static AchievementInfo[] Create() =>
    [
        // The screen lists achievements that tie from the end of this list to its beginning.
        .. AnimalKinds.All.Reverse().Select(Adoptions),
        Goal("PROFESSOR", clickedProf, Pictures.Smile, (3, 2), (10, 3), (25, 5)),
        Goal("PERFECT", perfectCaredDays, Pictures.Star, (1, 5), (3, 8), (10, 12), (25, 20)),
        Goal("STREAK", npcMatchingStreak, Pictures.Visitors, (3, 3), (6, 6), (12, 10), (25, 20)),
        Goal("BALL", playedOutside, Pictures.Ball, (2, 2), (10, 5), (30, 8), (80, 15)),
        Goal("BIN", wasteToBin, Pictures.Broom, (3, 2), (10, 4), (30, 8), (80, 15)),
        Goal("TREATS", treatsGiven, Pictures.Heart, (3, 2), (15, 4), (50, 8), (150, 15)),
        Goal("STROKE", StrokeMeter, Pictures.Hand, (12, 2), (50, 4), (200, 8), (600, 15)),
        Goal("DECO", decoBought, Pictures.Flower, (1, 2), (5, 5), (12, 10), (20, 20)),
        Goal("HEALED", healedAnimals, Pictures.Stethoscope, (3, 3), (10, 5), (30, 10), (75, 20)),
        Goal("DAYS", playedDays, Pictures.Sun, (3, 3), (7, 6), (20, 12), (50, 25)),
        Goal("TUTORIAL", tutorialFinish, Pictures.Animals, (1, 5)),

        // Play doesn't count these, but older save games hold them, so their records are kept.
        Retired(perfectCleanupDays), Retired(childNpcMatching), Retired(fetchedWater),
    ];

    private static AchievementInfo Goal(string id, AchievementType type, Sprite icon, params (int Target, int Coins)[] steps) =>
        new() { locaID = id, type = type, icon = icon, steps = Steps((int)type, steps) };

    private static AchievementInfo Adoptions(AnimalKind kind) => new()
    {
        locaID = $"ADOPT_{kind.Type}".ToUpperInvariant(),
        type = npcMatch,
        animal = kind.Type,
        icon = kind.Picture,
        steps = Steps(k_FirstOldAdoption + (int)kind.Type, [(1, 2), (5, 4), (15, 8)]),
    };

    private static AchievementInfo Retired(AchievementType type) =>
        new() { type = type, hidden = true, steps = Steps((int)type, [(1, 0)]) };

    private static AchievementStep[] Steps(int oldNumber, (int Target, int Coins)[] steps) =>
    [
        .. steps.Select((step, index) =>
            new AchievementStep { target = step.Target, rewards = step.Coins, oldId = oldNumber * k_OldIdsPerAchievement + index }),
    ];
}

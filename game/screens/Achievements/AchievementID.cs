/// <summary>The achievements of the game services, and the steps of ours that unlock them.</summary>
public static class AchievementID
{
    /// <summary>
    /// UnlockedBy answers this for step 0 of healedAnimals, which is the first step because steps
    /// count from 0.
    /// </summary>
    public const string lb_veterinarian = "lb_veterinarian";
    public const string lb_decorator = "lb_decorator";
    /// <summary>
    /// This and the next three ids form a ladder over playedDays: steps 0, 1, 2 and 3 unlock
    /// apprentice, journeyman, expert and master in turn, and a later step answers null.
    /// </summary>
    public const string lb_apprentice = "lb_apprentice";
    public const string lb_journeyman = "lb_journeyman";
    public const string lb_expert = "lb_expert";
    public const string lb_master = "lb_master";
    /// <summary>
    /// Only step 3 of StrokeMeter, the fourth, unlocks this; steps 0 to 2 fall through to null.
    /// </summary>
    public const string lb_petlover = "lb_petlover";
    /// <summary>
    /// Tied to step 2 of npcMatchingStreak, so redeeming the first two steps unlocks nothing.
    /// </summary>
    public const string lb_cupid = "lb_cupid";
    public const string lb_playfulone = "lb_playfulone";
    public const string lb_waterboy = "lb_waterboy";
    public const string lb_trashcollector = "lb_trashcollector";
    /// <summary>
    /// The step is ignored for clickedProf, so completing any step answers this id.
    /// </summary>
    public const string lb_goodlistener = "lb_goodlistener";
    public const string lb_sweety = "lb_sweety";
    /// <summary>
    /// As with lb_goodlistener, any step of tutorialFinish answers this id.
    /// </summary>
    public const string lb_motivatedlearner = "lb_motivatedlearner";

    /// <summary>The id that completing a step unlocks, or null; steps count from 0.</summary>
    public static string? UnlockedBy(AchievementType type, int step) => (type, step) switch
    {
        (AchievementType.healedAnimals, 0) => lb_veterinarian,
        (AchievementType.decoBought, 0) => lb_decorator,
        (AchievementType.StrokeMeter, 3) => lb_petlover,
        (AchievementType.playedDays, 0) => lb_apprentice,
        (AchievementType.playedDays, 1) => lb_journeyman,
        (AchievementType.playedDays, 2) => lb_expert,
        (AchievementType.playedDays, 3) => lb_master,
        (AchievementType.npcMatchingStreak, 2) => lb_cupid,
        (AchievementType.playedOutside, 0) => lb_playfulone,
        (AchievementType.fetchedWater, 2) => lb_waterboy,
        (AchievementType.wasteToBin, 3) => lb_trashcollector,
        (AchievementType.clickedProf, _) => lb_goodlistener,
        (AchievementType.treatsGiven, 2) => lb_sweety,
        (AchievementType.tutorialFinish, _) => lb_motivatedlearner,
        _ => null,
    };
}

/// <summary>How a finished day went, and who arrived in the night after it.</summary>
public sealed class DayReport
{
    public DayReport(DayCycle dayCycle, List<Animal> newAnimals)
    {
        this.dayCycle = dayCycle;
        this.newAnimals = newAnimals;
        if (dayCycle.day <= 0)
            return;

        totalAnimalResult = Game.animalFactory.animals.Select(animal => animal.props.overallAnimalCondition).DefaultIfEmpty(1)
            .Average();
        dirtBucketRemoved = !Inventory.IsDirtBucketInInventory();
        npcMatchedAnimals = SaveData.currentData.dailyNpcMatchSuccess;
        npcFailedAnimals = SaveData.currentData.dailyNpcMatchFailed;
        if (totalAnimalResult >= AchievementData.perfectAnimalResult)
            Achievements.OnEvent(AchievementType.perfectCaredDays);
    }

    public DayCycle dayCycle { get; }
    public bool dirtBucketRemoved { get; }
    public int npcMatchedAnimals { get; }
    public int npcFailedAnimals { get; }
    /// <summary>The mean condition of all animals, the new arrivals among them.</summary>
    public float totalAnimalResult { get; }
    public List<Animal> newAnimals { get; }
}

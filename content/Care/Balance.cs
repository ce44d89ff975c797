namespace Lumbrook.Content;

/// <summary>What care does, what the night undoes and how many animals arrive.</summary>
/// <remarks>
/// A newcomer who gets every kind of care can go home the same day, one who gets only the daily round the day after,
/// and a neglected one never.
/// </remarks>
public static class Balance
{
    /// <summary>Two portions make up for the night; a third, like too many treats, slowly makes an animal fat.</summary>
    public static readonly ItemTypeDefinition Food = Effect(AnimalTargetType.Food, weight: 1, activity: 1);
    public static readonly ItemTypeDefinition Treat = Effect(AnimalTargetType.SpecialFood, weight: 1, attitude: 2);
    public static readonly ItemTypeDefinition Water = Effect(AnimalTargetType.Drink, activity: 3, attitude: 1);
    public static readonly ItemTypeDefinition Cleaning = Effect(AnimalTargetType.Clean, furcare: 4, attitude: 2);
    public static readonly ItemTypeDefinition Brushing = Effect(AnimalTargetType.StrokeBrush, furcare: 4, attitude: 1);
    public static readonly ItemTypeDefinition Stroking = Effect(AnimalTargetType.Stroke, activity: 1, attitude: 3);
    public static readonly ItemTypeDefinition Playing = Effect(AnimalTargetType.Play, activity: 4, attitude: 2);
    public static readonly ItemTypeDefinition Dirt = Effect(AnimalTargetType.Dirt);

    /// <summary>Leaves health alone: anything else would take away the check-up or undo the diagnosis.</summary>
    public static readonly ItemTypeDefinition Night =
        Effect(AnimalTargetType.Sleep, weight: -2, furcare: -2, activity: -3, attitude: -2);

    /// <summary>Enough animals that most days' visitors want one of them, but no more than a child can look after.</summary>
    public static readonly AnimalCreationProperties Arrivals = new()
    {
        m_Percentages = [UpTo(10, 3, 3), UpTo(20, 2, 3), UpTo(35, 1, 2), UpTo(60, 1, 1), UpTo(100, 0, 1)],
    };

    private static ItemTypeDefinition Effect(
        AnimalTargetType place, int weight = 0, int furcare = 0, int activity = 0, int attitude = 0) => new()
        {
            Name = place.ToString(),
            m_TargetType = place,
            m_Weight = weight,
            m_Furcare = furcare,
            m_Activity = activity,
            m_Attitude = attitude,
        };

    private static AnimalCreationProperties.AmountPerPercentage UpTo(float percentFull, int fewest, int most) =>
        new() { m_Percent = percentFull, m_MinAmount = fewest, m_MaxAmount = most };
}

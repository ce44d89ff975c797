/// <summary>An animal's five care values, or a signed change to them.</summary>
public sealed class Properties
{
    /// <summary>
    /// The upper limit of each care value, and the divisor that brings the overall condition down
    /// to 0 to 1.
    /// </summary>
    public const int maxValue = 10;
    public const int healthIll = 0;
    public const int healthChecked = 5;
    public const int healthHealed = 10;
    /// <summary>
    /// Serves both as the factor of health and in the number of terms, so the overall condition
    /// stays an average if it changes.
    /// </summary>
    public const int countHealthNTimes = 1;

    public AnimalType animalType;
    public int weight;
    public int furcare;
    public int activity;
    public int attitude;
    public int health;

    /// <summary>
    /// Leaves animalType alone. Each sum is clamped: 9 with a change of 3 becomes 10, and 2 with a
    /// change of -5 becomes 0.
    /// </summary>
    public void Apply(Properties change)
    {
        weight = Sum(weight, change.weight);
        furcare = Sum(furcare, change.furcare);
        activity = Sum(activity, change.activity);
        attitude = Sum(attitude, change.attitude);
        health = Sum(health, change.health);
    }

    public override string ToString() =>
        $"[weight={weight} furcare={furcare} activity={activity} attitude={attitude} health={health}]";

    private static int Sum(int value, int change) => Math.Clamp(value + change, 0, maxValue);
}

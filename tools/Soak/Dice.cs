namespace Lumbrook.Tools;

/// <summary>The throws that trials make with their seeded chance.</summary>
internal static class Dice
{
    public static bool OneIn(this Random random, int odds) => random.Next(odds) == 0;

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(this Random random, params IReadOnlyList<T> items) => items[random.Next(items.Count)];
}

namespace Korvel.Engine;

/// <summary>The one source of randomness in play, so that a seed and the inputs replay a game exactly.</summary>
public static class Chance
{
    private static Random s_Random = new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => s_Random.NextSingle();

    public static Vector2 InUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var height = Range(-1f, 1f);
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public static void Seed(int seed) => s_Random = new Random(seed);

    /// <summary>An empty range answers its minimum.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? s_Random.Next(min, maxExclusive) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both ends included, in 2^24 even steps.</summary>
    public static float Between(float min, float max) => min + (max - min) * (s_Random.Next(0, BetweenSteps + 1) / (float)BetweenSteps);

    private const int BetweenSteps = 1 << 24;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}

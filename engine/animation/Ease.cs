namespace Korvel.Engine;

/// <summary>Shapes that take a time from 0 to 1 to a progress from 0 to 1.</summary>
public static class Ease
{
    private const float k_Overshoot = 1.7f;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Swings about a tenth past the end before it settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * ((k_Overshoot + 1) * (t - 1) + k_Overshoot);
}

namespace Korvel.Framework;

/// <summary>A pair of limits to draw from; <c>min</c> at or above <c>max</c> means that there is nothing to draw.</summary>
public record struct FloatRange(float min, float max)
{
    public float min = min;
    public float max = max;

    public readonly float Random() => min >= max ? min : Chance.Range(min, max);

    /// <summary>Draws between the truncated limits, the upper one excluded.</summary>
    public readonly int RandomInt() => min >= max ? (int)min : Chance.Range((int)min, (int)max);

    /// <summary>Moves from the lower limit to the upper one and back at one unit per unit of <paramref name="t"/>.</summary>
    public readonly float PingPong(float t)
    {
        var length = MathF.Abs(max - min);
        return length == 0 ? min : MathF.Max(min, max) - MathF.Abs(Maths.Repeat(t, 2 * length) - length);
    }
}

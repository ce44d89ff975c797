namespace Korvel.Engine;

/// <summary>A value over time that passes through its keys, never overshoots them, and holds still beyond its ends.</summary>
public sealed class Curve : Asset
{
    private readonly (float Time, float Value)[] m_Keys;
    private bool m_IsLinear;

    /// <summary>A smooth curve; the keys are in order of time.</summary>
    public Curve(params (float Time, float Value)[] keys) => m_Keys = keys;

    public float Duration => m_Keys is [.., var last] ? last.Time : 0;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys) { m_IsLinear = true };

    public float Evaluate(float time)
    {
        if (m_Keys.Length == 0)
            return 0;

        var next = 0;
        while (next < m_Keys.Length && m_Keys[next].Time <= time)
            next++;
        if (next == 0 || next == m_Keys.Length)
            return m_Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (m_Keys[next - 1], m_Keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (m_IsLinear)
            return Maths.Lerp(from.Value, to.Value, t);
        return Maths.Lerp(from.Value, to.Value, Ease.InOut(t)) + span * t * (1 - t) * (Slope(next - 1) * (1 - t) - Slope(next) * t);
    }

    /// <summary>The harmonic mean of the slopes on both sides, which is flat at peaks and so can't overshoot.</summary>
    private float Slope(int key)
    {
        if (key == 0 || key == m_Keys.Length - 1)
            return 0;
        var (before, after) = (Chord(key - 1), Chord(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Chord(int key) =>
        m_Keys[key + 1].Time - m_Keys[key].Time is var span and > 0 ? (m_Keys[key + 1].Value - m_Keys[key].Value) / span : 0;
}

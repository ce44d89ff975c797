namespace Lumbrook.Authoring;

/// <summary>A band-pass filter whose centre may move from sample to sample.</summary>
internal sealed class Resonator
{
    private float m_Band;
    private float m_Low;

    public float Pass(float input, float hertz, float sharpness)
    {
        // The first terms of a tangent, which is close enough up to the highest centre that we use.
        var angle = MathF.PI * hertz * Take.SampleSeconds;
        var tuning = angle + angle * angle * angle / 3;

        var band = (m_Band + tuning * (input - m_Low)) / (1 + tuning * (tuning + 1 / sharpness));
        m_Low += 2 * tuning * band;
        m_Band = 2 * band - m_Band;
        return band / sharpness;
    }
}

namespace Lumbrook.Content;

/// <summary>Keeps a widget gently moving: it bobs, pulses, sways or spins.</summary>
public sealed class Fidget : Behaviour
{
    private Vector2 m_Shift;
    private float m_Cycle, m_Angle;

    public Vector2 Bob;
    public float Pulse;

    /// <summary>In degrees each way, and in degrees a second.</summary>
    public float Sway, Spin;
    public float Seconds = 2;

    /// <summary>The share of a cycle by which it is ahead of its neighbours.</summary>
    public float Lead;

    protected override void OnFrame()
    {
        m_Cycle = (m_Cycle + Clock.RealDelta / Seconds) % 1;
        m_Angle = (m_Angle + Clock.RealDelta * Spin) % 360;
        var wave = MathF.Sin((m_Cycle + Lead) * MathF.Tau);
        ((UIRect)Transform).Offset += Bob * wave - m_Shift;
        m_Shift = Bob * wave;
        if (Pulse != 0)
            Transform.LocalScale = new Vector3(1 + Pulse * wave);
        if (Sway != 0 || Spin != 0)
            Transform.LocalEuler = new Vector3(0, 0, m_Angle + Sway * wave);
    }
}

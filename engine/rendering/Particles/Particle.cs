namespace Korvel.Engine;

/// <summary>One of the small pictures that <see cref="Particles"/> moves.</summary>
internal struct Particle
{
    private const float k_Appearing = 0.12f;
    private const float k_Vanishing = 0.35f;

    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;
    /// <summary>In radians, as is <see cref="Spin"/>.</summary>
    public float Angle;
    public float Spin;
    public float SwayPhase;

    public readonly float Progress => Age / Lifetime;

    /// <summary>It swells into being and fades away, so that none pops.</summary>
    public readonly float Swell => Ease.Out(Maths.Clamp01(Progress / k_Appearing));
    public readonly Color Tint => Color.WithAlpha(Color.A * Maths.Clamp01((1 - Progress) / k_Vanishing));
}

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
    public readonly Color Tint => Color.WithAlpha(Color.A * Left);

    /// <summary>How much is left of it while it fades away: 1 until it begins to, 0 at its end.</summary>
    public readonly float Left => Maths.Clamp01((1 - Progress) / k_Vanishing);

    /// <summary>As it fades, its colour also moves to another.</summary>
    public readonly Color TintFadingToward(Color light) => Color.Lerp(light, Color, Left).WithAlpha(Color.A * Left);
}

/// <summary>Sets a light's intensity when the scene starts.</summary>
public sealed class LightAdjustIntensity : Behaviour
{
    public Light m_Light = null!;
    public float m_Intensity = 1;

    protected override void OnCreate() => m_Light.Intensity = m_Intensity;
}

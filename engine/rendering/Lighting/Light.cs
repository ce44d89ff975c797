namespace Korvel.Engine;

/// <summary>The sun: it shines along its object's forward axis. Of several, the one enabled last counts.</summary>
[ListedWhileRunning]
public sealed class Light : Behaviour
{
    public Color Color = Daylight.FineDay.Sun;
    public float Intensity = Daylight.FineDay.Intensity;
    public bool CastsShadows = true;
    /// <summary>The ground (x and z) on which things that stand still cast shadows; the smaller, the finer they are.</summary>
    public Rect ShadowArea = new(-40, -40, 80, 80);

    public static Light? Current => Latest<Light>();
}

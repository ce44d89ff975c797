namespace Korvel.Engine;

/// <summary>The sun: it shines along its object's forward axis. Of several, the one enabled last counts.</summary>
[ListedWhileRunning]
public sealed class Light : Behaviour
{
    public Color Color = new(0.793f, 0.743f, 0.629f, 1);
    public float Intensity = 1;
    public bool CastsShadows = true;
    /// <summary>The ground (x and z) on which things that stand still cast shadows; the smaller, the finer they are.</summary>
    public Rect ShadowArea = new(-40, -40, 80, 80);

    public static Light? Current => Latest<Light>();
}

namespace Korvel.Engine;

/// <summary>The sky, the light that comes from all round, and the haze. Of several, the one enabled last counts.</summary>
[ListedWhileRunning]
public sealed class Atmosphere : Behaviour
{
    private static readonly Atmosphere s_FineDay = new();

    /// <summary>The light on what faces down.</summary>
    public Color AmbientGround = Daylight.FineDay.Ground;
    /// <summary>The light on what faces up.</summary>
    public Color AmbientSky = Daylight.FineDay.Sky;
    public Color Zenith = Color.Hex(0x6fb9f2);
    public Color Horizon = Color.Hex(0xd3ecfb);
    public Color Haze = Color.Hex(0xc9e6f5);
    /// <summary>The distance from the camera at which haze begins.</summary>
    public float HazeStart = 24;
    /// <summary>The distance at which haze covers <see cref="HazeAmount"/> of a colour.</summary>
    public float HazeEnd = 150;
    public float HazeAmount = 0.75f;

    /// <summary>The scene's atmosphere, or that of a fine day where it has none.</summary>
    public static Atmosphere Current => Latest<Atmosphere>() ?? s_FineDay;
}

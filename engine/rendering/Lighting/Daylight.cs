namespace Korvel.Engine;

/// <summary>The light of a scene as it is authored: the sun's colour and strength, and the light from below and above.</summary>
/// <remarks>
/// Colours are given as they are seen, and light adds up linearly, so each is raised to the display's power first. A lit
/// surface shows its colour times <see cref="ToDisplay"/> of the light that falls on it.
/// </remarks>
public sealed record Daylight(Color Sun, float Intensity, Color Ground, Color Sky)
{
    private const float k_Gamma = 2.2f;

    /// <summary>The light of a scene that sets none.</summary>
    public static readonly Daylight FineDay = new(
        Sun: new(0.793f, 0.743f, 0.629f, 1), Intensity: 1,
        Ground: new(0.743f, 0.703f, 0.644f, 1), Sky: new(0.743f, 0.775f, 0.850f, 1));

    /// <summary>The sun's linear light on a surface that faces it.</summary>
    public Vector3 SunLight => Linear(Sun) * Intensity;

    /// <summary>The linear light of a colour as it is seen.</summary>
    public static Vector3 Linear(Color color) =>
        new(MathF.Pow(color.R, k_Gamma), MathF.Pow(color.G, k_Gamma), MathF.Pow(color.B, k_Gamma));

    /// <summary>Close to a power of 1 / 2.2, at the price of a square root; the scene's shader curves light the same way.</summary>
    public static Vector3 ToDisplay(Vector3 light)
    {
        var root = Vector3.SquareRoot(light);
        return root * (new Vector3(1.11f) - .11f * root);
    }
}

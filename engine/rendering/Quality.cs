namespace Korvel.Engine;

/// <summary>How the edges of shapes are smoothed.</summary>
public enum Antialiasing { EdgeFilter, Multisample }

/// <summary>What a quality level spends on the picture.</summary>
/// <param name="ShadowTexel">The grain of shadows, in world units.</param>
/// <param name="MovingShadowSize">The texels across the map that holds the shadows of moving things.</param>
/// <param name="Detail">Scales the distances up to which fine meshes are used.</param>
/// <param name="Tolerance">How many pixels a simplified mesh may stray from the full one.</param>
public sealed record QualityLevel(
    string Name, Antialiasing Antialiasing, float ShadowTexel, int MovingShadowSize, float Detail, float Tolerance);

/// <summary>The quality levels, and the one in use.</summary>
public static class Quality
{
    private static readonly QualityLevel[] s_Levels =
    [
        new("low", Antialiasing.EdgeFilter, ShadowTexel: 0.06f, MovingShadowSize: 256, Detail: 0.6f, Tolerance: 1.5f),
        new("medium", Antialiasing.Multisample, ShadowTexel: 0.03f, MovingShadowSize: 512, Detail: 1, Tolerance: 0.6f),
        new("high", Antialiasing.Multisample, ShadowTexel: 0.02f, MovingShadowSize: 1024, Detail: 2, Tolerance: 0.2f),
    ];

    private static int s_Level = s_Levels.Length - 1;

    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(s_Levels, level => level.Name);

    /// <summary>An index into <see cref="Names"/>.</summary>
    public static int Level
    {
        get => s_Level;
        set => s_Level = Math.Clamp(value, 0, s_Levels.Length - 1);
    }

    /// <summary>Scales the level's detail further; the lower, the sooner coarse meshes are used.</summary>
    public static float LodBias { get; set; } = 1;

    public static QualityLevel Current => s_Levels[s_Level];
}

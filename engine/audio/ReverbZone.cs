namespace Korvel.Engine;

/// <summary>A sphere in which the listener hears everything echo as in a hall.</summary>
[ListedWhileRunning]
public sealed class ReverbZone : Behaviour
{
    /// <summary>The loudness of the echo beside that of the sound, within <see cref="MinDistance"/>.</summary>
    public float Level { get; set; } = 0.5f;

    public float MinDistance { get; set; } = 10;

    /// <summary>Where the echo has faded away.</summary>
    public float MaxDistance { get; set; } = 15;

    /// <summary>That of the zone which the listener hears most of.</summary>
    internal static float LevelAtListener
    {
        get
        {
            if (SoundListener.Current is not { } listener)
                return 0;
            var level = 0f;
            foreach (var zone in Running<ReverbZone>())
                level = MathF.Max(level, zone.LevelAt(Vector3.Distance(zone.Transform.Position, listener.Transform.Position)));
            return level;
        }
    }

    private float LevelAt(float distance) =>
        distance <= MinDistance ? Level : Level * Maths.InverseLerp(MaxDistance, MinDistance, distance);
}

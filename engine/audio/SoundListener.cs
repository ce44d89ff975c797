namespace Korvel.Engine;

/// <summary>The ears of the scene; of several, the one enabled last hears.</summary>
[ListedWhileRunning]
public sealed class SoundListener : Behaviour
{
    public static SoundListener? Current => Latest<SoundListener>();

    /// <summary>Holds every sound where it is, except those of sources that ignore this.</summary>
    public static bool Paused { get; set; }

    public static float Volume { get; set; } = 1;
}

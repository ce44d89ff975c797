namespace Korvel.Engine;

/// <summary>The ears of the scene; of several, the one enabled last hears.</summary>
public sealed class SoundListener : Behaviour
{
    private static readonly List<SoundListener> s_Running = [];

    public static SoundListener? Current => s_Running is [.., var last] ? last : null;

    /// <summary>Holds every sound where it is, except those of sources that ignore this.</summary>
    public static bool Paused { get; set; }

    public static float Volume { get; set; } = 1;

    protected override void OnEnable() => s_Running.Add(this);

    protected override void OnDisable() => s_Running.Remove(this);
}

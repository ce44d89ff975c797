namespace Korvel.Engine;

/// <summary>Named volumes in decibels, which groups of sounds follow.</summary>
public sealed class Mixer : Asset
{
    private static readonly List<WeakReference<Mixer>> s_Loaded = [];

    private readonly Dictionary<string, float> m_Decibels = [];

    public Mixer(string name)
    {
        Name = name;
        s_Loaded.Add(new WeakReference<Mixer>(this));
    }

    /// <summary>Every mixer in memory, whether or not a scene uses it.</summary>
    public static IEnumerable<Mixer> Loaded =>
        s_Loaded.Select(reference => reference.TryGetTarget(out var mixer) ? mixer : null).OfType<Mixer>();

    /// <summary>Adds a group whose volume is the parameter of that name, starting at 0 dB.</summary>
    public MixerGroup AddGroup(string parameter, MixerGroup? parent = null)
    {
        m_Decibels.TryAdd(parameter, 0);
        return new MixerGroup(this, parent) { Name = parameter };
    }

    public bool TryGetDecibels(string parameter, out float decibels) => m_Decibels.TryGetValue(parameter, out decibels);

    /// <summary>False for a parameter that the mixer doesn't have.</summary>
    public bool SetDecibels(string parameter, float decibels)
    {
        if (!m_Decibels.ContainsKey(parameter))
            return false;
        m_Decibels[parameter] = decibels;
        return true;
    }
}

/// <summary>Sounds that share a volume, within the volumes of the groups above.</summary>
public sealed class MixerGroup : Asset
{
    private readonly Mixer m_Mixer;
    private readonly MixerGroup? m_Parent;

    internal MixerGroup(Mixer mixer, MixerGroup? parent) => (m_Mixer, m_Parent) = (mixer, parent);

    internal float Gain =>
        (m_Mixer.TryGetDecibels(Name, out var decibels) ? MathF.Pow(10, decibels / 20) : 1) * (m_Parent?.Gain ?? 1);
}

namespace Korvel.Framework;

// Which plays get a voice. The counts live on the asset, so all who play it share them.
public sealed partial class SoundConfig
{
    private const int k_NeverAllocated = -1;

    [NotCopied] private readonly List<SoundInstance> m_Instances = [];
    [NotCopied] private int m_AllocCount;
    [NotCopied] private int m_AllocFrame = k_NeverAllocated;

    public void AddInstance(SoundInstance sound) => m_Instances.Add(sound);

    public void RemoveInstance(SoundInstance sound) => m_Instances.Remove(sound);

    /// <summary>Whether a further voice may start; each yes is paid back by a <see cref="Release"/>.</summary>
    public bool TryAlloc(Vector3 audioListenerPosition)
    {
        // Two starts of a sound without a place in one frame would only be one sound twice as loud.
        if (spatialBlend <= 0 && m_AllocFrame == Clock.Frame)
            return false;

        var hasRoom = instanceLimitGroup is { } group
            ? TryAllocIn(group, audioListenerPosition)
            : instanceLimit < 1 || m_AllocCount < instanceLimit;
        if (hasRoom)
            (m_AllocCount, m_AllocFrame) = (m_AllocCount + 1, Clock.Frame);
        return hasRoom;
    }

    public void Release()
    {
        m_AllocCount = Math.Max(0, m_AllocCount - 1);
        instanceLimitGroup?.Release();
    }

    /// <summary>For authoring tools: forgets what has been played.</summary>
    public void Reset()
    {
        (m_AllocCount, m_AllocFrame) = (0, k_NeverAllocated);
        m_Instances.Clear();
    }

    private bool TryAllocIn(SoundLimit group, Vector3 listenerPosition)
    {
        m_Instances.RemoveAll(static voice => voice.IsDestroyed);

        // The silenced voice counts until it has completed, so it makes room for the next play rather than for this one.
        if (group.maxCountEnabled)
            VoiceToSilence(group.maxCountResolution, listenerPosition)?.dampenVolume = 0;
        if (!group.TryAlloc())
            return false;

        if (group.volumeScaleEnabled)
        {
            foreach (var voice in m_Instances)
                voice.dampenVolume -= Maths.Clamp01(1 - group.volumeScale);
        }
        return true;
    }

    private SoundInstance? VoiceToSilence(SoundLimit.MaxCountResolution resolution, Vector3 listenerPosition)
    {
        if (resolution == SoundLimit.MaxCountResolution.None)
            return null;

        var (chosen, most) = ((SoundInstance?)null, 0f);
        foreach (var voice in m_Instances)
        {
            var measure = resolution == SoundLimit.MaxCountResolution.StopOldest
                ? voice.age
                : Vector3.DistanceSquared(voice.Transform.Position, listenerPosition);
            if (measure >= most)
                (chosen, most) = (voice, measure);
        }
        return chosen;
    }
}

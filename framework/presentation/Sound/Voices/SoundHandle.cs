namespace Korvel.Framework;

/// <summary>Names the voices of one play; it may be copied or dropped at will, and does nothing once they have ended.</summary>
public struct SoundHandle
{
    private const float k_MinDelay = 0.001f;

    private PlaySlots<SoundInstance> m_Voices;

    internal SoundHandle(int id) => m_Voices = new(id);

    public readonly bool isPlaying => m_Voices.Any(static voice => voice.isPlaying);
    public readonly bool isLoop => m_Voices.Any(static voice => voice.isLoop);

    /// <param name="delay">Seconds, in place of the configs' own delays; with 0 those hold.</param>
    public readonly void Play(float delay)
    {
        foreach (var voice in m_Voices)
        {
            if (delay > k_MinDelay)
                voice.delay = delay;
            voice.Owner.Active = true;
            voice.Play();
        }
    }

    public readonly void Stop(SoundStopMode mode)
    {
        foreach (var voice in m_Voices)
            voice.Stop(mode);
    }

    public readonly void SetPosition(Vector3 position) => m_Voices.SetPosition(position);

    public readonly void SetPositionAndRotation(Vector3 position, Quaternion rotation) =>
        m_Voices.SetPositionAndRotation(position, rotation);

    /// <summary>Unless they stay where they are in the world, the voices go to the parent's pivot.</summary>
    public readonly void SetParent(Transform? parent, bool worldPositionStays)
    {
        m_Voices.SetParent(parent, worldPositionStays);
        if (worldPositionStays)
            return;
        foreach (var voice in m_Voices)
            voice.Transform.MakeLocalIdentity();
    }

    public readonly void SetVolume(float volume)
    {
        foreach (var voice in m_Voices)
            voice.scriptingVolume = volume;
    }

    /// <summary>That of the loudest voice; 0 without any.</summary>
    public readonly float GetVolume()
    {
        var loudest = 0f;
        foreach (var voice in m_Voices)
            loudest = MathF.Max(loudest, voice.scriptingVolume);
        return loudest;
    }

    internal bool TryGetInstance(int index, out SoundInstance? value) => m_Voices.TryGet(index, out value);

    /// <summary>Answers whether there is room for a further voice.</summary>
    internal bool AddInstance(SoundInstance instance) => m_Voices.Add(instance);
}

namespace Korvel.Framework;

/// <summary>Plays cues on pooled voices; its object is made on first use and goes with the scene that was active then.</summary>
public static partial class SoundManager
{
    private static AudioManagerInternal? s_Instance;

    internal static AudioManagerInternal instance => ServiceObject.FindOrCreate(ref s_Instance, nameof(SoundManager));

    /// <summary>Sets voices up at any distance; nothing sounds until the handle is played.</summary>
    public static SoundHandle Acquire(SoundCue? cue, Vector3 position) =>
        cue.IsAlive() ? instance.Acquire(cue, position, asOneShot: false) : default;

    public static void PlayOneShot(SoundCue? cue, Vector3 position) => PlayOneShot(cue, position, Quaternion.Identity);

    /// <summary>Plays and forgets, leaving out what is too far from the listener to be heard.</summary>
    public static void PlayOneShot(SoundCue? cue, Vector3 position, Quaternion rotation)
    {
        if (!cue.IsAlive())
            return;
        var handle = instance.Acquire(cue, position, asOneShot: true);
        handle.SetPositionAndRotation(position, rotation);
        handle.Play(0);
    }

    public static void Return(SoundInstance? sound)
    {
        if (s_Instance.IsAlive())
            s_Instance.Return(sound);
    }
}

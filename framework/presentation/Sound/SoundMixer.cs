namespace Korvel.Framework;

/// <summary>The mixers' named volumes as factors from 0 to 1, in place of decibels.</summary>
public static class SoundMixer
{
    public const string k_MasterVolume = "Master Volume";
    public const string k_MusicVolume = "Music Volume";
    public const string k_SoundVolume = "Sound Volume";
    public const string k_LoadingVolume = "Loading Volume";

    /// <summary>-80 dB, which stands in for silence.</summary>
    private const float k_Quietest = 0.0001f;
    private const float k_DecibelsPerDecade = 20;

    public static float masterVolume { get => GetVolumeAll(k_MasterVolume); set => SetVolumeAll(k_MasterVolume, value); }
    public static float musicVolume { get => GetVolumeAll(k_MusicVolume); set => SetVolumeAll(k_MusicVolume, value); }
    public static float soundVolume { get => GetVolumeAll(k_SoundVolume); set => SetVolumeAll(k_SoundVolume, value); }
    public static float loadingVolume { get => GetVolumeAll(k_LoadingVolume); set => SetVolumeAll(k_LoadingVolume, value); }

    public static void SetVolumeAll(string paramName, float value)
    {
        foreach (var mixer in Mixer.Loaded)
            SetVolume(mixer, paramName, value);
    }

    /// <summary>The loudest of all mixers in memory; 0 without any.</summary>
    public static float GetVolumeAll(string paramName) =>
        Mixer.Loaded.Select(mixer => GetVolume(mixer, paramName)).DefaultIfEmpty(0).Max();

    public static void SetVolume(Mixer? mixer, string paramName, float value) =>
        mixer?.SetDecibels(paramName, k_DecibelsPerDecade * MathF.Log10(Math.Clamp(value, k_Quietest, 1)));

    /// <summary>1 where there is no such mixer or volume.</summary>
    public static float GetVolume(Mixer? mixer, string paramName) =>
        mixer != null && mixer.TryGetDecibels(paramName, out var decibels)
            ? Maths.Clamp01(MathF.Pow(10, decibels / k_DecibelsPerDecade))
            : 1;
}

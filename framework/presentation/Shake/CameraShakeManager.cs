namespace Korvel.Framework;

/// <summary>Plays shakes on their layers; its object is made on first use and goes with the scene that was active then.</summary>
public static partial class CameraShakeManager
{
    private static float s_Intensity = 1;
    private static CameraShakeManagerInternal? s_Instance;

    /// <summary>Scales every shake, from 0 to 1.</summary>
    public static float intensity { get => s_Intensity; set => s_Intensity = Maths.Clamp01(value); }

    public static CameraShakeManagerInternal instance => ServiceObject.FindOrCreate(ref s_Instance, nameof(CameraShakeManager));

    public static void PlayOneShot(CameraShakeConfig? config, Vector3 position, float intensity)
    {
        if (config.IsAlive())
            instance.Play(config, position, intensity);
    }

    public static void AddLayer(CameraShakeLayer layer) => instance.AddLayer(layer);

    public static void RemoveLayer(CameraShakeLayer layer)
    {
        if (s_Instance.IsAlive())
            s_Instance.RemoveLayer(layer);
    }
}

namespace Korvel.Framework;

// Which settings a config inherits from its template.
public sealed partial class SoundConfig
{
    /// <summary>Far more than content needs; it ends the walk round a chain of templates that leads back to itself.</summary>
    private const int k_MaxTemplateDepth = 64;

    /// <summary>The settings that can be inherited, each by the number of its bit in <see cref="OverrideMask"/>.</summary>
    public enum Override
    {
        None = 0,
        Output = 1,
        InClip = 2,
        LoopClip = 3,
        OutClip = 4,
        BypassEffects = 5,
        BypassListenerEffects = 6,
        BypassReverbZones = 7,
        Priority = 8,
        InVolume = 9,
        Pitch = 10,
        StereoPan = 11,
        SpatialBlend = 12,
        ReverbZoneMix = 13,
        DopplerLevel = 14,
        Spread = 15,
        VolumeRolloff = 16,
        MinDistance = 17,
        MaxDistance = 18,
        IgnoreListenerPause = 19,
        StopMode = 20,
        LoopVolume = 21,
        OutVolume = 22,
        LoopSeek = 23,
        Delay = 24,
        InstanceLimitGroup = 25,
        InstanceLimit = 26,
        InSeek = 27,
    }

    /// <summary>A set of settings.</summary>
    [Flags]
    public enum OverrideMask
    {
        None = 0,
        Output = 1 << Override.Output,
        InClip = 1 << Override.InClip,
        LoopClip = 1 << Override.LoopClip,
        OutClip = 1 << Override.OutClip,
        BypassEffects = 1 << Override.BypassEffects,
        BypassListenerEffects = 1 << Override.BypassListenerEffects,
        BypassReverbZones = 1 << Override.BypassReverbZones,
        Priority = 1 << Override.Priority,
        InVolume = 1 << Override.InVolume,
        Pitch = 1 << Override.Pitch,
        StereoPan = 1 << Override.StereoPan,
        SpatialBlend = 1 << Override.SpatialBlend,
        ReverbZoneMix = 1 << Override.ReverbZoneMix,
        DopplerLevel = 1 << Override.DopplerLevel,
        Spread = 1 << Override.Spread,
        VolumeRolloff = 1 << Override.VolumeRolloff,
        MinDistance = 1 << Override.MinDistance,
        MaxDistance = 1 << Override.MaxDistance,
        IgnoreListenerPause = 1 << Override.IgnoreListenerPause,
        StopMode = 1 << Override.StopMode,
        LoopVolume = 1 << Override.LoopVolume,
        OutVolume = 1 << Override.OutVolume,
        LoopSeek = 1 << Override.LoopSeek,
        Delay = 1 << Override.Delay,
        InstanceLimitGroup = 1 << Override.InstanceLimitGroup,
        InstanceLimit = 1 << Override.InstanceLimit,
        InSeek = 1 << Override.InSeek,
    }

    /// <summary>The first config along the templates that overrides the setting or has no template.</summary>
    private SoundConfig SourceOf(Override setting)
    {
        var (config, bit) = (this, (OverrideMask)(1 << (int)setting));
        for (var depth = 0; depth < k_MaxTemplateDepth && config.m_Template != null && (config.m_OverrideMask & bit) == 0; depth++)
            config = config.m_Template;
        return config;
    }
}

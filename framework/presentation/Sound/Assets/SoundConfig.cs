/*
 * Holds the settings of one sound and resolves them through a chain of templates. The fields are
 * only what this asset stores; the properties below them ask SourceOf which config supplies a
 * setting and read that config's field, so playback code should use the properties. The voice
 * limits read the same resolved values but count on this asset. Within a cue, a config is a leaf
 * that adds itself to the list of sounds to play.
 */
namespace Korvel.Framework;

/// <summary>One sound: an in, a loop and an out clip with their settings, any of which a template may supply.</summary>
[EditorMenu("Korvel/Audio/Sound Config")]
public sealed partial class SoundConfig : AbstractSound, IVerify
{
    /// <summary>The clips that a stopped sound still plays to their end; any other fades out quickly.</summary>
    [Flags]
    public enum StopModeMask { FinishIn = 1, FinishLoop = 2, FinishOut = 4 }

    /// <summary>
    /// Without a template the override mask has no effect, and this config's own fields apply.
    /// </summary>
    public SoundConfig? m_Template;

    /// <summary>The settings that are this config's own although it has a template.</summary>
    [EnumMask(typeof(OverrideMask))] public OverrideMask m_OverrideMask;
    public MixerGroup? m_Output;
    public SoundClip? m_InClip, m_LoopClip, m_OutClip;
    [EnumMask(typeof(StopModeMask))] public StopModeMask m_StopMode = StopModeMask.FinishIn;
    public bool m_BypassEffects, m_BypassListenerEffects, m_IgnoreListenerPause, m_BypassReverbZones;

    /// <summary>0 is the most important.</summary>
    [Clamp(0, 256)] public int m_Priority = 128;
    [Clamp(0, 1)] public float m_InVolume = 1, m_LoopVolume = 1, m_OutVolume = 1;
    [Clamp(0.5f, 1.5f)] public FloatRange m_Pitch = new(1, 1);
    [Clamp(-1, 1)] public float m_StereoPan;
    /// <summary>
    /// At 0 the sound has no place, and TryAlloc then grants it at most one voice a frame.
    /// </summary>
    [Clamp(0, 1)] public float m_SpatialBlend = 1;
    [Clamp(0, 1.1f)] public float m_ReverbZoneMix = 1;
    [Clamp(0, 5)] public float m_DopplerLevel = 1;
    [Clamp(0, 360)] public int m_Spread = 3;
    public Rolloff m_VolumeRolloff = Rolloff.Linear;
    [Clamp(0, float.MaxValue)] public float m_MinDistance = 1, m_MaxDistance = 10;

    /// <summary>Where the clip starts, as a share of its length.</summary>
    [Clamp(0, 0.9f)] public FloatRange m_InSeek, m_LoopSeek;
    [Clamp(0, 30)] public FloatRange m_Delay;

    /// <summary>The most voices at once, unless there is a group; 0 is no limit.</summary>
    [Clamp(0, int.MaxValue)] public int m_InstanceLimit;
    /// <summary>
    /// When the resolved group is set, TryAlloc asks it and ignores the instance limit.
    /// </summary>
    public SoundLimit? m_InstanceLimitGroup;

    public SoundConfig? template => m_Template;
    /// <summary>
    /// Resolved anew at each read, so a change in a template shows at once. If only the Pitch bit
    /// is set here, pitch comes from this asset, while priority comes from the template, or from
    /// further up if that one inherits it too.
    /// </summary>
    public MixerGroup? audioMixerOutput => SourceOf(Override.Output).m_Output;
    /// <summary>
    /// An overridden clip that is null stays null; it doesn't fall back to the template's clip.
    /// </summary>
    public SoundClip? inClip => SourceOf(Override.InClip).m_InClip;
    public SoundClip? loopClip => SourceOf(Override.LoopClip).m_LoopClip;
    public SoundClip? outClip => SourceOf(Override.OutClip).m_OutClip;
    public StopModeMask stopMode => SourceOf(Override.StopMode).m_StopMode;
    public bool bypassEffects => SourceOf(Override.BypassEffects).m_BypassEffects;
    public bool bypassListenerEffects => SourceOf(Override.BypassListenerEffects).m_BypassListenerEffects;
    public bool ignoreListenerPause => SourceOf(Override.IgnoreListenerPause).m_IgnoreListenerPause;
    public bool bypassReverbZones => SourceOf(Override.BypassReverbZones).m_BypassReverbZones;
    public int priority => SourceOf(Override.Priority).m_Priority;
    public float inVolume => SourceOf(Override.InVolume).m_InVolume;
    public float loopVolume => SourceOf(Override.LoopVolume).m_LoopVolume;
    public float outVolume => SourceOf(Override.OutVolume).m_OutVolume;
    public FloatRange pitch => SourceOf(Override.Pitch).m_Pitch;
    public float stereoPan => SourceOf(Override.StereoPan).m_StereoPan;
    public float spatialBlend => SourceOf(Override.SpatialBlend).m_SpatialBlend;
    public float reverbZoneMix => SourceOf(Override.ReverbZoneMix).m_ReverbZoneMix;
    public float dopplerLevel => SourceOf(Override.DopplerLevel).m_DopplerLevel;
    public float spread => SourceOf(Override.Spread).m_Spread;
    public Rolloff volumeRolloff => SourceOf(Override.VolumeRolloff).m_VolumeRolloff;
    public float minDistance => SourceOf(Override.MinDistance).m_MinDistance;
    public float maxDistance => SourceOf(Override.MaxDistance).m_MaxDistance;
    public FloatRange inSeek => SourceOf(Override.InSeek).m_InSeek;
    public FloatRange loopSeek => SourceOf(Override.LoopSeek).m_LoopSeek;
    public FloatRange delay => SourceOf(Override.Delay).m_Delay;
    /// <summary>
    /// Only the number is inherited, not the count: two configs that take a limit of 3 from one
    /// template can have three voices each.
    /// </summary>
    public int instanceLimit => SourceOf(Override.InstanceLimit).m_InstanceLimit;
    /// <summary>
    /// Configs that inherit a group do share its count, since that lives on the SoundLimit.
    /// Overriding with null leaves the template's group.
    /// </summary>
    public SoundLimit? instanceLimitGroup => SourceOf(Override.InstanceLimitGroup).m_InstanceLimitGroup;

    /// <summary>
    /// A single sound has nothing to choose between.
    /// </summary>
    public override void Next() { }

    /// <summary>
    /// Appends without clearing, so a parallel cue can gather several sounds in one list.
    /// </summary>
    public override void GetSoundConfigs(List<SoundConfig> list) => list.Add(this);
}

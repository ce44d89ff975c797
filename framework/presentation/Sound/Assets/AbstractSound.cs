namespace Korvel.Framework;

/// <summary>What a cue can hold: a single sound or a further cue.</summary>
public abstract class AbstractSound : DataAsset
{
    /// <summary>Makes the choice for the next play.</summary>
    public abstract void Next();

    /// <summary>Appends what the current choice plays.</summary>
    public abstract void GetSoundConfigs(List<SoundConfig> list);
}

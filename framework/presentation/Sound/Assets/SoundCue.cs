namespace Korvel.Framework;

/// <summary>What callers play: a choice among sounds and further cues.</summary>
[EditorMenu("Korvel/Audio/Sound Cue")]
public sealed class SoundCue : AbstractSound, IVerify
{
    /// <summary>How the entry for the next play is chosen.</summary>
    public enum Playmode { Empty = 0, RandomNoImmediateRepeat = 1, Random = 2, Forward = 3, Parallel = 4 }

    /// <summary>One thing to choose.</summary>
    public record struct Entry(AbstractSound? config1);

    public Playmode m_Playmode = Playmode.RandomNoImmediateRepeat;
    public Entry[] m_Entries = [];

    [NotCopied] private int m_Index;
    [NotCopied] private int m_PrevIndex;

    // Set while the entries are walked, so that a cue that is nested in itself is skipped there.
    [NotCopied] private bool m_IsOpen;

    private ReadOnlySpan<Entry> Chosen => m_Playmode switch
    {
        Playmode.Empty => [],
        Playmode.Parallel => m_Entries,
        _ => m_Index < m_Entries.Length ? m_Entries.AsSpan(m_Index, 1) : [],
    };

    public override void Next()
    {
        if (m_IsOpen)
            return;
        m_PrevIndex = m_Index;
        if (m_Entries.Length > 0)
            m_Index = Choose(m_Entries.Length);

        m_IsOpen = true;
        foreach (var entry in Chosen)
            entry.config1?.Next();
        m_IsOpen = false;
    }

    public override void GetSoundConfigs(List<SoundConfig> list)
    {
        if (m_IsOpen)
            return;
        m_IsOpen = true;
        foreach (var entry in Chosen)
            entry.config1?.GetSoundConfigs(list);
        m_IsOpen = false;
    }

    /// <summary>For authoring tools: starts again from the first entry.</summary>
    public void Reset() => m_Index = m_PrevIndex = 0;

    private int Choose(int count) => m_Playmode switch
    {
        Playmode.RandomNoImmediateRepeat => AvoidRepeat(Chance.Range(0, count)) % count,
        Playmode.Random => Chance.Range(0, count),
        Playmode.Forward => m_Index + 1 < count ? m_Index + 1 : 0,
        Playmode.Parallel => 0,
        _ => m_Index,
    };

    private int AvoidRepeat(int drawn) => drawn == m_PrevIndex ? drawn + 1 : drawn;
}

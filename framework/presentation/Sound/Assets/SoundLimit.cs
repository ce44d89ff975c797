namespace Korvel.Framework;

/// <summary>Caps how many voices of a group of sounds play at once, and how often one may start.</summary>
[EditorMenu("Korvel/Audio/Sound Limit")]
public sealed class SoundLimit : DataAsset, IVerify
{
    /// <summary>Which of a sound's voices is silenced whenever another is asked for.</summary>
    public enum MaxCountResolution { None = 0, StopOldest = 1, StopFarthest = 2 }

    public bool m_VolumeScaleEnabled;

    /// <summary>Each start turns the same sound's older voices down by 1 minus this.</summary>
    public float m_VolumeScale = 0.8f;
    public bool m_DelayEnabled;

    /// <summary>Real seconds between two starts.</summary>
    public FloatRange m_Delay = new(0.25f, 0);
    public bool m_MaxCountEnabled;
    [Clamp(0, int.MaxValue)] public int m_MaxCount = 1;
    public MaxCountResolution m_MaxCountResolution = MaxCountResolution.StopOldest;

    [NotCopied] private int m_AllocCount;
    [NotCopied] private float m_AllocTime;

    public bool maxCountEnabled => m_MaxCountEnabled;
    public int maxCount => m_MaxCount;
    public MaxCountResolution maxCountResolution => m_MaxCountResolution;
    public FloatRange delay => m_Delay;
    public bool volumeScaleEnabled => m_VolumeScaleEnabled;
    public float volumeScale => m_VolumeScale;

    public bool TryAlloc()
    {
        if ((m_MaxCountEnabled && m_AllocCount >= m_MaxCount) || (m_DelayEnabled && m_AllocTime > Clock.RealTime))
            return false;
        m_AllocCount++;
        m_AllocTime = Clock.RealTime + m_Delay.Random();
        return true;
    }

    public void Release() => m_AllocCount--;

    /// <summary>For authoring tools: forgets what has been played.</summary>
    public void Reset() => (m_AllocCount, m_AllocTime) = (0, 0);
}

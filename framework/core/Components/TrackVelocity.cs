namespace Korvel.Framework;

/// <summary>Measures how far a transform travels in about a second.</summary>
[ClassComment("The 'TrackVelocity' Component allows to see how fast an object moves per second.")]
public sealed class TrackVelocity : Behaviour, IVerify, IRuntimeInspector
{
    private const float k_WindowSeconds = 1;

    public Transform m_Target = null!;

    private Vector3 m_PrevPosition;
    private float m_ElapsedTime;
    private float m_MovedMeters;

    public Transform target
    {
        get => m_Target;
        set => m_Target = value;
    }

    /// <summary>The distance covered in the last window, which is a second rounded up to whole frames.</summary>
    public float avgSpeed { get; private set; }

    protected override void OnFirstFrame() => m_PrevPosition = m_Target.Position;

    protected override void OnLateFrame()
    {
        var position = m_Target.Position;
        m_ElapsedTime += Clock.Delta;
        m_MovedMeters += Vector3.Distance(position, m_PrevPosition);
        m_PrevPosition = position;
        if (m_ElapsedTime < k_WindowSeconds)
            return;

        avgSpeed = m_MovedMeters;
        m_ElapsedTime = 0;
        m_MovedMeters = 0;
    }
}

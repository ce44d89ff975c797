/// <summary>Turns its object steadily.</summary>
public sealed class RotatingObject : Behaviour
{
    /// <summary>Degrees about the object's own axes.</summary>
    public Vector3 m_RotationPerSecond;

    protected override void OnFrame() => Transform.Turn(m_RotationPerSecond * Clock.Delta);
}

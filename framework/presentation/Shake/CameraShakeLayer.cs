namespace Korvel.Framework;

/// <summary>An object between a camera and its rig, whose local pose is the sum of the shakes aimed at it.</summary>
public sealed class CameraShakeLayer : Behaviour, IVerify
{
    public CameraShakeLayerId? m_LayerId;

    private bool m_Begin;
    private Vector3 m_Position;
    private Quaternion m_Rotation;

    public CameraShakeLayerId? layerId => m_LayerId;

    /// <summary>Adds to the pose that <see cref="ApplyShakes"/> will write.</summary>
    public void Shake(Vector3 position, Quaternion rotation)
    {
        if (!m_Begin)
            (m_Begin, m_Position, m_Rotation) = (true, Vector3.Zero, Quaternion.Identity);
        m_Position += position;
        m_Rotation *= rotation;
    }

    /// <summary>Leaves the pose alone when nothing was added since the last call.</summary>
    public void ApplyShakes()
    {
        if (m_Begin)
            (m_Begin, Transform.LocalPosition, Transform.LocalRotation) = (false, m_Position, m_Rotation);
    }

    protected override void OnEnable() => CameraShakeManager.AddLayer(this);

    protected override void OnDisable() => CameraShakeManager.RemoveLayer(this);
}

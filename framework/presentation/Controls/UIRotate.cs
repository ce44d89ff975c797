namespace Korvel.Framework;

/// <summary>Spins an element on real time.</summary>
[ClassComment("Rotates an UI element around its Z-axis.")]
public sealed class UIRotate : Behaviour, IVerify
{
    /// <summary>A reference to the element to rotate.</summary>
    public Transform m_Transform = null!;

    /// <summary>The rotation speed in degree per seconds.</summary>
    public float m_Speed;

    protected override void OnFrame() => m_Transform.Turn(new Vector3(0, 0, m_Speed * Clock.RealDelta));
}

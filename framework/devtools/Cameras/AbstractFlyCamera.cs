namespace Korvel.Framework;

/// <summary>Flies a camera in real time with the pad's debug state, which goes on while the game is paused.</summary>
public abstract class AbstractFlyCamera : Behaviour, IVerify
{
    private const float k_SpeedStep = 0.25f;
    private const float k_TopSpeed = 10;

    // Units per second at speed 1.
    private const float k_TravelRate = 4;
    private const float k_ClimbRate = 3;

    /// <summary>A reference to the Camera that is used to render the scene while the DebugCamera is active.</summary>
    public Camera m_Camera = null!;

    private bool m_InvertY;
    private float m_Speed = 2;
    private CameraStyle m_CameraMode;

    /// <summary>Where flying forward leads.</summary>
    public enum CameraStyle
    {
        /// <summary>Level over the ground.</summary>
        Zezuzoziv,
        /// <summary>Wherever the camera looks.</summary>
        Aircraft,
        Count,
    }

    /// <summary>The view's direction, flattened onto the ground; it holds even when looking straight down.</summary>
    protected Vector3 levelForward => Vector3.Cross(m_Camera.Transform.Right, Axis.Up).Normalized();

    /// <param name="lookRate">Degrees per second at speed 1.</param>
    protected void FlyWithPad(float lookRate)
    {
        var (move, look) = (GamePad.debugAnalogStickL, GamePad.debugAnalogStickR);
        var turn = new Vector3(m_InvertY ? look.Y : -look.Y, look.X, 0);
        ChangeSettings();

        var view = m_Camera.Transform;
        var forward = m_CameraMode == CameraStyle.Aircraft ? view.Forward : levelForward;
        var climb = (GamePad.debugRt.hold ? 1 : 0) - (GamePad.debugLt.hold ? 1 : 0);
        var step = Clock.RealDelta * m_Speed;
        view.Position += ((forward * move.Y + view.Right * move.X) * k_TravelRate + Axis.Up * climb * k_ClimbRate) * step;

        // The round trip through angles isn't exact, and would make a resting camera creep.
        if (turn != Vector3.Zero)
            view.Euler += turn * lookRate * step;
    }

    private void ChangeSettings()
    {
        if (GamePad.debugY.click)
            m_InvertY = !m_InvertY;
        if (GamePad.debugLb.clickRepeat)
            m_Speed = MathF.Max(m_Speed - k_SpeedStep, k_SpeedStep);
        if (GamePad.debugRb.clickRepeat)
            m_Speed = MathF.Min(m_Speed + k_SpeedStep, k_TopSpeed);
        if (GamePad.debugX.click)
            m_CameraMode = (CameraStyle)(((int)m_CameraMode + 1) % (int)CameraStyle.Count);
    }
}

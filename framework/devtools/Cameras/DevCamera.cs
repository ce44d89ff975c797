/*
 * Steers a camera late in the frame, while game time runs and the camera is enabled, and then puts
 * the sound listener in the same place. On Android and iOS, FollowFinger picks a gesture where the
 * pointer goes down and applies each frame's drag to it until the pointer lifts or a second finger
 * lands. Other platforms use the pad flight of the base class. The last travel step is kept
 * between frames, so the camera glides on after a travel drag ends.
 */
namespace Korvel.Framework;

/// <summary>Moves a camera and the ears through the running game: by finger on phones and tablets, else by pad.</summary>
public sealed class DevCamera : AbstractFlyCamera
{
    private const float k_LookRate = 80;
    /// <summary>The share of the screen that the band along each edge takes.</summary>
    private const float k_Band = 0.1f;
    private const float k_DegreesPerPixel = 0.1f;
    private const float k_RisePerPixel = 0.01f;
    private const float k_TravelPerPixel = 0.025f;
    private const float k_FullTravelDpi = 160;
    private const float k_LeastDpiFactor = 0.001f;
    /// <summary>
    /// The height factor is 0.1 at height 0 and reaches its limit of 1 at 9 units.
    /// </summary>
    private const float k_HeightFactorOnGround = 0.1f;
    private const float k_HeightFactorPerUnit = 0.1f;
    private const float k_LongestGlideStep = 0.5f;
    private const float k_GlideDamping = 5;

    private SoundListener? m_AudioListener;
    private Gesture m_Gesture;
    private Vector2 m_LastMousePosition;
    /// <summary>
    /// In units per frame, not per second.
    /// </summary>
    private Vector3 m_CameraSoftScroll;

    /// <summary>What a drag does, by where it began: in the centre, or in the bottom, right or left band.</summary>
    private enum Gesture { None, Travel, Turn, Rise, Pitch }

    /// <summary>
    /// Lower orders run first, so components with an order below 1000 have had their late frame by
    /// now.
    /// </summary>
    public override int ExecutionOrder => 1000;

    protected override void OnLateFrame()
    {
        // The pad flight runs on real time, so without this test it would go on through a pause.
        if (TimeManager.timeScale <= 0 || !m_Camera.Enabled)
            return;
        if (PlatformUtility.platform is PlatformId.Android or PlatformId.IOS)
            FollowFinger();
        else
            FlyWithPad(k_LookRate);
        CarryListener();
    }

    /// <summary>The first finger, or else the mouse.</summary>
    private static (Vector2 Position, bool WentDown, bool WentUp) ReadPointer() => Input.Touches is [var finger, ..]
        ? (finger.Position, finger.Phase == TouchPhase.Began, finger.IsOver)
        : (Input.MousePosition, Input.WasPressed(MouseButton.Left), Input.WasReleased(MouseButton.Left));

    private static Gesture GestureAt(Vector2 point)
    {
        // On a screen of 1000 by 2000 the centre runs from (100, 200) to (900, 1800), so (500,
        // 100) turns and (950, 1000) rises. The corners and the top band give None.
        var (min, max) = (Screen.Size * k_Band, Screen.Size - Screen.Size * k_Band);
        var (isMidWidth, isMidHeight) = (point.X > min.X && point.X < max.X, point.Y > min.Y && point.Y < max.Y);
        return (isMidWidth, isMidHeight) switch
        {
            (true, true) => Gesture.Travel,
            (true, false) when point.Y < min.Y => Gesture.Turn,
            (false, true) when point.X > max.X => Gesture.Rise,
            (false, true) when point.X < min.X => Gesture.Pitch,
            _ => Gesture.None,
        };
    }

    private void FollowFinger()
    {
        var pointer = ReadPointer();
        // Starting from the touched point makes the first drag zero; otherwise the camera would
        // jump by the distance from the previous touch.
        if (pointer.WentDown)
            (m_LastMousePosition, m_Gesture) = (pointer.Position, GestureAt(pointer.Position));
        if (Input.Touches.Count > 1 || pointer.WentUp)
            m_Gesture = Gesture.None;
        var drag = pointer.Position - m_LastMousePosition;
        m_LastMousePosition = pointer.Position;

        var view = m_Camera.Transform;
        switch (m_Gesture)
        {
            case Gesture.Turn: Rotate(Axis.Up, drag.X); break;
            case Gesture.Pitch: Rotate(view.Right, -drag.Y); break;
            case Gesture.Rise: view.Position += Axis.Up * drag.Y * k_RisePerPixel; break;
        }
        // A finger that rests before it lifts leaves a step of zero, and so no glide.
        m_CameraSoftScroll = m_Gesture == Gesture.Travel ? TravelStep(drag) : GlideStep();
        view.Position += m_CameraSoftScroll;
    }

    private void Rotate(Vector3 axis, float pixels) => m_Camera.Transform.LocalRotation =
        Quaternion.Normalize(Rotations.Around(axis, pixels * k_DegreesPerPixel) * m_Camera.Transform.LocalRotation);

    /// <summary>Against the finger, so that the scene follows it, and further the higher the camera is.</summary>
    private Vector3 TravelStep(Vector2 drag)
    {
        var view = m_Camera.Transform;
        var height = Maths.Clamp01(MathF.Abs(view.Position.Y) * k_HeightFactorPerUnit + k_HeightFactorOnGround);
        var density = Screen.Dpi > 0 ? Math.Clamp(Screen.Dpi / k_FullTravelDpi, k_LeastDpiFactor, 1) : 1;
        // With 160 dpi, a drag of 40 pixels travels 1 unit from a height of 9, but 0.25 from a
        // height of 4, where the factor is 0.5.
        return -(levelForward * drag.Y + view.Right * drag.X) * k_TravelPerPixel * density * height * height;
    }

    private Vector3 GlideStep()
    {
        // A step of 2 units is first cut to 0.5, and a frame of 0.02 seconds then takes a tenth
        // off, which leaves 0.45.
        var limited = Maths.MoveTowards(Vector3.Zero, m_CameraSoftScroll, k_LongestGlideStep);
        return Maths.Lerp(limited, Vector3.Zero, Clock.Delta * k_GlideDamping);
    }

    private void CarryListener()
    {
        // Looks for a listener only when the held one is gone, and tries again next frame if there
        // is none.
        if (!m_AudioListener.IsAlive() && (m_AudioListener = SoundListener.Current) == null)
            return;
        var (ears, view) = (m_AudioListener.Transform, m_Camera.Transform);
        (ears.Position, ears.Euler) = (view.Position, new Vector3(0, view.Euler.Y + 180, 0));
    }
}

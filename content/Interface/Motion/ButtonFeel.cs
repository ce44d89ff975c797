namespace Lumbrook.Content;

/// <summary>
/// Makes a button pop up, swell under the mouse, sink when pressed, spring back and pale while it is switched off.
/// </summary>
public sealed class ButtonFeel : Behaviour
{
    private const float k_Stiffness = 700, k_Damping = 24, k_LongestStep = 1 / 120f;
    private const float k_Swell = 5, k_Sink = -6, k_Squeeze = -30;

    private static readonly Color s_Pressed = new(0.9f, 0.88f, 0.86f, 1);
    private static readonly Color s_Off = new(0.78f, 0.76f, 0.74f, 1);

    // In canvas units, so that a wide button moves no more than a small one.
    private float m_Growth, m_Speed;
    private Color m_Tint = Color.White;

    protected override void OnEnable() => (m_Growth, m_Speed) = (k_Squeeze, 0);

    protected override void OnLateFrame()
    {
        var control = Require<Control>();
        var state = control.State;
        Spring(control.Rect, state switch { ControlState.Hovered => k_Swell, ControlState.Pressed => k_Sink, _ => 0 });

        // A face that the game has coloured itself is left alone.
        var tint = !control.Interactable ? s_Off : state == ControlState.Pressed ? s_Pressed : Color.White;
        if (control.Image is { } face && face.Color == m_Tint)
            face.Color = m_Tint = tint;
    }

    private void Spring(UIRect rect, float target)
    {
        if (m_Growth == target && m_Speed == 0)
            return;
        for (var left = Clock.RealDelta; left > 0; left -= k_LongestStep)
        {
            var step = MathF.Min(left, k_LongestStep);
            m_Speed += ((target - m_Growth) * k_Stiffness - m_Speed * k_Damping) * step;
            m_Growth += m_Speed * step;
        }
        if (MathF.Abs(m_Growth - target) + MathF.Abs(m_Speed) < 0.05f)
            (m_Growth, m_Speed) = (target, 0);
        rect.LocalScale = new Vector3(1 + m_Growth * 2 / MathF.Max(1, rect.Rect.Width + rect.Rect.Height));
    }
}

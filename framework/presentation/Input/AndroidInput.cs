namespace Korvel.Framework;

/// <summary>The back key and, when it is switched on, a stick under each thumb.</summary>
public sealed class AndroidInput : IInputDevice
{
    // Shares of the screen's width; the strip between them belongs to neither stick.
    private const float k_LeftStickBelow = 0.4f;
    private const float k_RightStickAbove = 0.6f;

    private TouchStick m_AnalogL, m_AnalogR;

    public void Update(ref LowLevelInputState state)
    {
        if (GamePad.virtualGamepadEnabled)
            FollowTouches();

        var back = Input.WasPressed(Key.Escape) ? 1 : 0;
        state = new() { menuCancel = back, menuPause = back, analogStickL = m_AnalogL.Tilt, analogStickR = m_AnalogR.Tilt };
    }

    private void FollowTouches()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Position.X < k_LeftStickBelow * Screen.Width)
                m_AnalogL.Follow(touch);
            else if (touch.Position.X > k_RightStickAbove * Screen.Width)
                m_AnalogR.Follow(touch);
        }
    }

    /// <summary>A stick whose centre is where the finger came down.</summary>
    private struct TouchStick
    {
        private const float k_FullTiltPixels = 100;

        private Vector2 m_Position, m_Origin;

        public readonly Vector2 Tilt => Maths.MoveTowards(Vector2.Zero, (m_Position - m_Origin) / k_FullTiltPixels, 1);

        public void Follow(Touch touch)
        {
            m_Position = touch.Position;
            if (touch.Phase == TouchPhase.Began || touch.IsOver)
                m_Origin = touch.Position;
        }
    }
}

namespace Korvel.Framework;

public sealed partial class GamePad
{
    private const float k_InitialRepeatDelay = 0.75f;
    private const float k_RepeatDelay = 0.1f;

    /// <summary>A button, or one direction of an axis, with its clicks and their ever faster repeats.</summary>
    public struct ButtonState
    {
        private const float k_Threshold = 0.5f;
        private const float k_RepeatsToFullSpeed = 50;
        private const float k_DelayShareAtFullSpeed = 0.01f;

        public float value;

        /// <summary>It went down in this frame.</summary>
        public bool click;
        public float clickTime, clickUnscaledTime;

        /// <summary>It went down or repeated in this frame; the times are those of the last repeat.</summary>
        public bool clickRepeat;
        public float clickRepeatTime, clickRepeatUnscaledTime;

        public bool hold;

        private float m_RemainingClickRepeatDelay;
        private float m_ClickRepeats;

        /// <param name="direction">-1 for the negative half of an axis.</param>
        internal void Update(float current, float previous, int direction = 1)
        {
            value = current;
            hold = current * direction > k_Threshold;
            clickRepeat = click = hold && previous * direction < k_Threshold;
            if (click)
                (clickTime, clickUnscaledTime) = (Clock.Time, Clock.RealTime);

            if (hold)
                CountDownToRepeat();
            else
                (m_RemainingClickRepeatDelay, m_ClickRepeats) = (k_InitialRepeatDelay, 0);
        }

        private void CountDownToRepeat()
        {
            m_RemainingClickRepeatDelay -= Clock.RealDelta;
            if (m_RemainingClickRepeatDelay >= 0)
                return;

            m_ClickRepeats++;
            m_RemainingClickRepeatDelay =
                k_RepeatDelay * Maths.Lerp(1, k_DelayShareAtFullSpeed, m_ClickRepeats / k_RepeatsToFullSpeed);
            (clickRepeat, clickRepeatTime, clickRepeatUnscaledTime) = (true, Clock.Time, Clock.RealTime);
        }
    }
}

namespace Lumbrook.Desktop;

/// <summary>Plays turns of the wheel as two fingers that land, spread or close, and lift.</summary>
internal sealed class WheelPinch
{
    private const int k_LeftFinger = -1;
    private const int k_RightFinger = -2;
    /// <summary>How far each finger moves for a notch, as a share of the screen's diagonal.</summary>
    private const float k_StepPerNotch = 0.05f;
    private const float k_MostNotches = 5;

    private float m_Notches;
    /// <summary>How far each finger is from the middle, as a share of the screen's diagonal; null between pinches.</summary>
    private float? m_Reach;

    public void Turn(float notches) => m_Notches = Math.Clamp(m_Notches + notches, -k_MostNotches, k_MostNotches);

    /// <summary>Adds this frame's part of the gesture.</summary>
    public void Play(Queue<InputEvent> events, Vector2 screenSize)
    {
        TouchPhase phase;
        if (m_Reach is null && m_Notches == 0)
            return;
        if (m_Reach is not { } reach)
            (phase, reach) = (TouchPhase.Began, k_MostNotches * k_StepPerNotch);
        else if (m_Notches != 0 && reach + m_Notches * k_StepPerNotch >= 0)
            (phase, reach, m_Notches) = (TouchPhase.Moved, reach + m_Notches * k_StepPerNotch, 0);
        else
            phase = TouchPhase.Ended;

        var offset = new Vector2(reach * screenSize.Length(), 0);
        events.Enqueue(InputEvent.Touch(k_LeftFinger, phase, screenSize / 2 - offset, indirect: true));
        events.Enqueue(InputEvent.Touch(k_RightFinger, phase, screenSize / 2 + offset, indirect: true));
        m_Reach = phase == TouchPhase.Ended ? null : reach;
    }
}

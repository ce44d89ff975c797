/*
 * Turns the pad's menu stick and the named buttons into move, submit and cancel events for the
 * selected object. Process calls SendMove first and goes on to SendSubmitAndCancel only when no
 * move was used. The time, direction and count of the last sent moves persist between frames and
 * pace the repeats.
 */
namespace Korvel.Framework;

// Moving the selection, with its repeats, and the two buttons.
public sealed partial class NintendoSwitchInputModule
{
    private const float k_MoveDeadZone = 0.6f;

    [NotCopied] private readonly MoveEvent m_Move = new();

    private float m_PrevActionTime;
    private Vector2 m_LastMoveVector;
    private int m_ConsecutiveMoveCount;

    /// <summary>Answers whether the selected object has used a move.</summary>
    private bool SendMove()
    {
        var (freshX, freshY) = (Input.WasButtonPressed(m_HorizontalAxis), Input.WasButtonPressed(m_VerticalAxis));
        var stick = GamePad.menuAnalogStick;
        // A fresh press counts as a full push: a reading of 0.3 becomes 1, which is above the dead
        // zone of 0.6.
        var move = new Vector2(freshX ? MathF.Sign(stick.X) : stick.X, freshY ? MathF.Sign(stick.Y) : stick.Y);
        if (Maths.Approximately(move.X, 0) && Maths.Approximately(move.Y, 0))
        {
            m_ConsecutiveMoveCount = 0;
            return false;
        }

        var sameWay = Vector2.Dot(move, m_LastMoveVector) > 0;
        // With the default settings a held direction moves at about 0, 0.5, 0.6 and 0.7 seconds; a
        // turn to the opposite side waits only 0.1.
        var pause = sameWay && m_ConsecutiveMoveCount == 1 ? m_RepeatDelay : 1 / m_InputActionsPerSecond;
        if (!freshX && !freshY && Clock.RealTime <= m_PrevActionTime + pause)
            return false;

        if (m_Move.Aim(move, k_MoveDeadZone).Direction == MoveDirection.None)
        {
            m_ConsecutiveMoveCount = 0;
            return false;
        }

        UIEvents.Move(EventSystem.Selected, m_Move);
        m_ConsecutiveMoveCount = sameWay ? m_ConsecutiveMoveCount + 1 : 1;
        (m_PrevActionTime, m_LastMoveVector) = (Clock.RealTime, move);
        return m_Move.Used;
    }

    private void SendSubmitAndCancel()
    {
        var shared = FreshEvent();
        if (Input.WasButtonPressed(m_SubmitButton) || GamePad.menuSubmit.click)
            UIEvents.Submit(EventSystem.Selected, shared);
        if (Input.WasButtonPressed(m_CancelButton) || GamePad.menuCancel.click)
            UIEvents.Cancel(EventSystem.Selected, shared);
    }
}

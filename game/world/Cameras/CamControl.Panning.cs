// Free mode: panning with inertia, and zooming.
public sealed partial class CamControl
{
    public const float dragSpeedAddFactor = 0.7f;
    /// <summary>Per frame, however long the frame is.</summary>
    public const float dragSpeedFadeFactor = 0.9f;

    private const float k_LeastDragSpeed = 0.001f;

    private bool dragActiv;
    private Vector2 dragSpeed;

    public void OnZoom(float value)
    {
        if (mode == CamMode.free)
            targetZoom = Maths.Clamp01(targetZoom + value);
    }

    /// <summary>Needs to do nothing: in free mode a swipe has already panned as a drag.</summary>
    public void OnSwipe(Direction direction)
    {
    }

    public void OnDragRel(Vector2 drag, IClickable? clickable)
    {
        // Ignored during a flight, when targetPosition is the flight's end and must not be
        // shifted.
        if (mode != CamMode.free || !IsAtTarget())
            return;
        dragActiv = true;
        ApplyDrag(drag);
        // Moves 70% of the way to the newest drag, which smooths jitter: from rest, two drags of
        // 10 give 7 and then 9.1.
        dragSpeed += (drag - dragSpeed) * dragSpeedAddFactor;
    }

    public void OnDragEnd(Vector2 position, SceneObject? under, IClickable? clickable) => dragActiv = false;

    private void ApplyDrag(Vector2 drag)
    {
        // Turns the screen drag into floor directions by the camera's heading. The goal moves
        // against the drag, so the ground follows the finger: at heading 0 and moveFactor 10, a
        // drag of 0.1 to the right shifts X by -1.
        var (sin, cos) = MathF.SinCos(-cam.GetViewRotation() * Maths.ToRadians);
        ref var goal = ref targetPosition.pos;
        goal.X -= (cos * drag.X - sin * drag.Y) * cam.moveFactor;
        goal.Z -= (sin * drag.X + cos * drag.Y) * cam.moveFactor;
        if (cam.area == null)
            return;
        goal.X = Math.Clamp(goal.X, cam.moveRect.Min.X, cam.moveRect.Max.X);
        goal.Z = Math.Clamp(goal.Z, cam.moveRect.Min.Y, cam.moveRect.Max.Y);
    }

    private void Coast()
    {
        if (dragActiv || dragSpeed == Vector2.Zero)
            return;
        // A speed of 0.1 fades below the limit after 44 frames and is then set to zero, which ends
        // the coasting.
        dragSpeed *= dragSpeedFadeFactor;
        if (dragSpeed.Length() < k_LeastDragSpeed)
            dragSpeed = Vector2.Zero;
        else
            ApplyDrag(dragSpeed);
    }

    private void Glide()
    {
        // Keeps the current height, so panning stays level.
        var goal = targetPosition.pos with { Y = curPosition.pos.Y };
        curPosition.pos = Maths.MoveTowards(curPosition.pos, goal, cam.moveSpeed * Clock.Delta);
    }
}

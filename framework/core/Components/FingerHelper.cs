/// <summary>A base that turns touches and the two mouse buttons into finger events, with indices 0 to 4 for both.</summary>
public class FingerHelper : Behaviour
{
    private const int k_MaxFingers = 5;
    private const float k_SamePosition = 0.00001f;

    /// <summary>
    /// Tracks touches only; the mouse buttons raise their events without setting it.
    /// </summary>
    private readonly bool[] fingerDown = new bool[k_MaxFingers];
    private readonly Vector2[] lastFingerPos = new Vector2[k_MaxFingers];
    private Vector2 mousePos;
    private Vector2 lastMousePos;

    /// <summary>Raises this frame's events; a subclass calls it once per frame.</summary>
    public void UpdateFingers()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            // Caught per touch, so an exception from one finger's handler doesn't keep the other
            // fingers and the mouse from being processed.
            try
            {
                CheckTouch(Input.Touches[i]);
            }
            catch (Exception exception)
            {
                Log.Error("engine exception in FingerHelper.UpdateFingers! (see below)");
                Log.Exception(exception);
            }
        }

        mousePos = Input.MousePosition;
        CheckMouseButton(0);
        CheckMouseButton(1);
        // Has to follow both button checks, which measure their movement against the previous
        // frame's position.
        lastMousePos = mousePos;
    }

    /// <summary>
    /// Gives the position of the finger's last touch, or zero before its first one. The mouse
    /// doesn't write to it.
    /// </summary>
    public Vector2 GetFingerPos(int fingerIndex)
    {
        if (fingerIndex < k_MaxFingers)
            return lastFingerPos[fingerIndex];

        Log.Warning($"fingerpos returned Vector2.zero because finger Index was out of bounds: {fingerIndex} of {k_MaxFingers}");
        return Vector2.Zero;
    }

    protected virtual void OnFingerDown(int fingerIndex, Vector2 position) { }

    protected virtual void OnFingerUp(int fingerIndex, Vector2 position) { }

    protected virtual void OnFingerMove(int fingerIndex, Vector2 position, Vector2 delta) { }

    protected virtual void OnFingerHoldDown(int fingerIndex, Vector2 position) { }

    internal void CheckTouch(Touch touch)
    {
        var finger = touch.Id;
        if (finger >= k_MaxFingers)
        {
            Log.Warning("FingerHelper touch limit reached");
            return;
        }

        // A phase raises an event only if it fits the finger's state: a second Began while down or
        // a Moved without a Began raises nothing, though the position is still stored.
        switch (touch.Phase, fingerDown[finger])
        {
            case (TouchPhase.Began, false):
                // The flag is set after the handler, so if the handler throws, the finger still
                // counts as up and its later phases raise nothing.
                OnFingerDown(finger, touch.Position);
                fingerDown[finger] = true;
                break;
            case (TouchPhase.Moved, true):
                OnFingerMove(finger, touch.Position, touch.Position - lastFingerPos[finger]);
                break;
            case (TouchPhase.Stationary, true):
                OnFingerHoldDown(finger, touch.Position);
                break;
            case (TouchPhase.Ended or TouchPhase.Canceled, true):
                OnFingerUp(finger, touch.Position);
                fingerDown[finger] = false;
                break;
        }

        // Stored last because the Moved case needs the old position: from (10, 5) to (13, 9) the
        // delta is (3, 4).
        lastFingerPos[finger] = touch.Position;
    }

    /// <summary>
    /// Raises at most one event per button and frame. The first match wins: press, release, hold,
    /// move. A held button counts as still below k_SamePosition and as moving from there on.
    /// </summary>
    private void CheckMouseButton(int index)
    {
        var button = index == 0 ? MouseButton.Left : MouseButton.Right;
        if (Input.WasPressed(button))
            OnFingerDown(index, mousePos);
        else if (Input.WasReleased(button))
            OnFingerUp(index, mousePos);
        else if (Input.IsDown(button) && Vector2.Distance(mousePos, lastMousePos) < k_SamePosition)
            OnFingerHoldDown(index, mousePos);
        else if (Input.IsDown(button))
            OnFingerMove(index, mousePos, mousePos - lastMousePos);
    }
}

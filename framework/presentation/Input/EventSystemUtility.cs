namespace Korvel.Framework;

/// <summary>Tells the scene's input handling when the UI is in the way.</summary>
public static class EventSystemUtility
{
    private static int s_CachedFrame = -1;
    private static bool s_CachedAnswer;

    /// <summary>Asks about every touch on a touch screen, else about the mouse; worked out once a frame.</summary>
    public static bool isPointerOverUI
    {
        get
        {
            if (s_CachedFrame == Clock.Frame)
                return s_CachedAnswer;
            if (EventSystem.Current == null)
                return false;

            s_CachedFrame = Clock.Frame;
            return s_CachedAnswer = Input.HasTouchScreen ? IsAnyTouchOverUI() : IsOverUI(Input.MousePosition);
        }
    }

    private static bool IsAnyTouchOverUI()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (IsOverUI(Input.Touches[i].Position))
                return true;
        }
        return false;
    }

    private static bool IsOverUI(Vector2 point) => EventSystem.ObjectAt(point) != null;
}

namespace Lumbrook.Content;

/// <summary>What the player can see and reach at the moment.</summary>
internal static class Sight
{
    /// <summary>The part of the picture that is clear of the buttons round its edge.</summary>
    private static readonly Rect s_Middle = Rect.Between(new(0.17f, 0.2f), new(0.83f, 0.8f));

    private static readonly Rect s_BehindSpeech = Rect.Between(new(0, 0.66f), new(0.43f, 1));

    public static UIStateID State => UISystem.nextState?.id ?? UIStateID.undef;

    /// <summary>No screen is on its way and the camera is not flying.</summary>
    public static bool IsSettled => !UISystem.IsTransitionActive() && CamControl.IsAtTarget();

    public static Vector2 PointOf(Vector3 place) => Camera.Main!.ToScreen(place).XY();

    public static bool IsInView(Vector3 place) =>
        Camera.Main!.ToViewport(place) is { Z: > 0 } point && s_Middle.Contains(point.XY()) && !s_BehindSpeech.Contains(point.XY());

    /// <summary>It has come in, takes clicks, and nothing lies over it.</summary>
    public static bool CanReach(Control control) =>
        control.IsInteractable && HasArrived(control)
        && EventSystem.ObjectAt(control.Rect.ScreenRect.Center)?.GetAbove<Control>() == control;

    public static bool HasArrived(Component widget)
    {
        for (var node = widget.Owner; node is not null; node = node.Parent)
        {
            if (node.Get<Presence>() is { Progress: < 1 })
                return false;
        }

        return true;
    }
}

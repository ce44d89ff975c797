// The arrow that leads the player to a tutorial target which is out of view.
public sealed partial class IngameUI
{
    private const float k_ArrowHeightAboveTarget = 1.5f;

    private Transform? tutorialObject;

    /// <summary>
    /// Null takes the arrow away. The direct update spares the arrow a wait for the next frame.
    /// </summary>
    public static void SetTutorialTarget(SceneObject? obj)
    {
        instance?.tutorialObject = obj?.Transform;
        instance?.UpdateTutorialDirection();
    }

    private void UpdateTutorialDirection()
    {
        var arrow = (UIRect)imgTutorialDirection.Transform;
        var point = ArrowPoint(arrow);
        arrow.Owner.Active = point.HasValue;
        if (!point.HasValue)
            return;

        // Half the arrow's size is kept free at the borders: an arrow 100 wide on a screen 1920
        // wide stays between 50 and 1870.
        var margin = arrow.ScreenRect.Size / 2f;
        arrow.Position = new Vector3(Vector2.Clamp(point.Value, margin, Screen.Size - margin), 0f);
    }

    /// <summary>Where the arrow belongs, or null when there is no target or it lies well within view.</summary>
    private Vector2? ArrowPoint(UIRect arrow)
    {
        if (tutorialObject is not { IsDestroyed: false } || Camera.Main is not { } camera)
            return null;

        var target = tutorialObject.Position + Axis.Up * k_ArrowHeightAboveTarget;
        var onScreen = camera.ToScreen(target);
        // A point behind the camera can still project onto the screen, so its screen position
        // counts only when the depth is positive.
        var isAhead = onScreen.Z > 0f;
        var inner = (UIRect)arrow.Parent!;
        var outer = (UIRect)inner.Parent!;
        if (isAhead && inner.ScreenRect.Contains(onScreen.XY()))
            return null;
        // Between the inner and outer rectangles the arrow sits on the target itself; beyond them
        // it goes to the screen's edge.
        return isAhead && outer.ScreenRect.Contains(onScreen.XY()) ? onScreen.XY() : EdgeTowards(camera.Transform.ToLocal(target));
    }

    private static Vector2 EdgeTowards(Vector3 fromCamera)
    {
        // Scaling by the aspect ratio makes the longer component pick the right edge. On a 1600 by
        // 800 screen (2, 0.5) becomes (2, 1), then (1, 0.5), and ends at (1600, 600).
        var direction = new Vector2(fromCamera.X, fromCamera.Y * Screen.Width / Screen.Height);
        var reach = MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        // A target exactly on the camera's axis has no sideways direction, so it gets the edge
        // where Y is 0.
        var edge = reach > 0f ? direction / reach : -Vector2.UnitY;
        return (Vector2.One + edge) / 2f * Screen.Size;
    }
}

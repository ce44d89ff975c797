/// <summary>The direction of a swipe.</summary>
public enum Direction
{
    undef,
    left,
    right,
    up,
    down,
}

/// <summary>Turns the pointer events of the surface that covers the scene into taps, drags, swipes and pinches.</summary>
public sealed class SceneInput : Behaviour
{
    public const int layerClickable = 8;
    public const int layerShelf = 9;
    public const int layerMaskClickable = 1 << layerClickable;
    public const int layerMaskShelf = 1 << layerShelf;
    public const float maxRaycastDist = 100;
    /// <summary>A fraction of the screen.</summary>
    public const float minSwipeDistance = 0.25f;
    /// <summary>Real seconds.</summary>
    public const float maxSwipeDuration = 1;
    /// <summary>Degrees to either side of a direction.</summary>
    public const float maxSwipeAngle = 10;
    /// <summary>A fraction of the screen's diagonal.</summary>
    public const float maxTapDistance = 0.05f;

    public Canvas? canvas;
    public float zoomFactor = 2;

    private Vector2 swipeStartPoint;
    private float swipeStartTime = float.NegativeInfinity;

    public static event Action<float> onZoom = delegate { };
    /// <summary>Position and delta in pixels, and the clickable under the pointer.</summary>
    public static event Action<Vector2, Vector2, IClickable?> onDragBegin = delegate { };
    public static event Action<Vector2, Vector2, IClickable?> onDrag = delegate { };
    /// <summary>The delta as a fraction of the screen.</summary>
    public static event Action<Vector2, IClickable?> onDragRel = delegate { };
    public static event Action<Vector2, SceneObject?, IClickable?> onDragEnd = delegate { };
    public static event Action<SceneObject?> onTap = delegate { };
    public static event Action<Direction> onSwipe = delegate { };

    /// <summary>What the last ray into the scene hit.</summary>
    public static RayHit hitInfo { get; private set; }
    public static IClickable? draggedClickable { get; set; }

    // Not kept from creation: a window can change its size.
    private static float screenDiagonalInv => 1 / Screen.Size.Length();

    public static SceneObject? Raycast(float x, float y, int mask = layerMaskClickable)
    {
        if (Camera.Main is not { } camera)
            return null;
        var found = Physics.Raycast(camera.RayThrough(new Vector2(x, y)), out var hit, maxRaycastDist, mask);
        hitInfo = hit;
        return found ? hit.Collider.Owner : null;
    }

    public static SceneObject? RaycastItemDrop(float x, float y) => Raycast(x, y, layerMaskClickable | layerMaskShelf);

    /// <summary>Degrees from a to b, positive clockwise.</summary>
    public static float Angle(Vector2 a, Vector2 b)
    {
        (a, b) = (a.Normalized(), b.Normalized());
        return MathF.Atan2(a.Y * b.X - a.X * b.Y, Vector2.Dot(a, b)) * Maths.ToDegrees;
    }

    /// <summary>Ignores a click that comes without its position; the world is tapped through <see cref="OnTap"/>.</summary>
    public void OnClick()
    {
    }

    public void OnTap(PointerEvent pointer)
    {
        var moved = Vector2.Distance(pointer.Position, pointer.PressPosition) * screenDiagonalInv;
        if (CamControl.IsAtTarget() && moved <= maxTapDistance)
            onTap(ObjectUnder(pointer));
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (!CamControl.IsAtTarget())
            return;
        swipeStartTime = Clock.RealTime;
        swipeStartPoint = pointer.Position;
        onDragBegin(pointer.Position, pointer.Delta, ObjectUnder(pointer)?.Get<IClickable>());
    }

    public void OnDrag(PointerEvent pointer)
    {
        onDrag(pointer.Position, pointer.Delta, draggedClickable);
        onDragRel(pointer.Delta / Screen.Size, draggedClickable);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (draggedClickable is not { dragable: true } && Clock.RealTime - swipeStartTime <= maxSwipeDuration)
        {
            var swipe = SwipeDirection(pointer.Position - swipeStartPoint, Screen.Size);
            if (swipe != Direction.undef)
                onSwipe(swipe);
        }
        onDragEnd(pointer.Position, ObjectUnder(pointer), draggedClickable);
    }

    internal static Direction SwipeDirection(Vector2 travel, Vector2 screen)
    {
        if ((travel / screen).Length() < minSwipeDistance)
            return Direction.undef;
        return Angle(Vector2.UnitY, travel) switch
        {
            >= -maxSwipeAngle and <= maxSwipeAngle => Direction.up,
            >= 180 - maxSwipeAngle or <= -180 + maxSwipeAngle => Direction.down,
            >= 90 - maxSwipeAngle and <= 90 + maxSwipeAngle => Direction.right,
            >= -90 - maxSwipeAngle and <= -90 + maxSwipeAngle => Direction.left,
            _ => Direction.undef,
        };
    }

    protected override void OnFrame()
    {
        if (Input.Touches.Count != 2)
            return;
        var (first, second) = (Input.Touches[0], Input.Touches[1]);
        var span = Vector2.Distance(first.Position, second.Position);
        var spanBefore = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        if (span != spanBefore)
            onZoom((span - spanBefore) * screenDiagonalInv * zoomFactor);
    }

    private static SceneObject? ObjectUnder(PointerEvent pointer) => Raycast(pointer.Position.X, pointer.Position.Y);
}

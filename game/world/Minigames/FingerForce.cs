/// <summary>Pulls the ball towards the point on the ground under the dragging finger.</summary>
public sealed class FingerForce : DragListener
{
    public SceneObject forceTarget = null!;
    /// <summary>Force per unit of distance.</summary>
    public float intensity = 6;

    private Vector3 targetPos;
    private RigidBody rb = null!;
    private bool hasFocus;

    public void ReleaseFocus() => hasFocus = false;

    public void OnDestory() => ReleaseFocus();

    protected override void OnCreate() => rb = Require<RigidBody>();

    protected override void OnDragBegin(Vector2 position, Vector2 delta, IClickable? clickable)
    {
        hasFocus = true;
        // Starting at the ball's own position keeps the pull at zero until the finger has moved.
        targetPos = Transform.Position;
    }

    protected override void OnDrag(Vector2 position, Vector2 delta, IClickable? clickable)
    {
        // After ReleaseFocus further movement of the same drag is ignored; only a new drag takes
        // hold again.
        if (!hasFocus || Camera.Main is not { } camera)
            return;
        var ray = camera.RayThrough(position);
        // The point where the finger's ray meets the horizontal plane at height zero.
        targetPos = ray.At(ray.DistanceTo(new Plane(Axis.Up, 0)));
        forceTarget.Transform.Position = targetPos;
    }

    protected override void OnDragEnd(Vector2 position, SceneObject? under, IClickable? clickable) => ReleaseFocus();

    protected override void OnLateFrame()
    {
        // Applied each frame while the finger is down, even if it rests. The pull grows with
        // distance: at the default intensity of 6, a ball 2 units away gets a force of 12.
        if (hasFocus)
            rb.AddForce((targetPos - Transform.Position) * intensity);
    }
}

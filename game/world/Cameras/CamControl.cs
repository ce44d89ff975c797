/// <summary>Whether the player pans and zooms (<c>free</c>) or the camera holds its pose.</summary>
public enum CamMode
{
    none,
    free,
    fix,
    off,
}

/// <summary>Flies the camera between poses and hands taps to their click targets.</summary>
public sealed partial class CamControl : Behaviour
{
    public const float transitionStandardTime = 0.5f;

    private const float k_ZoomTolerance = 0.001f;

    public CamInterface cam = null!;
    public CameraTarget[] standardTargets = [];

    private float lastFreeZoom;
    private float curZoom;
    private float targetZoom;
    private MovePosition curPosition = new(Vector3.Zero, Quaternion.Identity, 0);
    private MovePosition startPosition = new(Vector3.Zero, Quaternion.Identity, 0);
    private MovePosition targetPosition = new(Vector3.Zero, Quaternion.Identity, 0);
    /// <summary>
    /// Where the free camera was when it was last left; null until then.
    /// </summary>
    private MovePosition? lastFreePosition;
    private IClickable? lastClickable;
    /// <summary>
    /// Runs from 0 to 1 during a flight; 1 or more means arrived, so the camera starts at rest.
    /// </summary>
    private float transitionProgress = 1;
    private float transitionSpeed;

    /// <summary>Raised in every frame in which the camera is at rest, so listeners for one arrival remove themselves.</summary>
    public static event Action onTransitionFinished = delegate { };

    public static CamControl instance { get; private set; } = null!;
    public static CamMode mode { get; private set; }

    public static bool IsAtTarget() => instance.transitionProgress >= 1;

    /// <summary>A time of 0 jumps; a negative one means the standard time.</summary>
    public static void SetMode(CamMode newMode, Vector3 position, Vector3 euler, float fov, float time = transitionStandardTime) =>
        instance.Switch(newMode, new MovePosition(position, euler, fov), time);

    /// <summary>
    /// The copy matters because panning writes into targetPosition: SetFreeMode passes
    /// lastFreePosition here, and without a copy a later drag would alter that saved pose.
    /// </summary>
    public static void SetMode(CamMode newMode, MovePosition pose, float time = transitionStandardTime) =>
        instance.Switch(newMode, new MovePosition(pose), time);

    public static void SetMode(CamMode newMode, CameraTarget marker, float time = transitionStandardTime) =>
        instance.Switch(newMode, new MovePosition(marker), time);

    public static bool SetMode(CamMode newMode, CameraTargetType type, float time = transitionStandardTime)
    {
        // The first marker of the type wins; without one the camera and mode stay as they are and
        // the result is false.
        if (Array.Find(instance.standardTargets, target => target.type == type) is not { } marker)
            return false;
        SetMode(newMode, marker, time);
        return true;
    }

    /// <summary>Always flies, whatever <paramref name="instant"/> says.</summary>
    public static void SetFreeMode(bool instant)
    {
        // The last tap may have been on something inside the visited target, and the map enters a box without any tap.
        var visited = mode == CamMode.fix ? IClickTarget.selectedClickTarget : instance.lastClickable?.target;
        if (visited is { camTargetLeave: { } leavePose } target)
        {
            target.OnLeave(null);
            SetMode(CamMode.free, leavePose, leavePose.timeFadeTo);
            // Forgotten so that the next call does not leave the same target twice but returns to
            // the last free pose.
            instance.lastClickable = null;
        }
        else if (instance.lastFreePosition != null)
            SetMode(CamMode.free, instance.lastFreePosition);
        else
            SetMode(CamMode.free, CameraTargetType.start);
    }

    /// <summary>The pose from which the free camera, at its height and angle, looks straight at a point.</summary>
    public static MovePosition FreePoseFacing(Vector3 point)
    {
        // While in free mode the saved pose is out of date, so the current one is used; otherwise
        // the saved pose comes first.
        var pose = (mode == CamMode.free ? null : instance.lastFreePosition) ?? instance.curPosition;
        var forward = pose.rot.Rotate(Axis.Forward);
        // Goes back along the view line from the point up to the camera's height. With height 10,
        // point height 0 and forward (0, -0.8, 0.6), the factor is -12.5 and the offset (0, 10,
        // -7.5). The view must not be level, as forward.Y is the divisor.
        return new MovePosition(point + forward * ((pose.pos.Y - point.Y) / forward.Y), pose.rot, pose.fov);
    }

    /// <summary>Acts as if the clickable had been tapped.</summary>
    public static void OnClickable(IClickable? clickable)
    {
        if (clickable == null)
            return;
        if (clickable.target == null)
        {
            clickable.ReportNotClickable();
            return;
        }
        clickable.target.OnClick(clickable);
        // Set after the click, so a SetFreeMode call made during OnClick still sees the previous
        // clickable.
        instance.lastClickable = clickable;
    }

    public static void Apply(MovePosition pose, float zoom)
    {
        if (instance.cam is not { } rig)
        {
            Log.Error("CamControl: Apply - no cam is set!");
            return;
        }
        // The rig's setters drop what its type or lock forbids: a fixed rig takes only the field
        // of view, an orbiting one also the orientation.
        rig.orientation = pose.rot;
        rig.position = pose.pos;
        rig.fov = pose.fov;
        rig.zoomLevel = zoom;
    }

    public void OnTap(SceneObject? tapped) => OnClickable(tapped?.Get<IClickable>());

    protected override void OnCreate()
    {
        instance = this;
        mode = CamMode.fix;
        if (cam != null)
            curPosition = new MovePosition(cam.position, cam.orientation, cam.fov);
        // Makes the present pose the goal, so that without a menu marker Glide does not pull the
        // camera towards the origin. It is a copy because Glide changes curPosition in place.
        targetPosition = new MovePosition(curPosition);
        SetMode(CamMode.fix, CameraTargetType.menu, 0);
    }

    protected override void OnFirstFrame()
    {
        SceneInput.onZoom += OnZoom;
        SceneInput.onTap += OnTap;
        SceneInput.onSwipe += OnSwipe;
        SceneInput.onDragRel += OnDragRel;
        SceneInput.onDragEnd += OnDragEnd;
    }

    protected override void OnFrame()
    {
        // True even in the step that arrives, so after a flight the event comes a frame later at
        // the earliest, once the final pose has been applied. Zooming delays it too, but panning
        // does not count as movement here.
        var moved = StepTransition();
        if (cam != null)
        {
            moved |= StepZoom();
            Coast();
            if (IsAtTarget())
                Glide();
        }
        Apply(curPosition, curZoom);
        if (!moved && IsAtTarget())
            onTransitionFinished();
    }

    private void Switch(CamMode newMode, MovePosition pose, float time)
    {
        // mode still holds the old mode until the end of this method, so this saves the pose and
        // zoom on leaving free mode. The pose is copied because Glide changes it in place.
        if (mode == CamMode.free)
        {
            lastFreePosition = new MovePosition(curPosition);
            lastFreeZoom = curZoom;
        }
        if (newMode == CamMode.fix)
        {
            // Coast does not check the mode, so leftover speed would go on shifting the goal of a
            // fixed camera.
            dragActiv = false;
            dragSpeed = Vector2.Zero;
            targetZoom = curZoom;
        }

        targetPosition = pose;
        if (time != 0)
        {
            transitionProgress = 0;
            // Progress per second: a time of 0.5 gives 2, so a frame of 0.1 seconds covers a fifth
            // of the way.
            transitionSpeed = 1 / (time < 0 ? transitionStandardTime : time);
            // Starts from wherever the camera is now, so a flight redirected midway does not jump.
            startPosition = new MovePosition(curPosition);
            // The zoom slides home at its own speed beside the flight: back to the saved level in
            // free mode, otherwise to none.
            targetZoom = newMode == CamMode.free ? lastFreeZoom : 0;
        }
        else
        {
            transitionProgress = 1;
            curPosition = new MovePosition(pose);
            curZoom = mode == CamMode.free ? lastFreeZoom : 0;
            // A jump reports its arrival within the SetMode call itself, while listeners still
            // read the old mode.
            onTransitionFinished();
        }
        Apply(curPosition, curZoom);
        mode = newMode;
    }

    private bool StepTransition()
    {
        if (IsAtTarget())
            return false;
        transitionProgress += transitionSpeed * Clock.Delta;
        // Ends on a copy of the exact target. Sharing the object would let a drag move the camera
        // at once instead of letting Glide follow it.
        curPosition = IsAtTarget()
            ? new MovePosition(targetPosition)
            : MovePosition.Lerp(startPosition, targetPosition, transitionProgress);
        return true;
    }

    private bool StepZoom()
    {
        // Differences this small count as arrived; otherwise rounding could hold back the arrival
        // event. At the rig's default speed of 2.5 the full range takes 0.4 seconds.
        if (MathF.Abs(targetZoom - curZoom) <= k_ZoomTolerance)
            return false;
        curZoom = Maths.MoveTowards(curZoom, targetZoom, cam.zoomSpeed * Clock.Delta);
        return true;
    }
}

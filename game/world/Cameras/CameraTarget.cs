/// <summary>The poses that the game asks for by their role.</summary>
public enum CameraTargetType
{
    undef,
    menu,
    start,
}

/// <summary>Marks a camera pose in the scene; a camera on the same object gives its field of view and is then removed.</summary>
public sealed class CameraTarget : Behaviour
{
    public CameraTargetType type;
    /// <summary>Seconds of the flight here; negative for the standard time.</summary>
    public float timeFadeTo = -1;

    // Before the camera control, which jumps to a marker at its own creation.
    public override int ExecutionOrder => -1;

    public float fov { get; set; }

    public void Apply(Camera camera)
    {
        camera.Transform.Position = Transform.Position;
        camera.Transform.Rotation = Transform.Rotation;
        camera.FieldOfView = fov;
    }

    protected override void OnCreate()
    {
        if (Get<Camera>() is not { } camera)
            return;
        fov = camera.FieldOfView;
        camera.Destroy();
    }
}

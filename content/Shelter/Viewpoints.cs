namespace Lumbrook.Content;

/// <summary>The camera's standard poses, and the ground it may pan over.</summary>
public static class Viewpoints
{
    private const float k_FieldOfView = 35;
    private const float k_PanHeight = 10.5f;
    private const float k_PanPitch = 40;

    /// <summary>How far north of the panning camera the middle of its picture lies.</summary>
    public static readonly float PanLead = k_PanHeight / MathF.Tan(k_PanPitch * Maths.ToRadians);

    /// <summary>The ground that the middle of the picture can be panned to.</summary>
    public static readonly Rect PanSights = Rect.Between(new(-22.5f, -18), new(25.5f, 22));

    /// <summary>From the path up to the house, with room in the sky for the title.</summary>
    public static CameraTarget Menu() => Marker("Menu view", new(0.3f, 3.3f, -10.5f), new(0, 3.3f, 5), 42, CameraTargetType.menu);

    public static CameraTarget Start() => Over("Start view", new(0, 2.6f), CameraTargetType.start);

    /// <summary>The pose of the panning camera that has a point of the plan in the middle of its picture.</summary>
    public static CameraTarget Over(string name, Vector2 point, CameraTargetType type = CameraTargetType.undef) =>
        Marker(name, new(point.X, k_PanHeight, point.Y - PanLead), point.OnGround(), k_FieldOfView, type);

    /// <summary>A pose on an object of its own, with both points in the space of the parent it will be given.</summary>
    public static CameraTarget Marker(string name, Vector3 eye, Vector3 subject, float fieldOfView = k_FieldOfView,
        CameraTargetType type = CameraTargetType.undef)
    {
        var marker = new CameraTarget { type = type, fov = fieldOfView };
        new SceneObject(name, marker).At(eye).Transform.LocalRotation = Rotations.Look(subject - eye, Axis.Up);
        return marker;
    }

    /// <summary>The box whose place and scale tell the camera's rig where it may go.</summary>
    public static SceneObject PanArea()
    {
        var area = new SceneObject("Pan area").At(PanSights.Center.X, 0, PanSights.Center.Y - PanLead);
        area.Transform.LocalScale = PanSights.Size.OnGround(1);
        return area;
    }
}

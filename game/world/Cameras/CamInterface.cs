/// <summary>What a rig lets its controller change: everything, nothing but the lens, or also its orientation.</summary>
public enum CamType
{
    free,
    fix,
    orbit,
}

/// <summary>The rig that carries the camera, which zooms by sliding forward on it.</summary>
public sealed class CamInterface : Behaviour
{
    public Camera cam = null!;
    public CamType type;
    /// <summary>Its position and scale give the floor over which the player can pan.</summary>
    public SceneObject? area;

    /// <summary>Units panned by a drag across the whole screen.</summary>
    public float moveFactor { get; set; } = 10;
    public float maxZoom { get; set; } = 5;
    public float zoomSpeed { get; set; } = 2.5f;
    public float moveSpeed { get; set; } = 40;
    public bool locked { get; set; }
    /// <summary>On the floor: its y runs along the world's z.</summary>
    public Rect moveRect { get; set; }

    public Vector3 position
    {
        get => Transform.Position;
        set
        {
            if (IsFree)
                Transform.Position = value;
        }
    }

    public Quaternion orientation
    {
        get => Transform.Rotation;
        set
        {
            if (!locked && type != CamType.fix)
                Transform.Rotation = value;
        }
    }

    public Vector3 rotation
    {
        get => Transform.Euler;
        set
        {
            if (IsFree)
                Transform.Euler = value;
        }
    }

    public float fov
    {
        get => cam.FieldOfView;
        set
        {
            if (!locked)
                cam.FieldOfView = value;
        }
    }

    public float zoomLevel
    {
        get => cam.Transform.LocalPosition.Z / maxZoom;
        set
        {
            if (IsFree)
                cam.Transform.LocalPosition = Axis.Forward * (maxZoom * value);
        }
    }

    private bool IsFree => !locked && type == CamType.free;

    public float GetViewRotation() => cam.Transform.Euler.Y;

    protected override void OnCreate()
    {
        if (area == null)
            return;
        var (centre, size) = (area.Transform.Position, area.Transform.LocalScale);
        moveRect = new Rect(centre.X - size.X / 2, centre.Z - size.Z / 2, size.X, size.Z);
        area.Active = false;
    }
}

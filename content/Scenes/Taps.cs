namespace Lumbrook.Content;

/// <summary>Makes things tappable, and marks where the camera goes for them.</summary>
public static class Taps
{
    /// <summary>A box, in its parent's space, in which taps and dropped items reach a target.</summary>
    public static SceneObject Area(IClickTarget target, Vector3 centre, Vector3 size, ClickableType type = ClickableType.undef) =>
        new("Tap area", new BoxCollider { Center = centre, Size = size }, new Clickable { target = target, type = type })
        {
            Layer = SceneInput.layerClickable,
        };

    /// <summary>A marker on an object of its own; add its <c>Owner</c> to the parent in whose space the points are meant.</summary>
    public static CameraTarget Pose(string name, Vector3 eye, Vector3 lookAt, float fieldOfView) =>
        new CameraTarget().Placed(name, eye, lookAt, fieldOfView);

    /// <summary>As <see cref="Pose"/>, for a marker that already exists.</summary>
    public static CameraTarget Placed(this CameraTarget marker, string name, Vector3 eye, Vector3 lookAt, float fieldOfView)
    {
        marker.fov = fieldOfView;
        new SceneObject(name, marker).At(eye).Transform.LookAt(lookAt);
        return marker;
    }
}

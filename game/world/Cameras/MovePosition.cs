/// <summary>A pose of the camera.</summary>
public sealed class MovePosition(Vector3 pos, Quaternion rot, float fov)
{
    /// <summary>
    /// Changed in place by panning and gliding, so two holders of one pose would move together; use
    /// the copying constructor to keep one.
    /// </summary>
    public Vector3 pos = pos;
    public Quaternion rot = rot;
    /// <summary>Vertical, in degrees.</summary>
    public float fov = fov;

    public MovePosition(Vector3 pos, Vector3 euler, float fov) : this(pos, Rotations.FromEuler(euler), fov)
    {
    }

    public MovePosition(MovePosition other) : this(other.pos, other.rot, other.fov)
    {
    }

    /// <summary>
    /// Needs the marker's own creation to have run, since that reads fov from its camera.
    /// </summary>
    public MovePosition(CameraTarget marker) : this(marker.Transform.Position, marker.Transform.Rotation, marker.fov)
    {
    }

    public static MovePosition Lerp(MovePosition from, MovePosition to, float t)
    {
        // Holds an overshooting t at the end pose. A t of 0.25 between fields of view 40 and 60
        // gives 45.
        t = Maths.Clamp01(t);
        return new MovePosition(Vector3.Lerp(from.pos, to.pos, t), Quaternion.Lerp(from.rot, to.rot, t),
            Maths.Lerp(from.fov, to.fov, t));
    }
}

/// <summary>A position at a moment.</summary>
public sealed class MoveInfo(float time, Vector3 pos)
{
    public float time = time;
    public Vector3 pos = pos;
}

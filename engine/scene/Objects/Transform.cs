namespace Korvel.Engine;

/// <summary>An object's position, rotation and scale; the world pose is worked out when it is asked for.</summary>
public class Transform : Component
{
    private Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalScale = Vector3.One;

    [NotCopied] private Matrix4x4 m_LocalToWorld;
    [NotCopied] private Quaternion m_Rotation;
    [NotCopied] private bool m_IsCurrent;
    [NotCopied] private int m_Version;

    public Transform? Parent => HasOwner ? Owner.Parent?.Transform : null;

    public Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set
        {
            Change(ref m_LocalPosition, value);
            OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set => Change(ref m_LocalRotation, value);
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set => Change(ref m_LocalScale, value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return m_Rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>Exact unless a parent is both turned against this object and scaled unevenly.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            if (above.X != 0 && above.Y != 0 && above.Z != 0)
                LocalScale = value / above;
        }
    }

    public Vector3 Forward => Rotation.Rotate(Axis.Forward);

    public Vector3 Right => Rotation.Rotate(Axis.Right);

    public Vector3 Up => Rotation.Rotate(Axis.Up);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Update();
            return ref m_LocalToWorld;
        }
    }

    /// <summary>An object scaled to nothing has no inverse; it maps every point to its own origin.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.CreateScale(0);

    /// <summary>Changes whenever the world pose may have, so that what depends on it can be cached.</summary>
    public int Version
    {
        get
        {
            Update();
            return m_Version;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Look(point - Position, Axis.Up);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Turn(Vector3 localEuler) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromEuler(localEuler));

    /// <summary>Marks the world pose of this object and all below it as stale.</summary>
    internal void Invalidate()
    {
        // Nothing below a stale transform can be current, so the walk may end here.
        if (!m_IsCurrent)
            return;
        m_IsCurrent = false;
        if (!HasOwner)
            return;
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    internal virtual void OnParentChanged(bool keptWorldPose) { }

    /// <summary>Called after the local position was set.</summary>
    private protected virtual void OnMoved() { }

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Invalidate();
    }

    private void Update()
    {
        if (m_IsCurrent)
            return;

        m_LocalToWorld = Maths.Placement(m_LocalPosition, m_LocalRotation, m_LocalScale);
        m_Rotation = m_LocalRotation;
        if (Parent is { } parent)
        {
            m_LocalToWorld *= parent.LocalToWorld;
            m_Rotation = parent.m_Rotation * m_LocalRotation;
        }
        m_IsCurrent = true;
        m_Version++;
    }
}

namespace Korvel.Engine;

/// <summary>What a UI handler is told; it may mark the event as used, so that its sender does no more with the input.</summary>
public class UIEvent
{
    public bool Used;
}

/// <summary>A direction of navigation.</summary>
public enum MoveDirection { None, Left, Up, Right, Down }

/// <summary>A request to move the selection.</summary>
public sealed class MoveEvent : UIEvent
{
    public Vector2 Vector { get; private set; }
    public MoveDirection Direction { get; private set; }

    /// <summary>Makes this a fresh event along the vector's longer axis; inside the dead zone it has no direction.</summary>
    public MoveEvent Aim(Vector2 vector, float deadZone)
    {
        (Vector, Used) = (vector, false);
        if (vector.LengthSquared() < deadZone * deadZone)
            Direction = MoveDirection.None;
        else if (MathF.Abs(vector.X) > MathF.Abs(vector.Y))
            Direction = vector.X > 0 ? MoveDirection.Right : MoveDirection.Left;
        else
            Direction = vector.Y > 0 ? MoveDirection.Up : MoveDirection.Down;
        return this;
    }
}

/// <summary>The state of one finger or mouse button, in screen pixels.</summary>
public sealed class PointerEvent : UIEvent
{
    public Vector2 Position, PressPosition, Delta, Wheel;
    public MouseButton Button;

    /// <summary>The object of the front graphic under the pointer.</summary>
    public SceneObject? Over { get; internal set; }
    public SceneObject? Pressed { get; internal set; }
    public SceneObject? Dragged { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>2 for the second press of a double click, and so on.</summary>
    public int ClickCount { get; internal set; }
}

namespace Korvel.Engine;

/// <summary>A ball that falls, rolls and bounces inside the nearest fence.</summary>
public sealed class RigidBody : Behaviour
{
    /// <summary>A slower rebound is swallowed, or the ball would tremble for ever.</summary>
    private const float k_RestSpeed = 0.4f;

    private Vector3 m_Impulse;

    public float Mass { get; set; } = 1;

    public float Radius { get; set; } = 0.15f;

    /// <summary>The share of its speed that the ball keeps in a bounce.</summary>
    public float Bounce { get; set; } = 0.55f;

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; set; } = 1;

    /// <summary>A kinematic body stands still and ignores forces.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Physics moves after every script's fixed step.</summary>
    public override int ExecutionOrder => int.MaxValue;

    /// <summary>Pushes for the length of this frame, so that the effect doesn't depend on the frame rate.</summary>
    public void AddForce(Vector3 force) => m_Impulse += force * Clock.Delta;

    protected override void OnFixedStep()
    {
        if (IsKinematic)
        {
            (Velocity, m_Impulse) = (Vector3.Zero, Vector3.Zero);
            return;
        }

        var step = Clock.FixedDelta;
        Velocity = (Velocity + m_Impulse / Mass + Physics.Gravity * step) / (1 + Drag * step);
        m_Impulse = Vector3.Zero;

        var from = Transform.Position;
        var to = from + Velocity * step;
        if (BallFence.NearestTo(from) is { } fence)
            to = Confine(to, fence.Bounds);
        Transform.Position = to;
        Roll(to - from);
    }

    private Vector3 Confine(Vector3 position, Bounds room)
    {
        var inside = Vector3.Clamp(position, room.Min + new Vector3(Radius), room.Max - new Vector3(Radius));
        for (var axis = 0; axis < 3; axis++)
        {
            if ((position[axis] - inside[axis]) * Velocity[axis] <= 0)
                continue;
            var rebound = -Velocity[axis] * Bounce;
            Velocity = Velocity.WithElement(axis, Math.Abs(rebound) < k_RestSpeed ? 0 : rebound);
        }
        return inside;
    }

    private void Roll(Vector3 movement)
    {
        var axis = Vector3.Cross(Axis.Up, movement);
        if (axis != Vector3.Zero)
            Transform.Rotation = Rotations.Around(axis, axis.Length() / Radius * Maths.ToDegrees) * Transform.Rotation;
    }
}

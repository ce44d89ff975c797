namespace Korvel.Engine;

/// <summary>A shape, in its object's space, that rays can hit.</summary>
[ListedWhileRunning]
public abstract class Collider : Behaviour
{
    public Vector3 Center { get; set; }

    /// <summary>In the world, whether or not the collider is running.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    private protected abstract Bounds LocalBounds { get; }

    public bool Raycast(Ray ray, out RayHit hit)
    {
        hit = default;
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return false;

        // The direction is not normalised again, so distances along it stay those of the world.
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        if (!Intersect(origin, Vector3.TransformNormal(ray.Direction, toLocal), out var distance, out var normal) || distance < 0)
            return false;
        var worldNormal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Normalized();
        hit = new RayHit(this, ray.At(distance), worldNormal, distance);
        return true;
    }

    /// <summary>Finds where a line enters the shape, which is centred on the origin.</summary>
    private protected abstract bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);
}

/// <summary>A box that rays can hit.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Bounds LocalBounds => Bounds.Around(Center, Size);

    private protected override bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.NegativeInfinity, Vector3.Zero);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Math.Abs(Size[axis]) / 2;
            if (direction[axis] == 0)
            {
                if (Math.Abs(origin[axis]) > half)
                    return false;
                continue;
            }

            var face = -MathF.CopySign(half, direction[axis]);
            var entry = (face - origin[axis]) / direction[axis];
            exit = Math.Min(exit, (-face - origin[axis]) / direction[axis]);
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, -direction[axis]));
        }
        return distance <= exit;
    }
}

/// <summary>A ball that rays can hit.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Bounds LocalBounds => Bounds.Around(Center, new Vector3(2 * Radius));

    private protected override bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var nearest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var inside = Radius * Radius - (origin + direction * nearest).LengthSquared();
        distance = nearest - MathF.Sqrt(inside / direction.LengthSquared());
        normal = origin + direction * distance;
        return inside >= 0;
    }
}

namespace Korvel.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Rays against the running colliders.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    /// <summary>Finds the nearest hit; a collider that the ray starts in is not hit.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        var found = false;
        foreach (var collider in Behaviour.Running<Collider>())
        {
            if ((layerMask & (1 << collider.Owner.Layer)) == 0 || !collider.Raycast(ray, out var candidate))
                continue;
            if (found ? candidate.Distance < hit.Distance : candidate.Distance <= maxDistance)
                (hit, found) = (candidate, true);
        }
        return found;
    }
}

namespace Korvel.Engine;

/// <summary>A half line with a direction of length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Negative for a plane behind the origin, and 0 for one that the ray runs along.</summary>
    public float DistanceTo(Plane plane)
    {
        var approach = Vector3.Dot(plane.Normal, Direction);
        return Maths.Approximately(approach, 0) ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
    }
}

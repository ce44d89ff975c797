namespace Korvel.Engine;

/// <summary>A floor with walls round it, along the world's axes and centred on its object, that keeps balls in.</summary>
[ListedWhileRunning]
public sealed class BallFence : Behaviour
{
    /// <summary>The floor's extent along x and z; y is the height of the lid.</summary>
    public Vector3 Size { get; set; } = new(4, 3, 4);

    public Bounds Bounds => Bounds.Around(Transform.Position + Axis.Up * (Size.Y / 2), Size);

    internal static BallFence? NearestTo(Vector3 point)
    {
        BallFence? nearest = null;
        foreach (var fence in Running<BallFence>())
        {
            if (nearest == null || fence.Bounds.SquaredDistanceTo(point) < nearest.Bounds.SquaredDistanceTo(point))
                nearest = fence;
        }
        return nearest;
    }
}

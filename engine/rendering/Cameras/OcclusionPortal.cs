namespace Korvel.Engine;

/// <summary>A rectangle across its object's x and y that, while closed, spares a camera everything wholly behind it.</summary>
[ListedWhileRunning]
public sealed class OcclusionPortal : Behaviour
{
    public bool Open = true;
    public Vector2 Size = Vector2.One;

    /// <summary>The volume that the rectangle hides from an eye.</summary>
    internal Frustum HiddenFrom(Vector3 eye)
    {
        ReadOnlySpan<Vector3> corners = [Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)];
        var behind = 2 * Transform.Position - eye;
        var hidden = new Frustum();
        hidden.Add(Facing(behind, Plane.CreateFromVertices(corners[0], corners[1], corners[2])));
        for (var i = 0; i < corners.Length; i++)
            hidden.Add(Facing(behind, Plane.CreateFromVertices(eye, corners[i], corners[(i + 1) % corners.Length])));
        return hidden;
    }

    private Vector3 Corner(float x, float y) => Transform.ToWorld(new Vector3(x * Size.X, y * Size.Y, 0) / 2);

    private static Plane Facing(Vector3 point, Plane plane) =>
        Plane.DotCoordinate(plane, point) < 0 ? new Plane(-plane.Normal, -plane.D) : plane;
}

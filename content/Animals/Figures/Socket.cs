namespace Lumbrook.Content;

/// <summary>The patch of skin that holds an eye.</summary>
/// <remarks>Places on it are in the eye's radii, so that all of an eye hugs the skull.</remarks>
internal sealed class Socket(BodyPart head, SurfacePoint center, float radius)
{
    private const float k_Tallness = 1.14f;
    private const float k_Bulge = .34f;

    /// <summary>Pupils sit towards the nose, or eyes that are set wide would seem to look past the player.</summary>
    private const float k_Convergence = .3f;

    private readonly Vector3 m_Gaze = (center.Normal with { Y = center.Normal.Y * .5f } + Axis.Forward * .3f).Normalized();

    public Vector3 At(float across, float up, float lift)
    {
        var point = center.Position + Rotations.Look(m_Gaze, Axis.Up).Rotate(new Vector3(across, up * k_Tallness, 0) * radius);
        return head.Surface(point, m_Gaze).Position + m_Gaze * lift * radius;
    }

    public Knot Lash(float across, float up, float thickness) => new(At(across, up, .03f), thickness * radius);

    /// <summary>A round patch on the dome of the eye; one of size 1 is the dome itself.</summary>
    public Shape Disc(float across, float up, float size, float lift)
    {
        // The egg only lends its normals: a dome's for the eye, and a flat one's for a glint.
        var radii = new Vector3(1, k_Tallness, size < 1 ? .05f : .5f) * radius * size;
        return Shape.Egg(center.Position, radii).Facing(m_Gaze).Draped(direction =>
        {
            var place = new Vector2(across, up) + direction.XY() * size;
            place.X -= k_Convergence * center.Normal.X * (1 - place.LengthSquared());
            return At(place.X, place.Y, lift + k_Bulge * MathF.Sqrt(Math.Max(1 - place.LengthSquared(), 0)));
        });
    }
}

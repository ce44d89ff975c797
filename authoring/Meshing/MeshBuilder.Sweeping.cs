namespace Lumbrook.Authoring;

public sealed partial class MeshBuilder
{
    /// <summary>A straight round stick between two points.</summary>
    public Piece Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 0) => Tube([from, to], radius, color, sides);

    /// <summary>A round tube with blunt ends along a smooth curve through the points.</summary>
    public Piece Tube(IReadOnlyList<Vector3> points, float radius, Color color, int sides = 0, int smoothing = 3) =>
        Tube(points, _ => radius, color, sides, smoothing);

    /// <summary>A tube whose radius changes along its length, from 0 at the first point to 1 at the last.</summary>
    public Piece Tube(IReadOnlyList<Vector3> points, Func<float, float> radiusAt, Color color, int sides = 0, int smoothing = 3)
    {
        var start = Mark();
        var path = Spline.Through(points, points.Count > 2 ? Segments(smoothing, 1) : 1);
        sides = Segments(sides > 0 ? sides : SidesFor(MathF.Max(radiusAt(0), radiusAt(0.5f))), Math.Min(4, sides > 0 ? sides : 4));
        var heading = (path[1] - path[0]).Normalized();
        var across = Vector3.Cross(heading, MathF.Abs(heading.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        for (var row = -1; row <= path.Length; row++)
        {
            var i = Math.Clamp(row, 0, path.Length - 1);
            var radius = radiusAt(i / (path.Length - 1f));
            heading = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized();
            // Carrying the last cross-section along keeps the tube from twisting.
            across = (across - heading * Vector3.Dot(across, heading)).Normalized();
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var normal = row == i ? across * cos + Vector3.Cross(heading, across) * sin : heading * (row - i);
                AddVertex(path[i] + normal * radius * (row == i ? 1 : 0.4f), normal, color);
            }
        }
        Stitch(start.Vertex, path.Length + 2, sides, closed: true);
        return Since(start);
    }

    /// <summary>
    /// A curved sheet given by its point at (u, v), both from 0 to 1. It is seen from the side on which u runs to the right
    /// and v upward, so (u, 0, v) faces the sky; see <see cref="Piece.TwoSided"/>.
    /// </summary>
    public Piece Sheet(int columns, int rows, Func<float, float, Vector3> pointAt, Color color)
    {
        const float step = 0.002f;
        var start = Mark();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = (column / (float)columns, row / (float)rows);
                // Sampled a little inside, because a sheet may narrow to a point at its edge.
                var (innerU, innerV) = (Math.Clamp(u, 2 * step, 1 - 2 * step), Math.Clamp(v, 2 * step, 1 - 2 * step));
                var alongU = pointAt(innerU + step, innerV) - pointAt(innerU - step, innerV);
                var alongV = pointAt(innerU, innerV + step) - pointAt(innerU, innerV - step);
                AddVertex(pointAt(u, v), Vector3.Cross(alongV / step, alongU / step), color);
            }
        }
        Stitch(start.Vertex, rows + 1, columns + 1, closed: false);
        return Since(start);
    }

    /// <summary>A pointed, arching leaf or petal that grows from the origin along +z, seen from both sides.</summary>
    public Piece Leaf(float length, float width, Color color, float arch = 0.25f) =>
        Sheet(2, Segments(4, 2), (u, v) =>
        {
            var aside = (u - 0.5f) * width * MathF.Sqrt(MathF.Abs(float.SinPi(v))) * (1.1f - 0.3f * v);
            return new(aside, arch * length * v * (1 - v) * 2 + MathF.Abs(aside) * 0.3f, v * length);
        }, color).TwoSided();
}

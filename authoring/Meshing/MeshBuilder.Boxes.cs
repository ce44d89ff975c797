/*
 * Builds boxes and flat cut-outs into the builder's shared vertex and index lists. Each shape
 * takes a Mark, adds vertices with their normals, joins them and returns Since, so its piece
 * covers whatever was added in between. Normals must be right before triangles are added, because
 * AddTriangle winds by them. Slab and Patch take their point order and triangles from Outlines.
 */
namespace Lumbrook.Authoring;

public sealed partial class MeshBuilder
{
    private const float k_UsualRounding = 0.03f;

    /// <summary>A rounded box about the origin: 44 triangles, more when the radius is 0.06 or above, 12 when it is 0.</summary>
    public Piece Box(Vector3 size, Color color, float radius = k_UsualRounding)
    {
        var half = size / 2;
        // Capping at 0.9 of the smallest half keeps the core from vanishing: a plank 0.04 thick
        // gets at most 0.018.
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f);
        // Tested after the cap, so a thin box in a coarse model turns plain even if a large radius
        // was asked for.
        if (radius <= 0 || (!IsFine && radius <= k_UsualRounding))
            return PlainBox(half, color);

        var start = Mark();
        var steps = Segments(radius < 0.06f ? 1 : radius < 0.2f ? 2 : 4, 1);
        var core = half - new Vector3(radius);
        // Corners meet at a repeated angle, once for each corner, and the band between the two is
        // a flat side. With 1 step the rows lie at -90, 0, 0 and 90 degrees.
        var (rows, columns) = (2 * (steps + 1), 4 * (steps + 1));
        for (var row = 0; row < rows; row++)
        {
            var upper = row > steps;
            var (rise, spread) = MathF.SinCos(((upper ? row - 1 : row) / (float)steps - 1) * MathF.PI / 2);
            for (var column = 0; column < columns; column++)
            {
                var quarter = column / (steps + 1);
                var (sin, cos) = MathF.SinCos((column - quarter) / (float)steps * MathF.PI / 2);
                var normal = new Vector3(cos * spread, rise, sin * spread);
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, upper ? 1 : -1, quarter < 2 ? 1 : -1);
                AddVertex(corner * core + normal * radius, normal, color);
            }
        }
        Stitch(start.Vertex, rows, columns, closed: true);
        // The first and last rows shrink to four corner points, so one vertex from each quarter
        // fills the flat face.
        foreach (var cap in (int[])[start.Vertex, start.Vertex + (rows - 1) * columns])
        {
            AddTriangle(cap, cap + columns / 4, cap + columns / 2);
            AddTriangle(cap, cap + columns / 2, cap + columns * 3 / 4);
        }
        return Since(start);
    }

    /// <summary>A rounded box that stands on the origin.</summary>
    public Piece Block(Vector3 size, Color color, float radius = k_UsualRounding) => Box(size, color, radius).At(0, size.Y / 2, 0);

    /// <summary>A plank between two points: <paramref name="width"/> is level, <paramref name="height"/> across it.</summary>
    public Piece Beam(Vector3 from, Vector3 to, float width, float height, Color color, float radius = k_UsualRounding) =>
        Box(new(width, height, Vector3.Distance(from, to)), color, radius).Aimed(to - from).At((from + to) / 2);

    /// <summary>A flat outline in x and y (see <see cref="Outlines"/>), cut out with a soft edge and centred in z.</summary>
    public Piece Slab(IReadOnlyList<Vector2> outline, float thickness, Color color, float bevel = 0.015f)
    {
        var start = Mark();
        var points = Outlines.Anticlockwise(outline);
        var half = thickness / 2;
        bevel = MathF.Min(bevel, half * 0.9f);
        (float Z, float Inset, float Facing)[] rims = IsFine && bevel > 0
            ? [(-half, bevel, -1), (bevel - half, 0, 0), (half - bevel, 0, 0), (half, bevel, 1)]
            : [(-half, 0, -1), (-half, 0, 0), (half, 0, 0), (half, 0, 1)];
        // Rings run from -z to +z. With a bevel the normals blend across it; without one the rings
        // coincide in pairs, and AddTriangle drops the bands between them, which leaves a hard
        // edge.
        foreach (var (z, inset, facing) in rims)
        {
            for (var i = 0; i < points.Length; i++)
            {
                var outward = Outlines.Outward(points, i);
                AddVertex(new(points[i] - outward * inset, z), facing == 0 ? new(outward, 0) : new(0, 0, facing), color);
            }
        }
        Stitch(start.Vertex, rims.Length, points.Length, closed: true);
        var back = start.Vertex + (rims.Length - 1) * points.Length;
        foreach (var (a, b, c) in Outlines.Triangles(points))
        {
            AddTriangle(start.Vertex + a, start.Vertex + b, start.Vertex + c);
            AddTriangle(back + a, back + b, back + c);
        }
        return Since(start);
    }

    /// <summary>A flat outline without thickness that faces south (-z); turn it by 90 about x to lay it on the ground.</summary>
    public Piece Patch(IReadOnlyList<Vector2> outline, Color color)
    {
        var start = Mark();
        var points = Outlines.Anticlockwise(outline);
        // Triangles come anticlockwise as seen from +z, so these normals make AddTriangle swap two
        // corners of each.
        foreach (var point in points)
            AddVertex(new(point, 0), -Vector3.UnitZ, color);
        foreach (var (a, b, c) in Outlines.Triangles(points))
            AddTriangle(start.Vertex + a, start.Vertex + b, start.Vertex + c);
        return Since(start);
    }

    /// <summary>
    /// Gives each face four vertices of its own, since shared ones could not hold three different
    /// normals at a corner.
    /// </summary>
    private Piece PlainBox(Vector3 half, Color color)
    {
        var start = Mark();
        for (var face = 0; face < 6; face++)
        {
            Vector3 normal = default, across = default, along = default;
            // Face 0 is +x, spanned by y and z; face 3 is -x.
            normal[face % 3] = face < 3 ? 1 : -1;
            across[(face + 1) % 3] = 1;
            along[(face + 2) % 3] = 1;
            var first = Vertices.Count;
            for (var corner = 0; corner < 4; corner++)
                AddVertex((normal + (corner < 2 ? across : -across) + (corner % 2 == 0 ? along : -along)) * half, normal, color);
            Stitch(first, 2, 2, closed: false);
        }
        return Since(start);
    }
}

/*
 * Builds rings of vertices along a bead's knots and joins neighbouring rings with triangles. Rings
 * lists the cross-sections from the first pole to the last, and Build gives each the same number
 * of vertices, so an index is ring * sides + side. The result stays in round space until
 * SculptMesher.AddBeads moves it into the sculpture.
 */
namespace Lumbrook.Authoring;

/// <summary>Meshes a bead as a tube with round ends, in the space where the bead is round.</summary>
internal static class BeadMesher
{
    /// <summary>In cells. Coarser levels leave out the beads that are thinner, such as whiskers.</summary>
    private const float k_ThinnestCoarseBead = .09f;

    public static Skin Build(SculptStroke bead, float cell, float detail)
    {
        var knots = bead.RoundKnots;
        var thickness = knots.Max(knot => knot.Radius) / cell;
        if (detail < 1 && thickness * detail < k_ThinnestCoarseBead)
            return new Skin([], [], []);

        var isBall = knots.Length == 1;
        var finest = Math.Min(MathF.Sqrt(thickness) * (isBall ? 10 : 7), bead.Shape.MostSides);
        // Grows with the square root of thickness and detail: a limb with a radius of 4 cells gets
        // 14 sides at detail 1 and 7 at .25, if MostSides allows. The floor of 4 overrides a lower
        // MostSides.
        var sides = Math.Max((int)MathF.Round(finest * MathF.Sqrt(detail)), 4);
        var isDraped = bead.Shape.Drape is not null;
        var capSteps = Math.Max(1, sides / (isDraped ? 3 : isBall ? 4 : 5));
        // Dropping the first cap makes a draped ball start at its equator, with an open rim.
        var rings = Rings(knots, capSteps)[(isDraped ? capSteps : 0)..];
        var (positions, normals, indices) = (new List<Vector3>(), new List<Vector3>(), new List<int>());
        var right = Math.Abs(rings[0].Heading.X) < .9f ? Axis.Right : Axis.Up;
        foreach (var (ring, (knot, heading, latitude)) in rings.Index())
        {
            var up = Vector3.Normalize(Vector3.Cross(heading, right));
            // Carrying this over from ring to ring keeps the sides lined up, so the tube doesn't
            // twist along a curve.
            right = Vector3.Cross(up, heading);
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                normals.Add((right * cos + up * sin) * MathF.Cos(latitude) + heading * MathF.Sin(latitude));
                positions.Add(knot.Position + normals[^1] * knot.Radius);

                int here = ring * sides + side, next = ring * sides + (side + 1) % sides;
                // The vertices of a pole ring coincide, so a triangle with two corners there is
                // left out. A draped bead has no pole at ring 0.
                if (ring > (isDraped ? 0 : 1))
                    indices.AddRange([here - sides, next - sides, next]);
                if (ring > 0 && ring < rings.Count - 1)
                    indices.AddRange([here - sides, next, here]);
            }
        }
        return new Skin([.. positions], [.. normals], [.. indices]);
    }

    private static List<(Knot Knot, Vector3 Heading, float Latitude)> Rings(Knot[] knots, int capSteps)
    {
        var rings = new List<(Knot, Vector3, float)>();
        var last = knots.Length - 1;
        for (var step = capSteps; step > 0; step--)
            rings.Add((knots[0], Heading(0), -MathF.PI / 2 * step / capSteps));
        for (var i = 0; i <= last; i++)
            rings.Add((knots[i], Heading(i), 0));
        for (var step = 1; step <= capSteps; step++)
            rings.Add((knots[last], Heading(last), MathF.PI / 2 * step / capSteps));
        return rings;

        Vector3 Heading(int i) => last == 0
            ? Axis.Forward
            : Vector3.Normalize(knots[Math.Min(i + 1, last)].Position - knots[Math.Max(i - 1, 0)].Position);
    }
}

/*
 * Builds small grid meshes from formulas and checks what is left once they are simplified, either
 * in the levels that a Mesh lays out or by a MeshSimplifier given a triangle budget. Each test
 * hands Grid a function from u and v, both running from 0 to 1, to a position, normal and colour.
 * The level tests cut out a level's corners with TrianglesOf and look them up in the mesh's own
 * Data, so they rely on levels reusing its vertex numbers. Closedness, area and distance are then
 * measured on those corners.
 */
namespace Korvel.Engine.Tests;

/// <summary>Simplified levels keep a mesh's shape and its paint, and a budget is spent where it matters most.</summary>
public sealed class MeshLayoutTests
{
    private const int k_Rows = 24, k_Columns = 48;

    [Fact]
    public void EachLevelOfABallIsSmallerStillClosedAndNearItsSurface()
    {
        var ball = Grid((u, v) => (OnBall(u, v), OnBall(u, v), Color.White));
        Assert.True(ball.Levels[^1].Count < ball.Levels[0].Count / 8);
        foreach (var level in ball.Levels.Skip(1))
        {
            var triangles =
                TrianglesOf(ball, level).Select(corners => Array.ConvertAll(corners, i => ball.Data.Positions[i])).ToList();
            var edges =
                triangles.SelectMany(t => (IEnumerable<(Vector3, Vector3)>)[(t[0], t[1]), (t[1], t[2]), (t[2], t[0])]).ToList();
            // A closed surface walks an edge once in either direction, so a hole or a flipped
            // triangle shows as an edge without its reverse.
            Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
            // Corners on the unit ball put a flat triangle's centre inside it. A full grid
            // triangle at the equator, 7.5 degrees each way, already sinks by about 0.004, which
            // the fixed 0.006 covers.
            Assert.All(triangles, t => Assert.InRange(1 - ((t[0] + t[1] + t[2]) / 3).Length(), 0, 2 * level.Error + 0.006f));
        }
    }

    [Fact]
    public void AFlatSheetLosesItsPlainTrianglesAndKeepsItsOutlineAndItsStripe()
    {
        // Column 24 of 48 gives exactly 0.5, so the comparison holds for one column of vertices.
        var sheet = Grid((u, v) => (new Vector3(u, v, 0) * 4, Axis.Forward, u == 0.5f ? Color.Red : Color.White));
        var triangles = TrianglesOf(sheet, sheet.Levels[1]).ToList();
        var (positions, colors) = (sheet.Data.Positions, sheet.Data.Colors);
        float Area(int[] t) => Vector3.Cross(positions[t[1]] - positions[t[0]], positions[t[2]] - positions[t[0]]).Length() / 2;

        // Eight is the least that keeps both: columns 0, 23, 24, 25 and 48 bound four strips of
        // two triangles.
        Assert.InRange(triangles.Count, 8, 100);
        Assert.Equal(16, triangles.Sum(Area), 0.01f);
        // Area times the share of red corners sums the blended red. It fades over one column on
        // either side, which makes 4 / 48 wide times 4 high, or 16 / 48.
        Assert.Equal(16f / k_Columns, triangles.Sum(t => Area(t) * t.Count(i => colors[i].G == 0) / 3), 0.01f);
    }

    [Fact]
    public void AFlatRugKeepsItsRoundMiddle()
    {
        // The rim's colour begins on the very circle on which the middle's ends.
        var rug = Grid((u, v) =>
        {
            var (x, y) = float.SinCosPi(2 * u % 2);
            // Row 13 lands on row 12's circle, as 26 / 24 - 2 / 24 = 1. Rounding makes the two
            // equal, so Grid drops the triangles between them and none mixes the colours.
            var radius = v > 0.5f ? 2 * v - 2f / k_Rows : 2 * v;
            return (new Vector3(x * MathF.Round(radius, 4) + 0f, y * MathF.Round(radius, 4) + 0f, 0), Axis.Forward,
                v > 0.5f ? Color.White : Color.Red);
        });
        var (positions, colors) = (rug.Data.Positions, rug.Data.Colors);

        // The full middle is a 48-sided polygon of about 0.997 pi, hence a lower bound that starts
        // below 1.
        Assert.All(rug.Levels, level => Assert.InRange(
            TrianglesOf(rug, level).Where(t => colors[t[0]].G == 0)
                .Sum(t => Vector3.Cross(positions[t[1]] - positions[t[0]], positions[t[2]] - positions[t[0]]).Length() / 2),
            MathF.PI * (0.99f - 2 * level.Error), MathF.PI));
    }

    [Fact]
    public void ABallThinnedToABudgetStaysClosedAndFinerWhereItMattersMore()
    {
        var ball = Grid((u, v) => (OnBall(u, v), OnBall(u, v), Color.White)).Data;
        var simplifier = new MeshSimplifier(ball, Array.ConvertAll(ball.Positions, point => point.X > 0 ? 20f : 1));
        simplifier.SimplifyTo(ball.TriangleCount / 4);
        var indices = simplifier.Indices();

        Assert.InRange(indices.Length / 3, ball.TriangleCount / 5, ball.TriangleCount / 4);
        var edges = indices.Chunk(3).SelectMany(t => (IEnumerable<(int, int)>)[(t[0], t[1]), (t[1], t[2]), (t[2], t[0])]).ToList();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        var kept = indices.Distinct().Select(index => ball.Positions[index]).ToList();
        // The band around X = 0 is left out, as it borders on both weights.
        Assert.True(kept.Count(point => point.X > .05f) > 2 * kept.Count(point => point.X < -.05f));
    }

    private static Vector3 OnBall(float u, float v)
    {
        // The remainder brings u = 1 back to u = 0, and adding 0f turns a negative zero positive,
        // so the seam's two sides coincide.
        var ((x, z), (radius, y)) = (float.SinCosPi(2 * u % 2), float.SinCosPi(v));
        return new Vector3(x * radius + 0f, y, z * radius + 0f);
    }

    private static IEnumerable<int[]> TrianglesOf(Mesh mesh, MeshLevel level) =>
        mesh.Layout.Data.Indices.Skip(level.First).Take(level.Count).Chunk(3);

    /// <summary>Vertices at the same place, as at a ball's poles, are one.</summary>
    private static Mesh Grid(Func<float, float, (Vector3 Position, Vector3 Normal, Color Color)> at)
    {
        var corners = from row in Enumerable.Range(0, k_Rows)
                      from column in Enumerable.Range(0, k_Columns)
                      from step in ((int U, int V)[])[(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)]
                      select at((column + step.U) / (float)k_Columns, (row + step.V) / (float)k_Rows);
        // On the ball this drops 48 triangles at either pole, leaving 2304 - 96 = 2208.
        var kept = corners.Chunk(3).Where(triangle => triangle.DistinctBy(corner => corner.Position).Count() == 3)
            .SelectMany(triangle => triangle).ToList();
        // Whole corners are compared, so vertices at one place with different colours stay apart,
        // as on the rug's circle.
        var vertices = kept.Distinct().ToList();
        return new Mesh("Grid", () => new MeshData
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Colors = [.. vertices.Select(vertex => (Color32)vertex.Color)],
            Indices = [.. kept.Select(corner => vertices.IndexOf(corner))],
        });
    }
}

/*
 * Builds solids with MeshBuilder and checks the triangles that come out, without drawing them. A
 * table pairs a recipe for each solid with its expected volume, and the theory runs once per name
 * in it, at two levels of detail. Volume, winding and normals are checked together, because a hole
 * or a flipped triangle spoils at least one of them. A separate test counts what is left after
 * triangles are dropped from one of two boxes.
 */
using Lumbrook.Authoring;

namespace Lumbrook.Tests;

/// <summary>Closed solids that face outward, and the dropping of hidden triangles.</summary>
public sealed class MeshBuilderTests
{
    private static readonly Color s_Paint = Color.Hex(0xc98d55);

    /// <summary>
    /// Volumes come from the usual formulas: the ring is 2π² · 2 · 0.5² = 9.87, and three boxes of
    /// 1 make 3, doubled by the mirror to 6. Shearing leaves a volume as it was.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> s_Solids = new()
    {
        ["plain box"] = (m => m.Box(new(1, 2, 3), s_Paint, 0), 6),
        ["rounded box"] = (m => m.Box(new(1, 2, 3), s_Paint, 0.1f), 6),
        ["upright beam"] = (m => m.Beam(Vector3.Zero, new(0, 2, 0), 1, 1, s_Paint), 2),
        ["ball"] = (m => m.Ball(1, s_Paint), 4.19f),
        ["cone"] = (m => m.Cone(1, 0, 3, s_Paint), 3.14f),
        ["cylinder"] = (m => m.Cylinder(1, 2, s_Paint), 6.28f),
        ["ring"] = (m => m.Ring(2, 0.5f, s_Paint), 9.87f),
        ["bent tube"] = (m => m.Tube([new(-9, 0, 0), new(0, 1, 0), new(9, 0, 0)], 0.5f, s_Paint), 14.4f),
        ["clockwise star"] = (m => m.Slab(Outlines.Star(1), 1, s_Paint), 1.47f),
        ["mirrored and repeated"] = (m => m.Box(Vector3.One, s_Paint).At(2, 0, 0).Mirrored().Repeated(3, new(0, 2, 0)), 6),
        ["sheared"] = (m => m.Box(Vector3.One, s_Paint).Bent(point => point with { X = point.X + point.Y }), 1),
    };

    /// <summary>
    /// Passes names and not the delegates, so that a case is a plain string that the test looks up
    /// again.
    /// </summary>
    public static TheoryData<string> Solids => [.. s_Solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var (build, volume) = s_Solids[name];
        foreach (var detail in (float[])[1, 0.5f])
        {
            // Far from the origin, a hole or a triangle turned inside out changes the sum by much.
            var data = MeshBuilder.Build(m => m.Group(build).At(7, 11, 13), detail);
            var sum = 0f;
            foreach (var corners in data.Indices.Chunk(3))
            {
                var (a, b, c) = (data.Positions[corners[0]], data.Positions[corners[1]], data.Positions[corners[2]]);
                var facing = Vector3.Cross(b - a, c - a);
                // The signed volume of the tetrahedron between the origin and the triangle. Over a
                // closed skin the parts outside the solid cancel out.
                sum += Vector3.Dot(a, facing) / 6;
                Assert.True(Vector3.Dot(facing,
                    data.Normals[corners[0]] + data.Normals[corners[1]] + data.Normals[corners[2]]) > 0);
            }
            // Flat facets cut inside a curve and rounding takes off edges, so the range reaches
            // further down than up.
            Assert.InRange(sum, volume * 0.88f, volume * 1.02f);
            Assert.All(data.Normals, normal => Assert.Equal(1, normal.Length(), 0.001));
        }
    }

    [Fact]
    public void DroppingHiddenTrianglesLeavesEarlierPiecesAlone()
    {
        var data = MeshBuilder.Build(m =>
        {
            m.Box(Vector3.One, s_Paint, 0).At(0, -5, 0);
            m.Box(Vector3.One, s_Paint, 0).Without((point, _) => point.Y < 0).At(0, 5, 0);
        });

        // A plain box has 12 triangles and 24 corners, four to a face. Losing the bottom face
        // takes 2 and 4. The condition must see points before the box is moved up, where half of
        // it is below zero; the first box ends up wholly below zero and still keeps its 24.
        Assert.Equal(12 + 10, data.TriangleCount);
        Assert.Equal(24, data.Positions.Count(point => point.Y < 0));
        Assert.Equal(20, data.Positions.Count(point => point.Y > 4));
    }
}

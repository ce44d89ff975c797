/*
 * Sculpts a small mushroom from a limb, an egg and a carved pair of balls, and tests it in two
 * ways. One test walks through the mesh's levels of detail and checks their geometry against the
 * sculpt's own distance function. The other has the studio draw the mushroom from the front and
 * the back and reads single pixels.
 */
using Lumbrook.Authoring;

namespace Lumbrook.Tests;

/// <summary>Sculpted skins at every level of detail, and the studio's pictures of them.</summary>
public sealed class SculptTests
{
    private static Sculpt Mushroom() => new Sculpt(cell: .02f, blend: .05f)
        .Add(Color.White, Shape.Limb(new(0, 0, 0, .2f), new(0, .6f, 0, .12f)))
        .Add(Color.Red, Shape.Egg(new(0, .7f, 0), new(.6f, .05f, .6f)))
        .Carve(null, Shape.Ball(.2f, 0, 0, .1f).Mirrored());

    [Fact]
    public void EveryLevelOfDetailIsAClosedSkinOnTheSurfaceAndWithinItsBudget()
    {
        var sculpt = Mushroom();
        var budget = 3000;
        foreach (var data in sculpt.ToMesh("Mushroom", budget).Versions.Select(mesh => mesh.Data))
        {
            // Edges keep their direction. In a closed skin, two neighbours run along their shared
            // edge in opposite ways, so the reverse of an edge must be there too.
            var edges = data.Indices.Chunk(3).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
            Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
            Assert.All(data.Positions, point => Assert.InRange(sculpt.Distance(point), -.006f, .006f));
            Assert.InRange(data.TriangleCount, budget / 4, budget);
            // The next level may have a third of what this one really used: after 2900 triangles
            // the limit is 967, and the least is 241.
            budget = data.TriangleCount / 3 + 1;
        }
    }

    [Fact]
    public void TheStudioShowsTheNearSideUprightOnAClearGround()
    {
        // The bead sits on the +Z side of the stalk, at the height of the focus, so the middle
        // pixel (40, 40) tells front from back.
        var mesh = Mushroom().Bead(Color.Blue, Shape.Ball(0, .3f, .2f, .1f)).ToMesh("Mushroom", 3000);
        var focus = new Knot(0, .3f, 0, .8f);
        var studio = new Studio(Daylight.FineDay);
        var front = studio.Picture("Front", mesh, new Shot(Turn: 0, Tilt: 0, Size: 80, Margin: 0) { Focus = focus }).Texture;
        var back = studio.Picture("Back", mesh, new Shot(Turn: 180, Tilt: 0, Size: 80, Margin: 0) { Focus = focus }).Texture;

        Assert.Equal(default, front.PixelAt(5, 70));
        Assert.True(front.PixelAt(20, 20) is { R: > 150, B: < 40, A: 255 }, "The cap is at the top.");
        Assert.True(front.PixelAt(40, 40) is { R: < 40, B: > 150 }, "The bead is before the stalk.");
        Assert.True(back.PixelAt(40, 40) is { R: > 150, B: > 150 }, "The stalk hides the bead.");
    }
}

/*
 * Checks the shelter's ground plan twice over, as numbers and as built scene objects. The two
 * plain facts read ShelterPlan directly, sampling points and comparing rectangles whose second
 * axis is the world's Z. The two engine facts build the grounds around one ShelterParts, which the
 * builders must share because the fixtures, camera and start pose are read back through it. The
 * Kept overloads turn rectangles and round spots into the same kind of named test, so a single
 * query can search them all.
 */
using Lumbrook.Content;

namespace Lumbrook.Tests;

/// <summary>The plan of the grounds: plots, runs, scenery and the yard's fixtures.</summary>
public sealed class GroundsTests : EngineTest
{
    private const float k_FlowerHeight = 0.45f;

    [Fact]
    public void PlotsKeepClearOfEachOtherAndOfThePaths()
    {
        Rect[] areas =
        [
            ShelterPlan.House, ShelterPlan.KitchenGarden, .. ShelterPlan.Boxes.Select(box => box.Area),
                .. ShelterPlan.Runs.Select(run => run.Area),
        ];
        foreach (var (i, area) in areas.Index())
        {
            // Shrinking the area by 0.3 leaves its rim out of the samples, so plots that merely
            // share an edge still pass.
            var inside = Lawn.Scatter(area.Grown(-0.3f), 0.3f, layer: 0).Select(place => place.Point).ToList();
            Assert.All(inside, point => Assert.True(Terrain.SandDistance(point) > 0
                && Terrain.HeightAt(point) == 0, $"{area} at {point}"));
            // The slice holds just the plots before this one, so each pair is compared once and no
            // plot meets itself; at i = 0 it is empty and passes.
            Assert.DoesNotContain(areas[..i], other => inside.Any(other.Contains));
            Assert.DoesNotContain(ShelterPlan.DecorationSpots,
                spot => area.DistanceTo(new(spot.Centre.X, spot.Centre.Z)) < spot.Radius);
        }
    }

    [Fact]
    public void EveryBoxOpensOntoItsRunAndCanBePannedTo()
    {
        foreach (var box in ShelterPlan.Boxes)
        {
            // The point lies 0.01 past the box's edge. A box without a run yields null, and null
            // != false is true, so it passes.
            Assert.True(box.Run?.Area.Contains(new(box.Centre.X, box.Area.Max.Y + 0.01f)) != false, box.Name);
            Assert.True(Viewpoints.PanSights.DistanceTo(box.Area.Center) < box.Width / 2, box.Name);
        }
    }

    [EngineFact]
    public void NoSceneryStandsInAPlotOrBeforeABox()
    {
        (string Name, Func<Vector2, bool> Holds)[] kept =
        [
            .. ShelterPlan.Boxes.Select(box => Kept(box.Name, box.Area)),
            .. ShelterPlan.Boxes.Select(box => Kept($"view of {box.Name}", box.Approach)),
            .. ShelterPlan.Runs.Select(run => Kept(run.Name, run.Area)),
            .. ShelterPlan.DecorationSpots.Select(Kept),
        ];
        var parts = new ShelterParts();
        // Tests mesh vertices in world space, those of inactive objects too. Heights of 0.45 and
        // below or 2.2 and above are let through, so low plants and overhanging parts don't count.
        var intruders =
            from view in new SceneObject("Grounds", Landscape.Build(parts), Fixtures.Build(parts))
                .GetAllBelow<MeshView>(includeInactive: true)
            from point in view.Mesh!.Data.Positions.Select(view.Transform.ToWorld)
            where point.Y is > k_FlowerHeight and < 2.2f && ShelterPlan.Grounds.Contains(new(point.X, point.Z))
            from place in kept
            where place.Holds(new(point.X, point.Z))
            select $"{view.Owner.Name} at {view.Transform.Position} in {place.Name}";

        Assert.True(!intruders.Any(), string.Join("\n", intruders.Distinct()));
    }

    [EngineFact]
    public void TheYardsFixturesCanBeTappedFromTheStartViewOnANarrowScreen()
    {
        Start();
        Screen.SetResolution(1024, 768);
        var parts = new ShelterParts();
        var grounds = Spawn(Fixtures.Build(parts), Viewpoints.Build(parts),
            new SceneObject("Camera", parts.Camera) { Tag = Camera.MainTag });
        parts.StartPose.Apply(parts.Camera);

        foreach (var fixture in (Component[])[parts.Shelf, parts.Shelf.dropzone!, parts.ClockOut, parts.Professor])
        {
            var point = parts.Camera.ToScreen(fixture.Transform.Position + new Vector3(0, 0.6f, 0));
            // At 1024 by 768 the point must fall between 100 and 924 across and between 100 and
            // 668 along the other axis.
            Assert.True(new Rect(Vector2.Zero, Screen.Size).Grown(-100).Contains(point.XY()));
            Assert.Same(fixture.GetAbove<ClickTarget>(), SceneInput.Raycast(point.X, point.Y)?.Get<Clickable>()?.target);
        }
        Assert.Distinct(grounds.GetAllBelow<Gift>().Select(gift => gift.id));
    }

    private static (string, Func<Vector2, bool>) Kept(string name, Rect area) => (name, area.Contains);

    private static (string, Func<Vector2, bool>) Kept(DecorationSpot spot) =>
        ($"spot {spot.Centre}", point => Vector3.Distance(point.OnGround(), spot.Centre) < spot.Radius);
}

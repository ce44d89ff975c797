/*
 * Fills each box of the shelter with an animal and measures the scene itself: the ways animals
 * walk, what a finger can reach, and what the name tags cover. The tests gather faults as readable
 * lines and fail once at the end with the whole list. Ways and Obstacles supply the geometry for
 * walking, Sights and Reaches the one for tapping, and CoveredPlaces compares figures and tags on
 * the screen. Some helpers are iterators that move animals while they are being read, so their
 * order matters.
 */
using Lumbrook.Content;

namespace Lumbrook.Tests;

/// <summary>
/// Boxes whose furniture the animals walk round, whose contents are in sight and in reach, and whose name tags leave their animals in
/// view.
/// </summary>
public sealed class EnclosureTests : PlayTest
{
    /// <summary>
    /// Whatever rises no higher than this can be stepped over and is no obstacle. Fish use the
    /// height of their bowl instead.
    /// </summary>
    private const float k_StepHeight = 0.1f;
    /// <summary>
    /// An edge is split into one step more than the gap fits into it, so points lie less than a gap
    /// apart. An edge of 0.12 gets three steps of 0.04.
    /// </summary>
    private const float k_SampleGap = 0.05f;

    /// <summary>The share of an animal's width that is its body, rather than ears and whiskers, from its spine.</summary>
    private const float k_Flank = 0.33f;

    [EngineFact]
    public void NoAnimalWalksThroughFurniture()
    {
        Play([.. ShelterPlan.Boxes.Select(plot => plot.Kind)]);
        var faults = new List<string>();
        foreach (var box in Game.animalFactory.boxes)
        {
            var body = AnimalKinds.Of(box.type);
            // Obstacles walks the three edges of each triangle in the meshes that cast shadows,
            // leaving out those of animals. It keeps points between the two heights, drops their
            // height and rounds them to a grid of 0.02. Neighbouring triangles share edges, so
            // many points coincide, and Distinct thins them out before each is compared with each
            // way.
            var obstacles = Obstacles(box, box.type == AnimalType.Fish ? body.BowlHeight : k_StepHeight, body.Height * 0.7f)
                .Distinct().ToList();
            foreach (var (way, from, to) in Ways(box, body))
            {
                // An animal 0.6 wide needs about 0.2 free on either side of its line. Take(1)
                // reports one point for each way, as a single piece of furniture would otherwise
                // fill the list.
                faults.AddRange(obstacles.Where(obstacle => Distance(obstacle.Point, from, to) < body.Width * k_Flank).Take(1)
                    .Select(obstacle => $"{box.Name}, {way}: {obstacle.Name} at {obstacle.Point - box.Transform.Position:F2}"));
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [EngineFact]
    public void EverythingInABoxIsInSightAndInReachOnWideAndNarrowScreens()
    {
        Play([.. ShelterPlan.Boxes.Select(plot => plot.Kind)]);
        player.EnterBox(Game.animalFactory.boxes[0]);
        var faults = new List<string>();
        foreach (var (width, height) in ((int, int)[])[(1280, 720), (1024, 768)])
        {
            Screen.SetResolution(width, height);
            foreach (var box in Game.animalFactory.boxes)
            {
                // The swipes must visit the boxes in the order of the list. After the last box the
                // swipe has to lead back to the first, where the second screen size begins.
                Assert.Same(box, Player.Box);
                player.WaitForAnimalAt(AnimalTargetType.Pose);
                player.Wait(0.5f);
                faults.AddRange(Sights(box).Where(sight => !Reaches(sight.Point, sight.Zone, sight.Target))
                    .Select(sight => $"{box.Name} at {width}x{height}: {sight.Name}"));
                player.Swipe(Direction.left);
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [EngineFact]
    public void TheBoxesSignsStayOutOfTheTitleAndStandInPlay()
    {
        Launch(() => PreparedGame.Store(PreparedGame.With()));
        player.Wait(1);
        // The child named Portrait tells the signs of the boxes from other objects called Sign.
        var signs = Scenes.FindAll<Transform>().Where(sign => sign.Name == "Sign" && sign.Owner.Child("Portrait") is not null).ToList();
        Assert.NotEmpty(signs);
        // In the title the signs are shrunk to almost nothing rather than switched off, so their
        // scale is what tells them apart from signs in play.
        Assert.All(signs, sign => Assert.InRange(sign.LocalScale.X, 0, 0.05f));

        player.StartGame();
        player.Wait(1);
        Assert.All(signs, sign => Assert.Equal(1, sign.LocalScale.X));
    }

    [EngineFact]
    public void ANameTagStandsAboveItsAnimalInTheBoxAndBelowItOutInTheRun()
    {
        Play([.. ShelterPlan.Boxes.Select(plot => plot.Kind)]);
        var faults = new List<string>();
        foreach (var (width, height) in ((int, int)[])[(1280, 720), (800, 1000)])
        {
            Screen.SetResolution(width, height);
            foreach (var box in Game.animalFactory.boxes)
            {
                // Two boxes of a kind may hold namesakes.
                box.animal!.props.name = box.Name;
                // Writing the name doesn't change the tag by itself. CoveredPlaces finds the tag
                // by this text, so it has to be brought up to date first.
                box.UpdateName();
                player.EnterBox(box);
                player.LeaveForYard();
                foreach (var zoom in (float[])[0, 0.3f])
                {
                    player.Pinch(zoom);
                    player.Wait(1);
                    var view = $"{box.Name} at {width}x{height}{(zoom > 0 ? ", zoomed in" : "")}";
                    faults.AddRange(CoveredPlaces(box).Select(place => $"{view}: the tag covers the animal at {place}"));
                }
                // Takes back the zoom of the second round, so that the next box starts from the
                // same view.
                player.Pinch(-0.3f);
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The places in the box where the animal reaches up into its name tag, and the side of its run nearest the box if the part of
    /// the animal that shows over the back meets the tag there.
    /// </summary>
    private static IEnumerable<string> CoveredPlaces(AnimalBox box)
    {
        var animal = box.animal!;
        // Single demands exactly one label with this name, which is why the caller gives each
        // animal the unique name of its box. The rectangle is read once, before the animal is
        // moved about.
        var tag = Scenes.Find<Names>()!.Owner.GetAllBelow<TextView>().Single(text => text.Text == box.Name).Rect.ScreenRect;
        foreach (var place in box.GetTargets().Where(place => place.IsInside()).DistinctBy(place => place.Transform.Position))
        {
            // Reading this sequence moves the animal, and further down its outdoor target as well;
            // neither is put back afterwards.
            animal.SetToTarget(place);
            Frames();
            // Screen heights grow upwards, so this is the animal's top minus the tag's lower edge.
            // A top at 410 and an edge at 400 give an overlap of 10 px.
            if (Projected(animal).Max.Y - tag.Min.Y is > 0 and var overlap)
                yield return $"{place.type}, by {overlap:F0} px";
        }
        // A box without an outdoor target, or one whose target has no range, has no run to check.
        if (box.GetTargets().FirstOrDefault(place => place.type == AnimalTargetType.Outdoor) is not { outdoorRange: { } range } outdoors)
            yield break;
        var (backTop, near) = (Camera.Main!.ToScreen(BackTop(box)).Y, range.Bounds);
        var covered = 0f;
        // The smallest Z is the side of the run nearest the box. Its two ends and its middle stand
        // for the whole side, and the worst overlap of the three is reported.
        foreach (var x in (float[])[near.Min.X, near.Center.X, near.Max.X])
        {
            outdoors.Transform.Position = near.Min with { X = x };
            animal.SetToTarget(outdoors);
            Frames();
            var figure = Projected(animal);
            // Cuts off the part of the figure hidden by the box before comparing it with the tag.
            // A figure from 100 to 300 behind a back that ends at 220 shows 220 to 300, and a tag
            // from 280 to 320 then covers 20 px.
            var shown = Rect.Between(figure.Min with { Y = MathF.Max(figure.Min.Y, backTop) }, figure.Max).Intersect(tag);
            if (shown.Width > 0)
                covered = MathF.Max(covered, shown.Height);
        }
        if (covered > 0)
            yield return $"the near side of its run, by {covered:F0} px";
    }

    /// <summary>Where the back of the box stops hiding what is behind it: the top of its roof, its hedge or its bars.</summary>
    private static Vector3 BackTop(AnimalBox box)
    {
        // Of the tap areas, the one whose centre lies farthest along Z is the back wall.
        var wall = box.Owner.Children.Where(child => child.Name == "Tap area").Select(area => area.Get<BoxCollider>()!.Bounds)
            .MaxBy(bounds => bounds.Center.Z);
        // The portal's position is its centre, so half its height is added to get the top. Without
        // a portal 0 is used, and the wall's own top decides below.
        var solid = box.Owner.Child("Portal")?.Get<OcclusionPortal>() is { } portal
            ? portal.Transform.Position.Y + portal.Size.Y / 2
            : 0;
        return new(wall.Center.X, MathF.Max(wall.Max.Y, solid), wall.Max.Z);
    }

    /// <summary>The screen rectangle round the box in which the animal's figure stands, as a finger finds it.</summary>
    private static Rect Projected(Animal animal)
    {
        var body = animal.Get<BoxCollider>()!;
        // Takes the eight corners of the collider as centre plus or minus half the size, so the
        // animal's rotation is respected, and projects each to the screen. The smallest and
        // largest coordinates then span the rectangle.
        var corners = (
            from x in (int[])[-1, 1]
            from y in (int[])[-1, 1]
            from z in (int[])[-1, 1]
            select Camera.Main!.ToScreen(body.Transform.ToWorld(body.Center + body.Size / 2 * new Vector3(x, y, z))).XY()).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Lists what must be reachable. Bowls and heaps come with the drop zone of the box, because
    /// items are dropped there; animal, board and door come as targets to be tapped. OfType skips
    /// those a box doesn't have, such as a missing door.
    /// </summary>
    private static IEnumerable<(string Name, Vector3 Point, DropZone? Zone, IClickTarget? Target)> Sights(AnimalBox box)
    {
        foreach (var path in (string[])["Food bowl", "Water bowl", "Mess/Heap 0", "Mess/Heap 1", "Mess/Heap 2"])
            yield return (path, box.Owner.Child($"Places/{path}")!.Transform.Position, box.dropzone, null);
        foreach (var target in ((ClickTarget?[])[box.animal, box.board, box.door]).OfType<ClickTarget>())
            yield return (target.Name, target.GetBelow<BoxCollider>()!.Bounds.Center, null, target);
    }

    private static bool Reaches(Vector3 place, DropZone? zone, IClickTarget? target)
    {
        var point = Camera.Main!.ToScreen(place).XY();
        var hit = SceneInput.Raycast(point.X, point.Y)?.Get<Clickable>()?.target as ClickTarget;
        // The topmost interface object at the point must be the scene's own input, or else a panel
        // covers it. The null check on the hit is needed because places have no target: a ray that
        // misses would otherwise equal that null and pass. For a place, anything of the same drop
        // zone will do, and so will an animal standing in front.
        return EventSystem.ObjectAt(point)?.Get<SceneInput>() != null && hit != null
            && (hit == target || (zone != null && (hit.dropzone == zone || hit is Animal)));
    }

    private static IEnumerable<(string Name, Vector3 From, Vector3 To)> Ways(AnimalBox box, AnimalKind body)
    {
        var places = box.GetTargets().Where(place => !place.IsOutside()).DistinctBy(place => place.Transform.Position).ToList();
        foreach (var (i, place) in places.Index())
        {
            var here = place.Transform.Position;
            // Pairs each place with those before it, so each way is listed in one direction only,
            // which is enough for measuring distances. Four places give six ways.
            foreach (var other in places[..i])
                yield return ($"{other.type} to {place.type}", other.Transform.Position, here);
            var ahead = Rotations.FromEuler(place.rotation).Rotate(Axis.Forward);
            // Where an animal has to face a fixed direction, its rear also needs room: a line from
            // the place backwards over 0.45 of its length.
            if (place.useRotation)
                yield return ($"tail at {place.type}", here, here - ahead * body.Length * 0.45f);
        }
        if (box.door == null)
            yield break;
        var range = box.GetTargetByType(AnimalTargetType.Outdoor)!.outdoorRange!.Bounds;
        // The four corners of the run. Two lie at its lower and two at its upper height, which
        // makes no difference because Distance ignores height.
        Vector3[] corners = [range.Min, range.Max, range.Min with { X = range.Max.X }, range.Max with { X = range.Min.X }];
        foreach (var corner in corners)
            yield return ("way home", corner, box.door.Transform.Position);
    }

    // Points along the edges of whatever is too high to step or swim over and too low to pass under.
    private static IEnumerable<(string Name, Vector3 Point)> Obstacles(AnimalBox box, float legroom, float headroom) =>
        from view in box.Owner.GetAllBelow<MeshView>().Concat(box.outdoorArea?.Owner.GetAllBelow<MeshView>() ?? [])
        where view.CastsShadow && view.GetAbove<Animal>() == null
        let data = view.Mesh!.Data
        from corner in Enumerable.Range(0, data.Indices.Length)
        let a = view.Transform.ToWorld(data.Positions[data.Indices[corner]])
        let b = view.Transform.ToWorld(data.Positions[data.Indices[corner % 3 == 2 ? corner - 2 : corner + 1]])
        let steps = 1 + (int)(Vector3.Distance(a, b) / k_SampleGap)
        from step in Enumerable.Range(0, steps)
        let point = Vector3.Lerp(a, b, (float)step / steps)
        where point.Y > legroom && point.Y < headroom
        select (view.Name, Vector3.Round(point with { Y = 0 } * 50) / 50);

    /// <summary>
    /// Gives the distance on the floor from a point to the stretch between from and to. Clamping
    /// keeps the nearest spot on that stretch: for a way from (0, 0) to (2, 0) and a point at (3,
    /// 1), the share 1.5 becomes 1, and the result is about 1.41 from the end. The two ends must
    /// differ on the floor, since the squared length is a divisor.
    /// </summary>
    private static float Distance(Vector3 point, Vector3 from, Vector3 to)
    {
        var (offset, way) = ((point - from) with { Y = 0 }, (to - from) with { Y = 0 });
        return (offset - way * Maths.Clamp01(Vector3.Dot(offset, way) / way.LengthSquared())).Length();
    }
}

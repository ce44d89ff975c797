namespace Lumbrook.Content;

/// <summary>Builds the boxes and their runs on the plots of the plan.</summary>
public static class Enclosures
{
    private const float k_TapThickness = 0.1f;

    /// <summary>A box also takes what is dropped this far in front of it.</summary>
    private const float k_Apron = 0.7f;

    /// <summary>
    /// Per unit of the box's depth, how far above the top of the back wall a point over the middle of the floor is seen from the
    /// yard just far enough below that top for a name tag to fit under it.
    /// </summary>
    private const float k_NameBelowTop = 0.37f;

    public static SceneObject Build(ShelterParts parts)
    {
        var runs = ShelterPlan.Runs.ToDictionary(plot => plot, Runs.Build);
        parts.Runs.AddRange(runs.Values);
        foreach (var habitat in ShelterPlan.Boxes.Select(Habitat.For))
        {
            var box = Box(habitat, habitat.Layout.Plot.Run is { } run ? runs[run] : null);
            if (habitat.SolidHeight > 0)
                box.Owner.With(Portal(parts.Occlusion, habitat));
            parts.Boxes.Add(box);
        }

        SceneObject[] boxes = [.. parts.Boxes.Select(box => box.Owner)];
        foreach (var (i, box) in boxes.Index())
        {
            var (before, after) = (boxes[(i + boxes.Length - 1) % boxes.Length], boxes[(i + 1) % boxes.Length]);
            box.Add(new GameObjectLinkedList { prev = before, next = after });
        }
        return new("Enclosures", [.. boxes, .. parts.Runs.Select(run => run.Owner)]);
    }

    private static AnimalBox Box(Habitat habitat, OutdoorArea? run)
    {
        var layout = habitat.Layout;
        var box = new AnimalBox
        {
            clickTargetType = ClickTargetType.box,
            m_AnimalDefinition = AnimalCatalogue.Of(layout.Plot.Kind),
            outdoorArea = run,
            nameHeight = NameHeight(habitat),
            locaEmpty = "BOX_EMPTY",
            camTargetEnter = layout.View(),
            camTargetLeave = layout.ViewFromAbove(),
            camTargetStroke = layout.StrokeView(),
            dropzone = new DropZone { dropZoneType = DropZoneType.Custom },
        };

        // The box's own tap areas come first: a swipe enters a neighbour through the first that it finds.
        new SceneObject(layout.Plot.Name, box, box.dropzone).With(TapAreas(box, layout)).With(
            box.camTargetEnter.Owner,
            box.camTargetLeave.Owner,
            box.camTargetStroke.Owner,
            new SceneObject("Start", new StartPos()).At(layout.Pose),
            Places.Build(habitat),
            Boards.Build(box, layout),
            layout.HasDoor ? Doors.Build(box, habitat) : null,
            Signs.Build(box, habitat),
            habitat.Build()).At(layout.Plot.Centre + new Vector3(0, BoxLayout.FloorLevel, 0));
        return box;
    }

    /// <summary>
    /// Seen from the yard, just below the top of what hides the run behind the back wall, so that an animal out in its run
    /// shows above its tag and one in the box below it.
    /// </summary>
    private static float NameHeight(Habitat habitat) =>
        MathF.Max(habitat.SolidHeight, habitat.Layout.WallHeight) + k_NameBelowTop * habitat.Layout.Back;

    // Inside the back wall, as far as the doorway.
    private static SceneObject Portal(OcclusionManager occlusion, Habitat habitat)
    {
        var layout = habitat.Layout;
        var end = layout.HasDoor ? layout.Door.X - layout.DoorWidth / 2 : layout.Right;
        var portal = new OcclusionPortal { Size = new(end - layout.Left, 2 * habitat.SolidHeight) };
        occlusion._portals?.Add(portal);
        return new SceneObject("Portal", portal).At((layout.Left + end) / 2, 0, layout.Back);
    }

    // The floor and the walls rather than the room between them, which would hide the animal, the door and the board.
    private static SceneObject[] TapAreas(AnimalBox box, BoxLayout layout)
    {
        var height = layout.WallHeight;
        var side = new Vector3(k_TapThickness, height, layout.Depth / 2);
        return
        [
            Taps.Area(box, new(0, 0, -k_Apron / 2), new(layout.Width, k_TapThickness, layout.Depth + k_Apron)),
            Taps.Area(box, new(0, height / 2, layout.Back - k_TapThickness), new(layout.Width, height, k_TapThickness)),
            Taps.Area(box, new(layout.Left, height / 2, layout.Back / 2), side),
            Taps.Area(box, new(layout.Right, height / 2, layout.Back / 2), side),
        ];
    }
}

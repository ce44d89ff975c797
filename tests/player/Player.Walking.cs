namespace Lumbrook.Tests;

// Getting about: finding things on the screen, panning to them, and entering and leaving them.
public sealed partial class Player
{
    private const int k_MostPans = 12;
    private const int k_AimSteps = 6;

    private static readonly Vector2[] s_Around = [default, new(-0.01f, 0), new(0.01f, 0), new(0, -0.01f), new(0, 0.01f)];

    /// <summary>The box that she is in.</summary>
    public static AnimalBox Box => AnimalBox.selected ?? throw new InvalidOperationException("The player is in no box.");

    public static Animal Animal => Box.animal ?? throw new InvalidOperationException($"{Box.Name} is empty.");

    /// <summary>A point of the screen at which a tap, or a dropped item, reaches the target; as near its middle as can be.</summary>
    public static Vector2? Aim(IClickTarget target, bool dropping = false)
    {
        foreach (var area in AreasOf(target))
        {
            foreach (var point in PointsOn(area.Bounds))
            {
                if (!IsOpenScene(point))
                    continue;
                var hit = dropping ? SceneInput.RaycastItemDrop(point.X, point.Y) : SceneInput.Raycast(point.X, point.Y);
                if (hit?.Get<IClickable>() is { } clickable && clickable.target == target
                    && (dropping || !OpensClipboardToo(clickable)))
                    return point;
            }
        }
        return null;
    }

    /// <summary>Taps something in the scene, panning to it first if the camera is free.</summary>
    public void Tap(IClickTarget target)
    {
        WaitUntil(CamControl.IsAtTarget, "the camera to arrive");
        for (var pans = 0; CamControl.mode == CamMode.free && Aim(target) == null && pans < k_MostPans; pans++)
            PanTowards(AreasOf(target).Select(area => area.Bounds.Center).DefaultIfEmpty(target.Transform.Position).First());
        Tap(AwaitSight(target, dropping: false));
    }

    /// <summary>One drag that brings a place nearer to the middle of the picture.</summary>
    public void PanTowards(Vector3 place)
    {
        const float farthest = 0.28f;
        var gaze = Camera.Main!.RayThrough(At(0.5f, 0.5f));
        var way = place - gaze.At((place.Y - gaze.Origin.Y) / gaze.Direction.Y);
        var half = Vector2.Clamp(new Vector2(way.X, way.Z) / CamControl.instance.cam.moveFactor / 2, new(-farthest), new(farthest));
        var (from, to) = (At(0.5f + half.X, 0.5f + half.Y), At(0.5f - half.X, 0.5f - half.Y));
        if (Vector2.Distance(from, to) <= 2 * EventSystem.Current!.DragThreshold + SceneInput.maxTapDistance * Screen.Size.Length())
            return;
        Grab(from);
        Move(from, to, k_DragSeconds);
        // She slows down before she lets go, or with long frames the camera would coast far past the place.
        Move(to, to + Vector2.One, k_DragSeconds);
        Release(to + Vector2.One);

        var before = new Vector3(float.NaN);
        WaitUntil(() => before == (before = Camera.Main.Transform.Position), "the camera to stop coasting");
    }

    public void Swipe(Direction direction)
    {
        var reach = direction switch
        {
            Direction.left => new Vector2(-0.2f, 0),
            Direction.right => new Vector2(0.2f, 0),
            Direction.up => new Vector2(0, 0.2f),
            _ => new Vector2(0, -0.2f),
        };
        Drag(At(0.5f - reach.X, 0.5f - reach.Y), At(0.5f + reach.X, 0.5f + reach.Y));
        WaitUntil(CamControl.IsAtTarget, "the camera to arrive");
        Wait(0.3f);
    }

    /// <summary>Goes to the kind's box, an occupied one if there is any, by the map.</summary>
    public void EnterBox(AnimalType kind)
    {
        LeaveForYard();
        Press("Map");
        Press(kind.ToString());
        WaitFor(UIStateID.box);
    }

    /// <summary>Pans to the box and taps it.</summary>
    public void EnterBox(AnimalBox box) => Visit(box, UIStateID.box);

    public void EnterRun(OutdoorArea run) => Visit(run, UIStateID.play);

    public void GoToShelf() => Visit(Scenes.Find<Shelf>()!, UIStateID.shelf);

    /// <summary>Leaves the box, the run or the shelf, if she is at one.</summary>
    public void LeaveForYard()
    {
        if (State is UIStateID.box or UIStateID.play or UIStateID.shelf)
            Press(Inventory.instance.btnLeave);
        WaitFor(UIStateID.ingame);
    }

    private static IEnumerable<Collider> AreasOf(IClickTarget target) =>
        Scenes.FindAll<IClickable>().Where(clickable => clickable.target == target)
            .SelectMany(clickable => clickable.Owner.GetAll<Collider>());

    private static bool OpensClipboardToo(IClickable clickable) =>
        clickable is Clickable { type: ClickableType.clipboard, target: AnimalBox };

    /// <summary>With some room around it, since a button nearby may be bobbing.</summary>
    private static bool IsOpenScene(Vector2 point) =>
        Array.TrueForAll(s_Around, step => EventSystem.ObjectAt(point + step * Screen.Height)?.Get<SceneInput>() != null);

    private static IEnumerable<Vector2> PointsOn(Bounds bounds)
    {
        var steps = Enumerable.Range(0, k_AimSteps + 1).Select(step => ((float)step / k_AimSteps - 0.5f) * 0.9f).ToArray();
        return
            from x in steps
            from y in steps
            from z in steps
            let offset = new Vector3(x, y, z)
            orderby offset.LengthSquared()
            let point = Camera.Main!.ToScreen(bounds.Center + bounds.Size * offset)
            where point.Z > 0
            select point.XY();
    }

    private Vector2 AwaitSight(IClickTarget target, bool dropping)
    {
        Vector2? point = null;
        WaitUntil(() => (point = Aim(target, dropping)) != null, $"a clear view of {target.Owner.Path}", seconds: 5);
        return point!.Value;
    }

    private void Visit(IClickTarget target, UIStateID state)
    {
        LeaveForYard();
        Tap(target);
        WaitFor(state);
    }
}

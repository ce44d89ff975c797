/*
 * Turns a habitat's layout into the scene objects that tell an animal where to go, which way to
 * face and which animations to play. Build creates the places through Place, Feeder and Outdoors,
 * numbers them by their position in the list, and then hangs the bowls and the mess on theirs.
 * With a door, two more places and a walking range behind the box are added.
 */
namespace Lumbrook.Content;

/// <summary>The places of a box that its animal visits, and what it does at each.</summary>
internal static class Places
{
    private const float k_StopDistance = 0.02f;

    // Headings in degrees; 180 looks straight at the player.
    private const float k_Posing = 194;
    /// <summary>
    /// Offsets from 180 turn the animal partly away from the player: 24 degrees here, 14 when
    /// posing and 42 when showing its flank.
    /// </summary>
    private const float k_Cuddling = 204;
    private const float k_ShowingFlank = 222;
    private const float k_Sleeping = 140;

    /// <summary>The order gives the ids under which fill levels are saved, so new places go to the end.</summary>
    public static SceneObject Build(Habitat habitat)
    {
        var layout = habitat.Layout;
        // The mess lies 45 percent of the way from the posing spot to the door.
        var (food, water, mess) = (Feeder(AnimalTargetType.Food, AnimalSets.Eat, layout, layout.FoodBowl),
            Feeder(AnimalTargetType.Drink, AnimalSets.Drink, layout, layout.WaterBowl),
            Place(AnimalTargetType.Clean, AnimalSets.Idle, Vector3.Lerp(layout.Pose, layout.Door, 0.45f), k_ShowingFlank));
        var bed = Place(AnimalTargetType.Sleep, AnimalSets.Sleep, layout.Bed, k_Sleeping);
        (bed.animQueueSetIdIn, bed.animQueueSetIdOut) = (AnimalSets.LieDown, AnimalSets.WakeUp);
        mess.receiveDropFromBox = true;

        // Ids 0 to 7 come from this list, and the door and outdoor places take 8 and 9. An entry
        // added here, even at the end, would shift those two, so append after them instead.
        List<AnimalTarget> places =
        [
            Place(AnimalTargetType.Pose, AnimalSets.Idle, layout.Pose, k_Posing, runs: true),
            food, water, mess, bed,
            Place(AnimalTargetType.SpecialFood, AnimalSets.Treat, layout.Pose, k_Posing),
            Place(AnimalTargetType.Touched, AnimalSets.Touched, layout.Pose, k_Posing),
            Place(AnimalTargetType.StrokeBrush, AnimalSets.Stroked, layout.Pose, k_Cuddling, runs: true),
        ];
        // Null marks a box without a door; it skips the two outdoor places and adds no range
        // object below.
        var range = layout.HasDoor ? Range(layout) : null;
        if (range != null)
            places.AddRange([Place(AnimalTargetType.Door, "", layout.Door, heading: null, runs: true), Outdoors(range)]);
        foreach (var (id, place) in places.Index())
            place.id = id;

        // Bowls and mess are built after the numbering, so the places they receive already have
        // their final ids.
        return new SceneObject("Places", [.. places.Select(place => place.Owner)])
            .With(range?.Owner, Bowls.ForFood(food, habitat), Bowls.ForWater(water, habitat), Mess.Build(mess, habitat));
    }

    private static AnimalTarget Feeder(AnimalTargetType type, string set, BoxLayout layout, Vector3 bowl)
    {
        // The heading points from where the animal stands to its bowl. Atan2 takes X first, so 0
        // degrees is along positive Z: a bowl towards positive X gives 90, one towards the player
        // 180.
        var toBowl = bowl - layout.StandFor(bowl);
        var place = Place(type, set, layout.StandFor(bowl), MathF.Atan2(toBowl.X, toBowl.Z) * Maths.ToDegrees);
        place.receiveDropFromBox = true;
        return place;
    }

    /// <summary>
    /// Starts from the middle of the range and hands over the collider, with moveTargetAround set,
    /// as the area for the target.
    /// </summary>
    private static AnimalTarget Outdoors(BoxCollider range)
    {
        var place = Place(AnimalTargetType.Outdoor, AnimalSets.Idle, range.Center, k_Posing);
        (place.moveTargetAround, place.outdoorRange) = (true, range);
        return place;
    }

    // Straight out from the door and no wider than the box, so that the way home misses the wall and the neighbours.
    private static BoxCollider Range(BoxLayout layout)
    {
        // The range begins beyond the back by the wall's height plus 0.3. It needs a plot with a
        // Run, which is why Build asks for a door first.
        var near = layout.Back + layout.WallHeight + 0.3f;
        // Half the animal's length is taken off because the range holds its centre; the body then
        // stays inside the border.
        var far = layout.Back + layout.Plot.Run!.Area.Height - Runs.Border - layout.Animal.Length / 2;
        var (west, east) = (layout.Door.X - 0.4f * layout.Width, layout.Right - layout.Animal.Length / 2 - 0.3f);
        return new SceneObject("Range").Add(new BoxCollider
        {
            Center = new((west + east) / 2, 0, (near + far) / 2),
            Size = new(east - west, 0, far - near),
        });
    }

    /// <summary>
    /// A null heading switches rotation off, as for the door, which the animal passes without
    /// turning to a set angle; the 0 is then a mere filler.
    /// </summary>
    private static AnimalTarget Place(AnimalTargetType type, string set, Vector3 position, float? heading, bool runs = false) =>
        new SceneObject(type.ToString()).At(position).Add(new AnimalTarget
        {
            type = type,
            stopDistance = k_StopDistance,
            runInsteadOfWalk = runs,
            useRotation = heading != null,
            rotation = new(0, heading ?? 0, 0),
            animQueueSetIdApproach = runs ? AnimalSets.Run : AnimalSets.Walk,
            animQueueSetIdLoop = set,
        });
}

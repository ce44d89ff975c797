/*
 * Holds the fixed layout that the terrain, the planting, the scenery and the map all read,
 * together with helpers for measuring and building rectangles. Areas and paths are given in plan
 * coordinates, single places such as the gate as world points on the ground. Static fields are set
 * in the order they are written, so the row positions and runs must come before the lists that use
 * them; a run moved below Boxes would reach its boxes as null. Moving something here also moves
 * its sand, plants and drawing.
 */
using static AnimalType;

namespace Lumbrook.Content;

/// <summary>Where everything in the shelter stands: three rows of boxes along three lanes, around the yard at the origin.</summary>
/// <remarks>The ground is level at height 0, and a plan's y is the world's z.</remarks>
public static class ShelterPlan
{
    /// <summary>How far south of every box nothing higher than a flower stands, so that its camera sees the animal.</summary>
    public const float ClearView = 4.2f;

    /// <summary>
    /// These are the z of the boxes' fronts, not their middles; each box extends north from its row
    /// by its own depth.
    /// </summary>
    private const float k_SouthRow = -14, k_MiddleRow = 0, k_NorthRow = 15.5f;

    /// <summary>The land inside the shelter's fence.</summary>
    public static readonly Rect Grounds = Between(-27.5f, -22, 31, 27);

    /// <summary>
    /// The north edge of the yard, 0.6 + 4.4 = 5, meets the south wall of the house.
    /// </summary>
    public static readonly OvalPlot Yard = new(new(0, 0.6f), new(4.9f, 4.4f));
    /// <summary>
    /// The pond spans x 8 to 18 and z -9.4 to -4.6, behind southern boxes that have no run. It ends
    /// just short of the middle row's clear view, which begins at -4.2.
    /// </summary>
    public static readonly OvalPlot Pond = new(new(13, -7), new(5, 2.4f));
    public static readonly Rect House = Between(-3.8f, 5, 3.8f, 9.8f);
    public static readonly Rect Stable = Between(19, 16.5f, 26, 23);
    public static readonly Rect KitchenGarden = Between(21.5f, -13.6f, 28.5f, -7.6f);

    /// <summary>
    /// Lies on the south side of Grounds and on the first path, so all three must move together.
    /// </summary>
    public static readonly Vector3 Gate = new(0, 0, -22);
    /// <summary>
    /// Shelf, Professor and ClockOut stand on the yard's oval. ClockOut is closest to its edge:
    /// (3.9 / 4.9)² + (2.5 / 4.4)² is about 0.96, and 1 is the rim.
    /// </summary>
    public static readonly Vector3 Shelf = new(-3.3f, 0, 3.1f);
    public static readonly Vector3 Professor = new(1.7f, 0, 2.4f);
    public static readonly Vector3 ClockOut = new(3.9f, 0, 3.1f);

    /// <summary>
    /// Each run spans exactly the boxes that share it, from the first one's west side to the last
    /// one's east side, and starts where they end. Here that is -16.5 - 1.7 = -18.2, -12.9 + 1.7 =
    /// -11.2 and -14 + 3.2 = -10.8. Moving or resizing a box means working out its run again.
    /// </summary>
    public static readonly RunPlot GuineaPigRun = new("Guinea pig run", Between(-18.2f, -10.8f, -11.2f, -6.4f));
    public static readonly RunPlot HamsterRun = new("Hamster run", Between(-10.2f, -11, -3.6f, -6.6f));
    public static readonly RunPlot CatGarden = new("Cat garden", Between(-24.6f, 3.4f, -17.2f, 8.4f));
    public static readonly RunPlot DogRun = new("Dog run", Between(-13.6f, 3.6f, -5.4f, 8.6f));
    public static readonly RunPlot BunnyRun = new("Bunny run", Between(5.4f, 3.2f, 12.4f, 8.2f));
    public static readonly RunPlot Pasture = new("Pasture", Between(16.2f, 3.6f, 28.6f, 8.6f));
    public static readonly RunPlot Glade = new("Glade", Between(-17.6f, 19.5f, -4.6f, 25));
    public static readonly RunPlot Paddock = new("Paddock", Between(7, 19.7f, 16.2f, 25.7f));

    /// <summary>
    /// The map draws its runs from this list, so a new run has to be added here as well as given to
    /// its boxes.
    /// </summary>
    public static readonly IReadOnlyList<RunPlot> Runs =
        [GuineaPigRun, HamsterRun, CatGarden, DogRun, BunnyRun, Pasture, Glade, Paddock];

    /// <summary>Every box, row by row from the south and from west to east: the order in which swipes lead through them.</summary>
    public static readonly IReadOnlyList<BoxPlot> Boxes =
    [
        Box("Guinea pig 1", GuineaPig, -16.5f, k_SouthRow, 3.4f, 3.2f, GuineaPigRun),
        Box("Guinea pig 2", GuineaPig, -12.9f, k_SouthRow, 3.4f, 3.2f, GuineaPigRun),
        Box("Hamster 1", Hamster, -8.6f, k_SouthRow, 3.2f, 3, HamsterRun),
        Box("Hamster 2", Hamster, -5.2f, k_SouthRow, 3.2f, 3, HamsterRun),
        Box("Bird", Bird, 5.3f, k_SouthRow, 3.4f, 3.2f),
        Box("Reptile", Reptile, 9.3f, k_SouthRow, 3.4f, 3.2f),
        Box("Turtle", Turtle, 13.3f, k_SouthRow, 3.4f, 3.2f),
        Box("Fish", Fish, 17.3f, k_SouthRow, 3.4f, 3.2f),

        Box("Cat 1", Cat, -22.8f, k_MiddleRow, 3.6f, 3.4f, CatGarden),
        Box("Cat 2", Cat, -19, k_MiddleRow, 3.6f, 3.4f, CatGarden),
        Box("Dog 1", Dog, -11.6f, k_MiddleRow, 4, 3.6f, DogRun),
        Box("Dog 2", Dog, -7.4f, k_MiddleRow, 4, 3.6f, DogRun),
        Box("Bunny 1", Bunny, 7.1f, k_MiddleRow, 3.4f, 3.2f, BunnyRun),
        Box("Bunny 2", Bunny, 10.7f, k_MiddleRow, 3.4f, 3.2f, BunnyRun),
        Box("Pig", Pig, 18.2f, k_MiddleRow, 4, 3.6f, Pasture),
        Box("Sheep", Sheep, 22.4f, k_MiddleRow, 4, 3.6f, Pasture),
        Box("Goat", Goat, 26.6f, k_MiddleRow, 4, 3.6f, Pasture),

        Box("Squirrel", Squirrel, -24, k_NorthRow, 3.4f, 3.2f),
        Box("Hedgehog", Hedgehog, -20, k_NorthRow, 3.4f, 3.2f),
        Box("Fox", Fox, -15.6f, k_NorthRow, 4, 4, Glade),
        Box("Fawn", Fawn, -11.3f, k_NorthRow, 4.2f, 4, Glade),
        Box("Reindeer", Reindeer, -6.8f, k_NorthRow, 4.4f, 4, Glade),
        Box("Foal", Foal, 9.2f, k_NorthRow, 4.4f, 4.2f, Paddock),
        Box("Horse", Horse, 13.9f, k_NorthRow, 4.6f, 4.2f, Paddock),
    ];

    /// <summary>
    /// The first path comes from beyond the fence through the gate and ends inside the yard. Three
    /// lanes follow, each about 2 south of a row and so within the boxes' clear view, then two
    /// links that pass between the runs of the middle row, and a short wide one to the stable's
    /// south side at 16.5. Ends overlap other sand on purpose, so that Terrain.SandDistance can
    /// blend them without a gap.
    /// </summary>
    public static readonly IReadOnlyList<PathPlan> Paths =
    [
        new(2.6f, new(0, -34), new(0.5f, -27), new(0, -22), new(0, -16), new(0.4f, -10), new(0, -3)),
        new(2.1f, new(-19, -15.8f), new(-11, -16), new(-4, -15.8f), new(4, -16), new(12, -15.8f), new(20, -16), new(25, -15.2f)),
        new(2.1f, new(-24.5f, -1.8f), new(-16, -2), new(-8, -1.8f), new(0, -1.6f), new(8, -1.8f), new(17, -2), new(28, -1.8f)),
        new(2.1f, new(-25, 13.7f), new(-16, 13.5f), new(-7, 13.7f), new(1, 13.4f), new(10, 13.7f), new(18, 13.6f),
            new(22.5f, 14.6f)),
        new(1.7f, new(-15.4f, -1.9f), new(-15.2f, 3), new(-15.6f, 8.5f), new(-15.4f, 13.5f)),
        new(1.7f, new(14.3f, -1.9f), new(14.5f, 3), new(14.1f, 8.5f), new(14.3f, 13.6f)),
        new(3.4f, new(22.5f, 14.8f), new(22.5f, 16.5f)),
    ];

    /// <summary>Nearest to the yard first; the last four are the roomy ones.</summary>
    public static readonly IReadOnlyList<DecorationSpot> DecorationSpots =
    [
        Spot(3.6f, -5.6f), Spot(-3.4f, -5.3f, 1), Spot(6.4f, -5.4f), Spot(-7, -5.3f, 1), Spot(4.6f, -8.6f), Spot(-10.6f, -5.2f, 1),
        Spot(-14.6f, -5.2f, 1), Spot(-19.4f, -5.4f), Spot(20.4f, -5.5f), Spot(25.4f, -5.5f),
        Spot(-7.4f, 10.1f), Spot(7.2f, 9.9f), Spot(-11.6f, 10.1f), Spot(10.9f, 9.9f),
        Spot(-19, 10), Spot(18.4f, 10.4f), Spot(-22.8f, 10), Spot(26.4f, 10.6f),
        Spot(-6, -19.6f), Spot(6, -19.6f), Spot(-12.5f, -19.6f), Spot(12.5f, -19.6f),
        Spot(-1.5f, 17.4f, 1.8f), Spot(3.8f, 17.6f, 1.8f), Spot(-23.4f, -7.4f, 1.8f), Spot(-21.8f, -12.2f, 1.8f),
    ];

    /// <summary>The point of the world for a point of the plan.</summary>
    public static Vector3 OnGround(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>How far a point is outside an area; negative inside.</summary>
    public static float DistanceTo(this Rect area, Vector2 point)
    {
        // Each component is positive when the point lies past that pair of sides. Outside, the
        // first term is the straight distance: 3 east and 4 north of a corner gives 5. Inside, the
        // first term is 0 and the second is minus the distance to the nearest side, so the origin
        // in Grounds gives -22.
        var beyond = Vector2.Max(area.Min - point, point - area.Max);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    /// <summary>
    /// The size grows by twice the margin because both sides move. A negative margin shrinks the
    /// area, and must stay below half its shorter side.
    /// </summary>
    public static Rect Grown(this Rect area, float margin) =>
        new(area.X - margin, area.Y - margin, area.Width + 2 * margin, area.Height + 2 * margin);

    /// <summary>
    /// Takes the four edges, where Rect wants a corner and a size; west must be less than east and
    /// south less than north.
    /// </summary>
    private static Rect Between(float west, float south, float east, float north) => new(west, south, east - west, north - south);

    /// <summary>
    /// Here x is the middle of the box but front is its south edge. Guinea pig 1, 3.4 wide at
    /// -16.5, runs from x -18.2 to -14.8.
    /// </summary>
    private static BoxPlot Box(string name, AnimalType kind, float x, float front, float width, float depth,
        RunPlot? run = null) =>
        new(name, kind, new Rect(x - width / 2, front, width, depth), run);

    private static DecorationSpot Spot(float x, float z, float radius = 1.15f) => new(new(x, 0, z), radius);
}

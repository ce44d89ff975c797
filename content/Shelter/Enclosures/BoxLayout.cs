namespace Lumbrook.Content;

/// <summary>Where things are in a box, from the middle of its floor.</summary>
/// <remarks>
/// Every box is the same little stage, cut to its animal: the animal in front between its bowls, its bed and home
/// behind on the left, its door and board on the right. Animals walk in straight lines, so furniture belongs along the
/// walls.
/// </remarks>
internal sealed class BoxLayout(BoxPlot plot)
{
    /// <summary>How far a box's floor lies above the lawn.</summary>
    public const float FloorLevel = 0.02f;

    private const float k_FieldOfView = 40;
    private const float k_Pitch = 18;

    /// <summary>An animal eats this many radii short of the middle of its bowl, which keeps its chest clear of the rim.</summary>
    private const float k_NearSide = 0.5f;

    public BoxPlot Plot => plot;
    public AnimalKind Animal { get; } = AnimalKinds.Of(plot.Kind);

    public float Width => plot.Width;
    public float Depth => plot.Depth;
    public float Left => -Right;
    public float Right => Width / 2;
    public float Front => -Back;
    public float Back => Depth / 2;

    /// <summary>How high the camera's picture is where the animal poses; what surrounds the animal is measured by this.</summary>
    public float Span => 0.8f + 1.4f * Animal.Height + 0.15f * Animal.Length;

    /// <summary>About as high as the camera, which then can't look over the back wall.</summary>
    public float WallHeight => 0.3f + 0.52f * Span;

    /// <summary>Low enough to stay below the animal's feet in the picture.</summary>
    public float FrontHeight => 0.2f + 0.05f * Span;

    /// <summary>Far enough in for the animal to sniff the floor without its nose meeting the front wall.</summary>
    public Vector3 Pose => new(-0.05f * Span, 0, Front + MathF.Max(0.5f + 0.22f * Span, Animal.Reach + 0.45f));

    public Vector3 FoodBowl => Pose + new Vector3(-0.41f, 0, 0.03f) * Span;
    public Vector3 WaterBowl => Pose + new Vector3(0.41f, 0, 0.03f) * Span;
    public float BowlRadius => 0.035f + 0.07f * Span;

    public Vector3 Bed => new(-0.21f * Width, 0, Back - 1.05f - 0.55f * Animal.Length);
    public float BedRadius => 0.15f + 0.32f * Animal.Length;

    public bool HasDoor => plot.Run != null;
    public Vector3 Door => new(0.25f * Width, 0, Back);
    public float DoorWidth => 0.42f + 0.27f * Span;
    public float DoorHeight => MathF.Max(Animal.Height + 0.15f, 0.72f);

    public Vector3 Board => new(Right - 0.33f, 0, Back - 0.36f * Span);

    public CameraTarget View() => Looking("Box view", Pose + new Vector3(0, 0.235f * Span, 0), Span, k_Pitch);

    public CameraTarget StrokeView() =>
        Looking("Stroke view", Pose + new Vector3(0, 0.48f * Animal.Height, 0),
            MathF.Max(0.3f + 1.25f * Animal.Height, 1.1f * Animal.Length), k_Pitch + 4);

    /// <summary>The panning camera's place over the box.</summary>
    public CameraTarget ViewFromAbove()
    {
        var sight = new Vector2(0, Back / 2);
        return Taps.Pose("View from above", Viewpoints.EyeOver(sight), sight.OnGround(), Viewpoints.FieldOfView);
    }

    /// <summary>
    /// Where the animal stands to eat from a bowl: behind it and further in, so that it is seen from three quarters.
    /// </summary>
    public Vector3 StandFor(Vector3 bowl) =>
        bowl + new Vector3(-0.8f * MathF.Sign(bowl.X), 0, 0.6f) * (Animal.Reach + k_NearSide * BowlRadius);

    /// <summary>A view to the north whose picture is <paramref name="span"/> high at its subject.</summary>
    public static CameraTarget Looking(string name, Vector3 subject, float span, float pitch) =>
        Taps.Pose(name, subject - Rotations.FromEuler(pitch, 0, 0).Rotate(Axis.Forward) * DistanceFor(span), subject, k_FieldOfView);

    public static float DistanceFor(float span) => span / 2 / MathF.Tan(k_FieldOfView / 2 * Maths.ToRadians);
}

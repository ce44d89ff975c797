namespace Lumbrook.Content;

/// <summary>What an animal is doing with its body at one moment, as departures from standing still.</summary>
/// <remarks>
/// Motions add to it in layers. Angles are degrees (x nods down, y turns right, z lifts the right side) and lengths are
/// in the figure's units.
/// </remarks>
internal sealed partial class Pose(Figure figure)
{
    public readonly Figure Figure = figure;

    /// <summary>Moves and turns the whole animal, feet and all.</summary>
    public Vector3 Leap, Spin;

    /// <summary>Moves and turns the trunk over the planted feet.</summary>
    public Vector3 Shift, Lean;

    public Vector3 Chest, Hips, Neck, Head;

    /// <summary>Pushes the head out from the shoulders, or draws it in.</summary>
    public Vector3 Crane;

    /// <summary>x lays the ear back and y pricks it up.</summary>
    public Vector2 RightEar, LeftEar;

    /// <summary>x lifts the tail and y swings it aside.</summary>
    public Vector2 Tail;

    /// <summary>How far the wings are lifted from the sides.</summary>
    public float Wings;

    /// <summary>From 0 to 1.</summary>
    public float EyesShut, Gladness, MouthOpen;

    /// <summary>From -1 to 1.</summary>
    public float Breath, NoseTwitch;

    /// <summary>In the order of <see cref="Leg.Index"/>.</summary>
    public readonly Footing[] Feet = new Footing[4];

    public void Clear()
    {
        Leap = Spin = Shift = Lean = Chest = Hips = Neck = Head = Crane = default;
        RightEar = LeftEar = Tail = default;
        Wings = EyesShut = Gladness = MouthOpen = Breath = NoseTwitch = 0;
        Array.Clear(Feet);
    }
}

/// <summary>Where one foot is, measured from where it stands.</summary>
internal struct Footing
{
    public Vector3 Step;

    /// <summary>From 0, on the ground, to 1, carried along with the trunk.</summary>
    public float Carried;

    /// <summary>From 0, flat, to 1, in line with the shin.</summary>
    public float Limp;
}

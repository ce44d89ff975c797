namespace Lumbrook.Content;

/// <summary>A part of a decoration that repeats a movement.</summary>
/// <remarks>It is modelled about its pivot.</remarks>
internal sealed record Mover(Action<MeshBuilder> Shape, Vector3 Pivot, float Seconds)
{
    /// <summary>Euler angles for each phase from 0 to 1.</summary>
    public Func<float, Vector3> Turn { get; init; } = _ => Vector3.Zero;

    /// <summary>The way from the pivot for each phase.</summary>
    public Func<float, Vector3> Shift { get; init; } = _ => Vector3.Zero;

    /// <summary>How much of the movement this part is ahead.</summary>
    public float Lead { get; init; }

    /// <summary>Makes the smoke that goes along with it.</summary>
    public Func<SceneObject>? Trail { get; init; }

    /// <summary>Turns once about an axis; a negative one turns it the other way.</summary>
    public static Mover Spinning(Action<MeshBuilder> shape, Vector3 pivot, Vector3 axis, float seconds) =>
        new(shape, pivot, seconds) { Turn = phase => axis * 360 * phase };

    /// <summary>Swings to the angles and as far the other way.</summary>
    public static Mover Swinging(Action<MeshBuilder> shape, Vector3 pivot, Vector3 angles, float seconds) =>
        new(shape, pivot, seconds) { Turn = phase => angles * Wave(phase) };

    /// <summary>Travels round the pivot with its south side ahead, rising and falling a number of times on each lap.</summary>
    public static Mover Circling(Action<MeshBuilder> shape, Vector3 pivot, float radius, float seconds,
        float bob = 0, int bobs = 0) =>
        new(shape, pivot, seconds)
        {
            Turn = phase => new(0, 180 + 360 * phase, 0),
            Shift = phase => new(-radius * Wave(phase + .25f), bob * Wave(phase * bobs), radius * Wave(phase)),
        };

    public static float Wave(float phase) => float.SinPi(2 * phase);

    public void Pose(MeshBuilder m) => m.Group(Shape).Turned(RotationAt(0)).At(PlaceAt(0));

    public SceneObject Build(string name)
    {
        var clip = new AnimationClip(name, Seconds, loop: true).Position("", PlaceAt).Rotation("", RotationAt);
        var part = Models.Moving(MeshBuilder.CloseModel(name, Shape)).With(new ClipPlayer { Clips = [clip], AutoPlay = name });
        return (Trail is null ? part : part.With(Trail())).At(PlaceAt(0));
    }

    private Vector3 PlaceAt(float phase) => Pivot + Shift(phase + Lead);

    private Quaternion RotationAt(float phase)
    {
        var angles = Turn(phase + Lead);
        return Rotations.FromEuler(angles.X, angles.Y, angles.Z);
    }
}

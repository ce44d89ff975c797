namespace Lumbrook.Content;

/// <summary>One thing that an animal does.</summary>
/// <remarks>Clips follow each other without a fade, so it starts and ends standing.</remarks>
/// <param name="Act">Adds to the pose for a phase from 0 to 1.</param>
internal sealed record Motion(string Name, float Seconds, Action<Pose, float> Act)
{
    /// <summary>How loudly the animal calls as the motion starts; 0 is silence.</summary>
    public float Voice { get; init; }

    /// <summary>Its chance against the other motions of its set.</summary>
    public int Weight { get; init; } = 2;

    /// <summary>How many strides it holds. Only a gait has any; it ends as it starts, but not at rest.</summary>
    public int Strides { get; init; }
}

namespace Lumbrook.Content;

/// <summary>How a decoration looks and what it does.</summary>
/// <remarks>It stands on the origin and faces south (-z).</remarks>
/// <param name="Height">Of its highest point, for framing it.</param>
internal sealed record Decoration(float Height, Action<MeshBuilder> Body)
{
    public Mover[] Movers { get; init; } = [];

    /// <summary>What is seen through; its colours' alpha says how well.</summary>
    public Action<MeshBuilder>? Glass { get; init; }

    /// <summary>Makes the spray, smoke or snow that always goes with it.</summary>
    public Func<SceneObject[]>? Effects { get; init; }

    /// <summary>Plays when the decoration is tapped.</summary>
    public SoundClip? Tune { get; init; }

    /// <summary>The whole decoration at rest, as one mesh.</summary>
    public void Pose(MeshBuilder m)
    {
        Body(m);
        foreach (var mover in Movers)
            mover.Pose(m);
        Glass?.Invoke(m);
    }
}

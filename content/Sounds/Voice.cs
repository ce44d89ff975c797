namespace Lumbrook.Content;

/// <summary>What a kind of animal says, performed at a given pitch, where 1 is its own.</summary>
/// <param name="Seconds">How long the recording of it lasts.</param>
internal sealed record Voice(float Seconds, Action<Take, float> Say);

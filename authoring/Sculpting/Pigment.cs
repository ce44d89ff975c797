namespace Lumbrook.Authoring;

/// <summary>The colour of a shape. One that is shared between shapes is a region, which a look can colour anew.</summary>
public sealed class Pigment(Color color, float gloss = 0)
{
    public Color Color { get; } = color;
    public float Gloss { get; } = gloss;

    public static implicit operator Pigment(Color color) => new(color);
}

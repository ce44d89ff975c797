namespace Korvel.Engine;

/// <summary>How a surface joins what is already drawn behind it.</summary>
public enum BlendMode { Opaque, Alpha, Additive }

/// <summary>What a surface looks like; its colour, its texture and the mesh's vertex colours are multiplied.</summary>
public sealed class Material : Asset
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>The strength of the sun's highlight, from 0 to 1.</summary>
    public float Gloss { get; set; }

    public bool Unlit { get; set; }

    public BlendMode Blend { get; set; }

    public bool TwoSided { get; set; }

    public Material Clone() => (Material)MemberwiseClone();
}

namespace Korvel.Engine;

/// <summary>How a surface joins what is already drawn behind it.</summary>
public enum BlendMode { Opaque, Alpha, Additive }

/// <summary>What a surface looks like; its colour, its texture and the mesh's vertex colours are multiplied.</summary>
public sealed class Material : Asset
{
    /// <summary>The tag whose value is "Opaque" or "Transparent", by which a replacement shader tells surfaces apart.</summary>
    public const string SurfaceKindTag = "SurfaceKind";

    /// <summary>What a mesh has unless it is given another: its vertex colours, lit.</summary>
    internal static Material Plain { get; } = new();

    /// <summary>What sprites, particles and trails have unless they are given another.</summary>
    internal static Material Flat { get; } = new() { Unlit = true, Blend = BlendMode.Alpha, TwoSided = true };

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>The strength of the sun's highlight, from 0 to 1.</summary>
    public float Gloss { get; set; }

    public bool Unlit { get; set; }

    public BlendMode Blend { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Off, it is drawn over whatever is nearer.</summary>
    public bool DepthTest { get; set; } = true;

    /// <summary>Below zero, a blended surface counts as a little nearer than it is; -0.01 lifts a line off a face.</summary>
    public float DepthBias { get; set; }

    public Shader? Shader { get; set; }

    /// <summary>Empty for a tag that it doesn't have.</summary>
    public string GetTag(string tag) => tag != SurfaceKindTag ? "" : Blend == BlendMode.Opaque ? "Opaque" : "Transparent";

    public Material Clone() => (Material)MemberwiseClone();
}

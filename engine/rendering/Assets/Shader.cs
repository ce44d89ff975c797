namespace Korvel.Engine;

/// <summary>Colours a surface in place of the standard lighting.</summary>
/// <param name="source">
/// GLSL 3.30 that defines <c>vec4 paint(vec4 color)</c>. It is given the surface's own colour, and both have premultiplied
/// alpha. It may read <c>vWorld</c>, <c>vNormal</c>, <c>vUv</c>, <c>uEye</c> and <c>uTexture</c>, and may declare a
/// <c>uniform sampler2D</c> under the name of any global texture.
/// </param>
public sealed class Shader(string name, string source) : Asset
{
    private static readonly Dictionary<string, Texture?> s_GlobalTextures = [];

    public override string Name { get; set; } = name;
    public string Source => source;

    /// <summary>As a replacement: what paints the objects with each value of the tag. With none, it paints all itself.</summary>
    public Dictionary<string, Shader> Variants { get; } = [];

    public static void SetGlobalTexture(string name, Texture? texture) => s_GlobalTextures[name] = texture;
    public static Texture? GetGlobalTexture(string name) => s_GlobalTextures.GetValueOrDefault(name);

    /// <summary>Null when no variant matches the material, whose objects are then left out.</summary>
    internal Shader? For(Material material, string tag) =>
        tag == "" || Variants.Count == 0 ? this : Variants.GetValueOrDefault(material.GetTag(tag));
}

namespace Lumbrook.Desktop;

/// <summary>The programs that paint surfaces, one for each combination of features that is in use.</summary>
internal sealed class SurfacePrograms
{
    private static readonly Shader s_Lit = new("Lit", GpuProgram.Read("lit.frag"));
    private static readonly Shader s_Unlit = new("Unlit", GpuProgram.Read("unlit.frag"));

    private readonly Dictionary<Variant, GpuProgram> m_Programs = [];

    /// <param name="isGlossy">Whether the item may shine; most things don't, and are drawn without working out a highlight.</param>
    public GpuProgram For(in DrawItem item, bool isGlossy)
    {
        var material = item.Material;
        var shader = item.Shader ?? (material.Unlit ? s_Unlit : s_Lit);
        var flipsNormals = material.TwoSided && shader == s_Lit;
        return For(new Variant(shader, item.Texture is not null, material.Blend != BlendMode.Opaque, flipsNormals, isGlossy));
    }

    private static GpuProgram Compile(Variant variant) =>
        new(GpuProgram.Read("surface.vert"), GpuProgram.Read("surface.frag") + variant.Shader.Source, variant.Defines());

    private GpuProgram For(Variant variant)
    {
        if (m_Programs.TryGetValue(variant, out var program))
            return program;
        try
        {
            program = Compile(variant);
        }
        catch (InvalidDataException refusal) when (variant.Shader != s_Unlit)
        {
            Log.Error($"The shader {variant.Shader.Name} does not compile: {refusal.Message}");
            program = For(variant with { Shader = s_Unlit });
        }
        return m_Programs[variant] = program;
    }

    /// <summary>The shader and the features that a program is compiled for, each feature a define.</summary>
    private readonly record struct Variant(Shader Shader, bool IsTextured, bool IsBlended, bool IsTwoSided, bool IsGlossy)
    {
        public IEnumerable<string> Defines()
        {
            if (IsTextured)
                yield return "TEXTURED";
            if (IsBlended)
                yield return "BLENDED";
            if (IsTwoSided)
                yield return "TWO_SIDED";
            if (IsGlossy)
                yield return "GLOSSY";
        }
    }
}

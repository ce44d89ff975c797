namespace Korvel.Framework;

/// <summary>The shaders that come with the view modes, and a config that offers them all.</summary>
public static class DebugViewModes
{
    /// <summary>Each surface's own colour, without light, shadow or haze.</summary>
    public static Shader Colors { get; } = Load("colors.frag");

    /// <summary>Where surfaces face in the world: right is red, up green and forward blue.</summary>
    public static Shader Normals { get; } = Load("normals.frag");

    /// <summary>Opaque surfaces in green, and those that cost blending in red.</summary>
    public static Shader SurfaceKinds { get; } = new("Surface kinds", "")
    {
        Variants = { ["Opaque"] = Load("opaque.frag"), ["Transparent"] = Load("transparent.frag") },
    };

    /// <summary>Too coarse textures in blue, too fine ones in red; needs a <see cref="DebugViewModeModuleMipmap"/>.</summary>
    public static Shader MipLevels { get; } = Load("mip-levels.frag");

    public static DebugViewModeConfig CreateConfig() => new()
    {
        m_Modules =
        [
            new DebugViewModeModuleNone { m_Title = "Usual" },
            new DebugViewModeModule { m_Title = "Colours", m_Shader = Colors },
            new DebugViewModeModule { m_Title = "Normals", m_Shader = Normals },
            new DebugViewModeModule { m_Title = "Surface kinds", m_Shader = SurfaceKinds },
            new DebugViewModeModuleMipmap { m_Title = "Mip levels", m_Shader = MipLevels },
        ],
    };

    private static Shader Load(string file) => new(file, $"{Read("facing.glsl")}\n{Read(file)}");

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(DebugViewModes).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}

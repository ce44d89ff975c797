/*
 * Builds a shader program from embedded source files and feeds it uniforms and textures. The
 * constructor compiles both stages behind a shared preamble, links them, then looks up every
 * uniform location and ties the 2D samplers to texture units, so that drawing needs no lookups by
 * name. Use must come before Set, because Set writes to whichever program is current.
 */
using System.Globalization;
using Silk.NET.OpenGL;

namespace Lumbrook.Desktop;

/// <summary>The texture unit to which each of the shaders' own samplers is tied; global textures follow them.</summary>
internal enum Sampler { Texture, Depth, StillShadows, MovingShadows, FirstGlobal }

/// <summary>The uniforms that are set for single draws; in a shader each has a <c>u</c> before its name.</summary>
internal enum Uniform
{
    /// <summary>
    /// Each name must match its shader uniform after the "u", and the values must run from 0
    /// without gaps, since they index the array of locations.
    /// </summary>
    World, NormalMatrix, Color, Gloss, DepthBias, ToClip, ClipToWorld, Offset, ScreenToRay, Horizon, Zenith, Screen, AsTexture,
}

/// <summary>A vertex and a fragment shader, linked.</summary>
internal sealed unsafe class GpuProgram
{
    /// <summary>
    /// The invariant culture keeps a point in the decimals, where a comma would break the GLSL. The
    /// blank last line ends the text with a newline, so that a #define added after it starts on its
    /// own line.
    /// </summary>
    private static readonly string s_Preamble = string.Create(CultureInfo.InvariantCulture, $"""
        #version 330 core
        #define SHADOW_FLOOR {ShadowGrid.Floor:F1}
        #define SHADOW_RANGE {ShadowGrid.Ceiling - ShadowGrid.Floor:F1}
        #define SAMPLES {Target.Samples}
        {Read("scene.glsl")}

        """);
    private static readonly string s_Light = Read("light.glsl");

    private readonly uint m_Handle = Gl.CreateProgram();
    private readonly int[] m_Locations;
    private readonly List<string> m_GlobalTextures = [];

    /// <exception cref="InvalidDataException">The driver refuses a shader.</exception>
    public GpuProgram(string vertexSource, string fragmentSource, params IEnumerable<string> defines)
    {
        var preamble = s_Preamble + string.Concat(defines.Select(name => $"#define {name}\n"));
        var vertexShader = Attach(ShaderType.VertexShader, preamble + vertexSource);
        var fragmentShader = Attach(ShaderType.FragmentShader, preamble + s_Light + fragmentSource);
        Gl.LinkProgram(m_Handle);
        Gl.DetachShader(m_Handle, vertexShader);
        Gl.DetachShader(m_Handle, fragmentShader);
        if (Gl.GetProgram(m_Handle, GLEnum.LinkStatus) == 0)
            throw new InvalidDataException(Gl.GetProgramInfoLog(m_Handle));

        // A uniform that the linked program doesn't use gets location -1, and OpenGL silently
        // ignores values set there.
        m_Locations = Array.ConvertAll(Enum.GetNames<Uniform>(), name => Gl.GetUniformLocation(m_Handle, "u" + name));
        TieSamplers();
    }

    public static GpuProgram Load(string vertexFile, string fragmentFile, params IEnumerable<string> defines) =>
        new(Read(vertexFile), Read(fragmentFile), defines);

    public static string Read(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    public void Use()
    {
        Gl.UseProgram(m_Handle);
        // Global textures are looked up on each use, so one replaced later is seen only at the
        // next Use.
        for (var i = 0; i < m_GlobalTextures.Count; i++)
            GpuTexture.Bind(Sampler.FirstGlobal + i, Korvel.Engine.Shader.GetGlobalTexture(m_GlobalTextures[i]));
    }

    public void Set(Uniform uniform, float value) => Gl.Uniform1(m_Locations[(int)uniform], value);
    public void Set(Uniform uniform, Vector4 value) => Gl.Uniform4(m_Locations[(int)uniform], value);
    public void Set(Uniform uniform, Matrix4x4 value) => Gl.UniformMatrix4(m_Locations[(int)uniform], 1, false, (float*)&value);

    private uint Attach(ShaderType stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidDataException(Gl.GetShaderInfoLog(shader));
        Gl.AttachShader(m_Handle, shader);
        // This only marks the shader for deletion while it is attached; detaching it after the
        // link frees it.
        Gl.DeleteShader(shader);
        return shader;
    }

    private void TieSamplers()
    {
        Gl.UseProgram(m_Handle);
        for (var index = 0u; index < Gl.GetProgram(m_Handle, GLEnum.ActiveUniforms); index++)
        {
            var name = Gl.GetActiveUniform(m_Handle, index, out _, out var type);
            if (type is not (UniformType.Sampler2D or UniformType.Sampler2DMultisample))
                continue;
            // "uDepth" parses to Depth, unit 1. A name that doesn't parse is a global texture: the
            // first gets unit 4, the second 5, in the order that Use binds them.
            if (!name.StartsWith('u') || !Enum.TryParse<Sampler>(name.AsSpan(1), out var sampler))
            {
                sampler = Sampler.FirstGlobal + m_GlobalTextures.Count;
                m_GlobalTextures.Add(name);
            }
            Gl.Uniform1(Gl.GetUniformLocation(m_Handle, name), (int)sampler);
        }
    }
}

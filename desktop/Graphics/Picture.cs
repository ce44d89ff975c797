using Silk.NET.OpenGL;

namespace Lumbrook.Desktop;

/// <summary>
/// What the cameras show in the window. A software rasteriser can't afford several samples a pixel for all of every frame,
/// so while the view is restless it smooths edges with a filter, and while it is calm it samples only what has changed.
/// </summary>
sealed class Picture(Geometry geometry, ScenePainter painter)
{
    // Shares of the picture that change from frame to frame, averaged; the gap keeps the two ways from taking turns.
    private const float k_CalmBelow = 0.5f;
    private const float k_RestlessAbove = 0.7f;
    private const float k_Averaging = 0.15f;

    private readonly GpuProgram m_AverageSamples = GpuProgram.Load("cover.vert", "samples.frag");
    private readonly GpuProgram m_SmoothEdges = GpuProgram.Load("cover.vert", "edges.frag");
    private readonly GpuProgram m_Copy = GpuProgram.Load("cover.vert", "copy.frag");
    private readonly PassChanges m_Changes = new();
    private Target? m_Pixels;
    private Target? m_Samples;
    private Setting m_Setting;
    private float m_Unrest = 1;
    private bool m_IsSampled;

    public void Draw(CameraPass pass)
    {
        var size = pass.Camera.PixelSize;
        var pixels = Target.Fit(ref m_Pixels, (int)size.X, (int)size.Y, GLEnum.Rgba8, hasDepth: true);
        var wasSampled = m_IsSampled;
        m_IsSampled = pass.Quality.Antialiasing == Antialiasing.Multisample && (!IsSoftware || IsCalm(pass));
        if (!m_IsSampled)
        {
            painter.Paint(pass, pixels);
            return;
        }

        var samples = Target.Fit(ref m_Samples, pixels.Width, pixels.Height, GLEnum.Rgba8, hasDepth: true, multisampled: true);
        var changes = IsSoftware && wasSampled ? m_Changes : null;
        painter.Paint(pass, samples, changes);

        BeginCovering(m_AverageSamples, samples);
        pixels.Begin();
        foreach (var area in changes is null ? [new Rect(Vector2.Zero, size)] : changes.Areas)
        {
            Clip(area);
            geometry.Cover();
        }
        Clip(null);
    }

    /// <summary>Says that a pass was drawn elsewhere, which may have changed the shadows unnoticed.</summary>
    public void Interrupt() => m_Setting = default;

    /// <summary>Fills whatever is being drawn into.</summary>
    public void Show()
    {
        BeginCovering(m_IsSampled ? m_Copy : m_SmoothEdges, m_Pixels!);
        geometry.Cover();
    }

    private static void BeginCovering(GpuProgram program, Target source)
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        program.Use();
        source.BindColor(Sampler.Texture);
    }

    private bool IsCalm(CameraPass pass)
    {
        (var before, m_Setting) = (m_Setting, Setting.Of(pass));
        if (m_Setting != before || pass.Camera.Clear is ClearMode.Depth or ClearMode.Nothing)
        {
            m_Unrest = 1;
            return false;
        }
        m_Changes.Compare(pass);
        m_Unrest = Maths.Lerp(m_Unrest, m_Changes.Share, k_Averaging);
        return m_Unrest < (m_IsSampled ? k_RestlessAbove : k_CalmBelow);
    }

    /// <summary>What bears on every pixel.</summary>
    private readonly record struct Setting(Camera Camera, Vector2 Size, ClearMode Clear, (Color, Color, Color) Backdrop, SceneUniforms Uniforms)
    {
        public static Setting Of(CameraPass pass)
        {
            var (camera, air) = (pass.Camera, Atmosphere.Current);
            var uniforms = SceneUniforms.Of(pass, camera.WorldToClip) with { MovingMap = default };
            return new Setting(camera, camera.PixelSize, camera.Clear, (camera.Background, air.Horizon, air.Zenith), uniforms);
        }
    }
}

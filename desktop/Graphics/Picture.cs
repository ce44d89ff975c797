using Silk.NET.OpenGL;

namespace Lumbrook.Desktop;

/// <summary>
/// What the cameras draw for the window or for a render texture. A graphics card draws all of it in each frame, with several
/// samples a pixel. A software rasteriser can't afford that: while the view travels it makes do with one sample and an edge
/// filter, and while the view is calm it keeps what rests as a backdrop, and draws only what moves over that.
/// </summary>
internal sealed class Picture(ScenePainter painter) : IDisposable
{
    // Shares of the backdrop that change from frame to frame, averaged; the gap keeps the two ways from taking turns.
    private const float k_CalmBelow = 0.3f;
    private const float k_RestlessAbove = 0.6f;
    private const float k_Averaging = 0.25f;
    /// <summary>
    /// Below this the picture is a frame or so from calm, and fine detail may come: its first frame begins the backdrop.
    /// From here the averaged share can't fall under <see cref="k_CalmBelow"/> in one frame, so that frame is never skipped.
    /// </summary>
    private const float k_SettlingBelow = 0.4f;

    /// <summary>
    /// A whole backdrop would be a hitch, so a new one is drawn a band a frame, from the far part at the top of the picture,
    /// where distant things crowd together, down to the near part; these are the bands' edges, as shares of its height.
    /// The bands are narrowest at the top, where a share of the height costs the most to fill.
    /// </summary>
    private static readonly float[] s_BandEdges = [1, 0.92f, 0.84f, 0.7f, 0.4f, 0];

    private static readonly GpuProgram s_Average = GpuProgram.Load("cover.vert", "samples.frag");
    private static readonly GpuProgram s_AverageWithDepth = GpuProgram.Load("cover.vert", "samples.frag", "WITH_DEPTH");
    private static readonly GpuProgram s_Restore = GpuProgram.Load("cover.vert", "backdrop.frag");
    private static readonly GpuProgram s_SmoothEdges = GpuProgram.Load("cover.vert", "edges.frag");
    private static readonly GpuProgram s_Copy = GpuProgram.Load("cover.vert", "copy.frag");
    private readonly PassChanges m_Changes = new();
    private Target? m_Pixels;
    private Target? m_Samples;
    private Target? m_Backdrop;
    private Setting m_Setting;
    private float m_Unrest = 1;
    private bool m_IsSampled;
    private int m_CalmFrames;

    /// <summary>
    /// Whether the next frame should be drawn in fine detail. Only a picture that keeps a backdrop can afford it, so until
    /// it settles a still view is drawn as a travelling one is.
    /// </summary>
    public bool WantsDetail => m_IsSampled || m_Unrest < k_SettlingBelow;

    private static int Bands => s_BandEdges.Length - 1;

    /// <summary>Draws a pass that the painter has got ready.</summary>
    public void Draw(CameraPass pass)
    {
        var size = pass.Camera.PixelSize;
        var pixels = Target.Fit(ref m_Pixels, (int)size.X, (int)size.Y, GLEnum.Rgba8, hasDepth: true);
        m_IsSampled = pass.Quality.Antialiasing == Antialiasing.Multisample && (!IsSoftware || IsCalm(pass));
        m_CalmFrames = m_IsSampled && IsSoftware ? Math.Min(m_CalmFrames + 1, Bands + 1) : 0;
        if (!m_IsSampled)
        {
            painter.Paint(pass, pixels);
            return;
        }

        var samples = Target.Fit(ref m_Samples, pixels.Width, pixels.Height, GLEnum.Rgba8, hasDepth: true, multisampled: true);
        if (IsSoftware)
            TouchUp(pass, samples);
        else
            painter.Paint(pass, samples);
        Transfer(s_Average, samples, pixels, IsSoftware ? m_Changes.Any.All : [new Rect(Vector2.Zero, size)], withDepth: false);
    }

    /// <summary>Fills whatever is being drawn into; a texture has its top row first, and keeps the picture's alpha.</summary>
    public void Show(bool asTexture)
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        var program = m_IsSampled && (m_CalmFrames == 0 || m_CalmFrames >= Bands) ? s_Copy : s_SmoothEdges;
        program.Use();
        program.Set(Uniform.AsTexture, asTexture ? 1 : 0);
        m_Pixels!.BindColor(Sampler.Texture);
        painter.Geometry.Cover();
    }

    public void Dispose()
    {
        m_Pixels?.Dispose();
        m_Samples?.Dispose();
        m_Backdrop?.Dispose();
    }

    private bool IsCalm(CameraPass pass)
    {
        (var before, m_Setting) = (m_Setting, Setting.Of(pass));
        var hidesAllBehind = pass.Camera is { Clear: ClearMode.Sky } or { Clear: ClearMode.SolidColor, Background.A: 1 };
        var detailArrives = m_Setting.Quality != before.Quality && m_Unrest < k_SettlingBelow
            && m_Setting == before with { Frame = before.Frame + 1, Quality = m_Setting.Quality };
        if (detailArrives && hidesAllBehind)
        {
            // The backdrop begins again, in the new detail, whatever changed.
            m_Changes.Compare(pass);
            m_CalmFrames = 0;
            return true;
        }
        if (m_Setting != before with { Frame = before.Frame + 1 } || !hidesAllBehind)
        {
            m_Unrest = 1;
            return false;
        }
        m_Changes.Compare(pass);
        m_Unrest = Maths.Lerp(m_Unrest, m_Changes.Resting.Share, k_Averaging);
        return m_Unrest < (m_IsSampled ? k_RestlessAbove : k_CalmBelow);
    }

    private void TouchUp(CameraPass pass, Target samples)
    {
        var backdrop = Target.Fit(ref m_Backdrop, samples.Width, samples.Height, GLEnum.Rgba8, hasDepth: true);
        if (m_CalmFrames <= Bands)
        {
            // The first band is all new; after it, what changes in the bands drawn so far is drawn again as well. Below them
            // the picture stays as the last frame left it.
            if (m_CalmFrames == 1)
                m_Changes.Resting.Clear();
            m_Changes.Resting.CoverBand(s_BandEdges[m_CalmFrames], s_BandEdges[m_CalmFrames - 1]);
            m_Changes.Any.Clear();
            m_Changes.Any.CoverBand(s_BandEdges[m_CalmFrames], 1);
        }

        if (!m_Changes.Resting.All.IsEmpty)
        {
            painter.PaintResting(pass, samples, m_Changes.Resting);
            Transfer(s_AverageWithDepth, samples, backdrop, m_Changes.Resting.All, withDepth: true);
        }

        Matrix4x4.Invert(pass.Camera.WorldToClip, out var clipToWorld);
        s_Restore.Use();
        s_Restore.Set(Uniform.ClipToWorld, clipToWorld);
        Transfer(s_Restore, backdrop, samples, m_Changes.Any.All, withDepth: true);
        painter.PaintMoving(pass, m_Changes.Any);
    }

    private void Transfer(GpuProgram program, Target from, Target to, ReadOnlySpan<Rect> areas, bool withDepth)
    {
        to.Begin();
        program.Use();
        from.BindDepth(Sampler.Depth);
        from.BindColor(Sampler.Texture);
        Gl.Disable(EnableCap.Blend);
        Switch(EnableCap.DepthTest, withDepth);
        Gl.DepthMask(true);
        Gl.DepthFunc(GLEnum.Always);
        foreach (var area in areas)
        {
            Clip(area);
            painter.Geometry.Cover();
        }
        Clip(null);
        Gl.DepthFunc(GLEnum.Lequal);
    }

    /// <summary>What bears on every pixel; after a frame that was left out, anything may have changed.</summary>
    private readonly record struct Setting(
        int Frame, Camera Camera, QualityLevel Quality, Vector2 Size, ClearMode Clear, (Color, Color, Color) Sky,
        SceneUniforms Uniforms)
    {
        public static Setting Of(CameraPass pass)
        {
            var (camera, air) = (pass.Camera, Atmosphere.Current);
            var uniforms = SceneUniforms.Of(pass) with { MovingMap = default };
            return new Setting(Clock.Frame, camera, pass.Quality, camera.PixelSize, camera.Clear,
                (camera.Background, air.Horizon, air.Zenith), uniforms);
        }
    }
}

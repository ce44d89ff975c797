using Silk.NET.OpenGL;

namespace Lumbrook.Desktop;

/// <summary>
/// A scene target as a software rasteriser can afford it. While the view travels it makes do with one sample and an edge filter,
/// and while the view is calm it keeps what rests as a backdrop, and draws only what moves over that.
/// </summary>
internal sealed class BackdropTarget(ScenePainter painter) : SceneTarget(painter)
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

    private static readonly GpuProgram s_AverageWithDepth = GpuProgram.Load("cover.vert", "samples.frag", "WITH_DEPTH");
    private static readonly GpuProgram s_Restore = GpuProgram.Load("cover.vert", "backdrop.frag");
    private readonly PassChanges m_Changes = new();
    private Target? m_Backdrop;
    private Setting m_Setting;
    private float m_Unrest = 1;
    private int m_CalmFrames;

    /// <summary>
    /// Only a target that keeps a backdrop can afford fine detail, so until it settles a still view is drawn as a travelling
    /// one is.
    /// </summary>
    public override bool WantsDetail => IsSampled || m_Unrest < k_SettlingBelow;

    protected override bool IsSmooth => m_CalmFrames >= Bands;

    private static int Bands => s_BandEdges.Length - 1;

    public override void Dispose()
    {
        base.Dispose();
        m_Backdrop?.Dispose();
    }

    protected override bool ChoosesSamples(CameraPass pass)
    {
        var sampled = base.ChoosesSamples(pass) && IsCalm(pass);
        m_CalmFrames = sampled ? Math.Min(m_CalmFrames + 1, Bands + 1) : 0;
        return sampled;
    }

    protected override ReadOnlySpan<Rect> Fill(CameraPass pass, Target samples)
    {
        TouchUp(pass, samples);
        return m_Changes.Any.All;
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
        return m_Unrest < (IsSampled ? k_RestlessAbove : k_CalmBelow);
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
            Painter.PaintResting(pass, samples, m_Changes.Resting);
            Transfer(s_AverageWithDepth, samples, backdrop, m_Changes.Resting.All, withDepth: true);
        }

        Matrix4x4.Invert(pass.Camera.WorldToClip, out var clipToWorld);
        s_Restore.Use();
        s_Restore.Set(Uniform.ClipToWorld, clipToWorld);
        Transfer(s_Restore, backdrop, samples, m_Changes.Any.All, withDepth: true);
        Painter.PaintMoving(pass, m_Changes.Any);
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

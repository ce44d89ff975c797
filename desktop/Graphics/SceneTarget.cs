using Silk.NET.OpenGL;

namespace Lumbrook.Desktop;

/// <summary>
/// What the cameras draw into for the window or for a render texture, as a graphics card draws it: all of it in each frame, with
/// several samples a pixel where the quality asks for them.
/// </summary>
internal class SceneTarget(ScenePainter painter) : IDisposable
{
    private static readonly GpuProgram s_Average = GpuProgram.Load("cover.vert", "samples.frag");
    private static readonly GpuProgram s_SmoothEdges = GpuProgram.Load("cover.vert", "edges.frag");
    private static readonly GpuProgram s_Copy = GpuProgram.Load("cover.vert", "copy.frag");
    private readonly Rect[] m_Whole = new Rect[1];
    private Target? m_Pixels;
    private Target? m_Samples;

    /// <summary>Whether the next frame should be drawn in fine detail.</summary>
    public virtual bool WantsDetail => IsSampled;

    protected ScenePainter Painter => painter;

    /// <summary>Whether the last frame was drawn with several samples a pixel.</summary>
    protected bool IsSampled { get; private set; }

    /// <summary>Whether the last frame's samples, averaged, are as smooth as they will get, and need no edge filter.</summary>
    protected virtual bool IsSmooth => true;

    /// <summary>Draws a pass that the painter has got ready.</summary>
    public void Draw(CameraPass pass)
    {
        var size = pass.Camera.PixelSize;
        var pixels = Target.Fit(ref m_Pixels, (int)size.X, (int)size.Y, GLEnum.Rgba8, hasDepth: true);
        IsSampled = ChoosesSamples(pass);
        if (!IsSampled)
        {
            painter.Paint(pass, pixels);
            return;
        }

        var samples = Target.Fit(ref m_Samples, pixels.Width, pixels.Height, GLEnum.Rgba8, hasDepth: true, multisampled: true);
        Transfer(s_Average, samples, pixels, Fill(pass, samples), withDepth: false);
    }

    /// <summary>Fills whatever is being drawn into; a texture has its top row first, and keeps the picture's alpha.</summary>
    public void Show(bool asTexture)
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        var program = IsSampled && IsSmooth ? s_Copy : s_SmoothEdges;
        program.Use();
        program.Set(Uniform.AsTexture, asTexture ? 1 : 0);
        m_Pixels!.BindColor(Sampler.Texture);
        painter.Geometry.Cover();
    }

    public virtual void Dispose()
    {
        m_Pixels?.Dispose();
        m_Samples?.Dispose();
    }

    /// <summary>Whether this frame is drawn with several samples a pixel; <see cref="IsSampled"/> still tells of the last.</summary>
    /// <remarks>With one sample a pixel to be had, the edge filter smooths instead.</remarks>
    protected virtual bool ChoosesSamples(CameraPass pass) =>
        pass.Quality.Antialiasing == Antialiasing.Multisample && Target.Samples > 1;

    /// <summary>Paints a pass into the samples, and says which parts of the picture they have changed.</summary>
    protected virtual ReadOnlySpan<Rect> Fill(CameraPass pass, Target samples)
    {
        painter.Paint(pass, samples);
        m_Whole[0] = new Rect(Vector2.Zero, new Vector2(samples.Width, samples.Height));
        return m_Whole;
    }

    protected void Transfer(GpuProgram program, Target from, Target to, ReadOnlySpan<Rect> areas, bool withDepth)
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
}

using Silk.NET.OpenGL;
using Texture = Korvel.Engine.Texture;

namespace Lumbrook.Desktop;

/// <summary>
/// Draws with OpenGL 3.3: the cameras into a picture of the window's size, then that picture, smoothed, and the UI.
/// </summary>
internal sealed class GlRenderer : IRenderer
{
    private readonly Window m_Window;
    private readonly Geometry m_Geometry = new();
    private readonly ScenePainter m_Scene;
    private readonly InterfacePainter m_Interface = new();
    private readonly Spinner m_Spinner = new();
    private readonly SceneTarget m_WindowTarget;
    private UIDrawList m_LastInterface = new();
    private bool m_IsPictureFresh;
    private bool m_ShowsPicture;
    private bool m_OwesFrame;

    public GlRenderer(Window window)
    {
        (m_Window, m_Scene) = (window, new ScenePainter(m_Geometry));
        (m_WindowTarget, Rehearsal) = (Frames.NewSceneTarget(m_Scene), Frames.NewRehearsal(m_Scene));
        Gl.DepthFunc(GLEnum.Lequal);
    }

    public string Api => "OpenGL 3.3";
    public long Triangles => m_Geometry.Triangles;
    public Rehearsal? Rehearsal { get; }

    public QualityLevel Afford(QualityLevel wanted, Camera camera) => Frames.Afford(wanted, camera, m_WindowTarget);

    public void Draw(CameraPass pass)
    {
        // The shadows go first: their maps are softened once the casters are filled in, which would otherwise wait for the
        // last frame to be composed as well.
        m_Scene.Begin(pass);
        FinishFrame();
        var texture = pass.Camera.Target;
        if (texture is null && Rehearsal is { IsDue: true })
            Rehearsal.Run(pass);
        var target = texture is null ? m_WindowTarget : GpuTexture.SceneTargetOf(texture, m_Scene);
        target.Draw(pass);
        if (texture is null)
        {
            m_IsPictureFresh = true;
            return;
        }
        GpuTexture.TargetOf(texture).Begin();
        target.Show(asTexture: true);
    }

    public void Present(UIDrawList ui)
    {
        (m_LastInterface, m_ShowsPicture, m_IsPictureFresh) = (ui, m_IsPictureFresh, false);
        m_OwesFrame = true;
        Frames.AfterPresent(this, m_ShowsPicture);
    }

    /// <summary>Composes the frame that was presented last, if it is still owed, and has it shown.</summary>
    public void FinishFrame()
    {
        if (!m_OwesFrame)
            return;
        m_OwesFrame = false;
        Compose();
        m_Window.Swap();
        DeleteAbandoned();
        Frames.KeepUploadsToBudget();
    }

    /// <summary>Shows the last frame once more, with the spinner turned on a little.</summary>
    public void PresentAgain()
    {
        m_OwesFrame = false;
        Compose();
        m_Window.Swap();
    }

    public Texture Screenshot()
    {
        Compose();
        var (width, height) = (m_Window.Width, m_Window.Height);
        var pixels =
            Target.ReadPixels(width, height).Chunk(width * Texture.BytesPerPixel).Reverse().SelectMany(row => row).ToArray();
        return new Texture("", width, height, () => pixels);
    }

    public void Blit(Texture source, RenderTexture target, Material? material) =>
        m_Scene.Blit(source, GpuTexture.TargetOf(target), material);

    public byte[] ReadPixels(RenderTexture texture)
    {
        GpuTexture.TargetOf(texture).Begin();
        return Target.ReadPixels(texture.Width, texture.Height);
    }

    public void Release(Texture texture) => GpuTexture.Release(texture);

    private void Compose()
    {
        Target.BeginWindow(m_Window.Width, m_Window.Height);
        if (m_ShowsPicture)
            m_WindowTarget.Show(asTexture: false);
        else
            Window.ClearToSky();

        var size = new Vector2(m_Window.Width, m_Window.Height);
        m_Interface.Paint(m_LastInterface, size);
        if (LoadingSpinner.IsSpinning)
            m_Interface.Paint(m_Spinner.Draw(size), size);
    }
}

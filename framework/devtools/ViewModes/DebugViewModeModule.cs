namespace Korvel.Framework;

/// <summary>Paints the scene with a replacement shader, which stays on the camera until another module changes it.</summary>
public class DebugViewModeModule : AbstractDebugViewModeModule
{
    public const string k_Texture0PropertyName = "_Korvel_Debug_Texture0";
    public const string k_Texture1PropertyName = "_Korvel_Debug_Texture1";

    public Shader? m_Shader;
    public string m_ReplacementTag = Material.SurfaceKindTag;
    /// <summary>The shader finds these two under the names above.</summary>
    public Texture? m_Texture0;
    public Texture? m_Texture1;
    /// <summary>Anything but a solid colour leaves the camera's own background.</summary>
    public ClearMode m_ClearMode = ClearMode.SolidColor;
    public Color m_BackgroundColor = Color.Grey.WithAlpha(0);

    private ClearMode m_PrevClearMode;
    private Color m_PrevBackgroundColor;

    protected override void OnActivate(Camera camera)
    {
        (m_PrevClearMode, m_PrevBackgroundColor) = (camera.Clear, camera.Background);
        if (m_ClearMode == ClearMode.SolidColor)
            (camera.Clear, camera.Background) = (m_ClearMode, m_BackgroundColor);

        Shader.SetGlobalTexture(k_Texture0PropertyName, m_Texture0);
        Shader.SetGlobalTexture(k_Texture1PropertyName, m_Texture1);
        (camera.ReplacementShader, camera.ReplacementTag) = (m_Shader, m_ReplacementTag);
    }

    protected override void OnDeactivate(Camera camera) =>
        (camera.Clear, camera.Background) = (m_PrevClearMode, m_PrevBackgroundColor);
}

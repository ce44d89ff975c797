/// <summary>Swaps the main camera, at each press of Q, for a copy that paints with a replacement shader, and back.</summary>
public sealed class DebugViewMode : Behaviour
{
    public Camera m_DebugCamera = null!;
    public Shader m_DebugShader = null!;

    private Camera? m_MainCamera;
    private bool m_Enabled;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Q))
            return;
        if (m_Enabled)
            SwitchOff();
        else if (Camera.Main is { } main)
            SwitchOn(main);
    }

    private void SwitchOn(Camera main)
    {
        (m_MainCamera, m_Enabled) = (main, true);
        m_DebugCamera.CopyFrom(main);
        (m_DebugCamera.Clear, m_DebugCamera.Background) = (ClearMode.SolidColor, Color.Black);
        (m_DebugCamera.ReplacementShader, m_DebugCamera.ReplacementTag) = (m_DebugShader, Material.SurfaceKindTag);
        (main.Enabled, m_DebugCamera.Enabled) = (false, true);
    }

    private void SwitchOff()
    {
        m_MainCamera?.Enabled = true;
        (m_DebugCamera.Enabled, m_Enabled) = (false, false);
    }
}

namespace Korvel.Framework;

/// <summary>The view modes to cycle through, of which one at a time is applied to a camera.</summary>
[EditorMenu("Korvel/Framework/Debug/Rendering/Debug ViewMode Config")]
public sealed class DebugViewModeConfig : DataAsset, IVerify
{
    public List<AbstractDebugViewModeModule> m_Modules = [];

    private AbstractDebugViewModeModule? m_ActiveModule;

    public IReadOnlyList<AbstractDebugViewModeModule> modules => m_Modules;

    public AbstractDebugViewModeModule? activeModule => m_ActiveModule;

    public void SetModule(int moduleIndex, Camera camera) => SetModule(m_Modules[moduleIndex], camera);

    /// <summary>The module that is already active is applied anew; null only takes it off.</summary>
    public void SetModule(AbstractDebugViewModeModule? module, Camera camera)
    {
        m_ActiveModule?.Deactivate(camera);
        m_ActiveModule = module;
        module?.Activate(camera);
    }
}

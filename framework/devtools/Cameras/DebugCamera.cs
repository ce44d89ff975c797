namespace Korvel.Framework;

/// <summary>Freezes the game and takes over from the main camera when the left stick is held and the right one clicked.</summary>
public sealed class DebugCamera : AbstractFlyCamera
{
    private const float k_DeafSecondsAtStart = 1;
    private const float k_LookRate = 60;
    private const float k_FieldOfViewForOrthographic = 50;
    private const int k_MostModulesTested = 100;

    /// <summary>Cycled with left and right on the d-pad.</summary>
    public DebugViewModeConfig m_ViewModeConfig = null!;
    /// <summary>How the DebugCamera is updated.</summary>
    /// <remarks>The game stands still while this camera is on, so it flies only in unscaled time.</remarks>
    public UpdateMode m_UpdateMode;

    private bool m_Enabled;
    private Camera? m_MainCamera;
    private int m_ModuleIndex;
    private bool m_IsDirty;

    protected override void OnFirstFrame() => m_Camera.Enabled = false;

    protected override void OnFrame()
    {
        if (Clock.RealTime < k_DeafSecondsAtStart || (!m_Enabled && TimeManager.timeScale <= 0))
            return;
        if (m_Enabled)
            TimeManager.perFrameTimeScaleMultiplier = 0;
        if (GamePad.debugLs.hold && GamePad.debugRs.click)
            Toggle();
        if (m_Enabled && m_ViewModeConfig.modules.Count > 0)
            CycleViewModes();
    }

    protected override void OnLateFrame()
    {
        if (m_Enabled && (TimeManager.timeScale > 0 || m_UpdateMode == UpdateMode.UnscaledTime))
            FlyWithPad(k_LookRate);
    }

    private void Toggle()
    {
        if (!m_Enabled && !TryTakeOver())
            return;
        m_Enabled = !m_Enabled;
        (m_Camera.Enabled, m_MainCamera!.Enabled) = (m_Enabled, !m_Enabled);
        TimeManager.pause = SoundListener.Paused = m_Enabled;
    }

    private bool TryTakeOver()
    {
        if ((m_MainCamera = Camera.Main) is not { } main)
            return false;

        // Taken off later, the last view mode would put its old background over the copied one.
        m_ViewModeConfig.SetModule(null, m_Camera);
        m_Camera.CopyFrom(main);
        m_Camera.Owner.Tag = main.Owner.Tag;
        if (main.Orthographic)
            (m_Camera.Orthographic, m_Camera.FieldOfView) = (false, k_FieldOfViewForOrthographic);
        m_IsDirty = true;
        return true;
    }

    private void CycleViewModes()
    {
        if (GamePad.debugDpadLeft.clickRepeat)
            SelectModule(direction: -1);
        if (GamePad.debugDpadRight.clickRepeat)
            SelectModule(direction: 1);
        if (!m_IsDirty)
            return;
        m_IsDirty = false;
        m_ViewModeConfig.SetModule(m_ModuleIndex, m_Camera);
    }

    /// <summary>Skips disabled modules, except that going back always stops at the first.</summary>
    private void SelectModule(int direction)
    {
        var modules = m_ViewModeConfig.modules;
        m_IsDirty = true;
        for (var tested = 0; tested <= k_MostModulesTested; tested++)
        {
            m_ModuleIndex = (m_ModuleIndex + direction + modules.Count) % modules.Count;
            if (modules[m_ModuleIndex].isEnabled || (direction < 0 && m_ModuleIndex == 0))
                return;
        }
    }
}

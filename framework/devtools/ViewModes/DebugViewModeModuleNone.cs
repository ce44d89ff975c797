namespace Korvel.Framework;

/// <summary>Gives the camera its usual picture back.</summary>
public sealed class DebugViewModeModuleNone : AbstractDebugViewModeModule
{
    protected override void OnActivate(Camera camera) => camera.ReplacementShader = null;

    protected override void OnDeactivate(Camera camera) { }
}

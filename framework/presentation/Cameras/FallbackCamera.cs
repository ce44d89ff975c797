namespace Korvel.Framework;

/// <summary>Runs its camera exactly while no other one clears the screen.</summary>
public sealed class FallbackCamera : Behaviour, IVerify
{
    public Camera m_Camera = null!;

    protected override void OnCreate() => m_Camera.Enabled = false;

    protected override void OnFrame() => m_Camera.Enabled = !AnotherClearsTheScreen();

    private bool AnotherClearsTheScreen()
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { Target: null, Clear: ClearMode.Sky or ClearMode.SolidColor } other && other != m_Camera)
                return true;
        }
        return false;
    }
}

/*
 * Polls the running cameras each frame and switches its own on or off by what it finds.
 */
namespace Korvel.Framework;

/// <summary>Runs its camera exactly while no other one clears the screen.</summary>
public sealed class FallbackCamera : Behaviour, IVerify
{
    public Camera m_Camera = null!;

    protected override void OnCreate() => m_Camera.Enabled = false;

    protected override void OnFrame() => m_Camera.Enabled = !AnotherClearsTheScreen();

    private bool AnotherClearsTheScreen()
    {
        foreach (var other in Running<Camera>())
        {
            // A camera with a target texture doesn't count, since it leaves the screen itself
            // uncleared.
            if (other is { Target: null, Clear: ClearMode.Sky or ClearMode.SolidColor } && other != m_Camera)
                return true;
        }
        return false;
    }
}

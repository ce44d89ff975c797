namespace Korvel.Framework;

/// <summary>Takes the orbiting camera out of the player's hands.</summary>
[EditorMenu("Korvel/Sequencing/Camera/Pause Free Look")]
public sealed class PauseFreeLookTask : AbstractInstantTask
{
    public FreeLookCameraInput m_FreeLook = null!;

    protected override void OnEnter() => m_FreeLook.pause = true;
}

/// <summary>Gives the orbiting camera back to the player.</summary>
[EditorMenu("Korvel/Sequencing/Camera/Unpause Free Look")]
public sealed class UnpauseFreeLookTask : AbstractInstantTask
{
    public FreeLookCameraInput m_FreeLook = null!;

    protected override void OnEnter() => m_FreeLook.pause = false;
}

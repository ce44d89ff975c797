namespace Korvel.Framework;

/// <summary>Stands beside an orbiting camera rig, and tells it when a sequence has taken the player's control away.</summary>
public sealed class FreeLookCameraInput : Behaviour, IVerify
{
    /// <summary>The rig, of whichever kind an app brings.</summary>
    public EngineObject? m_FreeLookCamera;

    public bool pause { get; set; }
}

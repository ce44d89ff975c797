namespace Korvel.Framework;

/// <summary>Shakes the camera.</summary>
public sealed class PlayActorCameraShakeTask : AbstractInstantTask, IRuntimeInspector
{
    public CameraShakeConfig? m_Shake;

    /// <summary>Does nothing: a shake always runs to its end.</summary>
    public void Stop() { }

    protected override void OnEnter() => CameraShakeManager.PlayOneShot(m_Shake, Transform.Position, intensity: 1);
}

/// <summary>Rumbles the pad from where the task stands.</summary>
public sealed class PlayActorRumbleTask : AbstractInstantTask
{
    public RumbleConfig? m_Rumble;

    /// <summary>Does nothing: a rumble always runs to its end.</summary>
    public void Stop() { }

    protected override void OnEnter() => RumbleManager.PlayOneShot(m_Rumble, Transform.Position);
}

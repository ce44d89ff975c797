/*
 * Acquires an effect at a bone's pose, hangs it on the bone and plays it. The second task stops it
 * through the handle that the first one keeps.
 */
namespace Korvel.Framework;

/// <summary>Plays an effect that follows a bone.</summary>
public sealed class PlayActorEffectTask : AbstractInstantTask
{
    public SceneObject? m_Effect;
    public Transform m_Bone = null!;

    [NotCopied] private EffectHandle m_Handle;

    public void Stop() => m_Handle.Stop();

    protected override void OnEnter()
    {
        m_Handle = EffectManager.Acquire(m_Effect, m_Bone.Position, m_Bone.Rotation);
        // The effect already has the bone's pose, so keeping its world pose leaves it on the bone.
        m_Handle.SetParent(m_Bone, worldPositionStays: true);
        m_Handle.Play();
    }
}

/// <summary>Stops what a <see cref="PlayActorEffectTask"/> has started.</summary>
public sealed class StopEffectTask : AbstractInstantTask
{
    public PlayActorEffectTask m_PlayEffectTask = null!;

    protected override void OnEnter() => m_PlayEffectTask.Stop();
}

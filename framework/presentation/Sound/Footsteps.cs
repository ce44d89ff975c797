namespace Korvel.Framework;

/// <summary>Plays a cue wherever a foot comes down through a level plane.</summary>
public abstract class AbstractFootstepSound : Behaviour, IVerify
{
    public SoundCue? m_SoundCue;

    /// <summary>The plane's height above this object.</summary>
    public float m_TriggerPlane;

    [NotCopied] private Vector3 m_LastPosition;

    private protected abstract Transform? Foot { get; }

    protected override void OnLateFrame()
    {
        if (Foot is not { IsDestroyed: false, Position: var position })
            return;
        var plane = Transform.Position.Y + m_TriggerPlane;
        if (m_LastPosition.Y > plane && plane > position.Y)
            SoundManager.PlayOneShot(m_SoundCue, position);
        m_LastPosition = position;
    }
}

/// <summary>The footsteps of a given bone.</summary>
public sealed class FootstepSound : AbstractFootstepSound
{
    public Transform? m_Bone;

    private protected override Transform? Foot => m_Bone;
}

/// <summary>The footsteps of a bone that the nearest <see cref="IBoneProvider"/> finds by name.</summary>
public sealed class FootstepBoneNameSound : AbstractFootstepSound
{
    [BoneName] public string m_BoneName = "";

    private Transform? m_Bone;

    private protected override Transform? Foot => m_Bone;

    protected override void OnFirstFrame() =>
        m_Bone = this.GetComponentInParent<IBoneProvider>(includeInactive: false)?.FindBone(m_BoneName);
}

namespace Korvel.Framework;

/// <summary>Names the effects of one play; it may be copied or dropped at will, and does nothing once they are put away.</summary>
public struct EffectHandle
{
    public static readonly EffectHandle invalid = default;

    private PlaySlots<EffectRoot> m_Roots;

    internal EffectHandle(int id) => m_Roots = new(id);

    public readonly bool isPlaying => m_Roots.Any(static root => root.isPlaying);
    public readonly bool isLoop => m_Roots.Any(static root => root.isLoop);

    public readonly void Play()
    {
        foreach (var root in m_Roots)
        {
            root.Owner.Active = true;
            root.PlayEffect();
        }
    }

    public readonly void Stop()
    {
        foreach (var root in m_Roots)
            root.StopEffect();
    }

    public readonly void SetPosition(Vector3 position) => m_Roots.SetPosition(position);

    public readonly void SetPositionAndRotation(Vector3 position, Quaternion rotation) =>
        m_Roots.SetPositionAndRotation(position, rotation);

    public readonly void SetParent(Transform? parent, bool worldPositionStays) => m_Roots.SetParent(parent, worldPositionStays);

    internal bool TryGetInstance(int index, out EffectRoot? root) => m_Roots.TryGet(index, out root);

    /// <summary>Answers whether there is room for a further effect.</summary>
    internal bool AddInstance(EffectRoot root) => m_Roots.Add(root);
}

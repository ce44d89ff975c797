namespace Korvel.Framework;

/// <summary>The 128-bit identity of an asset, ordered by its signed words.</summary>
public readonly record struct AssetId(int m_G, int m_U, int m_I, int m_D) : IComparable<AssetId>, IComparable
{
    public int CompareTo(AssetId other) => (m_G, m_U, m_I, m_D).CompareTo((other.m_G, other.m_U, other.m_I, other.m_D));

    public int CompareTo(object? other) => other is AssetId id ? CompareTo(id) : 1;

    public override int GetHashCode() => m_G ^ m_U ^ m_I ^ m_D;

    public override string ToString() => SceneReference.ToGUID(m_G, m_U, m_I, m_D);
}

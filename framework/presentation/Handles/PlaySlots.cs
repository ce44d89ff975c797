using System.Diagnostics.CodeAnalysis;

namespace Korvel.Framework;

/// <summary>A pooled component that is stamped with the play that it serves.</summary>
internal interface IPlayInstance
{
    const int k_NoPlay = -1;

    int playId { get; set; }
}

/// <summary>
/// The inside of a handle: up to four pooled instances, each of which answers only while it carries the play's id.
/// </summary>
internal struct PlaySlots<T>(int id) where T : Component, IPlayInstance
{
    private const int k_Capacity = 4;

    private readonly int m_Id = id;
    private int m_Count;
    private T? m_E0, m_E1, m_E2, m_E3;

    /// <summary>Stamps and keeps the instance unless all slots are taken, and answers whether one is still free.</summary>
    public bool Add(T instance)
    {
        if (m_Count == k_Capacity)
            return false;
        Slot(m_Count++) = instance;
        instance.playId = m_Id;
        return m_Count < k_Capacity;
    }

    /// <summary>False where there is no such slot; the instance is null where it no longer answers.</summary>
    public bool TryGet(int index, out T? instance)
    {
        var exists = m_Id != 0 && index is >= 0 and < k_Capacity;
        instance = exists && Slot(index) is { IsDestroyed: false } held && held.playId == m_Id ? held : null;
        return exists;
    }

    public readonly bool Any(Predicate<T> test)
    {
        foreach (var instance in this)
        {
            if (test(instance))
                return true;
        }
        return false;
    }

    public readonly void SetPosition(Vector3 position)
    {
        foreach (var instance in this)
            instance.Transform.Position = position;
    }

    public readonly void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        foreach (var instance in this)
            (instance.Transform.Position, instance.Transform.Rotation) = (position, rotation);
    }

    public readonly void SetParent(Transform? parent, bool worldPositionStays)
    {
        foreach (var instance in this)
            instance.Owner.SetParent(parent.IsAlive() ? parent.Owner : null, worldPositionStays);
    }

    public readonly Enumerator GetEnumerator() => new(this);

    [UnscopedRef]
    private ref T? Slot(int index) => ref index == 0 ? ref m_E0 : ref index == 1 ? ref m_E1 : ref index == 2 ? ref m_E2 : ref m_E3;

    /// <summary>Walks the instances that still answer, without allocating.</summary>
    public struct Enumerator(PlaySlots<T> slots)
    {
        private PlaySlots<T> m_Slots = slots;
        private int m_Next;
        private T? m_Current;

        public readonly T Current => m_Current!;

        public bool MoveNext()
        {
            while (m_Slots.TryGet(m_Next++, out m_Current))
            {
                if (m_Current != null)
                    return true;
            }
            return false;
        }
    }
}

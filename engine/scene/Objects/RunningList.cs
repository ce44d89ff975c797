using System.Collections;

namespace Korvel.Engine;

/// <summary>Marks a kind of behaviour whose running members the engine keeps in a <see cref="RunningList{T}"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ListedWhileRunningAttribute : Attribute;

/// <summary>
/// The behaviours of one listed type that are enabled on an object active in a scene, in the order in which they were enabled,
/// so that the last is the latest.
/// </summary>
/// <remarks>Like any list, it can't change while a loop walks it; a foreach over it allocates nothing.</remarks>
public sealed class RunningList<T> : IReadOnlyList<T>, RunningLists.IMembership where T : Behaviour
{
    private readonly List<T> m_Members = [];

    public int Count => m_Members.Count;

    /// <summary>The one enabled last, if any is running.</summary>
    public T? Latest => m_Members.Count > 0 ? m_Members[^1] : null;

    public T this[int index] => m_Members[index];

    public List<T>.Enumerator GetEnumerator() => m_Members.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void RunningLists.IMembership.Join(Behaviour behaviour) => m_Members.Add((T)behaviour);

    void RunningLists.IMembership.Leave(Behaviour behaviour) => m_Members.Remove((T)behaviour);
}

/// <summary>Finds the running lists of each type of behaviour: those of itself and of its listed base types.</summary>
internal static class RunningLists
{
    private static readonly Dictionary<Type, IMembership> s_ListOf = [];
    private static readonly Dictionary<Type, IMembership[]> s_ListsOfMembers = [];

    /// <summary>One list's side of joining and leaving, for a behaviour whose type is known only when it runs.</summary>
    internal interface IMembership
    {
        void Join(Behaviour behaviour);

        void Leave(Behaviour behaviour);
    }

    public static void Join(Behaviour behaviour)
    {
        foreach (var list in ListsOf(behaviour.GetType()))
            list.Join(behaviour);
    }

    public static void Leave(Behaviour behaviour)
    {
        foreach (var list in ListsOf(behaviour.GetType()))
            list.Leave(behaviour);
    }

    public static RunningList<T> Of<T>() where T : Behaviour => Cache<T>.List ??= (RunningList<T>)ListOf(typeof(T));

    private static IMembership ListOf(Type type)
    {
        if (s_ListOf.TryGetValue(type, out var list))
            return list;
        if (!type.IsDefined(typeof(ListedWhileRunningAttribute), inherit: false))
            throw new InvalidOperationException($"The running {type.Name}s aren't kept, since it isn't [ListedWhileRunning].");
        return s_ListOf[type] = (IMembership)Activator.CreateInstance(typeof(RunningList<>).MakeGenericType(type))!;
    }

    private static IMembership[] ListsOf(Type type)
    {
        if (s_ListsOfMembers.TryGetValue(type, out var lists))
            return lists;
        List<IMembership> found = [];
        for (var kind = type; kind != null && kind != typeof(Behaviour); kind = kind.BaseType)
        {
            if (kind.IsDefined(typeof(ListedWhileRunningAttribute), inherit: false))
                found.Add(ListOf(kind));
        }
        return s_ListsOfMembers[type] = [.. found];
    }

    /// <summary>Each type's list in a static of its own, so that finding it again needs no lookup.</summary>
    private static class Cache<T> where T : Behaviour
    {
        public static RunningList<T>? List;
    }
}

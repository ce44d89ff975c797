namespace Korvel.Engine;

public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. m_Components.OfType<T>()];

    /// <summary>Searches this object, then depth first below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in m_Children)
        {
            if ((includeInactive || child.Active) && child.GetBelow<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller can reuse.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in m_Children)
        {
            if (includeInactive || child.Active)
                child.CollectBelow(found, includeInactive);
        }
    }

    /// <summary>Searches this object, then its parents.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Follows a path of child names such as "Body/Head"; the empty path is this object.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in m_Children)
        {
            if (first.SequenceEqual(child.Name) && child.Child(slash < 0 ? "" : path[(slash + 1)..]) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>True for the given object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Calls the method of that name on each of this object's behaviours that has one, if the object is active.</summary>
    /// <returns>Whether any had one.</returns>
    public bool Send(string method, object? argument = null) => NamedMessages.Deliver(GetAll<Behaviour>(), method, argument);

    /// <summary>Like <see cref="Send"/>, for this object and every active one below it.</summary>
    public void Broadcast(string method, object? argument = null) =>
        NamedMessages.Deliver(GetAllBelow<Behaviour>(), method, argument);
}

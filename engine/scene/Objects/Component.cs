/*
 * Ties a component to one scene object and passes lookups, naming and the transform on to it,
 * while Destruction does the tearing down.
 */
namespace Korvel.Engine;

/// <summary>One aspect of a scene object.</summary>
public abstract class Component : EngineObject
{
    /// <summary>
    /// Set once by AttachTo and not cleared on destruction, so a destroyed component can't be put
    /// on another object either.
    /// </summary>
    private SceneObject? m_Owner;

    public SceneObject Owner => m_Owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool HasOwner => m_Owner != null;

    public Transform Transform => Owner.Transform;

    public override string Name
    {
        // Reading the name works without an owner, so messages can use it; setting it then throws.
        get => m_Owner?.Name ?? "";
        set => Owner.Name = value;
    }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public T? GetBelow<T>(bool includeInactive = false) where T : class => Owner.GetBelow<T>(includeInactive);

    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class => Owner.GetAllBelow<T>(includeInactive);

    public T? GetAbove<T>() where T : class => Owner.GetAbove<T>();

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Destroy() => Destruction.Schedule(this);

    /// <summary>
    /// Teardown hooks run before this returns. A transform is refused with a logged error, as it
    /// goes only with its object.
    /// </summary>
    public void DestroyNow() => Destruction.Destroy(this);

    internal void AttachTo(SceneObject owner)
    {
        if (m_Owner != null)
            throw new InvalidOperationException($"{this} can't be put on a second object, {owner.Name}.");
        m_Owner = owner;
    }

    internal void MarkDestroyed() => IsDestroyed = true;
}

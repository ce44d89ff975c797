namespace Korvel.Engine;

/// <summary>
/// A node of a scene, holding a transform, components and children; one that is in no scene is a template, and none of its
/// hooks run.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> m_Components = [];
    private readonly List<SceneObject> m_Children = [];
    private bool m_Active = true;
    private bool m_IsStatic;

    /// <summary>Makes a template from components and children; a transform among them becomes the object's own.</summary>
    public SceneObject(string name, params ReadOnlySpan<EngineObject?> parts)
    {
        Name = name;
        Transform = FindTransform(parts) ?? new Transform();
        Transform.AttachTo(this);
        m_Components.Add(Transform);
        foreach (var part in parts)
        {
            if (part != null && part != Transform)
                Add(part);
        }
    }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => m_Children;

    public IReadOnlyList<Component> Components => m_Components;

    /// <summary>Null for a template.</summary>
    public Scene? Scene { get; private set; }

    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>A promise that neither this object nor anything below it ever moves, so that it can be batched.</summary>
    public bool IsStatic
    {
        get => m_IsStatic || Parent is { IsStatic: true };
        set => m_IsStatic = value;
    }

    /// <summary>The object's own flag; its parents may still keep it inactive.</summary>
    public bool Active
    {
        get => m_Active;
        set
        {
            if (m_Active == value)
                return;
            m_Active = value;
            Settle([this], Scene);
        }
    }

    public bool ActiveInScene { get; private set; }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes a living object in the active scene.</summary>
    public static SceneObject Create(string name, params ReadOnlySpan<EngineObject?> parts) => new SceneObject(name, parts).Spawn();

    /// <summary>Adds a component or a child; a child keeps its local pose.</summary>
    public T Add<T>(T part) where T : EngineObject
    {
        switch (part)
        {
            case SceneObject child:
                child.SetParent(this, keepWorldPose: false);
                break;
            case Component component and not Engine.Transform:
                component.AttachTo(this);
                m_Components.Add(component);
                if (ActiveInScene)
                    (component as Behaviour)?.Refresh();
                break;
            default:
                throw new ArgumentException($"{part} can't be added to {Name}.", nameof(part));
        }
        return part;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public SceneObject With(params IEnumerable<EngineObject?> parts)
    {
        foreach (var part in parts)
        {
            if (part != null)
                Add(part);
        }
        return this;
    }

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    public SceneObject Turned(float x, float y, float z)
    {
        Transform.LocalEuler = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(new Vector3(scale));

    public SceneObject Scaled(Vector3 scale)
    {
        Transform.LocalScale = scale;
        return this;
    }

    /// <summary>Makes a copy with the same local pose under a parent, or as a root of the active scene.</summary>
    public SceneObject Copy(SceneObject? parent = null) => CopyDetached().SpawnUnder(parent);

    /// <summary>Makes a copy that is still a template, so that it can be set up before its first hook runs.</summary>
    public SceneObject CopyDetached() => Copier.Copy(this);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Destruction.Schedule(this);

    public void DestroyNow() => Destruction.Destroy(this);

    internal SceneObject CopyShell(Transform transform) =>
        new(Name, transform) { Layer = Layer, Tag = Tag, m_Active = m_Active, m_IsStatic = m_IsStatic };

    internal void Remove(Component component) => m_Components.Remove(component);

    private static Transform? FindTransform(ReadOnlySpan<EngineObject?> parts)
    {
        foreach (var part in parts)
        {
            if (part is Transform transform)
                return transform;
        }
        return null;
    }
}

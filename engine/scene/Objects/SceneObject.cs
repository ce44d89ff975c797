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

    /// <summary>The place among the parent's children, or among the scene's roots.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    private List<SceneObject>? Siblings => IsDestroyed ? null : Parent?.m_Children ?? Scene?.RootList;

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

    /// <summary>Moves the object under a parent, and so into that parent's scene; null makes it a root of its own scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true) =>
        Move(parent, parent == null ? Scene : parent.Scene, keepWorldPose);

    /// <summary>Makes this the last of its siblings, which a layout places last and a canvas draws on top.</summary>
    public void MoveToEnd() => SiblingIndex = int.MaxValue;

    /// <summary>Brings this very object to life as a root of the active scene.</summary>
    public SceneObject Spawn()
    {
        MoveToScene(Scenes.Active);
        return this;
    }

    public void MoveToScene(Scene scene) => Move(null, scene, keepWorldPose: true);

    public void KeepAcrossLoads() => MoveToScene(Scenes.Persistent);

    /// <summary>Makes a copy with the same local pose under a parent, or as a root of the active scene.</summary>
    public SceneObject Copy(SceneObject? parent = null) => CopyDetached().SpawnUnder(parent);

    /// <summary>Makes a copy that is still a template, so that it can be set up before its first hook runs.</summary>
    public SceneObject CopyDetached() => Copier.Copy(this);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Destruction.Schedule(this);

    public void DestroyNow() => Destruction.Destroy(this);

    /// <summary>Puts whole trees into a scene at once, so that each one's hooks already find all the others.</summary>
    internal static void Populate(Scene scene, SceneObject[] roots)
    {
        scene.RootList.AddRange(roots);
        Settle(roots, scene);
    }

    internal SceneObject SpawnUnder(SceneObject? parent) => parent == null ? Spawn() : parent.Add(this);

    internal SceneObject CopyShell(Transform transform) =>
        new(Name, transform) { Layer = Layer, Tag = Tag, m_Active = m_Active, m_IsStatic = m_IsStatic };

    internal void Remove(Component component) => m_Components.Remove(component);

    internal void Unlink()
    {
        Siblings?.Remove(this);
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInScene = false;
        Scene = null;
        foreach (var component in m_Components)
            component.MarkDestroyed();
        foreach (var child in m_Children)
            child.MarkDestroyed();
    }

    private void Move(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"{Name} can't be moved: it or its new parent is destroyed.");
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} can't be put below itself.");
        if (parent == Parent && scene == Scene)
            return;

        var restorePose = keepWorldPose && parent != Parent;
        var pose = restorePose ? (Transform.Position, Transform.Rotation, Transform.WorldScale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        (parent?.m_Children ?? scene?.RootList)?.Add(this);
        Transform.Invalidate();
        if (restorePose)
            (Transform.Position, Transform.Rotation, Transform.WorldScale) = pose;
        Transform.OnParentChanged(restorePose);
        Settle([this], scene);
    }

    /// <summary>Sets every flag of the trees first, and only then calls the hooks of what has changed.</summary>
    private static void Settle(ReadOnlySpan<SceneObject> roots, Scene? scene)
    {
        List<Behaviour>? changed = null;
        foreach (var root in roots)
            root.SettleFlags(scene, ref changed);
        if (changed == null)
            return;
        foreach (var behaviour in changed.OrderBy(static behaviour => behaviour.ExecutionOrder))
            behaviour.Refresh();
    }

    private void SettleFlags(Scene? scene, ref List<Behaviour>? changed)
    {
        var active = m_Active && !IsDestroyed && (Parent?.ActiveInScene ?? scene != null);
        if (active == ActiveInScene && scene == Scene)
            return;

        Scene = scene;
        if (active != ActiveInScene)
        {
            ActiveInScene = active;
            foreach (var component in m_Components)
            {
                if (component is Behaviour behaviour)
                    (changed ??= []).Add(behaviour);
            }
        }
        foreach (var child in m_Children)
            child.SettleFlags(scene, ref changed);
    }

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

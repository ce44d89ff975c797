namespace Korvel.Engine;

// Where an object stands among its siblings and in the scenes, and how a move brings the flags of its tree up to date.
public sealed partial class SceneObject
{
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

    private List<SceneObject>? Siblings => IsDestroyed ? null : Parent?.m_Children ?? Scene?.RootList;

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

    /// <summary>Puts whole trees into a scene at once, so that each one's hooks already find all the others.</summary>
    internal static void Populate(Scene scene, SceneObject[] roots)
    {
        scene.RootList.AddRange(roots);
        Settle(roots, scene);
    }

    internal SceneObject SpawnUnder(SceneObject? parent) => parent == null ? Spawn() : parent.Add(this);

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
}

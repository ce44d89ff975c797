namespace Korvel.Engine;

/// <summary>A scene's name, and how to build its root objects, fully wired, each time it is loaded.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>A loaded scene, which owns its objects.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}

/// <summary>A requested scene load.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition definition, bool additive) => (Definition, Additive) = (definition, additive);

    public bool IsDone { get; internal set; }

    /// <summary>Null until the load is done, and after one that failed.</summary>
    public Scene? Scene { get; internal set; }

    internal SceneDefinition Definition { get; }

    internal bool Additive { get; }
}

namespace Korvel.Engine;

/// <summary>A scene's name, and how to build its root objects, fully wired, each time it is loaded.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>A loaded scene, which owns its objects.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex = -1) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>-1 for a scene that is not part of the app's definition.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}

/// <summary>A requested scene load.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that is built and only waits to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneDefinition definition, bool additive) => (Definition, Additive) = (definition, additive);

    /// <summary>While true, the built scene stays out, and so do the loads behind it.</summary>
    public bool Hold { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>Null until the load is done, and after one that failed.</summary>
    public Scene? Scene { get; internal set; }

    public float Progress => IsDone ? 1 : Roots == null ? 0 : ReadyProgress;

    internal SceneDefinition Definition { get; }

    internal bool Additive { get; }

    internal SceneObject[]? Roots { get; set; }
}

namespace Korvel.Engine;

/// <summary>Loads and searches scenes.</summary>
public static class Scenes
{
    private static readonly List<Scene> s_Loaded = [new Scene("")];
    private static readonly Queue<SceneLoad> s_Loads = [];

    /// <summary>Raised after the scene's creation hooks and before its first-frame hooks.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Where new objects go.</summary>
    public static Scene Active { get; set; } = s_Loaded[0];

    /// <summary>Holds the objects that survive loads.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    public static IReadOnlyList<Scene> Loaded => s_Loaded;

    public static IReadOnlyList<SceneDefinition> InBuild => App.Definition.Scenes;

    private static IEnumerable<SceneObject> AllRoots => s_Loaded.Append(Persistent).SelectMany(scene => scene.Roots);

    public static SceneLoad? Load(int buildIndex, bool additive = false)
    {
        if (InBuild.ElementAtOrDefault(buildIndex) is { } definition)
            return Load(definition, additive);
        Log.Error($"The app has no scene number {buildIndex}.");
        return null;
    }

    /// <summary>Queues a load for the start of the next frame; unless it is additive, it replaces every loaded scene.</summary>
    public static SceneLoad Load(SceneDefinition definition, bool additive = false)
    {
        var load = new SceneLoad(definition, additive);
        s_Loads.Enqueue(load);
        return load;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) => FindAll<Transform>().Find(transform => transform.Name == name)?.Owner;

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        AllRoots.Where(root => includeInactive || root.Active)
            .Select(root => root.GetBelow<T>(includeInactive))
            .FirstOrDefault(match => match != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in AllRoots.Where(root => includeInactive || root.Active))
            root.CollectBelow(found, includeInactive);
        return found;
    }

    internal static void Open(SceneDefinition definition) => Enter(definition, [.. definition.Build()], additive: false);

    internal static void AdvanceLoads()
    {
        // A load that a new scene's hooks request waits for the next frame.
        for (var due = s_Loads.Count; due > 0; due--)
        {
            var load = s_Loads.Dequeue();
            if (TryBuild(load.Definition) is { } roots)
                load.Scene = Enter(load.Definition, roots, load.Additive);
            load.IsDone = true;
            Clock.Resynchronise();
        }
    }

    private static SceneObject[]? TryBuild(SceneDefinition definition)
    {
        try
        {
            return [.. definition.Build()];
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"building of the scene {definition.Name}");
            return null;
        }
    }

    private static Scene Enter(SceneDefinition definition, SceneObject[] roots, bool additive)
    {
        var scene = new Scene(definition.Name);
        if (!additive)
        {
            // A teardown hook may put a new object into any of the old scenes.
            while (s_Loaded.Exists(old => old.Roots.Count > 0))
                Destruction.Destroy([.. s_Loaded.SelectMany(old => old.Roots)]);
            s_Loaded.Clear();
            Active = scene;
        }
        s_Loaded.Add(scene);
        SceneObject.Populate(scene, roots);
        Log.Guard(() => SceneLoaded?.Invoke(scene), "listener for loaded scenes");
        return scene;
    }
}

namespace Korvel.Engine;

/// <summary>Assets and templates that are asked for by name, made on first use and kept while anything refers to them.</summary>
public static class Resources
{
    private static readonly Dictionary<string, WeakReference<EngineObject>> s_Made = [];
    private static readonly HashSet<EngineObject> s_Held = [];

    /// <summary>Null when there is no such resource; a template can be asked for by one of its components.</summary>
    public static T? Load<T>(string name) where T : EngineObject
    {
        if (!s_Made.TryGetValue(name, out var reference) || !reference.TryGetTarget(out var resource) || resource.IsDestroyed)
        {
            resource = App.Definition.Resources.TryGetValue(name, out var make) ? make() : Bundles.MakeAsset(name);
            if (resource == null)
                return null;
            s_Made[name] = new WeakReference<EngineObject>(resource);
        }
        s_Held.Add(resource);
        return resource as T ?? (resource as SceneObject)?.Get<T>();
    }

    /// <summary>Lets go of the resources, and has those that nothing else refers to freed in the background.</summary>
    public static void UnloadUnused()
    {
        s_Held.RemoveWhere(resource => !resource.Retention.HasFlag(Retention.KeepWhenUnused));
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    internal static void Forget(string name)
    {
        if (s_Made.Remove(name, out var reference) && reference.TryGetTarget(out var resource))
            s_Held.Remove(resource);
    }
}

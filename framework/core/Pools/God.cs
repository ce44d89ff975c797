using System.Runtime.Loader;

namespace Korvel.Framework;

/// <summary>Creates, copies and destroys scene objects, components and data assets alike.</summary>
public static class God
{
    private const string k_DefaultName = "New Object";

    private static Reaper? s_Reaper;

    public static SceneObject Create(string name = k_DefaultName, params Type[] components) =>
        SceneObject.Create(name, [.. components.Select(type => (Component)Activator.CreateInstance(type, nonPublic: true)!)]);

    public static T CreateAsset<T>() where T : DataAsset, new() => new();

    public static DataAsset CreateAsset(Type type) => (DataAsset)Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>Null when no data asset has a class of that short or full name.</summary>
    public static DataAsset? CreateAsset(string className)
    {
        var engine = typeof(DataAsset).Assembly;
        var type = AssemblyLoadContext.GetLoadContext(engine)!.Assemblies
            .Where(assembly => assembly.GetReferencedAssemblies().Any(used => used.FullName == engine.FullName))
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(type => type.IsSubclassOf(typeof(DataAsset)) && (type.Name == className || type.FullName == className));
        return type is { IsAbstract: false } ? CreateAsset(type) : null;
    }

    /// <summary>A component is copied with its whole object.</summary>
    public static T Copy<T>(T source, Transform? parent = null, bool keepWorldPose = false) where T : EngineObject =>
        Copy(source, parent, (original, copy) =>
        {
            if (keepWorldPose || parent == null)
                (copy.Position, copy.Rotation, copy.WorldScale) = (original.Position, original.Rotation, original.WorldScale);
        });

    public static T Copy<T>(T source, Vector3 position, Quaternion rotation, Transform? parent = null) where T : EngineObject =>
        Copy(source, parent, (_, copy) => (copy.Position, copy.Rotation) = (position, rotation));

    /// <summary>Destroys at the end of this frame, or of the frame in which the delay in scaled seconds is over.</summary>
    public static void Destroy(EngineObject item, float delay = 0)
    {
        if (!s_Reaper.IsAlive())
            s_Reaper = ServiceObject.CreatePersistent<Reaper>(nameof(God));
        s_Reaper.StartRoutine(DestroyLater(item, delay));
    }

    public static void DestroyNow(EngineObject item, bool allowAssets = false)
    {
        switch (item)
        {
            case SceneObject sceneObject:
                sceneObject.DestroyNow();
                break;
            case Component component:
                component.DestroyNow();
                break;
            case Asset asset when allowAssets:
                asset.DestroyNow();
                break;
            default:
                Log.Error($"destroying the asset {item} is not allowed");
                break;
        }
    }

    private static T Copy<T>(T source, Transform? parent, Action<Transform, Transform> place) where T : EngineObject
    {
        if (source is DataAsset asset)
            return (T)(EngineObject)asset.Duplicate();

        var original = (source as Component)?.Owner ?? source as SceneObject
            ?? throw new ArgumentException($"{source} can't be copied.", nameof(source));

        // Kept inactive until it is in place, so that its creation hooks see the final pose.
        var copy = original.CopyDetached();
        copy.Active = false;
        _ = parent == null ? copy.Spawn() : parent.Owner.Add(copy);
        place(original.Transform, copy.Transform);
        EngineObject result = source is Component part ? copy.Components[original.Components.ToList().IndexOf(part)] : copy;
        copy.Active = original.Active;
        return (T)result;
    }

    private static IEnumerator<Wait> DestroyLater(EngineObject item, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        yield return Wait.EndOfFrame;
        DestroyNow(item, allowAssets: true);
    }

    /// <summary>Runs the waits of destructions, which have to outlast their objects being deactivated.</summary>
    private sealed class Reaper : Behaviour;
}
